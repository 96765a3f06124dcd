namespace Zuno.Content.Catalogue;

/// <summary>The names of the palettes.</summary>
internal enum Mood
{
    Neon,
    Ember,
    Ocean,
    Jade,
    Gold,
    Rose,
    Ice,
    Dusk,
    Acid,
    Crimson,
    Cobalt,
    Peach,
    Lagoon,
    Orchid,
}
