/*
 * Adds raised parts such as collars, hoods and belts to the right half of an outfit's mesh, which
 * is mirrored later. Each part asks the figure for points on the torso at some distance from the
 * body and builds a tube or grid around them. The points bring their joint weights along, so the
 * parts move with the body. Dyed gives the parts their colour through the vertices.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>The raised details that give an outfit its outline. Each adds its right half.</summary>
internal sealed class Trims(Mesh half, Figure figure, Top top)
{
    /// <summary>A rolled edge along the neck opening.</summary>
    public void NeckBand(uint colour, float thickness = 0.008f)
    {
        // A thin band is left out at coarser detail, the default of 8 mm included.
        if (figure.Detail == Detail.Near || thickness > 0.01f)
        {
            Roll(
                colour,
                angle => figure.OnTorso(angle, float.Lerp(top.Neckline, 1.445f, Ease.Step(0, 80, angle)), 0.005f),
                _ => new Vector2(thickness));
        }
    }

    /// <summary>A turned-down collar, whose points reach down the chest to the given height.</summary>
    public void Collar(uint colour, float points = 1.375f, float room = 0.006f)
    {
        Vertex[] Row(Func<float, Vertex> at) =>
            [.. Ease.Range(0, 1, figure.Detail.Pick(8, 3)).Select(at).Select(vertex => Dyed(vertex, colour))];
        Vertex Fold(float t, float standOff) =>
            figure.OnTorso(t * 180, float.Lerp(top.Neckline + 0.004f, 1.468f, Ease.Step(0, 0.42f, t)), standOff + room);
        // The edge starts at 17 degrees while the fold starts at 0, which opens the gap between
        // the points in front.
        Vertex Edge(float t) =>
            figure.OnTorso(
                float.Lerp(17, 180, t), float.Lerp(points, 1.438f, Ease.Step(0, 0.36f, t)), top.Room * 0.5f + 0.011f + room);

        // The rows run from the outer edge over the fold to the inside. There the negative room
        // cancels the one that Fold adds, so the last row lies on the body itself.
        half.AddGrid([Row(t => Edge(t).Shaded(0.85f)), Row(t => Fold(t, 0.011f)), Row(t => Fold(t, -room).Shaded(0.6f))]);
    }

    /// <summary>A hood that lies around the neck and down the back.</summary>
    public void Hood(uint colour)
    {
        Roll(
            colour,
            angle => figure.OnTorso(
                angle,
                float.Lerp(1.405f, 1.455f, Ease.Step(0, 100, angle)),
                float.Lerp(0.012f, 0.045f, Ease.Step(0, 140, angle))),
            angle => new Vector2(float.Lerp(0.013f, 0.036f, Ease.Step(0, 120, angle))));
        Pad(Brush.Mix(colour, 0, 0.08f), 180, 1.37f, new Vector3(0.105f, 0.1f, 0.055f));
    }

    public void BowTie(uint colour)
    {
        var knot = figure.OnTorso(0, 1.408f, 0.028f);
        var wing = Curve.Of((0, 0.008f), (0.2f, 0.009f), (0.9f, 0.024f), (1, 0));
        half.AddTube(
            t => knot.Position + Vector3.UnitX * t * 0.05f,
            t => new Vector2(wing(t), Math.Min(0.009f, wing(t))),
            _ => Vector3.UnitZ,
            4,
            [0, 0.2f, 0.9f, 1],
            vertex => Dyed(vertex, colour) with { Weights = knot.Weights });
    }

    public void Belt(uint colour, float height, float room) =>
        Roll(colour, angle => figure.OnTorso(angle, height, room), _ => new Vector2(0.009f, 0.024f));

    /// <summary>A rounded box on the breastbone (0 degrees) or the spine (180).</summary>
    public void Pad(uint colour, float angle, float height, Vector3 size, float roundness = 1)
    {
        // The centre stands 0.3 of the depth off the cloth, so the back of the pad sinks in and no
        // gap shows.
        var anchor = figure.OnTorso(angle, height, top.Room + size.Z * 0.3f);
        Vertex At(float around, float down)
        {
            var (flat, upright) = (Ease.Squircle(around, roundness), Ease.Squircle(down, roundness));
            var place = anchor.Position + size * new Vector3(flat.X * upright.X, upright.Y, flat.Y * upright.X);
            return Dyed(anchor with { Position = place }, colour);
        }

        // Half a turn around gives only points to the right of the anchor, and mirroring supplies
        // the rest.
        var steps = figure.Detail.Pick(6, 3);
        half.AddGrid(
            Ease.Range(180, 0, steps).Select(down => Ease.Range(0, 180, steps).Select(around => At(around, down)).ToArray()));
    }

    private static Vertex Dyed(Vertex vertex, uint colour) =>
        vertex with { Uv = Fabric.Plain, Colour = vertex.Colour * Srgb.Hex(colour) };

    /// <summary>A tube around the torso. Its rings are upright and face the spine, so that the two halves meet.</summary>
    private void Roll(uint colour, Func<float, Vertex> centre, Func<float, Vector2> radii)
    {
        Vertex At(float angle, float turn)
        {
            var (middle, size) = (centre(angle), radii(angle));
            var outward = new Vector3(Ease.Sin(angle), 0, Ease.Cos(angle));
            var place = middle.Position + outward * size.X * Ease.Cos(turn) + Vector3.UnitY * size.Y * Ease.Sin(turn);
            return Dyed(middle with { Position = place }, colour);
        }

        var angles = Ease.Range(0, 180, figure.Detail.Pick(8, 3));
        // The turn covers 300 of 360 degrees. The open part faces inwards and down, towards the
        // body.
        half.AddGrid(
            Ease.Range(-120, 180, figure.Detail.Pick(4, 2)).Select(turn => angles.Select(angle => At(angle, turn)).ToArray()));
    }
}
