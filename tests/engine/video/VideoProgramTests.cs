/*
 * Checks the outside programs behind the player: the message when one is missing, a page address
 * resolved by a yt-dlp script, and decoders that end with their player or app. WithSearchPath
 * swaps PATH around a test body, and IsBeingDecoded looks through /proc for a process that names
 * the file. PATH belongs to the whole process, so it is put back even when the body throws.
 */
using System.Diagnostics;

namespace Zuno.Engine.Tests;

/// <summary>The programs that the player starts.</summary>
[Collection(nameof(ProcessWide))]
public sealed class VideoProgramTests(Footage footage) : VideoTest(footage)
{
    private const string VideoOfDoomedApp = "ZUNO_TEST_DOOMED_VIDEO";
    private const string Page = "https://www.youtube.com/watch?v=abc";

    [Theory]
    [InlineData(null, "need the ffmpeg program")]
    [InlineData(Page, "need the yt-dlp program")]
    public void AMissingProgramIsNamed(string? address, string reason) => WithSearchPath(_ => "", () =>
    {
        Player.Open(address ?? Footage["clip.mp4"]);
        Assert.Contains(reason, Failure());
    });

    [Fact]
    public void AYouTubePagePlaysWhatTheUsersResolverFinds()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("The stand-in is a shell script.");
            return;
        }

        using var server = new FootageServer(Footage.Folder);
        // Prints the clip's address only if the arguments end in -- and the page, so the player
        // must pass the address last, after its options. Any other address makes the script exit
        // with 1.
        File.WriteAllText(Footage["yt-dlp"],
            $"#!/bin/sh\ncase \"$*\" in *'-- {Page}') echo {server["clip.mp4"]};; *) exit 1;; esac\n");
        File.SetUnixFileMode(Footage["yt-dlp"], UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // The folder goes first so that this yt-dlp is found before an installed one; the old path
        // stays so that ffmpeg is still found.
        WithSearchPath(path => $"{Footage.Folder}:{path}", () =>
        {
            Open(Page);
            Engine.Advance(1);
            AssertAt(1);

            Player.Open("https://youtu.be/removed");
            Assert.Contains("no playable video", Failure());
        });
    }

    [Fact]
    public void TheDecoderEndsWithItsPlayer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Processes are found through /proc.");
        Open(Footage["clip.mp4"]);
        // Without this check, the wait below would pass even if no decoder had ever run.
        Assert.True(IsBeingDecoded(Footage["clip.mp4"]));

        Player.Owner.Destroy();

        Engine.StepUntil(() => !IsBeingDecoded(Footage["clip.mp4"]), seconds: 0);
    }

    /// <summary>The app that is killed is this same test, run in a process of its own.</summary>
    [Fact]
    public void TheDecoderEndsWithAKilledApp()
    {
        // The variable marks the child process and carries the video's path. The child plays it,
        // says so and sleeps until it is killed.
        if (Environment.GetEnvironmentVariable(VideoOfDoomedApp) is { } video)
        {
            Open(video);
            Console.Error.WriteLine("playing");
            Thread.Sleep(TimeSpan.FromMinutes(2));
            return;
        }

        Assert.SkipUnless(OperatingSystem.IsLinux(), "Processes are found through /proc.");
        string[] thisTest = [GetType().Assembly.Location, "-method", $"*.{nameof(TheDecoderEndsWithAKilledApp)}"];
        using var app = Process.Start(new ProcessStartInfo("dotnet", thisTest)
        {
            Environment = { [VideoOfDoomedApp] = Footage["silent.mp4"], ["TMPDIR"] = Footage.Folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Null means that the child's error stream has closed, so a child that dies early ends the
        // loop.
        while (app.StandardError.ReadLine() is not ("playing" or null))
        {
        }

        // Looked up while the app is alive but asserted after the kill, so that a failure does not
        // leave the child running.
        var wasDecoding = IsBeingDecoded(Footage["silent.mp4"]);
        app.Kill();

        Assert.True(wasDecoding);
        Engine.StepUntil(() => !IsBeingDecoded(Footage["silent.mp4"]), seconds: 0);
    }

    private static bool IsBeingDecoded(string path) => Directory.EnumerateDirectories("/proc").Any(process =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline")).Contains("file:" + path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A process may end between listing and reading, or be closed to this user; neither
            // counts as decoding.
            return false;
        }
    });

    private static void WithSearchPath(Func<string?, string> change, Action test)
    {
        var original = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", change(original));
        try
        {
            test();
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", original);
        }
    }
}
