using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

/// <summary>The room that this client is in.</summary>
public sealed class JoinedRoom
{
    private int nextSerial;

    internal JoinedRoom(string name, int maxPlayers, List<RoomMember> members)
    {
        Name = name;
        MaxPlayers = maxPlayers;
        Members = members;
        LocalPlayer = members[^1];
        WasCreatedHere = members.Count == 1;
    }

    public string Name { get; }

    /// <summary>0 means no limit.</summary>
    public int MaxPlayers { get; }

    /// <summary>Everyone in the room, this client included, in order of arrival.</summary>
    public IReadOnlyList<RoomMember> Players => Members;

    public RoomMember LocalPlayer { get; }

    /// <summary>The player who has been here longest, and so owns the scene's objects.</summary>
    public RoomMember Host => Members[0];

    /// <summary>Whether this client's join created the room.</summary>
    public bool WasCreatedHere { get; }

    public IReadOnlyDictionary<long, SharedObject> Objects => ObjectsById;

    /// <summary>
    /// The room's view as the relay keeps it: whether its alternative view shows; null while nobody has switched it. Any
    /// player may switch it, and the relay lets it change at most once a second.
    /// </summary>
    public bool? AlternativeView { get; internal set; }

    /// <summary>
    /// How many times the relay has told the view. A repeat of the same view also counts: it answers a switch that came
    /// too soon, and so undoes it.
    /// </summary>
    public int ViewAnswers { get; internal set; }

    internal List<RoomMember> Members { get; }

    internal Dictionary<long, SharedObject> ObjectsById { get; } = [];

    /// <summary>The scene's object with an id from <see cref="ObjectIds.OfScene"/>. Such objects need no spawning.</summary>
    public SharedObject SceneObject(long id)
    {
        if (!ObjectsById.TryGetValue(id, out var shared))
        {
            shared = ObjectsById[id] = new SharedObject(this, id, "", null);
        }

        return shared;
    }

    internal RoomMember? Find(int number) => Members.Find(member => member.Number == number);

    internal List<SharedObject> ObjectsOf(RoomMember member) =>
        [.. ObjectsById.Values.Where(shared => ObjectIds.BelongsTo(shared.Id, member.Number))];

    internal long NextObjectId()
    {
        long id;
        do
        {
            id = ObjectIds.OfPlayer(LocalPlayer.Number, nextSerial++);
        }
        while (ObjectsById.ContainsKey(id));
        return id;
    }
}
