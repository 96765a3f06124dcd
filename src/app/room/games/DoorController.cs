namespace Zuno.App;

/// <summary>A door that opens while a player stands in front of it. The first who leaves closes it, as it always has.</summary>
public sealed class DoorController : Component, ITriggerListener
{
    public const string OpenFlag = "B_IsOpen";

    public Animator[] animators = [];

    public void OnOverlapBegan(Collider other)
    {
        if (GameZone.IsPlayer(other))
        {
            OpenDoor();
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (GameZone.IsPlayer(other))
        {
            CloseDoor();
        }
    }

    public void OpenDoor() => SetOpen(true);

    public void CloseDoor() => SetOpen(false);

    private void SetOpen(bool open)
    {
        foreach (var animator in animators)
        {
            animator.SetFlag(OpenFlag, open);
        }
    }
}
