namespace Zuno.App;

/// <summary>A piece of UI that can be shown and hidden.</summary>
public interface IUIController
{
    void Show();

    void Hide();
}

/// <summary>Shows and hides the controls of the 360 player.</summary>
public sealed class UI360VideoPlayerController : Component, IUIController
{
    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
