using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The names and bubbles over people keep to the part of the window that the HUD leaves free, and are read over bodies.</summary>
public sealed class RoomNameLabelTests
{
    /// <summary>The name made in the app for the test, kept where the app's side of each step finds it.</summary>
    private static FacesCamera? label;

    /// <summary>A solid block standing for a body between the camera and a label behind it.</summary>
    private static SceneObject? body;

    private static readonly Color BodyColour = new(0.9f, 0.1f, 0.8f);

    /// <summary>A person standing nearer than another covered the middle of that one's name and bubble.</summary>
    [Theory]
    [InlineData("name")]
    [InlineData("bubble")]
    public async Task ANameOrABubbleBehindABodyIsDrawnOverIt(string kind)
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Do(() =>
        {
            var ray = Camera.Main!.ScreenPointToRay(Window.Viewport.Center);
            body = Stage.Add(new SceneObject("Body in the way").With(new MeshRenderer
            {
                Mesh = Primitives.Cube,
                Material = new Material { Shading = Shading.Unlit, Color = BodyColour },
            }));
            body.Transform.Position = ray.Origin + (ray.Direction * 2);
            body.Transform.LocalScale = new Vector3(1.5f);
            label = Behind(kind, ray.Origin + (ray.Direction * 5));
        });
        await app.Advance(0.3f);
        var area = await app.Read(() => label!.Kept!.WindowArea);
        var seen = await SeenAt(app, area.Center, $"room-{kind}-behind-a-body");
        await app.Do(() => label!.Owner.SetActive(false));
        var bare = await SeenAt(app, area.Center, $"room-{kind}-body-alone");
        Assert.True(Vector3.Distance(bare, new Vector3(BodyColour.R, BodyColour.G, BodyColour.B)) < 0.15f, $"The block is not in the way: {bare}");
        Assert.True(Vector3.Distance(seen, bare) > 0.25f, $"The {kind} is hidden by the body: {seen} over {bare}");
    }

    /// <summary>A name, or a bubble with a line in it, on a stand-in person at that place.</summary>
    private static FacesCamera Behind(string kind, Vector3 place)
    {
        var person = Stage.Add(new SceneObject("Person behind"));
        person.Transform.Position = place;
        if (kind == "name")
        {
            var made = PlayerTemplate.NameLabel(new PlayerOrientationComponent(), new Highlighter_New());
            person.AddChild(made.Owner);
            made.Transform.LocalPosition = Vector3.Zero;
            return made.Owner.Require<FacesCamera>();
        }

        ChatBubbleLayout.Attach(person);
        person.Require<Highlighter_New>().UpdateChat("a line to read over the one in front");
        var bubble = person.Children.Single(child => child.Name == "Chat bubble");
        bubble.Transform.LocalPosition = Vector3.Zero;
        return bubble.Require<FacesCamera>();
    }

    /// <summary>The mean colour of a small patch of the window around a point, from 0 to 1 in each channel.</summary>
    private static async Task<Vector3> SeenAt(Journey app, Vector2 point, string screenshot)
    {
        using var shot = await app.Screenshot(screenshot);
        var (x, y) = ((int)point.X, (int)point.Y);
        var patch = Enumerable.Range(-3, 7).SelectMany(dx => Enumerable.Range(-3, 7).Select(dy => shot.PixelAt(x + dx, y + dy))).ToList();
        return new Vector3(patch.Average(colour => colour.R), patch.Average(colour => colour.G), patch.Average(colour => colour.B));
    }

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
