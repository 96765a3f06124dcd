using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomDetailSteps;

namespace Zuno.Journeys;

/// <summary>The artist and channel windows: tabs, strips that page one tile at a time, and the roads to play.</summary>
public sealed class RoomArtistDetailsTests
{
    [Fact]
    public async Task AnArtistsStripAndAChannelsStripPageByOneOpenTheirVideosAndPlayAndAFutureStreamCountsDown()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);

        // The artist: the header, three tabs, and four of their five videos.
        var artist = ArtistList.All.First(entry => entry.Videos.Count() == 5);
        string[] videos = [.. artist.Videos.Select(video => video.Title)];
        await app.OpenArtist(artist);
        await app.See(artist.Title);
        foreach (var tab in (string[])["Video", "Bio", "Photos"])
        {
            await app.See(tab);
        }

        await app.Until(() => ArtistTiles().SequenceEqual(videos.Take(4)), 20);
        await app.Until(() => Hub.GetDetailArtist()!._tableBlocks.All(block => block.Get<ArtistDetailsTile>()!.PosterImage!.Texture != ResourcesComponent.Textures.DefaultPosterImg), 20);
        (await app.Screenshot("room-artist-landscape")).Dispose();

        // A swipe moves the strip by one tile each way.
        await app.Drag("Artist videos", -600, 0);
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Skip(1)), 20);
        await app.Drag("Artist videos", 600, 0);
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Take(4)), 20);

        await app.Click("Bio");
        await app.Until(() => ((ControllerDetailArtistsBase)Hub.GetDetailArtist()!).BioText!.Owner.ActiveInScene, 5);
        await app.Click("Photos");
        await app.Advance(0.5f);
        (await app.Screenshot("room-artist-photos-landscape")).Dispose();
        await app.Click("Video");

        // A tile opens its video; close goes back to the artist, and then to the page.
        await app.Click("Video tile");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailsContent && ContentWindow.PosterContent!.title == ArtistTiles()[0], 20);
        await app.See("Trailer");
        await app.Click("Close console");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailArtists, 10);
        await app.See(artist.Title);
        await app.Click("Close console");
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.PostersTable, 10);

        // A channel of ten with a page of six: right shows the second to the seventh, left the first six again.
        var channel = ChannelList.All.First(entry => entry.Videos.Count == 10);
        string[] episodes = [.. channel.Videos.Select(video => video.Title)];
        await app.OpenChannel(channel);
        await app.See(channel.Title);
        await app.Until(() => ChannelTiles().SequenceEqual(episodes.Take(6)), 30);
        (await app.Screenshot("room-channel-landscape")).Dispose();
        await app.Drag("Channel videos", -600, 0);
        await app.Until(() => ChannelTiles().SequenceEqual(episodes.Skip(1).Take(6)), 20);
        await app.Drag("Channel videos", 600, 0);
        await app.Until(() => ChannelTiles().SequenceEqual(episodes.Take(6)), 20);

        // Play starts the channel's playlist and closes the console.
        var first = channel.Videos[0].Clip.Name;
        await app.Click("Play channel");
        await app.SeeConsoleClosed();
        await app.Until(() => RoomVideoSteps.Hub.TypeVideoPlayer == TypePlayer.ChannelAllVideo && RoomVideoSteps.Stream.Address != null
            && RoomVideoSteps.Stream.Address.Contains(first), 40);

        // A programme that starts tomorrow counts down to it and offers no play.
        var later = LiveList.All.First(entry => entry.Status == "pending");
        await app.Click("Console");
        await app.OpenContent(later.Id, await app.Read(() => Clock.Now.AddDays(1).AddHours(2).AddMinutes(3).AddSeconds(4)));
        foreach (var word in (string[])["DAYS", "HOURS", "MINS", "SECS"])
        {
            await app.See(word);
        }

        Assert.False(await app.Read(() => ContentView._playContentGO!.ActiveInScene));
        Assert.Equal("1\nDAYS", await app.Read(() => ContentView.Day!.Text));
        (await app.Screenshot("room-details-countdown-landscape")).Dispose();
    }

    [Fact]
    public async Task TheArtistAndChannelWindowsStandUpright()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterWithConsole(VenueList.Theater);
        var artist = ArtistList.All.First(entry => entry.Videos.Count() == 5);
        string[] videos = [.. artist.Videos.Select(video => video.Title)];
        await app.OpenArtist(artist);
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Take(4)), 20);
        await app.Advance(1);
        (await app.Screenshot("room-artist-portrait")).Dispose();
        var channel = ChannelList.All.First(entry => entry.Videos.Count == 10);
        await app.OpenChannel(channel);
        await app.Until(() => ChannelTiles().Length == 6, 30);
        await app.Advance(1);
        (await app.Screenshot("room-channel-portrait")).Dispose();
    }

    /// <summary>The picture's left edge within the header, its width, the header's width, and the name's and description's widths.</summary>
    private static float[] HeadsetHeader()
    {
        var window = (ControllerDetailArtistsBase)Hub.GetDetailArtist()!;
        var picture = window._ArtistPoster!.Rect;
        var row = UiRect.Of(picture.Owner.Parent!);
        var left = row.Owner.Children.TakeWhile(child => child != picture.Owner).Sum(child => UiRect.Of(child).Size.X) + 24;
        return [left, picture.Size.X, row.Size.X, UiRect.Of(window.text!.Owner).Size.X, UiRect.Of(window._descriptionText!.Owner).Size.X];
    }

    [Fact]
    public async Task InTheHeadsetTheArtistsArrowsPageItsVideosByWholePagesWithinTheList()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        var artist = ArtistList.All.First(entry => entry.Videos.Count() == 5);
        string[] videos = [.. artist.Videos.Select(video => video.Title)];
        await app.OpenArtist(artist);
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Take(4)), 20);

        // The header's picture starts as far from the header's left edge as its width in pixels asks (width / 1.954911 ×
        // 1.23, cut) and takes the rest; the name and description stand in the room left of it.
        await app.Until(() => ((ControllerDetailArtistsBase)Hub.GetDetailArtist()!)._ArtistPoster!.Texture is not null, 20);
        await app.Advance(0.1f);
        var width = await app.Read(() => ((ControllerDetailArtistsBase)Hub.GetDetailArtist()!)._ArtistPoster!.Texture!.Width);
        var header = await app.Read(HeadsetHeader);
        Assert.Equal((int)(width / 1.954911f * 1.23), header[0], 0.5);
        Assert.Equal(header[2], header[0] + header[1], 0.5);
        Assert.InRange(header[3], 1, header[0]);
        Assert.InRange(header[4], 1, header[0]);

        // A look that rests on an arrow presses it.
        await app.Read(() => RoomConsoleSteps.LookAt("Next videos"));
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Skip(4)), 20);
        (await app.Screenshot("room-artist-headset", 1)).Dispose();
        await app.Advance(2);
        Assert.Equal(videos.Skip(4), await app.Read(() => ArtistTiles()));
        await app.Read(() => RoomConsoleSteps.LookAt("Previous videos"));
        await app.Until(() => ArtistTiles().SequenceEqual(videos.Take(4)), 20);

        // A look on a tile brings up its watch button under the look, which opens the video's details.
        await app.Read(() => RoomConsoleSteps.LookAt("Video tile"));
        await app.Until(() => Hub.TargetWindow == Zuno.App.Window.DetailsContent && ContentView._playContentGO!.ActiveInScene, 20);
        (await app.Screenshot("room-details-headset", 1)).Dispose();
    }
}
