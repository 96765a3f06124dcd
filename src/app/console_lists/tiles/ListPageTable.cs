namespace Zuno.App;

/// <summary>
/// A standard table of the console's list pages: its pop-up and loading objects, and the row's own word while it has no
/// tiles, that it loads, that nothing is there, or that the server could not be had, with a retry.
/// </summary>
public abstract class ListPageTable<TRecord> : StandardTableAsync<TRecord>
    where TRecord : class
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles.</summary>
    public ListStatus? Status;

    private bool _pageFailed;

    /// <summary>The headset mode of the last reload test; it never changes, so in the headset every check loads.</summary>
    public bool VREnabledLocal { get; private set; }

    /// <summary>The console's readiness flag of the page.</summary>
    protected abstract bool PageFlag { get; set; }

    protected sealed override bool Ready
    {
        get => PageFlag;
        set
        {
            PageFlag = value;
            if (value)
            {
                ShowOutcome();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => Show(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => Show(LoadingCircle, isActive);

    /// <summary>Loads the list again, as its retry button asks.</summary>
    public void Reload()
    {
        PageFlag = false;
        CheckDataEvent.Invoke();
    }

    protected override void CheckDataAsync()
    {
        if (Hub is { TargetWindow: Window.PostersTable } hub && hub.State == PageState)
        {
            Status?.ShowLoading();
        }

        base.CheckDataAsync();
    }

    /// <summary>Whether a page load failed, rather than found nothing.</summary>
    protected void NotePage(PostresScrollType scrollType, SimpleResponse? reply)
    {
        if (scrollType == PostresScrollType.None)
        {
            _pageFailed = PageReply.Failed(reply);
        }
    }

    private void ShowOutcome()
    {
        if (Blocks.Count > 0)
        {
            Status?.Hide();
        }
        else if (_pageFailed)
        {
            Status?.ShowFailed();
        }
        else
        {
            Status?.ShowEmpty();
        }
    }

    private static void Show(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }
}
