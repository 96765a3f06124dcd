namespace Zuno.App;

/// <summary>Keeps a field of asteroids drifting: a batch at the start, then a few more at random intervals, anywhere in its volume.</summary>
public sealed class TGAsteroidsSpawner : Component
{
    public List<SceneObject> AsteroidTemplates = [];
    public SceneObject? Parent;
    public Vector3 SpeedMin;
    public Vector3 SpeedMax;
    public Vector3 RotSpeedMin;
    public Vector3 RotSpeedMax;
    public float SpawnPeriodMin = 1;
    public float SpawnPeriodMax = 2;
    public int SpawnOnStart = 10;
    public int SpawnMin = 1;
    public int SpawnMax = 5;

    /// <summary>The dice; a test may give its own.</summary>
    public Random Dice = Random.Shared;

    private float _timer;

    protected override void OnStart()
    {
        Spawn(SpawnOnStart);
        _timer = Between(SpawnPeriodMin, SpawnPeriodMax);
    }

    protected override void OnUpdate()
    {
        _timer -= Clock.Delta;
        if (_timer <= 0)
        {
            _timer = Between(SpawnPeriodMin, SpawnPeriodMax);

            // The upper bound is left out, as a whole-number draw between the two leaves it out.
            Spawn(Dice.Next(SpawnMin, Math.Max(SpawnMin, SpawnMax)));
        }
    }

    /// <summary>So many asteroids, each from a random template at a random place in the volume.</summary>
    public void Spawn(int count)
    {
        if (AsteroidTemplates.Count == 0 || Owner.Get<Collider>() is not { Shape.BoxSize: { } size } volume)
        {
            return;
        }

        for (var made = 0; made < count; made++)
        {
            var template = AsteroidTemplates[Dice.Next(AsteroidTemplates.Count)];
            var local = volume.Shape.Center + new Vector3(Between(-0.5f, 0.5f) * size.X, Between(-0.5f, 0.5f) * size.Y, Between(-0.5f, 0.5f) * size.Z);
            var asteroid = template.Copy(Parent ?? Owner.Parent);
            asteroid.Transform.Position = Vector3.Transform(local, Transform.LocalToWorld);
            asteroid.Transform.Rotation = Quaternion.Identity;
            var drift = asteroid.GetOrAdd<TGAsteroid>();
            drift.Speed = Between(SpeedMin, SpeedMax);
            drift.RotSpeed = Between(RotSpeedMin, RotSpeedMax);
            asteroid.SetActive(true);
        }
    }

    private float Between(float min, float max) => min + ((float)Dice.NextDouble() * (max - min));

    private Vector3 Between(Vector3 min, Vector3 max) => new(Between(min.X, max.X), Between(min.Y, max.Y), Between(min.Z, max.Z));
}
