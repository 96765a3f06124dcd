using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A video without a trailer previews its own start: only that preview stops after 30 s.</summary>
public sealed class RoomDetailsPreviewTests
{
    /// <summary>Videos longer than the preview, without a trailer of their own.</summary>
    private static readonly VideoInfo[] Long = [.. VideoList.All.Where(video => video.Trailer is null && video.Clip.Seconds > 35 && !video.Clip.IsStreamed)];

    [Fact]
    public async Task ThePreviewStopsAtThirtySecondsAndAVideoPlayedAfterItRunsOn()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);

        // The preview itself ends at 30 s, well before the end of its video.
        var preview = Long[0];
        var (previewClip, nextClip) = (preview.Clip.Name, Long.First(video => video.Clip != preview.Clip).Clip.Name);
        await app.OpenContent(preview.Id);
        await app.Click("Trailer");
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && Decoder().Address!.Contains(previewClip), 40);
        var furthest = await PlayedUntilStopped(app, 60);
        Assert.InRange(furthest, 29.5, 33);

        // A preview that another video follows leaves that video alone past 30 s.
        var next = Long.First(video => video.Clip != preview.Clip);
        await app.Click("Console");
        await app.OpenContent(preview.Id);
        await app.Click("Trailer");
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && Decoder().Address!.Contains(previewClip), 40);
        await app.Click("Console");
        await app.OpenContent(next.Id);
        await app.Click("Play");
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && Decoder().Address!.Contains(nextClip), 40);
        await app.Until(() => Decoder().Position > 33, 60);
        Assert.True(await app.Read(() => Decoder().IsPlaying && Decoder().Address!.Contains(nextClip)), "The later video was stopped.");
    }

    private static VideoPlayer Decoder() => RoomVideoSteps.Stream;

    /// <summary>The furthest position that the stream reached before it stopped.</summary>
    private static async Task<double> PlayedUntilStopped(Journey app, float seconds)
    {
        var furthest = 0.0;
        for (var waited = 0f; waited < seconds; waited += 0.25f)
        {
            var (playing, position) = await app.Read(() => (Decoder().IsPlaying, Decoder().Position));
            if (!playing)
            {
                return furthest;
            }

            furthest = Math.Max(furthest, position);
            await app.Advance(0.25f);
        }

        Assert.Fail("The preview did not stop.");
        return furthest;
    }
}
