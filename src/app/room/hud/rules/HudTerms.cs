namespace Zuno.App;

/// <summary>What the HUD's rules read in one frame: the room, the player, the menus and the console, sampled once.</summary>
public readonly record struct HudTerms
{
    public bool Loading { get; init; }
    public bool Open { get; init; }
    public bool VR { get; init; }
    public bool Panel { get; init; }
    public bool Keyboard { get; init; }
    public bool Hidden { get; init; }
    public bool Fan { get; init; }
    public bool Power { get; init; }
    public bool PortraitPower { get; init; }
    public bool Landscape { get; init; }
    public bool Sphere360 { get; init; }
    public bool Player { get; init; }
    public bool Seated { get; init; }
    public bool HasSeat { get; init; }
    public bool Dancing { get; init; }
    public bool MoveRoom { get; init; }
    public bool VideoLock { get; init; }
    public bool Door { get; init; }
    public bool Swim { get; init; }
    public bool Fly { get; init; }
    public bool Gravity { get; init; }
    public bool Jump { get; init; }
    public bool Collect { get; init; }
    public bool ThirdPerson { get; init; }
    public bool Multiplayer { get; init; }
    public bool Moderator { get; init; }
    public string Room { get; init; }

    /// <summary>The player's animation system exists and is flying, which brings the look stick.</summary>
    public bool FlyingState { get; init; }
    public bool HasAnimationController { get; init; }
    public bool FullScreenShown { get; init; }
    public bool ChangingClothes { get; init; }
    public bool SectionMenuOpen { get; init; }
    public bool HomeMenuOpen { get; init; }
    public bool CommunicationMenuOpen { get; init; }
    public bool VideoObjectShown { get; init; }
    public bool WaveShown { get; init; }
    public bool ExtraMenuHasEntries { get; init; }

    /// <summary>The sit-down and get-up buttons as the previous frame left them.</summary>
    public bool SitButtonsShown { get; init; }
    public bool FastTakeCoins { get; init; }
    public bool TokenInReach { get; init; }
    public int SundukOpen { get; init; }
    public int BananasLocation { get; init; }
    public int CoinPlace { get; init; }
    public int ThrowBananasPlace { get; init; }

    /// <summary>The glasses preference, or none while it is missing.</summary>
    public int? Glasses { get; init; }

    public bool Free => !Loading && !Open && !Keyboard && !Panel;

    public bool GameRoom => Room == HudRules.GameRoomKey;
}
