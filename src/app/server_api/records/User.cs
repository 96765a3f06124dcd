/*
 * Holds the signed-in user's profile, account flags and balances as plain mutable fields with no
 * checks of their own. Name and address texts start empty, while fields marked nullable start as
 * null.
 */
namespace Zuno.App;

/// <summary>The signed-in user as the data store keeps it.</summary>
public sealed class User
{
    public string Id = "";
    public string Email = "";
    public string FullName = "";
    public GenderType Gender;
    public string UserName = "";
    public Texture? Avatar;
    public bool IsActiveAccount;
    public int Role;
    public string? HtcViveUserId;
    public string? OculusId;
    public bool IsConfirm;
    public string? ETH_balance;
    public string? Token_balance;
    public string Crytoaddress = "";
    public float balanceBNB;
    public int BSCTokens;
    public bool IsBlocked;
    public List<string> KickedFromRooms = [];
    public DateTime BirthDate;
    public decimal Coins;
    public DateTime CreatedAt;
    public decimal ETH_balance_indecimals;
    public decimal Token_balance_indecimals;
    public decimal USDValueOfBNB;
    public decimal USDValueOfZUNO;
}

/// <summary>The gender of a user's profile.</summary>
public enum GenderType
{
    /// <summary>
    /// Being the first member it has the value zero, so a new User has this gender until one is
    /// set.
    /// </summary>
    NONE,
    MALE,
    FEMALE,
}
