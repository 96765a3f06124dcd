namespace Zuno.App;

/// <summary>
/// The animation of a venue's hinged part, such as a chest's lid or a door's leaf: each state turns the part about an axis to
/// its angle in its time and holds it there. With a flag, the second state follows the flag and the first its absence.
/// </summary>
public static class TurningGraph
{
    public static AnimationGraph Build(string target, Vector3 axis, IReadOnlyList<(string Name, float Seconds, float Degrees)> states, string? flag)
    {
        var graph = new AnimationGraph();
        var made = new List<GraphState>();
        for (var index = 0; index < states.Count; index++)
        {
            var (name, seconds, degrees) = states[index];
            var from = states[(index + 1) % states.Count].Degrees;

            // The first state starts at rest, where the venue left the part.
            var start = index == 0 ? degrees : from;
            var curve = new Curve([0, Math.Max(seconds, 0.01f)], [Turn(axis, start), Turn(axis, degrees)]);
            made.Add(graph.Once(name, new AnimationClip(name, [new Track(target, TrackProperty.Rotation, curve)])));
        }

        if (flag is not null && made.Count == 2)
        {
            made[0].To(made[1]).When(flag);
            made[1].To(made[0]).Unless(flag);
        }

        return graph;
    }

    private static Vector4 Turn(Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180);
        return new Vector4(turn.X, turn.Y, turn.Z, turn.W);
    }
}
