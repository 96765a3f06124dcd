namespace Zuno.App;

/// <summary>The render layers of avatars: players in rooms, and the previews of the screens and consoles.</summary>
public static class RenderLayers
{
    public const int UI = 5;
    public const int Player = 8;

    /// <summary>The number of a named layer; an unknown name is the default layer 0.</summary>
    public static int NameToLayer(string name) => name switch
    {
        "UI" => UI,
        "Player" => Player,
        _ => 0,
    };
}
