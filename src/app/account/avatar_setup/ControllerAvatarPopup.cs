/*
 * Asks whether to reuse the head stored on the server and steers the login by the answer. Yes
 * fetches the head and, if that works, makes its 2D picture and goes to the login's last window; a
 * failed fetch or a No goes to the login's next window instead.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Offers the head that the user already has on the server, by its photo.</summary>
public sealed class ControllerAvatarPopup : ControllerCanvasAnimatedBase
{
    public Image[] _avatarImage = [];
    public Button _yesButton = null!;
    public Button _noButton = null!;

    public Texture? Image
    {
        get => _avatarImage.FirstOrDefault()?.Texture;
        set
        {
            // With no image in the array the picture is dropped without an error, and the getter
            // gives null.
            if (_avatarImage.FirstOrDefault() is { } first)
            {
                first.Texture = value;
            }
        }
    }

    public override void Init()
    {
        base.Init();
        _yesButton.Clicked += Yes;
        _noButton.Clicked += No;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void Yes()
    {
        HidePopup<ControllerAvatarPopup>();
        SceneTask.Run(YesAction()).Forget();
    }

    public Task YesActionAsync() => SceneTask.Run(YesAction());

    public void No()
    {
        HidePopup<ControllerAvatarPopup>();
        Registered<ControllerLogin>()?.NextWindow();
    }

    private static IEnumerator YesAction()
    {
        ControllerLoadingPopup.Show();
        var restored = false;
        // The callback carries the result out of the routine. It starts as false, so a fetch that
        // reports nothing is treated as a head not restored.
        yield return GameSystem.ServerCommunication.GetMyLikenessHead(result => restored = result);
        var login = Registered<ControllerLogin>();
        if (restored)
        {
            yield return Routine.FromTask(_ => Create2DAvatarSystem.Generation2DAvatarAsync());
            yield return login?.LastWindow();
        }
        else
        {
            login?.NextWindow();
        }

        ControllerLoadingPopup.Hide();
    }
}
