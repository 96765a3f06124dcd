namespace Zuno.Content.Sounds;

/// <summary>The keys of the sounds that venues play to visitors who come near something.</summary>
public static class AmbientSounds
{
    public const string Pool = "Sounds/Pool";

    public const string WindowChime = "Sounds/Window_Chime";

    public const string Popcorn = "Sounds/Popcorn";
}
