/*
 * Runs the way into a venue in two separate stages. Check settles the mode through ChangeModeFunc
 * or AskPlayMode, gives the advice, sets the orientation and then calls the caller's
 * loadNextScene; that callback starts LoadStartVenue as a routine of its own, so Check ends before
 * the venue is loaded. Nothing is kept here between calls: the stages rely on the stored
 * preferences and MultiplayerSettings, and the callers' _loadEnumerator keeps a second Check from
 * starting a second load.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The steps from the profile or the mode-selection screen into a venue: settle the play mode, give the first-use advice,
/// turn the screen, and enter the start venue. Both forms run these same steps; the task form only logs more.
/// </summary>
internal static class VenueEntry
{
    private const string OrientationKey = "OrientApp";
    private const string Prefix = "[ControllerRotateDeviceSystem]";

    /// <summary>How the caller differs.</summary>
    /// <param name="ReadsOrientation">Whether the venue's last orientation is restored, rather than portrait.</param>
    /// <param name="OnModeChosen">Runs after a first choice of the play mode, before its popup hides.</param>
    public sealed record Style(bool IsTaskForm, bool ReadsOrientation, Action? OnModeChosen = null)
    {
        public static Style Profile(bool isTaskForm) => new(isTaskForm, ReadsOrientation: true);
    }

    public static IEnumerator Check(Style style, Action loadNextScene)
    {
        // The routine form yields once before its first check; the task form goes straight to it.
        if (!style.IsTaskForm)
        {
            yield return null;
        }

        // Read once, so that all three advice popups follow the same answer even if showing the
        // first changes what NeedToShow returns.
        var showHelpPopups = Registered<ControllerUnlockDevicePopup>()?.NeedToShow() == true;
        if (PlayMode.IsChosen)
        {
            yield return ChangeModeFunc(Preferences.GetInt(PlayMode.Key), style.IsTaskForm);
        }
        else
        {
            yield return AskPlayMode(style);
        }

        if (showHelpPopups)
        {
            yield return ControllerUnlockDevicePopup.ShowAndWait();
            yield return ControllerOnSoundPopUp.ShowAndWait();
        }

        // With ReadsOrientation true and Landscape stored, neither test holds and the screen turns
        // to landscape. With it false, the preference is not even read and portrait is set.
        Zuno.Engine.Desktop.Window.Orientation = !style.ReadsOrientation || Preferences.GetString(OrientationKey) is "" or "Portrait"
            ? Orientation.Portrait
            : Orientation.Landscape;
        if (showHelpPopups && RuntimeVRLoader.Instance?.userSpecifiedVrEnabled == true)
        {
            yield return ControllerInsertPhonePopup.ShowAndWait();
        }

        yield return Wait.Seconds(1);
        loadNextScene();
    }

    public static IEnumerator ChangeModeFunc(int mode, bool isTaskForm)
    {
        var settings = MultiplayerSettings.Instance;
        switch (mode)
        {
            case PlayMode.Multiplayer:
                Log.Info(isTaskForm ? $"{Prefix} ChangeModeFuncAsync:Enter Multiplayer Mode" : "Enter Multiplayer Mode");
                settings.useMultiplayer = true;
                yield return isTaskForm ? null : Wait.Frames(1);
                // The flag is tested again because it may have changed during the wait above.
                if (settings.useMultiplayer && !MultiplayerSession.InConnectToMasterServer && MultiplayerSession.Instance is { } session)
                {
                    yield return session.StartRelayMasterServer();
                }

                yield return isTaskForm ? null : Wait.Frames(1);
                break;
            case PlayMode.Single:
                Log.Info(isTaskForm ? $"{Prefix} ChangeModeFuncAsync: Enter Single Mode" : "Enter Single Mode");
                settings.useMultiplayer = false;
                yield return isTaskForm ? null : Wait.Frames(2);
                break;
            // A stored number other than 0 or 1 leaves useMultiplayer as it was.
            default:
                yield return isTaskForm ? null : Wait.Frames(1);
                break;
        }
    }

    /// <summary>Enters the venue that <see cref="StartVenues"/> picks, or goes back to the login scene when the server fails.</summary>
    public static IEnumerator LoadStartVenue(StartVenues.KeyCounts counts)
    {
        var loading = ControllerLoadingPopup.Paint(Color.Black);
        ControllerLoadingPopup.Show();
        loading?.SetText("Start point...");
        GetInitialRoomHashResponse? reply = null;
        yield return GameSystem.ServerCommunication.GetInitialRoomHash(result => reply = result);
        // No reply and an error reply end alike, even when the previous venue is known; only the
        // latter has anything to log.
        if (reply is not { IsError: false })
        {
            if (reply is not null)
            {
                Log.Error($"{Prefix} GetInitialRoomHash: {reply}");
            }

            loading?.SetText("error load...");
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
            yield break;
        }

        // The previous venue comes before the server's. Tibet is the 35th key, so as the previous
        // venue it is found with the Profile counts (35) but not with ModeSelection (34), which
        // then tries reply.id.
        var (internalId, key) = StartVenues.Choose(GameSystem.Scenes_v2.PreviousRoomExternalId, reply.id, counts);
        GameSystem.Scenes_v2.LoadRoomScene(internalId, key);
    }

    private static IEnumerator AskPlayMode(Style style)
    {
        var chosen = false;
        ControllerCanvasAnimatedBase.ShowPopup<ControllerChangeModePopup>();
        // ChangeMode stores the answer and sets useMultiplayer before it invokes this, so both are
        // in place when the loop ends.
        Registered<ControllerChangeModePopup>()?._onClickAction = _ => chosen = true;
        while (!chosen)
        {
            if (style.IsTaskForm)
            {
                Log.Info($"{Prefix} OnCheckRotateDeviceActionAsync: Wait");
            }

            yield return null;
        }

        style.OnModeChosen?.Invoke();
        if (style.IsTaskForm)
        {
            Log.Info($"{Prefix} OnCheckRotateDeviceActionAsync: HidePopup[ControllerChangeModePopup]");
        }

        ControllerCanvasAnimatedBase.HidePopup<ControllerChangeModePopup>();
    }

    private static T? Registered<T>()
        where T : ViewControllerBase => GameSystem.ViewControllers.GetViewController<T>();
}
