namespace Zuno.App;

/// <summary>Objects of a room that show only while the player looks down from the overview.</summary>
public sealed class ControllerDisplayObjectsTeleport : Component
{
    public List<SceneObject> _objects = [];

    public void SetActivityObjects(bool value) => _objects.ForEach(item => item.SetActive(value));
}
