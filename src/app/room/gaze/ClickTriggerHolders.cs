namespace Zuno.App;

/// <summary>Marks a click target in the 3D scene and carries what such a target needs. It has no behaviour.</summary>
public sealed class VRClickTriggerSystem : Component
{
    public PointerEvents? UI_EventTriger;
    public Collider? collider;
    public PointerEvents? eventTriger;
    public GazeTrigger? triggerComponent;
}

/// <summary>Marks a click target on a canvas that hangs in the room and carries its references. It has no behaviour.</summary>
public sealed class CurvedCanvasClickTriggerSystem : Component
{
    public GazeTrigger? triggerComponent;
    public PointerEvents? eventTriger;
}
