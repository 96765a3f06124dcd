/*
 * Answers by casting rays against two trees that the constructor builds once from a site: solid
 * surfaces count as floor, and solids and barriers together count as obstacles. IsFree tries the
 * floor, then the headroom, then the sides, and stops at the first failure.
 */
namespace Zuno.Content.Venues;

/// <summary>Tells whether a person can stand somewhere: on floor, with nothing that stops walkers around or above them.</summary>
internal sealed class FloorCheck
{
    private const float Reach = 0.4f;
    private static readonly float[] Heights = [0.3f, 0.9f, 1.6f];

    private readonly RayTree floors;
    private readonly RayTree obstacles;

    public FloorCheck(Site site)
    {
        floors = new RayTree(site.Solid);
        var all = new Surface();
        all.Append(site.Solid, Matrix4x4.Identity);
        all.Append(site.Barrier, Matrix4x4.Identity);
        obstacles = new RayTree(all);
    }

    /// <param name="feet">Where the soles would be.</param>
    public bool IsFree(Vector3 feet)
    {
        // The ray starts 0.3 above the soles and runs 0.45 down, so it accepts floor from 0.3
        // above to 0.15 below them. A negative face means no hit.
        if (floors.Cast(feet + Vector3.UnitY * 0.3f, -Vector3.UnitY, 0.45f, RayTree.Search.Nearest).Face < 0)
        {
            return false;
        }

        // From 0.3 up, this ray reaches 1.9 above the soles.
        if (obstacles.Cast(feet + Vector3.UnitY * 0.3f, Vector3.UnitY, 1.6f, RayTree.Search.Any).Face >= 0)
        {
            return false;
        }

        // The circle of radius 1 only supplies directions; Reach sets how far each ray goes, at
        // three heights of the body.
        return Heights.All(height => Curves.Arc(feet + Vector3.UnitY * height, 1, 0, 360, 12).All(around =>
            obstacles.Cast(feet + Vector3.UnitY * height, Vector3.Normalize(around - feet - Vector3.UnitY * height), Reach, RayTree.Search.Any).Face < 0));
    }
}
