namespace Zuno.Engine.Networking;

/// <summary>A component beside a <see cref="NetView"/> whose values the owner shares with the room.</summary>
public interface INetworkState
{
    /// <summary>On every tick: the owner writes the values, and the others read all of them, changed or not.</summary>
    void SerializeNetworkState(StateStream stream);
}
