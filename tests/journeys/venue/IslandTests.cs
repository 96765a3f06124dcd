/*
 * Enters the island by different ways and checks its content: the nodes that the games look up by
 * name, their triggers, the places that can be chosen in the venue browser, the floor at each
 * game's spot, and the stereo view. The node table gives the expected state right after loading,
 * and the first test compares the whole environment tree with it. The others move a player there
 * and measure where they end up.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The island that holds the room games: getting there, what its games find in it, and how it looks.</summary>
public sealed class IslandTests
{
    /// <summary>The nodes that the games look for, and whether each is shown when the room has loaded.</summary>
    private static readonly (string Name, bool IsShown)[] GameNodes =
    [
        ("Bananas", true), ("Banana_Plate_0", true), ("Banana_Plate_1", true), ("Banana_Tree_2", true), ("Banana_Tree_3", true),
        ("Banana_Tree_4", true), ("Banana_0_0", true), ("Banana_1_4", true), ("Banana_2_5", true), ("Banana_4_3", true),
        ("Fire_Place", true), ("Fire_Water_HI", true), ("Fire_Big", false), ("Fire_Collider_Water", false),
        ("Fire_Zone_0", true), ("Fire_Zone_19", true),
        ("Sunduc", true), ("Sunduc_Lid", true), ("Sunduc_Zone", true), ("Coin_0", true), ("Coin_3", true),
        ("Tokens", true), ("Token_0", false), ("Token_39", false), ("Token_Rain", false), ("Token_Rain_3", true),
        ("Gems", true), ("Gem_Ruby_1", false), ("Gem_Emerald_5", false), ("Gem_Sapphire_3", false),
        ("Snow", true), ("Snow_Fall", false), ("Teleport_Pad_0", true), ("Teleport_Pad_1", true), ("Dead_Zone", true),
        ("Door_0", true), ("Door_0_Left", true), ("Door_0_Right", true),
        ("Lift", true), ("Lift_Deck", true), ("Lift_Button", true), ("Lift_Call_0", true), ("Lift_Call_1", true),
        ("Lift_Floor_0", true), ("Lift_Floor_1", true), ("Water_System", true), ("Water", true),
    ];

    [Fact]
    public async Task TheIslandIsEnteredFromTheLobbyAndHoldsEveryObjectOfItsGames()
    {
        await using var app = await Journey.StartSignedIn();

        await app.Enter(VenueList.Island);

        Assert.Equal(VenueList.Island.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        // Grouping by name keeps the count beside the shown state, so a name that occurs twice is
        // noticed as well as one that is missing.
        var found = await app.Read(() => GameSystem.Scenes_v2.EnvironmentContainer!.Tree()
            .GroupBy(node => node.Name)
            .ToDictionary(group => group.Key, group => (Count: group.Count(), IsShown: group.First().ActiveInScene)));
        // A missing name yields (0, false), which never equals (1, ...), so even a node that is
        // expected to be hidden must exist. The names are collected so that a failure lists them
        // all at once.
        var amiss = GameNodes.Where(node => found.GetValueOrDefault(node.Name) != (1, node.IsShown)).Select(node => node.Name).ToList();
        Assert.Empty(amiss);
        Assert.Equal(20, found.Keys.Count(name => name.StartsWith("Fire_Zone_", StringComparison.Ordinal)));
        // The final digit and the exclusion keep the rain nodes out: Token_39 counts, while
        // Token_Rain and Token_Rain_3 do not.
        Assert.Equal(40, found.Keys.Count(name => name.StartsWith("Token_", StringComparison.Ordinal) && char.IsDigit(name[^1]) && !name.StartsWith("Token_Rain", StringComparison.Ordinal)));
        Assert.Equal(15, found.Keys.Count(name => name.StartsWith("Gem_", StringComparison.Ordinal)));

        // Each zone is a trigger that a walker passes through, and the lift carries people on a floor of its own.
        var triggers = await app.Read(() => GameSystem.Scenes_v2.EnvironmentContainer!.Tree()
            .Where(node => node.Name.StartsWith("Fire_Zone_") || node.Name.StartsWith("Banana_Plate_") || node.Name is "Sunduc_Zone" or "Door_0" or "Lift")
            .Select(node => node.Get<Collider>() is { IsTrigger: true })
            .ToList());
        // Twenty fire zones, two banana plates, the Sunduc zone, the door and the lift make 25.
        // The last three are matched by their full names, so Door_0_Left and Lift_Deck stay out.
        Assert.Equal(25, triggers.Count);
        Assert.All(triggers, Assert.True);
        // The lift's own collider is a trigger that people pass through; the deck's must be solid
        // to carry them.
        Assert.True(await app.Read(() => GameSystem.Scenes_v2.EnvironmentContainer!.Descendant("Lift_Deck")!.Get<Collider>() is { IsTrigger: false }));
        (await app.Screenshot("venue-island-portrait")).Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public async Task EachPlaceOfTheIslandIsEnteredFromTheRoomsVenueBrowser(int index)
    {
        var place = VenueList.Island.Places[index];
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue($"pia{index}", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();

        // The button is picked by its nearness to the island's title, as its caption alone does
        // not say which venue it belongs to.
        await app.Click("Places", near: VenueList.Island.Title);
        await app.See(place.Name);
        await app.Click(place.Name);
        await app.SeeRoom();

        Assert.Equal(VenueList.Island.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        // All three places share the island's Id, so only the player's position tells which of
        // them was reached.
        Assert.True(Vector3.Distance(place.Position, await app.PlayerPosition()) < 1.5f, $"The player stands at {await app.PlayerPosition()}");
        await app.CloseConsole();
        (await app.Screenshot($"venue-island-{place.Name.ToLowerInvariant().Replace(' ', '-')}")).Dispose();
    }

    /// <summary>Where a visitor goes for each game, and what they look at there.</summary>
    public static TheoryData<string, Vector3, Vector3> Spots => new()
    {
        { "deck", new(-8.4f, 3, 11.6f), new(2, 2, -4) },
        { "hut", new(-5.75f, 0, -6.6f), new(-5.75f, 0.8f, -12) },
        { "bananas", new(9.8f, 0, -5.8f), new(12, 1.8f, -9) },
        { "lagoon", new(-6.8f, 0, -2), new(-12, 0.5f, 3) },
    };

    /// <summary>
    /// Teleports the player to each spot facing its target, then checks that they are still there a
    /// second later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spots))]
    public async Task EachGameHasFloorToStandOnAndLooksTheWayTheRestDoes(string name, Vector3 spot, Vector3 target)
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterAndLookAround(VenueList.Island);

        await app.Do(() =>
        {
            var mark = Stage.Add(new SceneObject("Tour_Spot"));
            // The height is taken out of the direction, so the player turns without tilting: for
            // the deck, (10.4, -1, -15.6) becomes (10.4, 0, -15.6).
            mark.Transform.SetPose(spot, Rotations.Facing((target - spot) with { Y = 0 }));
            ControllerLocation.Instance!.GoToPoint(mark.Transform, isOverviewPoint: false);
        });
        // Being close is not enough: the teleport must have ended and the fade cleared, or the
        // screenshot would show a darkened view.
        await app.Until(() => Vector3.Distance(Player.instance!.Transform.Position, spot) < 0.5f && !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 20);
        await app.Advance(1);

        var standing = await app.PlayerPosition();
        // Measured again after a further second, because a player with no floor underneath would
        // have dropped away from the spot by now.
        Assert.True(Vector3.Distance(spot, standing) < 0.5f, $"At the {name} the player stands at {standing}, not at {spot}.");
        (await app.Screenshot($"venue-island-{name}")).Dispose();
    }

    [Fact]
    public async Task InTheHeadsetTheIslandIsSeenInStereo()
    {
        await using var app = await Journey.StartSignedIn();
        // Switched on before the entry, so that the island is entered with the headset already in
        // use.
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);

        await app.Enter(VenueList.Island);

        Assert.True(await app.Read(() => StereoView.Enabled && VRCamera.Instance!.ViewMode == CamViewMode.FirstPerson));
        (await app.Screenshot("venue-island-headset")).Dispose();
    }
}
