namespace Zuno.Engine.Input;

/// <summary>How the device is held. On a desktop a right-drag turns it, and so does every move of a captured pointer.</summary>
public static class Gyroscope
{
    private const float DegreesPerUnit = 0.2f;
    private const float SteepestPitch = 85;

    /// <summary>Degrees turned in this frame: X to the right, Y downwards.</summary>
    public static Vector2 Turn
    {
        get => Current.Turn;
        private set => Current.Turn = value;
    }

    /// <summary>The rotation since <see cref="Recentre"/>.</summary>
    public static Quaternion Attitude => Rotations.FromEuler(Angles.Y, Angles.X, 0);

    private static Vector2 Angles
    {
        get => Current.Angles;
        set => Current.Angles = value;
    }

    private static State Current => EngineState.Now.Gyroscope;

    public static void Recentre() => Angles = Vector2.Zero;

    internal static void Update()
    {
        var isDragged = Pointer.IsDown(PointerButton.Right) && !Pointer.WentDown(PointerButton.Right);
        Turn = isDragged || Pointer.IsCaptured ? Pointer.Movement / Window.Scale * DegreesPerUnit : Vector2.Zero;
        Angles = new Vector2(Maths.Wrap(Angles.X + Turn.X, 360), Math.Clamp(Angles.Y + Turn.Y, -SteepestPitch, SteepestPitch));
    }

    /// <summary>One engine's attitude.</summary>
    internal sealed class State
    {
        public Vector2 Turn { get; set; }

        public Vector2 Angles { get; set; }
    }
}
