using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The room's media console: the hub with its followers, and one canvas that holds the landscape and the portrait layout.
/// The canvas lies over the window in the flat view and hangs before the eyes in the headset view.
/// </summary>
public static class RoomConsoleLayout
{
    private const int Order = 300;

    /// <summary>The HUD finds the canvas by this name, to hang it in the world in the headset view.</summary>
    private const string CanvasName = MediaConsoleGraphicsCalibrate.CanvasName;

    public static SceneObject Build()
    {
        var hub = new WorldUI();
        var states = hub.States = new WorldUIStates();
        var pages = new PostersWindowSystem();
        var landscapeRoot = new MediaConsoleLandscapeLeft();
        var portraitRoot = new MediaConsolePortrait();
        var landscape = ConsoleLandscapeLayout.Build(hub, landscapeRoot, pages).With(landscapeRoot).Hidden();
        var portrait = ConsolePortraitLayout.Build(hub, portraitRoot).With(portraitRoot).Hidden();
        var standIn = new SceneObject("Stand-in").With(new Button()).With(new GazeTrigger());
        standIn.SetActive(false);
        hub.EmptyBtn = standIn;
        hub.EmptyText = SmallText().Hidden();
        var profile = landscapeRoot.ProfilePanel = portraitRoot.ProfilePanel = new ProfilePanelSystem();
        var result = ClothesPageLayouts.ResultPopup();

        // The console is drawn at window pixels in either shape, so the card's own width already suits landscape; the
        // narrow portrait window takes it a little larger, closer to its edges, as a phone's alert is.
        result.Descendant("Card")?.Add(new PopUpResizer { ScaleVR = 1, ScaleLandscapePopUp2D = 1, ScalePortraitPopUp2D = 1.1f });
        foreach (var table in hub.LandscapeTables.Values.Concat(hub.PortraitTables.Values).OfType<ClothesTableBase>())
        {
            table.PupUp = result;
        }

        var canvas = OverlayCanvas(CanvasName, Order, landscape, portrait, standIn, hub.EmptyText, result);
        canvas.With(new ConsoleCanvasPlacement { Canvas = canvas });
        var tabs = new TabsPostersMediaConsoleSystem { Landscape = landscapeRoot.TabsView, Portrait = portraitRoot.TabsView };
        return new SceneObject("Media console", canvas.Owner).With(hub).With(states).With(new MediaConsoleSystem()).With(pages)
            .With(tabs).With(profile).With(new ConsoleEscape()).With(new EyeRaycaster()).With(new ContentDetailSystem())
            .With(new CloseMediaConsoleOnClickInfoBtnSystem()).With(new WorldUI_OrientationComponent { ConsoleTransform = canvas.Owner.Transform })

            // The headset's canvas already spans the panel, so the landscape panel keeps its size there too.
            .With(new MediaConsoleGraphicsCalibrate { ScaleVR = 1 });
    }
}
