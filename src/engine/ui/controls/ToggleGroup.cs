namespace Zuno.Engine.UI;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : UiComponent
{
    /// <summary>Whether a click on the chosen toggle switches it off. Code always can.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen { get => field is { IsOn: true, IsDestroyed: false } ? field : null; internal set; }
}
