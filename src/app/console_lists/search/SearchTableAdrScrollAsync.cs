namespace Zuno.App;

/// <summary>
/// The landscape search page: the videos that the server's text search gives for the keyboard's text, as a row of upright
/// covers. Only the keyboard's search key starts a search, and a new search starts on the first page, in the headset too.
/// </summary>
public sealed class SearchTableAdrScrollAsync : ListPageTable<PosterContent>
{
    /// <summary>Brings the keyboard back for another search, since a search puts it away.</summary>
    public Button? SearchButton;

    protected override PosterWindowState PageState => PosterWindowState.Search;

    protected override bool PageFlag
    {
        get => States?.SearchTableEnable == true;
        set => States?.SearchTableEnable = value;
    }

    /// <summary>Shows the keyboard; the results wait while it shows.</summary>
    public void MoveMenu()
    {
        if (Hub?.GetKeyboard() is { } keyboard)
        {
            keyboard.Keyboard.SetActive(true);
            DisableItemsEvent.Invoke();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchButton?.Clicked += MoveMenu;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        if (scrollType == PostresScrollType.None)
        {
            Log.Info($"[SearchTableAdrScrollAsync] Current={Hub?.MainTableLowCategory}, Dimension={Hub?.MainTableDimension}");
        }

        var reply = await GameSystem.ServerCommunication.GetAllSearchDataAsync(TypePosterEnum.Content, page, count, search, scrollType);
        NotePage(scrollType, reply);
        return reply?.data is { Length: > 0 };
    }

    protected override List<PosterContent> WindowList() => GameSystem.Data.GetAllSwipePosterSearch();

    protected override int WindowTotal() => GameSystem.Data.GetTotalSearchTable();

    protected override void SetupInfoElement(SceneObject block, PosterContent record, int index) =>
        block.Get<SearchItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<SearchItemController>()?.WatchBtnUI?.Interactable = interactable;
}
