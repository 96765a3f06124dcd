/*
 * Checks that preferences and secrets are kept in the profile folder across restarts, and what
 * becomes of damaged files. Each Run is one session: it starts an engine on the shared folder,
 * does its work and disposes the engine, so the next Run reads what was stored.
 */
namespace Zuno.Engine.Tests;

public sealed class ProfileStorageTests : IDisposable
{
    private readonly TempFolder profile = new();

    [Fact]
    public void PreferencesAndSecretsOutliveARestartAndStayInTheirProfile()
    {
        Run(() =>
        {
            Preferences.Set("name", "Zoë\n");
            Preferences.Set("volume", 0.25f);
            Preferences.Set("gone", 1);
            Preferences.Delete("gone");
            ProtectedStorage.Set("kept", "one");
            ProtectedStorage.Set("gone", "two");
            ProtectedStorage.Delete("gone");
        });

        // An engine without this folder must see neither value.
        using (new TestEngine())
        {
            Assert.False(Preferences.Has("name") || ProtectedStorage.Has("kept"));
        }

        Run(() =>
        {
            Assert.Equal(("Zoë\n", 0.25f), (Preferences.GetString("name"), Preferences.GetFloat("volume")));
            // The fallback 7 comes back both for a deleted key and for one that holds text instead
            // of a number.
            Assert.Equal((7, 7), (Preferences.GetInt("gone", 7), Preferences.GetInt("name", 7)));
            Assert.Equal(("one", null), (ProtectedStorage.Get("kept"), ProtectedStorage.Get("gone")));
        });
    }

    [Fact]
    public void DamagedPreferencesAreKeptAsideEveryTime()
    {
        // One text breaks off halfway, the other is valid JSON but no object.
        string[] damaged = ["{\"half\": ", "null"];
        foreach (var text in damaged)
        {
            File.WriteAllText(profile["preferences.json"], text);
            Run(() => Preferences.Set("fresh", 1));
        }

        // Both texts must survive, so the second copy may not replace the first, and the names
        // must sort in the order of the damage.
        Assert.Equal(damaged, Directory.GetFiles(profile.Path, "*.damaged-*").Order().Select(File.ReadAllText));
        Run(() => Assert.Equal(1, Preferences.GetInt("fresh")));
    }

    [Fact]
    public void ASecretIsNotStoredInTheClearAndADamagedVaultCountsAsEmpty()
    {
        Run(() => ProtectedStorage.Set("token", "open-sesame"));

        var files = Directory.GetFiles(profile.Path, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("open-sesame"));
        // Unix file modes cannot be read on Windows. On a folder, the execute right is what lets
        // other users enter.
        if (!OperatingSystem.IsWindows())
        {
            Assert.False(File.GetUnixFileMode(profile["secrets"]).HasFlag(UnixFileMode.OtherExecute));
        }

        File.WriteAllText(profile["secrets/vault.bin"], "scribble");
        Run(() =>
        {
            Assert.Null(ProtectedStorage.Get("token"));
            ProtectedStorage.Set("token", "again");
        });
        // A third session proves that the vault written after the damage can be read again.
        Run(() => Assert.Equal("again", ProtectedStorage.Get("token")));
    }

    public void Dispose() => profile.Dispose();

    private void Run(Action session)
    {
        using var engine = new TestEngine(dataFolder: profile.Path);
        session();
    }
}
