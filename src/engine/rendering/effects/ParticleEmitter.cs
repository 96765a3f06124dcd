/*
 * Simulates particles in world space and draws them all as one mesh of quads. OnLateUpdate ages
 * and moves them, removes the ended ones and then bears new ones from the births owed in unborn,
 * which Play sets to the burst. Submit skips a cloud that the view can't see, and otherwise
 * rewrites the shared quads to face that view and adds a single draw call. Position and velocity
 * leave the emitter at birth, but a new Style still changes the acceleration, colours and growth
 * of particles in the air.
 */
using System.Runtime.InteropServices;

namespace Zuno.Engine.Rendering;

/// <summary>Sends out particles, which then move through the world on their own and always face the camera.</summary>
public sealed class ParticleEmitter : Renderer
{
    [NotCopied]
    private readonly List<Particle> particles = [];

    private readonly Material material = new() { Shading = Shading.Baked, DoubleSided = true };

    [NotCopied]
    private Mesh? quads;

    [NotCopied]
    private float playedSeconds;

    /// <summary>
    /// Births owed, with the fraction carried between updates: at a rate of 20 and 0.016 seconds
    /// each, 0.32 is added, so the fourth update reaches 1.28, bears one and keeps 0.28.
    /// </summary>
    [NotCopied]
    private float unborn;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>How long it emits after <see cref="Play"/>, in seconds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; } = true;

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    public int LiveCount => particles.Count;

    public void Play()
    {
        (IsEmitting, playedSeconds) = (true, 0);
        unborn = Style.Burst;
    }

    /// <summary>Ends the emitting. The particles in the air live out their time.</summary>
    public void Stop() => (IsEmitting, unborn) = (false, 0);

    public void Clear() => particles.Clear();

    internal override void Submit(EyeView view, DrawList calls)
    {
        // The empty check must come first, because MeasureCloud reads the first particle.
        if (particles.Count == 0 || MeasureCloud() is var cloud && !view.Sees(cloud))
        {
            return;
        }

        // Room grows to a power of two and never shrinks: five particles get eight quads, and the
        // draw call's index count leaves out the spare three.
        if (quads is null || quads.Positions.Length < particles.Count * 4)
        {
            quads = CreateQuads((int)BitOperations.RoundUpToPowerOf2((uint)particles.Count));
        }

        FaceTheEye(quads, view);
        material.Blend = Style.Glows ? Blend.Additive : Blend.Alpha;
        material.Texture = Style.Texture;
        material.SoftDisc = Style.Texture is null;
        var call = new DrawCall(quads, new MeshPart(0, particles.Count * 6, 0), material, Matrix4x4.Identity, Bounds: cloud);
        calls.Add(call, DrawOrder, Vector3.Distance(view.Center, cloud.Center));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // The span refers into the list itself, so nothing may be added or removed until the loop
        // ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Clock.Delta / particle.Lifetime;
            particle.Velocity += Style.Acceleration * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsEmitting)
        {
            unborn += Style.Rate * Clock.Delta;
            playedSeconds += Clock.Delta;
            // Tested after this update's share is added, so even a duration of zero yields the
            // burst.
            IsEmitting = playedSeconds < Duration;
        }

        for (; unborn >= 1 && particles.Count < Style.Capacity; unborn--)
        {
            particles.Add(Bear());
        }

        // Whole births that found no room under the capacity are dropped, not saved up: 7.3
        // becomes 0.3.
        unborn %= 1;
    }

    private static Mesh CreateQuads(int count) =>
        new(new Vector3[count * 4], [.. Enumerable.Range(0, count).SelectMany(quad => Primitives.Cell(quad * 4, 2))])
        {
            Uvs = [.. Enumerable.Repeat(Primitives.Quad.Uvs!, count).SelectMany(corners => corners)],
            Colors = new Vector4[count * 4],
        };

    private static Vector3 RandomInCube() =>
        new Vector3(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle()) - new Vector3(0.5f);

    private Particle Bear() => new()
    {
        Position = Transform.PointToWorld(RandomInCube() * Style.Area),
        Velocity = Transform.Rotation.Rotate(Style.Velocity)
            + RandomInCube().Normalized() * Style.Scatter * Random.Shared.NextSingle(),
        Lifetime = Style.Lifetime * (1 - Style.Variation * Random.Shared.NextSingle()),
        Size = Style.Size * (1 - Style.Variation * Random.Shared.NextSingle()),
    };

    private Extent MeasureCloud()
    {
        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (var particle in particles)
        {
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
        }

        // A square reaches about 0.71 of its size from middle to corner, so a full size covers it
        // at its largest.
        var margin = new Vector3(Style.Size * Math.Max(Style.Growth, 1));
        return Extent.Between(min - margin, max + margin);
    }

    private void FaceTheEye(Mesh mesh, EyeView view)
    {
        var (young, old) = (Style.Color.ToLinear(), (Style.EndColor ?? Style.Color).ToLinear());
        var corner = 0;
        foreach (var particle in particles)
        {
            var radius = particle.Size * float.Lerp(1, Style.Growth, particle.Age) / 2;
            var (right, up) = (view.Pose.X.AsVector3() * radius, view.Pose.Y.AsVector3() * radius);
            if (Style.Streak > 0)
            {
                // Half the way travelled in the streak's time, plus the radius at each end. The
                // cross product below turns the streak's broad side to the eye.
                up = particle.Velocity * Style.Streak / 2 + particle.Velocity.Normalized() * radius;
                right = Vector3.Cross(up, particle.Position - view.Center).Normalized() * radius;
            }

            var color = Vector4.Lerp(young, old, particle.Age);
            // Fades in over the first twelfth of the life and out over the last quarter: 0.6 at
            // age 0.05, 0.4 at age 0.9.
            color.W *= Maths.Clamp01(Math.Min(particle.Age * 12, (1 - particle.Age) * 4));
            mesh.Colors.AsSpan(corner, 4).Fill(color);
            // The corner order must match the texture coordinates and indices laid down in
            // CreateQuads.
            mesh.Positions[corner++] = particle.Position - right + up;
            mesh.Positions[corner++] = particle.Position + right + up;
            mesh.Positions[corner++] = particle.Position - right - up;
            mesh.Positions[corner++] = particle.Position + right - up;
        }

        mesh.Revision++;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Size;
        public float Lifetime;

        /// <summary>From 0 at birth to 1 at the end.</summary>
        public float Age;
    }
}
