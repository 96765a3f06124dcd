namespace Zuno.App;

/// <summary>
/// Binds every tab button to <see cref="OpenTab"/>, which only writes the hub's tab; on the next frame it marks the open
/// tab on both bars and tells the page-tables window of the current orientation, whose page then follows.
/// </summary>
public sealed class TabsPostersMediaConsoleSystem : Component
{
    private PosterWindowTab tabView = PosterWindowTab.Multiplayer;

    /// <summary>The tab that the bars mark, which may run ahead of <see cref="TabView"/>.</summary>
    private PosterWindowTab? marked = PosterWindowTab.Multiplayer;

    public ControllerTabs? Landscape;
    public ControllerTabsPortrait? Portrait;

    public static TabsPostersMediaConsoleSystem? Instance => SceneInstance<TabsPostersMediaConsoleSystem>.Get(includeInactive: true);

    public PosterWindowTab TabView
    {
        get => tabView;
        set
        {
            foreach (var button in AllButtons())
            {
                if (button.Tab is not (PosterWindowTab.Search or PosterWindowTab.Hamburg))
                {
                    button.SetClickable(button.Tab != value);
                }
            }

            Mark(value);
            tabView = value;
            Log.Info($"[TabsPostersMediaConsoleSystem] TabView->{value}");
        }
    }

    /// <summary>Opens a tab: a detail window gives way first, and the tab left is remembered unless it was the hamburger.</summary>
    public static void OpenTab(PosterWindowTab tab)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        if (hub.TargetWindow is Window.DetailArtists or Window.DetailsChannel or Window.DetailsContent)
        {
            hub.RaiseOpenPrevWindowRequest();
        }

        if (hub.Tab != PosterWindowTab.Hamburg)
        {
            hub.OldTab = hub.Tab;
        }

        hub.Tab = tab;
        Log.Info($"[TabsPostersMediaConsoleSystem] OpenTab {tab}");
    }

    /// <summary>The hamburger goes to its page, and from there back to the tab that was open before.</summary>
    public static void ToggleHamburg()
    {
        if (WorldUI.Instance is { } hub)
        {
            OpenTab(hub.Tab == PosterWindowTab.Hamburg ? hub.OldTab : PosterWindowTab.Hamburg);
        }
    }

    /// <summary>Every tab may be pressed again; the next change of tab marks the open one anew.</summary>
    public void EnableAllTabs()
    {
        foreach (var button in AllButtons())
        {
            button.SetClickable(true);
        }
    }

    protected override void OnCreated()
    {
        foreach (var button in AllButtons())
        {
            Action press = button.Tab == PosterWindowTab.Hamburg ? ToggleHamburg : () => OpenTab(button.Tab);
            button.Gaze?.AddOnClickListener(press);
            button.Ui?.Clicked += press;
        }

        if (Portrait is { } portrait)
        {
            portrait.MoreMainTableVenuesBtn?.Clicked += () => OpenTab(PosterWindowTab.Teleport);
            portrait.MoreMainTableChannelsBtn?.Clicked += () => OpenTab(PosterWindowTab.Channels);
            portrait.MoreMainTableExploreBtns.ForEach(more => more.Clicked += () => OpenTab(PosterWindowTab.Discover));
        }
    }

    protected override void OnUpdate()
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        // A detail window covers the page of its tab, which follows only once it shows again; the bars mark the tab at once.
        // The chat line's page has no tab of its own, so while it shows no tab is marked.
        PosterWindowTab? shown = hub.State == PosterWindowState.Chat ? null : hub.Tab;
        if (marked != shown)
        {
            Mark(shown);
        }

        if (tabView == hub.Tab)
        {
            return;
        }

        var orientation = GUI_ViewComponent.ScreenOrientationApp;
        (PostersWindowComponent? Posters, string Changed) seen = orientation switch
        {
            GUI_ViewComponent.LandscapeOrientation => (MediaConsoleLandscapeLeft.Instance?.Posters, "вкладка изменилась LandscapeLeft..."),
            GUI_ViewComponent.PortraitOrientation => (MediaConsolePortrait.Instance?.Posters, "вкладка изменилась Portrait ..."),
            _ => (null, ""),
        };
        var (posters, changed) = seen;
        if (posters is { Owner.ActiveInScene: true })
        {
            TabView = hub.Tab;
            Log.Info($"[TabsPostersMediaConsoleSystem] {changed} {hub.Tab}");
            posters.OnChangeTab.Invoke();
        }
    }

    private void Mark(PosterWindowTab? tab)
    {
        foreach (var button in AllButtons())
        {
            button.Selected?.SetActive(button.Tab == tab);
        }

        marked = tab;
    }

    private IEnumerable<TabButton> AllButtons() => (Landscape?.Buttons ?? []).Concat(Portrait?.Buttons ?? []);
}
