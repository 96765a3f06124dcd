namespace Zuno.App;

/// <summary>The portrait wardrobe page: only the kind filter narrows the row.</summary>
public sealed class P_ClothesTableAdrScrollAsync : ClothesTableBase
{
    protected override ClothesFilter AccessFilter => ClothesFilter.None;

    protected override ClothesTile? TakeSelection()
    {
        var selected = Hub?.P_SelectClothes.FirstOrDefault(tile => tile.IsAlive() && tile.Owner.Active);
        Hub?.P_SelectClothes.Clear();
        return selected;
    }

    protected override void ResetSelection() => Hub?.P_SelectClothes = [];
}
