namespace Zuno.App;

/// <summary>The signed-in user's appearance, and where avatar files are kept.</summary>
public sealed class Avatar3DSettings
{
    public static Avatar3DParameters Parameters;

    public static string LikenessFolderPath => Directory.CreateDirectory(DataFolder.PathOf("Likeness")).FullName;

    public static string FolderPathHeads => Directory.CreateDirectory(Path.Combine(LikenessFolderPath, "heads")).FullName;

    /// <summary>The head's key comes from the server, so one that would leave the heads folder counts as none.</summary>
    public static string FolderPathMyHead =>
        SafePath.TryCombine(FolderPathHeads, Parameters.LikenessId, out var folder) ? folder : FolderPathHeads;
}
