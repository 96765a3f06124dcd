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
    public static Sound? StandIn { get; set; }

    /// <summary>Makes microphones opened from now on fail, as on a machine that has none or where the user refused it.</summary>
    public static bool IsAbsent { get; set; }

    /// <summary>Null, with a warning in the log, when the machine has none or the user refused it.</summary>
    public static Microphone? Open()
    {
        if (IsAbsent)
        {
            Log.Warning("[Audio] Going on without the microphone: there is none");
            return null;
        }

        var device = StandIn is null ? SoundDevice.OpenMicrophone() : null;
        return device is null && StandIn is null ? null : new Microphone(device, StandIn);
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

    public void Dispose() => device?.Dispose();
}
