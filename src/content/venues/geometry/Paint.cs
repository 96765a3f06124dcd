using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>What a surface of a venue is: its look, and whom it stops.</summary>
/// <param name="Pattern">Null for a surface that is not seen.</param>
/// <param name="Tint">Linear; multiplies the pattern.</param>
internal sealed record Paint(Pattern? Pattern, Vector3 Tint)
{
    /// <summary>The simple, unseen form of something solid.</summary>
    public static Paint Hull { get; } = new(null, default) { Stops = Stops.Everything };

    /// <summary>An unseen wall that keeps walkers in.</summary>
    public static Paint Fence { get; } = new(null, default) { Stops = Stops.Walkers };

    /// <summary>Shown in its tint as it is. It takes no light and casts no shadow; what it sheds is a <see cref="Lamp"/>.</summary>
    public bool Glows { get; init; }

    /// <summary>Seen from both sides and lit from either, like a leaf.</summary>
    public bool IsThin { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>From 0 to 1: how much of a highlight is baked in, as seen from the spawn.</summary>
    public float Shine { get; init; }

    public Stops Stops { get; init; }

    public Paint Solid => this with { Stops = Stops.Everything };

    public static Paint Of(uint rgb, Pattern? pattern = null) => new(pattern ?? Patterns.Plain, Light(rgb));

    public static Paint Metal(uint rgb) => Of(rgb) with { Shine = 1 };

    public static Paint Glowing(uint rgb, float strength, Pattern? pattern = null) =>
        new(pattern ?? Patterns.Plain, Light(rgb, strength)) { Glows = true };

    /// <summary>Glass, or light in the air.</summary>
    public static Paint Veil(uint rgb, float opacity, float strength = 1) =>
        Glowing(rgb, strength, Patterns.Veil) with { Opacity = opacity };

    /// <summary>The linear light of an 0xRRGGBB colour.</summary>
    public static Vector3 Light(uint rgb, float strength = 1) => Srgb.Hex(rgb).AsVector3() * strength;

    public Paint Times(float factor) => this with { Tint = Tint * factor };
}

/// <summary>What cannot pass a surface.</summary>
internal enum Stops
{
    Nothing,
    Walkers,
    Everything,
}
