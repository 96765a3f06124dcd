namespace Zuno.App;

/// <summary>Hides its objects while the player is inside the volume, and shows them again when the player leaves.</summary>
public sealed class HideVisability : PlayerVolume
{
    public List<SceneObject?> objects = [];
    public bool isVisible = true;

    protected override void OnCreated() => Visability.Show(objects, true);

    protected override void PlayerEntered()
    {
        isVisible = false;
        Visability.Show(objects, false);
    }

    protected override void PlayerLeft()
    {
        isVisible = true;
        Visability.Show(objects, true);
    }
}
