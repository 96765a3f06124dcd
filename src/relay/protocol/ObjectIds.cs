namespace Zuno.Relay.Protocol;

/// <summary>Object ids are made without asking the server: a player's hold its number, the scene's are negative.</summary>
public static class ObjectIds
{
    internal const int SerialsPerPlayer = 256;

    /// <summary>The id that every client derives for the scene's object of this name (FNV-1a).</summary>
    public static long OfScene(string key)
    {
        var hash = 2166136261;
        foreach (var character in key)
        {
            hash = (hash ^ character) * 16777619;
        }

        return -1L - (hash & int.MaxValue);
    }

    public static bool IsScene(long id) => id < 0;

    internal static long OfPlayer(int player, int serial) => (long)player * SerialsPerPlayer + serial % SerialsPerPlayer;

    internal static bool BelongsTo(long id, int player) => id / SerialsPerPlayer == player;

    internal static int PlayerOf(long id) => (int)(id / SerialsPerPlayer);
}
