namespace Zuno.Content.Venues;

/// <summary>
/// A venue under construction. Everything is given in the current frame, which <see cref="At"/> moves and turns. By habit, things
/// that stand have their origin on the floor and face +Z; things on a wall have the wall at Z = 0 and are seen from -Z.
/// </summary>
internal sealed partial class Site(Atmosphere atmosphere)
{
    private const float Degree = MathF.PI / 180;

    private Matrix4x4 frame = Matrix4x4.Identity;

    public Atmosphere Atmosphere => atmosphere;

    public Random Random { get; } = new(1);

    /// <summary>What takes light and casts shadows.</summary>
    public Surface Lit { get; } = new();

    public Surface Glowing { get; } = new();

    /// <summary>What stops walkers and the camera.</summary>
    public Surface Solid { get; } = new();

    /// <summary>What stops walkers only.</summary>
    public Surface Barrier { get; } = new();

    public List<Lamp> Lamps { get; } = [];

    public Markers Markers { get; } = new();

    /// <summary>Moves and turns the frame until the result is disposed. Positive pitch tips +Z down.</summary>
    public Scope At(Vector3 origin, float yaw = 0, float pitch = 0, float roll = 0) =>
        Enter(Matrix4x4.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree) * Matrix4x4.CreateTranslation(origin));

    public Scope Scaled(Vector3 scale) => Enter(Matrix4x4.CreateScale(scale));

    /// <summary>Builds once as given and once mirrored in X.</summary>
    public void OnBothSides(Action build)
    {
        build();
        using (Scaled(new Vector3(-1, 1, 1)))
        {
            build();
        }
    }

    public Spot SpotAt(Vector3 position, float yaw = 0) =>
        new(Vector3.Transform(position, frame), Vector3.Normalize(Vector3.TransformNormal(Curves.Heading(yaw), frame)));

    /// <param name="light">What a surface one metre away receives.</param>
    /// <param name="radius">The size of the source. A larger one has softer shadows and no hot spot.</param>
    public void Lamp(Vector3 position, Vector3 light, float radius = 0.4f) =>
        Lamps.Add(new Lamp(Vector3.Transform(position, frame), light * atmosphere.LampStrength, radius));

    /// <param name="spread">Degrees from the axis to the edge of the cone.</param>
    public void Spotlight(Vector3 position, Vector3 target, Vector3 light, float spread, float radius = 0.3f) =>
        Lamps.Add(new Lamp(Vector3.Transform(position, frame), light * atmosphere.LampStrength, radius)
        {
            Axis = Vector3.Normalize(Vector3.TransformNormal(target - position, frame)),
            EdgeCosine = float.CosPi(spread / 180),
        });

    private void Add(Paint paint, Surface piece)
    {
        if (paint.Pattern is not null)
        {
            (paint.Glows ? Glowing : Lit).Append(piece, frame);
        }

        if (paint.Stops != Stops.Nothing)
        {
            (paint.Stops == Stops.Everything ? Solid : Barrier).Append(piece, frame);
        }
    }

    private Scope Enter(Matrix4x4 inner)
    {
        var scope = new Scope(this, frame);
        frame = inner * frame;
        return scope;
    }

    /// <summary>Puts the outer frame back when disposed.</summary>
    public readonly struct Scope(Site site, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => site.frame = outer;
    }
}
