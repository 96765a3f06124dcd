namespace Zuno.Engine.Tests;

/// <summary>What of an area lies outside another: the parts of the window that the backdrop is cleared in.</summary>
public sealed class PixelAreaTests
{
    /// <summary>The other area's corners, about an area from (10, 10) to (50, 30), and how many strips lie outside it.</summary>
    public static TheoryData<int, int, int, int, int> Others => new()
    {
        { 0, 0, 60, 40, 0 },
        { 10, 10, 50, 30, 0 },
        { 60, 0, 80, 40, 1 },
        { 50, 10, 80, 30, 1 },
        { 0, 0, 30, 40, 1 },
        { 0, 20, 60, 40, 1 },
        { 20, 15, 40, 25, 4 },
        { 0, 15, 40, 25, 3 },
        { 49, 29, 51, 31, 2 },
    };

    [Theory]
    [MemberData(nameof(Others))]
    public void TheStripsOutsideAnotherAreaCoverAllOfTheRestOnce(int left, int bottom, int right, int top, int strips)
    {
        var area = PixelArea.Between(10, 10, 50, 30);
        var other = PixelArea.Between(left, bottom, right, top);
        Span<PixelArea> found = stackalloc PixelArea[4];
        var count = area.Outside(other, found);

        Assert.Equal(strips, count);
        for (var x = 0; x < 80; x++)
        {
            for (var y = 0; y < 40; y++)
            {
                var pixel = new PixelArea(x, y, 1, 1);
                var times = 0;
                foreach (var strip in found[..count])
                {
                    times += strip.Holds(pixel) ? 1 : 0;
                }

                Assert.Equal(area.Holds(pixel) && !other.Holds(pixel) ? 1 : 0, times);
            }
        }
    }
}
