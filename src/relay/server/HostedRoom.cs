/*
 * Keeps one room's state on the server and passes its players' messages on. Each handler reads and
 * checks the whole message before it sends anything, and a broken rule throws a ProtocolException,
 * on which RelayServer drops the sender. The stored objects serve to check ownership and to bring
 * a newcomer up to date in Add. The first in the player list acts as host for the scene's objects,
 * and that role moves on when Remove takes it out. Nothing here locks: the server's one thread
 * makes the calls.
 */
using System.Diagnostics;
using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>A room on the server: its players, their objects with the latest state, and who may send what.</summary>
internal sealed class HostedRoom(string name, int maxPlayers)
{
    private readonly List<Session> players = [];
    /// <summary>
    /// Kept in order of insertion, in which a newcomer receives them and left-over scene objects
    /// are replaced. Scene objects have an empty template.
    /// </summary>
    private readonly OrderedDictionary<long, (string Template, ObjectState State)> objects = [];
    /// <summary>
    /// The scene ids that the present host has sent a state for; the other scene objects are left
    /// over from former hosts.
    /// </summary>
    private readonly HashSet<long> writtenByHost = [];
    /// <summary>
    /// All messages are built in this one writer, so each must be sent before the next is begun.
    /// </summary>
    private readonly MessageWriter outgoing = new();
    /// <summary>
    /// Only counts up, so a number is not given twice in a room. The first player gets 1, which
    /// leaves 0 to mean all the others as a call's target.
    /// </summary>
    private int lastPlayerNumber;
    /// <summary>
    /// Null until the first change. It reads as false, but a newcomer is not told of it and the
    /// first change need not wait.
    /// </summary>
    private bool? alternativeView;
    private long viewChangedAt;

    public string Name => name;

    /// <summary>In order of arrival. The first owns the scene's objects.</summary>
    public IReadOnlyList<Session> Players => players;

    public RoomListing Listing => new(name, players.Count, maxPlayers);

    /// <summary>Whether everyone may talk, as the room's moderator last switched it; while not, only moderators are passed on.</summary>
    public bool IsVoiceOpen { get; private set; } = true;

    /// <summary>
    /// The newcomer gets the player list, itself included, before the objects, whose ids are tied
    /// to player numbers.
    /// </summary>
    public void Add(Session newcomer)
    {
        newcomer.Room = this;
        newcomer.PlayerNumber = ++lastPlayerNumber;
        players.Add(newcomer);
        SendToOthers(newcomer, outgoing.Begin(MessageKind.PlayerEntered).Int(newcomer.PlayerNumber).Text(newcomer.Nickname));

        outgoing.Begin(MessageKind.RoomJoined).Text(name).Int(maxPlayers).Int(players.Count);
        foreach (var player in players)
        {
            outgoing.Int(player.PlayerNumber).Text(player.Nickname);
        }

        newcomer.Send(outgoing);
        foreach (var (id, (template, state)) in objects)
        {
            // A player's object goes out as a Spawn with its template, a scene object as a State.
            // Either carries the full state, since the newcomer has seen no earlier one.
            var header = ObjectIds.IsScene(id)
                ? outgoing.Begin(MessageKind.State).Int(id).Int(0)
                : outgoing.Begin(MessageKind.Spawn).Int(id).Text(template);
            newcomer.Send(state.WriteTo(header, everything: true));
        }

        if (alternativeView is not null)
        {
            newcomer.Send(WriteView());
        }
    }

    public void Remove(Session leaver)
    {
        // Must be checked while the leaver is still in the list; afterwards the next player in
        // line is the host and starts with nothing written.
        if (leaver == players[0])
        {
            writtenByHost.Clear();
        }

        leaver.Room = null;
        players.Remove(leaver);
        // The ids are copied to a list first, because removing while enumerating would throw. No
        // Despawn is sent for these objects, only PlayerLeft.
        foreach (var id in objects.Keys.Where(id => ObjectIds.BelongsTo(id, leaver.PlayerNumber)).ToList())
        {
            objects.Remove(id);
        }

        SendToOthers(leaver, outgoing.Begin(MessageKind.PlayerLeft).Int(leaver.PlayerNumber));
    }

    public void Spawn(Session sender, MessageReader message)
    {
        // Taken before anything is read, so that it spans the id, template and state, which are
        // passed on byte for byte.
        var fields = message.Rest;
        var id = message.Long();
        var template = message.Text();
        var state = new ObjectState();
        state.ReadFrom(ref message, isLast: true);
        Require(ObjectIds.BelongsTo(id, sender.PlayerNumber) && !objects.ContainsKey(id), "An object id is not the sender's.");
        var owned = objects.Keys.Count(other => ObjectIds.BelongsTo(other, sender.PlayerNumber));
        // Counted before adding: with 15 objects a 16th is accepted, with 16 the next is refused.
        Require(owned < RelayLimits.ObjectsPerPlayer, "A player has too many objects.");
        objects.Add(id, (template, state));
        SendToOthers(sender, outgoing.Begin(MessageKind.Spawn).Raw(fields.Span));
    }

    public void Despawn(Session sender, MessageReader message)
    {
        var id = message.Long();
        message.ExpectEnd();
        Require(IsSpawnedBy(sender, id), "Only its owner removes an object.");
        objects.Remove(id);
        SendToOthers(sender, outgoing.Begin(MessageKind.Despawn).Int(id));
    }

