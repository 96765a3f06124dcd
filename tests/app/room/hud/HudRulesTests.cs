namespace Zuno.App.Tests.Room.Hud;

/// <summary>The HUD's rules against the cases that the room's states combine into.</summary>
public sealed class HudRulesTests
{
    /// <summary>A player standing in a shared room as its moderator, with nothing open: as much shows as ever does.</summary>
    private static readonly HudTerms Standing = new()
    {
        Player = true,
        HasAnimationController = true,
        Landscape = true,
        ThirdPerson = true,
        MoveRoom = true,
        Multiplayer = true,
        Moderator = true,
        FullScreenShown = true,
        ExtraMenuHasEntries = true,
        Glasses = 0,
        Room = "Lounge",
    };

    /// <summary>The body's controls, which follow their rules while a scene loads.</summary>
    private static readonly string[] DuringLoading =
        ["JoystickRotateCamera", "Jump", "DisableVRBtn", "Off360Mode", "DownloadingClothes", "SeatDown", "GetUp"];

    private static readonly string[] NeedPlayer =
        ["Jump", "VRModeObj", "Interactive", "RotateBtn", "MenuOnScreen", "PowerBtn", "Teleport", "FastVenues", "Dance", "Relax", "Clothes",
         "SunducTakeCoinsObj", "FastSeatDown", "SeatDownObj", "Acceleration", "HomeMenu", "CommunicationMenu", "SectionMenu", "ExtraMenu",
         "userStatusObj", "SeatDown", "GetUp"];

    [Fact]
    public void WhileAVenueLoadsOnlyTheBodysControlsCanShow()
    {
        var loading = Standing with { Loading = true, Sphere360 = true, ChangingClothes = true, HasSeat = true, Jump = true, FlyingState = true };
        var shown = HudRules.Table.Where(rule => rule.Shown(loading)).Select(rule => rule.Control).ToArray();
        Assert.Subset(DuringLoading.ToHashSet(), shown.ToHashSet());
        Assert.Contains("Off360Mode", shown);
        Assert.Contains("SeatDown", shown);
    }

    [Fact]
    public void WithoutAPlayerEveryControlOfThePlayerIsHiddenAndTheBananasShowOnlyInTheirRoom()
    {
        var nobody = Standing with { Player = false, HasSeat = true, Seated = false, TokenInReach = true };
        var shown = HudRules.Table.Where(rule => rule.Shown(nobody)).Select(rule => rule.Control).ToHashSet();
        Assert.Empty(shown.Intersect(NeedPlayer));
        Assert.DoesNotContain("TakeBananasObj", shown);
        Assert.True(HudRules.Shows("TakeBananasObj", nobody with { Room = HudRules.GameRoomKey, BananasLocation = 1 }));
        Assert.Contains("ProfileBtn", shown);
        Assert.Contains("TakeScreenshotBtn", shown);
    }

    public static TheoryData<string, HudTerms, bool> Cases => new()
    {
        // In the game room the fan waits for one of the game's places; elsewhere it does not.
        { "Interactive", Standing with { Room = HudRules.GameRoomKey }, false },
        { "Interactive", Standing with { Room = HudRules.GameRoomKey, CoinPlace = 2 }, true },
        { "Interactive", Standing, true },
        { "SunducObj", Standing with { Room = HudRules.GameRoomKey, SundukOpen = 2 }, false },
        { "SunducObj", Standing with { Room = HudRules.GameRoomKey, SundukOpen = 1 }, true },
        { "ThrowBananasObj", Standing with { Room = HudRules.GameRoomKey, ThrowBananasPlace = 1 }, true },
        { "ThrowBananasObj", Standing with { Room = HudRules.GameRoomKey, ThrowBananasPlace = 2 }, false },

        // The fast seat is never offered in the rooms without seats, nor beside a seat's own buttons.
        { "FastSeatDown", Standing, true },
        { "FastSeatDown", Standing with { Room = "Nexa_Store" }, false },
        { "FastSeatDown", Standing with { Room = "Q&V" }, false },
        { "FastSeatDown", Standing with { SitButtonsShown = true }, false },

        // Moderation is for moderators, and voice for shared rooms.
        { "MicAllBtn", Standing with { Moderator = false }, false },
        { "moderatorObj", Standing with { Moderator = false }, false },
        { "SpeakerBtn", Standing with { Multiplayer = false }, false },
        { "chatBtn", Standing with { Multiplayer = false }, false },
        { "MicAllBtn", Standing with { VR = true }, true },
        { "ModeratorBtn", Standing with { VR = true }, false },

        // The glasses wait for a glasses choice that exists and is not negative.
        { "GlassesBtn", Standing with { Glasses = null }, false },
        { "GlassesBtn", Standing with { Glasses = -1 }, false },
        { "GlassesBtn", Standing, true },

        // The extra menu hides while it has nothing in it, or while the fan's wave shows.
        { "ExtraMenu", Standing with { ExtraMenuHasEntries = false }, false },
        { "ExtraMenu", Standing with { WaveShown = true }, false },

        // The hide-icons button rests on the full-screen button as the last frame left it.
        { "HideIconsBtn", Standing with { FullScreenShown = false }, false },
        { "VisibleIconsBtn", Standing with { Hidden = true }, true },
        { "VisibleIconsBtn", Standing, false },

        // The headset switch is for a wide window, and the rotate button for a player who is not flying or jumping.
        { "VRModeObj", Standing with { Landscape = false }, false },
        { "RotateBtn", Standing with { Jump = true }, false },
        { "Jump", Standing with { Jump = true }, true },
        { "Jump", Standing with { Jump = true, Swim = true }, false },
        { "JoystickRotateCamera", Standing with { FlyingState = true }, true },
        { "JoystickRotateCamera", Standing with { FlyingState = true, Open = true }, false },

        // The portrait power sheet closes less than the landscape menu does.
        { "MenuOnScreen", Standing with { PortraitPower = true, Landscape = false }, true },
        { "MenuOnScreen", Standing with { Power = true }, false },
        { "ProfileBtn", Standing with { PortraitPower = true, Landscape = false }, false },
        { "Acceleration", Standing with { ThirdPerson = false }, false },
        { "Teleport", Standing with { MoveRoom = false }, false },
        { "DisableVRBtn", Standing, false },
        { "GetUp", Standing with { HasSeat = true, Seated = true }, true },
        { "SeatDown", Standing with { HasSeat = true, Seated = true }, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachControlFollowsItsRule(string control, HudTerms terms, bool shown) => Assert.Equal(shown, HudRules.Shows(control, terms));

    [Fact]
    public void EveryControlHasOneRule() =>
        Assert.Equal(HudRules.Table.Length, HudRules.Table.Select(rule => rule.Control).Distinct().Count());
}
