namespace Zuno.App;

/// <summary>
/// The animations sub-tab: dances or relax poses, each played on the outfit preview's body, with a preview video in each
/// tile.
/// </summary>
public sealed class UILogin_MediaConsole_Animations : UILogin_MediaConsole_Content
{
    public Image? img_Prew;
    public Button? btn_Apply;
    public UILogin_Animation_ItemUI template_Item = null!;

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count)
    {
        var words = mainFilter ?? "animations";
        var person = PlayerSettings.GetTypePerson.ToString();
        template_Item.animationType = words == "animations" ? AnimationsType.Dancing : AnimationsType.Yoga;
        return FillPage<AnimationContent, UILogin_Animation_ItemUI>(
            isRight,
            async () => await Server.GetAllAnims(page, count, words, person, null, search),
            template_Item,
            record => CoverOf(record.horizontalCover, record.verticalCover),
            ResourcesComponent.Textures.DefaultPosterImg);
    }

    public void ShowAnimation(AnimationsType type, string? nameBundle)
    {
        if (UI_Clothes.CurrentClothes is not { } body || string.IsNullOrEmpty(nameBundle))
        {
            return;
        }

        body.StartRoutine(type == AnimationsType.Dancing ? body.Dance([nameBundle]) : body.Yoga([nameBundle]));
    }

    // The list loads once; showing the sub-tab again shows the preview with its body.
    protected override void OnEnabled()
    {
        UI_Clothes.Instance?.Owner.SetActive(true);
        UI_Clothes.CurrentClothes?.Owner.SetActive(true);
    }
}
