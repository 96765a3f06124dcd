/*
 * Loads the catalogue's pictures from the prepared content folder, saves them as one
 * labelled-by-name PNG per group, and then asserts on their shape. Covers are also compared with
 * the one before them, by shrinking both until only broad colour is left. The sheets are saved
 * before the assertions, so a failing run still leaves something to look at.
 */
using SkiaSharp;
using Zuno.Content.Catalogue;

namespace Zuno.Content.Tests.Catalogue;

/// <summary>Checks the shape and variety of the pictures, and leaves contact sheets of them for people to judge.</summary>
public sealed class CoverSheetTests
{
    /// <summary>
    /// The order counts: covers are loaded in it, so an index into the covers also finds the title
    /// here, and it decides which covers are neighbours.
    /// </summary>
    private static readonly CatalogueEntry[] Entries =
        [.. VideoList.All, .. LiveList.All, .. AdList.All, .. ChannelList.All, .. ArtistList.All];

    [Theory]
    [InlineData("covers-landscape", 320, 180)]
    [InlineData("covers-portrait", 160, 240)]
    public async Task CoversHaveTheirShapeAndNeighboursDifferAtAGlance(string sheet, int width, int height)
    {
        var covers = await Load(Entries.Select(entry => width > height ? entry.HorizontalCover : entry.VerticalCover));
        SaveSheet(sheet, covers, width, height);

        // Compares the ratio without dividing, so larger pictures pass and rounding can't hide an
        // error: 640 by 360 fits 320 by 180, as 320 * 360 = 180 * 640.
        Assert.All(covers, cover => Assert.Equal(width * cover.Height, height * cover.Width));
        Assert.All(Enumerable.Range(1, covers.Count - 1), index =>
            Assert.True(Difference(covers[index - 1], covers[index]) > 12,
                $"{Entries[index].Title} looks like the cover before it."));
    }

    [Fact]
    public async Task PortraitsAndMarksAreSquare()
    {
        var icons = await Load(
        [
            .. ArtistList.All.Select(artist => artist.Icon),
            .. PeopleList.All.Select(person => person.Picture),
            .. ChannelList.All.Select(channel => channel.Mark),
        ]);
        SaveSheet("portraits", icons, 192, 192);

        Assert.All(icons, icon => Assert.Equal(icon.Width, icon.Height));
    }

    private static async Task<List<SKBitmap>> Load(IEnumerable<string> paths)
    {
        var folder = (await new ContentLibrary().PrepareOnly("catalogue")).FolderOf("catalogue");
        // Decode gives null for a picture it can't read, so the throw names the path instead of
        // letting a null fail later.
        return [.. paths.Select(path => SKBitmap.Decode(Path.Combine(folder, path)) ?? throw new FileLoadException(path))];
    }

    /// <summary>The mean difference of a colour channel between two pictures seen from far away, 0 to 255.</summary>
    private static double Difference(SKBitmap first, SKBitmap second)
    {
        // Subtracting bytes gives an int, so a darker second picture yields a negative number for
        // Abs and doesn't wrap round.
        return Glance(first).Zip(Glance(second), (a, b) => Math.Abs(a - b)).Average();

        static byte[] Glance(SKBitmap picture)
        {
            // Shrinks to 64 pixels, or 192 channel values. The mipmaps average the whole picture;
            // without them, most of its pixels would be skipped.
            using var tiny = picture.Resize(new SKSizeI(8, 8), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return [.. tiny.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue })];
        }
    }

    private static void SaveSheet(string name, List<SKBitmap> pictures, int width, int height)
    {
        const int Gap = 8;
        // Covers 320 wide make 6 columns and those 160 wide make 12. The gaps come on top, so six
        // columns give a sheet of 6 * 328 = 1968 pixels.
        var columns = 1920 / width;
        using var sheet = new SKBitmap(columns * (width + Gap), (pictures.Count + columns - 1) / columns * (height + Gap));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(0xFF0B0B14);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(index % columns * (width + Gap), index / columns * (height + Gap), width, height);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Screens.PathOf(name), png.AsSpan());
    }
}
