using System.Collections;

namespace Zuno.App;

/// <summary>Shows itself for as long as the network is missing, and loads the login scene when that returns.</summary>
public sealed class ControllerInternetConnectionPopup : ControllerCanvasAnimatedBase
{
    public Button _okButton = null!;
    public Button _closeButton = null!;

    private bool isReleased;

    public override void Init()
    {
        base.Init();
        _okButton.Clicked += HidePopup<ControllerInternetConnectionPopup>;
        _closeButton.Clicked += HidePopup<ControllerInternetConnectionPopup>;
        HideImmediately();
    }

    public override IEnumerator Dispose()
    {
        isReleased = true;
        GameSystem.Events.RemoveListener<OnUpdate>(ChekInternetConnectionForEnabledScreen);
        GameSystem.Events.RemoveListener<OnUpdate>(ChekIntenetConnectionForDisableScreen);
        return base.Dispose();
    }

    public override void Enable()
    {
        base.Enable();
        Watch(ChekIntenetConnectionForDisableScreen);
    }

    public override void Disable()
    {
        base.Disable();
        Watch(ChekInternetConnectionForEnabledScreen);
    }

    public override void SetDefault()
    {
    }

    /// <summary>Ends as soon as the network is reachable, whatever state the popup is in.</summary>
    public IEnumerator ConnectionEnumerator()
    {
        while (!Reachability.IsReachable)
        {
            yield return null;
        }
    }

    public Task ConnectionEnumeratorAsync() => Routine.AsTask(ConnectionEnumerator());

    // A fade that ends after the release must not leave a listener behind for the next scene.
    private void Watch(Action listener)
    {
        if (!isReleased)
        {
            GameSystem.Events.AddListener<OnUpdate>(listener);
        }
    }

    private void ChekInternetConnectionForEnabledScreen()
    {
        if (!Reachability.IsReachable)
        {
            GameSystem.Events.RemoveListener<OnUpdate>(ChekInternetConnectionForEnabledScreen);
            ShowPopup<ControllerInternetConnectionPopup>();
        }
    }

    private void ChekIntenetConnectionForDisableScreen()
    {
        if (Reachability.IsReachable)
        {
            GameSystem.Events.RemoveListener<OnUpdate>(ChekIntenetConnectionForDisableScreen);
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
        }
    }
}
