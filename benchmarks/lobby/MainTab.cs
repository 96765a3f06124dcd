using Zuno.App;
using Zuno.Testing;

namespace Zuno.Benchmarks;

/// <summary>What the lobby benchmark reads of the Main tab, and how it scrolls it, inside the app's process.</summary>
internal static class MainTab
{
    /// <summary>The covers that the Main tab shows at once in a portrait window.</summary>
    public const int CoversOnMain = 8;

    private const int FramesPerWay = 10;

    /// <summary>How far the page has been from its top since the last call, in logical units.</summary>
    private static float farthest;

    /// <summary>The lobby, with no loading popup over it and its Main tab's covers in.</summary>
    public static bool LobbyShown() =>
        Stage.Find<UILogin_MediaConsole>() is not null && Stage.Find<ControllerLoadingPopup>() is null && CoversShown() >= CoversOnMain;

    /// <summary>The tiles on show whose cover has arrived.</summary>
    public static int CoversShown() =>
        Stage.FindAll<UILogin_Explore_ItemUI>().Count(tile => tile.img_Poster?.Texture is not null && !tile.LoadingCircle.Active);

    /// <summary>A notch of the real wheel over the middle of the page on every frame: down for ten frames, then back up.</summary>
    public static void Wheel(int frame)
    {
        farthest = MathF.Max(farthest, Page().Distance);
        Hands.MoveTo(Window.Viewport.Center);
        Hands.Wheel(frame % (2 * FramesPerWay) < FramesPerWay ? -1 : 1);
    }

    public static float TakeFarthest()
    {
        var distance = MathF.Max(farthest, Page().Distance);
        farthest = 0;
        return distance;
    }

    private static ScrollView Page() => Stage.Find<UILogin_MediaConsole_Main>()!.Owner.GetBelow<ScrollView>()!;
}
