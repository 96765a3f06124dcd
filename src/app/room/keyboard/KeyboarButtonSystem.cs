namespace Zuno.App;

/// <summary>The colours of a gaze button: its highlight, and its own colour, read when it is made.</summary>
public sealed class KeyboarButtonComponent : Component
{
    public Color HighlightColor = KeyboardGazeLayout.KeyHighlight;
    public Color DefaultColor;
}

/// <summary>Makes an ordinary button a gaze button that lights by colour while the look rests on it.</summary>
public sealed class KeyboarButtonSystem : Component
{
    private Button? button;
    private Visual? image;
    private KeyboarButtonComponent? look;

    public void ClickButton() => button?.Click();

    public void SetHighLightActive(bool on) => image?.Color = on ? look!.HighlightColor : look!.DefaultColor;

    protected override void OnCreated()
    {
        (button, image, look) = (Owner.Get<Button>(), Owner.Get<Visual>(), Owner.GetOrAdd<KeyboarButtonComponent>());
        look.DefaultColor = image?.Color ?? Color.White;
        if (Owner.Get<GazeTrigger>() is { } gaze)
        {
            gaze.OnClick += ClickButton;
            gaze.OnEnter += () => SetHighLightActive(true);
            gaze.OnExit += () => SetHighLightActive(false);
        }
    }
}
