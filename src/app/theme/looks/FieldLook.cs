namespace Zuno.App.Theme;

/// <summary>
/// Colours a text field's frame: violet with the focus, red while it is invalid or its error label says something.
/// </summary>
public sealed class FieldLook : Component
{
    private Eased hover;
    private Eased focus;
    private Eased fault;
    private Eased locked;

    public TextInput Input { get; set; } = null!;

    public Box Frame { get; set; } = null!;

    public Label? Error { get; set; }

    /// <summary>While this is off, the text is masked.</summary>
    public Toggle? Reveal { get; set; }

    protected override void OnUpdate()
    {
        if (Reveal is not null)
        {
            Input.Masked = !Reveal.IsOn;
        }
    }

    protected override void OnLateUpdate()
    {
        var isFaulty = Input.Invalid || Error is { IsRunning: true, Text.Length: > 0, Color.A: > 0 };
        var isLocked = Input.ReadOnly || !Input.Interactable;
        if (hover.Follow(Input.IsHovered && !isLocked) | focus.Follow(Input.IsFocused) | fault.Follow(isFaulty)
            | locked.Follow(isLocked))
        {
            var resting = Color.White.WithAlpha(0.1f + (0.14f * hover.Amount));
            Frame.BorderColor = Color.Lerp(Color.Lerp(resting, Palette.Accent, focus.Amount), Palette.Bad, fault.Amount);
            Frame.BorderWidth = 1 + focus.Amount;
            Frame.Color = Palette.Surface.WithAlpha(1 - (0.6f * locked.Amount));
            Input.Line.Color = Color.Lerp(Palette.Text, Palette.Muted, locked.Amount);
        }
    }
}
