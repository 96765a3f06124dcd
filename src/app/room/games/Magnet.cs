using System.Collections;

namespace Zuno.App;

/// <summary>
/// The range around an avatar in which a magnet holds items, and the pull that draws them in one at a time. An item enters
/// the range when it shows within reach and leaves when it moves out; an item hidden in range sends no leave, so the pull
/// passes over hidden ones.
/// </summary>
public abstract class Magnet<T> : Component
    where T : DropItem
{
    public const float ArrivalDistance = 1.5f;

    public float Speed = 10;

    /// <summary>How far the magnet reaches.</summary>
    public float Range = 6;

    /// <summary>In order of entry; an item entered twice is listed twice.</summary>
    protected List<T> InRange { get; } = [];

    private readonly HashSet<T> near = [];

    protected abstract IEnumerable<T> Items { get; }

    /// <summary>The device that owns this avatar tells the others and the server; a copy only hides.</summary>
    public bool IsOwnedHere => Owner.GetAbove<NetworkedPlayer>() is not { IsMine: false };

    public Player? Player => Owner.GetAbove<Player>();

    protected override void OnFixedStep()
    {
        foreach (var item in Items)
        {
            var inReach = item.IsShown && Vector3.Distance(item.Transform.Position, Transform.Position) <= Range;

            // A pulled item that still shows waits for the server's word on another's take; it is pulled no more.
            if (inReach && !item.IsMoving && near.Add(item))
            {
                InRange.Add(item);
            }
            else if (!inReach && item.IsShown && near.Remove(item))
            {
                InRange.Remove(item);
            }
        }
    }

    /// <summary>Moves one item per physics step, the items in turn, and takes each one that arrives.</summary>
    protected IEnumerator PullAll(Func<T, IEnumerator> take, float delaySeconds)
    {
        var effect = Owner.GetAbove<Player>()?.avatar3DController?.EffectBlock;
        effect?.SetActive(true);
        var position = 0;
        while (InRange.Count > 0)
        {
            var item = InRange[position];
            if (!item.IsShown)
            {
                // Hidden by a take that brought no leave: it is not in the drop any more.
                InRange.RemoveAt(position);
                near.Remove(item);
            }
            else
            {
                item.IsMoving = true;
                var toMagnet = Transform.Position - item.Transform.Position;
                var step = Speed * Clock.FixedDelta;
                item.Transform.Position = toMagnet.Length() <= step ? Transform.Position : item.Transform.Position + (Vector3.Normalize(toMagnet) * step);
                yield return Wait.FixedStep;
                if (Vector3.Distance(item.Transform.Position, Transform.Position) < ArrivalDistance)
                {
                    InRange.Remove(item);
                    near.Remove(item);
                    yield return take(item);
                }

                position++;
            }

            if (position >= InRange.Count)
            {
                position = 0;
            }
        }

        yield return Wait.Seconds(delaySeconds);
        effect?.SetActive(false);
    }

    /// <summary>Forgets an item that left this device's drop.</summary>
    protected void Forget(T item) => near.Remove(item);
}
