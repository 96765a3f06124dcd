namespace Zuno.Engine.Storage;

/// <summary>The folder that holds all that one profile keeps between runs: preferences, secrets, caches and files.</summary>
public static class DataFolder
{
    /// <summary>The app's folder in the user's data folder. The profiles lie under it.</summary>
    public static string UserRoot { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zuno");

    /// <summary>The folder of the profile that the engine was started with.</summary>
    public static string Path => System.IO.Path.GetFullPath(EngineHost.Options.DataFolder);

    /// <summary>Where a named profile of this user lies.</summary>
    /// <exception cref="InvalidDataException">The name is not a usable folder name.</exception>
    public static string OfProfile(string name) => SafePath.Combine(System.IO.Path.Combine(UserRoot, "profiles"), name);

    /// <summary>The full path of a file or folder inside the data folder. Creates nothing.</summary>
    /// <exception cref="InvalidDataException">The name leads out of the data folder.</exception>
    public static string PathOf(string relativePath) => SafePath.Combine(Path, relativePath);
}
