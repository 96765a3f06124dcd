/*
 * Sends painted selfies and deliberately unusable pictures through the head maker. One test
 * follows a photo to the written files and samples the colours of the texture; others check the
 * face finder on placed and turned photos, the reasons for refusal, and a sheet of finished heads.
 * Selfie paints the same kind of face from a seed, so the tests know beforehand where its features
 * lie. The helpers at the end paint pictures and alter the bytes of a JPEG.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zuno.Content.Avatars;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Tests.Avatars;

public sealed class HeadMakerTests
{
    /// <summary>
    /// Functions, so that a picture is painted only for the case that needs it. The heavy one is a
    /// good selfie with as many zero bytes behind it as the limit allows in all, so it exceeds the
    /// limit by the selfie's own size.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Unusable = new()
    {
        ["empty"] = () => [],
        ["text"] = () => "not a picture"u8.ToArray(),
        ["cut short"] = () => Selfie.Paint(1)[..9000],
        ["tiny"] = () => Selfie.Paint(1, size: 40),
        ["heavy"] = () => [.. Selfie.Paint(1), .. new byte[HeadMaker.MaxPhotoBytes]],
        ["vast"] = () => ClaimingSize(Jpeg(Picture(128, 128, _ => { })), 30000),
        ["blank"] = () => Picture(300, 300, brush => brush.Fill(0xE0A880)),
        ["sliver"] = () => Picture(30000, 96, brush => brush.Fade(0, 96, 0xE0A880, 0x202020)),
        ["desert"] = () => Picture(400, 400, brush =>
        {
            // Sand, a dark plant and a bright disc: plenty of shapes and contrast, so neither
            // blankness nor size can be the reason for refusal.
            brush.Fade(0, 400, 0x8FC7F0, 0xE0A880, 0xC68B62);
            brush.Shape(0xB87A50, "M0 300 Q120 170 230 260 T400 220 V400 H0 Z");
            brush.Line(0x40302A, 14, "M120 330 V210 M120 280 Q160 280 160 235 M290 350 V290");
            brush.Dot(0xFFF2C0, 310, 90, 34);
        }),
    };

    [Fact]
    public void APhotoBecomesATalkingHeadWithItsSkinAndLips()
    {
        const int Seed = 1;
        using var folder = new TempFolder();

        HeadMaker.Make(Selfie.Paint(Seed), folder["key"]);

        var file = Gltf.ModelRoot.Load(folder["key/avatar.gltf"]);
        Assert.Contains(file.LogicalNodes, node => node.Name == "likeness_eyelashes_lod0");
        Assert.Equal("ARKit_jawOpen", file.LogicalAnimations.Single().Name);
        var face = file.LogicalNodes.Single(node => node.Name == "likeness_head_lod0");
        // The jaw's morph target must pull at least one vertex down by more than 0.03; a target
        // that is present but flat would fail.
        Assert.Contains(
            face.Mesh.Primitives[0].GetMorphTargetAccessors(0)["POSITION"].AsVector3Array(), offset => offset.Y < -0.03f);
        var fit = JsonNode.Parse(File.ReadAllText(folder["key/deformation.json"]))!;
        // The scale is stored twice, on the head's node and in the JSON, and both must agree for
        // other parts to fit the head.
        Assert.Equal(face.LocalTransform.Scale.X, (float)fit["scale"]![0]!, 0.001f);

        using var texture = SKBitmap.Decode(file.LogicalImages.Single().Content.Content.ToArray());
        // Turns a place on the face into a pixel: Map gives a fraction of the texture's side, so
        // 0.5 becomes pixel 256 of 512.
        SKColor At(float x, float y) =>
            texture.GetPixel((int)(FaceTexture.Map(x, y).X * 512), (int)(FaceTexture.Map(x, y).Y * 512));
        var (back, cheek, lip) = (At(0.16f, 0), At(0.045f, -0.035f), At(0, FaceShape.MouthHeight - 0.005f));
        Assert.InRange(back.Red, 0x9C, 0x9C + 35);
        // The back of the head has to match the cheek to within 10 steps of green, or a seam would
        // show between them.
        Assert.InRange(back.Green - cheek.Green, -10, 10);
        Assert.True(lip.Green < cheek.Green - 25, "the red lips are on the mouth");
        Assert.True(At(FaceShape.Eye.X, FaceShape.Eye.Y).Red < 70, "the pupil is on the eye");
    }

    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(4, 0.45f, 9, false)]
    [InlineData(11, 0.7f, -12, false)]
    [InlineData(7, 0.8f, 0, true)]
    public void TheEyesAreFoundAtAnyPlaceSizeAndTilt(int seed, float scale, float tilt, bool storedSideways)
    {
        // PreConcat applies the last step first: tilt, then scale, then shift. The tilt turns
        // about (260, 225), so that point depends on scale and shift alone; a scale of 0.45 puts
        // it at (307, 141.25).
        var placing = SKMatrix.CreateTranslation(190, 40)
            .PreConcat(SKMatrix.CreateScale(scale, scale))
            .PreConcat(SKMatrix.CreateRotationDegrees(tilt, 260, 225));
        using var selfie = SKBitmap.Decode(Selfie.Paint(seed, 520));
        var file = Picture(storedSideways ? 600 : 800, storedSideways ? 800 : 600, brush =>
        {
            brush.Fill(0xC9A88A);
            // Lays the upright 800 by 600 scene into a 600 by 800 picture: a point (x, y) lands on
            // (y, 800 - x). Photo.Decode has to undo this by the orientation mark, so the expected
            // places below are the upright ones in both cases.
            var onItsSide = SKMatrix.CreateTranslation(0, 800).PreConcat(SKMatrix.CreateRotationDegrees(-90));
            brush.Canvas.SetMatrix(storedSideways ? onItsSide.PreConcat(placing) : placing);
            brush.Canvas.DrawBitmap(selfie, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        });

        var face = FaceFinder.Find(Photo.Decode(storedSideways ? MarkedSideways(Jpeg(file)) : file));

        // The tolerances grow with the face: at scale 0.45 the centre may be off by 3.6 pixels,
        // and the distance across must lie between 40.5 and 49.5.
        Assert.InRange(Vector2.Distance(face.Centre, placing.MapPoint(260, 225)), 0, 8 * scale);
        Assert.InRange(face.Across.Length() / scale, 90, 110);
        Assert.InRange(face.Mouth, 1, 1.22f);
    }

    [Theory]
    [InlineData("empty", "not a picture")]
    [InlineData("text", "not a picture")]
    [InlineData("cut short", "damaged")]
    [InlineData("tiny", "too small")]
    [InlineData("heavy", "16 MB")]
    [InlineData("vast", "megapixels")]
    [InlineData("blank", "blank")]
    [InlineData("sliver", "This photo")]
    [InlineData("desert", "could not find a face")]
    public void AnUnusablePhotoIsRefusedWithItsReason(string kind, string reason)
    {
        using var folder = new TempFolder();

        var refusal = Assert.Throws<UnusablePhotoException>(() => HeadMaker.Make(Unusable[kind](), folder.Path));

        Assert.Contains(reason, refusal.Message);
        // A refusal must come before anything is written, so the folder is still empty.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void EveryKindOfSelfieMakesAHead()
    {
        // The seed picks all the variations: seed 5 gives person 1, hairstyle 2 and a yaw of 24
        // degrees. Sixteen seeds reach hairstyle index 7 for both people. The hair takes the
        // fitted scale, since otherwise it would not sit on a head shaped by the photo.
        static SKBitmap HeadOf(int seed)
        {
            var (head, fit) = HeadMaker.Model(Selfie.Paint(seed));
            head.Add(Hairstyle.For((Person)(seed % 2))[seed / 2].Create()).Scale = fit.Scale;
            return Studio.Shoot(head, null, Studio.Portrait(seed % 3 * 12), 240, 240, seed, floor: false);
        }

        // Each seed adds its photo and then its head, so the two can be compared next to each
        // other.
        Sheet.Save("avatar-photo-heads", 8, Enumerable.Range(0, 16)
            .SelectMany(seed => (Func<SKBitmap>[])[() => SKBitmap.Decode(Selfie.Paint(seed, 240)), () => HeadOf(seed)]));
    }

    private static byte[] Picture(int width, int height, Action<Brush> paint) =>
        Brush.Texture("photo", width, height, paint).Encoded;

    private static byte[] Jpeg(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        return Content.Modelling.Texture.Jpeg("photo", bitmap).Encoded;
    }

    /// <summary>Adds the note by which a camera says that it was held upright: orientation 6.</summary>
    private static byte[] MarkedSideways(byte[] jpeg) =>
        [
            .. jpeg[..2],
            .. Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000"),
            .. jpeg[2..],
        ];

    /// <summary>
    /// Changes the given array in place and returns it; the picture data stays that of the small
    /// image.
    /// </summary>
    private static byte[] ClaimingSize(byte[] jpeg, int side)
    {
        // FF C0 opens the frame header of a baseline JPEG. Two marker bytes, two for the length
        // and one for the precision come before height and width, hence the 5. A side of 30000 is
        // 0x7530, written high byte first for both.
        var frame = jpeg.AsSpan().IndexOf((byte[])[0xFF, 0xC0]);
        ((byte[])[(byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side]).CopyTo(jpeg, frame + 5);
        return jpeg;
    }
}
