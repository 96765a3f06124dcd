namespace Zuno.Content.Venues;

/// <summary>The sky, the air and the light of one view of a venue. Colours are linear.</summary>
internal sealed record Atmosphere
{
    /// <summary>Null indoors, where the sky is the colour of the fog.</summary>
    public ISky? Sky { get; init; }

    /// <summary>Light that reaches every open surface.</summary>
    public required Vector3 Ambient { get; init; }

    /// <summary>The way to the sun or, indoors, to where people are lit from.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(0.3f, 1, -0.4f));

    public Vector3 Sunlight { get; init; }

    /// <summary>What the open sky sheds from overhead and from the horizon.</summary>
    public (Vector3 Zenith, Vector3 Horizon) SkyGlow { get; init; }

    public float LampStrength { get; init; } = 1;

    /// <summary>What the sky's picture is multiplied by where it shows. A sky that the app fills with a screen's picture is dimmer.</summary>
    public float SkyExposure { get; init; } = SkyPicture.Exposure;

    public required Vector3 Fog { get; init; }

    public required float FogDensity { get; init; }

    /// <summary>The live light on people, chosen to match what is baked.</summary>
    public required (Vector3 Key, Vector3 Ambient, Vector3 Rim) OnPeople { get; init; }

    public Vector3 Skylight(Vector3 direction) => Vector3.Lerp(SkyGlow.Horizon, SkyGlow.Zenith, Math.Max(0, direction.Y));
}
