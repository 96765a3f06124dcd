/*
 * Follows pictures from the web into the disk cache, into textures and onto the records that show
 * them. By default the server answers with a picture whose width equals the length of the request
 * path, so a texture's width proves which address it came from. Tests then switch the server to an
 * empty 500 answer, after which a correct picture can only come from the disk. Get uses the task
 * form of the cached download and GetStepped the routine form, and both must find the same files.
 */
using System.Collections;
using Zuno.App.Tools;

namespace Zuno.App.Tests;

/// <summary>The server draws each picture as wide as its path is long, which tells which address a texture came from.</summary>
public sealed class CoverTests : ClientTest
{
    public CoverTests()
    {
        Server.Script = context => context.Response.Body.WriteAsync(Picture(context.Request.Path.Value!.Length)).AsTask();
        Engine.ExpectError("ERROR = ");
    }

    [Fact]
    public void ACoverComesFromTheDiskTheSecondTimeAndAddressesWithOneFileNameDiffer()
    {
        string[] paths = ["a/cover.png", "bb/cover.png", "bb/cover.png?v=2"];

        // "/a/cover.png" has 12 characters and "/bb/cover.png" 13. The query is not part of the
        // path, so the third picture is 13 wide too, yet it counts as an address of its own and
        // makes a third request.
        Assert.Equal([12, 13, 13], paths.Select(path => Get(path)!.Width));
        Server.Answer("", 500);

        Assert.Equal([12, 13, 13], paths.Select(path => Reply<Texture?>(done => GetStepped(path, done))!.Width));
        Assert.Equal(3, Server.Seen.Count);
    }

    /// <summary>No screen draws a web picture larger than the box of its shape, so none is decoded larger; the disk keeps it whole.</summary>
    [Theory]
    [InlineData(1024, 576, 720, 405)]
    [InlineData(480, 720, 320, 480)]
    [InlineData(800, 800, 400, 400)]
    [InlineData(600, 500, 480, 400)]
    [InlineData(601, 500, 601, 500)]
    [InlineData(320, 320, 320, 320)]
    public void AWebPictureIsDecodedAtTheLargestSizeThatTheAppShowsItAt(int width, int height, int shownWidth, int shownHeight)
    {
        Server.Answer(Texture.FromPixels(width, height, new byte[width * height * 4]).EncodePng());
        var fresh = Get("cover");
        Server.Answer("", 500);
        var cached = Get("cover");

        Assert.Equal((shownWidth, shownHeight), (fresh!.Width, fresh.Height));
        Assert.Equal((shownWidth, shownHeight), (cached!.Width, cached.Height));
        // The file must keep the full size, because the reduction belongs to decoding and not to
        // saving.
        Assert.Equal((width, height), Texture.SizeOf(File.ReadAllBytes(TextureCache.PathOf(Server.Address + "cover"))));
    }

    /// <summary>A record keeps its cover while no tile shows it, but the cover's pixels wait on the disk until one does.</summary>
    [Fact]
    public void ACoverThatNothingShowsLetsItsPixelsGoAndReadsThemFromTheDiskAgain()
    {
        var poster = new PosterContent { horizontalCover = Server.Address + "cover" };
        Engine.Complete(Data.DownloadImage(null, poster, "horizontal"));
        var cover = poster.HorizontalCover!;
        Assert.True(cover.HoldsPixels);

        // No tile shows the cover during these seconds, so its pixels are let go while the texture
        // object stays on the record.
        Engine.Advance(5);
        Server.Answer("", 500);

        Assert.False(cover.HoldsPixels);
        // Reading brings the pixels back. "/cover" has six characters, so they must match those of
        // a picture six wide.
        Assert.Equal(Texture.Decode(Picture("/cover".Length)).ReadPixels(), cover.ReadPixels());
    }

    [Fact]
    public void WhatIsNoPictureIsNotCachedAndADamagedFileIsReplaced()
    {
        Server.Answer("<html>");
        Assert.Null(Get("cover"));
        Assert.Empty(Directory.GetFiles(DataFolder.Path));

        var cached = TextureCache.PathOf(Server.Address + "cover");
        // A PNG's signature and header chunk take 33 bytes, so the first 40 still give a size but
        // hold no pixel data. Reading the header alone would not reveal the damage.
        File.WriteAllBytes(cached, Picture(5)[..40]);
        Server.Answer(Picture(7));

        Assert.Equal(7, Get("cover")!.Width);
        Assert.Equal(Picture(7), File.ReadAllBytes(cached));
    }

