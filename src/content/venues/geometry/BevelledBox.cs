namespace Zuno.Content.Venues;

/// <summary>Makes a box whose edges may be cut off. The cuts blend the sides' normals, so they look rounded.</summary>
internal static class BevelledBox
{
    private static readonly (int First, int Second)[] AroundASide = [(0, 0), (0, 1), (1, 1), (1, 0)];

    public static Surface Of(Paint paint, Vector3 centre, Vector3 size, float bevel)
    {
        // Vertex 3 * corner + axis lies on the side across that axis; bit n of a corner is set on the positive side of axis n.
        var surface = new Surface();
        for (var index = 0; index < 24; index++)
        {
            var (corner, axis) = Math.DivRem(index, 3);
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var normal = Vector3.Zero.WithElement(axis, signs[axis]);
            var position = centre + signs * (size / 2 - new Vector3(bevel)) + normal * bevel;
            var uv = axis switch
            {
                0 => new Vector2(position.Z, -position.Y),
                1 => new Vector2(position.X, position.Z),
                _ => new Vector2(position.X, -position.Y),
            };
            surface.Add(new Vertex(position, normal, uv / (paint.Pattern?.Size ?? 1), paint));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            int Corner(int end, (int First, int Second) side) => 3 * (end << axis | side.First << next | side.Second << last);
            surface.AddPolygon([.. AroundASide.Select(side => Corner(0, side) + axis)]);
            surface.AddPolygon([.. AroundASide.Select(side => Corner(1, side) + axis)]);
            foreach (var edge in AroundASide)
            {
                surface.AddPolygon(Corner(0, edge) + next, Corner(1, edge) + next, Corner(1, edge) + last, Corner(0, edge) + last);
            }
        }

        for (var first = 0; first < 24; first += 3)
        {
            surface.AddPolygon(first, first + 1, first + 2);
        }

        return surface;
    }
}
