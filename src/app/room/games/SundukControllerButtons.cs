/*
 * Drives the chest from two HUD buttons that share one handler, which tells opening from closing
 * by the button then showing. A press starts ChangeAnimation, which plays the clip, records it and
 * then swaps the buttons through ActiveButtonObj. TakeCoinsBox is separate: it acts on the local
 * player and leaves the chest's clip and buttons alone.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The chest: its open and close buttons on the HUD play its animation and swap, so that one of them is offered.</summary>
public sealed class SundukControllerButtons : Component
{
    public const string OpenClip = "Sunduc_Open";
    public const string CloseClip = "Sunduc_Close";
    public const float TakeCoinsSeconds = 2.27f;

    public enum StateAnimation
    {
        takeCoins,
        Sunduc,
    }

    public Animator? animator_sunduk;
    public string? currentanimation;

    protected override void OnCreated() => ButtonReset();

    protected override void OnStart()
    {
        if (GUI.View is { } view)
        {
            view.SunducCloseBtn?.Clicked += OpenCloseBox;
            view.SundukOpenBtn?.Clicked += OpenCloseBox;
        }
    }

    public void ButtonReset()
    {
        GUI.View?.SundukOpenObj?.SetActive(true);
        GUI.View?.SunducCloseObj?.SetActive(false);
    }

    public void OpenCloseBox()
    {
        // Presses count only while this preference is 1.
        if (Preferences.GetInt(GameFlags.SundukOpen) != 1)
        {
            return;
        }

        var clip = GUI.View?.SundukOpenObj?.Active == true ? OpenClip : CloseClip;
        StartRoutine(ChangeAnimation(clip, animator_sunduk, StateAnimation.Sunduc));
    }

    public IEnumerator ChangeAnimation(string clip, Animator? animator, StateAnimation state)
    {
        yield return null;
        // The buttons swap a frame or more after the clip starts, so a quick second press can
        // choose the same clip again; it ends here without replaying it.
        if (clip == currentanimation)
        {
            yield break;
        }

        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play(clip);
        }

        currentanimation = clip;
        if (state == StateAnimation.Sunduc)
        {
            yield return ActiveButtonObj(clip);
        }
    }

    public IEnumerator ActiveButtonObj(string clip)
    {
        yield return null;
        // The opposite button is offered: after the open clip the close button shows, and the
        // reverse.
        GUI.View?.SundukOpenObj?.SetActive(clip == CloseClip);
        GUI.View?.SunducCloseObj?.SetActive(clip == OpenClip);
    }

    /// <summary>The take of coins from the chest's piles, started by a press on the pile that the player stands at.</summary>
    public IEnumerator TakeCoinsBox()
    {
        yield return null;
        TimedAction.Begin(Avatar3DAnimationComponent.State.TakeCoins);
        // Begin holds the player's movement, so this timer must run to give it back after 2.27 s.
        StartRoutine(EnableMovePlayer());
    }

    public IEnumerator EnableMovePlayer() => TimedAction.EnableMovePlayer(TakeCoinsSeconds);
}
