using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The names over people keep to the part of the window that the HUD leaves free.</summary>
public sealed class RoomNameLabelTests
{
    /// <summary>The name made in the app for the test, kept where the app's side of each step finds it.</summary>
    private static FacesCamera? label;

    [Fact]
    public async Task ANameBesideOrUnderTheHudColumnSlidesClearOfItInATallWindow()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        Assert.Equal(Orientation.Portrait, await app.Read(() => Window.CurrentOrientation));
        var column = await app.Read(() => FacesCamera.HudColumn!.WindowArea);

        // A person just left of the column, and one under its middle: their names, centred over them, would reach under it.
        foreach (var (place, x) in new[] { ("beside", column.X - 20), ("under", column.Center.X) })
        {
            await app.Do(() =>
            {
                label?.Owner.Destroy();
                var made = PlayerTemplate.NameLabel(new PlayerOrientationComponent(), new Highlighter_New());
                Stage.Add(made.Owner);
                var ray = Camera.Main!.ScreenPointToRay(new Vector2(x, column.Center.Y));
                made.Owner.Transform.Position = ray.Origin + (ray.Direction * 4);
                label = made.Owner.Require<FacesCamera>();
            });
            await app.Advance(0.3f);
            var pill = await app.Read(() => label!.Kept!.WindowArea);
            Assert.True(pill.Width > 0 && pill.Right <= column.X, $"The name {place} the column, at {pill}, meets it at {column}");
            (await app.Screenshot($"room-name-{place}-hud")).Dispose();
        }
    }
}
