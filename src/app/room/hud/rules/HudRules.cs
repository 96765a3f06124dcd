/*
 * Decides which HUD controls are shown from one set of terms, HudTerms. Each Rule in Table joins a
 * control's name, a way to find its object in the view, and a condition on the terms. The
 * conditions keep no state, so equal terms give equal answers, and Shows can test one by name
 * without a view. Conditions that several controls need, or that others build on, are private
 * methods below the table. A rule speaks for its own object only: a control inside a hidden parent
 * stays unseen even when its own rule holds.
 */
namespace Zuno.App;

/// <summary>
/// When each control of the HUD shows. Buttons never show or hide themselves: their actions change the state that these rules
/// read, and the HUD applies every rule once a frame, in this order.
/// </summary>
public static class HudRules
{
    /// <summary>
    /// The table does not compare room names with this key; its conditions read the GameRoom term.
    /// </summary>
    public const string GameRoomKey = "Pib_Swap";

    /// <summary>Venues without seats to hurry to.</summary>
    public static readonly string[] NoFastSeatRooms =
        ["Basketball_Hall", "Q&V", "Air_City", "Nexa_Store", "ZUNO_Store", "Coralto_Gardens", "Ferro_Island"];

    /// <summary>
    /// Control is the key that Shows looks up with Single, so a name that is missing from the table
    /// or appears twice throws. Target may return null when the view has no such control, so
    /// whoever applies the rules has to allow for that. Shown gets only the terms, so anything a
    /// new condition depends on has to be a term or a constant.
    /// </summary>
    public sealed record Rule(string Control, Func<GUI_ViewComponent, SceneObject?> Target, Func<HudTerms, bool> Shown);

