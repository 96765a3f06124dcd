using System.Diagnostics;

namespace Zuno.Engine.Audio;

/// <summary>
/// The open microphone: 48 kHz mono, in real time. Open and dispose it on the frame loop; read it from one thread.
/// </summary>
public sealed class Microphone : IDisposable
{
    private readonly SoundDevice? device;
    private readonly Sound? standIn;
    private readonly long openedAt = Stopwatch.GetTimestamp();
    private long samplesRead;

    private Microphone(SoundDevice? device, Sound? standIn) => (this.device, this.standIn) = (device, standIn);

    /// <summary>A 48 kHz clip that microphones opened from now on hear over and over, in place of the device.</summary>
    public static Sound? StandIn
    {
        get => Current.StandIn;
        set => Current.StandIn = value;
    }

    /// <summary>Makes microphones opened from now on fail, as on a machine that has none.</summary>
    public static bool IsAbsent
    {
        get => Current.IsAbsent;
        set => Current.IsAbsent = value;
    }

    /// <summary>Makes microphones opened from now on fail, as where the user refused the app the microphone.</summary>
    public static bool IsRefused
    {
        get => Current.IsRefused;
        set => Current.IsRefused = value;
    }

    private static State Current => EngineState.Now.Part<State>();

    /// <summary>Null, with a warning in the log, when the machine has none or the user refused it.</summary>
    public static Microphone? Open() => Open(out _);

    /// <summary>Null, with a warning in the log and the reason in <paramref name="fault"/>, when none could be opened.</summary>
    public static Microphone? Open(out MicrophoneFault fault)
    {
        MainThread.Check("The microphone");
        fault = IsAbsent ? MicrophoneFault.Missing : MicrophoneFault.Refused;
        if (IsAbsent || IsRefused)
        {
            Log.Warning($"[Audio] Going on without the microphone: {(IsAbsent ? "there is none" : "it was refused")}");
            return null;
        }

        if (StandIn is not null)
        {
            return new Microphone(null, StandIn);
        }

        if (SoundDevice.OpenMicrophone() is { } device)
        {
            return new Microphone(device, null);
        }

        fault = SoundDevice.CountMicrophones() == 0 ? MicrophoneFault.Missing : MicrophoneFault.Refused;
        return null;
    }

    /// <summary>Fills the whole span, or returns false if that much has not been recorded yet.</summary>
    public bool TryRead(Span<float> samples)
    {
        if (standIn is null)
        {
            return device!.TryRead(samples);
        }

        if (samplesRead + samples.Length > Stopwatch.GetElapsedTime(openedAt).TotalSeconds * Mixer.SampleRate)
        {
            return false;
        }

        foreach (ref var sample in samples)
        {
            sample = standIn.At((int)(samplesRead++ % standIn.Frames)).X;
        }

        return true;
    }

    public void Dispose()
    {
        MainThread.Check("The microphone");
        device?.Dispose();
    }

    /// <summary>One engine's Microphone</summary>
    internal sealed class State
    {
        public Sound? StandIn { get; set; }

        public bool IsAbsent { get; set; }

        public bool IsRefused { get; set; }
    }
}
