namespace Zuno.Content.Avatars;

/// <summary>
/// Finds the most face-like place of a photo: skin-coloured, symmetric, and dark and busy where a face has its features.
/// It tries every place, size and tilt on a small copy, and then homes in on the best.
/// </summary>
internal sealed class FaceFinder
{
    private const int SearchSide = 256;
    private const float SmallestEyeDistance = 12;
    private const float LeastLikeness = 0.23f;

    private readonly Photo small;
    private readonly int shrink;

    /// <summary>Brightness, change from left to right, change from top to bottom, and likeness to skin.</summary>
    private readonly AreaSums sums;

    private FaceFinder(Photo photo)
    {
        shrink = (Math.Max(photo.Width, photo.Height) + SearchSide - 1) / SearchSide;
        small = photo.Shrunk(shrink);
        sums = new AreaSums(small.Width, small.Height, (x, y) => new Vector4(
            (small[x, y].X + small[x, y].Y) / 2,
            MathF.Abs(Photo.Brightness(small[x + 1, y] - small[x - 1, y])),
            MathF.Abs(Photo.Brightness(small[x, y + 1] - small[x, y - 1])),
            IsSkinColoured(small[x, y]) ? 1 : 0));
    }

    public static FoundFace Find(Photo photo)
    {
        var finder = new FaceFinder(photo);
        var middle = new Vector2(finder.small.Width, finder.small.Height) / 2;
        var whole = finder.sums.Mean(middle, middle);
        if (whole.Y + whole.Z < 0.002f || whole.X < 0.03f)
        {
            throw new UnusablePhotoException("This photo is blank or too dark. Please take it again with more light.");
        }

        var (face, likeness) = finder.Search();
        if (likeness < LeastLikeness)
        {
            throw new UnusablePhotoException(
                "We could not find a face in this photo. Please look straight at the camera, in good light.");
        }

        return new FoundFace(face.Centre * finder.shrink, face.Across * finder.shrink) { Mouth = finder.MouthOf(face) };
    }

    /// <summary>Skin of any tone, under most lamps, is redder than it is green or blue, without being a pure colour.</summary>
    private static bool IsSkinColoured(Vector3 colour) =>
        colour.X > 0.1f && colour.X > colour.Y * 1.04f && colour.X > colour.Z * 1.03f
            && colour.Y > colour.X * 0.38f && colour.Z < colour.Y * 1.2f;

    private (FoundFace Face, float Likeness) Search()
    {
        List<(FoundFace Face, float Likeness)> found = [];
        for (var distance = SmallestEyeDistance; distance < Math.Min(small.Width, small.Height) * 0.55f; distance *= 1.12f)
        {
            var step = distance / 11;
            for (var y = distance * 0.4f; y < small.Height - distance * 1.2f; y += step)
            {
                for (var x = distance * 0.7f; x < small.Width - distance * 0.7f; x += step)
                {
                    for (var tilt = -14; tilt <= 14; tilt += 7)
                    {
                        var face = new FoundFace(new(x, y), new Vector2(Ease.Cos(tilt), Ease.Sin(tilt)) * distance);
                        if (Likeness(face) is > 0 and var likeness)
                        {
                            found.Add((face, likeness));
                        }
                    }
                }
            }
        }

        return found.OrderByDescending(each => each.Likeness)
            .Take(12)
            .Select(Refined)
            .DefaultIfEmpty()
            .MaxBy(each => each.Likeness);
    }

    private (FoundFace Face, float Likeness) Refined((FoundFace Face, float Likeness) best)
    {
        foreach (var share in (float[])[0.04f, 0.04f, 0.02f, 0.02f, 0.01f])
        {
            foreach (var direction in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                foreach (var eye in (int[])[-1, 1])
                {
                    var nudge = direction * share * best.Face.Across.Length();
                    var moved = new FoundFace(best.Face.Centre + nudge / 2, best.Face.Across + nudge * eye);
                    best = Likeness(moved) is var likeness && likeness > best.Likeness ? (moved, likeness) : best;
                }
            }
        }

        return best;
    }

    private float Likeness(FoundFace face)
    {
        var distance = face.Across.Length();
        Vector4 Box(float right, float down, float reachX, float reachY) =>
            Vector4.Max(Vector4.Zero, sums.Mean(face.At(right, down), new Vector2(reachX, reachY) * distance));
        Vector4 Cell(float right, float down) => Box(right, down, FacePattern.Cell.X / 2, FacePattern.Cell.Y / 2);

        // The cheap tests come first, and leave few places for the patterns.
        var cheeks = Box(0, 0.45f, 0.6f, 0.17f);
        if (cheeks.W < 0.7f || distance < SmallestEyeDistance)
        {
            return 0;
        }

        // A brow is as dark as an eye, but only an eye changes from left to right.
        var change = Math.Min(Box(-0.5f, 0, 0.14f, 0.08f).Y, Box(0.5f, 0, 0.14f, 0.08f).Y);
        var detail = change / (cheeks.X + 0.1f) * MathF.Sqrt(distance / 20);
        if (detail < 0.06f || change < cheeks.Y * 0.8f)
        {
            return 0;
        }

        // Where a face is dark it is also busy; that holds for every skin tone, and for a smile full of teeth.
        var busy = FacePattern.Compare((right, down) => Vector4.Dot(Cell(right, down), new(0, 0.3f, 1, 0)));
        if (busy.Match < 0.2f)
        {
            return 0;
        }

        var bright = FacePattern.Compare((right, down) => Cell(right, down).X);
        var irises = (Box(-0.5f, 0, 0.07f, 0.06f).X + Box(0.5f, 0, 0.07f, 0.06f).X) / 2;
        var (darkness, skin) = (Math.Max(0.08f, 1 - irises / cheeks.X), Ease.Step(0.3f, 0.8f, Box(0, 0.45f, 0.65f, 0.95f).W));
        return busy.Match * MathF.Sqrt(Math.Max(0.05f, -bright.Match)) * busy.Symmetry * bright.Symmetry * skin
            * MathF.Pow(darkness * detail * 8, 0.25f) * MathF.Pow(distance / 30, 0.15f);
    }

    /// <summary>The lips are darker and redder than the skin above and below them.</summary>
    private float MouthOf(FoundFace face)
    {
        float Pallor(float down) =>
            Ease.Range(-0.3f, 0.3f, 12).Select(right => small[face.At(right, down)]).Average(colour => colour.Y * 2 - colour.X);
        return Ease.Range(0.9f, 1.32f, 21).MinBy(down =>
            (Pallor(down - 0.06f) + Pallor(down) + Pallor(down + 0.06f)) / 3
                - (Pallor(down - 0.2f) + Pallor(down + 0.24f)) / 2 + MathF.Pow(down - 1.1f, 2) * 0.8f);
    }
}
