namespace Zuno.App;

/// <summary>
/// Which sound devices the app uses. Empty means the machine's own. A test, or a machine without a sound card, can feed the
/// microphone from a WAV file, take the microphone away ("none") or refuse it ("refused"), and write what the speakers play into a file.
/// </summary>
public sealed class SoundSettings
{
    public const string NoDevice = "none";

    /// <summary>A microphone that the system will not let the app open, as when the user has not allowed it.</summary>
    public const string RefusedDevice = "refused";

    /// <summary>
    /// Empty for the machine's microphone, "none" for none, "refused" for one that may not be used, or the path of a WAV file
    /// that it hears over and over.
    /// </summary>
    public string microphone = "";

    /// <summary>Empty for the machine's speakers, or the path of a file that receives every sample they play.</summary>
    public string speakers = "";

    private static readonly SettingsFile<SoundSettings> File = new("SoundSettings");

    public static SoundSettings Instance => File.Value;

    /// <summary>Puts the settings in force on the engine. A file that cannot be read leaves the machine's device.</summary>
    public void Apply()
    {
        Microphone.IsAbsent = microphone == NoDevice;
        Microphone.IsRefused = microphone == RefusedDevice;
        if (microphone.Length > 0 && microphone is not (NoDevice or RefusedDevice) && Microphone.StandIn is null)
        {
            try
            {
                Microphone.StandIn = Sound.Load(microphone);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Warning($"[SoundSettings] The microphone's file {microphone} is ignored: {failure.Message}");
            }
        }

        if (speakers.Length > 0 && SpeakerRecording.Current?.Path != speakers)
        {
            try
            {
                SpeakerRecording.Start(speakers);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[SoundSettings] The speakers' file {speakers} is ignored: {failure.Message}");
            }
        }
    }
}
