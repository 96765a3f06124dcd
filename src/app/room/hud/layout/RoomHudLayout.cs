using static Zuno.App.HudKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The room's heads-up display over the 3D view: the ways out at the top left, talk and moderation at the top right, the
/// walking stick at the bottom left and the body's actions at the bottom right. The same tree serves both shapes of the
/// window; the power menu, the reactions fan and the video panel have a form for each.
/// </summary>
public static class RoomHudLayout
{
    private const int Order = 100;
    private const int TipOrder = 690;
    private const float SideGap = 6;
    private const float SideRaise = 40;

    public const string OverviewHintText = "Click a point to go down there";

    public const string OverviewBackText = "Back down";

    public static IEnumerable<SceneObject> Build()
    {
        var view = new GUI_ViewComponent();
        var system = new GUI_System { view = view };
        var (topLeft, topRight) = (TopLeft(view), TopRight(view));
        FacesCamera.HudTop = [UiRect.Of(topLeft), UiRect.Of(topRight), UiRect.Of(view.moderatorListBtn!)];
        SceneObject?[] parts =
        [
            topLeft,
            topRight,
            Centre(view),
            Joysticks(view),
            Actions(view),
            Side(view),
            .. HudMenusLayout.Build(view),
            .. PowerMenuLayout.Build(view),
            .. FanLayout.Build(view),
            .. VideoPanelLayout.Build(view),
            Flash(view),
        ];
        var hud = OverlayCanvas("HUD", Order, parts);
        view.Canvas = hud;
        hud.ReferenceSize = GUI_ViewComponent.IsLandscape ? GUI_ViewComponent.LandscapeReference : GUI_ViewComponent.PortraitReference;
        hud.Owner.With(view).With(system).With(new InteractiveSystem { view = view }).With(new EnableJoystickSystem());
        return [hud.Owner, Tooltips(hud.Rect), .. HeadsetMenusLayout.Build(view)];
    }

    private static SceneObject TopLeft(GUI_ViewComponent v)
    {
        v.ProfileBtn = HudButton("Leave venue", Icon.Back);
        v.HomeMenu = HudButton("Home menu", Icon.Home);
        v.VisibleIconsBtn = HudButton("Show icons", Icon.Eye);
        return Row(v.ProfileBtn, v.HomeMenu, v.VisibleIconsBtn).Gap(Gap)
            .At(Anchor.TopLeft, Metrics.PageMargin).Named("Top left").Owner;
    }

