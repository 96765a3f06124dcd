using System.Collections;

namespace Zuno.App;

/// <summary>
/// A lift between floor points. Players who step on are carried as its children; its button sends it on to the next floor
/// for everybody in the room. Its position travels as networked state, which nothing reads.
/// </summary>
public sealed class LiftController : Component, ITriggerListener, INetworkState
{
    public float Speed = 5;
    public float TimeDelay = 2;
    public float timer;
    public int FloorIndex;
    public Vector3[] PointsFloors = [];
    public bool IsMoving;
    public float[] newPos = new float[3];
    public bool GoingUp = true;

    private bool serializedBefore;

    private NetView? View => Owner.Get<NetView>();

    protected override void OnEnabled()
    {
        timer = TimeDelay;
        var position = Transform.Position;
        newPos = [position.X, position.Y, position.Z];
    }

    protected override void OnStart()
    {
        if (FloorIndex >= 0 && FloorIndex < PointsFloors.Length)
        {
            Transform.Position = PointsFloors[FloorIndex];
        }
    }

    /// <summary>A button's press goes to everybody, so that the lift moves on every device at once.</summary>
    public void PressButton(int next)
    {
        if (MultiplayerSettings.Instance.useMultiplayer && View is { } view)
        {
            view.Call(nameof(StartMove_RPC), CallTarget.All, next);
            return;
        }

        StartMove(next);
    }

    /// <summary>A floor that this lift does not have is a peer's mistake.</summary>
    [RemoteCall]
    public void StartMove_RPC(int floor)
    {
        if (floor >= 0 && floor < PointsFloors.Length)
        {
            StartMove(floor);
        }
    }

    public void StartMove(int floor)
    {
        if (IsMoving || floor == FloorIndex)
        {
            return;
        }

        StartRoutine(Move(floor));
    }

    public IEnumerator Move(int floor)
    {
        IsMoving = true;
        var target = PointsFloors[floor];
        while (Transform.Position != target)
        {
            var step = Speed * Clock.Delta;
            var toTarget = target - Transform.Position;
            Transform.Position = toTarget.Length() <= step ? target : Transform.Position + (Vector3.Normalize(toTarget) * step);
            if (Transform.Position == target)
            {
                break;
            }

            yield return null;
        }

        IsMoving = false;
        FloorIndex = floor;
    }

    public int GetIndexNextFloor(int index)
    {
        var next = GoingUp ? index + 1 : index - 1;
        if (next < 0)
        {
            GoingUp = true;
            return 0;
        }

        if (next >= PointsFloors.Length)
        {
            GoingUp = false;
            return PointsFloors.Length - 1;
        }

        return next;
    }

    /// <summary>Riders keep where they stand in the world; re-parented as they were, they would jump by the lift's offset.</summary>
    public void OnOverlapBegan(Collider other)
    {
        if (GameZone.IsPlayer(other) && other.Owner.Parent != Owner)
        {
            other.Owner.SetParent(Owner, keepWorldPose: true);
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (GameZone.IsPlayer(other) && other.Owner.Parent == Owner)
        {
            other.Owner.SetParent(null, keepWorldPose: true);
        }
    }

    /// <summary>Told once a visit: the relay serialises the lift many times a second.</summary>
    public void SerializeNetworkState(StateStream stream)
    {
        if (!serializedBefore)
        {
            serializedBefore = true;
            Log.Warning("[LiftController] SerializeNetworkState");
        }

        if (stream.IsWriting)
        {
            stream.Write(new Vector3(newPos[0], newPos[1], newPos[2]));
            return;
        }

        var received = stream.ReadVector();
        newPos = [received.X, received.Y, received.Z];
    }
}
