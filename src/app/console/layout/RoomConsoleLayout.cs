using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The room's media console: the hub with its followers, and one canvas that holds the landscape and the portrait layout.
/// The canvas lies over the window in the flat view and hangs before the eyes in the headset view.
/// </summary>
public static class RoomConsoleLayout
{
    private const int Order = 300;

    public static SceneObject Build()
    {
        var hub = new WorldUI();
        var states = hub.States = new WorldUIStates();
        var pages = new PostersWindowSystem();
        var landscapeRoot = new MediaConsoleLandscapeLeft();
        var portraitRoot = new MediaConsolePortrait();
        var landscape = ConsoleLandscapeLayout.Build(hub, landscapeRoot, pages);
        var portrait = ConsolePortraitLayout.Build(hub, portraitRoot);
        var standIn = new SceneObject("Stand-in").With(new Button()).With(new GazeTrigger());
        standIn.SetActive(false);
        hub.EmptyBtn = standIn;
        hub.EmptyText = SmallText().Hidden();
        landscapeRoot.ProfilePanel = portraitRoot.ProfilePanel = new ProfilePanelSystem();
        var layouts = new ConsoleLayouts { Landscape = landscape.Owner, Portrait = portrait.Owner };
        var root = Stack(landscape, portrait.With(portraitRoot), standIn, hub.EmptyText)
            .Named("Media console").With(landscapeRoot).With(layouts).With(landscapeRoot.ProfilePanel).Hidden();
        var canvas = OverlayCanvas("Media console canvas", Order, root);
        var tabs = new TabsPostersMediaConsoleSystem { Landscape = landscapeRoot.TabsView, Portrait = portraitRoot.TabsView };
        return canvas.Owner.With(hub).With(states).With(new MediaConsoleSystem()).With(pages).With(tabs)
            .With(new ConsoleCanvasPlacement { Canvas = canvas }).With(new ConsoleEscape());
    }
}
