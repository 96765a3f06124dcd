/*
 * Computes the light that a surface point receives, by casting rays through a RayTree built once
 * from the site's lit surface. Measure first rejects buried points, then sends a fixed hemisphere
 * of rays for sky, bounce and openness, and adds the lamps through Direct, which asks Visibility
 * for shadows. Light bounced off a face is worked out by ReflectedBy when a ray first meets it and
 * kept for later points. The tree copies the geometry while paint and faces are read from the
 * surface, so the surface must stay unchanged while the meter is in use.
 */
using System.Runtime.CompilerServices;

namespace Zuno.Content.Venues;

/// <summary>
/// Measures the light on a site's surfaces: lamps and sun with soft shadows, the sky, one bounce, and ambient light that corners
/// lack.
/// </summary>
internal sealed class LightMeter
{
    /// <summary>
    /// Rays start this far off the surface, so that they don't hit the face they leave.
    /// </summary>
    private const float Lift = 0.012f;
    /// <summary>
    /// A ray that gets this far counts as fully open; one stopped at 0.9 counts as half open.
    /// </summary>
    private const float OcclusionReach = 1.8f;
    /// <summary>
    /// Lamps at or below this strength are skipped. Direct also fades light towards zero here, so
    /// that no edge shows where a lamp drops out.
    /// </summary>
    private const float FaintestLight = 0.004f;
    private const float GoldenAngle = 2.39996f;
    private const float SunDistance = 1000;

    // Every point uses the same rays, so neighbours err alike and the light is free of speckle.
    private static readonly Vector3[] Hemisphere =
    [
        .. Spiral(56).Select(point => new Vector3(point, MathF.Sqrt(1 - point.LengthSquared()))),
    ];
    /// <summary>
    /// Sample points for shadow rays, from one hard ray to twelve soft ones. Direct picks the row
    /// by the lamp's strength.
    /// </summary>
    private static readonly Vector2[][] Discs = [[Vector2.Zero], Spiral(4), Spiral(12)];

    private readonly Surface surface;
    private readonly Atmosphere atmosphere;
    private readonly Vector3 viewpoint;
    private readonly Lamp[] lamps;
    private readonly RayTree tree;
    /// <summary>
    /// One entry per face, null until a ray first needs it.
    /// </summary>
    private readonly Vector3?[] reflected;

    /// <param name="viewpoint">From where the highlights on metal are seen.</param>
    public LightMeter(Site site, Vector3 viewpoint)
    {
        (surface, atmosphere, this.viewpoint) = (site.Lit, site.Atmosphere, viewpoint);
        // The sun is a lamp 1000 away. Multiplying its light by the squared distance cancels the
        // falloff in Lamp.ShareAt, leaving about 98% once the radius of 70 is counted.
        lamps =
        [
            .. site.Lamps,
            new Lamp(atmosphere.ToSun * SunDistance, atmosphere.Sunlight * SunDistance * SunDistance, SunDistance * 0.07f),
        ];
        tree = new RayTree(surface);
        reflected = new Vector3?[surface.Faces.Count];
    }

    /// <summary>The light at a point, or null when the point is inside or pressed against something.</summary>
    public Vector3? Measure(Vector3 position, Vector3 normal, Paint paint) => paint.IsThin
        ? ((Measure(position, normal, shine: 0) ?? default) + (Measure(position, -normal, shine: 0) ?? default)) * 0.7f
        : Measure(position, normal, paint.Shine);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3? Measure(Vector3 position, Vector3 normal, float shine)
    {
        // The ray starts just behind the surface and looks for fronts only, so it passes its own
        // face, which it sees from behind. A face that looks back at this one within the lift
        // means the point is pressed against something.
        if (tree.Cast(position - normal * 0.002f, normal, Lift + 0.002f, RayTree.Search.AnyFront) is { Face: >= 0 } cover &&
            Vector3.Dot(Vector3.Normalize(surface.AreaNormalOf(surface.Faces[cover.Face])), normal) < -0.9f)
        {
            return null;
        }

        position += normal * Lift;
        var (right, up) = Across(normal);
        var (gathered, openness, backs) = (Vector3.Zero, 0f, 0);
        foreach (var ray in Hemisphere)
        {
            var direction = right * ray.X + up * ray.Y + normal * ray.Z;
            var (face, distance, isBack) = tree.Cast(position, direction, 60, RayTree.Search.Nearest);
            // Backs of solid faces are seen from inside a thing. With 56 rays the 31st such hit
            // makes the point buried; thin faces are exempt, as they are seen from both sides.
            if (isBack && !surface.Vertices[surface.Faces[face].A].Paint.IsThin && ++backs > Hemisphere.Length * 0.55f)
            {
                return null;
            }

            openness += Math.Min(1, distance / OcclusionReach);
            // A miss within 60 counts as sky. The rays crowd towards the normal, so a plain
            // average already weighs them by angle.
            gathered += face < 0 ? atmosphere.Skylight(direction) : isBack ? Vector3.Zero : ReflectedBy(face);
        }

        openness /= Hemisphere.Length;
        // Squaring darkens corners: half openness leaves a quarter. The last factor is 1.1 facing
        // up, 0.85 on walls and 0.6 facing down.
        var ambient = atmosphere.Ambient * (openness * openness * (0.85f + 0.25f * normal.Y));
        var light = Direct(position, normal, shine, isRough: false) * (0.6f + 0.4f * openness) + gathered / Hemisphere.Length +
            ambient;
        return light * float.Lerp(1, Sheen(position, normal), shine);
    }

