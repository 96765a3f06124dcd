using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// Lofts the right half of a body. Skin and clothes are layers over the same rings with the same weights, so they bend alike,
/// and limbs grow out of openings in the torso, so shoulders and hips are one surface.
/// A place along a limb is 0 at shoulder or hip, 1 at elbow or knee and 2 at wrist or ankle.
/// </summary>
internal sealed class Figure(Skeleton skeleton, Detail detail)
{
    public const float Seat = 0.86f;
    public const float Armpit = 1.255f;
    public const float ShoulderTop = 1.4f;

    /// <summary>Centimetres of texture from the breastbone to the spine, and around a limb.</summary>
    public const float HalfGirth = 45;
    public const float LimbGirth = 30;

    private static readonly Func<float, float> ArmRadius =
        Curve.Of((0, 0.053f), (0.35f, 0.05f), (0.7f, 0.046f), (1, 0.041f), (1.3f, 0.043f), (1.7f, 0.034f), (2, 0.027f));

    /// <summary>Radius, and how far the middle lies in front of the bone.</summary>
    private static readonly Curve LegShape = new(
        (0.2f, 0.086f, 0, 0), (0.55f, 0.077f, 0.003f, 0), (0.85f, 0.061f, 0.004f, 0),
        (1, 0.056f, 0.004f, 0), (1.15f, 0.054f, -0.002f, 0),
        (1.35f, 0.056f, -0.009f, 0), (1.7f, 0.040f, -0.004f, 0), (2, 0.033f, -0.002f, 0));

    private readonly float[] columns = detail.Pick(Ease.Range(0, 180, 18), Ease.Range(0, 180, 8), [0, 58, 90, 122, 180]);

    private readonly float[] levels = detail.Pick<float[]>(
        [Seat, 0.93f, 1, 1.07f, 1.15f, 1.21f, Armpit, 1.31f, 1.355f, ShoulderTop, 1.43f, 1.455f, 1.49f],
        [Seat, 1.07f, Armpit, ShoulderTop, 1.455f]);

    public Skeleton Skeleton => skeleton;

    public Detail Detail => detail;

    public int LimbSides => columns.Length + 1;

    private int Flank => columns.Length / 2;

    public static float HeightOnLeg(float place) => float.Lerp(0.9f, 0.49f, place);

    public static JointWeights LegWeights(float place) => Skeleton.Blend(
        Joint.Hips,
        (Joint.Thigh, Ease.Step(-0.2f, 0.4f, place)),
        (Joint.Shin, Ease.Step(0.82f, 1.18f, place)),
        (Joint.Foot, Ease.Step(1.85f, 2.05f, place)));

    /// <summary>A point on the torso, by degrees around from the front and by height.</summary>
    public Vertex OnTorso(float angle, float height, float room)
    {
        var size = skeleton.Build.Torso[height];
        var around = Ease.Squircle(angle, float.Lerp(0.84f, 1, Ease.Step(1.38f, 1.45f, height)));
        var onShoulders = Ease.Bump(height, 1.415f, 0.04f);
        var place = new Vector3(
            around.X * (size.X + room), height + room * onShoulders * 0.8f, around.Y * ((angle < 90 ? size.Y : size.Z) + room));
        var nearArm = Ease.Step(0.45f, 1, place.X / skeleton.Build.ShoulderWidth) * Ease.Step(1.2f, 1.36f, height);
        var weights = Skeleton.Blend(
            Joint.Hips,
            (Joint.Thigh, Ease.Step(1, 0.8f, height) * Ease.Step(0, 0.07f, place.X) * (angle < 100 ? 0.65f : 0.4f)),
            (Joint.Spine, Ease.Step(0.97f, 1.11f, height)),
            (Joint.Chest, Ease.Step(1.11f, 1.27f, height)),
            (Joint.Shoulder, nearArm * 0.85f),
            (Joint.UpperArm, nearArm * 0.14f),
            (Joint.Neck, Ease.Step(1.43f, 1.48f, height)),
            (Joint.Skull, Ease.Step(1.47f, 1.54f, height)));
        return new Vertex(place) { Weights = weights };
    }

