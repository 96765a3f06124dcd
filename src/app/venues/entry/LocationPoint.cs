namespace Zuno.App;

/// <summary>
/// The place chosen in the console, which the next room's spawn and teleport read once. Only a point of three numbers is
/// stored, since a bad text would otherwise spoil every later entry; anything else leaves the default start point.
/// </summary>
public static class LocationPoint
{
    public const string Key = SpawnSystemPlayerController.LocationPointKey;

    /// <summary>Stores the place's start position as the server sent it, when it is a point; true when it was stored.</summary>
    public static bool Store(Location? place)
    {
        var text = place?.playerStartingPosition;
        if (SpawnSystemPlayerController.ParsePoint(text) is null || text!.Split(',').Length != 3)
        {
            Log.Warning($"[LocationPoint] '{text}' is no point, so the venue is entered at its start");
            Preferences.Delete(Key);
            return false;
        }

        Preferences.Set(Key, text);
        return true;
    }
}
