namespace Zuno.App;

/// <summary>
/// The room's effect objects: the venue's objects that its bundle tags as effects, with any the scene hands over. They are
/// hidden while the room loads and shown by the room's run step, so that a venue's winking lights and sparks start with
/// the room rather than behind the loading screen.
/// </summary>
public sealed class ControllerEffects : GameViewControllerBase
{
    /// <summary>The tag by which a venue marks an object as one of its effects.</summary>
    public const string EffectTag = "Effect";

    public List<SceneObject> content = [];

    /// <summary>Runs once the venue has been placed: takes its tagged effects and hides all of them.</summary>
    public override void Init()
    {
        if (Stage.FindNamed("Environment") is { } venue)
        {
            content.AddRange(venue.Tree().Where(node => node.Tag == EffectTag && !content.Contains(node)));
        }

        SetContentActive(false);
    }

    public void SetContentActive(bool isActive)
    {
        foreach (var effect in content)
        {
            if (effect.IsAlive())
            {
                effect.SetActive(isActive);
            }
        }
    }
}
