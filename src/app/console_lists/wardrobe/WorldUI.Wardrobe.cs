namespace Zuno.App;

// The wardrobe pages' selections: each holds at most the one tile chosen last.
public sealed partial class WorldUI
{
    public List<ClothesItemController> SelectClothes = [];
    public List<P_ClothesItemController> P_SelectClothes = [];
}
