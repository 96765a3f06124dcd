namespace Zuno.Engine.Rendering;

/// <summary>The renderers that are drawn while their group covers at least this share of the picture's height.</summary>
public readonly record struct DetailLevel(float MinScreenShare, Renderer[] Renderers);

/// <summary>
/// Chooses between sets of renderers by how large the object is on screen, and draws none when it is smaller than the last level
/// asks. For coarser versions of one mesh, <see cref="Mesh.FarLevels"/> needs no group.
/// </summary>
public sealed class DetailGroup : Component
{
    private List<float> minShares = [];
    private List<Renderer[]> members = [];
    private Vector3 localCenter;
    private float size = 1;

    /// <summary>From the nearest to the farthest. Setting them measures the group anew.</summary>
    public DetailLevel[] Levels
    {
        get => [.. minShares.Zip(members, (share, renderers) => new DetailLevel(share, renderers))];
        set
        {
            minShares = [.. value.Select(level => level.MinScreenShare)];
            members = [.. value.Select(level => level.Renderers)];
            Adopt();
        }
    }

    internal bool Shows(Renderer renderer, EyeView view)
    {
        var share = view.ScreenShare(Transform.PointToWorld(localCenter), size);
        var isMember = false;
        for (var level = 0; level < members.Count; level++)
        {
            var isInLevel = Array.IndexOf(members[level], renderer) >= 0;
            if (isInLevel && share >= minShares[level] && (level == 0 || share < minShares[level - 1]))
            {
                return true;
            }

            isMember |= isInLevel;
        }

        return !isMember;
    }

    protected override void OnCreated() => Adopt();

    private void Adopt()
    {
        var renderers = members.SelectMany(level => level).ToList();
        renderers.ForEach(renderer => renderer.Group = this);
        var extents = renderers.OfType<MeshRenderer>().Where(renderer => renderer.Owner is not null)
            .Select(renderer => renderer.WorldExtent);
        if (IsCreated && extents.Any())
        {
            var whole = extents.Aggregate((sum, extent) => sum.Including(extent));
            (localCenter, size) = (Transform.PointToLocal(whole.Center), whole.Size.Length() / MathF.Sqrt(3));
        }
    }
}
