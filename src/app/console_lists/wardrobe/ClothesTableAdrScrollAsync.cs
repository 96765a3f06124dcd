/*
 * Adds the access filter to the shared wardrobe page and keeps its selection in the hub's
 * SelectClothes list, from which the apply button takes one tile.
 */
namespace Zuno.App;

/// <summary>The landscape wardrobe page: its access and kind filters both narrow the row.</summary>
public sealed class ClothesTableAdrScrollAsync : ClothesTableBase
{
    public ClothesFilter OldFilter = ClothesFilter.All;

    protected override ClothesFilter AccessFilter => Hub?.ClothesRightFilter ?? ClothesFilter.All;

    protected override ClothesTile? TakeSelection()
    {
        // The tile must be picked before the list is cleared; dead or hidden tiles are passed
        // over.
        var selected = Hub?.SelectClothes.FirstOrDefault(tile => tile.IsAlive() && tile.Owner.Active);
        Hub?.SelectClothes.Clear();
        return selected;
    }

    protected override void ResetSelection() => Hub?.SelectClothes = [];

    protected override bool TakeWatchedFilters()
    {
        var access = AccessFilter;
        var changed = access != OldFilter;
        // Stored at once, so the same change is reported only once.
        OldFilter = access;
        return base.TakeWatchedFilters() | changed;
    }
}
