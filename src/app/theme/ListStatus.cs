namespace Zuno.App.Theme;

/// <summary>
/// What a list shows in place of its items: that it is loading, that there are none, or that they could not be fetched.
/// </summary>
public sealed class ListStatus : UiComponent
{
    public string EmptyText { get; set; } = "";

    public Icon EmptyIcon { get; set; } = Icon.Empty;

    /// <summary>Shown with a failure, if the layout asked for one.</summary>
    public Button? Retry { get; set; }

    internal SceneObject Spinner { get; set; } = null!;

    internal Image Symbol { get; set; } = null!;

    internal Label Message { get; set; } = null!;

    public void ShowLoading() => Show(null, "", canRetry: false);

    public void ShowEmpty() => Show(EmptyIcon, EmptyText, canRetry: false);

    /// <summary>Says that there are none; after a search, that nothing matches it, for the list may well hold others.</summary>
    public void ShowEmpty(string search)
    {
        if (search.Length == 0)
        {
            ShowEmpty();
        }
        else
        {
            Show(Icon.Search, $"Nothing matches \u201C{search}\u201D.", canRetry: false);
        }
    }

    public void ShowFailed(string message = "We couldn't load this. Check your connection.") =>
        Show(Icon.Offline, message, canRetry: true);

    /// <summary>After a load that succeeded: hides itself if there are items, and else says that there are none.</summary>
    public void ShowCount(int items)
    {
        ShowEmpty();
        Owner.SetActive(items == 0);
    }

    public void Hide() => Owner.SetActive(false);

    private void Show(Icon? icon, string message, bool canRetry)
    {
        (Symbol.Icon, Message.Text) = (icon, message);
        Spinner.SetActive(icon is null);
        Symbol.Owner.SetActive(icon is not null);
        Message.Owner.SetActive(icon is not null);
        Retry?.Owner.SetActive(canRetry);
        Owner.SetActive(true);
    }
}
