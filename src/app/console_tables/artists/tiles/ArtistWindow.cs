namespace Zuno.App;

/// <summary>Opens the console's artist window on an artist, as every artist tile does.</summary>
public static class ArtistWindow
{
    /// <summary>Nothing while the keyboard is up. Another artist than the one shown last makes the window load afresh.</summary>
    public static void Open(ArtistsContent? artist, string logPrefix)
    {
        if (WorldUI.Instance is not { } hub || hub.GetKeyboard()?.Keyboard.ActiveInScene == true || artist is null)
        {
            return;
        }

        Log.Info($"{logPrefix} NextAction");
        if (hub.OldArtistId != artist._id)
        {
            hub.States.DetailArtistEnableUI = false;
            hub.IsChangeArtist = true;
        }
        else
        {
            hub.IsChangeArtist = false;
        }

        hub.DetailArtistsContent = artist;
        hub.TargetWindow = Window.DetailArtists;
        if (GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation)
        {
            hub.GetDetailArtist()?.LazyEnable();
        }
    }
}
