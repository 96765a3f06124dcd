/*
 * Checks films at three levels: single frames drawn into a bitmap, whole files written by a film's
 * job, and the list of films against the catalogue's videos. Frames are compared by their mean
 * byte difference, so the limits in the tests are on a scale of 0 to 255. The tests that write
 * files go through the real encoder and keep to temporary folders.
 */
using SkiaSharp;
using Zuno.Content.Catalogue;
using Zuno.Content.Media;
using Zuno.Content.Sounds;

namespace Zuno.Content.Tests.Media;

public sealed class FilmTests
{
    [Fact]
    public void EveryMotifMovesAndEndsItsLoopWhereItBegan() => Assert.All(Enum.GetValues<Motif>(), motif =>
    {
        var shot = Shots.Scene(motif, Mood.Neon);
        // Phase runs from 0 to 1 over a loop, so 0.0001 and 0.9999 lie just either side of the
        // seam and must look nearly alike, while 0.3 must not.
        var start = Frame(shot, 0.0001f);

        Assert.True(Difference(start, Frame(shot, 0.3f)) > 1, "It stands still.");
        Assert.InRange(Difference(start, Frame(shot, 0.9999f)), 0, 1);
    });

    [Fact]
    public void TheSameFilmGivesTheSameBytesAndLeavesNothingElse()
    {
        var film = new Film(new ClipInfo("test", 8), Tune.Club, "A", Shots.Scene(Motif.Stage, Mood.Neon)) { Size = new(96, 54) };
        using TempFolder first = new(), second = new();

        film.Job.Write(first.Path);
        film.Job.Write(second.Path);

        // The folder is searched in depth, so a leftover working file anywhere in it fails the
        // test as well as a missing film.
        var file = Assert.Single(Directory.GetFiles(first.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(File.ReadAllBytes(second[film.Clip.Path]), File.ReadAllBytes(file));
    }

    [Fact]
    public void EveryFlatVideoOpensOnItsOwnTitleCardAndItsTrailerIsAShorterCut()
    {
        var videos = VideoList.All.Concat(LiveList.All).Where(video => video.Clip.VideoType == ClipInfo.Flat).ToList();
        Assert.All(videos, video => Assert.True(video.HasOwnClip, video.Title));
        // Videos without a trailer give a null path, which OfType drops; otherwise two of them
        // would count as a duplicate.
        var clips = videos.Select(video => video.Clip.Path).Concat(videos.Select(video => video.Trailer?.Path).OfType<string>());
        Assert.Equal(clips.Count(), clips.Distinct().Count());
        Assert.All(videos.Where(video => video.Trailer is not null), video => Assert.True(video.Trailer!.Seconds < video.Clip.Seconds));

        // Each of them is made, with its trailer in the same job.
        var films = Films.All.ToList();
        // A video without a trailer has null on both sides, so it matches only a film that has no
        // trailer either.
        Assert.All(videos, video => Assert.Single(films, film => film.Clip == video.Clip && film.Trailer?.Clip == video.Trailer));
    }

    [Fact]
    public void EveryVideoAroundTheViewerHasAPanoramaOfItsOwnMotifAndTitle()
    {
        var videos = VideoList.All.Concat(LiveList.All).Where(video => video.Strand.VideoType == ClipInfo.Sphere).ToList();
        // Assert.All passes on an empty list, so this keeps the checks below from passing for want
        // of videos.
        Assert.True(videos.Count > 4);
        Assert.All(videos, video => Assert.Equal((true, ClipInfo.Sphere, null), (video.HasOwnClip, video.Clip.VideoType, video.Trailer)));
        Assert.Equal(videos.Count, videos.Select(video => video.Clip.Path).Distinct().Count());

        // Each is made, two to one as a sphere wants it, and two of them look apart.
        var films = Films.All.ToList();
        var panoramas = videos.Select(video => Assert.Single(films, film => film.Clip == video.Clip)).ToList();
        Assert.All(panoramas, film => Assert.Equal(film.Size.Width, 2 * film.Size.Height));
        // Takes two different motifs, so that the difference measured is more than that of two
        // titles on one scene.
        var (first, second) = (videos[0], videos.First(video => video.Artwork.Motif != videos[0].Artwork.Motif));
        Assert.True(Difference(Frame(Panorama(first), 0.5f), Frame(Panorama(second), 0.5f)) > 8);

        static Shot Panorama(VideoInfo video) => Panoramas.Of(video.Artwork.Motif, video.Artwork.Mood, video.Title);
    }

    [Fact]
    public void AnEncoderThatGivesUpIsQuoted()
    {
        using var folder = new TempFolder();

        // Both sides are odd, which the encoder refuses. Its own words have to come through in the
        // exception's message, or the cause would be lost.
        var error = Assert.Throws<ContentException>(() =>
            VideoEncoder.Encode(folder["odd.mp4"], 333, 333, 24, 500, (_, _) => { }));

        Assert.Contains("divisible by 2", error.Message);
    }

    private static byte[] Frame(Shot shot, float phase)
    {
        using var bitmap = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(bitmap);
        // The seed is fixed, so two frames of one shot can differ only through the phase.
        shot.Draw(new Sketch(canvas, bitmap.Width, bitmap.Height, Palette.Of(shot.Mood), seed: 1) { Phase = phase });
        return bitmap.Bytes;
    }

    private static double Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Average();
}
