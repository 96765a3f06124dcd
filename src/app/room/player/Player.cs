namespace Zuno.App;

/// <summary>A player's character in a room.</summary>
public sealed class Player : Component
{
    /// <summary>The local player; nothing outside a room.</summary>
    public static Player? instance
    {
        get => field.IfAlive();
        set;
    }

    public Avatar3DController? avatar3DController => field ??= Owner.GetBelow<Avatar3DController>();
}
