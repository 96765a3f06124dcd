namespace Zuno.App.Tests.Console;

/// <summary>Where the headset starts a detail header's picture, from the picture's width in pixels, cut to a whole unit.</summary>
public sealed class DetailHeaderTests
{
    [Theory]
    [InlineData(1024, 644)]
    [InlineData(1920, 1208)]
    [InlineData(1955, 1230)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void TheHeadsetStartsThePictureAFixedShareOfItsWidthFromTheLeft(int pictureWidth, int offset) =>
        Assert.Equal(offset, DetailHeader.HeadsetLeftOffset(pictureWidth));
}
