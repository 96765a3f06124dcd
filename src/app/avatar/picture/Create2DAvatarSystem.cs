namespace Zuno.App;

/// <summary>The flat picture of the user's avatar.</summary>
public static class Create2DAvatarSystem
{
    public static async Task Load2DAvatarAsync()
    {
        var path = Avatar3DSettings.AvatarFilePath;
        Avatar3DSettings.Avatar2D = File.Exists(path) ? await Background.Run(() => Texture.Decode(File.ReadAllBytes(path))) : null;
    }
}
