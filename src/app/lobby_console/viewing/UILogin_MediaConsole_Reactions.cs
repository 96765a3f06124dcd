/*
 * Ties each reaction button by its index to the object at the same place in anim_Reactions, so
 * both arrays must keep the same order. A choice closes the panel and starts a routine that shows
 * that object for ShownSeconds.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The reactions under a video: a tap shows its animation here for a moment. Nothing is sent to the others.</summary>
public sealed class UILogin_MediaConsole_Reactions : Component
{
    private const float ShownSeconds = 0.9f;

    public Button btn_ShowReactions = null!;
    public SceneObject obj_Panel = null!;
    public Button[] btns_Reactions = [];
    public SceneObject[] anim_Reactions = [];

    public void ShowOrHide() => obj_Panel.SetActive(!obj_Panel.Active);

    public void ShowReaction(int index)
    {
        if (index >= 0 && index < anim_Reactions.Length)
        {
            StartRoutine(Play(anim_Reactions[index]));
            obj_Panel.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        btn_ShowReactions.Clicked += ShowOrHide;
        for (var index = 0; index < btns_Reactions.Length; index++)
        {
            // The handlers would share the loop variable itself and all see its final value, the
            // array's length, so each gets its own copy.
            var chosen = index;
            btns_Reactions[index].Clicked += () => ShowReaction(chosen);
        }
    }

    private static IEnumerator Play(SceneObject reaction)
    {
        reaction.SetActive(true);
        yield return Wait.Seconds(ShownSeconds);
        reaction.SetActive(false);
    }
}
