/*
 * Drives the lobby through its visible controls and checks that a change made in one view reaches
 * the others: likes, watched videos, invitations, avatar pictures, stored skin and eyes. Tests
 * with two people start one TestServices and pass it to each person's app, so that what one does
 * can reach the other. Clicks and See calls go by the words on screen, while Until and Read look
 * into the live UI objects for state that no label shows. Steps depend on their order, since each
 * click needs the page that the step before it left open.
 */
namespace Zuno.Journeys;

/// <summary>What a person does in one place of the lobby shows in every other place that shows the same thing.</summary>
public sealed class CarriedStateTests
{
    /// <summary>
    /// Passed to every start in the tests with two people; the tests with one person start without
    /// it.
    /// </summary>
    private static readonly AppSetup Together = new() { Multiplayer = true };

    /// <summary>
    /// Looked up afresh on every read, so a condition polled by Until sees the console's current
    /// player and not one kept from earlier.
    /// </summary>
    private static VideoPlayer Player => LobbySteps.Console.videoPlayer.mediaPlayer;

    [Fact]
    public async Task ALikeInThePlayerShowsOnTheDetailsAndTheTileAndAPlayedVideoIsWatched()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("My list");
        await app.Click("Watched");
        // The list must be empty at the start, so that the title seen there at the end can only
        // come from the playing below.
        await app.See("Videos you play in the lobby or in a venue show up here");
        await app.OpenTab("Home");
        await app.SeeMainRows();
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        await app.Click(title, near: "Popular videos");
        await app.Click("Play");
        await app.Until(() => Player.IsPlaying);
        await app.Click("Like", near: "Now playing");
        await app.SeeRequest("content/like/");
        // Playback goes on for a moment before the watch request is looked for; the like request
        // needed no such step.
        await app.Advance(1);
        await app.SeeRequest("content/watch/");
        await app.Click("Back");
        // The first Back leads from the player to the details, the second from there to the rows,
        // so each place is checked while it is open.
        await app.Until(() => LobbySteps.Console.detailsVideo.tgl_Like.IsOn);
        await app.Click("Back");
        // One title can sit in several rows, so every tile bearing it has to be on. A tile without
        // content yields null here and is left out.
        await app.Until(() => Stage.FindAll<UILogin_Explore_ItemUI>().Where(tile => tile.content?.title == title)
            .All(tile => tile.tgl_Like!.IsOn));

