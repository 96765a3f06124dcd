/*
 * Assembles avatars from bodies, heads and hair, and photographs them for covers and portraits.
 * Avatar builds a body and hangs a head on it through Wearing; FullLength and Portrait supply
 * cameras; Shoot renders the model and lays it over PaintBackdrop's glow. PaintBackdrop can also
 * be called alone, which lets a video reuse one backdrop for many frames.
 */
using SkiaSharp;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Avatars;

/// <summary>Dresses models and photographs them on a lit backdrop.</summary>
internal static class Studio
{
    /// <summary>The dark edge and the glow of each backdrop.</summary>
    private static readonly (uint Edge, uint Glow)[] Backdrops =
    [
        (0x14213F, 0x3FA7D6), (0x2A1445, 0x9A6BFF), (0x3A1232, 0xFF6FA5),
        (0x0F2E33, 0x35C9B0), (0x221E3C, 0xB9B2EE), (0x191C4A, 0x6C7DFF),
    ];

    /// <summary>
    /// The hair number wraps around the styles this person has, so a number past the end is allowed
    /// but a negative one is not.
    /// </summary>
    public static Node Head(Person person, Tone tone, int hair, int eyes = 0)
    {
        var (head, styles) = (HeadModel.Stock(person, tone, eyes), Hairstyle.For(person));
        head.Add(styles[hair % styles.Length].Create());
        return head;
    }

    /// <summary>
    /// Changes the body it is given and returns that same node, which allows calls to be chained.
    /// </summary>
    public static Node Wearing(this Node body, Node head)
    {
        body.Find(Skeleton.HeadMount).Add(head);
        return body;
    }

    public static Node Avatar(Person person, Tone tone, int outfit, int hair) =>
        new BodyModel(person, Designs.Of(person, outfit)).Create("Avatar", tone).Wearing(Head(person, tone, hair));

    /// <summary>A camera that has room for a person of this build, with raised arms if need be.</summary>
    public static PreviewCamera FullLength(Person person, float yaw, bool armsRaised = false)
    {
        // Raised arms are tested first, so they set the height for children too. For an adult at
        // scale 1 the height is 1.86: the camera aims at 0.90, just below the middle, and frames
        // 2.05.
        var height = Build.Of(person).Scale * (armsRaised ? 2.12f : person.IsChild() ? 2 : 1.86f);
        return PreviewCamera.Framing(Vector3.UnitY * height * 0.485f, height * 1.1f, yaw, pitch: 6);
    }

    public static PreviewCamera Portrait(float yaw) => PreviewCamera.Framing(new Vector3(0, 0.005f, 0), 0.52f, yaw, pitch: 2);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; the rendered figure is released
    /// here.
    /// </summary>
    public static SKBitmap Shoot(
        Node model, Pose? pose, PreviewCamera camera, int width, int height, int backdrop, bool floor = true)
    {
        using var figure = new PreviewScene { Exposure = 1.08f }.Add(model, pose).Render(camera, width, height);
        return Brush.Picture(width, height, brush =>
        {
            PaintBackdrop(brush, width, height, backdrop, floor);
            brush.Canvas.DrawBitmap(figure, 0, 0, SKSamplingOptions.Default);
        });
    }

    public static void PaintBackdrop(Brush brush, int width, int height, int backdrop, bool floor)
    {
        var (edge, glow) = Backdrops[backdrop % Backdrops.Length];
        // A gradient blends evenly between its colours, so the curved fall-off of the glow is
        // sampled at six points.
        SKColor[] colours =
        [
            .. Ease.Range(0, 1, 6).Select(t => Brush.ColourOf(Brush.Mix(edge, glow, 0.8f * Ease.Bump(t, 0, 0.58f)))),
        ];
        // The radius follows the longer side. In a square of 512 it is 384, while the lower
        // corners lie about 392 away, so Clamp carries the last colour into them.
        using var shader = SKShader.CreateRadialGradient(
            new(width / 2f, height * 0.42f), Math.Max(width, height) * 0.75f, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        brush.Canvas.DrawPaint(paint);
        brush.Soft(0.07f).Dot(0xFFFFFF, width / 2f, height * 0.46f, height * 0.37f);
        // Sizes here follow the height alone, so the floor under a centred figure is the same in a
        // square cover and a wide video. The glow comes first, as the dark shadow lies on top of
        // it.
        if (floor)
        {
            brush.Soft(0.3f).Oval(glow, width / 2f, height * 0.93f, height * 0.3f, height * 0.045f);
            brush.Soft(0.6f, height * 0.012f).Oval(edge, width / 2f, height * 0.93f, height * 0.14f, height * 0.02f);
        }
    }
}
