using static Zuno.App.HudKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The controls of the headset view, which stand in the room rather than on the window: the floating menu button that the
/// console hangs under, and the walk and run menu before the player's feet.
/// </summary>
public static class HeadsetMenusLayout
{
    /// <summary>How far ahead of the eyes the button floats, in metres.</summary>
    private const float ButtonDistance = 1.6f;

    /// <summary>The button's face, low before the player, under the console's panel.</summary>
    private static readonly Vector3 FaceOffset = new(0, 0.55f, 0);

    /// <summary>
    /// The console's panel, where the button floats, with its top edge below the resting look, so that opening it presses
    /// nothing: a look down reaches it.
    /// </summary>
    private static readonly Vector3 ConsoleOffset = new(0, 0.8f, 0);

    /// <summary>The walk menu's parts are placed in hundredths of a metre.</summary>
    private const float MenuUnit = 0.01f;

    public static IEnumerable<SceneObject> Build(GUI_ViewComponent view)
    {
        var (button, menu) = FloatingButton();
        view.MenuButtonObj = button.Transform;
        view.MenuButtonTrigger = menu.menuBtn;
        var (holder, walk) = WalkMenu();
        var systems = new SceneObject("Headset menus")
            .With(new MainMenuSystem { menu = menu })
            .With(new MenuButtonSystem())
            .With(new HideMenuOnInvisibleSystem { MenuBtnCanvasGroup = menu.menuBtn!.Owner.GetBelow<UiGroup>() })
            .With(new OnKeyboardActivePlayerMenuSwitcher { PlayerMenu = holder });
        walk.parentButtons = holder.Transform;
        return [button, holder, systems];
    }

    private static (SceneObject Root, MainMenuComponent Menu) FloatingButton()
    {
        var symbol = Symbol(Icon.Menu, 48).Tint(Color.White);
        var disc = Disc(Palette.Accent, 96, symbol.At(Anchor.Center)).At(Anchor.Center);
        var canvas = WorldCanvas("Menu button face", new Vector2(120, 120), 0.22f, disc.Owner);
        canvas.Owner.GetOrAdd<UiGroup>();
        canvas.Transform.LocalEuler = new Vector3(0, 180, 0);
        var trigger = new GazeTrigger();
        // While the look rests on it the button shows that it is about to open the menu.
        var face = new SceneObject("Menu button", canvas.Owner)
            .With(new Collider { Shape = ColliderShape.Sphere(0.13f), IsTrigger = true })
            .With(trigger)
            .With(new HighlightButtonComponent { Image = symbol, HighlightSprite = Icon.MenuOpen })
            .With(new HighlightButtonSystem());
        face.Layer = RoomLayers.Interactive;
        face.Transform.LocalPosition = FaceOffset;
        var menu = new MainMenuComponent
        {
            menuBtn = trigger,
            x_ButtonConsole = ButtonDistance,
            z_ButtonConsole = ButtonDistance,
            x_MediaConsole = ConsoleOffset.X,
            y_MediaConsole = ConsoleOffset.Y,
            z_MediaConsole = ConsoleOffset.Z,
            ScaleVR = 1,
        };
        // The console hangs under the button in the headset, so the two come back before the eyes together.
        return (new SceneObject("Floating menu", face).With(menu).With(new CameraRotationFollower()), menu);
    }

    private static (SceneObject Holder, PlayerMenu Menu) WalkMenu()
    {
        var walk = new PlayerMenu { distanceButtons = ButtonDistance };
        walk.WalkBtn = HudButton("Walk", Icon.Walk, 72);
        walk.StopBtn = HudButton("Stop", Icon.Stop, 72);
        walk.RunBtn = HudButton("Run", Icon.Run, 72);
        walk.StopRunBtn = HudButton("Stop running", Icon.Walk, 72);
        walk.WalkStopButton = Group("Walk or stop", walk.WalkBtn, walk.StopBtn);
        walk.RunStopButton = Group("Run or walk", walk.RunBtn, walk.StopRunBtn);
        var menu = new SceneObject("Walk menu", walk.WalkStopButton, walk.RunStopButton).With(walk);
        menu.Transform.LocalScale = new Vector3(MenuUnit);
        menu.SetActive(false);
        return (new SceneObject("Walk menu holder", menu), walk);
    }

    /// <summary>A pair of buttons of which one shows at a time, each in its own holder, on a small panel of its own.</summary>
    private static SceneObject Group(string name, Button first, Button second)
    {
        var pair = Stack(Stack(first).Size(72).Named(first.Owner.Name), Stack(second).Size(72).Named(second.Owner.Name)).Size(72);
        var canvas = WorldCanvas(name, new Vector2(96, 96), 30, pair.At(Anchor.Center).Owner);
        canvas.Transform.LocalPosition = new Vector3(0, 60, 0);
        canvas.Owner.SetActive(false);
        return canvas.Owner;
    }
}
