using System.IO.Compression;
using Zuno.Content.Avatars;

namespace Zuno.Server.Heads;

/// <summary>Makes heads from photos. That is costly, so it is rationed for each user and done for one photo at a time.</summary>
internal sealed class HeadService(HeadStore heads, TimeProvider time)
{
    private const long LargePhoto = 1 << 20;

    private readonly Throttle ration = new(time, attempts: 20, TimeSpan.FromMinutes(5));
    private readonly SemaphoreSlim turn = new(1);

    /// <summary>Counts a photo against the user's ration, before it is read.</summary>
    public void Ration(string userId)
    {
        try
        {
            ration.Take(userId);
        }
        catch (Refusal refusal)
        {
            throw Refusal.TooMany(refusal.Message);
        }
    }

    /// <summary>Makes and stores the head from the photo in the stream, and returns its key.</summary>
    public async Task<string> Create(string userId, Stream photo, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel);
        try
        {
            var (archive, picture) = await Make(photo, cancel);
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

    /// <summary>
    /// Only the photo being made into a head is held in memory. Its bytes are large and short-lived, and a crowd of
    /// uploads would otherwise pile them up faster than the collector returns them, so it is given back at once.
    /// </summary>
    private static async Task<(byte[] Archive, byte[] Picture)> Make(Stream photo, CancellationToken cancel)
    {
        try
        {
            var bytes = new byte[photo.Length];
            photo.Position = 0;
            await photo.ReadExactlyAsync(bytes, cancel);
            return Make(bytes);
        }
        finally
        {
            if (photo.Length > LargePhoto)
            {
                GC.Collect();
            }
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
