using System.Runtime.CompilerServices;

namespace Zuno.Journeys;

/// <summary>The person's own page in the lobby, reached from the menu and from their picture in the top bar.</summary>
public sealed class ProfilePageTests
{
    [Fact]
    public async Task TheMenuAndThePictureOpenTheProfileWhichLeadsBackToTheLobby()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("Menu");
        await app.Click("Profile");
        await app.See("Your profile");
        await app.See("ZUNO: 0.00");
        await app.See("Log out");
        await app.Until(() => Avatar3DSettings.Avatar2D is { } own && Stage.Find<LobbyProfile>()!.img_Avatar2D.Texture == own);
        await app.Screenshot("lobby-profile");

        // Escape and the back arrow return to the lobby of the same scene, as it was.
        await app.Press(Key.Escape);
        await app.SeeNo("Log out");
        Assert.Equal(nameof(Scenes.UI_Login), await app.Read(() => Stage.SceneName));
        await app.See("Popular videos");

        await app.Click("Your profile");
        await app.See("Log out");
        await app.Click("Back");
        await app.See("Popular videos");

        // The page's way to the avatar editor opens the lobby's avatar tab.
        await app.Click("Your profile");
        await app.Click("Edit avatar");
        await app.Until(() => LobbySteps.Console.CurrentTab == ETabsMediaConsole.Avatar);
        Assert.Equal(nameof(Scenes.UI_Login), await app.Read(() => Stage.SceneName));
    }

    [Fact]
    public async Task TheTopBarPictureFollowsAHairChange()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        var before = await app.Read(() => RuntimeHelpers.GetHashCode(LobbySteps.Console.img_Avatar2D.Texture));
        await app.Click("Keep a ready-made head");
        await app.Click("Use this tone");
        await app.Click("Save skin");
        await app.Click("Save eyes");
        await app.Click("Hair", near: "Outfits");
        await app.Click("Next hairstyle");
        await app.Click("Save hair");
        await app.Until(() => LobbySteps.Console.img_Avatar2D.Texture is { } shown && shown == Avatar3DSettings.Avatar2D
            && RuntimeHelpers.GetHashCode(shown) != before);
    }
}
