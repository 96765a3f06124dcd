/*
 * Checks that an avatar save changes only the fields it carries, and that a new picture replaces
 * the old one only if it is accepted. Both go to the user/avatar route, as form fields or as an
 * upload, and the result is read back from the user's profile.
 */
using SkiaSharp;

namespace Zuno.Server.Tests;

public sealed class AvatarTests : ServicesTest
{
    [Fact]
    public async Task ASaveChangesTheFieldsItSendsAndMayEmptyThem()
    {
        // JSON inside a text field: it must come back character for character, not parsed and
        // written anew.
        const string hair = """{"index":2,"color":{"r":0.5}}""";
        var ada = await Guest.SignUp("adaline");

        await ada.Post("user/avatar", ("hair", "old"), ("eyes", "blue"), ("skinnedMeshRender", "key"), ("likenessId", "key"));
        await ada.Post("user/avatar", ("hair", hair));
        var profile = await ada.Get("user");
        Assert.Equal((hair, "blue", "key"), (profile["hair"], profile["eyes"], profile["skinnedMeshRender"]));

        // A field sent empty is cleared, while one left out, like the eyes above, keeps its value.
        await ada.Post("user/avatar", ("skinnedMeshRender", ""), ("likenessId", ""));
        Assert.Equal("", (await ada.Get("user"))["skinnedMeshRender"]);
    }

    [Fact]
    public async Task ANewPictureGetsANewAddressAndABadOneChangesNothing()
    {
        var ada = await Guest.SignUp("adaline");
        var picture = Png(64);
        await ada.Upload("user/avatar", "avatar", Png(32));
        var first = (await ada.Get("user"))["avatar"]!;
        await ada.Upload("user/avatar", "avatar", picture);

        Assert.Equal(HttpStatusCode.BadRequest, (await ada.Upload("user/avatar", "avatar", "<script>"u8.ToArray())).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await ada.Upload("user/avatar", "avatar", Png(2100))).Status);
        // 5 << 20 is 5,242,880 bytes, refused for its size with 413 and not as a bad picture with
        // 400.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await ada.Upload("user/avatar", "avatar", new byte[5 << 20])).Status);
        // After three refusals the profile still leads to the second picture, byte for byte; the
        // first one's address is gone.
        Assert.Equal(picture, (await Guest.Get((await ada.Get("user"))["avatar"]!)).Bytes);
        Assert.Equal(HttpStatusCode.NotFound, (await Guest.Get(first)).Status);
    }

    private static byte[] Png(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
