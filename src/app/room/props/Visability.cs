namespace Zuno.App;

/// <summary>Shows its objects while the player is inside the volume, and hides them when the player leaves.</summary>
public sealed class Visability : PlayerVolume
{
    public List<SceneObject?> objects = [];
    public bool isVisible;

    protected override void OnCreated() => Show(objects, false);

    protected override void PlayerEntered()
    {
        isVisible = true;
        Show(objects, true);
        Log.Info($"[Visability] {Owner.Name}: the player came in");
    }

    protected override void PlayerLeft()
    {
        isVisible = false;
        Show(objects, false);
        Log.Info($"[Visability] {Owner.Name}: the player left");
    }

    /// <summary>A missing entry is reported and skipped, so that the others still change.</summary>
    public static void Show(List<SceneObject?> objects, bool isShown)
    {
        foreach (var item in objects)
        {
            if (item is null || item.IsDestroyed)
            {
                Log.Error("Missed reference!!!");
                continue;
            }

            item.SetActive(isShown);
        }
    }
}
