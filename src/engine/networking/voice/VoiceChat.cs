using System.Collections.Concurrent;

namespace Zuno.Engine.Networking;

/// <summary>A scene's voice client: it gives every other player in the room a <see cref="VoiceSpeaker"/> once they speak.</summary>
public sealed class VoiceChat : Component
{
    private readonly ConcurrentDictionary<int, JitterBuffer> buffers = new();
    private readonly Dictionary<int, VoiceSpeaker> speakers = [];

    // The players whose voice is dropped as it arrives; written on the frame loop, read on the network thread.
    private readonly ConcurrentDictionary<int, bool> refused = new();

    [NotCopied]
    private JoinedRoom? room;

    private volatile bool hasNewVoice;

    /// <summary>A speaker has been made for a player's voice. It lies at the root of the scene until a listener moves it.</summary>
    public event Action<VoiceSpeaker>? SpeakerLinked;

    /// <summary>The recorder on the same object.</summary>
    public VoiceRecorder? Recorder => Owner.Get<VoiceRecorder>();

    public SoundRange Range { get; init; } = new(5, 45);

    /// <summary>
    /// Whether a player's voice may be heard, asked on every frame for each other player in the room. The voice of one who may
    /// not is dropped as it arrives: it is neither played nor counted as speaking. Without a rule every voice is heard.
    /// </summary>
    public Func<RoomMember, bool>? Admits { get; set; }

    internal static VoiceChat? Running
    {
        get => Current.Running;
        private set => Current.Running = value;
    }

    internal VoiceSpeaker? SpeakerOf(RoomMember player) => speakers.GetValueOrDefault(player.Number).IfAlive();

    protected override void OnEnabled()
    {
        Running = this;
        Network.Client.VoiceReceived += Receive;
        Network.Client.PlayerLeft += Forget;
    }

    protected override void OnUpdate()
    {
        if (room != Network.Room)
        {
            ForgetAll();
            room = Network.Room;
        }

        if (room is not null)
        {
            ApplyRule(room);
        }

        if (hasNewVoice && room is not null)
        {
            hasNewVoice = false;
            LinkSpeakers(room);
        }
    }

    protected override void OnDisabled()
    {
        Running = Running == this ? null : Running;
        Network.Client.VoiceReceived -= Receive;
        Network.Client.PlayerLeft -= Forget;
        ForgetAll();
    }

    private void ApplyRule(JoinedRoom joined)
    {
        // Indexed, since this runs in every frame and an enumerator of the list's interface would be allocated.
        var players = joined.Players;
        for (var index = 0; index < players.Count; index++)
        {
            var player = players[index];
            if (player.IsLocal)
            {
                continue;
            }

            var isRefused = !IsAdmitted(player);
            if (isRefused && refused.TryAdd(player.Number, true))
            {
                buffers.GetValueOrDefault(player.Number)?.Clear();
            }
            else if (!isRefused)
            {
                refused.TryRemove(player.Number, out _);
            }
        }
    }

    /// <summary>A rule that fails refuses: a voice that nobody could vouch for stays unheard.</summary>
    private bool IsAdmitted(RoomMember player)
    {
        try
        {
            return Admits?.Invoke(player) ?? true;
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "the voice rule");
            return false;
        }
    }

    private void Receive(int playerNumber, int sequence, ReadOnlySpan<byte> message)
    {
        if (refused.ContainsKey(playerNumber))
        {
            return;
        }

        if (!buffers.TryGetValue(playerNumber, out var buffer))
        {
            buffers[playerNumber] = buffer = new JitterBuffer();
            hasNewVoice = true;
        }

        buffer.AddMessage(sequence, message);
    }

    private void LinkSpeakers(JoinedRoom joined)
    {
        foreach (var (number, buffer) in buffers.Where(voice => !speakers.ContainsKey(voice.Key)))
        {
            if (joined.Players.FirstOrDefault(player => player.Number == number) is not { } player)
            {
                // The voice has overtaken the news of its player's arrival, or outlived them. Its next frame asks again.
                buffers.TryRemove(number, out _);
                continue;
            }

            var speaker = speakers[number] = new VoiceSpeaker(player, buffer, Range);
            Stage.Add(new SceneObject($"Voice of {player.Nickname}").With(speaker));
            Log.Guard(() => SpeakerLinked?.Invoke(speaker), $"the linking of {speaker}");
        }
    }

    private void Forget(RoomMember player)
    {
        buffers.TryRemove(player.Number, out _);
        if (speakers.Remove(player.Number, out var speaker))
        {
            speaker.EndVoice();
        }
    }

    private void ForgetAll()
    {
        speakers.Values.ToList().ForEach(speaker => Forget(speaker.Player));
        buffers.Clear();
        refused.Clear();
    }
    private static State Current => EngineState.Now.Part<State>();

    /// <summary>One engine's VoiceChat</summary>
    internal sealed class State
    {
        public VoiceChat? Running { get; set; }
    }
}
