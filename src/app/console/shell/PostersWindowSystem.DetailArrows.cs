using System.Collections;

namespace Zuno.App;

// The landscape bar's detail arrows: in the headset they page the strip of an artist's or a channel's window.
public sealed partial class PostersWindowSystem
{
    public static void SetDetailArrowsVisible(bool visible)
    {
        if (MediaConsoleLandscapeLeft.Instance?.Tabs is { } tabs)
        {
            tabs.ArrowDetailsLeftUI?.Owner.SetActive(visible);
            tabs.ArrowDetailsRightUI?.Owner.SetActive(visible);
        }
    }

    private static void BindDetailArrows(ControllerTabs? tabs)
    {
        if (tabs is null)
        {
            return;
        }

        tabs.ArrowDetailsLeft?.AddOnClickListener(MoveDetailsLeftClickHandler);
        tabs.ArrowDetailsLeftUI?.Clicked += MoveDetailsLeftClickHandler;
        tabs.ArrowDetailsRight?.AddOnClickListener(MoveDetailsRightClickHandler);
        tabs.ArrowDetailsRightUI?.Clicked += MoveDetailsRightClickHandler;
    }

    /// <summary>Once the room is ready, the arrows show for an artist's or a channel's window in the headset.</summary>
    private IEnumerator DetailWindowRoutine()
    {
        while (ControllerHallScene.ReadyScene != 1)
        {
            yield return Wait.Frames(2);
        }

        SetDetailArrowsVisible(Hub.TargetWindow is Window.DetailArtists or Window.DetailsChannel && IsVR);
    }
}
