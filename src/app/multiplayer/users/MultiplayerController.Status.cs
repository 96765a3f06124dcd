using System.Collections;

namespace Zuno.App;

// The user's own profile visibility: public, private or friends only. It changes only when the server takes it.
public sealed partial class MultiplayerController
{
    public const string ProfileTypeKey = "ProfileTypeMultiplayer";
    public const string StatusFailed = "Your visibility didn't change. Check your connection and try again.";

    private static readonly string[] Statuses = ["public", "private", "friends"];

    public void ChangeStatusLogic(string status) => StartRoutine(ChangeStatusRoutine(status));

    public IEnumerator ChangeStatusRoutine(string status)
    {
        statusObj?.SetActive(false);
        var done = false;
        yield return Routine.FromTask(_ => Server.ChangeStatus(status), taken => done = taken);
        if (done)
        {
            Preferences.Set(ProfileTypeKey, status);
            GUI.View?.CheckStatusMultiplayer();
            UpdateStatusUser(status);
        }
        else
        {
            // The marks go back to what the server still holds.
            Hub?.MultiplayeruserStatus = Preferences.GetString(ProfileTypeKey);
            UpdateStatusUser("");
            Toast.Show(StatusFailed, Icon.Offline);
        }

        if (IsPortrait)
        {
            statusObj?.SetActive(true);
        }
    }

    /// <summary>Shows the mark of the visibility given, or of the stored one for an empty text.</summary>
    public void UpdateStatusUser(string typeChange)
    {
        var status = typeChange.Length == 0 ? Preferences.GetString(ProfileTypeKey) : typeChange;
        Log.Info($"[MultiplayerController] UpdateStatusUser: {status}");
        for (var i = 0; i < statusUser.Count; i++)
        {
            statusUser[i].SetActive(i < Statuses.Length && Statuses[i] == status);
        }
    }
}