    [Fact]
    public void ACancelledDownloadEndsAsCancelledAndTouchesNeitherRecordNorDisk()
    {
        Server.StaySilent();
        PendingIo.Patience = TimeSpan.Zero;
        using var token = new CancellationTokenSource();
        var poster = new PosterContent { horizontalCover = Server.Address };
        var download = Data.DownloadImage(token, poster, "horizontal");
        // Waits until the request has reached the server, so that the cancel hits a running
        // download and not one that has yet to start.
        Engine.StepUntil(() => !Server.Seen.IsEmpty, seconds: 0);

        token.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => Engine.Complete(download));
        Assert.Null(poster.HorizontalCover);
        Assert.Empty(Directory.GetFiles(DataFolder.Path));
    }

    [Fact]
    public void ARecordThatHoldsItsCoverKeepsItUntilItsAddressChangesOrThePictureIsFreed()
    {
        var poster = new PosterContent { horizontalCover = Server.Address + "a", verticalCover = Server.Address + "tall" };
        Texture? Fill(string size)
        {
            Engine.Complete(Data.DownloadImage(null, poster, size));
            return size == "horizontal" ? poster.HorizontalCover : poster.VerticalCover;
        }

        var (wide, tall) = (Fill("horizontal"), Fill("vertical"));
        Assert.Same(wide, Fill("horizontal"));
        Assert.Same(tall, Fill("vertical"));

        poster.horizontalCover = Server.Address + "bb";
        var moved = Fill("horizontal");
        // "/bb" gives 3 and "/tall" gives 5. Changing the horizontal address must replace that
        // cover alone.
        Assert.Equal((3, 5), (moved!.Width, tall!.Width));

        moved.Dispose();
        // A disposed texture no longer counts as held, so the same address is loaded again into a
        // new object.
        Assert.NotSame(moved, Fill("horizontal"));
        Assert.Equal(3, poster.HorizontalCover!.Width);
    }

    [Fact]
    public void AFailedDownloadLeavesTheDefaultPictureAndAnEmptyAddressIsSkipped()
    {
        AtomicFile.Write(DataFolder.PathOf("pack/default.png"), Picture(99));
        AtomicFile.WriteText(DataFolder.PathOf("pack/assets.json"), """{ "Vadad/Textures/DefaultChannelImg": "default.png" }""");
        AssetCatalogue.Mount(DataFolder.PathOf("pack"));
        Server.Answer("", 404);
        var poster = new PosterContent { verticalCover = Server.Address, horizontalCover = "" };

        // The horizontal address is empty, so this call makes no request and leaves the cover
        // null. Any size word other than "horizontal" means the vertical cover, which the next
        // call relies on.
        Data.DownloadImage(poster, "horizontal");
        Data.DownloadImage(poster, "any other word");
        Engine.StepUntil(() => poster.VerticalCover is not null);

        // Width 99 marks the default picture from the mounted pack, since the server never sends
        // one here.
        Assert.Equal((99, null), (poster.VerticalCover!.Width, poster.HorizontalCover));
        Assert.Single(Server.Seen);
    }

    [Theory]
    [InlineData("SERVER/whole", "wide", 2, "/whole")]
    [InlineData("relative", null, 2, "/images/relative")]
    [InlineData("", null, 0, "/images/")]
    [InlineData("relative", "", 2, "/gallery2")]
    [InlineData("relative", "wide", 0, null)]
    public void AThumbnailIsTheWholeAddressTheLastGalleryPictureOrLiesUnderTheImageBase(
        string cover, string? orientation, int galleryLength, string? expected)
    {
        ServerSettings.Instance.imageBaseUrl = Server.Address + "images/";
        var poster = new PosterContent
        {
            verticalCover = cover.Replace("SERVER/", Server.Address),
            orientation = orientation,
            gallery = [.. Enumerable.Range(1, galleryLength).Select(
                n => new GallaryItem { image = $"{Server.Address}gallery{n}" })],
        };
        var isDone = false;

        Run(Data.DownloadThumbnail(poster, CoverType.VERTICAL, () => isDone = true));

        // Without a request both parts of the pair are null. With one, the width must equal the
        // path length, as in "/whole" and 6.
        Assert.Equal((expected, expected?.Length), (Server.Seen.SingleOrDefault()?.Target, poster.VerticalCover?.Width));
        Assert.Equal(expected is not null, isDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSteppedWalkReportsAfterEachPictureAndTheTaskBeforeEvenWhenTheListIsEmptied(bool stepped)
    {
        Data.SetAllDoorsFromServer(
            [new() { horizontalCover = Server.Address + "a" }, new() { horizontalCover = Server.Address + "b" }]);
        var (hadPicture, progress) = (new List<bool>(), new List<float>());
        void Note(DoorContent door)
        {
            hadPicture.Add(door.HorizontalCover is not null);
            // The room data is emptied during the first report, yet the walk must still reach the
            // second door and count progress against the two it began with.
            Data.ClearRoomData();
        }

        Run(stepped
            ? Data.DownloadAllThumbnails(Data.GetAllDoors(), Note, progress.Add)
            : Data.DownloadAllThumbnailsAsync(Data.GetAllDoors(), Note, progress.Add));

        Assert.Equal([stepped, stepped], hadPicture);
        Assert.Equal([0.5f, 1], progress);
    }

    [Fact]
    public void ChannelWalksCoverTheirPageRedrawTheWallAndBearEmptyLists()
    {
        Stage.Add(new SceneObject()).Add<ControllerChannelPosters>();
        // These two walks run before any channel is stored and only have to finish without
        // failing.
        Run(Data.DownloadAllChannelImage(ChannelFilter.popular));
        Run(Data.DownloadAllChannelImageSearch(1));
        var channels = Records<Channel>("abcde");
        Array.ForEach(channels, channel => channel.preview = Server.Address + channel._id);
        Data.SetChannelRightSide_Liked(channels, 5);

        Run(Data.DownloadAllFilterSearchChannelImage(ChannelFilter.liked, page: 2));
        Engine.Step();

        // Page 2 covers the fourth and fifth channel, so a, b and c belong to page 1 and get no
        // picture.
        Assert.Equal("de", Ids(channels.Where(channel => channel.Preview is not null)));
        Assert.Contains("[ControllerChannelPosters] DisplayChannelsFilterSearch", LogText);
    }

    private static byte[] Picture(int width) => Texture.FromPixels(width, 1, new byte[width * 4]).EncodePng();

    private Texture? Get(string path) => Engine.Complete(ToolsGetter.URL.GetTexture2DFromURLCacheAsync(Server.Address + path));

    private IEnumerator GetStepped(string path, Action<Texture?> done) =>
        ToolsGetter.URL.GetTexture2DFromURLCache(Server.Address + path, done);
}
