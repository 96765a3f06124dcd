namespace Zuno.App;

/// <summary>
/// The clothes sub-tab: the wardrobe's outfits or glasses for the user's figure and skin, each tried on the outfit preview.
/// Nothing is stored: the lobby only previews.
/// </summary>
public sealed class UILogin_MediaConsole_Clothes : UILogin_MediaConsole_Content
{
    public SceneObject LoadingCircle = null!;
    public Image img_Prew = null!;
    public Button? btn_Apply;
    public UILogin_Clothes_ItemUI template_Item = null!;

    /// <summary>The words that the lobby's wardrobe requests say of the user: skin tone and person type.</summary>
    public static (string Colour, string Person) UserWords() =>
        (Avatar3DSettings.Parameters.TypeBody.ToString(), PlayerSettings.GetTypePerson.ToString());

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count)
    {
        var (colour, person) = UserWords();
        var kind = mainFilter == "glasses" ? ETypeClothes.glasses : ETypeClothes.clothes;
        return FillPage<ClothesContent, UILogin_Clothes_ItemUI>(
            isRight,
            async () => await Server.GetAllClothes(page, count, colour, person, kind, null, categoryFilter, search),
            template_Item,
            record => CoverOf(record.horizontalCover, record.verticalCover),
            ResourcesComponent.Textures.DefaultClothesImg);
    }

    /// <summary>Tries an item on; one at a time, with the download's share on the spinner.</summary>
    public async Task ShowClothes(ETypeClothes typeClothes, string? nameBundle)
    {
        if (LoadingCircle.Active)
        {
            return;
        }

        LoadingCircle.SetActive(true);
        var progress = LoadingCircle.Get<LoadingMediaConsoleComponent>();
        try
        {
            await UI_Clothes.ShowClothes(typeClothes, nameBundle, fraction =>
                progress?.Text.Text = string.Format(LoadingMediaConsoleComponent.DefaultProgressFormat, (int)(fraction * 100)));
        }
        finally
        {
            LoadingCircle.SetActive(false);
        }
    }

    protected override void SetUpList()
    {
        base.SetUpList();
        img_Prew.Texture = UI_Clothes.Instance?.Render?.Target;
    }

    // The list loads once; showing the sub-tab again keeps what it holds.
    protected override void OnEnabled()
    {
    }
}
