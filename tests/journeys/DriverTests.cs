using static Zuno.App.Theme.Kit;

namespace Zuno.Journeys;

/// <summary>The driver must fail where a person would, or the journeys prove nothing.</summary>
public sealed class DriverTests
{
    [Fact]
    public async Task ItRefusesWhatIsHiddenCoveredOrDisabled()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Do(() => Stage.KeepAcrossScenes(Stage.Add(OverlayCanvas("Test", 5000, Backdrop(Column(
            SecondaryButton("Plain"),
            SecondaryButton("Hidden").Hidden(),
            SecondaryButton("Disabled").Disabled(),
            Stack(SecondaryButton("Covered"), Block(Color.Black))))))));
        await app.See("Plain");

        foreach (var name in new[] { "Plain", "Hidden", "Disabled", "Covered" })
        {
            Assert.Equal(name == "Plain", await app.CanClick(name));
        }
    }

    [Fact]
    public async Task AnErrorInTheLogFailsTheJourney()
    {
        var app = await Journey.StartSignedOut();
        await app.Do(() => Log.Error("something broke"));

        var failure = await Assert.ThrowsAsync<JourneyException>(async () => await app.DisposeAsync());

        Assert.Contains("something broke", failure.Message);
    }

    /// <summary>An app that dies as it quits tells why, in place of a bare "crashed" that hides the cause.</summary>
    [Fact]
    public async Task AnAppThatCrashesGivesItsOwnLastWords()
    {
        var app = await Journey.StartSignedOut();
        // The call waits for the thread, so the app dies before it could answer or be asked to quit.
        var failure = await Assert.ThrowsAsync<JourneyException>(async () =>
        {
            await app.Do(CrashOnAnotherThread);
            await app.DisposeAsync();
        });

        Assert.Contains("The app crashed, with the exit code", failure.Message);
        Assert.Contains("Unhandled exception. System.InvalidOperationException: the last words", failure.Message);
    }

    private static void CrashOnAnotherThread()
    {
        var thread = new Thread(() => throw new InvalidOperationException("the last words"));
        thread.Start();
        thread.Join();
    }

    [Fact]
    public async Task TwoAppsShareServicesAndNothingElse()
    {
        await using var services = await TestServices.Start();
        await using var first = await Journey.StartSignedOut(services);
        await using var second = await Journey.StartSignedOut(services, new AppSetup { BeforeStart = () => Preferences.Set("who", "second") });

        await second.Restart();

        Assert.False(await first.Read(() => Preferences.Has("who")));
        Assert.Equal("second", await second.Read(() => Preferences.GetString("who")));
    }
}
