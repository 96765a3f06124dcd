using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

/// <summary>This client's record of an object that the whole room sees.</summary>
public sealed class SharedObject
{
    private readonly JoinedRoom room;
    private readonly RoomMember? spawner;

    internal SharedObject(JoinedRoom room, long id, string template, RoomMember? spawner)
    {
        this.room = room;
        this.spawner = spawner;
        Id = id;
        Template = template;
        Stream = new StateStream(State);
    }

    public long Id { get; }

    /// <summary>The name of the template it was spawned from; empty for an object of the scene.</summary>
    public string Template { get; }

    public RoomMember Owner => spawner ?? room.Host;

    /// <summary>The latest placement, if the owner sends one.</summary>
    public Placement? Placement => State.Placement;

    /// <summary>Whether the owner has written any values yet.</summary>
    public bool HasValues => State.Count > 1;

    internal ObjectState State { get; } = new();

    private StateStream Stream { get; }

    /// <summary>Starts the owner's next state, which <see cref="RelayClient.SendState"/> sends.</summary>
    public StateStream Write(Placement? placement) => Stream.BeginWriting(placement);

    /// <summary>Starts at the first value of the whole latest state.</summary>
    public StateStream Read() => Stream.BeginReading();

    internal void EndWriting() => Stream.EndWriting();
}
