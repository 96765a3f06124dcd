using Microsoft.Identity.Client.Extensions.Msal;
using KeyStore = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace Zuno.Engine.Storage;

/// <summary>The system's own key store: the key ring, the keychain or the user's data protection key.</summary>
internal sealed class KeyStoreVault(KeyStore store) : ISecretVault
{
    /// <summary>Null where the system has no working key store. The folder tells the profiles apart.</summary>
    public static KeyStoreVault? TryOpen(string folder)
    {
        var properties = new StorageCreationPropertiesBuilder("key-store.bin", folder)
            .WithMacKeyChain("Zuno", folder)
            .WithLinuxKeyring("app.zuno.secrets", "default", "Zuno sign-in", new("app", "zuno"), new("profile", folder))
            .Build();
        try
        {
            var store = KeyStore.Create(properties);
            store.VerifyPersistence();
            return new KeyStoreVault(store);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    public byte[] Read() => store.ReadData();

    public void Write(byte[] secrets) => store.WriteData(secrets);

    public void Clear() => store.Clear();
}
