/*
 * Runs the room's notice popup through two journeys. The first puts mia and bob in the Cinema as
 * two apps on one test server: mia raises the kick notice with bob's id, the server answers once
 * with an error and once normally, and the outcome is read from bob's app. The second uses one
 * app, raises a notice while another is open, and checks whose words and whose OK action are left.
 * Both are strict sequences in which a step relies on the state left by the one before.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The room's notice: a moderator's kick that the server must accept first, and a notice raised over another.</summary>
public sealed class RoomNoticeTests
{
    private const string Moderator = "mia_m";

    [Fact]
    public async Task AKickForADayGoesOutOnlyOnceTheServerAcceptedItAndTheKickedUserLeavesForTheProfileInTheRoutineForm()
    {
        // The server appoints moderators as it starts, from the accounts that exist then.
        await using var services = await TestServices.Start(Moderator);
        // The account doesn't exist at the first start, so the stop and resume are what let the
        // server find it and make mia a moderator.
        var account = await services.CreateAccount(Moderator);
        await services.Stop();
        await services.Resume();
        await using var mia = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        await mia.EnterAndLookAround(VenueList.Cinema);
        await mia.KeepRunning();
        await using var bob = await Journey.StartSignedIn(services, await services.CreateAccount("bob_b"), new AppSetup { Multiplayer = true, LoadAsync = false });
        await bob.EnterAndLookAround(VenueList.Cinema);
        await bob.KeepRunning();
        // Waits in mia's app, not bob's, because she has to know of him before she can kick him.
        await mia.Until(() => Others().Count == 1);
        var bobId = await bob.Read(() => GameSystem.Data.GetCurentUser()!.Id);

        // The server refuses: the moderator is told, and Bob stays.
        services.Answer("multiplayer/kick", 500, "{}");
        await mia.Do(() => PopupNotifyController.Show(ActionNotify.KikUserAdm, kickId: bobId));
        await mia.See("How long should this person stay out of the venue?");
        (await mia.Screenshot("room-kick-durations")).Dispose();
        await mia.Click("Day");
        await mia.See(PopupNotifySystem.KickFailedText);
        // An absence can't be awaited, so bob's app gets two seconds in which a kick sent despite
        // the refusal would show.
        await bob.Advance(2);
        Assert.True(await bob.Read(() => PopupNotifyController.Instance!.actionNotify != ActionNotify.KikUserSms && Stage.SceneName == nameof(Scenes.BaseRoom)));

        services.Mend();
        await mia.Do(() => PopupNotifyController.Show(ActionNotify.KikUserAdm, kickId: bobId));
        await mia.Click("Day");
        await bob.See("Moderator kicked you out of room Day", 20);
        // One refused request plus one accepted makes two; a silent retry after the 500 would make
        // three.
        Assert.Equal(2, services.Count("POST /mobile/multiplayer/kick"));
        (await bob.Screenshot("room-kicked-day")).Dispose();
        await bob.Click("OK");
        await bob.Until(() => Stage.SceneName == nameof(Scenes.UI_Profile), 30);
        Assert.Equal(nameof(Scenes.BaseRoom), await mia.Read(() => Stage.SceneName));
    }

    [Fact]
    public async Task ANoticeRaisedOverAnotherShowsItsOwnWordsAndItsOkDoesOnlyWhatItAsks()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Click("Home menu");
        await app.Click("Change mode");
        await app.See("Leave the venue to choose another view or play mode?");

        await app.Do(() => PopupNotifyController.Show(ActionNotify.FastSit));
        await app.See("Somebody is already sitting there. Try another seat.");
        await app.SeeNo("Leave the venue to choose another view or play mode?");
        Assert.False(await app.Read(() => RoomHudSteps.HudShows("Close notice")));
        await app.Click("OK");
        // Had OK run the covered notice's action, the player would leave the venue; three seconds
        // give that scene change time to show.
        await app.Advance(3);
        Assert.Equal(nameof(Scenes.BaseRoom), await app.Read(() => Stage.SceneName));
        Assert.False(await app.Read(() => PopupNotifyController.Instance!.IsShown));
    }
}
