namespace Zuno.App;

/// <summary>The person type of the signed-in user.</summary>
public static partial class PlayerSettings
{
    private const int AdultAge = 18;

    /// <summary>How far above the floor a levitating player hovers, in metres.</summary>
    public static float GravityDist { get; set; } = 3;

    /// <summary>A user is signed in and her profile says female.</summary>
    public static bool IsFemale => SignedIn?.Gender == GenderType.FEMALE;

    /// <summary>Born later than this day 18 years ago; a 29 February counts as the 28th.</summary>
    public static bool IsChild => SignedIn is { } user && IsChildOn(user.BirthDate, Clock.Now.Date);

    public static bool IsChildOn(DateTime birthDate, DateTime today) => birthDate.Date > today.AddYears(-AdultAge);

    private static User? SignedIn => ((ManagerData?)GameSystem.Data)?.GetCurentUser();
}
