namespace Zuno.Engine.Tests;

public sealed class TextureLevelsTests : RenderTest
{
    /// <summary>
    /// Grey values of the larger picture, row by row, and what each pixel of the smaller one must hold: the rounded average
    /// of those that it covers, with a tie rounded up, and one pixel more on the last side where an odd side leaves one over.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new byte[] { 0, 1, 1, 0 }, 1, 1, new byte[] { 1 })]
    [InlineData(2, 2, new byte[] { 0, 1, 0, 0 }, 1, 1, new byte[] { 0 })]
    [InlineData(4, 2, new byte[] { 10, 20, 200, 200, 30, 40, 100, 101 }, 2, 1, new byte[] { 25, 150 })]
    [InlineData(5, 1, new byte[] { 10, 20, 30, 60, 90 }, 2, 1, new byte[] { 15, 60 })]
    [InlineData(3, 3, new byte[] { 9, 9, 9, 9, 9, 9, 9, 9, 0 }, 1, 1, new byte[] { 8 })]
    [InlineData(1, 4, new byte[] { 0, 2, 4, 255 }, 1, 2, new byte[] { 1, 130 })]
    public void ASmallerLevelIsTheRoundedAverageOfWhatEachOfItsPixelsCovers(
        int aboveWidth, int aboveHeight, byte[] greys, int width, int height, byte[] expected)
    {
        var above = greys.SelectMany(grey => new[] { grey, grey, grey, grey }).ToArray();
        var below = new byte[width * height * 4];
        Texture.Shrink(above, aboveWidth, aboveHeight, below, width, height);
        Assert.Equal(expected, below.Where((_, at) => at % 4 == 0));
        Assert.Equal(below.Where((_, at) => at % 4 == 0), below.Where((_, at) => at % 4 == 3));
    }

    [Fact]
    public void EachChannelIsAveragedApartFromTheOthersAlsoWhereAllFourAreFull()
    {
        byte[] above =
        [
            1, 2, 3, 4, 5, 6, 7, 8, 255, 255, 255, 255, 255, 255, 255, 255,
            255, 254, 0, 255, 255, 255, 0, 255, 255, 255, 255, 255, 255, 255, 255, 255,
        ];
        var below = new byte[8];
        Texture.Shrink(above, 4, 2, below, 2, 1);
        Assert.Equal(new byte[] { 129, 129, 3, 131, 255, 255, 255, 255 }, below);
    }

    [Fact]
    public void APictureFarAwayShowsTheAverageOfItsPixelsDownToItsSmallestLevel()
    {
        // Stripes a pixel wide, red and blue, on a quad a few pixels across: only complete levels show them as purple. An
        // incomplete chain of levels samples as black, and a level made wrong as one of the two colours.
        var stripes = Paint(64, 32, (x, _) => (int)(x * 64) % 2 == 0 ? Red : Blue);
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = stripes }, new(0, 0, 40));
        AssertColor(new Color(0.5f, 0, 0.5f), Seen(0, 0, 40));
    }
}
