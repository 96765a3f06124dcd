using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Secrets kept by key across runs, never in the clear. A vault that fails costs the stored values, not the run.</summary>
public static class ProtectedStorage
{
    private static ISecretVault Vault => Held.Vault?.Value ?? throw new InvalidOperationException("No data folder has been opened.");

    private static Dictionary<string, string> Values => Held.Values ??= Read(Vault);

    /// <summary>The current engine's vault and what was read from it.</summary>
    private static Holdings Held => EngineState.Now.Part<Holdings>();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Save();
        }
    }

    internal static void Open(string folder, bool useKeyStore)
    {
        Held.Values = null;
        Held.Vault = new(() => (useKeyStore ? KeyStoreVault.TryOpen(folder) : null) as ISecretVault ?? new EncryptedFileVault(folder));
    }

    internal static void Close() => (Held.Vault, Held.Values) = (null, null);

    // Each system's key store fails with exceptions of its own, hence the wide catches.
    private static Dictionary<string, string> Read(ISecretVault source)
    {
        try
        {
            var bytes = source.Read();
            return bytes.Length == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
        }
        catch (Exception failure)
        {
            Log.Warning($"[ProtectedStorage] The stored secrets could not be read: {failure.Message}");
            return [];
        }
    }

    private static void Save()
    {
        try
        {
            if (Values.Count == 0)
            {
                Vault.Clear();
            }
            else
            {
                Vault.Write(JsonSerializer.SerializeToUtf8Bytes(Values));
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[ProtectedStorage] The secrets could not be stored: {failure.Message}");
        }
    }

    private sealed class Holdings
    {
        public Lazy<ISecretVault>? Vault { get; set; }

        public Dictionary<string, string>? Values { get; set; }
    }
}
