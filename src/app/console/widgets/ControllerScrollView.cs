using System.Collections;

namespace Zuno.App;

/// <summary>A scroll view stepped by an up and a down arrow, each step three quarters of a visible page.</summary>
public sealed class ControllerScrollView : Component
{
    private const float Step = 0.75f;
    private const float Edge = 0.25f;
    private const float FitsWhole = 0.98f;

    public ViewControllerArrowButton btnUp = null!;
    public ViewControllerArrowButton btnDown = null!;
    public ScrollBar scrollbar = null!;

    private float HandleSize => scrollbar.View.VisibleShare;

    public void Init()
    {
        btnUp.Init();
        btnDown.Init();
        btnDown.AddButtonClickListener(() => SetScrollbarValue(scrollbar.Value - (Step * HandleSize)));
        btnUp.AddButtonClickListener(() => SetScrollbarValue(scrollbar.Value + (Step * HandleSize)));
    }

    public void SetScrollbarValue(float value)
    {
        if (Owner.ActiveInScene)
        {
            StartRoutine(Setting(value));
        }
    }

    /// <summary>Waits for the layout of a content that may just have changed, so that the handle size is the new one.</summary>
    private IEnumerator Setting(float value)
    {
        yield return null;
        yield return null;
        value = Maths.Clamp01(value);
        if (HandleSize > FitsWhole)
        {
            btnUp.SetArrowState(ArrowState.DEACTIVE);
            btnDown.SetArrowState(ArrowState.DEACTIVE);
        }
        else
        {
            btnUp.SetArrowState(ArrowState.ENABLE);
            btnDown.SetArrowState(ArrowState.ENABLE);
            if (value > 1 - (Edge * HandleSize))
            {
                btnUp.SetArrowState(ArrowState.DISABLE);
                value = 1;
            }

            if (value < Edge * HandleSize)
            {
                btnDown.SetArrowState(ArrowState.DISABLE);
                value = 0;
            }
        }

        scrollbar.Value = value;
    }
}
