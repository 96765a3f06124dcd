using Zuno.Content.Catalogue;
using Zuno.Content.Sounds;

namespace Zuno.Content.Media;

/// <summary>Clips that only the room's own checks play, and no catalogue entry names.</summary>
public static class RoomFilms
{
    /// <summary>A 360 video of 1440 by 720, the size that the sphere's frame time is measured with.</summary>
    public static readonly ClipInfo Lake360Small = new("lake-360-720p", 32, "360");

    internal static IEnumerable<Film> All =>
    [
        new(Lake360Small, Tune.Weightless, "A", Panoramas.Lake) { Size = new(1440, 720), FramesPerSecond = 12 },
    ];
}