    /// <summary>Adds the torso from a height up to a neckline or waistline, which is given by degrees around.</summary>
    public void AddTorso(Mesh mesh, Layer layer, float from, Func<float, float> to)
    {
        var top = columns.Max(to);
        var heights = Stops(levels, from, top, 0.012f);
        var rows = heights.Select(height => TorsoRing(layer, angle => Math.Min(height, to(angle)))).ToArray();
        mesh.AddGrid(
            rows,
            (row, column) =>
                heights[row] >= Armpit && heights[row + 1] <= ShoulderTop && (column == Flank - 1 || column == Flank));
        if (layer.Hemmed)
        {
            var skin = layer with { Room = _ => 0 };
            AddHem(mesh, rows[0], TorsoRing(skin, _ => from), atStart: true);
            AddHem(mesh, rows[^1], TorsoRing(skin, to), atStart: false);
        }
    }

    /// <summary>Adds a stretch of the arm. From place 0 it grows out of the opening in the given layer of the torso.</summary>
    public void AddArm(Mesh mesh, Layer layer, float from, float to, Layer torso)
    {
        var stations = detail.Pick<float[]>([0.33f, 0.6f, 0.85f, 1, 1.15f, 1.4f, 1.7f, 1.88f], [0.33f, 1]);
        var rows = Stops(stations, Math.Max(from, stations[0]), to, 0.05f).Select(place => ArmRing(layer, place)).ToList();
        if (from == 0)
        {
            var opening = ArmOpening(torso)
                .Select((vertex, i) => vertex with { Uv = layer.Map(LimbGirth * i / LimbSides, 0) })
                .ToArray();
            rows.InsertRange(
                0,
                [
                    opening,
                    .. detail.Pick<float[]>([0.36f, 0.7f], [0.5f]).Select(share => Deltoid(opening, rows[0], share, layer)),
                ]);
        }

        mesh.AddGrid(rows);
        if (layer.Hemmed)
        {
            AddHem(mesh, rows[^1], ArmRing(layer with { Room = _ => -0.005f, Drape = 0 }, to), atStart: false);
        }
    }

    /// <summary>Adds a stretch of the leg. From place 0 it grows out of the seat of the given layer of the torso.</summary>
    public void AddLeg(Mesh mesh, Layer layer, float from, float to, Layer torso)
    {
        var stations = detail.Pick<float[]>([0.3f, 0.55f, 0.84f, 1, 1.16f, 1.38f, 1.7f], [0.4f, 1]);
        var rows = Stops(stations, Math.Max(from, stations[0]), to, 0.05f).Select(place => LegRing(layer, place)).ToList();
        if (from == 0)
        {
            var crotch = new Vertex(new(0, 0.815f - layer.Room(0), 0)) { Weights = Skeleton.Blend(Joint.Hips) };
            Vertex[] opening = [crotch, .. Enumerable.Reverse(TorsoRing(torso, _ => Seat)), crotch];
            rows.Insert(
                0, [.. opening.Select((vertex, i) => vertex with { Uv = layer.Map(LimbGirth * i / LimbSides, Seat * 100) })]);
        }

        mesh.AddGrid(rows);
        if (layer.Hemmed)
        {
            AddHem(mesh, rows[^1], LegRing(layer with { Room = _ => -0.005f, Drape = 0 }, to), atStart: false);
        }
    }

    public Vertex[] ArmRing(Layer layer, float place)
    {
        var along = place <= 1 ? place * Skeleton.UpperArmLength : Skeleton.UpperArmLength + (place - 1) * Skeleton.ForearmLength;
        var radius = Math.Max(
            ArmRadius(place) * skeleton.Build.ArmGirth + layer.Room(place), layer.Drape * skeleton.Build.ArmGirth);
        var weights = Skeleton.Blend(
            Joint.UpperArm, (Joint.Forearm, Ease.Step(0.78f, 1.22f, place)), (Joint.Hand, Ease.Step(1.6f, 2.3f, place)));
        return LimbRing(
            skeleton[Joint.UpperArm] + Skeleton.ArmAxis * along, Skeleton.ArmAxis, radius, layer, along * 100, weights);
    }

    public Vertex[] LegRing(Layer layer, float place)
    {
        var shape = LegShape[place];
        var radius = Math.Max(shape.X * skeleton.Build.LegGirth + layer.Room(place), layer.Drape * skeleton.Build.LegGirth);
        var centre = new Vector3(skeleton[Joint.Thigh].X, HeightOnLeg(place), shape.Y);
        var ring = LimbRing(centre, -Vector3.UnitY, radius, layer, centre.Y * 100, LegWeights(place));
        return
        [
            .. ring.Select(vertex => vertex with { Position = vertex.Position with { X = Math.Max(0.003f, vertex.Position.X) } }),
        ];
    }

