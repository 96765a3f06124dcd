using System.Collections;

namespace Zuno.App;

// Search and close: the page's tables load again with the text, a chat line goes to the room, the keyboard goes away.
public sealed partial class KeyboardManager
{
    private const string SendMsgKey = "SendMsgVR";

    /// <summary>Runs the search with the text.</summary>
    public void Search() => StartRoutine(SearchRoutine());

    /// <summary>Empties the text and runs the search again without it; with no text there is nothing to undo.</summary>
    public void ResetKeyboard()
    {
        if (IsExistText())
        {
            ClearKeyboard();
            StartRoutine(SearchRoutine());
        }
    }

    /// <summary>Hides the keyboard and lets the page's tiles be clicked again.</summary>
    public void CloseKeyboard()
    {
        var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
        if (!(IsVideoChatMsgState && portrait) && Hub is { } hub)
        {
            if (!portrait)
            {
                hub.UpdateStartTable();
            }

            foreach (var table in PageTables(hub, hub.State))
            {
                table?.EnableItemsEvent.Invoke();
            }

            if (hub.State == PosterWindowState.Multiplayer)
            {
                hub.GetMultiplayerTable()?.EnableItemsEvent.Invoke();
            }
        }

        Keyboard.SetActive(false);
    }

    private IEnumerator SearchRoutine()
    {
        if (Hub is not { } hub)
        {
            Keyboard.SetActive(false);
            yield break;
        }

        // A video chat message goes into the chat's field, to be sent from there.
        if (IsVideoChatMsgState)
        {
            hub.VideoChatController?.SetupTextMsg(GetText());
            Keyboard.SetActive(false);
            yield break;
        }

        var states = hub.States;
        switch (hub.State)
        {
            case PosterWindowState.Chat:
                SendChatLine(hub);
                break;
            case PosterWindowState.Multiplayer:
                hub.GetMultiplayerTable()?.UpdateMultiplayerTable();
                break;
            case PosterWindowState.Discoverss:
                states.ExplorerTableEnable = false;
                btnRightDiscoveryUI?.Interactable = true;
                yield return null;
                Reload(hub, hub.State);
                break;
            default:
                ClearPageFlag(states, hub.State);
                Reload(hub, hub.State);
                break;
        }

        if (hub.TargetWindow == Window.DetailsChannel)
        {
            states.DetailChannelEnableUI = false;
        }
        else if (hub.TargetWindow == Window.DetailArtists)
        {
            states.DetailArtistEnableUI = false;
        }

        Keyboard.SetActive(false);
    }

    /// <summary>
    /// A chat line goes to the room's players; the console returns to its start page, and it closes in VR or when the chat
    /// opened it, so that the room shows the line's bubble.
    /// </summary>
    private void SendChatLine(WorldUI hub)
    {
        hub.UpdateStartTable();
        if (RuntimeVRLoader.Instance?.VrEnabled == true || hub.ConsoleOpenedForChat)
        {
            hub.ConsoleOpenedForChat = false;
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }

        if (IsExistText())
        {
            Preferences.Set(SendMsgKey, GetText());
            MultiplayerRoomController.RaiseSendMessage();
        }
    }

    private static void Reload(WorldUI hub, PosterWindowState page)
    {
        foreach (var table in PageTables(hub, page))
        {
            table?.CheckDataEvent.Invoke();
        }
    }

    private static void ClearPageFlag(WorldUIStates states, PosterWindowState page)
    {
        switch (page)
        {
            // The flags of the tables that the search reloads: in portrait the main page's four poster rows, which a filter of
            // none of theirs clears together.
            case PosterWindowState.Main:
                var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
                states.MainTablePostersEnable(false, portrait ? PosterFilter.none : PosterFilter.featured);
                break;
            case PosterWindowState.MyList:
                break;
            default:
                states.ResetTableState(page);
                break;
        }
    }

    /// <summary>
    /// The tables that a search or a close reaches on each page: the one its arrows page, and in portrait the main page's
    /// four poster rows.
    /// </summary>
    private static IEnumerable<MediaConsoleTableAsync?> PageTables(WorldUI hub, PosterWindowState page)
    {
        var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
        return ConsolePageTable.Of(page) switch
        {
            { FilterRows: true } when portrait =>
                ((PosterFilter[])[PosterFilter.featured, PosterFilter.recent, PosterFilter.trending, PosterFilter.popular])
                    .Select(filter => hub.GetTable(GlobalPointTable.MainTablePosters, filter)),
            { Paged: { } paged } => [paged(hub)],
            _ => [],
        };
    }
}
