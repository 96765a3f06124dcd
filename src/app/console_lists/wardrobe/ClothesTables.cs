namespace Zuno.App;

// The wardrobe page. It comes later; until then it says that nothing is here yet.

public sealed class ClothesTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Clothes;

    protected override void MarkReady(WorldUIStates states) => states.ClothesTableEnable = true;
}

public sealed class P_ClothesTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Clothes;

    protected override void MarkReady(WorldUIStates states) => states.ClothesTableEnable = true;
}
