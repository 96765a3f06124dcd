namespace Zuno.Engine.Rendering;

/// <summary>How the particles of an emitter are born, move and look. Lengths are in metres and times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles born each second while the emitter plays.</summary>
    public float Rate { get; init; } = 20;

    /// <summary>Particles born at once each time it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>No more than this many live at a time.</summary>
    public int Capacity { get; init; } = 500;

    /// <summary>The size of the box, around the emitter and in its space, in which they are born.</summary>
    public Vector3 Area { get; init; }

    public float Lifetime { get; init; } = 2;

    /// <summary>At birth, in the emitter's space.</summary>
    public Vector3 Velocity { get; init; } = Direction.Up;

    /// <summary>Up to this much speed is added at birth, in a random direction.</summary>
    public float Scatter { get; init; } = 0.3f;

    /// <summary>In the world's space, such as gravity or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share by which a particle's lifetime and size may fall short of those given.</summary>
    public float Variation { get; init; } = 0.3f;

    public float Size { get; init; } = 0.15f;

    /// <summary>The size at the end of a life, as a multiple of <see cref="Size"/>.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws each particle as a streak as long as its way in this time, as for rain or sparks.</summary>
    public float Streak { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of a life; without one it stays as it was. Particles always fade in and out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Without a texture a particle is a soft dot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Adds light, like a flame, in place of covering what is behind, like snow.</summary>
    public bool Glows { get; init; }
}
