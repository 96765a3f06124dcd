namespace Zuno.App;

// The my-list page's tables: the landscape row, and the portrait one with its search button.

/// <summary>The landscape my-list page's row.</summary>
public sealed class MyListTableAdrScrollAsync : MyListTableBase;

/// <summary>The portrait my-list page's row, with a search button of its own.</summary>
public sealed class P_MyListTableAdrScrollAsync : MyListTableBase
{
    public Button? SearchButton;

    /// <summary>Opens the keyboard; in the headset the same button also closes it.</summary>
    public void MoveMenu()
    {
        Log.Info("[P_MyListTableAdrScrollAsync] Search start...");
        States?.MyListTableEnable = false;
        if (Hub?.GetKeyboard() is not { } keyboard)
        {
            return;
        }

        if (IsVR)
        {
            keyboard.Keyboard.SetActive(!keyboard.Keyboard.ActiveInScene);
            return;
        }

        keyboard.Keyboard.SetActive(true);
        Hub.GetTable(GlobalPointTable.MyListTable)?.DisableItemsEvent.Invoke();
    }

    protected override void OnCreated()
    {
        SearchButton?.Clicked += MoveMenu;
        base.OnCreated();
    }
}
