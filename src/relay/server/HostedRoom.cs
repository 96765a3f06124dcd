using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>A room on the server: its players, their objects with the latest state, and who may send what.</summary>
internal sealed class HostedRoom(string name, int maxPlayers)
{
    private readonly List<Session> _players = [];
    private readonly OrderedDictionary<long, (string Template, ObjectState State)> _objects = [];
    private readonly HashSet<long> _writtenByHost = [];
    private readonly MessageWriter _message = new();
    private int _lastPlayerNumber;

    public string Name => name;

    /// <summary>In order of arrival. The first owns the scene's objects.</summary>
    public IReadOnlyList<Session> Players => _players;

    public RoomListing Listing => new(name, _players.Count, maxPlayers);

    public void Add(Session newcomer)
    {
        newcomer.Room = this;
        newcomer.PlayerNumber = ++_lastPlayerNumber;
        _players.Add(newcomer);
        SendToOthers(newcomer, _message.Begin(MessageKind.PlayerEntered).Int(newcomer.PlayerNumber).Text(newcomer.Nickname));

        _message.Begin(MessageKind.RoomJoined).Text(name).Int(maxPlayers).Int(_players.Count);
        foreach (var player in _players)
        {
            _message.Int(player.PlayerNumber).Text(player.Nickname);
        }

        newcomer.Send(_message);
        foreach (var (id, (template, state)) in _objects)
        {
            var header = ObjectIds.IsScene(id)
                ? _message.Begin(MessageKind.State).Int(id).Int(0)
                : _message.Begin(MessageKind.Spawn).Int(id).Text(template);
            newcomer.Send(state.WriteTo(header, everything: true));
        }
    }

    public void Remove(Session leaver)
    {
        if (leaver == _players[0])
        {
            _writtenByHost.Clear();
        }

        leaver.Room = null;
        _players.Remove(leaver);
        foreach (var id in _objects.Keys.Where(id => ObjectIds.BelongsTo(id, leaver.PlayerNumber)).ToList())
        {
            _objects.Remove(id);
        }

        SendToOthers(leaver, _message.Begin(MessageKind.PlayerLeft).Int(leaver.PlayerNumber));
    }

    public void Spawn(Session sender, MessageReader message)
    {
        var fields = message.Rest;
        var id = message.Long();
        var template = message.Text();
        var state = new ObjectState();
        state.ReadFrom(ref message, isLast: true);
        Require(ObjectIds.BelongsTo(id, sender.PlayerNumber) && !_objects.ContainsKey(id), "An object id is not the sender's.");
        var owned = _objects.Keys.Count(other => ObjectIds.BelongsTo(other, sender.PlayerNumber));
        Require(owned < RelayLimits.ObjectsPerPlayer, "A player has too many objects.");
        _objects.Add(id, (template, state));
        SendToOthers(sender, _message.Begin(MessageKind.Spawn).Raw(fields.Span));
    }

    public void Despawn(Session sender, MessageReader message)
    {
        var id = message.Long();
        message.ExpectEnd();
        Require(IsSpawnedBy(sender, id), "Only its owner removes an object.");
        _objects.Remove(id);
        SendToOthers(sender, _message.Begin(MessageKind.Despawn).Int(id));
    }

    public void PassState(Session sender, MessageReader message)
    {
        var fields = message.Rest;
        var id = message.Long();
        message.Int(max: byte.MaxValue);
        Require(ObjectIds.IsScene(id) ? sender == _players[0] : IsSpawnedBy(sender, id), "Only its owner sends a state.");
        if (ObjectIds.IsScene(id) && _writtenByHost.Add(id) && !_objects.ContainsKey(id))
        {
            AddSceneObject(id);
        }

        _objects[id].State.ReadFrom(ref message, isLast: true);
        SendToOthers(sender, _message.Begin(MessageKind.State).Raw(fields.Span));
    }

    public void PassCall(Session sender, MessageReader message)
    {
        var target = message.Int();
        var fields = message.Rest;
        var id = message.Long();
        message.Text();
        for (var arguments = message.Int(max: RelayLimits.CallArguments); arguments > 0; arguments--)
        {
            message.Value();
        }

        message.ExpectEnd();
        Require(ObjectIds.IsScene(id) || IsSpawnedBy(sender, id), "Only its owner calls through an object.");
        _message.Begin(MessageKind.Call).Int(sender.PlayerNumber).Raw(fields.Span);
        foreach (var player in _players)
        {
            if (target == 0 ? player != sender : player.PlayerNumber == target)
            {
                player.Send(_message);
            }
        }
    }

    public void PassVoice(Session sender, MessageReader message)
    {
        var sequence = message.Int();
        var frame = message.Blob(RelayLimits.VoiceFrameBytes);
        message.ExpectEnd();
        if (!sender.VoiceBudget.TrySpend(frame.Length))
        {
            return;
        }

        _message.Begin(MessageKind.Voice).Int(sender.PlayerNumber).Int(sequence).Blob(frame.Span);
        foreach (var player in _players)
        {
            if (player != sender)
            {
                player.Peer.Send(_message.Bytes, DeliveryMethod.Unreliable);
            }
        }
    }

    private static void Require(bool allowed, string rule)
    {
        if (!allowed)
        {
            throw new ProtocolException(rule);
        }
    }

    private void AddSceneObject(long id)
    {
        var inScene = _objects.Keys.Where(ObjectIds.IsScene).ToList();
        if (inScene.Count >= RelayLimits.SceneObjectsPerRoom)
        {
            // What a former host left behind must not count against this one.
            var leftOver = inScene.FindIndex(other => !_writtenByHost.Contains(other));
            Require(leftOver >= 0, "The scene has too many objects.");
            _objects.Remove(inScene[leftOver]);
        }

        _objects.Add(id, ("", new ObjectState()));
    }

    private bool IsSpawnedBy(Session player, long id) => ObjectIds.BelongsTo(id, player.PlayerNumber) && _objects.ContainsKey(id);

    private void SendToOthers(Session sender, MessageWriter message)
    {
        foreach (var player in _players)
        {
            if (player != sender)
            {
                player.Send(message);
            }
        }
    }
}
