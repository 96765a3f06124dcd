/*
 * Opens an SDL audio stream for playback or recording and owns it until disposal. Both directions
 * share one private Open. Speakers are pulled: SDL calls Refill on its own thread, which finds the
 * mixer through a GCHandle and puts mixed blocks into the stream. The microphone has no callback,
 * so its owner polls TryRead. Each successful SDL_InitSubSystem is matched by one
 * SDL_QuitSubSystem, on failure paths too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zuno.Engine.Audio;

/// <summary>The system's default speakers or microphone, open for 48 kHz floating-point samples.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private readonly GCHandle mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>From then on the device's own thread pulls from the current engine's <see cref="Mixer"/>.</summary>
    public static SoundDevice? OpenSpeakers() => Open("speakers", SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, &Refill, Mixer.Current);

    public static SoundDevice? OpenMicrophone() => Open("microphone", SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, null, null);

    /// <summary>How many microphones the machine lists, whether or not the app may open them.</summary>
    public static int CountMicrophones()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return 0;
        }

        int count;
        // Only the count is wanted, but SDL allocates the list and leaves freeing it to the
        // caller.
        SDL_free(SDL_GetAudioRecordingDevices(&count));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return count;
    }

    /// <summary>Fills the whole span with recorded samples, or returns false if there are not yet enough.</summary>
    public bool TryRead(Span<float> samples)
    {
        var bytes = samples.Length * sizeof(float);
        fixed (float* target = samples)
        {
            // Asking what is available first leaves a short supply in the stream for a later call:
            // 480 samples need 1920 bytes.
            return SDL_GetAudioStreamAvailable(stream) >= bytes && SDL_GetAudioStreamData(stream, (nint)target, bytes) == bytes;
        }
    }

    public void Dispose()
    {
        // The stream goes first, since its callback uses the handle that is freed last.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (mixer.IsAllocated)
        {
            mixer.Free();
        }
    }

    private static SoundDevice? Open(
        string what,
        SDL_AudioDeviceID id,
        int channels,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> refill,
        Mixer.State? mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = Mixer.SampleRate };
        var hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // The handle keeps the mixer state from being collected while native code holds only a
        // number for it. A microphone passes zero.
        var handle = mixer is null ? default : GCHandle.Alloc(mixer);
        var stream = hasAudio ? SDL_OpenAudioDeviceStream(id, &format, refill, GCHandle.ToIntPtr(handle)) : null;
        if (stream is not null)
        {
            // SDL opens the device paused, so without this no sound would flow.
            SDL_ResumeAudioStreamDevice(stream);
            return new SoundDevice(stream, handle);
        }

        if (handle.IsAllocated)
        {
            handle.Free();
        }

        // The error is read before the subsystem is let go, as later SDL calls may replace it.
        Log.Warning($"[Audio] Going on without the {what}: {SDL_GetError()}");
        if (hasAudio)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint context, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc Vector2[Mixer.BlockFrames];
        var mixer = (Mixer.State)GCHandle.FromIntPtr(context).Target!;
        try
        {
            // Rounds up to whole frames of 8 bytes, so that SDL gets no less than it asked for:
            // 4100 bytes make 513 frames, mixed as 480 and then 33.
            for (var left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= Mixer.BlockFrames)
            {
                var frames = Math.Min(left, Mixer.BlockFrames);
                mixer.Mix(new Span<Vector2>(block, frames));
                SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
            }
        }
        catch (Exception failure)
        {
            // An exception that reached the native caller would end the process.
            Log.Failure(failure, "the mixer");
        }
    }
}
