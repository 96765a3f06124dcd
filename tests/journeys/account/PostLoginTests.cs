/*
 * Checks what the app does right after starting with a stored login: whether it keeps, resets or
 * newly makes the avatar, and how it reports a failed reload of the user. Each test prepares the
 * services and the account first, because the app sends its requests as it starts, then compares
 * the screen, the avatar settings and the number of saves. WithHeadFromAPhoto posts one avatar
 * itself, so counts after it begin at one.
 */
namespace Zuno.Journeys;

public sealed class PostLoginTests
{
    private const string AvatarSaves = "/mobile/user/avatar";

    [Fact]
    public async Task AStoredHeadWhosePhotoCannotBeFetchedKeepsTheAvatarAndSaysSo()
    {
        await using var services = await TestServices.Start();
        var ann = await WithHeadFromAPhoto(services, "ann_photo");
        // Dropped before the app starts, so its first attempt to fetch the head already fails.
        services.Drop("/mobile/user/likeness");
        await using var app = await Journey.StartWithStoredLogin(services, ann);
        await app.ExpectError("GetMyLikenessHead");
        await app.See("OK");
        Assert.Equal(TypeFace.Custom, await app.Read(() => Avatar3DSettings.Parameters.TypeFace));
        // The single save is the helper's own post; a second would mean the app had overwritten
        // the stored avatar.
        Assert.Equal(1, services.Count(AvatarSaves));
    }

    [Fact]
    public async Task AStoredHeadWithoutAPhotoOnTheServerIsResetOnceAndMadeAnew()
    {
        await using var services = await TestServices.Start();
        var ann = await WithHeadFromAPhoto(services, "ann_photo");
        await using var app = await Journey.StartWithStoredLogin(services, ann);
        await app.ExpectError("GetMyLikenessHead");
        await app.SeeAvatarSetUp();
        Assert.Equal(TypeFace.Default, await app.Read(() => Avatar3DSettings.Parameters.TypeFace));
        // One save by the helper plus one by the app's reset makes 2; the set-up now on screen has
        // sent nothing yet.
        Assert.Equal(2, services.Count(AvatarSaves));
    }

    [Fact]
    public async Task TheSetUpStartsFromTheDefaultsWithoutSendingThem()
    {
        await using var services = await TestServices.Start();
        var bob = await services.CreateAccount("bob_bb", gender: "male", withAvatar: false);
        // Foreign settings are planted before the start, so the defaults asserted below can only
        // come from a reset.
        await using var app = await Journey.StartWithStoredLogin(services, bob, new AppSetup
        {
            BeforeStart = () => Avatar3DSettings.Parameters = new Avatar3DParameters { TypeFace = TypeFace.Custom, LikenessId = "left-by-someone" },
        });
        await app.SeeAvatarSetUp();
        Assert.Equal(TypeFace.Default, await app.Read(() => Avatar3DSettings.Parameters.TypeFace));
        Assert.Equal("", await app.Read(() => Avatar3DSettings.Parameters.LikenessId));
        Assert.Equal(0, services.Count(AvatarSaves));
    }

    [Fact]
    public async Task AFailedReloadOfTheUserClosesTheLoadingPopupAndSaysSo()
    {
        await using var services = await TestServices.Start();
        var bob = await services.CreateAccount("bob_bb");
        // The start's read, and then the post-login step's, which fails.
        var reads = 0;
        services.Intercept("GET /mobile/user", (context, next) =>
        {
            // Requests may arrive on different threads, hence the atomic count. Read 1 passes on,
            // read 2 ends here because next isn't called, and read 3 would pass again.
            if (Interlocked.Increment(ref reads) == 2)
            {
                context.Response.StatusCode = 500;
                return Task.CompletedTask;
            }

            return next(context);
        });
        await using var app = await Journey.StartWithStoredLogin(services, bob);
        await app.ExpectError("GetCurrentUserRequest Response is null");
        await app.See("We couldn't get an answer");
        await app.Until(() => GameSystem.ViewControllers.GetViewController<ControllerLoadingPopup>()!.Owner.Require<UiGroup>().Alpha == 0);
        await app.Click("OK");
        await app.See("Welcome back");
    }

    private static async Task<TestAccount> WithHeadFromAPhoto(TestServices services, string name)
    {
        var account = await services.CreateAccount(name, withAvatar: false);
        // Type face 1 is what the first test reads back as TypeFace.Custom.
        await services.Post(account, "user/avatar", ("typeFace", "1"), ("skinnedMeshRender", "head-not-on-this-device"),
            ("hair", """{"Id":1,"color":{"r":0.25,"g":0.15,"b":0.1,"a":1}}"""),
            ("color", """{"typeBody":0,"color":{"r":1,"g":1,"b":1,"a":1}}"""),
            ("eyes", """{"Id":0,"Color_V":1}"""));
        return account;
    }
}
