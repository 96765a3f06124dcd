namespace Zuno.App.Theme;

/// <summary>
/// Fades the far end of a row that scrolls, while more of it lies beyond, so that an item cut by the edge reads as more
/// to come rather than as clipped.
/// </summary>
public sealed class ScrollEndFade : Component
{
    public ScrollView View { get; set; } = null!;

    public SceneObject Fade { get; set; } = null!;

    protected override void OnLateUpdate() => Fade.SetActive(View.VisibleShare < 1 && View.X < 0.99f);
}
