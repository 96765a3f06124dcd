using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zuno.Engine.Tests;

/// <summary>
/// The test's end of a <see cref="VoicePeer"/>, whose sound devices are files: one that the microphone hears, and one that
/// takes what the speakers play. Disposing ends the process, whatever state it is in, and deletes the files.
/// </summary>
internal sealed class PeerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string player;
    private readonly TempFolder files = new();
    private readonly Process process;
    private readonly List<VoiceNews> news = [];
    private readonly ConcurrentQueue<string> complaints = new();

    /// <param name="microphone">What the player says, over and over; null for one who never speaks.</param>
    public PeerProcess(string player, int relayPort, float x, Sound? microphone = null)
    {
        this.player = player;
        File.WriteAllBytes(files["microphone"], microphone is null ? [] : Samples(microphone));
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_INPUT_FILE"] = files["microphone"],
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = files["speakers"],
                ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
            },
        };
        var (place, speaks) = (x.ToString(CultureInfo.InvariantCulture), $"{microphone is not null}");
        string[] arguments =
            [typeof(PeerProcess).Assembly.Location, VoicePeer.Argument, player, $"{relayPort}", place, speaks, files["data"]];
        arguments.ToList().ForEach(start.ArgumentList.Add);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<VoiceNews> News
    {
        get
        {
            lock (news)
            {
                return [.. news];
            }
        }
    }

    /// <summary>Waits, in real time, for the latest news to fit, and returns it.</summary>
    public VoiceNews Until(Func<VoiceNews, bool> condition, string what) =>
        UntilHistory(heard => condition(heard[^1]), what)[^1];

    /// <summary>Waits, in real time, for all the news so far to fit, and returns it.</summary>
    public IReadOnlyList<VoiceNews> UntilHistory(Func<IReadOnlyList<VoiceNews>, bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        for (var heard = News; ; heard = News)
        {
            if (heard.Count > 0 && condition(heard))
            {
                return heard;
            }

            if (process.HasExited || waited.Elapsed > Patience)
            {
                var last = heard.Count > 0 ? heard[^1] : null;
                throw new TimeoutException(
                    $"{player} never {what}. Last: {JsonSerializer.Serialize(last)}\n{string.Join("\n", complaints)}");
            }

            Thread.Sleep(20);
        }
    }

    public void Tell(string command) => process.StandardInput.WriteLine(command);

    /// <summary>Closes the input, which ends the engine as a user's quit does, and waits for the process to end.</summary>
    public void End()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{player} did not end well.\n{string.Join("\n", complaints)}");
        }
    }

    /// <summary>All that the speakers have played so far, left and right; after <see cref="End"/>, all of it.</summary>
    public Vector2[] PlayedSound()
    {
        using var file = new FileStream(files["speakers"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray();
    }

    /// <summary>
    /// Waits, in real time, until the speakers have played this many audible seconds. The sound device runs behind the
    /// news, and on a busy machine far behind, so what was told is only heard a while later.
    /// </summary>
    public void UntilPlayed(float seconds)
    {
        var waited = Stopwatch.StartNew();
        while (new SoundMeter(PlayedSound()).AudibleSeconds < seconds)
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                throw new TimeoutException($"{player}'s speakers never played {seconds:0.00} s.\n{string.Join("\n", complaints)}");
            }

            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        process.Dispose();
        files.Dispose();
    }

    /// <summary>The device files hold raw 48 kHz samples as the engine's sound streams take them: 32-bit floats.</summary>
    private static byte[] Samples(Sound sound) =>
        MemoryMarshal.AsBytes<float>([.. Enumerable.Range(0, sound.Frames).Select(index => sound.At(index).X)]).ToArray();

    private void Take(string? line)
    {
        if (line is ['{', ..] && JsonSerializer.Deserialize<VoiceNews>(line) is { } item)
        {
            lock (news)
            {
                news.Add(item);
            }
        }
        else if (line is not null)
        {
            complaints.Enqueue(line);
        }
    }
}