    /// <summary>
    /// Place terms are tested in two ways. Interactive accepts any value but 0 in a game room: with
    /// all four places at 0 it hides, and with BananasLocation at 1 it may show. SunducObj,
    /// ThrowBananasObj and TakeBananasObj want exactly 1, though TakeBananasObj also shows outside
    /// a game room when a token is in reach. SeatDown and GetUp differ only in Seated, so at most
    /// one of them shows, and neither does without a seat. DisableVRBtn targets the button's parent
    /// and stays hidden in every state.
    /// </summary>
    public static readonly Rule[] Table =
    [
        new("JoystickRotateCamera", v => v.JoystickRotateCamera, t =>
            t.FlyingState && !t.Panel && !t.Hidden && !t.Keyboard && !t.Power && !t.Open),
        new("Jump", v => v.Jump?.Owner, t =>
            t.Player && t.HasAnimationController && t.Jump && !t.Power && !t.Panel && !t.Hidden && !t.Swim && !t.Keyboard && !t.Open),
        new("DisableVRBtn", v => v.DisableVRBtn?.Owner.Parent, _ => false),
        new("HideIconsBtn", v => v.HideIconsBtn?.Owner, t => !t.Loading && !t.Open && !t.Hidden && t.FullScreenShown),
        new("CloseHomeMenu", v => v.CloseHomeMenu?.Owner, t => !t.Loading && !t.Open && !t.Hidden),
        new("ButtonHelp", v => v.ButtonHelp?.Owner, t => !t.Loading && !t.Sphere360 && !t.Open && !t.Hidden),
        new("VisibleIconsBtn", v => v.VisibleIconsBtn?.Owner, t => !t.Loading && !t.Open && t.Hidden),
        new("Off360Mode", v => v.Off360Mode?.Owner, t => t.Sphere360),
        new("DownloadingClothes", v => v.DownloadingClothes, t => t.ChangingClothes),
        new("VRModeObj", v => v.VRModeObj, t =>
            t.Free && t.Landscape && !t.Fan && !t.Hidden && !t.Sphere360 && t.Player && !t.Door && !t.Swim && !t.Power),
        new("Interactive", v => v.Interactive?.Owner, t =>
            !t.Loading && !t.Open && !t.Keyboard && !t.Sphere360 && !t.VR && !t.Hidden && t.Player && NoAbility(t) && !t.Seated
            && !t.Dancing && !t.Power && !t.Swim && !t.Door
            && (!t.GameRoom || t.SundukOpen != 0 || t.BananasLocation != 0 || t.CoinPlace != 0 || t.ThrowBananasPlace != 0)),
        new("FullScreenBtns", v => v.FullScreenBtns, t =>
            !t.Open && !t.Sphere360 && !t.VR && !t.PortraitPower && !t.Loading && !t.Hidden && !t.Fan && !t.Door && !t.Keyboard && !t.Power),
        new("RotateBtn", v => v.RotateBtn?.Owner, t =>
            t.Free && !t.VR && !t.Fan && !t.Power && !t.Hidden && !t.PortraitPower && t.Player && NoAbility(t) && !t.Door && !t.Swim
            && !t.VideoLock),
        new("MenuOnScreen", v => v.MenuOnScreen?.Owner, t =>
            t.Free && !t.VR && t.Player && !t.Fan && !t.Door && !t.Swim && !t.VideoLock && !t.Power),
        new("PowerBtn", v => v.PowerBtn?.Owner, t =>
            t.Free && !t.VR && !t.Hidden && !t.Fan && t.Player && !t.Seated && !t.Door && !t.Swim && !t.VideoLock && !t.Dancing),
        new("Teleport", v => v.Teleport?.Owner, t =>
            t.Free && t.Player && !t.Seated && !t.Hidden && !t.Sphere360 && !t.Swim && !t.Door && !t.PortraitPower && NoAbility(t)
            && t.MoveRoom && !t.Fan && !t.Power && !t.Dancing && !t.VR),
        new("Venues", v => v.Venues?.Owner, Venues),
        new("FastVenues", v => v.FastVenues?.Owner, t => Venues(t) && t.Player && !t.SectionMenuOpen),
        new("Dance", v => v.Dance?.Owner, Animations),
        new("Relax", v => v.Relax?.Owner, Animations),
        new("Clothes", v => v.Clothes?.Owner, t =>
            t.Free && !t.Hidden && !t.VideoLock && !t.Sphere360 && !t.Swim && !t.Door && !t.PortraitPower && !t.Power && !t.Fan
            && t.Player && !t.Seated && !t.VR),
        new("ChangeModeBtn", v => v.ChangeModeBtn?.Owner, LeaveButtons),
        new("ProfileBtn", v => v.ProfileBtn?.Owner, LeaveButtons),
        new("SunducObj", v => v.SunducObj, t => t.Free && t.GameRoom && !t.Power && !t.Hidden && !t.Fan && t.SundukOpen == 1),
        new("SunducTakeCoinsObj", v => v.SunducTakeCoinsObj, t =>
            t.Free && !t.Fan && t.Player && !t.Gravity && !t.Fly && !t.Hidden && !t.Swim && !t.Power && t.Collect),
        new("ThrowBananasObj", v => v.ThrowBananasObj, t => t.Free && !t.Fan && !t.Hidden && t.GameRoom && t.ThrowBananasPlace == 1),
        new("TakeBananasObj", v => v.TakeBananasObj, t =>
            t.Free && !t.FastTakeCoins && !t.Fan && !t.Hidden
            && ((t.GameRoom && t.BananasLocation == 1) || (t.Player && t.TokenInReach))),
        new("FastSeatDown", v => v.FastSeatDown?.Owner, t =>
            t.Free && !t.SitButtonsShown && !t.PortraitPower && t.Player && NoAbility(t) && !t.VR && !t.Hidden && !t.Seated && !t.Fan
            && !t.Sphere360 && !NoFastSeatRooms.Contains(t.Room) && !t.Swim && !t.Door && t.MoveRoom && !t.Power && !t.Dancing),
        new("SeatDownObj", v => v.SeatDownObj, t =>
            !t.Open && !t.Loading && !t.Keyboard && !t.Swim && !t.Door && t.MoveRoom && !t.Fan && !t.Hidden && !t.Power && t.Player
            && NoAbility(t) && !t.Dancing),
        new("Acceleration", v => v.Acceleration?.Owner, t =>
            t.Player && !t.Seated && t.ThirdPerson && !t.Sphere360 && t.Free && !t.Fan && !t.Hidden && !t.Swim && !t.PortraitPower
            && t.MoveRoom && !t.Power && !t.Dancing),
        new("TakeScreenshotBtn", v => v.TakeScreenshotBtn?.Owner, t =>
            !t.VR && !t.Loading && !t.Hidden && !t.Door && !t.Keyboard && !t.Open),
        new("HomeMenu", v => v.HomeMenu?.Owner, t =>
            t.Free && !t.Sphere360 && !t.VideoObjectShown && t.Player && !t.VR && !t.Hidden && !t.Door && !t.HomeMenuOpen && !t.Fan),
        new("CommunicationMenu", v => v.CommunicationMenu?.Owner, t => TalkPlace(t) && !t.CommunicationMenuOpen),
        new("CommunicationMenuPlace", v => v.CommunicationMenuPlace, TalkPlace),
        new("SectionMenu", v => v.SectionMenu?.Owner, t => t.Free && !t.VR && !t.Sphere360 && t.Player && !t.Hidden && !t.Door),
        new("ExtraMenu", v => v.ExtraMenu?.Owner, t =>
            t.Free && !t.VR && t.Player && !t.Hidden && !t.Door && !t.WaveShown && t.ExtraMenuHasEntries && !t.Fan),
        new("SpeakerBtn", v => v.SpeakerBtn?.Owner, Voice),
        new("GlassesBtn", v => v.GlassesBtn?.Owner, t => t.Free && !t.VR && !t.Hidden && t.Glasses >= 0 && !t.Door),
        new("chatBtn", v => v.chatBtn?.Owner, Voice),
        new("userStatusObj", v => v.userStatusObj, t =>
            t.Free && t.Multiplayer && !t.VR && !t.Sphere360 && t.Player && !t.Hidden && !t.Door),
        new("moderatorObj", v => v.moderatorObj, t => t.Free && t.Multiplayer && !t.Hidden && t.Moderator && !t.Door),
        new("MicAllBtn", v => v.MicAllBtn?.Owner, ModeratorSwitch),
        new("ModeratorBtn", v => v.ModeratorBtn?.Owner, t => t.Free && t.Multiplayer && !t.VR && !t.Hidden && t.Moderator && !t.Door),
        new("MovementAllBtn", v => v.MovementAllBtn?.Owner, ModeratorSwitch),
        new("VideoAllBtn", v => v.VideoAllBtn?.Owner, ModeratorSwitch),
        new("SeatDown", v => v.SeatDown?.Owner, t => t.Player && t.HasSeat && !t.Seated),
        new("GetUp", v => v.GetUp?.Owner, t => t.Player && t.HasSeat && t.Seated),

        // Ours: the overview hides nearly every button, so it says how to leave it, and has a button down beside the words.
        // The headset's gaze pointer finds the points.
        new("OverviewHint", v => v.OverviewHint, t => t.Door && t.Player && !t.Loading && !t.Open && !t.VR),
    ];

