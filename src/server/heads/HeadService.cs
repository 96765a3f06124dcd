using System.IO.Compression;
using Zuno.Content.Avatars;

namespace Zuno.Server.Heads;

/// <summary>Makes heads from photos. That is costly, so it is rationed for each user and done for one photo at a time.</summary>
internal sealed class HeadService(HeadStore heads, TimeProvider time)
{
    private readonly Throttle ration = new(time, attempts: 20, TimeSpan.FromMinutes(5));
    private readonly SemaphoreSlim turn = new(1);

    /// <summary>Counts a photo against the user's ration, before it is read.</summary>
    public void Ration(string userId) => ration.Take(userId);

    /// <summary>Makes and stores the head from the photo in the stream, and returns its key.</summary>
    public async Task<string> Create(string userId, Stream photo, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel);
        try
        {
            // Only the photo being made into a head is held in memory.
            var bytes = new byte[photo.Length];
            photo.Position = 0;
            await photo.ReadExactlyAsync(bytes, cancel);
            var (archive, picture) = Make(bytes);
            return heads.Add(userId, archive, picture);
        }
        catch (UnusablePhotoException unusable)
        {
            throw Refusal.OfForm(unusable.Message);
        }
        finally
        {
            turn.Release();
        }
    }

    private static (byte[] Archive, byte[] Picture) Make(byte[] photo)
    {
        var folder = Directory.CreateTempSubdirectory("zuno-head-");
        try
        {
            HeadMaker.Make(photo, folder.FullName);
            using var archive = new MemoryStream();
            ZipFile.CreateFromDirectory(folder.FullName, archive);
            return (archive.ToArray(), File.ReadAllBytes(Path.Combine(folder.FullName, HeadMaker.PictureFileName)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
