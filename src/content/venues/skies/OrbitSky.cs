/*
 * Computes the light of a view from orbit by following one ray from the origin for each direction.
 * LightFrom starts with the stars and gas of Deep, then lays the moon, the planet's air, the
 * planet and finally its rings over them. SurfaceOf finds where the ray meets a sphere, and its
 * result both shades the globe and decides whether the rings are hidden. Directions and toSun must
 * be unit vectors.
 */
using static Zuno.Content.Venues.Noise;

namespace Zuno.Content.Venues;

/// <summary>Stars and a nebula behind a ringed planet and its moon. Both are spheres one unit away.</summary>
internal sealed class OrbitSky(Vector3 toSun) : ISky
{
    private const float PlanetRadius = 0.25f;
    private const float MoonRadius = 0.04f;

    private static readonly Vector3 Planet = Vector3.Normalize(new(0.53f, 0.16f, 0.83f));
    private static readonly Vector3 Moon = Vector3.Normalize(new(-0.21f, 0.2f, 0.95f));
    private static readonly Vector3 Pole = Vector3.Normalize(new(-0.4f, 1, -0.16f));
    private static readonly Vector3 GalaxyPole = Vector3.Normalize(new(0.55f, 0.8f, 0.1f));
    private static readonly Vector3 Air = new(0.12f, 0.55f, 1);

    public int Width => 4096;

    public Vector3 LightFrom(Vector3 direction)
    {
        var light = Deep(direction);
        if (SurfaceOf(Moon, MoonRadius, direction) is { } moon)
        {
            var rock = new Vector3(0.8f, 0.72f, 0.85f) * (0.35f + 0.8f * Ramp(0.3f, 0.65f, Clouds(moon.Normal * 3.5f, 4)));
            light = Vector3.Lerp(light, rock * (0.03f + Ramp(-0.1f, 0.8f, Vector3.Dot(moon.Normal, toSun))), moon.Cover);
        }

        // For unit vectors the cross product's length is the ray's distance from the planet's
        // centre, so this is 0 at the edge and negative inside. It is also small on the opposite
        // side of the sky, which the dot product below rules out.
        var beyondLimb = Vector3.Cross(direction, Planet).Length() - PlanetRadius;
        if (Vector3.Dot(direction, Planet) > 0 && beyondLimb > -0.01f)
        {
            var daylight = 0.15f + Ramp(-0.3f, 0.6f, Vector3.Dot(Vector3.Normalize(direction - Planet), toSun));
            light += Air * daylight * (MathF.Exp(-110 * Math.Abs(beyondLimb)) + 0.12f * MathF.Exp(-14 * beyondLimb));
        }

        var planet = SurfaceOf(Planet, PlanetRadius, direction);
        if (planet is { } globe)
        {
            light = Vector3.Lerp(light, Globe(globe.Normal, direction), globe.Cover);
        }

        // How far along the ray the plane of the rings lies; negative means behind the viewer.
        var toRings = Vector3.Dot(Planet, Pole) / Vector3.Dot(direction, Pole);
        // Comparing with a missing planet gives false, so the negated test still draws rings
        // beside the globe. Written as <= it would drop them there.
        return toRings > 0 && !(toRings > planet?.Distance) ? OverRings(light, direction * toRings - Planet) : light;
    }

    private static Vector3 Deep(Vector3 direction)
    {
        var band = Ramp(0.6f, 0, Math.Abs(Vector3.Dot(direction, GalaxyPole)));
        var light = new Vector3(0.003f, 0.005f, 0.018f) +
            new Vector3(0.9f, 0.95f, 1.2f) * (Stars(direction, 300) * 1.2f + Stars(direction, 150) * 2.5f);
        if (band > 0)
        {
            var gas = Ramp(0.3f, 0.85f, Clouds(direction * 4.5f, 5));
            light += Vector3.Lerp(new(0.01f, 0.03f, 0.11f), new(0.17f, 0.04f, 0.26f), gas) * (band * (0.15f + gas));
        }

        return light;
    }

    /// <summary>
    /// Gives the nearer hit, or null when the sphere is behind or missed. Straight at the planet,
    /// along is 1 and aside 0, so the distance is 0.75 and the normal points back at the viewer.
    /// Cover fades over the outer 0.002 to soften the edge.
    /// </summary>
    private static (Vector3 Normal, float Distance, float Cover)? SurfaceOf(Vector3 centre, float radius, Vector3 direction)
    {
        var (along, aside) = (Vector3.Dot(direction, centre), Vector3.Cross(direction, centre).Length());
        if (along < 0 || aside > radius)
        {
            return null;
        }

        var distance = along - MathF.Sqrt(radius * radius - aside * aside);
        return ((direction * distance - centre) / radius, distance, Ramp(radius, radius - 0.002f, aside));
    }

    private Vector3 Globe(Vector3 normal, Vector3 direction)
    {
        var swirl = Clouds(normal * 4, 5);
        var latitude = Vector3.Dot(normal, Pole) + (swirl - 0.5f) * 0.16f;
        var belts = Clouds(new Vector3(latitude * 7, 0.5f, 0.5f), 4);
        var colour = Vector3.Lerp(new(0.01f, 0.07f, 0.36f), new(0.04f, 0.45f, 0.8f), Ramp(0.3f, 0.55f, belts));
        colour = Vector3.Lerp(colour, new(0.7f, 0.92f, 1), Ramp(0.55f, 0.78f, belts + (swirl - 0.5f) * 0.3f));
        // Near 0 where the surface faces the viewer and 1 at the edge; the cube keeps it close to
        // the rim.
        var haze = MathF.Pow(Math.Max(0, 1 + Vector3.Dot(normal, direction)), 3);
        return (colour + Air * haze) * (0.035f + 1.1f * Ramp(-0.2f, 0.8f, Vector3.Dot(normal, toSun))) + Air * haze * 0.12f;
    }

    /// <param name="point">In the rings' plane, from the planet's centre.</param>
    private Vector3 OverRings(Vector3 light, Vector3 point)
    {
        var radius = point.Length() / PlanetRadius;
        // In planet radii, the rings run from 1.28 to 2.1 with a gap round 1.76.
        var density = Ramp(1.28f, 1.34f, radius) * Ramp(2.1f, 2, radius) * Ramp(0.015f, 0.04f, Math.Abs(radius - 1.76f));
        if (density == 0)
        {
            return light;
        }

        var grooves = Clouds(new Vector3(radius * 16, 0.5f, 0.5f), 4);
        // Points on the sun's side are lit. Behind the planet, those nearer than about one radius
        // to the line through its centre towards the sun are in its shadow.
        var sunlit = Vector3.Dot(point, toSun) > 0 ? 1 : Ramp(0.95f, 1.05f, Vector3.Cross(point, toSun).Length() / PlanetRadius);
        var ice = Vector3.Lerp(new(0.12f, 0.25f, 0.7f), new(0.95f, 0.85f, 1), Ramp(0.2f, 0.8f, grooves)) * (0.06f + 0.85f * sunlit);
        return Vector3.Lerp(light, ice, density * Ramp(0.05f, 0.8f, grooves));
    }
}
