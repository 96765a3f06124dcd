/*
 * Paints the square texture that FaceMesh reads through Map, InMouth and Ear. Paint sets up
 * millimetre coordinates, runs the caller's features and then adds the ear's colour and the inside
 * of the mouth in the strip below the chin; Stock supplies the features for a given person and
 * tone. Map and the canvas matrix in Paint describe the same layout and must change together, or
 * the paint slides off the mesh.
 */
using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// The texture of a head: its face as seen from the front, plain skin around it, and the inside of the mouth below.
/// </summary>
internal static class FaceTexture
{
    public const int Size = 512;
    public const float Span = 0.34f;
    public const float Top = 0.15f;

    public static readonly Vector2 Ear = Map(0.13f, -0.172f);

    /// <summary>
    /// Covers 0.17 to either side and heights from 0.15 down to -0.19. Anything higher is held on
    /// the top row, as the crown at 0.155 is.
    /// </summary>
    public static Vector2 Map(float x, float y) => new(0.5f - x / Span, Math.Max(0, Top - y) / Span);

    /// <summary>A place in the mouth, from the upper lip (0) to the lower lip of the wide open jaw (1).</summary>
    public static Vector2 InMouth(float x, float depth) => Map(x, -0.162f - depth * 0.024f);

    /// <summary>Paints a face, in millimetres from the middle of the head with y upwards.</summary>
    public static Texture Paint(Complexion colours, Action<Brush> features) => Brush.Texture("face", Size, Size, brush =>
    {
        brush.Fill(colours.Skin);
        // One millimetre becomes about 1.5 pixels, and the negative scale makes y run upwards from
        // row 226.
        brush.Canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(Size / Span / 1000, -Size / Span / 1000, Size / 2, Size * Top / Span));
        features(brush);
        // Map reverses X, so the ear's place at 0.13 comes out at -130 here, in the mirrored box.
        brush.BothSides(() => brush.Box(Brush.Mix(colours.Skin, colours.Flush, 0.25f), 110, -158, 150, -190));
        brush.Box(0x4A1620, -45, -158, 45, -190);
        brush.Oval(0xD9606A, 0, -187, 20, 9);
        brush.Box(0xFFFAF2, -25, -159, 25, -167, 3);
    });

    public static Texture Stock(Person person, Tone tone)
    {
        var (colours, shape) = (Complexion.Of(tone), FaceShape.Of(person));
        return Paint(colours, brush =>
        {
            brush.BothSides(() => PaintCheekAndLid(brush, person, colours, shape));
            brush.Soft(0.4f, 6).Oval(colours.Flush, 0, -45, 12, 9);
            brush.Soft(0.4f, 2.5f).Oval(colours.Shadow, 0, -57, 12 * shape.Nose, 3);
            PaintMouth(brush, person, colours, shape);
        });
    }

    private static void PaintCheekAndLid(Brush brush, Person person, Complexion colours, FaceShape shape)
    {
        // Heights aren't stretched by Length here, since FaceMesh takes the texture places before
        // it sculpts.
        var (eye, size) = (FaceShape.Eye * 1000, shape.Eyes);
        brush.Soft(person == Person.Man ? 0.3f : 0.55f, 11).Oval(colours.Flush, 68, -52, 22, 15);
        brush.Soft(0.3f, 5).Oval(person == Person.Woman ? 0x9C5570 : colours.Shadow, eye.X + 1, eye.Y + 7, 29 * size, 23 * size);
        brush.Soft(0.5f, 0.7f)
            .Line(
                colours.Shadow,
                1.3f,
                $"M{eye.X - 21 * size} {eye.Y + 18 * size} q{21 * size} {22 * size} {46 * size} {-1 * size}");
        brush.Soft(0.55f, 1.2f).Oval(colours.Shadow, 7.5f * shape.Nose, -54, 3.2f, 1.6f);
        if (person == Person.Boy)
        {
            foreach (var (x, y) in ((int, int)[])[(38, -41), (47, -46), (56, -41), (58, -50), (67, -45)])
            {
                brush.Soft(0.45f, 0.4f).Dot(colours.Shadow, x, y, 1.3f);
            }
        }
    }

    private static void PaintMouth(Brush brush, Person person, Complexion colours, FaceShape shape)
    {
        var (width, middle, smile) = (FaceShape.MouthWidth * 1000, FaceShape.MouthHeight * 1000, shape.Smile * 1000);
        var (corner, full) = (middle + smile, person == Person.Woman ? 1.25f : 0.85f);
        // The curve gets halfway to its control point: ends at -72.5 and a control at -91.5 put
        // its middle at -82, which is MouthHeight. It thus follows the seam of the mesh, whose
        // corners Smiling raises too.
        var line = $"M{-width} {corner} Q0 {middle - smile} {width} {corner}";
        var (end, bow, bottom) = (width - 2, middle + 4.6f * full, middle - 14 * full);
        // Runs along the lower lip and back over the bow. The lower curve gets three quarters of
        // the way to bottom: with full at 0.85, a bottom of -93.9 gives a lowest point near -88.8.
        var lips = $"M{-end} {corner - 1} C-18 {bottom} 18 {bottom} {end} {corner - 1} "
            + $"Q18 {middle + 4 + full} 7 {bow} Q3 {bow + 0.4f} 0 {bow - 1.2f} "
            + $"Q-3 {bow + 0.4f} -7 {bow} Q-18 {middle + 4 + full} {-end} {corner - 1}";
        brush.Soft(0.22f, 3).Oval(colours.Shadow, 0, middle - 14 * full, 13, 3);
        brush.Soft(person == Person.Woman ? 0.95f : 0.5f, 0.7f)
            .Shape(Brush.Mix(colours.Lips, 0xD0405C, person.IsFemale() ? 0.35f : 0), lips);
        brush.Soft(0.25f, 1.2f).Oval(0xFFFFFF, 0, middle - 4.5f * full, 8, 1.2f);
        brush.Soft(0.95f, 0.3f).Line(Brush.Mix(colours.Lips, 0x2A0C10, 0.65f), 1.9f, line);
        brush.BothSides(() => brush.Soft(0.45f, 0.8f).Line(colours.Shadow, 1.4f, $"M{width - 1} {corner + 3} q3.5 -1 4.5 -4.5"));
    }
}
