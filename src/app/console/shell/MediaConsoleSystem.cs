namespace Zuno.App;

/// <summary>
/// Makes the requested window the one shown, for each console root, keeps the history of windows to go back to, and
/// closes the console when the page tables have no page.
/// </summary>
public sealed class MediaConsoleSystem : Component
{
    private Window currentWindowLandscapeLeft = Window.DetailArtists;
    private Window currentWindowPortrait = Window.DetailArtists;

    public Window CurrentWindowLandscapeLeft
    {
        get => currentWindowLandscapeLeft;
        set
        {
            ShowWindow(value);
            currentWindowLandscapeLeft = value;
        }
    }

    public Window CurrentWindowPortrait
    {
        get => currentWindowPortrait;
        set
        {
            ShowWindow(value);
            currentWindowPortrait = value;
        }
    }

    /// <summary>A step back takes the top off the history; any other step puts the window left on it; closing empties it.</summary>
    public static void UpdateHistory(WorldUI hub, Window from, Window to)
    {
        Log.Info($"[MediaConsoleSystem] UpdateHistory[{from}->{to}]");
        if (to == Window.None)
        {
            hub.WindowHistory.Clear();
        }
        else if (hub.WindowHistory.TryPeek(out var top) && top == to)
        {
            hub.WindowHistory.Pop();
        }
        else
        {
            Log.Info($"[MediaConsoleSystem] UpdateHistory[AddToHistory->{from}]");
            hub.WindowHistory.Push(from);
        }
    }

    protected override void OnCreated()
    {
        WorldUI.Instance?.State = PosterWindowState.None;
    }

    protected override void OnUpdate()
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        if (MediaConsoleLandscapeLeft.Instance is not null && Follow(hub, currentWindowLandscapeLeft, "Close Media Console <LandscapeLeft>") is var landscape
            && landscape != currentWindowLandscapeLeft)
        {
            CurrentWindowLandscapeLeft = landscape;
        }

        if (MediaConsolePortrait.Instance is not null && Follow(hub, currentWindowPortrait, "Close Media Console <Portrait>") is var portrait
            && portrait != currentWindowPortrait)
        {
            CurrentWindowPortrait = portrait;
        }
    }

    private static Window Follow(WorldUI hub, Window current, string closing)
    {
        if (current != hub.TargetWindow)
        {
            if (hub.TargetWindow == Window.PostersTable && hub.State == PosterWindowState.None)
            {
                hub.UpdateStartTable();
            }

            UpdateHistory(hub, current, hub.TargetWindow);
            current = hub.TargetWindow;
        }

        if (current == Window.PostersTable && hub.State == PosterWindowState.None)
        {
            Log.Info(closing);
            hub.TargetWindow = Window.None;
        }

        return current;
    }

    private static void ShowWindow(Window window)
    {
        if (MediaConsoleLandscapeLeft.Instance is not { } root)
        {
            return;
        }

        // Each orientation has its own root here; the HUD's rules keep the other one hidden.
        var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
        root.Posters?.Owner.SetActive(window == Window.PostersTable);
        MediaConsolePortrait.Instance?.Posters?.Owner.SetActive(window == Window.PostersTable);
        DetailWindows.Show(WorldUI.Instance, window);
        root.Owner.SetActive(window != Window.None && !portrait);
        MediaConsolePortrait.Instance?.Owner.SetActive(window != Window.None && portrait);
    }
}