    private static Vector2[] Spiral(int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * MathF.Sqrt((i + 0.5f) / count)),
    ];

    /// <summary>
    /// Gives two unit vectors at right angles to a unit axis. The slanted helper vector keeps the
    /// cross product from vanishing for axes along X, Y or Z.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Across(Vector3 axis)
    {
        var right = Vector3.Normalize(Vector3.Cross(axis, new Vector3(0.48f, 0.61f, 0.63f)));
        return (right, Vector3.Cross(axis, right));
    }

    /// <summary>Metal mirrors a room that is bright above and dark below.</summary>
    private float Sheen(Vector3 position, Vector3 normal) =>
        1.1f + 0.6f * Vector3.Reflect(Vector3.Normalize(position - viewpoint), normal).Y;

    private Vector3 ReflectedBy(int index)
    {
        if (reflected[index] is not { } light)
        {
            var face = surface.Faces[index];
            var normal = Vector3.Normalize(surface.AreaNormalOf(face));
            var paint = surface.Vertices[face.A].Paint;
            // Uses direct and ambient light only, which limits the light to one bounce and avoids
            // recursion. One shadow ray per lamp is enough here.
            var received = Direct(surface.CentreOf(face) + normal * Lift, normal, shine: 0, isRough: true) + atmosphere.Ambient;

            // A small hot spot that single rays happen to meet would show as blotches.
            reflected[index] = light = Vector3.Min(received * paint.Tint * paint.Pattern!.Average, new Vector3(0.8f));
        }

        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Direct(Vector3 position, Vector3 normal, float shine, bool isRough)
    {
        var sum = Vector3.Zero;
        var toViewer = Vector3.Normalize(viewpoint - position);
        foreach (var lamp in lamps)
        {
            var distance = Vector3.Distance(lamp.Position, position);
            var direction = (lamp.Position - position) / distance;
            var facing = Vector3.Dot(normal, direction);
            // Written as a negation so that NaN, which arises when the point lies exactly on the
            // lamp, is skipped too.
            if (!(facing > 0))
            {
                continue;
            }

            // The root softens the falloff with angle: a facing of 0.5 gives about 0.57.
            var light = lamp.Light * (lamp.ShareAt(direction, distance) * MathF.Sqrt(facing * (0.3f + 0.7f * facing)));
            var strength = Vector3.Sum(light) / 3;
            if (strength > FaintestLight)
            {
                var highlight = shine > 0
                    ? shine * 2 * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(direction + toViewer))), 16)
                    : 0;
                // Shadow rays are spent where they show: one below a strength of 0.04, four below
                // 0.2, otherwise twelve.
                var disc = Discs[isRough || strength < 0.04f ? 0 : strength < 0.2f ? 1 : 2];
                sum += light * ((1 - FaintestLight / strength) * (1 + highlight) * Visibility(position, lamp, direction, disc));
            }
        }

        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Visibility(Vector3 position, Lamp lamp, Vector3 direction, Vector2[] disc)
    {
        var (right, up) = Across(direction);
        var clear = 0;
        foreach (var point in disc)
        {
            var path = lamp.Position + (right * point.X + up * point.Y) * lamp.Radius - position;

            // Rays stop short, so that a lamp's own fitting casts no shadow.
            var reach = path.Length() - lamp.Radius * 1.5f;
            // Any hit blocks the light, so the nearest isn't needed. A point within 1.5 radii of
            // the lamp has a reach of zero or less and counts as lit.
            clear += tree.Cast(position, Vector3.Normalize(path), reach, RayTree.Search.Any).Face < 0 ? 1 : 0;
        }

        return (float)clear / disc.Length;
    }
}