    /// <summary>Folds an edge in. The fold starts a hair away from the edge, so that smoothing keeps the edge crisp.</summary>
    public void AddHem(Mesh mesh, Vertex[] edge, Vertex[] inner, bool atStart)
    {
        if (detail != Detail.Far)
        {
            Vertex[] Towards(float share) =>
                [
                    .. edge.Zip(
                        inner,
                        (from, to) => from.Shaded(0.6f) with { Position = Vector3.Lerp(from.Position, to.Position, share) }),
                ];
            mesh.AddGrid(atStart ? [Towards(1), Towards(0.03f)] : [Towards(0.03f), Towards(1)]);
        }
    }

    private static float[] Stops(float[] stations, float from, float to, float margin) =>
        [from, .. stations.Where(station => station > from + margin && station < to - margin), to];

    private Vertex[] LimbRing(Vector3 centre, Vector3 axis, float radius, Layer layer, float along, JointWeights weights)
    {
        var inner = Vector3.Cross(axis, Vector3.UnitZ);
        Vector3 At(float angle) =>
            centre + (inner * Ease.Cos(angle) - Vector3.UnitZ * Ease.Sin(angle)) * radius * detail.Pick(1, 1.06f);
        return
        [
            .. Ease.Range(0, 1, LimbSides)
            .Select(turn => new Vertex(At(turn * 360), layer.Map(LimbGirth * turn, along)) { Weights = weights }),
        ];
    }

    private Vertex[] TorsoRing(Layer layer, Func<float, float> heightAt)
    {
        // The texture is laid on from the breastbone and from the spine, so that prints keep their shape where the torso narrows.
        float Arc(float from, float to, float height)
        {
            var points = Ease.Range(from, to, 4).Select(angle => OnTorso(angle, height, 0).Position).ToArray();
            return points.Zip(points.Skip(1), Vector3.Distance).Sum() * 100;
        }

        Vertex At(float angle)
        {
            var height = heightAt(angle);
            var around = angle < 90 ? Arc(0, angle, height) : angle > 90 ? HalfGirth - Arc(angle, 180, height) : HalfGirth / 2;
            return OnTorso(angle, height, layer.Room(height)) with { Uv = layer.Map(around, height * 100) };
        }

        return [.. columns.Select(At)];
    }

    /// <summary>
    /// The rim of the arm's opening in the order of a limb's ring: from the armpit up the back and down the front.
    /// </summary>
    private Vertex[] ArmOpening(Layer torso)
    {
        var rows = levels.Where(level => level is >= Armpit and <= ShoulderTop)
            .Select(level => TorsoRing(torso, _ => level))
            .ToArray();
        return
        [
            rows[0][Flank],
            .. rows.Select(row => row[Flank + 1]),
            rows[^1][Flank],
            .. Enumerable.Reverse(rows).Select(row => row[Flank - 1]),
            rows[0][Flank],
        ];
    }

    /// <summary>A ring between the torso and the arm, pushed out to the ball of the shoulder.</summary>
    private Vertex[] Deltoid(Vertex[] opening, Vertex[] arm, float share, Layer layer)
    {
        var joint = skeleton[Joint.UpperArm];
        var radius = ArmRadius(0) * skeleton.Build.ArmGirth + layer.Room(0.1f);
        Vertex Between(Vertex from, Vertex to)
        {
            var offset = Vector3.Lerp(from.Position, to.Position, share) - joint;
            var along = Math.Max(0, Vector3.Dot(offset, Skeleton.ArmAxis));
            var outward = offset - Skeleton.ArmAxis * along;
            var place = joint + Skeleton.ArmAxis * along + Vector3.Normalize(outward) * Math.Max(outward.Length(), radius);
            var weights = Skeleton.Blend(Joint.Shoulder, (Joint.UpperArm, MathF.Pow(share, 0.6f)));
            return new Vertex(place, Vector2.Lerp(from.Uv, to.Uv, share)) { Weights = weights };
        }

        return [.. opening.Zip(arm, Between)];
    }
}
