/*
 * Builds the mesh of an outfit by laying cloth at a set distance from the figure's body. Top,
 * trousers, shoe, skirt and trims are all added to one shared right half, which Sew then mirrors.
 * Distances are in metres, and each garment's room takes account of what it covers, so a change to
 * one can make another show through. Sew adds to the shared half each time, so a Tailor is good
 * for a single call.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Cuts an outfit to a figure, as one mesh.</summary>
internal sealed class Tailor(Figure figure, Outfit outfit, Material cloth)
{
    private const float Waist = 1.07f;

    /// <summary>By height: how far a shoe reaches forward and back, and half its width.</summary>
    private static readonly Curve Last = new(
        (0, 0.160f, 0.062f, 0.047f), (0.02f, 0.168f, 0.068f, 0.053f),
        (0.045f, 0.163f, 0.068f, 0.052f), (0.068f, 0.138f, 0.065f, 0.048f),
        (0.088f, 0.078f, 0.058f, 0.044f), (0.115f, 0.046f, 0.05f, 0.042f));

    private readonly Mesh half = new(cloth);

    public Mesh Sew()
    {
        AddTop();
        AddTrousers();
        AddShoe();
        if (outfit.Skirt is { } skirt)
        {
            AddSkirt(skirt);
        }

        var trims = new Trims(half, figure, outfit.Top);
        foreach (var trim in outfit.Trims)
        {
            trim(trims);
        }

        var whole = half.Mirrored();
        // Added after the mirroring, since anything in the half would appear on both sides.
        whole.Append(Microphone.Create(figure, cloth));
        return whole;
    }

    private void AddTop()
    {
        var top = outfit.Top;
        // A ribbed edge draws in to 8 mm and widens to the full room over the given band.
        float Gathered(float room, float distanceToEdge, float band) =>
            top.Ribbed ? float.Lerp(0.008f, room, Ease.Step(0, band, distanceToEdge)) : room;
        float Room(float height)
        {
            // A loose top falls past the waist, and must clear the trousers where it hangs over them.
            var hollow = Math.Max(0, figure.Skeleton.Build.Torso[1.23f].X - figure.Skeleton.Build.Torso[height].X);
            // The hollow is how much narrower the torso is here than at 1.23. A room of 0.02 fills
            // half of it, and from 0.028 the share stays at 0.7.
            var loose = top.Room + (height < 1.23f ? hollow * Math.Min(0.7f, top.Room * 25) : 0);
            var overTrousers = (outfit.Legs.Room + 0.003f) * Ease.Step(1.15f, Waist, height);
            var overSkirt = outfit.Skirt is null ? 0 : 0.012f * Ease.Step(1.05f, 1, height);
            // Towards the neck the room closes to 7 mm, whatever the cut. The allowances for
            // trousers and skirt are added afterwards, so ribbing cannot squeeze them away.
            var room = float.Lerp(Gathered(loose, height - top.Hem, 0.07f), 0.007f, Ease.Step(1.33f, 1.46f, height));
            return room + overTrousers + overSkirt;
        }

        var torso = new Layer(Room, Fabric.TopPanel.Map) { Hemmed = true };
        // The edge rises from the neckline in front to 1.445 at 80 degrees. Trims.NeckBand repeats
        // this formula to sit on the edge, so change both together.
        figure.AddTorso(half, torso, top.Hem, angle => float.Lerp(top.Neckline, 1.445f, Ease.Step(0, 80, angle)));
        if (top.Sleeve > 0)
        {
            var sleeve = new Layer(
                place => Gathered(top.Room * 0.8f, top.Sleeve - place, 0.25f) + top.Puff * Ease.Bump(place, 0.25f, 0.22f),
                Fabric.SleevePanel.Map)
            {
                Hemmed = true,
                Drape = top.Ribbed || top.Room < 0.01f ? 0 : top.Sleeve < 1 ? 0.058f : 0.04f,
            };
            figure.AddArm(half, sleeve, 0, top.Sleeve, torso);
        }
    }

    private void AddTrousers()
    {
        var legs = outfit.Legs;
        var seat = new Layer(_ => legs.Room, Fabric.SeatPanel.Map);
        var leg = new Layer(
            place => legs.Cuffed
                ? float.Lerp(0.006f, legs.Room + 0.008f * Ease.Step(0.5f, 1.5f, place), Ease.Step(0, 0.2f, legs.Length - place))
                : legs.Room,
            Fabric.LegPanel.Map)
        {
            Hemmed = true,
            Drape = legs.Drape,
        };
        if (outfit.Skirt is null)
        {
            // The seat reaches 3 cm above the top's hem to leave no gap, but not below 0.93: a hem
            // at 1.0 gives 1.03, one at 0.88 gives 0.93. A skirt takes the seat's place.
            figure.AddTorso(half, seat, Figure.Seat, _ => Math.Max(0.93f, outfit.Top.Hem + 0.03f));
        }

        // Under a long skirt only the shins are kept, since thighs would push through it.
        figure.AddLeg(half, leg, outfit.Skirt is { IsLong: true } ? 1.55f : 0, legs.Length, seat);
    }

    private void AddSkirt(Skirt skirt)
    {
        Vertex At(float angle, float height, int column)
        {
            // Zero from 0.98 upwards and 1 at the hem: with a hem at 0.58, a height of 0.78 gives
            // 0.5. The hem must lie below 0.98.
            var fall = Math.Max(0, (0.98f - height) / (0.98f - skirt.Hem));
            // Even columns stand out and odd ones sink in, more so towards the hem. Coarse detail
            // has too few columns for this and gets none.
            var folds = figure.Detail.Pick(column % 2 == 0 ? skirt.Folds : -skirt.Folds, 0) * fall;
            var room = float.Lerp(0.006f, 0.022f, Ease.Step(Waist, 0.93f, height)) + skirt.Flare * MathF.Pow(fall, 0.9f) + folds;
            // Below 0.93 the outline of the hips is kept and only widened, so that the cloth spans
            // the legs. The cosine adds depth in front and behind, not at the sides.
            var onHips = figure.OnTorso(angle, Math.Max(height, 0.93f), room + 0.03f * fall * MathF.Abs(Ease.Cos(angle)));

            var vertex = new Vertex(
                onHips.Position with { Y = height }, Fabric.SkirtPanel.Map(angle / 180 * Figure.HalfGirth, height * 100));
            vertex = vertex with { Weights = height > 0.99f ? onHips.Weights : SkirtWeights(vertex.Position, skirt) };
            return vertex.Shaded(1 + Math.Min(0, folds) * 18);
        }

        float[] heights = [.. Ease.Range(skirt.Hem, 0.93f, figure.Detail.Pick(skirt.IsLong ? 6 : 3, 2)), 1, Waist + 0.01f];
        var angles = Ease.Range(0, 180, figure.Detail.Pick(14, 4));
        half.AddGrid(heights.Select(height => angles.Select((angle, column) => At(angle, height, column)).ToArray()));
    }

    /// <summary>
    /// Cloth between the legs follows both. There are never more than four bones, so the two halves stay joined.
    /// </summary>
    private static JointWeights SkirtWeights(Vector3 place, Skirt skirt)
    {
        var onLegs = Ease.Step(1.02f, 0.84f, place.Y);
        // On the middle line both legs pull equally, so the mirrored half moves the seam the same
        // way. From 10 cm out only one leg counts.
        var right = 0.5f + 0.5f * Ease.Step(0, 0.1f, place.X);
        var beyondThigh = Math.Max(0, 1 - 0.112f / Math.Max(0.01f, MathF.Abs(place.Z)));
        // The second joint may only have a share where the hips have none. That holds the bones to
        // four and the sum to 1: a short skirt waits for onLegs to reach 1, and a long one starts
        // at 0.62, well below 0.84.
        var (second, share) = skirt.IsLong
            ? (Joint.Shin, Ease.Step(0.62f, 0.3f, place.Y) * 0.8f)
            : (Joint.Skirt, onLegs < 1 ? 0 : beyondThigh);
        return JointWeights.Of(
        [
            (Skeleton.IndexOf(Joint.Hips), 1 - onLegs),
            (Skeleton.IndexOf(Joint.Thigh), onLegs * right * (1 - share)),
            (Skeleton.IndexOf(Joint.Thigh, left: true), onLegs * (1 - right) * (1 - share)),
            (Skeleton.IndexOf(second), right * share),
            (Skeleton.IndexOf(second, left: true), (1 - right) * share),
        ]);
    }

    private void AddShoe()
    {
        var (shoes, build) = (outfit.Shoes, figure.Skeleton.Build);
        var length = build.Extremities * float.Lerp(1, shoes.Bulk, 0.4f);
        Vertex[] Ring(float height, Vector3 size, float square)
        {
            // Everything below 0.09 takes the weights of one place on the leg, so the foot does
            // not bend within itself.
            var weights = Figure.LegWeights(height < 0.09f ? 2.1f : (0.9f - height) / 0.41f);
            Vertex At(float angle)
            {
                var around = Ease.Squircle(angle, square);
                var wider = 1 + 0.12f * around.Y * Ease.Step(0.1f, 0.06f, height);
                // Turns reach forward and back into a centre and a half length: 0.160 and 0.062
                // give 0.049 and 0.111, so the ring runs from -0.062 to 0.160.
                var place = new Vector3(
                    0.09f + around.X * size.Z * wider, height, (size.X - size.Y) / 2 + around.Y * (size.X + size.Y) / 2);
                return new Vertex(place, Fabric.ShoePanel.Map(10 + angle / 18, height * 100)) { Weights = weights };
            }

            return [.. Ease.Range(-180, 180, figure.Detail.Pick(12, 6)).Select(At)];
        }

        Vertex[] Foot(float height, float swell = 1) =>
            Ring(
                height,
                Last[height] * new Vector3(length, length, shoes.Bulk * build.Extremities) * swell,
                height < 0.08f ? 0.8f : 1);
        Vertex[] Shaft(float place)
        {
            var ring = figure.LegRing(
                new Layer(_ => outfit.Legs.Room + 0.006f + Math.Max(0, shoes.Bulk - 1) * 0.06f, (_, _) => default), place);
            // Only the leg's depth is measured, and its mean serves as the width, which makes the
            // shaft an even tube around the trousers.
            var (front, back) = (ring.Max(vertex => vertex.Position.Z), -ring.Min(vertex => vertex.Position.Z));
            return Ring(Figure.HeightOnLeg(place), new Vector3(front, back, (front + back) / 2) * 1.04f, 1);
        }

        // The first ring has no size, so the sole is closed from its centre outwards.
        List<Vertex[]> rows = [Foot(0, 0), Foot(0, 1.02f)];
        rows.AddRange(figure.Detail.Pick<Vertex[][]>(
            [Foot(shoes.Sole, 1.03f), Foot(shoes.Sole + 0.002f, 0.98f), Foot(0.056f), Foot(0.072f), Foot(0.088f)],
            [Foot(0.06f)]));
        // Places on the leg grow downwards, so only rings clearly below the shoe's top are kept: a
        // top at 1.6 gives 1.9, 1.7 and 1.6.
        rows.AddRange(
            figure.Detail.Pick<float[]>([1.9f, 1.7f, 1.38f], [])
                .Where(place => place > shoes.Top + 0.05f)
                .Append(shoes.Top)
                .Select(Shaft));
        half.AddGrid(rows);
        figure.AddHem(half, rows[^1], Ring(Figure.HeightOnLeg(shoes.Top), new Vector3(0.02f), 1), atStart: false);
    }
}
