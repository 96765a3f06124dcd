namespace Zuno.App.Theme;

/// <summary>An amount from 0 to 1 that eases after a state which is off or on.</summary>
internal struct Eased
{
    private const float Sharpness = 4.5f / Metrics.MotionSeconds;
    private const float CloseEnough = 0.01f;

    private bool hasBegun;

    public float Amount { get; private set; }

    /// <summary>Call it once a frame; it tells whether the amount changed. The first call jumps.</summary>
    public bool Follow(bool isOn)
    {
        var goal = isOn ? 1 : 0;
        if (hasBegun && Amount == goal)
        {
            return false;
        }

        Amount = hasBegun && Math.Abs(goal - Amount) > CloseEnough
            ? float.Lerp(Amount, goal, Maths.Follow(Sharpness, Clock.Delta))
            : goal;
        hasBegun = true;
        return true;
    }
}
