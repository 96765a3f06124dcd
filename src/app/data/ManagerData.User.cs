namespace Zuno.App;

// The signed-in user.
public sealed partial class ManagerData
{
    private User? _user;

    public decimal UserTokens => _user?.Token_balance_indecimals ?? 0;

    /// <summary>Every merge makes a new record, so ask again after an update.</summary>
    public User? GetCurentUser() => _user;

    public void SetAvatar(Texture? avatar) => _user?.Avatar = avatar;

    public GenderType ConvertGender(string? gender) => gender switch
    {
        "male" => GenderType.MALE,
        "female" => GenderType.FEMALE,
        _ => GenderType.NONE,
    };

    /// <summary>
    /// Merges a profile into the user: what the reply leaves empty keeps its value, unless the account is another.
    /// </summary>
    public void SetDataFromServer(UserProfileResponse reply) => _user = Merge(reply);

    /// <summary>As a merge, but the reply's token balance, gender and user name hold even when they are empty.</summary>
    public void UpdateDataFromServer(UserProfileResponse reply)
    {
        _user = Merge(reply);
        _user.Token_balance_indecimals = reply.Tokens;
        _user.Gender = ConvertGender(reply.gender);
        _user.UserName = reply.userName ?? "";
    }

    private static string NewOrOld(string? value, string old) => string.IsNullOrEmpty(value) ? old : value;

    private static T NewOrOld<T>(T value, T old)
        where T : struct => value.Equals(default(T)) ? old : value;

    private User Merge(UserProfileResponse reply)
    {
        var old = _user is not null && NewOrOld(reply._id, _user.Id) == _user.Id ? _user : new User();
        return new User
        {
            BirthDate = reply.DateOfBirth,
            Id = NewOrOld(reply._id, old.Id),
            Role = NewOrOld(reply.role, old.Role),
            Coins = NewOrOld(reply.coins, old.Coins),
            ETH_balance_indecimals = NewOrOld(decimal.CreateSaturating(reply.ETH_balance_indecimals), old.ETH_balance_indecimals),
            Token_balance_indecimals = NewOrOld(reply.Tokens, old.Token_balance_indecimals),
            Crytoaddress = NewOrOld(reply.BSCWalletAddress, old.Crytoaddress),
            balanceBNB = reply.balanceBNB,
            USDValueOfZUNO = decimal.CreateSaturating(reply.USDValueOfZUNO),
            USDValueOfBNB = decimal.CreateSaturating(reply.USDValueOfBNB),
            BSCTokens = reply.BSCTokens,
            UserName = NewOrOld(reply.userName, old.UserName),
            Email = NewOrOld(reply.email, old.Email),
            FullName = NewOrOld(reply.fullName, old.FullName),
            Gender = NewOrOld(ConvertGender(reply.gender), old.Gender),
            IsBlocked = reply.isBlocked,
            KickedFromRooms = reply.kickedFromRooms ?? [],
            Avatar = old.Avatar,
        };
    }
}
