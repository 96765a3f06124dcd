using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>How finely a shape is cut into triangles.</summary>
internal enum Detail
{
    Near,
    Far,
}

/// <summary>Builds shapes once for each level of detail.</summary>
internal static class Details
{
    public static T Pick<T>(this Detail detail, T near, T far) => detail == Detail.Near ? near : far;

    /// <summary>Adds the siblings NAME_lod0 and NAME_lod1, which the app folds into one object called NAME.</summary>
    public static void AddLevels(this Node parent, string name, Func<Detail, Mesh[]> meshes, Skin? skin = null)
    {
        foreach (var detail in Enum.GetValues<Detail>())
        {
            parent.Add(new Node($"{name}_lod{(int)detail}") { Skin = skin }).Meshes.AddRange(meshes(detail));
        }
    }
}
