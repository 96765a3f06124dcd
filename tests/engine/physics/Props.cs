namespace Zuno.Engine.Tests;

/// <summary>Puts colliders into the scene.</summary>
internal static class Props
{
    public static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider
    {
        var owner = new SceneObject("Prop") { Layer = layer }.With(collider);
        owner.Transform.Position = position;
        Stage.Add(owner);
        return collider;
    }

    /// <summary>A box between two corners, either as a box shape or as the twelve triangles that a venue would have.</summary>
    public static Collider Block(Vector3 min, Vector3 max, bool ofTriangles = false, int layer = 0)
    {
        var shape = ofTriangles
            ? ColliderShape.Triangles(Primitives.Cube.Positions, Primitives.Cube.Indices)
            : ColliderShape.Box(Vector3.One);
        var block = Place(new Collider { Shape = shape }, (min + max) / 2, layer);
        block.Transform.LocalScale = max - min;
        return block;
    }

    public static Collider Floor(bool ofTriangles = false) => Block(new(-30, -1, -30), new(30, 0, 30), ofTriangles);
}
