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
            var pill = await PillOfNameAt(app, new Vector2(x, column.Center.Y), metres: 4);
            Assert.True(pill.Width > 0 && pill.Right <= column.X, $"The name {place} the column, at {pill}, meets it at {column}");
            (await app.Screenshot($"room-name-{place}-hud")).Dispose();
        }
    }

    /// <summary>A tall person near the camera has their name high in the picture: it comes down under the top rows of buttons.</summary>
    [Fact]
    public async Task ANameUpAmongTheTopButtonsComesDownUnderThemInATallWindow()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        Assert.Equal(Orientation.Portrait, await app.Read(() => Window.CurrentOrientation));
        var rows = await app.Read(() => FacesCamera.HudTop.Select(row => row.WindowArea).ToArray());
        var foot = rows.Max(row => row.Bottom);

        // Between the two rows, over the venue's crest, and over the ways out at the top left.
        foreach (var (place, x) in new[] { ("between", (rows[0].Right + rows[1].X) / 2), ("over", rows[0].Center.X) })
        {
            var pill = await PillOfNameAt(app, new Vector2(x, rows[0].Center.Y), metres: 3);
            Assert.True(pill.Height > 0 && pill.Y >= foot, $"The name {place} the top rows, at {pill}, is not under their foot at {foot}");
            (await app.Screenshot($"room-name-{place}-top-rows")).Dispose();
        }
    }

    /// <summary>A name made at that point of the window, so far off; where its pill is seen once it has settled.</summary>
    private static async Task<Rect> PillOfNameAt(Journey app, Vector2 point, float metres)
    {
        await app.Do(() =>
        {
            label?.Owner.Destroy();
            var made = PlayerTemplate.NameLabel(new PlayerOrientationComponent(), new Highlighter_New());
            Stage.Add(made.Owner);
            var ray = Camera.Main!.ScreenPointToRay(point);
            made.Owner.Transform.Position = ray.Origin + (ray.Direction * metres);
            label = made.Owner.Require<FacesCamera>();
        });
        await app.Advance(0.3f);
        return await app.Read(() => label!.Kept!.WindowArea);
    }
}
