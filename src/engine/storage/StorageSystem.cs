namespace Zuno.Engine.Storage;

/// <summary>Opens the profile's preferences and secrets for as long as the engine runs.</summary>
internal sealed class StorageSystem : EngineSystem
{
    public StorageSystem()
    {
        // A folder elsewhere is portable or a test's, and must leave nothing behind in the user's key store.
        var isUsersOwn = DataFolder.Path.StartsWith(DataFolder.UserRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        Preferences.Load(DataFolder.PathOf("preferences.json"));
        ProtectedStorage.Open(DataFolder.PathOf("secrets"), useKeyStore: isUsersOwn);
    }

    public override void Dispose()
    {
        Preferences.Close();
        ProtectedStorage.Close();
    }
}
