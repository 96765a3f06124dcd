using SkiaSharp;
using Zuno.Content.Catalogue;
using Zuno.Content.Sounds;

namespace Zuno.Content.Media;

/// <summary>Four seconds of a film, drawn by the sketch's phase. A shot without a title is a seamless loop.</summary>
internal sealed record Shot(Mood Mood, Action<Sketch> Draw)
{
    public const int Seconds = 4;
}

/// <summary>A trailer's clip, and the order in which it plays the film's shots.</summary>
internal sealed record TrailerCut(ClipInfo Clip, string Cut);

/// <summary>How a clip is made: a few shots, each encoded once and then repeated, over a tune.</summary>
/// <param name="Cut">The shots in their order of play, A being the first. It is repeated to fill the clip.</param>
internal sealed record Film(ClipInfo Clip, Tune Tune, string Cut, params Shot[] Shots)
{
    private const double SecondsPerMegapixel = 0.045;

    public SKSizeI Size { get; init; } = new(960, 540);

    public int FramesPerSecond { get; init; } = 24;

    /// <summary>A second, shorter clip cut from the same shots.</summary>
    public TrailerCut? Trailer { get; init; }

    public ContentJob Job =>
        new(Clip.Name, 1 + Shots.Length * FramesPerShot * SecondsPerMegapixel * Size.Width * Size.Height / 1e6, Write);

    private int FramesPerShot => FramesPerSecond * Shot.Seconds;

    private void Write(string folder)
    {
        var workbench = Directory.CreateDirectory(Path.Combine(folder, "workbench")).FullName;
        var seed = StableHash.Number(Clip.Name);
        var pieces = Shots.Select((shot, index) => Encode(shot, Path.Combine(workbench, $"{index}.mp4"), seed)).ToList();
        List<(ClipInfo Clip, string Cut, int Seed)> cuts = [(Clip, Cut, seed)];
        if (Trailer is { } trailer)
        {
            cuts.Add((trailer.Clip, trailer.Cut, seed + 1));
        }

        // The clip and its trailer are joined in one run of the encoder, which is dearer to start than to run.
        var wholes = cuts.Select(cut => Prepare(cut.Clip, cut.Cut, pieces, workbench, cut.Seed)).ToList();
        VideoEncoder.Join(wholes);
        foreach (var (cut, whole) in cuts.Zip(wholes))
        {
            Place(cut.Clip, whole.Path, folder);
        }

        Directory.Delete(workbench, recursive: true);
    }

    /// <summary>The tune of a cut, and the pieces that it plays in their order.</summary>
    private (string Path, IEnumerable<string> Pieces, string SoundPath) Prepare(
        ClipInfo clip, string cut, List<string> pieces, string workbench, int seed)
    {
        var (sound, whole) = (Path.Combine(workbench, $"tune-{seed}.wav"), Path.Combine(workbench, $"whole-{seed}.mp4"));
        Tune.Play(clip.Seconds, seed).Save(sound, peak: 0.7f);
        var sequence = Enumerable.Range(0, clip.Seconds / Shot.Seconds).Select(slot => pieces[cut[slot % cut.Length] - 'A']);
        return (whole, sequence.ToList(), sound);
    }

    private static void Place(ClipInfo clip, string whole, string folder)
    {
        var target = Path.Combine(folder, clip.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (clip.IsStreamed)
        {
            VideoEncoder.Segment(whole, target);
        }
        else
        {
            File.Move(whole, target);
        }
    }

    private string Encode(Shot shot, string path, int seed)
    {
        var palette = Palette.Of(shot.Mood);
        using var stills = new StillLayers();
        VideoEncoder.Encode(path, Size.Width, Size.Height, FramesPerSecond, FramesPerShot, (canvas, frame) => shot.Draw(
            new Sketch(canvas, Size.Width, Size.Height, palette, seed) { Phase = (float)frame / FramesPerShot, Stills = stills }));
        return path;
    }
}
