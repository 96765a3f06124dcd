/*
 * Turns a row of toggles into one chosen value. A toggle that goes on calls ChooseFilter, which
 * stores its index, updates the caption and marks, raises the event and closes the panel.
 * ShowChosen goes the other way, from a value to its toggle. tgls_Filters and str_filters are
 * matched by index, so their order must agree.
 */
namespace Zuno.App;

/// <summary>A drop-down of a list's filters or categories. It reports the value of the option that was chosen.</summary>
public sealed class UILogin_MediaConsole_Filters : Component
{
    public Label? txt_Filter;
    public SceneObject[]? imgs_Filter;
    public Button btn_Filter = null!;
    public Button? btn_Close;
    public SceneObject obj_Filters = null!;
    public Toggle[] tgls_Filters = [];
    public string[] str_filters = [];
    public int index_choose_filter;

    public event Action<string?>? event_filter_updated;

    /// <summary>
    /// Gives null when the index has no value, such as index 2 with two values; ChooseFilter passes
    /// that null on to its listeners.
    /// </summary>
    public string? GetChooseFilter() => index_choose_filter < str_filters.Length ? str_filters[index_choose_filter] : null;

    public void ChooseFilter(int index)
    {
        index_choose_filter = index;
        var value = GetChooseFilter();
        txt_Filter?.Text = tgls_Filters[index].Owner.GetBelow<Label>(includeInactive: true)?.Text ?? "";
        // An index beyond the marks leaves them as they were.
        if (imgs_Filter is not null && index < imgs_Filter.Length)
        {
            for (var mark = 0; mark < imgs_Filter.Length; mark++)
            {
                imgs_Filter[mark].SetActive(mark == index);
            }
        }

        event_filter_updated?.Invoke(value);
        obj_Filters.SetActive(false);
    }

    /// <summary>Marks the option of a value as chosen without raising the event, for a list that loads with it next.</summary>
    public void ShowChosen(string value)
    {
        var index = Array.IndexOf(str_filters, value);
        // A value that is not listed, or that has no toggle, leaves the current choice in place.
        if (index < 0 || index >= tgls_Filters.Length)
        {
            return;
        }

        index_choose_filter = index;
        // Set silently because Changed would run ChooseFilter and so raise the event.
        tgls_Filters[index].SetSilently(true);
        for (var other = 0; other < tgls_Filters.Length; other++)
        {
            if (other != index)
            {
                tgls_Filters[other].SetSilently(false);
            }
        }

        // Inactive labels are included because the panel may be closed, which makes the options
        // inactive.
        txt_Filter?.Text = tgls_Filters[index].Owner.GetBelow<Label>(includeInactive: true)?.Text ?? "";
    }

    public void ShowOrHide() => obj_Filters.SetActive(!obj_Filters.Active);

    protected override void OnCreated()
    {
        btn_Close?.Clicked += ShowOrHide;
        btn_Filter.Clicked += ShowOrHide;
        for (var index = 0; index < tgls_Filters.Length; index++)
        {
            // The handlers would otherwise share the loop variable and, with 3 toggles, all pass 3
            // after the loop ends.
            var chosen = index;
            tgls_Filters[index].Changed += isOn =>
            {
                // The toggle that goes off reports a change too, and that is not a choice.
                if (isOn)
                {
                    ChooseFilter(chosen);
                }
            };
        }
    }
}
