namespace Zuno.App;

/// <summary>A white flash over the room, as a camera gives, that fades out before the picture is taken.</summary>
public sealed class ScreenshotFlash : Component
{
    private const float FadeSeconds = 0.35f;
    private const float Brightness = 0.85f;

    public UiGroup? Cover;

    public void Play()
    {
        Owner.SetActive(true);
        Cover?.Alpha = Brightness;
    }

    protected override void OnUpdate()
    {
        if (Cover is null)
        {
            return;
        }

        Cover.Alpha = Math.Max(0, Cover.Alpha - (Brightness * Clock.Delta / FadeSeconds));
        if (Cover.Alpha <= 0)
        {
            Owner.SetActive(false);
        }
    }
}
