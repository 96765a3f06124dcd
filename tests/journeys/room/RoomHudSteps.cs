namespace Zuno.Journeys;

/// <summary>What the room's HUD shows, by the names that its tooltips give.</summary>
public static class RoomHudSteps
{
    /// <summary>Whether a HUD control of that name is out, as the HUD's rules leave it.</summary>
    public static bool HudShows(string name) =>
        Stage.FindAll<Button>(includeInactive: true).Any(button => button.Owner.Name == name && button.Owner.ActiveInScene);

    extension(Journey app)
    {
        /// <summary>Enters the venue and closes the console, if anything left it open.</summary>
        public async Task EnterAndLookAround(Zuno.Content.Venues.VenueInfo venue)
        {
            await app.Enter(venue);
            await app.CloseConsole();
        }

        /// <summary>Whether the first control lies on the same line as the second, and to its left.</summary>
        public async Task<bool> LeftOf(string first, string second)
        {
            var (left, right) = (await app.AreaToClick(first), await app.AreaToClick(second));
            return left.Center.X < right.Center.X && Math.Abs(left.Center.Y - right.Center.Y) < 4;
        }

        public async Task CloseConsole()
        {
            await app.Until(() => ControllerHallScene.ReadyScene == 1, 30);
            await app.Advance(0.2f);
            if (await app.Read(() => GUI.View!.Opened))
            {
                // The close button waits for the page shown to finish loading, as it always has; a console opened a moment
                // ago may still be loading its first page.
                await app.Until(() => WorldUI.Instance?.CheckCloseMediaConsole() != false, 30);
                await app.Click("Close console");
                await app.Until(() => !GUI.View!.Opened && GUI.View.MenuOnScreen!.Owner.ActiveInScene, 10);
            }
        }

        /// <summary>The HUD's rules run once a frame; two frames leave every control where its rule puts it.</summary>
        public Task Settle() => app.Advance(0.05f);

        /// <summary>Asserts which of the named controls show and which do not, and says which ones are wrong.</summary>
        public async Task HudIs(string state, string[] shown, string[] hidden)
        {
            await app.Settle();
            var wrong = await app.Read(() =>
                shown.Where(name => !HudShows(name)).Select(name => $"{name} is hidden")
                    .Concat(hidden.Where(HudShows).Select(name => $"{name} shows"))
                    .ToArray());
            Assert.True(wrong.Length == 0, $"{state}: {string.Join(", ", wrong)}");
        }
    }
}
