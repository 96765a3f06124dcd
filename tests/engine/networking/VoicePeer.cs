using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuno.Engine.Tests;

/// <summary>
/// A player's engine in a process of its own, on a real clock and the real sound devices. It joins the room, spawns an
/// avatar and writes a line of <see cref="VoiceNews"/> on every tick. It takes "mute" and "leave" on its input, and ends
/// when its input does: with the test that started it, however that ends.
/// </summary>
internal static class VoicePeer
{
    public const string Argument = "--voice-peer";
    private const string Room = "hall";

    /// <summary>Ends a player that its test has forgotten, or whose engine is stuck.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    /// <summary>How long the engine has to end once the input has.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    public static void Run(string player, int port, float x, bool speaks, string dataFolder)
    {
        _ = Task.Delay(Lifetime).ContinueWith(_ => Environment.Exit(1), TaskScheduler.Default);
        using var host = new EngineHost(new EngineOptions { DataFolder = dataFolder, Display = DisplayMode.None });
        Network.Nickname = player;
        Network.TicketSource = () => Task.FromResult<RelayTicket?>(new RelayTicket("localhost", port, player));
        Network.DefineTemplate("Avatar", () => new SceneObject().With(new VoiceView()).With(new SharedLevel()));
        var listener = new SceneObject().With(new Ears()).With(new VoiceRecorder { Transmits = speaks });
        var chat = Stage.Add(listener).Add<VoiceChat>();
        var (linked, removed) = (0, 0);
        chat.SpeakerLinked += speaker =>
        {
            linked++;
            speaker.RemoteVoiceRemoved += () => removed++;
        };

        var commands = ReadCommands();
        var (hasSpawned, nextTick) = (false, 0.0);
        Network.Connect();
        host.Run(() =>
        {
            if (!hasSpawned && Network.InRoom)
            {
                Network.Spawn("Avatar", new Vector3(x, 0, 0), Quaternion.Identity);
                hasSpawned = true;
            }
            else if (!hasSpawned && Network.IsReady)
            {
                Network.JoinOrCreateRoom(Room);
            }

            if (Clock.Time >= nextTick)
            {
                nextTick = Clock.Time + (1.0 / Network.TickRate);
                var voices = Stage.FindAll<VoiceView>().Select(Describe).OfType<VoiceOfPlayer>();
                Console.WriteLine(JsonSerializer.Serialize(new VoiceNews(linked, removed, [.. voices])));
            }

            while (commands.TryDequeue(out var command))
            {
                switch (command)
                {
                    case "mute":
                        chat.Recorder!.Transmits = false;
                        break;
                    case "leave":
                        Network.Disconnect();
                        break;
                    default:
                        return true;
                }
            }

            return false;
        });
    }

    private static VoiceOfPlayer? Describe(VoiceView view)
    {
        var level = view.Owner.Require<SharedLevel>().Level;
        return view.Owner.Get<NetView>()?.OwningPlayer is { } player
            ? new VoiceOfPlayer(player.Nickname, view.IsRecording, view.IsSpeaking, level)
            : null;
    }

    /// <summary>
    /// The lines of the input as they come, then a null for its end. An engine that does not stop soon after is ended.
    /// </summary>
    private static ConcurrentQueue<string?> ReadCommands()
    {
        var commands = new ConcurrentQueue<string?>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
            {
                commands.Enqueue(line);
            }

            commands.Enqueue(null);
            Thread.Sleep(Grace);
            Environment.Exit(1);
        })
        { IsBackground = true }.Start();
        return commands;
    }

    /// <summary>Shares the owner's microphone level with the room, as an avatar does to move its jaw.</summary>
    private sealed class SharedLevel : Component, INetworkState
    {
        public float Level { get; private set; }

        public void SerializeNetworkState(StateStream stream) =>
            Level = stream.Sync(stream.IsWriting ? Owner.Require<VoiceView>().Level : Level);
    }
}

/// <summary>What one player's app knows of the voices in the room at one moment.</summary>
internal sealed record VoiceNews(int SpeakersLinked, int VoicesRemoved, VoiceOfPlayer[] Players)
{
    public VoiceOfPlayer? Of(string player) => Players.FirstOrDefault(voice => voice.Player == player);
}

/// <param name="Level">The microphone's level as its owner shares it.</param>
internal sealed record VoiceOfPlayer(string Player, bool IsRecording, bool IsSpeaking, float Level);
