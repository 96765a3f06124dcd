/*
 * Fills one wardrobe tile from a content record and, when its poster is clicked, asks the clothes
 * sub-tab to put that item on the preview body.
 */
namespace Zuno.App;

/// <summary>An outfit's or a pair of glasses' tile. It tries the item on the preview.</summary>
public sealed class UILogin_Clothes_ItemUI : Component, ILobbyTile<ClothesContent>
{
    public SceneObject LoadingCircle = null!;
    public Image? img_Poster;
    public Button? btn_Poster;
    public Label txt_Title = null!;
    public ClothesContent content = null!;
    public ETypeClothes typeClothes;

    public UILogin_MediaConsole_Clothes? mediaConsole_Clothes => Stage.Find<UILogin_MediaConsole_Clothes>();

    public void Init(ClothesContent record)
    {
        LoadingCircle.SetActive(true);
        txt_Title.Text = record.title ?? "";
        // A dataType other than exactly "glasses", null included, counts as clothes. Click passes
        // this type on, so Init has to run before the tile can be clicked.
        typeClothes = record.dataType == "glasses" ? ETypeClothes.glasses : ETypeClothes.clothes;
        content = record;
    }

    public void SetImagePoster(Texture? picture) => AvatarTiles.SetCover(img_Poster, LoadingCircle, content, picture);

    public void Click() => mediaConsole_Clothes?.ShowClothes(typeClothes, content.nameBundle).Forget();

    protected override void OnCreated() => btn_Poster?.Clicked += Click;
}
