/*
 * Checks how a new server reply is combined with the user already held. The constructor signs in a
 * full profile with an avatar, and the tests then send sparse replies through SetDataFromServer,
 * which merges, and UpdateDataFromServer, which overwrites some values.
 */
namespace Zuno.App.Tests;

public sealed class CurrentUserTests : ClientTest
{
    private readonly Texture portrait = Texture.FromColor(default);

    public CurrentUserTests()
    {
        Data.SetDataFromServer(new UserProfileResponse
        {
            _id = "ann",
            userName = "Ann",
            email = "ann@example.org",
            gender = "female",
            role = 2,
            coins = 40,
            balanceBNB = 3,
            token_balance_indecimals = "12.5",
            BSCWalletAddress = "0xA",
        });
        Data.SetAvatar(portrait);
    }

    [Theory]
    [InlineData("ann")]
    [InlineData("")]
    public void WhatAReplyForTheSameAccountLeavesEmptyIsKeptExceptByAnUpdate(string id)
    {
        // An empty id counts as the same account. "Male" with a capital is not recognised, so it
        // acts like an empty gender: the merge keeps FEMALE and the update falls to NONE.
        var reply = new UserProfileResponse { _id = id, gender = "Male", USDValueOfBNB = float.MaxValue };

        Data.SetDataFromServer(reply);
        var merged = Data.GetCurentUser()!;
        Data.UpdateDataFromServer(reply);
        var updated = Data.GetCurentUser()!;

        // The merged user is checked after the update has run, so the update must build a new
        // object and not change this one.
        Assert.Equal(("Ann", GenderType.FEMALE, 12.5m), (merged.UserName, merged.Gender, merged.Token_balance_indecimals));
        Assert.Equal(("", GenderType.NONE, 0m), (updated.UserName, updated.Gender, Data.UserTokens));
        // Even an update keeps the id, coins and wallet address when the reply leaves them out.
        Assert.Equal(("ann", 40m, "0xA", 0f), (updated.Id, updated.Coins, updated.Crytoaddress, updated.balanceBNB));
        Assert.Same(portrait, updated.Avatar);
        Assert.Empty(updated.KickedFromRooms);
    }

    [Fact]
    public void AnotherAccountInheritsNothing()
    {
        Data.SetDataFromServer(new UserProfileResponse { _id = "bob" });

        var bob = Data.GetCurentUser()!;
        // The birth date is copied from the result, which takes it out of the comparison.
        // Everything else, the avatar included, must equal a fresh user.
        Assert.Equivalent(new User { Id = "bob", BirthDate = bob.BirthDate }, bob, strict: true);
    }
}
