/*
 * Plays the last second and a half of a clip on a real engine host instead of the stepped clock,
 * once with SDL's dummy audio driver and once with a driver name that does not exist.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Zuno.Engine.Tests;

[Collection(nameof(ProcessWide))]
public sealed class RealTimeVideoTests(Footage footage) : IClassFixture<Footage>
{
    [Theory]
    [InlineData("dummy")]
    [InlineData("no-such-driver")]
    public void OnTheRealClockAVideoTakesItsTimeWithOrWithoutASoundDevice(string driver)
    {
        using var folder = new TempFolder();
        using var host = new EngineHost(new EngineOptions { DataFolder = folder.Path, Display = DisplayMode.None });
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        var player = Stage.Add(new SceneObject()).Add<VideoPlayer>();
        var watch = Stopwatch.StartNew();

        player.Open(footage["clip.mp4"]);
        player.Seek(Footage.Seconds - 1.5);
        host.Run(() => player.IsFinished || player.Error is not null || watch.Elapsed > TimeSpan.FromMinutes(1));
        // Comes before the assertions, which throw on failure, so that the hint does not outlive
        // the test.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

        Assert.True(player.IsFinished, player.Error);
        // The seek leaves 1.5 seconds to play; 1.2 allows some slack.
        Assert.True(watch.Elapsed > TimeSpan.FromSeconds(1.2), "It rushed through.");
    }
}
