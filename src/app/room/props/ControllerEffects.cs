namespace Zuno.App;

/// <summary>The room's switchable effect objects, which the room turns on once it has loaded.</summary>
public sealed class ControllerEffects : GameViewControllerBase
{
    public List<SceneObject> effects = [];

    public override void Init()
    {
    }

    public void SetContentActive(bool isActive) => effects.ForEach(effect => effect.SetActive(isActive));
}
