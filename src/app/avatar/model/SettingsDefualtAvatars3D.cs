namespace Zuno.App;

/// <summary>The four stock bodies, all in the white tone, by catalogue key.</summary>
public sealed class SettingsDefualtAvatars3D
{
    public string manWhite = "";
    public string womanWhite = "";
    public string boyWhite = "";
    public string girlWhite = "";

    private static readonly SettingsFile<SettingsDefualtAvatars3D> File = new("Vadad/SettingsDefualtAvatars3D");

    public static SettingsDefualtAvatars3D Instance => File.Value;

    public string GetAvatar(bool isFemale, bool isChild) => (isFemale, isChild) switch
    {
        (false, false) => manWhite,
        (true, false) => womanWhite,
        (false, true) => boyWhite,
        (true, true) => girlWhite,
    };
}

/// <summary>A mark left by the authoring of a body; it takes itself off as soon as its object is enabled.</summary>
public sealed class EditorSetDefualtHead : Component
{
    protected override void OnEnabled() => Remove();
}
