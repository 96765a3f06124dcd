using System.Collections;

namespace Zuno.App;

/// <summary>Asks for the play mode, and stores the answer. It closes only through one of its two buttons.</summary>
public sealed class ControllerChangeModePopup : ControllerCanvasAnimatedBase
{
    public Button _singleButton = null!;
    public Button _multiplayerButton = null!;

    /// <summary>Gets true for multiplayer, after the choice was stored.</summary>
    public Action<bool>? _onClickAction;

    private int answers;
    private Button? _marked;

    /// <summary>Shows the popup and waits for an answer. Several may wait for the same one.</summary>
    public static IEnumerator Ask()
    {
        if (Registered<ControllerChangeModePopup>() is not { } popup)
        {
            yield break;
        }

        var answersBefore = popup.answers;
        popup.AddOnClickListener(_ => popup.answers++);
        if (!popup.IsWantedPopup)
        {
            ShowPopup<ControllerChangeModePopup>();
        }

        yield return Wait.Until(() => popup.answers > answersBefore || popup.IsDestroyed);
    }

    public override void Init()
    {
        base.Init();
        _singleButton.Clicked += () => ChangeMode("Single");
        _multiplayerButton.Clicked += () => ChangeMode("Multiplayer");
        HideImmediately();
    }

    /// <summary>The answer given last is marked, so that a person who asks again sees what they have.</summary>
    public override void Enable()
    {
        base.Enable();
        var last = PlayMode.LastWasMultiplayer;
        _multiplayerButton.Owner.Child("Current")?.SetActive(last == true);
        _singleButton.Owner.Child("Current")?.SetActive(last == false);
        _marked = last switch
        {
            true => _multiplayerButton,
            false => _singleButton,
            null => null,
        };
    }

    /// <summary>The marked answer has the keys as soon as the popup takes them, so that Enter keeps it and Tab reaches the other.</summary>
    protected override void OnUpdate()
    {
        if (_marked is { IsFocusable: true } marked && Ui.Focused is null)
        {
            marked.Focus();
            _marked = null;
        }
    }

    public override void Disable()
    {
        Log.Info("[ControllerChangeModePopup] Disable");
        base.Disable();
    }

    public override void SetDefault()
    {
    }

    public void AddOnClickListener(Action<bool> action) => _onClickAction = action;

    public void ChangeMode(string mode)
    {
        var multiplayer = mode == "Multiplayer";
        MultiplayerSettings.Instance.useMultiplayer = multiplayer;
        PlayMode.Store(multiplayer);
        HidePopup<ControllerChangeModePopup>();
        Log.Info("[ControllerChangeModePopup]");
        _onClickAction?.Invoke(multiplayer);
    }
}
