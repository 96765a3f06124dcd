namespace Zuno.App;

/// <summary>The console's close button reads as a way back while a detail window is open, since it then returns to the list.</summary>
public sealed class ResetSceneBtnClose : Component
{
    public Image? Image;
    public Icon? spriteDetail;
    public Icon? spriteDefaultGGG;

    public static bool IsDetail(Window? window) => window is Window.DetailArtists or Window.DetailsContent or Window.DetailsChannel;

    protected override void OnUpdate() => Image?.Icon = IsDetail(WorldUI.Instance?.TargetWindow) ? spriteDetail : spriteDefaultGGG;
}
