namespace Zuno.Engine.Networking;

/// <summary>
/// Shares its object with the room: the placement, the values of every <see cref="INetworkState"/> beside it, and calls to
/// the <see cref="RemoteCallAttribute"/> methods beside it. Outside a room the object is simply this player's own.
/// </summary>
public sealed class NetView : Component
{
    private const float TickSeconds = 1f / Network.TickRate;

    private readonly PlacementTrack track = new();

    [NotCopied]
    private SharedObject? spawned;

    private float tickProgress;
    private float secondsSinceTick;
    private bool wasReadSinceTick;
    private bool hasWarned;

    /// <summary>
    /// Makes this an object that every player's scene holds under the same key, in place of a spawned one. It belongs to
    /// whoever has been in the room longest, and takes calls from everyone. Set it before the object enters the scene.
    /// </summary>
    public string? SceneKey { get; init; }

    public bool SharesPlacement { get; init; } = true;

    /// <summary>Whether the owner's own spawned object stays in the scene, unshared, when the room is left or lost.</summary>
    public bool OutlivesRoom { get; init; }

    public bool IsMine => OwningPlayer?.IsLocal ?? true;

    /// <summary>Null for an object that is shared with no room.</summary>
    public RoomMember? OwningPlayer => Shared?.Owner;

    private SharedObject? Shared => SceneKey is null ? spawned : Network.Room?.SceneObject(ObjectIds.OfScene(SceneKey));

    private long? Id => SceneKey is null ? spawned?.Id : ObjectIds.OfScene(SceneKey);

    /// <summary>
    /// Calls arrive in order and are not replayed to later players. A string array counts as that many arguments.
    /// </summary>
    public void Call(string name, CallTarget target, params object?[] arguments) =>
        Send(name, arguments, player: null, toOthers: true, toSelf: target == CallTarget.All);

    /// <summary>Calls one player, who may be the local one.</summary>
    public void Call(string name, RoomMember player, params object?[] arguments) =>
        Send(name, arguments, player, toOthers: !player.IsLocal, toSelf: player.IsLocal);

    internal void Bind(SharedObject shared)
    {
        spawned = shared;
        Network.Current.Views.Add(shared.Id, this);
        if (shared.Placement is { } placement)
        {
            track.JumpTo(placement);
            Transform.SetPose(placement.Position, placement.Rotation);
        }
    }

    internal void TakeRemoval()
    {
        if (spawned is null)
        {
            return;
        }

        Network.Current.Views.Remove(spawned.Id, this);
        if (OutlivesRoom && IsMine)
        {
            spawned = null;
        }
        else
        {
            Owner.Destroy();
        }
    }

    internal void TakeState(float seconds)
    {
        if (SharesPlacement && Shared?.Placement is { } placement)
        {
            track.Add(placement, seconds);
        }

        // Read on arrival as well as on ticks, so that no state is skipped or overtaken by a later call.
        ReadState();
        wasReadSinceTick = true;
    }

    internal void TakeCall(string name, object?[] arguments, RoomMember sender)
    {
        if (!RemoteCalls.TryRun(Owner, name, arguments, sender))
        {
            WarnOnce($"No method takes the call '{name}' with these {arguments.Length} arguments from {sender.Nickname}.");
        }
    }

    internal void ReadState()
    {
        if (!IsRunning || Shared is not { HasValues: true } shared)
        {
            return;
        }

        try
        {
            Serialize(shared.Read());
        }
        catch (ProtocolException mismatch)
        {
            WarnOnce($"The state from {shared.Owner.Nickname} does not fit. {mismatch.Message}");
        }
        catch (Exception failure)
        {
            Log.Failure(failure, $"reading the state of {this}");
        }
    }

    protected override void OnCreated()
    {
        if (SceneKey is not null)
        {
            Network.Current.Views.Add(Id!.Value, this);
        }
    }

    protected override void OnStart()
    {
        // A scene object that loads after the join has missed the placement that came with it.
        if (SceneKey is not null && !IsMine)
        {
            TakeState(0);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsMine && track.Advance(Clock.Delta) is { } placement)
        {
            Transform.SetPose(placement.Position, placement.Rotation);
        }
    }

    protected override void OnLateUpdate()
    {
        secondsSinceTick += Clock.Delta;
        tickProgress += Clock.Delta;
        if (tickProgress < TickSeconds)
        {
            return;
        }

        var (seconds, wasRead) = (secondsSinceTick, wasReadSinceTick);
        (tickProgress, secondsSinceTick, wasReadSinceTick) = (tickProgress % TickSeconds, 0, false);
        if (Shared is { Owner.IsLocal: true } shared)
        {
            Serialize(shared.Write(SharesPlacement ? new Placement(Transform.Position, Transform.Rotation) : null));
            Network.Client.SendState(shared, seconds);
        }
        else if (!wasRead)
        {
            ReadState();
        }
    }

    protected override void OnDestroyed()
    {
        if (Id is { } id)
        {
            Network.Current.Views.Remove(id, this);
        }

        if (spawned is not null)
        {
            Network.Client.Despawn(spawned);
        }
    }

    private void Serialize(StateStream stream)
    {
        var components = Owner.Components;
        for (var index = 0; index < components.Count; index++)
        {
            (components[index] as INetworkState)?.SerializeNetworkState(stream);
        }
    }

    private void Send(string name, object?[] arguments, RoomMember? player, bool toOthers, bool toSelf)
    {
        if (SceneKey is null && !IsMine)
        {
            Log.Warning($"[Network] '{name}' was not sent: '{Owner.Name}' belongs to another player.");
            return;
        }

        // Receivers refuse null, so that no handler has to expect it.
        object?[] values = [.. arguments.Select(argument => argument ?? "")];
        if (toOthers && Shared is { } shared)
        {
            Network.Client.Call(shared, player, name, values);
        }

        if (toSelf)
        {
            TakeCall(name, values, Network.Room?.LocalPlayer ?? new RoomMember(0, Network.Nickname, IsLocal: true));
        }
    }

    // Once, so that a hostile peer cannot fill the log.
    private void WarnOnce(string message)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"[Network] {Owner.Name}: {message}");
        }
    }
}
