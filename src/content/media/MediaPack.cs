/*
 * Turns each film into one job; a trailer has none, being made within the job of its film.
 */
namespace Zuno.Content.Media;

/// <summary>The clips: motion graphics over synthesised tunes.</summary>
public sealed class MediaPack : IContentPack
{
    public string Name => "media";

    public IEnumerable<string> Uses => ["catalogue", "sounds"];

    public IEnumerable<string> DoesNotUse => ["modelling", "preview"];

    public IEnumerable<ContentJob> Jobs => Films.All.Concat(RoomFilms.All).Select(film => film.Job);
}
