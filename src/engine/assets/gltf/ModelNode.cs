using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>What a model holds for one object of its tree.</summary>
internal sealed class ModelNode
{
    public required string Name { get; init; }

    /// <summary>A place earlier in the model's list; null for a child of the root.</summary>
    public int? Parent { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; }

    public Vector3 Scale { get; init; }

    public JsonObject? Extras { get; init; }

    public Mesh? Mesh { get; set; }

    public Material[] Materials { get; set; } = [];

    public float[] MorphWeights { get; set; } = [];

    /// <summary>The places of the joints in the model's list; empty without a skin.</summary>
    public int[] Joints { get; set; } = [];

    public Skin? Skin { get; set; }
}
