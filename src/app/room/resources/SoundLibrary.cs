namespace Zuno.App;

/// <summary>The sounds of moving, pushing and picking things up. Each is absent while no content is mounted.</summary>
public sealed class SoundLibrary
{
    public static SoundLibrary Instance { get; } = new();

    public Sound? Push => Clip(nameof(Push));

    public Sound? Jump_UP => Clip(nameof(Jump_UP));

    public Sound? Jump_Down => Clip(nameof(Jump_Down));

    public Sound? Swimming => Clip(nameof(Swimming));

    public Sound? Fly => Clip(nameof(Fly));

    public Sound? Take_Coin => Clip(nameof(Take_Coin));

    public Sound? Take_Fast_Coins => Clip(nameof(Take_Fast_Coins));

    private static Sound? Clip(string name)
    {
        var key = $"Vadad/SoundLibrary/{name}";
        return AssetCatalogue.Contains(key) ? AssetCatalogue.Load<Sound>(key) : null;
    }
}
