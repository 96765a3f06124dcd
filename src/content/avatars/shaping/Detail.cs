using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>How finely a shape is cut into triangles.</summary>
internal enum Detail
{
    /// <summary>For a head or hand that fills the picture. Bodies have no such level.</summary>
    Close,
    Near,
    Far,
}

/// <summary>Builds shapes once for each level of detail.</summary>
internal static class Details
{
    /// <summary>
    /// How many metres a picture must span for each level to take over. Eyes, face and hair must change together.
    /// </summary>
    private static readonly Dictionary<Detail, float> Spans = new() { [Detail.Near] = 3.2f, [Detail.Far] = 16 };

    public static T Pick<T>(this Detail detail, T near, T far) => detail == Detail.Far ? far : near;

    public static T Pick<T>(this Detail detail, T close, T near, T far) =>
        detail == Detail.Close ? close : detail.Pick(near, far);

    /// <summary>The near or the far steps; for a close view, the near ones with another between each two.</summary>
    public static float[] Steps(this Detail detail, float[] near, float[] far) =>
        detail.Pick(
            [near[0], .. near.Zip(near.Skip(1)).SelectMany(pair => (float[])[(pair.First + pair.Second) / 2, pair.Second])],
            near,
            far);

    /// <summary>Adds the siblings NAME_lod0, NAME_lod1 and so on, which the app folds into one object called NAME.</summary>
    public static void AddLevels(
        this Node parent, string name, Func<Detail, Mesh[]> meshes, Skin? skin = null, Detail finest = Detail.Close)
    {
        foreach (var (level, detail) in Enum.GetValues<Detail>().Where(detail => detail >= finest).Index())
        {
            var node = new Node($"{name}_lod{level}") { Skin = skin, TakesOverAt = level > 0 ? Spans[detail] : null };
            parent.Add(node).Meshes.AddRange(meshes(detail));
        }
    }
}
