using System.Diagnostics;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>The open rooms, and the lists that tell clients about them. Clients of different app versions never meet.</summary>
internal sealed class RoomDirectory(Func<string, string, bool>? mayEnter)
{
    private static readonly TimeSpan AnnounceInterval = TimeSpan.FromMilliseconds(200);

    private readonly Dictionary<(string AppVersion, string Name), HostedRoom> _rooms = [];
    private readonly Dictionary<string, HashSet<string>> _announcedNames = [];
    private readonly HashSet<string> _changedVersions = [];
    private readonly MessageWriter _message = new();
    private volatile Dictionary<string, IReadOnlyList<string>> _occupancy = [];
    private bool _occupancyIsStale;
    private long _announcedAt;

    public IReadOnlyDictionary<string, IReadOnlyList<string>> Occupancy => _occupancy;

    public void JoinLobby(Session client)
    {
        client.WantsRoomList = true;
        client.Send(_message.Begin(MessageKind.LobbyJoined));
        client.Send(WriteList(client.AppVersion, removed: []));
    }

    public void JoinOrCreate(Session client, MessageReader request)
    {
        var key = (client.AppVersion, Name: request.Text());
        var maxPlayers = request.Int(max: byte.MaxValue);
        request.ExpectEnd();
        var room = _rooms.GetValueOrDefault(key);
        if (room?.Listing.IsFull == true || mayEnter?.Invoke(client.Nickname, key.Name) == false)
        {
            client.Send(_message.Begin(MessageKind.JoinRefused));
            return;
        }

        room ??= _rooms[key] = new HostedRoom(key.Name, maxPlayers);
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
                _rooms.Remove((client.AppVersion, room.Name));
            }

            NoteChange(client);
        }

        client.Send(_message.Begin(MessageKind.RoomLeft));
    }

    /// <summary>Publishes what changed. Lists are always whole, since clients may look at the latest one alone.</summary>
    public void Announce(List<Session> clients)
    {
        if (_occupancyIsStale)
        {
            _occupancyIsStale = false;
            _occupancy = _rooms.Values.GroupBy(room => room.Name).ToDictionary(
                rooms => rooms.Key,
                IReadOnlyList<string> (rooms) => [.. rooms.SelectMany(room => room.Players).Select(p => p.Nickname).Distinct()]);
        }

        if (_changedVersions.Count == 0 || Stopwatch.GetElapsedTime(_announcedAt) < AnnounceInterval)
        {
            return;
        }

        _announcedAt = Stopwatch.GetTimestamp();
        foreach (var version in _changedVersions)
        {
            _announcedNames.Remove(version, out var names);
            var list = WriteList(version, removed: names?.Where(name => !_rooms.ContainsKey((version, name))) ?? []);
            foreach (var client in clients.Where(client => client.WantsRoomList && client.AppVersion == version))
            {
                client.Send(list);
            }
        }

        _changedVersions.Clear();
    }

    private void NoteChange(Session client)
    {
        _occupancyIsStale = true;
        _changedVersions.Add(client.AppVersion);
    }

    private MessageWriter WriteList(string version, IEnumerable<string> removed)
    {
        var open = _rooms.Where(room => room.Key.AppVersion == version).Select(room => room.Value.Listing).ToList();
        var listings = open.Concat(removed.Take(RelayLimits.Connections).Select(name => new RoomListing(name, 0, 0))).ToList();
        if (open.Count > 0)
        {
            _announcedNames.TryAdd(version, []);
            _announcedNames[version].UnionWith(open.Select(listing => listing.Name));
        }

        _message.Begin(MessageKind.RoomList).Int(listings.Count);
        foreach (var listing in listings)
        {
            _message.Text(listing.Name).Int(listing.PlayerCount).Int(listing.MaxPlayers);
        }

        return _message;
    }
}
