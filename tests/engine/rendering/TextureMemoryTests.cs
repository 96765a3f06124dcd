namespace Zuno.Engine.Tests;

/// <summary>A picture on the GPU keeps no copy in memory, yet reads as it was and survives the GPU's restart.</summary>
public sealed class TextureMemoryTests : RenderTest
{
    public static TheoryData<string> Kinds => ["png", "jpeg shrunk", "photo turned", "pixels"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADrawnPictureDropsItsCopyAndReadsBackTheSamePixels(string kind)
    {
        var picture = Make(kind);
        Assert.True(picture.HoldsPixels);

        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = picture }, new(0, 0, 1));
        var screen = Engine.Capture();

        Assert.False(picture.HoldsPixels, "The picture kept its pixels once the GPU had them.");
        Assert.Equal(Make(kind).ReadPixels(), picture.ReadPixels());
        Assert.True(picture.HoldsPixels, "A picture that was read keeps what was read.");
        AssertColor(picture.PixelAt(2, 2), screen.PixelAt(640 - 200, 360 - 200));
    }

    /// <summary>A picture that a list holds in case it is shown lets its pixels go until it is, and then reads them again.</summary>
    [Fact]
    public void AnUndrawnPictureLetsItsPixelsGoAndDecodesThemAgainWhenDrawn()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["quarters.png"], Quarters().EncodePng());
        Texture Read() => Texture.Decode(File.ReadAllBytes(folder["quarters.png"]));
        var (shown, kept) = (Read().DecodedAgainWhenShown(Read), Read().DecodedAgainWhenShown(Read));
        var given = kept.ReadPixels();

        Engine.Step(RenderSystem.SweepFrames - 1);
        Assert.True(shown.HoldsPixels);
        Engine.Step(RenderSystem.SweepFrames + 1);
        Assert.False(shown.HoldsPixels, "A picture that nothing drew held its pixels.");
        Assert.Same(given, kept.ReadPixels());

        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = shown }, new(0, 0, 1));
        AssertColor(Red, Engine.Capture().PixelAt(500, 200));
        Assert.Equal(Read().ReadPixels(), shown.ReadPixels());
    }

    /// <summary>Each engine sweeps by its own clock, which may be far ahead of the clock of the engine that holds the picture.</summary>
    [Fact]
    public void AnotherEnginesSweepLeavesThisEnginesUndrawnPicturesAlone()
    {
        var picture = Texture.Decode(Quarters().EncodePng());
        picture.DecodedAgainWhenShown(() => Texture.Decode(Quarters().EncodePng()));

        var other = new Thread(() =>
        {
            using var engine = new TestEngine(graphics: true);
            engine.Step(RenderSystem.SweepFrames * 2);
        });
        other.Start();
        other.Join();

        Assert.True(picture.HoldsPixels, "Another engine's sweep let this engine's picture go.");
    }

    [Fact]
    public void PixelsGivenToAReaderAreNeverReusedForAnotherPicture()
    {
        var read = Texture.Decode(Quarters().EncodePng());
        var given = read.ReadPixels();
        var before = given.ToArray();
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = read }, new(0, 0, 1));
        Engine.Step(draw: true);

        // Drawn and dropped, its array may serve the next picture of its size; the one that was given out must not.
        var other = Texture.Decode(Paint(64, 64, (_, _) => Yellow).EncodePng());
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = other }, new(0, 0, 2));
        Engine.Step(draw: true);
        _ = Texture.Decode(Paint(64, 64, (_, _) => Blue).EncodePng());

        Assert.Equal(before, given);
        Assert.Equal(before, read.ReadPixels());
    }

    private static Texture Make(string kind)
    {
        var quarters = Quarters();
        return kind switch
        {
            "png" => Texture.Decode(quarters.EncodePng()),
            "jpeg shrunk" => Texture.Decode(quarters.EncodeJpeg(100), 32, 32),
            "photo turned" => Texture.Decode(Turned(quarters.EncodeJpeg(100))),
            _ => Texture.FromPixels(64, 64, quarters.ReadPixels().ToArray()),
        };
    }

    /// <summary>With the camera's note that the picture must be turned a quarter clockwise.</summary>
    private static byte[] Turned(byte[] jpeg)
    {
        var note = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");
        return [.. jpeg[..2], .. note, .. jpeg[2..]];
    }
}
