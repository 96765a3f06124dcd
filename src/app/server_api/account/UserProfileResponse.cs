/*
 * Holds the profile as it arrived and works three typed values out of its texts on each read, with
 * a fallback where a text is missing or unreadable.
 */
using System.Globalization;

namespace Zuno.App;

/// <summary>The signed-in user's profile as the server sends it.</summary>
public sealed class UserProfileResponse : SimpleResponse
{
    private const int AssumedAge = 25;

    public string? dateOfBirth;
    public string _id = "";
    public string? email;
    public int role;
    public string? fullName;
    public string? userName;
    public string? avatar;
    public string? skinnedMeshRender;
    public string? hair;
    public string? eyes;
    public string? color;
    public string? typeFace;
    public int coins;
    public bool isActiveAccount;
    public bool isConfirm;
    public string? gender;
    public string? BSCWalletQR;
    public string? ETH_balance;
    public float ETH_balance_indecimals;
    public int token_balance;
    public string? token_balance_indecimals;
    public string? crytoaddress;
    public string? createdAt;
    public string? profileType;
    public string? htcViveUserId;
    public string? oculusId;
    public bool isBlocked;
    public float balanceBNB;
    public int BSCTokens;
    public float USDValueOfZUNO;
    public float USDValueOfBNB;
    public string? BSCWalletAddress;
    public List<string>? kickedFromRooms;

    /// <summary>
    /// The invariant culture makes the point the decimal mark on every device: "12.50" gives 12.5,
    /// where a German device's own culture would read 1250. Null, empty or unreadable text gives 0,
    /// just like an empty balance.
    /// </summary>
    public decimal Tokens =>
        decimal.TryParse(token_balance_indecimals, NumberStyles.Any, CultureInfo.InvariantCulture, out var tokens) ? tokens : 0;

    /// <summary>
    /// A missing or unreadable date gives the first day of year 1, not null.
    /// </summary>
    public DateTime CreatedAt => ServerDates.Read(createdAt) ?? default;

    /// <summary>A user without a readable birth date counts as an adult.</summary>
    public DateTime DateOfBirth => ServerDates.Read(dateOfBirth) ?? Clock.Now.Date.AddYears(-AssumedAge);
}
