namespace Zuno.App;

/// <summary>What the wardrobe and animation tiles share.</summary>
internal static class AvatarTiles
{
    /// <summary>Shows the cover, keeps it on the record, and ends the spinner.</summary>
    public static void SetCover(Image? poster, SceneObject spinner, ContentBase record, Texture? picture)
    {
        if (poster is null)
        {
            return;
        }

        poster.Texture = picture;
        record.HorizontalCover = picture;
        spinner.SetActive(false);
    }
}
