using System.Globalization;

namespace Zuno.App;

/// <summary>How the account screens write an amount: "0.00" as the "en-US" culture writes it, whatever the device's language.</summary>
public static class Money
{
    // The app runs without culture data. For this pattern the invariant culture writes exactly what "en-US" does: a point,
    // two decimals, no group separators, and halves away from zero.
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static string Format(decimal amount) => amount.ToString("0.00", Culture);

    public static string Format(float amount) => amount.ToString("0.00", Culture);
}
