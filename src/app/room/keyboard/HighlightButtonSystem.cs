namespace Zuno.App;

/// <summary>The pictures of a gaze button: its highlight, and its own picture, read when it is made.</summary>
public sealed class HighlightButtonComponent : Component
{
    public Image? Image;
    public Icon? HighlightSprite;
    public Icon? DefaultSprite;
}

/// <summary>Makes a gaze button light by its picture while the look rests on it.</summary>
public sealed class HighlightButtonSystem : Component
{
    private HighlightButtonComponent? look;

    /// <summary>The picture is drawn afresh on its panel, curved or not, as soon as it changes.</summary>
    public void SetHighLightActive(bool on)
    {
        if (look?.Image is { } image)
        {
            image.Icon = on ? look.HighlightSprite : look.DefaultSprite;
        }
    }

    protected override void OnCreated()
    {
        look = Owner.GetOrAdd<HighlightButtonComponent>();
        look.DefaultSprite = look.Image?.Icon;
        if (Owner.Get<GazeTrigger>() is { } gaze)
        {
            gaze.OnEnter += () => SetHighLightActive(true);
            gaze.OnExit += () => SetHighLightActive(false);
        }
    }
}