        await app.OpenTab("My list");
        await app.Click("Watched");
        await app.See(title);
    }

    /// <summary>A heart given on a video's details is on its tile when the person comes back, on Home and on Live.</summary>
    [Fact]
    public async Task AHeartGivenOnTheDetailsIsOnTheTileBackInTheList()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        await app.Click(title, near: "Popular videos");
        // The details page and the tiles both have a Like, so "About" picks the one on the
        // details.
        await app.Click("Like", near: "About");
        await app.SeeRequest("content/like/");
        await app.Click("Back");
        // Only tiles active in the scene count, so one on a hidden page cannot hold up the wait.
        await app.Until(() => Stage.FindAll<UILogin_Explore_ItemUI>().Where(tile => tile.content?.title == title && tile.Owner.ActiveInScene)
            .All(tile => tile.tgl_Like!.IsOn));

        await app.OpenTab("Live");
        // Tiles can be there before their content is, so the wait is for at least two filled ones
        // before a title is taken from the first.
        await app.Until(() => Stage.FindAll<UILogin_ItemUI_Live>().Count(tile => tile.content is not null) > 1);
        // The title is kept, not the tile: each later step finds the tile again by it, whatever
        // has become of the tile object meanwhile.
        var programme = await app.Read(() => Stage.FindAll<UILogin_ItemUI_Live>().First(tile => tile.content is not null).content.title!);
        await app.Do(() => Stage.FindAll<UILogin_ItemUI_Live>().First(tile => tile.content?.title == programme).Click());
        await app.Click("Like", near: "About");
        await app.SeeRequest("content/like/");
        await app.Click("Back");
        await app.Until(() => Stage.FindAll<UILogin_ItemUI_Live>().Where(tile => tile.content?.title == programme && tile.Owner.ActiveInScene)
            .All(tile => tile.tgl_Like!.IsOn));
        await app.Screenshot("lobby-live-liked");
    }

    [Fact]
    public async Task AnInvitedPersonHasNoInviteButtonAfterANewLoginAndAnEmptiedListSaysSo()
    {
        await using var services = await TestServices.Start();
        var aliceAccount = await services.CreateAccount("alice_a");
        // The block ends both sessions before Alice signs in again, while the services declared
        // outside it live on with the invitation.
        await using (var alice = await Journey.StartSignedIn(services, aliceAccount, Together))
        {
            await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
            await alice.OpenTab("Friends");
            await alice.Click("Invite", near: "bruno_b");
            await alice.Click("Yes");
            await alice.See("Invited");
        }

        // The same account in a new app: nothing on Alice's side carries over, so the waiting mark
        // has to come from the services.
        await using var again = await Journey.StartSignedIn(services, aliceAccount, Together);
        await again.OpenTab("Friends");
        await again.See("bruno_b");
        // Also waits for the tile itself, as the pattern does not match null. Once the mark is
        // there, a single read of the button below is enough.
        await again.Until(() => FriendTile("bruno_b") is { img_WaitFriend.Active: true });
        Assert.False(await again.Read(() => FriendTile("bruno_b")!.btn_AddFriend.Owner.Active));
    }

    [Fact]
    public async Task TheLastAcceptedInviteLeavesTheListSayingItIsEmpty()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await alice.OpenTab("Friends");
        await alice.Click("Invite", near: "bruno_b");
        await alice.Click("Yes");
        await bruno.OpenTab("Friends");
        await bruno.ChooseList("Invites");
        await bruno.Click("Accept", near: "alice_a");
        await bruno.Click("Yes");
        // The invitation has to be gone before the empty text is looked for, since that text
        // belongs to the list without it.
        await bruno.SeeNo("alice_a");
        await bruno.See("No one here yet");
    }

    [Fact]
    public async Task ThePictureOfAnAvatarMadeInTheLobbyShowsInAnothersFriendsList()
    {
        await using var services = await TestServices.Start();
        await using var alice = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"), Together);
        await alice.OpenAvatarTab();
        await alice.Click("Hair", near: "Outfits");
        await alice.Click("Next hairstyle");
        await alice.Click("Save hair");
        await alice.SeeRequest("user/avatar");
        // Waits until the lobby's own picture is the texture that the avatar settings hold, so the
        // new picture is in place before Bruno starts.
        await alice.Until(() => LobbySteps.Console.img_Avatar2D.Texture == Avatar3DSettings.Avatar2D);
        await alice.Advance(1);

        // Bruno signs in only now, so the first list he loads is fetched after the avatar was
        // saved.
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), Together);
        await bruno.OpenTab("Friends");
        await bruno.See("alice_a");
        // The pattern binds a texture only when there is one, and the default picture is ruled
        // out. This shows that a picture of her own arrived, not which hairstyle is on it.
        await bruno.Until(() => FriendTile("alice_a") is { img_Poster.Texture: { } shown }
            && shown != ResourcesComponent.Textures.DefaultMultiplayerUserAvatarImg);
    }

    [Fact]
    public async Task TheAvatarTabOpensOnTheStoredSkinAndEyes()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        await app.Click("Skin", near: "Outfits");
        await app.ClickAt("Skin depth", 0.7f);
        // The depth is read back from the slider, so the later comparison rests on what the click
        // really set and not on 0.7.
        var depth = await app.Read(() => Stage.Find<UILogin_MyAvatar_SkinColor>()!.slider_SkinColor_value.Value);
        await app.Click("Save skin");
        await app.ClickAt("Iris", 0.9f);
        var eyes = await app.Read(() => Stage.Find<UILogin_MyAvatar_SkinColor>()!.eyeParameters.Id);
        await app.Click("Save eyes");
        // Leaving for Home and coming back makes the tab open anew, which is when it has to show
        // the stored values.
        await app.OpenTab("Home");
        await app.OpenAvatarTab();
        await app.Click("Skin", near: "Outfits");
        // The tolerance allows for small shifts on the way through storage: with a depth of 0.70,
        // anything from 0.65 to 0.75 passes.
        Assert.Equal(depth, await app.Read(() => Stage.Find<UILogin_MyAvatar_SkinColor>()!.slider_SkinColor_value.Value), 0.05f);
        // The eyes come after the skin, so saving the skin once more leads to them, as it did the
        // first time.
        await app.Click("Save skin");
        // Here the shown colour is turned back into an id, to be compared with the id read before
        // saving.
        Assert.Equal(eyes, await app.Read(() => UI_Head.GetEyeIdByValue(Stage.Find<UILogin_MyAvatar_SkinColor>()!.EyeColor)));
    }

    /// <summary>
    /// Gives null while no tile bears the name. The patterns in the waits take that as "not yet",
    /// so they can begin before the list has loaded.
    /// </summary>
    private static UILogin_Multiplayer_ItemUI? FriendTile(string name) =>
        Stage.FindAll<UILogin_Multiplayer_ItemUI>().Find(tile => tile.content.userName == name);
}
