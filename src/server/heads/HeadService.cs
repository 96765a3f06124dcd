using System.IO.Compression;
using Zuno.Content.Avatars;

namespace Zuno.Server.Heads;

/// <summary>Makes heads from photos. That is costly, so it is rationed for each user and done for one photo at a time.</summary>
internal sealed class HeadService(HeadStore heads, TimeProvider time)
{
    private readonly Throttle ration = new(time, attempts: 20, TimeSpan.FromMinutes(5));
    private readonly SemaphoreSlim turn = new(1);

    /// <summary>Makes and stores the head, and returns its key.</summary>
    public async Task<string> Create(string userId, byte[] photo, CancellationToken cancel)
    {
        ration.Take(userId);
        await turn.WaitAsync(cancel);
        try
        {
            var (archive, picture) = Make(photo);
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