    /// <summary>The rule of one control, for a table of states.</summary>
    public static bool Shows(string control, HudTerms terms) => Table.Single(rule => rule.Control == control).Shown(terms);

    /// <summary>Where the talk button may show; its place is kept while its own menu hides it.</summary>
    private static bool TalkPlace(HudTerms t) => t.Free && !t.Sphere360 && !t.VR && t.Player && !t.Hidden && !t.Door;

    /// <summary>
    /// The Jump button needs the Jump term and this needs its absence, so while Jump shows,
    /// Interactive, Teleport, FastSeatDown, SeatDownObj and RotateBtn are hidden.
    /// </summary>
    private static bool NoAbility(HudTerms t) => !t.Fly && !t.Gravity && !t.Jump;

    /// <summary>
    /// Player is not asked for here; FastVenues and Animations add it themselves. A term added here
    /// also reaches Dance and Relax through Animations.
    /// </summary>
    private static bool Venues(HudTerms t) =>
        t.Free && !t.Hidden && !t.VideoLock && !t.Sphere360 && !t.Swim && !t.Door && !t.PortraitPower && !t.Power && !t.VR;

    /// <summary>
    /// Unlike NoAbility, this leaves Jump out: with Jump alone on, Dance and Relax can still show
    /// while Teleport cannot. Dancing hides both buttons but leaves Venues as it was.
    /// </summary>
    private static bool Animations(HudTerms t) =>
        Venues(t) && t.Player && !t.Seated && !t.Fan && !t.Fly && !t.Gravity && !t.Dancing;

    /// <summary>
    /// These are the conditions of Venues without VideoLock and Swim, so the ways out remain while
    /// the user swims or a video holds the lock.
    /// </summary>
    private static bool LeaveButtons(HudTerms t) =>
        t.Free && !t.Door && !t.PortraitPower && !t.Sphere360 && !t.Power && !t.Hidden && !t.VR;

    /// <summary>
    /// Sphere360 and Player are left out, unlike in TalkPlace, so during a 360 video the microphone
    /// and chat can stay while the talk button goes.
    /// </summary>
    private static bool Voice(HudTerms t) => t.Free && t.Multiplayer && !t.VR && !t.Hidden && !t.Door;

    /// <summary>
    /// Door and VR are not tested here. In the HUD's tree the three switches lie in a tray inside
    /// moderatorObj, whose own rule does test Door, so that parent hides them then. The tray starts
    /// hidden and has no rule in the table, so a true result here does not by itself put a switch
    /// on the screen.
    /// </summary>
    private static bool ModeratorSwitch(HudTerms t) => t.Free && t.Multiplayer && !t.Hidden && t.Moderator;
}
