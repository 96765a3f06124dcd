namespace Zuno.App;

/// <summary>The hub of a room's media console: its filters, keyboard and windows.</summary>
public sealed class WorldUI : Component
{
    public TypePerson TypePerson;
    public AnimationsType AnimationsType = AnimationsType.Dancing;
    public ChannelFilter ChannelsMainfilter = ChannelFilter.featured;
    public ChannelExtraSorting ChannelsExtraSorting;

    public static WorldUI? Instance => SceneInstance<WorldUI>.Get();

    /// <summary>What the console's keyboard holds; empty when there is no console or no keyboard.</summary>
    public static string SearchText => Instance?.GetKeyboard()?.GetText() ?? "";

    /// <summary>The stored person type, or a man when none is stored.</summary>
    public static TypePerson SetTypePerson() =>
        Enum.TryParse<TypePerson>(Preferences.GetString("typePerson"), out var person) ? person : TypePerson.man;

    public void CalculateTypePerson() => TypePerson = SetTypePerson();

    public KeyboardManager? GetKeyboard() => Owner.GetBelow<KeyboardManager>();

    public ControllerDetailContent? GetDetailPoster() => Owner.GetBelow<ControllerDetailContent>();
}

/// <summary>Which list the console's animation page shows.</summary>
public enum AnimationsType
{
    Yoga,
    Dancing,
}
