/*
 * Checks who may close a room to a visitor and how moderators are appointed. Kicks are sent over
 * HTTP and read back from kickedFromRooms in the visitor's profile. Appointments come from the
 * names in the options and are matched to accounts when the services start, so those steps depend
 * on the order of sign-ups and restarts.
 */
namespace Zuno.Server.Tests;

public sealed class ModerationTests : ServicesTest
{
    [Fact]
    public async Task OnlyAModeratorKicksAndAKickRunsOut()
    {
        var hostess = await SignUpModerator();
        var bert = await Guest.SignUp("bertram");

        static async Task<HttpStatusCode> Kick(Visitor by, Visitor whom, string room, string duration) =>
            (await by.Post("multiplayer/kick", ("duration", duration), ("roomId", room), ("userId", whom.Id))).Status;

        static async Task<IEnumerable<string>> ClosedTo(Visitor user) =>
            (await user.Get("user")).Json["kickedFromRooms"]!.AsArray().GetValues<string>();

        Assert.Equal(HttpStatusCode.Forbidden, await Kick(bert, hostess, Theater, "forever"));
        Assert.Equal(HttpStatusCode.BadRequest, await Kick(hostess, bert, Theater, "a_while"));
        Assert.Empty(await ClosedTo(hostess));

        await Kick(hostess, bert, Theater, "one_hour");
        await Kick(hostess, bert, Cinema, "forever");
        // A shorter kick after a lasting one must not shorten it: the Cinema stays closed when the
        // hour is over, and is listed once.
        await Kick(hostess, bert, Cinema, "one_hour");
        Assert.Equal([Theater, Cinema], await ClosedTo(bert));
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal([Cinema], await ClosedTo(bert));
    }

    [Fact]
    public async Task TheAppointmentGoesOnlyToAnAccountThatExistedAtTheStartAndStaysWithIt()
    {
        var path = $"room/{Theater}/moderators";
        var early = await Guest.SignUp("bertram");
        var latecomer = await Guest.SignUp("hostess");
        Assert.Empty((await early.Get(path)).Data);
        // Nobody had the name at the start, so signing up with it later gives no rights.
        Assert.Equal([Moderator], Services.NamesWithoutAccount);

        // This start finds the account and appoints it.
        await Restart();
        Assert.Empty(Services.NamesWithoutAccount);
        // The rename frees the name for another sign-up, yet the appointment stays with the
        // account's id through the next restart.
        await latecomer.Put("user", ("userName", "renamed"), ("email", "renamed@example.org"));
        var impostor = await Guest.SignUp("hostess");
        await Restart();
        // This start fails while the services are running, so its empty list must not dismiss
        // anyone.
        await Assert.ThrowsAsync<LocalServicesException>(() =>
            LocalServices.StartAsync(Options with { Listen = Services.Address, Moderators = [] }));
        Assert.Equal([latecomer.Id], (await impostor.Get(path)).Each("_id"));

        await Restart(Options with { Listen = Services.Address, Moderators = [] });
        Assert.Empty((await impostor.Get(path)).Data);
    }
}
