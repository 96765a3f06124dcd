namespace Zuno.Journeys;

/// <summary>What the room's HUD shows, by the names that its tooltips give.</summary>
public static class RoomHudSteps
{
    /// <summary>Whether a HUD control of that name is out, as the HUD's rules leave it.</summary>
    public static bool HudShows(string name) =>
        Stage.FindAll<Button>(includeInactive: true).Any(button => button.Owner.Name == name && button.Owner.ActiveInScene);

    extension(Journey app)
    {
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
