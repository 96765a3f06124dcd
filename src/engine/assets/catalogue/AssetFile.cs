/*
 * Picks a reader by the file's extension and turns file and format failures into an AssetException
 * that names the key.
 */
namespace Zuno.Engine.Assets;

/// <summary>Reads a file of the catalogue as what its extension says.</summary>
internal static class AssetFile
{
    public static object Read(string key, string path)
    {
        try
        {
            // An extension that is not listed, such as .json, is read as text and not refused.
            return Path.GetExtension(path) switch
            {
                ".png" or ".jpg" or ".webp" => Texture.Decode(File.ReadAllBytes(path)),
                ".wav" => Sound.Load(path),
                ".glb" or ".gltf" => ModelAsset.Load(path),
                _ => File.ReadAllText(path),
            };
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new AssetException($"The asset '{key}' cannot be read: {failure.Message}", failure);
        }
    }
}
