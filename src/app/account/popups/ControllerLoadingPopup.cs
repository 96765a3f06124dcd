namespace Zuno.App;

/// <summary>Covers the screen while something waits on the server or on a scene load.</summary>
public sealed class ControllerLoadingPopup : ColourPopup
{
    public Label _statusText = null!;

    /// <summary>Shows the popup unless it is up already, when showing it again would make it blink.</summary>
    public static ControllerLoadingPopup? Show()
    {
        var popup = Registered<ControllerLoadingPopup>();
        if (popup is { IsWantedPopup: false })
        {
            ShowPopup<ControllerLoadingPopup>();
        }

        return popup;
    }

    public static void Hide() => HidePopup<ControllerLoadingPopup>();

    /// <summary>Gives the popup's ground a colour until it hides, as before a venue, where nothing of the page may show.</summary>
    public static ControllerLoadingPopup? Paint(Color color)
    {
        var popup = Registered<ControllerLoadingPopup>();
        popup?.SetAlpha(color);
        return popup;
    }

    public override void SetDefault()
    {
        base.SetDefault();
        SetText("");
    }

    public void SetText(string text) => _statusText.Text = text;
}
