namespace Zuno.App;

// What moves in a venue by itself: props that turn between states, such as a lid or a door, and particles such as snow.
public static partial class RoomBundleComponents
{
    public static BundleComponents AllowMotion(this BundleComponents components) => components
        .Allow(nameof(Animator), (node, fields) => node.Add(new Animator { Graph = TurningGraph(fields) }))
        .Allow(nameof(ParticleEmitter), (node, fields) =>
        {
            var colour = fields.Vector("color", Vector3.One);
            node.Add(new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Rate = fields.Number("rate", 20),
                    Capacity = (int)fields.Number("capacity", 500),
                    Area = fields.Vector("area"),
                    Lifetime = fields.Number("lifetime", 2),
                    Velocity = fields.Vector("velocity", Direction.Up),
                    Scatter = fields.Number("scatter", 0.3f),
                    Acceleration = fields.Vector("acceleration"),
                    Size = fields.Number("size", 0.15f),
                    Streak = fields.Number("streak"),
                    Color = new Color(colour.X, colour.Y, colour.Z, fields.Number("opacity", 1)),
                    Glows = fields.Flag("glows"),
                },
            });
        });

    /// <summary>
    /// States that each turn one child about an axis to their own angle, from that of the state before them, and hold it. With
    /// a flag the animator goes to the second state while the flag is set and back to the first while it is clear.
    /// </summary>
    private static AnimationGraph TurningGraph(BundleFields fields)
    {
        var (names, turns) = (fields.Texts("states"), fields.Pairs("turns"));
        var (target, axis) = (fields.Text("target"), fields.Vector("axis", Direction.Up).Normalized());
        var graph = new AnimationGraph();
        var states = new List<GraphState>();
        for (var i = 0; i < Math.Min(names.Count, turns.Count); i++)
        {
            var (seconds, from, to) = (Math.Max(turns[i].X, 0.01f), turns[(i + turns.Count - 1) % turns.Count].Y, turns[i].Y);
            var curve = new Curve([0, seconds], [TurnOf(axis, from), TurnOf(axis, to)]);
            states.Add(graph.Once(names[i], new AnimationClip(names[i], [new Track(target, TrackProperty.Rotation, curve)])));
        }

        if (fields.Text("flag") is { Length: > 0 } flag && states.Count >= 2)
        {
            graph.FromAnyState(states[1]).When(flag);
            graph.FromAnyState(states[0]).Unless(flag);
        }

        return graph;
    }

    private static Vector4 TurnOf(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180).AsVector4();
}
