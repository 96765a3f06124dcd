using System.Diagnostics.CodeAnalysis;

namespace Zuno.App;

// Where the avatar's files lie in the data folder.
public sealed partial class Avatar3DSettings
{
    private const int LongestHeadKey = 128;

    /// <summary>The photo and the heads show the person's face, so only the owner may open their folder.</summary>
    public static string LikenessFolderPath => OwnerOnlyFolder(DataFolder.PathOf("Likeness"));

    /// <summary>The selfie that is sent to the head service.</summary>
    public static string PhotoFilePath => Path.Combine(LikenessFolderPath, "photo.png");

    public static string FolderPathHeads => Directory.CreateDirectory(Path.Combine(LikenessFolderPath, "heads")).FullName;

    public static string FolderPathMyVideo => Directory.CreateDirectory(Path.Combine(LikenessFolderPath, "myVideos")).FullName;

    /// <summary>The own head's folder; the heads folder itself when the key is no plain folder name.</summary>
    public static string FolderPathMyHead => TryFolderOfHead(Parameters.LikenessId, out var folder) ? folder : FolderPathHeads;

    public static string FilePathMyHead => Path.Combine(FolderPathMyHead, ModelFileName);

    public static string AvatarFilePath => Path.Combine(LikenessFolderPath, AvatarFileName);

    public static bool Avatar2DExistInCache => System.IO.File.Exists(AvatarFilePath);

    /// <summary>
    /// A head key comes from the server or from a peer, and names a folder. Only a plain name of letters, digits, dashes and
    /// underscores is taken, so that no key can reach another folder or file.
    /// </summary>
    public static bool IsPlainHeadKey(string? key) =>
        key is { Length: > 0 and <= LongestHeadKey } && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>The folder of a head, when the key is a plain name.</summary>
    public static bool TryFolderOfHead(string? key, [NotNullWhen(true)] out string? folder)
    {
        folder = IsPlainHeadKey(key) ? Path.Combine(FolderPathHeads, key!) : null;
        return folder is not null;
    }

    private static string OwnerOnlyFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path).FullName;
        }

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var folder = Directory.CreateDirectory(path, ownerOnly);
        if (folder.UnixFileMode != ownerOnly)
        {
            folder.UnixFileMode = ownerOnly;
        }

        return folder.FullName;
    }

    /// <summary>Whether the head of that key lies unpacked on this device.</summary>
    public static bool IsHaveCustomHead(string? key) =>
        TryFolderOfHead(key, out var folder) && System.IO.File.Exists(Path.Combine(folder, ModelFileName));
}
