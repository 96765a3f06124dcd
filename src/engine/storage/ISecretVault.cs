namespace Zuno.Engine.Storage;

/// <summary>Where the secrets of one profile lie, as one block of bytes.</summary>
internal interface ISecretVault
{
    /// <summary>No bytes when nothing is stored.</summary>
    byte[] Read();

    void Write(byte[] secrets);

    void Clear();
}
