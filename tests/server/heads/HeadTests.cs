/*
 * Follows a head from the uploaded photo to its removal. MakeHead uploads a painted selfie and
 * returns the answer with the head's key and the links to its archive and picture; Wear then saves
 * that key to a user's avatar. The tests read the files both through those links and through the
 * user's likeness, which stays empty until a key is saved.
 */
using System.IO.Compression;
using SkiaSharp;
using Zuno.Content.Avatars;

namespace Zuno.Server.Tests;

public sealed class HeadTests : ServicesTest
{
    [Fact]
    public async Task AHeadReachesItsOwnerAndOthersOnceTheKeyIsSaved()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");

        var head = await MakeHead(ada);
        var archive = (await Guest.Get(head["archive"]!)).Bytes;
        using var zip = new ZipArchive(new MemoryStream(archive));
        Assert.NotNull(zip.GetEntry("avatar.gltf"));
        // Making a head doesn't attach it to the account yet; only Wear does.
        Assert.Equal(HttpStatusCode.NotFound, (await ada.Get("user/likeness?type=file")).Status);

        await Wear(ada, head);
        Assert.Equal(archive, (await ada.Get("user/likeness?type=file")).Bytes);
        var picture = (await ada.Get("user/likeness?type=front_png")).Bytes;
        // DecodeBounds gives empty bounds for bytes that are no image.
        Assert.False(SKBitmap.DecodeBounds(picture).IsEmpty);
        File.WriteAllBytes(Screens.PathOf("head-service-picture"), picture);
        await ada.Post("user/online");
        var info = await bert.Get($"multiplayer/online_users_info/{ada.Id}?venue={Theater}");
        Assert.Equal((head["archive"], head["picture"]), (info["likenessFile"], info["likenessFrontImage"]));

        // The key is Ada's, so it gives Bert no likeness that others could see.
        await Wear(bert, head);
        Assert.Equal("", (await ada.Get($"multiplayer/online_users_info/{bert.Id}?venue={Theater}"))["likenessFile"]);
    }

    [Fact]
    public async Task OldHeadsGiveWayButTheWornOneGoesOnlyWithTheAccount()
    {
        var ada = await Guest.SignUp("adaline");
        var worn = await MakeHead(ada);
        await Wear(ada, worn);
        // With the three below, this makes four unworn heads, and the first of them is dropped.
        // The worn one is older still, but being worn protects it.
        var oldest = await MakeHead(ada);
        for (var n = 0; n < 3; n++)
        {
            await MakeHead(ada);
        }

        Assert.Equal(HttpStatusCode.NotFound, (await Guest.Get(oldest["archive"]!)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Guest.Get(worn["archive"]!)).Status);
        await ada.Post("user/deleteUser");
        Assert.Equal(HttpStatusCode.NotFound, (await Guest.Get(worn["picture"]!)).Status);
    }

    [Fact]
    public async Task AnUnusablePhotoGetsAReadableFailure()
    {
        var ada = await Guest.SignUp("adaline");

        var garbage = await ada.Upload("/heads", "photo", new byte[200_000]);
        var huge = await ada.Upload("/heads", "photo", new byte[HeadMaker.MaxPhotoBytes + (1 << 20)]);

        // A photo that can't be read is an ordinary answer with an error and no key. Only one
        // beyond MaxPhotoBytes, here by 1 MiB, is turned away by status.
        Assert.Equal((HttpStatusCode.OK, null), (garbage.Status, garbage["key"]));
        Assert.Matches("photo|picture", garbage["error"]);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.Status);
    }

    private static Task<Answer> MakeHead(Visitor user) => user.Upload("/heads", "photo", Selfie.Paint(seed: 7));

    private static Task<Answer> Wear(Visitor user, Answer head) => user.Post("user/avatar", ("likenessId", head["key"]!));
}
