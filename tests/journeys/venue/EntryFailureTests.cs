/*
 * Makes entering a venue fail in two ways, by a broken bundle download and by a room with no place
 * left, and checks that the user can go on afterwards. The bundle test swaps the service's answer
 * for one path with Intercept, follows the error back to the lobby, then calls Mend and enters the
 * same venue. The other test fills a room with relay peers and tries it twice, from the lobby and
 * from inside another venue.
 */
using Microsoft.AspNetCore.Http;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A venue that cannot be entered: the user is told why, and is back in the lobby, still signed in.</summary>
public sealed class EntryFailureTests
{
    private const string BundleFailure = "The venue could not be loaded";

    /// <summary>
    /// The first is a complete answer that is no archive, the second a download cut off midway. The
    /// names also choose the way of signing in and the screenshot's file name.
    /// </summary>
    public static TheoryData<string> Breakages => ["damaged", "dies"];

    [Theory]
    [MemberData(nameof(Breakages))]
    public async Task ABundleThatCannotBeHadLeavesAUsableApp(string breakage)
    {
        await using var services = await TestServices.Start();
        var account = await services.CreateAccount("dora_d");
        await using var app = breakage == "damaged" ? await Journey.StartSignedIn(services, account) : await Journey.StartSignedOut(services);
        if (breakage == "dies")
        {
            // Without a stored login the way back to the lobby must not pass by the welcome screen either.
            await app.LogIn(account, keepLogged: false);
            await app.ChoosePlayMode(multiplayer: false);
            await app.SeeLobby();
        }

        var bundle = VenueList.Lounge.BundlePath;
        // Set only once the app is running and before the entry starts, so that this venue's
        // download meets the broken answer.
        services.Intercept(bundle, breakage == "damaged" ? WriteNonsense : DieHalfWay);

        await app.StartEntering(VenueList.Lounge);
        await app.See("Error! Cant get asset bundle for room.");
        (await app.Screenshot($"venue-bundle-{breakage}", settleSeconds: 0)).Dispose();

        // The bar turns from the colours of success, and one that died on the way stays where it stopped.
        var stoppedAt = await app.Read(() => Stage.FindAll<LoadingScreenComponent>().Single().ProgressFill is { Gradient: null } bar ? bar.Fill : -1);
        // The -1 stands for a bar that still has its gradient, and it falls outside both ranges. A
        // download that dies has delivered only a sixteenth of its promised size, so its bar must
        // stop in the lower half; a damaged one arrives whole and may reach 1.
        Assert.InRange(stoppedAt, 0, breakage == "dies" ? 0.5f : 1);
        await app.See(BundleFailure);
        await app.SeeLobby();
        await app.Click("OK");

        // Entering the same venue again shows that the failed attempt left nothing behind that
        // blocks a retry.
        services.Mend();
        await app.Enter(VenueList.Lounge);
        (await app.Screenshot("venue-lounge")).Dispose();
    }

    [Fact]
    public async Task AFullVenueSaysSoAndAFullSecondVenueLeavesTheUserWhereTheyWere()
    {
        await using var services = await TestServices.Start();
        var space = VenueList.Space;
        var guests = new List<RelayPeer>();
        // Four guests under a limit of 4 take every place, so the user who comes next is the
        // fifth.
        for (var guest = 1; guest <= 4; guest++)
        {
            guests.Add(await RelayPeer.Join(services, await services.CreateAccount($"guest_{guest}"), space.Id, limit: 4));
        }

        var account = await services.CreateAccount("erin_e");
        await using var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true, LoadAsync = true });
        await app.StartEntering(space);
        await app.See("This venue is full");
        await app.SeeLobby();
        (await app.Screenshot("venue-full")).Dispose();
        await app.Click("OK");

        await app.Enter(VenueList.Theater);
        await app.StartEntering(space);
        await app.SeeRoom();
        var theater = VenueList.Theater.Id;
        // Four records of the current room must agree: the scene system's, the hall's, the loading
        // target and the relay's room name. The loading target is compared with the venue's Key,
        // the others with its Id, so it too must have gone back from the full venue to the
        // theater.
        Assert.Equal(
            (theater, theater, VenueList.Theater.Key, theater),
            await app.Read(() => (GameSystem.Scenes_v2.CurentRoomInternalId, ControllerHallScene.Instance!.roomInternalId,
                GameSystem.Scenes_v2._loadingRoomExternalId, Network.Room!.Name)));

        // The guests stay until the checks are done, since the venue must be full for both
        // attempts.
        foreach (var guest in guests)
        {
            await guest.DisposeAsync();
        }
    }

    /// <summary>
    /// Answers without calling next, so the real bundle is not served: 4096 letters x under a zip
    /// content type.
    /// </summary>
    private static async Task WriteNonsense(HttpContext context, RequestDelegate next)
    {
        context.Response.ContentType = "application/zip";
        await context.Response.WriteAsync(new string('x', 4096));
    }

    /// <summary>
    /// Promises 1,048,576 bytes and sends 65,536. The flush pushes them out before the abort, so
    /// the client sees a download that began and then broke.
    /// </summary>
    private static async Task DieHalfWay(HttpContext context, RequestDelegate next)
    {
        context.Response.ContentType = "application/zip";
        context.Response.ContentLength = 1 << 20;
        await context.Response.Body.WriteAsync(new byte[64 << 10]);
        await context.Response.Body.FlushAsync();
        context.Abort();
    }
}
