namespace Zuno.Content.Catalogue;

/// <summary>What a cover shows, and in which colours.</summary>
internal readonly record struct Artwork(Motif Motif, Mood Mood);
