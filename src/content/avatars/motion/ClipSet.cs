/*
 * Gathers the moves that a build can make and turns them into clips, each performed by a new
 * Puppeteer on a new skeleton of that build. Create puts them all on one model.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Every clip of a build.</summary>
internal static class ClipSet
{
    public static IEnumerable<Move> Moves(Person person) =>
    [
        .. Travelling.All,
        .. Gait.All.Select(gait => gait.For(Build.Of(person))),
        .. Resting.For(person),
        .. Gestures.All,
        Singing.Dance,
        .. Dances.All,
    ];

    public static Clip Perform(Person person, Move move) => new Puppeteer(new Skeleton(Build.Of(person))).Perform(move);

    /// <summary>
    /// Single throws when no move or several moves have the name, so names must be unique within a
    /// build.
    /// </summary>
    public static Clip Named(Person person, string name) => Perform(person, Moves(person).Single(move => move.Name == name));

    /// <summary>A bare skeleton with all clips.</summary>
    public static Model Create(Person person)
    {
        var root = new Node($"Clips{person}");
        new Skeleton(Build.Of(person)).Raise(root);
        return new Model(root) { Clips = [.. Moves(person).Select(move => Perform(person, move))] };
    }
}
