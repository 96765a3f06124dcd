using System.Diagnostics;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>The open rooms, and the lists that tell clients about them. Clients of different app versions never meet.</summary>
internal sealed class RoomDirectory(Func<string, string, bool>? mayEnter, Func<string, int>? roomLimit)
{
    private static readonly TimeSpan AnnounceInterval = TimeSpan.FromMilliseconds(200);

    private readonly Dictionary<(string AppVersion, string Name), HostedRoom> rooms = [];
    private readonly Dictionary<string, HashSet<string>> announcedNames = [];
    private readonly HashSet<string> changedVersions = [];
    private readonly MessageWriter outgoing = new();
    private volatile Dictionary<string, IReadOnlyList<string>> occupancy = [];
    private bool occupancyIsStale;
    private long announcedAt;

    public IReadOnlyDictionary<string, IReadOnlyList<string>> Occupancy => occupancy;

    public void JoinLobby(Session client)
    {
        client.WantsRoomList = true;
        client.Send(outgoing.Begin(MessageKind.LobbyJoined));
        client.Send(WriteList(client.AppVersion, removed: []));
    }

    public void JoinOrCreate(Session client, MessageReader request)
    {
        var key = (client.AppVersion, Name: request.Text());
        var maxPlayers = request.Int(max: byte.MaxValue);
        request.ExpectEnd();
        var room = rooms.GetValueOrDefault(key);

        // One account holds one place in a room: another of its connections there gives its place up to this one, so
        // that someone back after a lost connection has their place at once, and two connections never fill two places.
        if (room?.Players.FirstOrDefault(player => player.Nickname == client.Nickname) is { } earlier)
        {
            earlier.Drop(DisconnectCause.Replaced, "The account joined the room again.");
            Leave(earlier);
            room = rooms.GetValueOrDefault(key);
        }

        if (room?.Listing.IsFull == true || mayEnter?.Invoke(client.Nickname, key.Name) == false)
        {
            client.Send(outgoing.Begin(MessageKind.JoinRefused));
            return;
        }

        // A limit that the creator named would let the first comer close the room to everybody else.
        room ??= rooms[key] = new HostedRoom(key.Name, roomLimit is null ? maxPlayers : Math.Clamp(roomLimit(key.Name), 0, byte.MaxValue));
        client.WantsRoomList = true;
        room.Add(client);
        NoteChange(client);
    }

    public void Leave(Session client)
    {
        if (client.Room is { } room)
        {
            room.Remove(client);
            if (room.Players.Count == 0)
            {
                rooms.Remove((client.AppVersion, room.Name));
            }

            NoteChange(client);
        }

        client.Send(outgoing.Begin(MessageKind.RoomLeft));
    }

    /// <summary>Publishes what changed. Lists are always whole, since clients may look at the latest one alone.</summary>
    public void Announce(List<Session> clients)
    {
        if (occupancyIsStale)
        {
            occupancyIsStale = false;
            occupancy = rooms.Values.GroupBy(room => room.Name).ToDictionary(
                rooms => rooms.Key,
                IReadOnlyList<string> (rooms) => [.. rooms.SelectMany(room => room.Players).Select(p => p.Nickname).Distinct()]);
        }

        if (changedVersions.Count == 0 || Stopwatch.GetElapsedTime(announcedAt) < AnnounceInterval)
        {
            return;
        }

        announcedAt = Stopwatch.GetTimestamp();
        foreach (var version in changedVersions)
        {
            announcedNames.Remove(version, out var names);
            var list = WriteList(version, removed: names?.Where(name => !rooms.ContainsKey((version, name))) ?? []);
            foreach (var client in clients.Where(client => client.WantsRoomList && client.AppVersion == version))
            {
                client.Send(list);
            }
        }

        changedVersions.Clear();
    }

    private void NoteChange(Session client)
    {
        occupancyIsStale = true;
        changedVersions.Add(client.AppVersion);
    }

    private MessageWriter WriteList(string version, IEnumerable<string> removed)
    {
        var open = rooms.Where(room => room.Key.AppVersion == version).Select(room => room.Value.Listing).ToList();
        var listings = open.Concat(removed.Take(RelayLimits.Connections).Select(name => new RoomListing(name, 0, 0))).ToList();
        if (open.Count > 0)
        {
            announcedNames.TryAdd(version, []);
            announcedNames[version].UnionWith(open.Select(listing => listing.Name));
        }

        outgoing.Begin(MessageKind.RoomList).Int(listings.Count);
        foreach (var listing in listings)
        {
            outgoing.Text(listing.Name).Int(listing.PlayerCount).Int(listing.MaxPlayers);
        }

        return outgoing;
    }
}
