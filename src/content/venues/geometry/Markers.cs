using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// The things in a venue that stay nodes of their own, because the app looks for them or they have their own picture.
/// </summary>
internal sealed class Markers
{
    public List<Display> Screens { get; } = [];

    public List<(PosterRow Row, Display Frame)> Posters { get; } = [];

    public List<(Display Place, Texture Picture, Vector3 Light)> Signs { get; } = [];

    public List<SeatMarker> Seats { get; } = [];

    /// <summary>The middle of each pool's surface, and the size of the water below it.</summary>
    public List<(Vector3 Surface, Vector3 Size)> Pools { get; } = [];

    /// <summary>The pools built with walls, which a swimmer can touch: the lagoon of an island has shores instead.</summary>
    public List<(Vector3 Surface, Vector3 Size)> WalledPools { get; } = [];

    /// <summary>The info stand's display, and where its reader stands.</summary>
    public (Display Display, Spot Reader) InfoStand { get; set; }
}

/// <summary>A rectangle around a spot, which faces away from its viewers.</summary>
internal readonly record struct Display(Spot Spot, float Width, float Height);

/// <param name="Spot">On the floor under the sitter's hips.</param>
/// <param name="StandUp">Free floor beside the seat.</param>
/// <param name="Pose">The app's name of the pose: Sit, Lie or Yoga.</param>
internal sealed record SeatMarker(Spot Spot, Vector3 StandUp, string Pose = "Sit", bool IsOnStage = false);

/// <summary>What a row of frames shows. The number of a row of covers is its wall segment.</summary>
internal enum PosterRow
{
    Channels,
    PortraitCovers,
    LandscapeCovers,
}
