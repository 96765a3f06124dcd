namespace Zuno.Engine.Audio;

/// <summary>Why no microphone could be opened, which the user can mend in different ways.</summary>
public enum MicrophoneFault
{
    /// <summary>The machine lists no microphone at all.</summary>
    Missing,

    /// <summary>The machine has one, but the system or the user would not let the app open it.</summary>
    Refused,
}
