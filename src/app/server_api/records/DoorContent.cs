/*
 * Adds a venue's room, purchase state, user maximum and starting places to the shared content
 * fields.
 */
namespace Zuno.App;

/// <summary>A venue.</summary>
public sealed class DoorContent : ContentBase
{
    public string? roomId;
    public string? roomName;
    public bool buy;
    public bool boughtByUser;
    public bool showSnow;
    public int roomUsersCountMax;
    public bool paid;
    public List<Location>? locations;
}
