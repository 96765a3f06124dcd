namespace Zuno.Content.Avatars;

/// <summary>How a piece of skin or cloth lies on the figure, by height on the torso and by place along a limb.</summary>
/// <param name="Room">How far it stands off the skin.</param>
/// <param name="Map">Gives a vertex its place in the texture, from centimetres around and along the part.</param>
internal sealed record Layer(Func<float, float> Room, Func<float, float, Vector2> Map)
{
    /// <summary>The radius below which a sleeve or trouser leg hangs straight instead of following the limb.</summary>
    public float Drape { get; init; }

    /// <summary>Whether the open ends are folded in to the skin.</summary>
    public bool Hemmed { get; init; }
}
