namespace Zuno.App;

/// <summary>
/// On a page that a click opens: for as long as a double click lasts, the page takes no press, so that the second click of
/// a double click on a tile does not land on whatever the new page has under the pointer.
/// </summary>
public sealed class SecondClickGuard : Component
{
    /// <summary>About the longest time between the two clicks of a double click.</summary>
    public const float Seconds = 0.4f;

    private UiGroup group = null!;
    private double openedAt;

    protected override void OnCreated() => group = Owner.GetOrAdd<UiGroup>();

    protected override void OnEnabled()
    {
        openedAt = Clock.Time;

        // The page still stops the press, which would else reach the page under it.
        group.Interactable = false;
        group.BlocksPointer = true;
    }

    protected override void OnUpdate()
    {
        if (!group.Interactable && Clock.Time - openedAt >= Seconds)
        {
            group.Interactable = true;
        }
    }

    protected override void OnDisabled() => group.Interactable = true;
}
