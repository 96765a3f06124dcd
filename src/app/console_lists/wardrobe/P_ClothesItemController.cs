namespace Zuno.App;

/// <summary>A portrait wardrobe tile: the landscape tile's behaviour, with the portrait page's selection.</summary>
public sealed class P_ClothesItemController : ClothesTile
{
    protected override IEnumerable<ClothesTile> Selected => WorldUI.Instance?.P_SelectClothes ?? [];

    protected override void ChooseOnly() => WorldUI.Instance?.P_SelectClothes = [this];
}
