namespace Zuno.App;

/// <summary>Hands out the settings assets that many parts of the app share.</summary>
public static class ResourcesComponent
{
    public static Textures Textures { get; } = new();

    public static TemplateObjects TemplateObjects { get; } = new();
}
