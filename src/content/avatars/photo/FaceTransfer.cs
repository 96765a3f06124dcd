using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// Carries a face from a photo to a head's texture: eyes onto eyes, lips onto lips, fading into the photo's skin colour.
/// </summary>
internal sealed class FaceTransfer
{
    private static readonly Vector3 LightSkin = new(0.96f, 0.78f, 0.66f);
    private static readonly Vector3 DarkSkin = new(0.6f, 0.4f, 0.29f);

    private readonly Photo photo;
    private readonly FoundFace face;
    private readonly Func<float, float> downFromHeight;
    private readonly Vector3 leftCheek;
    private readonly Vector3 rightCheek;

    public FaceTransfer(Photo photo, FoundFace face)
    {
        (this.photo, this.face) = (photo, face);
        (leftCheek, rightCheek) = (Typical(-0.5f, 0.45f), Typical(0.5f, 0.45f));
        var cheeks = (leftCheek + rightCheek + Typical(0, -0.15f)) / 3;

        // The head is lit again in the app, so a dim photo is brightened a little and the colour of its lamps is half taken out.
        var exposed = cheeks * Math.Clamp(0.8f / cheeks.X, 1, 1.15f);
        var healthy = Vector3.Lerp(DarkSkin, LightSkin, Ease.Step(0.4f, 0.82f, Photo.Brightness(exposed)));
        Skin = Vector3.Lerp(exposed, healthy * Photo.Brightness(exposed) / Photo.Brightness(healthy), 0.55f);
        downFromHeight = Curve.Of(
            (FaceShape.Chin, face.Mouth + 0.66f),
            (FaceShape.MouthHeight, face.Mouth),
            (FaceShape.NoseHeight, face.Mouth * 0.56f),
            (FaceShape.Eye.Y, 0),
            (FaceShape.Eye.Y + 0.04f, -0.38f),
            (FaceShape.Crown, -1.6f));
    }

    public Vector3 Skin { get; }

    /// <summary>Half the width of the face at so many eye distances below the eyes, in eye distances.</summary>
    public float HalfWidth(float down)
    {
        float Reach(int side) =>
            Ease.Range(0.5f, 1.3f, 32).TakeWhile(right => LikenessToSkin(Evened(side * right, down)) > 0.5f).LastOrDefault(0.5f);
        return (Reach(-1) + Reach(1)) / 2;
    }

    public Texture CreateTexture()
    {
        using var layer = new SKBitmap(FaceTexture.Size, FaceTexture.Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        layer.Pixels =
        [
            .. Enumerable.Range(0, FaceTexture.Size * FaceTexture.Size)
            .Select(i => PixelAt(i % FaceTexture.Size, i / FaceTexture.Size)),
        ];
        var skin = (uint)ToColour(Skin, 0);
        return FaceTexture.Paint(new Complexion(skin, Brush.Mix(skin, 0xD0504A, 0.4f), skin, skin), brush =>
        {
            using var restore = new SKAutoCanvasRestore(brush.Canvas);
            brush.Canvas.ResetMatrix();
            brush.Canvas.DrawBitmap(layer, 0, 0, SKSamplingOptions.Default);
        });
    }

    private static SKColor ToColour(Vector3 colour, float alpha)
    {
        var bytes = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255;
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)(alpha * 255));
    }

    private SKColor PixelAt(int column, int row)
    {
        var place = new Vector2(column + 0.5f, row + 0.5f) / FaceTexture.Size * FaceTexture.Span;
        var (right, down) = ((place.X - FaceTexture.Span / 2) / (FaceShape.Eye.X * 2), downFromHeight(FaceTexture.Top - place.Y));

        // An egg that holds brows and chin. Towards its edge, whatever is not skin (hair, the room) fades out sooner.
        var egg = new Vector2(
            right / float.Lerp(1.08f, 0.78f, Ease.Step(0.2f, 1.7f, down)),
            (down - 0.4f) / (down < 0.4f ? 1.08f : face.Mouth + 0.22f));
        var distance = MathF.Cbrt(MathF.Pow(MathF.Abs(egg.X), 3) + MathF.Pow(MathF.Abs(egg.Y), 3));
        if (distance >= 1)
        {
            return SKColors.Transparent;
        }

        var colour = Evened(right, down);
        return ToColour(
            colour, float.Lerp(Ease.Step(0.9f, 0.74f, distance), Ease.Step(1, 0.7f, distance), LikenessToSkin(colour)));
    }

    /// <summary>The photo's colour with the light from one side taken out, so that both cheeks match the skin.</summary>
    private Vector3 Evened(float right, float down) =>
        photo[face.At(right, down)] * Skin / Vector3.Max(
            Vector3.Lerp(leftCheek, rightCheek, Ease.Step(-0.7f, 0.7f, right)), new Vector3(0.04f));

    private float LikenessToSkin(Vector3 colour) => Ease.Step(0.34f, 0.14f, Vector3.Distance(colour, Skin) / Skin.Length());

    /// <summary>The middling colour of a patch, which neither a highlight nor a freckle can shift.</summary>
    private Vector3 Typical(float right, float down)
    {
        var offsets = Ease.Range(-0.13f, 0.13f, 6);
        var colours = offsets.SelectMany(_ => offsets, (x, y) => photo[face.At(right + x, down + y)])
            .OrderBy(Photo.Brightness)
            .ToArray()[15..35];
        return colours.Aggregate(Vector3.Add) / colours.Length;
    }
}