    public void PassState(Session sender, MessageReader message)
    {
        var fields = message.Rest;
        var id = message.Long();
        // Read only to check its range and step past it; it still goes out as part of the fields.
        message.Int(max: byte.MaxValue);
        Require(ObjectIds.IsScene(id) ? sender == players[0] : IsSpawnedBy(sender, id), "Only its owner sends a state.");
        // The order matters: Add marks the id as this host's even when the object exists, which
        // protects a former host's object from being replaced once this host writes to it.
        if (ObjectIds.IsScene(id) && writtenByHost.Add(id) && !objects.ContainsKey(id))
        {
            AddSceneObject(id);
        }

        objects[id].State.ReadFrom(ref message, isLast: true);
        SendToOthers(sender, outgoing.Begin(MessageKind.State).Raw(fields.Span));
    }

    public void PassCall(Session sender, MessageReader message)
    {
        // Read before the fields are taken, because receivers get the sender's number in its
        // place.
        var target = message.Int();
        var fields = message.Rest;
        var id = message.Long();
        var name = message.Text();
        var count = message.Int(max: RelayLimits.CallArguments);
        var values = message.Rest;
        var first = default(WireValue);
        // Decodes every value so that a bad one is refused here and not at the receivers; only the
        // first is kept, for the view and voice switches.
        for (var index = 0; index < count; index++)
        {
            var value = message.Value();
            first = index == 0 ? value : first;
        }

        message.ExpectEnd();
        Require(ObjectIds.IsScene(id) || IsSpawnedBy(sender, id), "Only its owner calls through an object.");
        // Comes before the switches, so that calls which TakeView holds back count against the
        // rate as well.
        if (!sender.TrySpendOnCall(name, target, values.Span))
        {
            sender.Drop(DisconnectCause.TooFast, $"Calls of {name} came too fast.");
            return;
        }

        if (name == sender.Rules.RoomViewCall && !TakeView(sender, target, count, first))
        {
            return;
        }

        // From anyone but a moderator the call leaves the flag alone, yet is passed on like any
        // other.
        if (target == 0 && name == sender.Rules.RoomVoiceCall && count == 1 && first.Kind == ValueKind.Bool && sender.Moderates)
        {
            IsVoiceOpen = first.Number != 0;
        }

        outgoing.Begin(MessageKind.Call).Int(sender.PlayerNumber).Raw(fields.Span);
        foreach (var player in players)
        {
            // A target that matches no player reaches nobody, and no error is raised.
            if (target == 0 ? player != sender : player.PlayerNumber == target)
            {
                player.Send(outgoing);
            }
        }
    }

    public void PassVoice(Session sender, MessageReader message)
    {
        var sequence = message.Int();
        var frame = message.Blob(RelayLimits.VoiceFrameBytes);
        message.ExpectEnd();
        // Whether a player may talk is the moderator's word as the relay heard it, never what the player's app thinks.
        if (!sender.VoiceBudget.TrySpend(frame.Length) || !(IsVoiceOpen || sender.Moderates))
        {
            return;
        }

        outgoing.Begin(MessageKind.Voice).Int(sender.PlayerNumber).Int(sequence).Blob(frame.Span);
        foreach (var player in players)
        {
            if (player != sender)
            {
                // Sent straight to the peer as unreliable: a lost frame is not sent again.
                player.Peer.Send(outgoing.Bytes, DeliveryMethod.Unreliable);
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
        // With 64 scene objects, a new id replaces the oldest one that this host has not written;
        // if it wrote all 64, the call throws.
        var inScene = objects.Keys.Where(ObjectIds.IsScene).ToList();
        if (inScene.Count >= RelayLimits.SceneObjectsPerRoom)
        {
            // What a former host left behind must not count against this one.
            var leftOver = inScene.FindIndex(other => !writtenByHost.Contains(other));
            Require(leftOver >= 0, "The scene has too many objects.");
            objects.Remove(inScene[leftOver]);
        }

        objects.Add(id, ("", new ObjectState()));
    }

    /// <summary>
    /// Whether a call of the room's view switch changes the view, and so is passed on. Everyone is told a change; a
    /// change that comes too soon after the last is answered with the room's view, which its sender has already left.
    /// </summary>
    private bool TakeView(Session sender, int target, int count, WireValue first)
    {
        // An unset view counts as false, so a first call with false changes nothing and stops
        // here.
        if (target != 0 || count != 1 || first.Kind != ValueKind.Bool || (first.Number != 0) == (alternativeView ?? false))
        {
            return false;
        }

        var now = Stopwatch.GetTimestamp();
        // With a limit of 1 second, a change 0.4 seconds after the last is turned down, and one
        // after exactly 1 second is taken.
        if (alternativeView is not null && Stopwatch.GetElapsedTime(viewChangedAt, now) < sender.Rules.ViewChange)
        {
            sender.Send(WriteView());
            return false;
        }

        (alternativeView, viewChangedAt) = (first.Number != 0, now);
        // Goes to the sender as well, and is finished before PassCall begins its own message in
        // the same writer.
        players.ForEach(player => player.Send(WriteView()));
        return true;
    }

    private MessageWriter WriteView() => outgoing.Begin(MessageKind.RoomView).Bool(alternativeView ?? false);

    private bool IsSpawnedBy(Session player, long id) => ObjectIds.BelongsTo(id, player.PlayerNumber) && objects.ContainsKey(id);

    private void SendToOthers(Session sender, MessageWriter message)
    {
        foreach (var player in players)
        {
            if (player != sender)
            {
                player.Send(message);
            }
        }
    }
}