    private static SceneObject TopRight(GUI_ViewComponent v)
    {
        var badges = new[] { ("Public", Icon.Globe), ("Private", Icon.Lock), ("Friends only", Icon.Friends) }
            .Select(badge => Badge(badge.Item1, Palette.Glass, badge.Item2).Height(28).Owner).ToList();
        v.userStatusMultiplayer = badges;
        v.userStatusObj = Stack([.. badges]).Named("Profile visibility").Owner;
        v.SpeakerBtn = HudButton("Microphone", Icon.Microphone);
        v.Speaker_Yes = v.SpeakerBtn.Owner.GetBelow<Image>()!.Owner;
        // The microphone starts off; the local avatar's indicators keep the two icons in step with it.
        var off = Symbol(Icon.MicrophoneOff, v.Speaker_Yes.Get<UiRect>()!.Width ?? 26);
        v.Speaker_Yes.Parent!.AddChild(off.Owner);
        v.Speaker_No = off.Owner;
        v.Speaker_Yes.SetActive(false);
        v.CommunicationMenu = HudButton("Talk and share", Icon.Megaphone);
        v.ModeratorBtn = HudButton("Moderator tools", Icon.Moderator);
        v.MicAllBtn = HudButton("Microphones for everyone", Icon.MicrophoneOff);
        v.MovementAllBtn = HudButton("Movement for everyone", Icon.Walk);
        v.VideoAllBtn = HudButton("Videos for everyone", Icon.Movie);
        var tray = Tray(v.MicAllBtn, v.MovementAllBtn, v.VideoAllBtn).Named("Moderator list").Hidden();
        v.moderatorListBtn = tray.Owner;
        // The switches hang under their button: laid out along the row, they would reach over the middle of the view, where a
        // venue keeps its crest, and in a tall window over the ways out.
        (tray.Floats, tray.OnTop, tray.Offset) = (true, true, new Vector2(0, -Gap));
        (tray.AnchorMin, tray.AnchorMax, tray.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        v.moderatorObj = Stack(v.ModeratorBtn, v.moderatorListBtn).Named("Moderator").Owner;
        // The talk button keeps its place while its menu hides it, so that the microphone does not slide under the pointer.
        v.CommunicationMenuPlace = Stack(v.CommunicationMenu).Size(ButtonSize).Named("Talk and share place").Owner;
        return Row(v.userStatusObj, v.moderatorObj, v.SpeakerBtn, v.CommunicationMenuPlace).Gap(Gap)
            .At(Anchor.TopRight, Metrics.PageMargin).Named("Top right").Owner;
    }

    /// <summary>Messages of the moment, under the top edge: leaving a 360 video, a download of clothes, the ways down from the overview.</summary>
    private static SceneObject Centre(GUI_ViewComponent v)
    {
        v.Off360Mode = SecondaryButton("Leave 360 video", Icon.Close).Compact();
        v.DownloadingClothes = Row(Spinner(20), SmallText("Dressing up...").Lines(1)).Gap(8).Padding(14, 8)
            .Background(Palette.Glass, Box.Round).Named("Downloading clothes").Owner;
        v.OverviewBack = SecondaryButton(OverviewBackText, Icon.ChevronDown).Compact();
        v.OverviewHint = Row(Symbol(Icon.Teleport, 20), SmallText(OverviewHintText).Lines(1), v.OverviewBack).Gap(8).Padding(new Edges(14, 6, 6, 6))
            .Background(Palette.Glass, Box.Round).Named("Overview hint").Owner;
        return Column(v.Off360Mode, v.DownloadingClothes, v.OverviewHint).Gap(8).Align(Align.Center).At(Anchor.Top, new Edges(Top: 84)).Named("Top centre").Owner;
    }

    private static SceneObject Joysticks(GUI_ViewComponent v)
    {
        v.Joystick = Stick("Walk stick");
        v.JoystickRotateCamera = Stick("Look stick").Owner;
        v.JoystickRotateCamera.Get<UiRect>()!.Place(Anchor.BottomRight);
        UiRect.Of(v.JoystickRotateCamera).Offset = new Vector2(-260, 40);
        return Stack(v.Joystick.Owner, v.JoystickRotateCamera).Named("Sticks").Owner;
    }

    private static Joystick_new Stick(string name)
    {
        var knob = Disc(Palette.Text.WithAlpha(0.9f), 52, Symbol(Icon.Joystick, 26).Tint(Palette.Backdrop).At(Anchor.Center)).At(Anchor.Center);
        var stick = new Joystick_new { stick = knob.Rect };
        var body = Disc(Palette.Glass, 132, knob.Owner).Border(Color.White.WithAlpha(0.16f), 1.5f);
        body.Named(name).Owner.Add(stick);
        body.Rect.Place(Anchor.BottomLeft);
        body.Rect.Offset = new Vector2(36, 36);
        return stick;
    }

    /// <summary>What the body does, within reach of the right thumb.</summary>
    private static SceneObject Actions(GUI_ViewComponent v)
    {
        v.Jump = PrimaryRoundButton("Jump", Icon.Jump, 68);
        v.Acceleration = HudButton("Run", Icon.Run);
        v.Acceleration_Selected = Highlight(v.Acceleration);
        v.FastSeatDown = HudButton("Sit", Icon.Seat);
        v.FastSeatDownObj = v.FastSeatDown.Owner;
        v.SeatDown = HudButton("Sit down", Icon.Seat);
        v.GetUp = HudButton("Stand up", Icon.StandUp);
        v.SeatDownObj = Row(v.SeatDown, v.GetUp).Gap(Gap).Named("Seat").Owner;
        v.Teleport = HudButton("Teleport", Icon.Teleport);
        v.Teleport_Selected = Highlight(v.Teleport);
        v.PowerBtn = HudButton("Powers", Icon.Power);
        v.Interactive = HudButton("Reactions", Icon.Smiley);
        var upper = Row(Games(v), v.Interactive, v.PowerBtn, v.Teleport).Gap(Gap).Justify(Align.End).Align(Align.Center);
        var lower = Row(v.SeatDownObj, v.FastSeatDown, v.Acceleration, v.Jump).Gap(Gap).Justify(Align.End);
        return Column(upper, lower).Gap(Gap).Align(Align.End).At(Anchor.BottomRight, Metrics.PageMargin).Named("Actions").Owner;
    }

    /// <summary>The actions that a venue's games offer where the player stands, before the body's own.</summary>
    private static SceneObject Games(GUI_ViewComponent v)
    {
        v.TakeBananasBtn = PrimaryRoundButton("Take", Icon.Grab, 60);
        v.TakeBananasObj = v.TakeBananasBtn.Owner;
        v.SunducTakeCoinsBtn = HudButton("Take all", Icon.Magnet);
        v.SunducTakeCoinsObj = v.SunducTakeCoinsBtn.Owner;
        v.ThrowBananasBtn = PrimaryRoundButton("Throw bananas", Icon.Campfire, 60);
        v.ThrowBananasObj = v.ThrowBananasBtn.Owner;
        v.SundukOpenBtn = PrimaryRoundButton("Open chest", Icon.ChestClosed, 60);
        v.SundukOpenObj = v.SundukOpenBtn.Owner;
        v.SunducCloseBtn = PrimaryRoundButton("Close chest", Icon.ChestOpen, 60);
        v.SunducCloseObj = v.SunducCloseBtn.Owner;
        v.SunducCloseObj.SetActive(false);
        v.SunducObj = Stack(v.SundukOpenBtn, v.SunducCloseBtn).Size(60).Named("Chest").Owner;
        return Row(v.SunducTakeCoinsBtn, v.ThrowBananasBtn, v.SunducObj, v.TakeBananasBtn).Gap(Gap).Justify(Align.End).Named("Games").Owner;
    }

    /// <summary>The console and the menus, down the right edge.</summary>
    private static SceneObject Side(GUI_ViewComponent v)
    {
        v.MenuOnScreen = PrimaryRoundButton("Console", Icon.Menu, 56);
        v.FastVenues = HudButton("Venue list", Icon.Venue);
        v.SectionMenu = HudButton("Sections", Icon.Sections);
        v.ExtraMenu = HudButton("More", Icon.More);
        v.FullScreen = HudButton("Video panel", Icon.Fullscreen);
        v.OffFullScreen = HudButton("Close video panel", Icon.FullscreenExit).Hidden();
        v.FullScreenBtns = Stack(v.FullScreen, v.OffFullScreen).Size(ButtonSize).Named("Full screen").Owner;
        v.VRMode = HudButton("Headset view", Icon.Headset);
        v.OffVRMode = HudButton("Flat view", Icon.Headset).Hidden();
        v.DisableVRBtn = HudButton("Leave headset view", Icon.Close);
        var disable = Stack(v.DisableVRBtn).Named("Headset off").Hidden();
        v.VRModeObj = Stack(v.VRMode, v.OffVRMode).Size(ButtonSize).Named("VR switch").Owner;
        // A window on its side is 600 units high: the column stands a little above the middle, with narrower gaps, so
        // that it ends above the actions' rows in the corner.
        var side = Column(v.MenuOnScreen, v.FastVenues, v.SectionMenu, v.ExtraMenu, v.FullScreenBtns, v.VRModeObj, disable)
            .Gap(SideGap).Align(Align.Center).At(Anchor.Right, new Edges(Right: Metrics.PageMargin)).Named("Side");
        side.Offset = new Vector2(0, SideRaise);
        FacesCamera.HudColumn = side;
        return side.Owner;
    }

    private static SceneObject Flash(GUI_ViewComponent v)
    {
        var cover = Block(Color.White).PassThrough().At(Anchor.Fill).Named("Screenshot flash");
        cover.Owner.SetActive(false);
        var holder = Stack(cover.Owner).PassThrough().At(Anchor.Fill).Named("Flash");
        v.ScreenshotFadeAnimator = holder.Owner.Add(new Animator { Graph = ScreenshotFlash.Graph() });
        return holder.Owner;
    }

    /// <summary>The tips lie over the HUD and its menus, and under the popups.</summary>
    private static SceneObject Tooltips(UiRect hud)
    {
        foreach (var button in hud.Owner.GetAllBelow<Button>(includeInactive: true))
        {
            button.Owner.Add(new PointerButton());
        }

        var text = SmallText().Lines(1);
        var tip = Row(text).Padding(10, 6).Background(Palette.Raised, 8).Border(Palette.Hairline).Named("Tooltip").Hidden();
        var canvas = OverlayCanvas("HUD tips", TipOrder, tip.Owner).PassThrough();
        canvas.Owner.With(new HudTooltip { Tip = tip.Owner, Text = text, Area = hud });
        return canvas.Owner;
    }
}
