namespace Zuno.App;

/// <summary>Shows hairstyles on the current head for the user to choose from.</summary>
public sealed class UI_Hair : Component
{
    public Camera? render;

    public Camera? Render => render;

    /// <summary>The hairstyle that the current head wears now.</summary>
    public Hair? PrevHair => UI_Head.Head?.Hair;

    /// <summary>Hides the hairstyle worn, which stays on the head to be shown again, and fits the one of that index.</summary>
    public void ShowHair(int index)
    {
        if (UI_Head.Head is not { } head)
        {
            return;
        }

        head.Hair.IfAlive()?.Owner.SetActive(false);
        head.SetHair(index, PlayerSettings.IsFemale);
        if (head.Hair.IfAlive() is { } shown)
        {
            shown.Owner.SetActive(true);
            UI_Head.SetLayerRecursively(shown.Owner, "UI");
        }
    }
}
