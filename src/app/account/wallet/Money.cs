using System.Globalization;

namespace Zuno.App;

/// <summary>How the account screens write an amount: two decimals and a point, whatever the device's language.</summary>
public static class Money
{
    private static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    public static string Format(decimal amount) => amount.ToString("0.00", Culture);

    public static string Format(float amount) => amount.ToString("0.00", Culture);
}
