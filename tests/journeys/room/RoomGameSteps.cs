using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What a person does at the island's games: standing at one, and what the games show.</summary>
public static class RoomGameSteps
{
    public const string IslandKey = "Pib_Swap";

    public static VenueInfo Island => VenueList.All.Single(venue => venue.Key == IslandKey);

    /// <summary>The middle of the floor of a zone's volume, in the world.</summary>
    public static Vector3 GroundOf(Component zone)
    {
        var shape = zone.Owner.Get<Collider>()?.Shape;
        var floor = (shape?.Center ?? Vector3.Zero) - new Vector3(0, (shape?.BoxSize?.Y ?? 0) / 2, 0);
        return zone.Transform.PointToWorld(floor) + new Vector3(0, 0.05f, 0);
    }

    public static bool IsShown(Component item) => item.Owner.ActiveInScene;

    /// <summary>The server runs no drop, so that no gem or token comes in the way of another game.</summary>
    public static void HoldDrops(this TestServices services)
    {
        services.Answer("hasActiveAirdrop", 200, "false");
        services.Answer("gems-drop/status", 200, """{ "status": false, "amount": 0, "gems": [] }""");
    }

    extension(Journey app)
    {
        /// <summary>Puts the local player at a spot, facing a point, and lets the volumes there notice.</summary>
        public async Task StandAt(Func<Vector3> spot, Func<Vector3>? facing = null)
        {
            await app.Do(() =>
            {
                var at = spot();
                var look = (facing?.Invoke() ?? at + Vector3.UnitZ) - at;
                Player.instance!.PlaceAt(at, Rotations.Facing(look with { Y = 0 }));
                VRCamera.Instance!.ResetRotation();
            });
            await app.Advance(0.3f);
        }

        /// <summary>Presses a thing of the venue where the window shows it, with the pointer, as a person would.</summary>
        public async Task ClickInTheVenue(Func<Vector3> thing)
        {
            var point = await app.Read(() =>
            {
                var seen = VRCamera.Instance!.Camera!.WorldToScreen(thing());
                return new Vector2(seen.X, seen.Y);
            });
            Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The thing to press is out of the picture at {point}.");
            await app.Click(point);
        }

        /// <summary>The local player's balance of coins as the app shows it.</summary>
        public Task<decimal> ShownCoins() => app.Read(() => GameSystem.Data.GetCurentUser()?.Coins ?? -1);
    }
}
