namespace Zuno.Journeys;

/// <summary>A window that a person reshapes turns the app to its shape, and never shrinks below a readable size.</summary>
public sealed class WindowShapeTests
{
    [Fact]
    public async Task AWiderWindowTurnsTheLobbyToLandscapeAndBackWithoutMovingByItself()
    {
        await using var window = await SignedInAtWindow.Start("alice_a");
        var (app, person) = (window.App, window.Person);
        await app.SeeMainRows();

        await person.Reshape(1280, 720);
        await app.Until(() => Window.CurrentOrientation == Orientation.Landscape && Window.Viewport.Width == Window.Width);
        Assert.Equal((1280, 720), await app.Read(() => (Window.Width, Window.Height)));
        await app.Screenshot("window-lobby-landscape");

        // Too small to read: the window keeps its smallest readable size.
        await person.Reshape(300, 200);
        var (width, height, scale) = await app.Read(() => (Window.Width, Window.Height, Window.Scale));
        Assert.True(width >= 405 && height >= 720, $"{width}×{height}");
        Assert.True(scale >= Window.SmallestScale - 0.01f, $"{scale}");

        // Wider than tall, but too narrow for the landscape pages to be read: a portrait column, as large as it can be.
        await person.Reshape(900, 720);
        await app.Until(() => Window.CurrentOrientation == Orientation.Portrait);
        Assert.True(await app.Read(() => Window.Scale) >= Window.SmallestScale - 0.01f);
        // Beside the column lies the page's own ground: no seam where the column's glow would end.
        using (var column = await app.Screenshot("window-lobby-column"))
        {
            var edge = (int)(await app.Read(() => Window.Viewport)).X;
            Assert.True(edge > 0);
            var (inside, outside) = (column.PixelAt(edge + 1, 12).ToVector(), column.PixelAt(edge - 2, 12).ToVector());
            Assert.True((inside - outside).Length() < 4f / 255, $"{inside} inside the column, {outside} beside it");
        }

        await person.Reshape(600, 1000);
        await app.Until(() => Window.CurrentOrientation == Orientation.Portrait);
        Assert.Equal((600, 1000), await app.Read(() => (Window.Width, Window.Height)));
        await app.Screenshot("window-lobby-portrait");
    }
}
