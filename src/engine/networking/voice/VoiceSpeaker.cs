namespace Zuno.Engine.Networking;

/// <summary>Plays another player's voice, from the place of that player's <see cref="VoiceView"/> if there is one.</summary>
public sealed class VoiceSpeaker : Component
{
    private readonly JitterBuffer buffer;
    private readonly SoundRange range;

    internal VoiceSpeaker(RoomMember player, JitterBuffer buffer, SoundRange range) =>
        (Player, this.buffer, this.range) = (player, buffer, range);

    /// <summary>The player, or this client, has left the room. The speaker's object is destroyed afterwards.</summary>
    public event Action? RemoteVoiceRemoved;

    public RoomMember Player { get; }

    public bool IsSpeaking => buffer.IsReceiving;

    /// <summary>How much voice is waiting to be played.</summary>
    public int LagMilliseconds => buffer.LagMilliseconds;

    internal VoiceView? Mouth { get; set; }

    internal void EndVoice()
    {
        Log.Guard(() => RemoteVoiceRemoved?.Invoke(), $"the removal of {this}");
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        buffer.Gain = Vector2.Zero;
        Mixer.Add(buffer);
    }

    protected override void OnLateUpdate()
    {
        if (Mouth.IsAlive())
        {
            Transform.Position = Mouth.Transform.PointToWorld(Mouth.MouthOffset);
        }

        buffer.Gain = Mouth.IsAlive() ? Ears.GainOf(Transform.Position, range) : Vector2.One;
    }

    protected override void OnDisabled() => buffer.Gain = Vector2.Zero;

    protected override void OnDestroyed() => buffer.IsFinished = true;
}
