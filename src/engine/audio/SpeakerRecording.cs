namespace Zuno.Engine.Audio;

/// <summary>
/// The test form of the speakers: every block that the mixer puts out is added to a file as it goes, as 32-bit floating-point
/// frames (left, right) at 48 kHz with no header, so that another process can read what was played while this one runs.
/// </summary>
public sealed class SpeakerRecording : IDisposable
{
    private readonly FileStream file;
    private readonly byte[] bytes = new byte[Mixer.BlockFrames * 2 * sizeof(float)];

    private SpeakerRecording(string path)
    {
        Path = path;
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        Mixer.Mixed += Write;
    }

    public string Path { get; }

    /// <summary>The recording of this engine, if one was started.</summary>
    public static SpeakerRecording? Current
    {
        get => Held.Current;
        private set => Held.Current = value;
    }

    private static Holdings Held => EngineState.Now.Part<Holdings>();

    /// <summary>Starts recording into a new file at the path, in place of an earlier recording.</summary>
    public static SpeakerRecording Start(string path)
    {
        Current?.Dispose();
        return Current = new SpeakerRecording(path);
    }

    /// <summary>What a recording holds so far.</summary>
    public static Vector2[] Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length / sizeof(float) / 2 * sizeof(float) * 2];
        stream.ReadExactly(bytes);
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray();
    }

    public void Dispose()
    {
        Mixer.Mixed -= Write;
        lock (file)
        {
            file.Dispose();
        }

        Current = Current == this ? null : Current;
    }

    /// <summary>On the thread that mixed the block.</summary>
    private void Write(ReadOnlySpan<Vector2> block)
    {
        var length = block.Length * 2 * sizeof(float);
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(block).CopyTo(bytes);
        lock (file)
        {
            if (file.CanWrite)
            {
                file.Write(bytes, 0, length);
                file.Flush();
            }
        }
    }

    /// <summary>One engine's SpeakerRecording</summary>
    internal sealed class Holdings
    {
        public SpeakerRecording? Current { get; set; }
    }
}
