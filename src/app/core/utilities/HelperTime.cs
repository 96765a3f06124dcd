namespace Zuno.App;

/// <summary>Shows a duration as minutes and seconds. Whole hours are left out.</summary>
public static class HelperTime
{
    public static string GetTotalTime(uint seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public static string ToTotalTime(this uint seconds) => GetTotalTime(seconds);
}
