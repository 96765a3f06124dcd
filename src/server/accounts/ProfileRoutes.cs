/*
 * Serves reading, changing and deleting the signed-in person's account. The row is chosen by the
 * caller's id and not by a value in the request, so a caller reaches only their own account here.
 * Reading joins the users row with wallet paths and the rooms closed to the person, and an update
 * answers with that same record.
 */
using Zuno.Server.Moderation;
using Zuno.Server.Presence;

namespace Zuno.Server.Accounts;

/// <summary>The signed-in user's own profile.</summary>
internal sealed class ProfileRoutes(Users users, Kicks kicks, OnlineUsers online, TimeProvider time) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("user", Read);
        api.MapPut("user", Update);
        api.MapPost("user/deleteUser", Delete);
    }

    private object Read(Caller caller, Links links)
    {
        var user = users.Get(caller.UserId);
        return new
        {
            _id = user.Id,
            userName = user.UserName,
            fullName = user.FullName,
            email = user.Email ?? "",
            gender = user.Gender,

            // Without a zone, so that no reader moves the birthday to the day before.
            dateOfBirth = user.BirthDate is { } born ? DateTimeOffset.FromUnixTimeSeconds(born).ToString("yyyy-MM-dd") : "",
            createdAt = UnixTime.ToIso(user.CreatedAt),
            isActiveAccount = true,
            profileType = user.ProfileType,
            avatar = links.To(user.PicturePath),
            skinnedMeshRender = user.HeadKey,
            hair = user.Hair,
            eyes = user.Eyes,
            color = user.Color,
            typeFace = user.TypeFace,
            coins = user.Coins,
            token_balance = user.Tokens,
            token_balance_indecimals = user.Tokens.ToString(),
            BSCTokens = user.Tokens,
            BSCWalletAddress = WalletRoutes.AddressOf(user),
            crytoaddress = WalletRoutes.AddressOf(user),
            BSCWalletQR = links.To(WalletRoutes.CodePathOf(user)),
            kickedFromRooms = kicks.RoomsClosedTo(user.Id),
        };
    }

    private object Update(Caller caller, Form form, Links links)
    {
        // A field that is null in the parsed form keeps its stored value. A name or address that
        // another account holds throws before the row changes.
        users.Update(caller.UserId, ProfileFields.From(form, time));
        // Reads the row again, so the reply also holds the fields that were not sent.
        return Read(caller, links);
    }

    private object Delete(Caller caller)
    {
        // The account goes first: if that write throws, the person's presence is left as it was.
        users.Delete(caller.UserId);
        online.Forget(caller.UserId);
        return Reply.Done;
    }
}
