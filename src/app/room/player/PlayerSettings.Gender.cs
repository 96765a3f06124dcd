using System.Collections;

namespace Zuno.App;

// The one place that changes the signed-in user's gender.
public sealed partial class PlayerSettings
{
    /// <summary>Sends the other gender; the reply updates the user. The action gets its error state, code and text.</summary>
    public static IEnumerator SwitchGender(Action<bool, long, string?>? action = null)
    {
        var gender = IsFemale ? "male" : "female";
        UserProfileResponse? reply = null;
        yield return GameSystem.ServerCommunication.UpdateUserProfile(zunoId: null, gender, result => reply = result);
        action?.Invoke(reply is not { IsError: false }, reply?.errorCode ?? 0, reply?.error);
    }
}
