using System.Collections;

namespace Zuno.App;

/// <summary>Who the signed-in user's avatar is: woman or man, adult or child. Also the one place that changes the gender.</summary>
public static class PlayerSettings
{
    private const int AdultAge = 18;

    public static bool IsFemale => GameSystem.Data.GetCurentUser() is { Gender: GenderType.FEMALE };

    public static bool IsChild => GameSystem.Data.GetCurentUser() is { } user && user.BirthDate > AdultsBornBy(Clock.Now);

    /// <summary>
    /// Midnight of the day eighteen years before the given one. On 29 February of a year whose 18th predecessor has none, the
    /// 28th: a leap-day birthday comes of age on the 28th.
    /// </summary>
    public static DateTime AdultsBornBy(DateTime today)
    {
        var year = today.Year - AdultAge;
        var day = Math.Min(today.Day, DateTime.DaysInMonth(year, today.Month));
        return new DateTime(year, today.Month, day, 0, 0, 0, today.Kind);
    }

    /// <summary>Sends the other gender; the reply updates the user. The action gets its error state, code and text.</summary>
    public static IEnumerator SwitchGender(Action<bool, long, string?>? action = null)
    {
        var gender = IsFemale ? "male" : "female";
        UserProfileResponse? reply = null;
        yield return GameSystem.ServerCommunication.UpdateUserProfile(zunoId: null, gender, result => reply = result);
        action?.Invoke(reply is not { IsError: false }, reply?.errorCode ?? 0, reply?.error);
    }
}
