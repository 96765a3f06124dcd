namespace Zuno.Engine.UI;

/// <summary>The motion of a scroll view along one axis: pulling, coasting, gliding and springing back.</summary>
internal struct ScrollAxis
{
    /// <summary>
    /// The overscroll that counts as a whole unit of normalised position. Were it the range, as between the ends,
    /// no pull could page a long list and a twitch would page a short one.
    /// </summary>
    private const float OverscrollUnit = 400;

    private const float MaxOverscroll = 200;
    private const float Give = 0.55f;
    private const float GlideRate = 16;
    private const float Friction = 3;
    private const float OverscrollFriction = 28;
    private const float SpringRate = 12;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.2f;

    /// <summary>How far the content has moved from its start; outside 0 to <see cref="Range"/> it is pulled past an end.</summary>
    public float Offset { get; private set; }

    public float Range { get; private set; }

    public float Velocity { get; set; }

    /// <summary>The distance that a glide has still to cover.</summary>
    public float Glide { get; set; }

    public readonly float Overscroll => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>0 at the start, 1 at the end.</summary>
    public readonly float Progress => Overscroll switch
    {
        > 0 => 1 + (Overscroll / OverscrollUnit),
        < 0 => Overscroll / OverscrollUnit,
        _ => Range > 0 ? Offset / Range : 0,
    };

    public void Resize(float range)
    {
        if (range < Range)
        {
            // Content that shrinks must not pass for a pull.
            Offset = Math.Min(Offset, range + Math.Max(0, Overscroll));
        }

        Range = range;
    }

    public void JumpTo(float progress)
    {
        Offset = float.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 1) * Range;
        Stop();
    }

    public void GlideTo(float offset) => (Velocity, Glide) = (0, Math.Clamp(offset, 0, Range) - Offset);

    public void Stop() => (Velocity, Glide) = (0, 0);

    /// <summary>Follows the hand between the ends, and ever more reluctantly beyond them.</summary>
    public void Pull(float distance, bool elastic)
    {
        var over = Overscroll;
        var hand = Offset - over + (over * MaxOverscroll / (Give * Math.Max(1, MaxOverscroll - Math.Abs(over)))) + distance;
        var inside = Math.Clamp(hand, 0, Range);
        var beyond = elastic ? (hand - inside) * Give : 0;
        Offset = inside + (beyond * MaxOverscroll / (MaxOverscroll + Math.Abs(beyond)));
    }

    /// <param name="held">Whether something keeps the content from springing back.</param>
    public void Step(float seconds, bool elastic, bool held)
    {
        if (Glide != 0)
        {
            var step = Math.Abs(Glide) < RestDistance ? Glide : Glide * (1 - MathF.Exp(-GlideRate * seconds));
            Glide -= step;
            if (held)
            {
                Pull(step, elastic);
            }
            else if (Overscroll * step > 0)
            {
                Glide = 0;
            }
            else
            {
                Offset += step;
            }
        }
        else if (!held)
        {
            Coast(seconds);
        }

        if (!elastic)
        {
            Offset = Math.Clamp(Offset, 0, Range);
        }
    }

    private void Coast(float seconds)
    {
        Velocity *= MathF.Exp(-(Overscroll == 0 ? Friction : OverscrollFriction) * seconds);
        Velocity = Math.Abs(Velocity) < RestSpeed ? 0 : Velocity;
        Offset += Velocity * seconds;
        var over = Math.Clamp(Overscroll, -MaxOverscroll, MaxOverscroll) * MathF.Exp(-SpringRate * seconds);
        Offset = Math.Clamp(Offset, 0, Range) + (Math.Abs(over) < RestDistance ? 0 : over);
    }
}
