/*
 * Lays eyeballs, irises, lashes and brows onto a finished face mesh. The constructor collects the
 * triangles around one eye, and OnFace reads the depth of the skin from them for each point
 * placed. Whites and Irises go through OnEyeball, which adds a bulge, while lashes and brows go
 * through AddStroke, which adds thin tubes. Each mesh is modelled for the eye at positive X and
 * then mirrored.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Models the eyes, lashes and brows on the surface of a face's mesh.</summary>
internal sealed class Eyes(Mesh face, FaceShape shape, Detail detail)
{
    public static readonly Material LashMaterial = new("Eyelashes") { Colour = Srgb.Hex(0x2E1E1A), Roughness = 0.9f };

    /// <summary>Brown, hazel, green, blue, grey and violet: the dark rim, and the light that pools at the bottom.</summary>
    private static readonly (uint Dark, uint Light)[] Colours =
    [
        (0x3A1F12, 0x9A5C2C), (0x5A3A14, 0xD19A3E), (0x174A2E, 0x6CC677),
        (0x173F85, 0x62B8F5), (0x39465A, 0xB2C2D4), (0x43237F, 0xB58CFF),
    ];

    private const float IrisRadius = 0.0182f;

    /// <summary>
    /// Sculpt stretches heights below 0 by Length, so the eye needs the same factor to stay in its
    /// place on the mesh: -0.008 becomes -0.00824 for a Length of 1.03.
    /// </summary>
    private readonly Vector2 centre = FaceShape.Eye * new Vector2(1, shape.Length);

    /// <summary>
    /// Narrowed once, at construction, because OnFace goes through the whole list for each point.
    /// Later changes to the face's positions aren't seen.
    /// </summary>
    private readonly (Vector3 A, Vector3 B, Vector3 C)[] aroundEye =
    [
        .. face.Indices.Select(index => face.Positions[index]).Chunk(3)
            .Where(corners => corners.Any(corner => corner is { X: > 0.005f, Y: > -0.05f and < 0.07f, Z: > 0.03f }))
            .Select(corners => (corners[0], corners[1], corners[2])),
    ];

    public static int ColourCount => Colours.Length;

    /// <summary>
    /// The colour indexes the table directly, so it must lie from 0 to ColourCount - 1.
    /// </summary>
    public static Texture IrisTexture(int colour) => Brush.Texture("iris", 128, 128, brush =>
    {
        var (dark, light) = Colours[colour];
        brush.Fill(Brush.Mix(dark, 0, 0.55f));
        brush.Soft(1, 2).Dot(Brush.Mix(dark, light, 0.25f), 64, 64, 56);
        brush.Soft(0.95f, 9).Oval(light, 64, 88, 40, 26);
        brush.Soft(1, 1.2f).Dot(0x0E0A10, 64, 63, 30);
        brush.Soft(0.5f, 8).Band(0x0E0A10, -20, 26);
        brush.Dot(0xFFFFFF, 42, 41, 13);
        brush.Soft(0.75f).Dot(0xFFFFFF, 86, 84, 5.5f);
    });

    public Mesh Whites()
    {
        var half = new Mesh(new Material("EyeWhites") { Colour = Srgb.Hex(0xFBF8F6), Roughness = 0.7f });
        // The shade deepens with the square of the ring, and more towards the upper lid: the
        // middle stays at 1, the lower edge falls to 0.88 and the upper edge to 0.52.
        Vertex At(float ring, float angle) =>
            new Vertex(OnEyeball(Outline(angle) * ring, 0))
                .Shaded(1 - ring * ring * (0.12f + 0.36f * Math.Max(0, Ease.Sin(angle))));
        half.AddGrid(
            detail.Pick<float[]>([1, 0.85f, 0.5f, 0], [1, 0], [1, 0])
                .Select(ring => Around().Select(angle => At(ring, angle)).ToArray()));
        return half.Mirrored();
    }

    public Mesh Irises(Material material)
    {
        var radius = IrisRadius * shape.Eyes;
        var middle = new Vector2(-0.0022f, 0.0018f);
        Vertex At(float ring, float angle)
        {
            var place = middle + new Vector2(Ease.Cos(angle), Ease.Sin(angle)) * radius * ring;
            // Points beyond the lids are pulled back before the texture place is taken, so the
            // lids cut the iris off and don't squash it. At size 1 the lowest point, -0.0164,
            // passes the lid at -0.0158, and its reach of 1.04 brings it to about -0.0157.
            place /= Math.Max(1, Reach(place));
            return new Vertex(
                OnEyeball(place, detail.Pick(0.0007f, 0.0015f, 0.003f)), new Vector2(0.5f) - (place - middle) / radius / 2);
        }

        var half = new Mesh(material);
        half.AddGrid(
            detail.Pick<float[]>([1, 0.7f, 0.35f, 0], [1, 0], [1, 0])
                .Select(ring => Around().Select(angle => At(ring, angle)).ToArray()));

        // The texture is mirrored back, so that both eyes catch the light on the same side.
        return half.Mirrored();
    }

    public Mesh LashesAndBrows(Person person)
    {
        var half = new Mesh(LashMaterial);
        var (female, bold) = (person.IsFemale(), person == Person.Man ? 1.45f : person == Person.Boy ? 1.15f : 0.85f);
        var lash = Curve.Of(
            (0, 0.0004f),
            (0.25f, female ? 0.0022f : 0.0017f),
            (0.75f, female ? 0.0036f : 0.0021f),
            (1, female ? 0.002f : 0.0006f));
        // The line starts just past the corner by the nose, at 186 degrees, crosses the top of the
        // lid and ends past the outer corner at -4.
        AddStroke(half, t => Outline(float.Lerp(186, -4, t)), lash, Ease.Range(0, 1, detail.Pick(22, 6, 3)));
        if (female && detail == Detail.Close)
        {
            foreach (var angle in (float[])[10, 30])
            {
                AddStroke(
                    half,
                    t => Outline(angle) + new Vector2(0.0105f * t, 0.0062f * t * t + angle * 1e-4f * t),
                    t => 0.0028f * (1 - t),
                    Ease.Range(0, 1, 4));
            }
        }

        var arch = Curve.Through(
            new(-0.025f, 0.0405f, 0), new(-0.003f, 0.0465f, 0), new(0.017f, 0.0455f, 0), new(0.032f, 0.0375f, 0));
        var brow = Curve.Of((0, 0.001f), (0.08f, 0.0042f), (0.55f, 0.0042f), (0.88f, 0.0024f), (1, 0.0004f));
        AddStroke(
            half,
            t => arch[t].AsVector2(),
            t => brow(t) * bold,
            detail.Steps([0, 0.06f, 0.3f, 0.6f, 0.85f, 1], [0.06f, 0.55f, 1]));
        return Flat(half.Mirrored());
    }

    /// <summary>A fine line along the lids of eyes that are part of the face's texture.</summary>
    public Mesh FineLashes()
    {
        var half = new Mesh(LashMaterial);
        AddStroke(
            half,
            t => new Vector2(float.Lerp(-0.014f, 0.021f, t), 0.0022f + 0.0048f * Ease.Sin(25 + 155 * t)),
            t => 0.0004f * Ease.Sin(10 + 160 * t),
            Ease.Range(0, 1, detail.Pick(6, 3, 2)));
        return Flat(half.Mirrored());
    }

    /// <summary>Lights strokes as if they were drawn on; their real, steep sides would catch the rim light.</summary>
    private static Mesh Flat(Mesh strokes)
    {
        // Runs on the mirrored mesh, so that there is one normal for each position and the sign of
        // X tilts it outwards on either side.
        strokes.Normals.Clear();
        strokes.Normals.AddRange(strokes.Positions.Select(place => Vector3.Normalize(new(place.X * 4, 0, 1))));
        return strokes;
    }

    private float[] Around() => Ease.Range(0, 360, detail.Pick(32, 12, 6));

    private Vector2 Outline(float angle)
    {
        var x = Ease.Cos(angle) * 0.0255f;
        return new Vector2(x, Ease.Sin(angle) * (Ease.Sin(angle) > 0 ? 0.0205f : 0.0158f)) * shape.Eyes;
    }

    /// <summary>0 in the middle of the eye and 1 on its outline.</summary>
    private float Reach(Vector2 place) => (place / new Vector2(Outline(0).X, Outline(place.Y > 0 ? 90 : 270).Y)).Length();

    private Vector3 OnEyeball(Vector2 place, float lift) =>
        OnFace(place, lift + detail.Pick(0.001f, 0.002f, 0.004f) + 0.0035f * (1 - MathF.Pow(Reach(place), 2)));

    /// <summary>
    /// Strokes are lifted further than the edge of the eyeball, 0.0018 against 0.001 at the finest
    /// detail, so that lashes lie in front of it. Their thickness stops at 0.002, however broad
    /// they are.
    /// </summary>
    private void AddStroke(Mesh mesh, Func<float, Vector2> path, Func<float, float> width, float[] stops) =>
        mesh.AddTube(
            t => OnFace(path(t), detail.Pick(0.0018f, 0.003f, 0.006f)),
            t => new Vector2(width(t) * 1.15f, Math.Min(0.002f, width(t))),
            _ => new Vector3(0.35f, 0, 1),
            3,
            stops);

    /// <summary>The front of the face's triangles at a place measured from the middle of the right eye.</summary>
    private Vector3 OnFace(Vector2 place, float lift)
    {
        var point = centre + place;
        // Stays 0 where no triangle covers the point.
        var depth = 0f;
        foreach (var (a, b, c) in aroundEye)
        {
            var shares = new Vector3(Area(b, c, point), Area(c, a, point), Area(a, b, point));
            // Each share is twice the signed area opposite a corner, so none is negative only when
            // the point lies in a triangle wound anticlockwise in X and Y. A sum of 0 would divide
            // by zero. Corners (0, 0), (1, 0), (0, 1) and point (0.25, 0.25) give shares of 0.5,
            // 0.25 and 0.25, which weight the corners' depths.
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && Vector3.Sum(shares) > 0)
            {
                depth = Math.Max(depth, Vector3.Dot(shares, new(a.Z, b.Z, c.Z)) / Vector3.Sum(shares));
            }
        }

        return new Vector3(point, depth + lift);
    }

    private static float Area(Vector3 a, Vector3 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
