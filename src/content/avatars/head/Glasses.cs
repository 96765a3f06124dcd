/*
 * Builds the node for one pair of glasses from a table of designs. Create picks the design by the
 * pair's number, and Meshes makes the frame and lens for each level of detail. Meshes traces one
 * lens as a flat outline, bends it round the face with Wrapped, adds half a bridge and one temple,
 * and mirrors the result for the other side.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Models the <see cref="Wardrobe"/>'s glasses, in the space of a head.</summary>
internal static class Glasses
{
    private static readonly Vector2 LensCentre = new(0.054f, -0.007f);

    /// <summary>Each outline runs anticlockwise from the outer edge of the right lens, in millimetres, by degrees.</summary>
    private static readonly Design[] Designs =
    [
        new(0xD9A94A, 0.0022f, 0xDDEEFF, 0.04f, angle => Circle(angle) * 37),
        new(
            0x1E1E2C,
            0.0048f,
            0xDDEEFF,
            0.04f,
            angle => Ease.Squircle(90 - angle, 0.5f) * new Vector2(38 + 2 * Ease.Sin(angle), 28)),
        new(
            0xD8DCE6,
            0.002f,
            0xF0641E,
            0.72f,
            angle => Ease.Squircle(90 - angle, 0.8f) * new Vector2(40, 28 + 13 * Ease.Bump(angle, 295, 50))),
        new(
            0xD62F4B,
            0.0046f,
            0x30203A,
            0.3f,
            angle => Circle(angle) * new Vector2(38, 27) + new Vector2(13, 13) * Ease.Bump(angle, 40, 22)),
        new(0xFF4D9D, 0.004f, 0xD0207A, 0.55f, Heart),
        new(0xFFC93C, 0.004f, 0x4A22C0, 0.75f, angle => Circle(angle + 18) * (39 + 9 * Ease.Cos((angle - 72) * 5))),
    ];

    public static Node Create(GlassesInfo glasses)
    {
        var holder = new Node(glasses.Key);
        // Numbers start at 1, so pair 1 takes Designs[0]. The designs must stay in the order of
        // Wardrobe.Glasses, and a number without a design throws.
        holder.AddLevels($"{glasses.Key}_frame", detail => Meshes(Designs[glasses.Number - 1], detail));
        return holder;
    }

    private static Mesh[] Meshes(Design design, Detail detail)
    {
        var steps = detail.Pick(60, 20, 10);
        var frame = new Mesh(new Material("Frame") { Colour = Srgb.Hex(design.Frame), Roughness = 0.3f });
        var lens = new Mesh(new Material("Lens")
        {
            Colour = Srgb.Hex(design.Tint) with { W = design.Darkness },
            Roughness = 0.15f,
            Transparency = Transparency.Blend,
        });

        // The remainder brings 360 back to 0, so the rim ends exactly where it starts. The
        // division turns millimetres into the metres of LensCentre.
        Vector3 Rim(float angle) => Wrapped(LensCentre + design.Outline(angle % 360) / 1000);
        void Wire(Func<float, Vector3> path, int count, Vector3 outward) =>
            frame.AddTube(
                path,
                _ => new Vector2(design.Thickness, design.Thickness * 0.8f),
                _ => outward,
                detail.Pick(8, 3, 3),
                Ease.Range(0, 1, count));

        var angles = Ease.Range(0, 360, steps);
        Wire(t => Rim(t * 360), steps, Vector3.UnitZ);
        // The second row repeats the centre for every angle, so that side of the grid shrinks to a
        // point and the lens fills like a fan.
        lens.AddGrid(
            [[.. angles.Select(angle => new Vertex(Rim(angle)))], [.. angles.Select(_ => new Vertex(Wrapped(LensCentre)))]]);

        // The bridge starts 2 mm beyond the middle, so the mirrored halves overlap there.
        var bridge = Curve.Through(Wrapped(new(-0.002f, 0.008f)), Wrapped(new(0.008f, 0.007f)), Rim(162));
        var temple = Curve.Through(
            Rim(18), new(0.116f, 0.005f, 0.075f), new(0.128f, 0.005f, 0.01f), new(0.121f, -0.012f, -0.035f));
        Wire(t => bridge[t], detail.Pick(6, 2, 1), Vector3.UnitZ);
        // The temple runs mainly along Z, so UnitZ, which serves the rim and bridge, would lie
        // almost along its path.
        Wire(t => temple[t], detail.Pick(12, 4, 3), Vector3.UnitY);
        return [frame.Mirrored(), lens.Mirrored()];
    }

    private static Vector2 Circle(float angle) => new(Ease.Cos(angle), Ease.Sin(angle));

    private static Vector2 Heart(float angle)
    {
        var turn = 90 - angle;
        // At angle 90 the height is 6.5 * 2.6 = 16.9 mm, the notch; at 270 it is -40.3 mm, the
        // tip.
        var height = 13 * Ease.Cos(turn) - 4 * Ease.Cos(2 * turn) - 2 * Ease.Cos(3 * turn) - 0.5f * Ease.Cos(4 * turn);
        // Squaring loses the sign of the sine, and CopySign restores it to keep the left half on
        // the left.
        return new Vector2(42 * MathF.CopySign(MathF.Pow(Ease.Sin(turn), 2), Ease.Sin(turn)), height * 2.6f);
    }

    /// <summary>
    /// Depth falls with the square of the distance from the middle: about 0.131 at the lens centre,
    /// 0.118 at X = 0.091.
    /// </summary>
    private static Vector3 Wrapped(Vector2 place) => new(place, 0.138f - 2.4f * place.X * place.X);

    private sealed record Design(uint Frame, float Thickness, uint Tint, float Darkness, Func<float, Vector2> Outline);
}
