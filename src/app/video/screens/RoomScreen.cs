namespace Zuno.App;

/// <summary>
/// A screen of the room. A screen with a play button hands its buttons and marks to the flat-screen player as it is
/// created; an air screen only glows with the picture of another renderer.
/// </summary>
public sealed class RoomScreen : Component
{
    /// <summary>True for a screen that glows with what <see cref="meshRenderer"/> shows.</summary>
    public bool airScreen;

    public MeshRenderer? meshRenderer;
    public SceneObject? loadingObject;
    public MeshRenderer? renderingObject;
    public GazeTrigger? btnPlay;
    public GazeTrigger? btnChangeTo360;

    private Material? own;

    protected override void OnCreated()
    {
        // This engine's emission map follows a surface's baked-light coordinates, so an air screen glows with the picture
        // by drawing it unshaded in its own material.
        if (airScreen && Owner.Get<MeshRenderer>()?.OwnMaterial is { } material)
        {
            own = material;
            own.Shading = Shading.Unlit;
        }

        if (btnPlay is not null && Stage.Find<ControllerTv>(includeInactive: true) is { } tv)
        {
            Register(tv);
        }
    }

    /// <summary>Into the player's lists in this order: play button, loading mark, switch to 360, picture.</summary>
    public void Register(ControllerTv tv)
    {
        if (btnPlay is not null)
        {
            tv._btnPlay.Add(btnPlay);
        }

        if (loadingObject is not null)
        {
            tv._loadingObjects.Add(loadingObject);
        }

        if (btnChangeTo360 is not null)
        {
            tv._btnChangeTo360.Add(btnChangeTo360);
        }

        if (renderingObject is not null)
        {
            tv._renderingObjects.Add(renderingObject);
        }
    }

    protected override void OnUpdate()
    {
        if (own is not null && meshRenderer is not null)
        {
            own.Texture = meshRenderer.Material.Texture;
            own.Color = Color.White;
        }
    }
}
