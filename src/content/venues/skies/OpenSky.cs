/*
 * Computes the light of a daytime or dusk sky for one direction at a time, with no stored state.
 * LightFrom works from back to front: air, sun and stars first, then clouds, hills and haze, each
 * blended over what came before, so the order matters. Directions and ToSun must be unit vectors,
 * because nearness to the sun is the distance between them.
 */
using static Zuno.Content.Venues.Noise;

namespace Zuno.Content.Venues;

/// <summary>A sky with a sun and clouds over hazy hills. Colours are linear.</summary>
internal sealed record OpenSky : ISky
{
    public int Width => 3072;

    public required Vector3 ToSun { get; init; }

    public required Vector3 SunGlow { get; init; }

    /// <summary>The clear sky overhead, a third of the way up, and at the horizon.</summary>
    public required (Vector3 High, Vector3 Middle, Vector3 Low) Air { get; init; }

    public required (Vector3 Lit, Vector3 Shaded) Cloud { get; init; }

    /// <summary>What hides the ground. It should be the colour of the fog.</summary>
    public required Vector3 Haze { get; init; }

    public float Starlight { get; init; }

    public Vector3 LightFrom(Vector3 direction)
    {
        var height = direction.Y;
        // The last blend has fully reached Haze at this height, so leaving early makes no seam and
        // skips the noise.
        if (height < -0.06f)
        {
            return Haze;
        }

        var sunDistance = Vector3.Distance(direction, ToSun);
        var sunward = MathF.Exp(-1.6f * sunDistance);
        var light = Vector3.Lerp(Air.Low, Air.Middle, Ramp(-0.08f, 0.14f + 0.22f * sunward, height));
        light = Vector3.Lerp(light, Air.High, Ramp(0.02f, 0.42f + 0.3f * sunward, height));
        light += SunGlow * (sunward * MathF.Exp(-7 * Math.Abs(height - ToSun.Y)) * 0.8f + MathF.Exp(-11 * sunDistance));
        // Bounds given in falling order make Ramp fall: 1 within 0.03 of the sun, 0 beyond 0.036.
        light += new Vector3(1.6f, 1.3f, 0.7f) * Ramp(0.036f, 0.03f, sunDistance);
        light += new Vector3(Starlight * Ramp(0.25f, 0.7f, height) * Stars(direction, 170));

        var onLayer = new Vector3(direction.X * 0.9f, 0, direction.Z * 1.9f) / (Math.Max(height, 0) + 0.16f);
        var density = Clouds(onLayer, 5);
        var cover = Ramp(0.52f, 0.68f, density) * Ramp(0.02f, 0.14f, height) * Ramp(0.95f, 0.4f, height);
        if (cover > 0)
        {
            // Density is sampled again a little towards the sun; where it is thinner there, the
            // cloud is lit.
            var lit = Ramp(-0.07f, 0.1f, density - Clouds(onLayer + ToSun * 0.22f, 3)) * (0.35f + 0.65f * Ramp(0.7f, 0.1f, height));
            light = Vector3.Lerp(light, Vector3.Lerp(Cloud.Shaded, Cloud.Lit + SunGlow * sunward * 0.6f, lit), cover * 0.85f);
        }

        for (var range = 1; range <= 2 && height < 0.07f; range++)
        {
            var ridge = Clouds(direction with { Y = range } * (3 + range * 2), 4) * 0.075f - range * 0.018f;
            light = Vector3.Lerp(light, Haze, Ramp(0.0015f, -0.0015f, height - ridge) * 0.6f);
        }

        return Vector3.Lerp(light, Haze, Ramp(0, -0.06f, height));
    }
}
