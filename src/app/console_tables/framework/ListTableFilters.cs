namespace Zuno.App;

/// <summary>
/// What the filter bars of the console's lists share: two menus that hold the tiles back while the low one is open, the
/// search that opens the keyboard, and a typed search that makes the next check load again.
/// </summary>
public abstract class ListTableFilters : TableFiltersBase
{
    public FilterComponent? CloseComponent;
    public Label? MainCategories_Text;

    protected static WorldUI? Hub => WorldUI.Instance;

    /// <summary>The table the bar drives, of the orientation shown now.</summary>
    protected abstract MediaConsoleTableAsync? Table { get; }

    /// <summary>Opens the keyboard for the search; in the headset the same button also closes it.</summary>
    public void MoveMenu() => OpenSearchKeyboard(() => Table?.DisableItemsEvent.Invoke(), HeadsetKeyboardLog);

    /// <summary>The line, with the keyboard's two active flags, that a bar writes when the headset's keyboard turns.</summary>
    protected virtual string? HeadsetKeyboardLog => null;

    /// <summary>Opens or closes a menu; the tiles and the bar are usable exactly while the low menu is closed.</summary>
    public void Categories(bool likeNeed, bool main) => ToggleMenu(likeNeed, main);

    protected override void SetTilesUsable(bool isUsable) =>
        (isUsable ? Table?.EnableItemsEvent : Table?.DisableItemsEvent)?.Invoke();

    public override void Close()
    {
        Table?.EnableItemsEvent.Invoke();
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchGaze?.AddOnClickListener(MoveMenu);
        SearchButton?.Clicked += MoveMenu;
        ListenToMenus();
        CloseComponent?.AddListenerLogic(Close);
    }

    /// <summary>A search left in the bar when it hides makes the table load again on its next check.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (CurrentRuntimeText.Length > 0 && Table is { } table)
        {
            table.changeText = true;
        }
    }

    /// <summary>Marks the button of the choice in the low menu; a choice without a button leaves the mark as it was.</summary>
    protected void MarkLow(string? name)
    {
        if (name is not null)
        {
            ActiveLowFilterElements(name);
        }
    }

    /// <summary>Marks the button of the choice in the main menu and shows its caption.</summary>
    protected void MarkMain(string? name, string? caption)
    {
        if (name is not null)
        {
            ActiveMainFilterElements(name);
            MainCategories_Text?.Text = caption ?? "";
        }
    }
}
