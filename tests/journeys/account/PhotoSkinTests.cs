using Zuno.Content.Avatars;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// A head made from a photo keeps the photo's skin, so the body's tone and colour start at those nearest it: a dark photo
/// does not end on a pale body, nor a pale one on a dark body.
/// </summary>
public sealed class PhotoSkinTests
{
    [Theory]
    [InlineData(4, TypeBody.Black)]
    [InlineData(3, TypeBody.White)]
    public async Task TheSignUpChainStartsTheBodyAtTheHeadsSkin(int seed, TypeBody tone)
    {
        await using var app = await Journey.StartSignedOut(new AppSetup());
        await app.SignUp($"skintone{seed}");
        await DropSelfie(app, seed);
        await app.See("Your 3D face", seconds: 120);
        await app.Click("Next");
        await app.See("Skin tone");
        Assert.Equal(tone, await app.Read(() => Stage.Find<ControllerChooseFaceType>()!.IndexTypeBody));
        await app.Screenshot($"photo-skin-tone-{seed}");

        await app.Click("Next");
        await app.See("Hairstyle");
        await app.Click("Next");
        await app.Until(() => Pilot.Shows("Hair lightness") || Pilot.Shows("Not now"));
        if (await app.Shows("Hair lightness"))
        {
            await app.Click("Next");
        }

        await app.Click("Not now");
        await app.See("Skin colour");
        await app.Screenshot($"photo-skin-colour-{seed}");
        var head = await HeadSkin(app);
        await app.Click("Next");
        await app.ChoosePlayMode(multiplayer: true);
        await app.SeeLobby();
        await AssertBodyMeets(app, head, tone);
    }

    /// <summary>The lobby's avatar tab does the same when a new photo replaces the head.</summary>
    [Fact]
    public async Task TheAvatarTabStartsTheBodyAtTheHeadsSkin()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        await DropSelfie(app, seed: 4);
        await app.See("Keep this head", seconds: 120);
        var head = await HeadSkin(app);
        await app.Click("Keep this head");
        await app.See("Use this tone");
        Assert.Equal(TypeBody.Black, await app.Read(() => Stage.Find<UILogin_MyAvatar_FaceType>()!.bodyParameters.typeBody));
        await app.Click("Use this tone");
        await app.Click("Save hair");
        await app.See("the hand beside the head shows it", seconds: 60);
        await app.Screenshot("lobby-photo-skin-matched");
        await AssertBodyMeets(app, head, TypeBody.Black);
        var hand = await app.Read(() => UI_Head.Hand!.GetBelow<MeshRenderer>(includeInactive: true)!.OwnMaterial!.Color);
        Assert.Equal(await app.Read(() => Avatar3DSettings.Parameters.ColorBody), hand);
    }

    /// <summary>In a venue the console's avatar page does the same, and the avatar in the room wears that body.</summary>
    [Fact]
    public async Task TheRoomsAvatarPageStartsTheBodyAtTheHeadsSkin()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("skinroom", VenueList.Cinema, Orientation.Portrait);
        await app.Click("Avatar");
        await app.SeeConsoleOn(PosterWindowState.Avatar);
        await app.See("Your face");
        await DropSelfie(app, seed: 4);
        await app.See("Keep this head", seconds: 120);
        var head = await HeadSkin(app);
        await app.Click("Keep this head");
        await app.See("Skin tone", seconds: 60);
        Assert.Equal(TypeBody.Black, await app.Read(() => Stage.Find<AvatarTableAdrScrollAsync>()!.bodyParameters.typeBody));
        await app.Click("Use this tone");
        await app.Until(() => Player.instance!.avatar3DController!.avatar3DParameters.TypeBody == TypeBody.Black);
        await AssertBodyMeets(app, head, TypeBody.Black);
        Assert.Equal(
            await app.Read(() => Avatar3DSettings.Parameters.ColorBody),
            await app.Read(() => Player.instance!.avatar3DController!.avatar3DParameters.ColorBody));
        (await app.Screenshot("room-console-photo-skin-matched")).Dispose();
    }

    /// <summary>Drops a painted selfie on the window, as a person drops a photo from their files.</summary>
    private static async Task DropSelfie(Journey app, int seed)
    {
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Selfie.Paint(seed, female: true));
        await app.DropFile(photo);
    }

    private static Task<Color> HeadSkin(Journey app) => app.Read(() => PhotoSkin.Of(UI_Head.Head)!.Value);

    // The body shows its tone's plain skin under the stored colour, which must come near the head's own skin.
    private static async Task AssertBodyMeets(Journey app, Color head, TypeBody tone)
    {
        var body = await app.Read(() => Avatar3DSettings.Parameters.body);
        Assert.Equal(tone, body.typeBody);
        var plain = await app.Read(() => PhotoSkin.OfTone(tone)!.Value);
        var shown = new Vector3(plain.R * body.color.R, plain.G * body.color.G, plain.B * body.color.B);
        var distance = (shown - new Vector3(head.R, head.G, head.B)).Length();
        Assert.True(distance < 0.1f, $"The body's skin {shown} is {distance:0.00} from the head's {head}");
    }
}
