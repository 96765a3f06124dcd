using Microsoft.AspNetCore.DataProtection;

namespace Zuno.Engine.Storage;

/// <summary>
/// An encrypted, owner-only file for machines without a key store. Its key lies beside it, so it is as safe as the
/// folder's permissions and no safer.
/// </summary>
internal sealed class EncryptedFileVault(string folder) : ISecretVault
{
    private readonly string file = Path.Combine(folder, "vault.bin");
    private IDataProtector? protector;

    private IDataProtector Protector => protector ??= DataProtectionProvider
        .Create(CreateOwnerOnlyFolder(), setup => setup.SetApplicationName("Zuno"))
        .CreateProtector(nameof(ProtectedStorage));

    public byte[] Read() => File.Exists(file) ? Protector.Unprotect(File.ReadAllBytes(file)) : [];

    public void Write(byte[] secrets) => AtomicFile.Write(file, Protector.Protect(secrets), ownerOnly: true);

    public void Clear()
    {
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    private DirectoryInfo CreateOwnerOnlyFolder() => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(folder)
        : Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
}
