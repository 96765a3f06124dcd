namespace Zuno.App.Tests.Room;

/// <summary>
/// A small course far from the venue: a floor, a flight of eight 18 cm steps up to a landing that ends at a wall, and a wall
/// beside the foot of the stairs. Forward is +Z.
/// </summary>
internal static class Course
{
    public const float Step = 0.18f;
    public const int Steps = 8;

    /// <summary>Where the walker starts, 3 m before the first step.</summary>
    public static readonly Vector3 Start = new(200, 0, 0);

    /// <summary>The near face of the wall at the end of the landing.</summary>
    public const float WallZ = 3 + (Steps * 0.3f) + 4;

    public static float LandingHeight => Step * Steps;

    public static SceneObject Build()
    {
        var parts = new List<SceneObject> { Box("Floor", new Vector3(0, -0.5f, 5), new Vector3(12, 1, 30)) };
        for (var step = 0; step < Steps; step++)
        {
            var height = Step * (step + 1);
            parts.Add(Box($"Step {step}", new Vector3(0, height / 2, 3 + (step * 0.3f) + 0.15f), new Vector3(4, height, 0.3f)));
        }

        var landingStart = 3 + (Steps * 0.3f);
        parts.Add(Box("Landing", new Vector3(0, LandingHeight / 2, landingStart + 2), new Vector3(4, LandingHeight, 4)));
        parts.Add(Box("End wall", new Vector3(0, 2, WallZ + 0.25f), new Vector3(12, 6, 0.5f)));
        parts.Add(Box("Side wall", new Vector3(-3, 1.5f, 0), new Vector3(0.5f, 3, 4)));
        var course = new SceneObject("Course", parts);
        course.Transform.Position = Start;
        return course;
    }

    private static SceneObject Box(string name, Vector3 centre, Vector3 size)
    {
        var box = new SceneObject(name).With(new Collider { Shape = ColliderShape.Box(size) });
        box.Transform.LocalPosition = centre;
        box.Layer = RoomLayers.Ground;
        return box;
    }
}
