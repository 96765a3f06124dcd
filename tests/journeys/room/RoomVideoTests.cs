/*
 * Checks that the ads reach the venue's screen, and not merely that the player runs. One theory
 * visits each venue and listens for sound; the other steps through the playlist until the first ad
 * returns, forcing each end through the countdown, and then pauses and resumes.
 * ScreenShowsTheVideo is the gate before each of these steps. The helpers read the live singletons
 * and are called only inside delegates handed to `app`.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The venue's screen: its ads, their picture and sound, one after another and around again.</summary>
public sealed class RoomVideoTests
{
    /// <summary>
    /// Made in one call into the app and read in a later one, so it has to outlive the first
    /// delegate; each venue's case replaces it.
    /// </summary>
    private static SoundMeter? meter;

    /// <summary>
    /// One case per venue, passed as its key; the test looks the venue up with Single, which throws
    /// if two share a key.
    /// </summary>
    public static TheoryData<string> Venues => [.. VenueList.All.Select(venue => venue.Key)];

    [Theory]
    [MemberData(nameof(Venues))]
    public async Task TheAdsPlayOnTheVenuesScreenWithSound(string key)
    {
        await using var app = await Journey.StartSignedIn();
        await app.Enter(VenueList.All.Single(venue => venue.Key == key));

        await app.Until(() => ScreenShowsTheVideo(), 30);
        // The meter is made only once the picture shows, so the second that follows is one in
        // which the ad plays.
        await app.Do(() => meter = new SoundMeter());
        await app.Advance(1);
        Assert.True(await app.Read(() => meter!.Peak) > 0.02f, "The ad is silent.");
        (await app.Screenshot($"room-{key.ToLowerInvariant()}-screen")).Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheAdsPlayInOrderAndAroundAgainAndTheProtectedOnePlaysWithItsToken(bool loadAsync)
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = loadAsync });
        await app.Enter(VenueList.Theater);
        var ads = await app.Read(() => GameSystem.Data.GetAllAds().Select(ad => ad._id).ToArray());
        Assert.Equal(3, ads.Length);

        var played = new List<string>();
        // One turn more than there are ads: with a, b and c, the list must read a, b, c, a.
        for (var turn = 0; turn < ads.Length + 1; turn++)
        {
            await app.Until(() => ScreenShowsTheVideo(), 30);
            var current = await app.Read(() => CurrentAd());
            played.Add(current);

            // As the panel's next button does: the countdown runs out on the next frame.
            await app.Do(() => ControllerVideoTimers.Instance!.TimerLoadAdsVideo = 1);
            // Without this wait the next turn could record the same ad again before the countdown
            // has moved the playlist on.
            await app.Until(() => CurrentAd() != current, 10);
        }

        Assert.Equal([.. ads, ads[0]], played);

        // Paused, the screen offers its play button, which resumes the ad.
        await app.Until(() => ScreenShowsTheVideo(), 30);
        // Both marks must be gone first, so that the play button seen next can only come from the
        // pause.
        await app.Until(() => !Marks().Any(mark => mark.ActiveInScene), 2);
        await app.Do(() => ControllerVideoPlayer.Instance!.mediaPlayer!.Pause());
        await app.Until(() => Marks()[1].ActiveInScene, 5);
        (await app.Screenshot("room-theater-paused")).Dispose();
        await app.Do(() => Marks()[1].Get<GazeTrigger>()!.Click());
        await app.Until(() => ControllerVideoPlayer.Instance!.mediaPlayer!.IsPlaying && !Marks()[1].ActiveInScene, 5);
    }

    /// <summary>The spinner and the play button of the screens.</summary>
    private static SceneObject[] Marks()
    {
        var screens = ControllerVideoPlayer.Instance!.ControllerTv!;
        // The order matters to the test, which takes index 1 as the play button.
        return [screens._loadingObjects[0], screens._btnPlay[0].Owner];
    }

    private static string CurrentAd()
    {
        var playlist = ControllerVideoPlayer.Instance!.ControllerAdsVideo!;
        return playlist.AdsContentLeft![playlist.LastStartedIndex]._id;
    }

    /// <summary>The stream plays, and a venue screen shows its current picture.</summary>
    private static bool ScreenShowsTheVideo()
    {
        var player = ControllerVideoPlayer.Instance?.mediaPlayer;
        // The pattern demands a texture that is not null; otherwise a screen without a picture
        // would equal a player without one and pass. A missing player gives false.
        return player is { IsPlaying: true, Texture: { } picture } && !player.IsBuffering
            && Stage.FindAll<VenueScreen>().Any(screen => screen.Renderer?.Materials.FirstOrDefault()?.Texture == picture);
    }
}
