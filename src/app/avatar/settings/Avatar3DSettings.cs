using System.Collections;

namespace Zuno.App;

/// <summary>The signed-in user's appearance, and where avatar files are kept.</summary>
public sealed class Avatar3DSettings
{
    public static Avatar3DParameters Parameters;
    public static Texture? Avatar2D;

    public static string LikenessFolderPath => Directory.CreateDirectory(DataFolder.PathOf("Likeness")).FullName;

    public static string FolderPathHeads => Directory.CreateDirectory(Path.Combine(LikenessFolderPath, "heads")).FullName;

    /// <summary>The head's key comes from the server, so one that would leave the heads folder counts as none.</summary>
    public static string FolderPathMyHead =>
        SafePath.TryCombine(FolderPathHeads, Parameters.LikenessId, out var folder) ? folder : FolderPathHeads;

    public static string FilePathMyHead => Path.Combine(FolderPathMyHead, "avatar.gltf");

    public static string AvatarFilePath => Path.Combine(LikenessFolderPath, "Avatar2D.png");

    public static bool Avatar2DExistInCache => File.Exists(AvatarFilePath);

    public static bool IsValid(UserProfileResponse? reply) =>
        reply is { typeFace.Length: > 0, hair.Length: > 0, color.Length: > 0, eyes.Length: > 0 };

    public static bool UploadParameters(string? typeFace, string? hair, string? color, string? eyes, string? skinnedMeshRender)
    {
        Parameters.LikenessId = skinnedMeshRender;
        return Enum.TryParse(typeFace, out Parameters.TypeFace);
    }

    public static IEnumerator Save() =>
        GameSystem.ServerCommunication.Avatar(typeFace: $"{(int)Parameters.TypeFace}", likenessId: Parameters.LikenessId);

    public static IEnumerator SoftReset(bool isSend)
    {
        Parameters = new Avatar3DParameters { LikenessId = "" };
        if (isSend)
        {
            yield return Save();
        }
    }
}
