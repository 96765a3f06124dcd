/*
 * Runs the real host without a display, with SDL's audio driver chosen by hint. Each test names
 * its driver before it plays or records, then PlayToEnd and RunUntil run the host's frames until a
 * condition holds. The disk driver turns speakers and microphone into files in the temporary
 * folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zuno.Engine.Tests;

/// <summary>The real frame loop against sound devices that are files, and against none at all.</summary>
[Collection(nameof(ProcessWide))]
public sealed class SoundDeviceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly EngineHost host;

    public SoundDeviceTests() => host = new EngineHost(new EngineOptions { DataFolder = folder.Path, Display = DisplayMode.None });

    public void Dispose()
    {
        // The host stops before its folder is deleted, and the hint is cleared because it holds
        // for the whole process.
        host.Dispose();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        folder.Dispose();
    }

    [Fact]
    public void SoundReachesTheSpeakersAndComesFromTheMicrophone()
    {
        var (input, output) = (Path.Combine(folder.Path, "in.raw"), Path.Combine(folder.Path, "out.raw"));
        File.WriteAllBytes(input, MemoryMarshal.AsBytes(Enumerable.Repeat(0.25f, 480_000).ToArray().AsSpan()));
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, input);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, output);

        PlayToEnd(new Sound([.. Enumerable.Repeat(0.5f, 24_000)]));
        // An emitter that has ended does not prove that its samples reached the file, so frames
        // run until 0.5 turns up there.
        RunUntil(() =>
        {
            // The device may still be writing this file, so the reader has to share it for
            // writing.
            using var played = new BinaryReader(File.Open(output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return MemoryMarshal.Cast<byte, float>(played.ReadBytes((int)played.BaseStream.Length)).Contains(0.5f);
        });

        using var microphone = Microphone.Open()!;
        var recorded = new float[960];
        RunUntil(() => microphone.TryRead(recorded));
        Assert.Equal(0.25f, recorded[^1], 0.01f);
    }

    [Fact]
    public void WithoutADeviceSoundsStillRunTheirCourse()
    {
        UseDriver("none-such");
        PlayToEnd(SoundMeter.Tone(400, seconds: 0.1f));
        Assert.Null(Microphone.Open(out var fault));
        Assert.Equal(MicrophoneFault.Missing, fault);
    }

    /// <summary>
    /// Override priority makes this name win over a driver set in the environment.
    /// </summary>
    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

    private void PlayToEnd(Sound sound)
    {
        var emitter = Stage.Add(new SceneObject()).Add<SoundEmitter>();
        emitter.PlayOnce(sound);
        // Checked before any frame runs, since otherwise a sound that never started would pass as
        // one that ended.
        Assert.True(emitter.IsPlaying);
        RunUntil(() => !emitter.IsPlaying);
    }

    private void RunUntil(Func<bool> condition)
    {
        // Throwing from the condition breaks out of the loop, so a stuck test fails after a
        // minute.
        var waited = Stopwatch.StartNew();
        host.Run(() => waited.Elapsed.TotalSeconds < 60 ? condition() : throw new TimeoutException());
    }
}
