namespace Zuno.Engine.Networking;

/// <summary>
/// Lets other players run this method of a component beside a <see cref="NetView"/>. Its parameters are bool, int, float,
/// string or Vector3, or a single string array that takes all the arguments. A last parameter of the type
/// <see cref="RoomMember"/> is given the sender. A method that returns an enumerator is started as a routine.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;
