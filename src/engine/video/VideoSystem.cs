namespace Zuno.Engine.Video;

/// <summary>Advances the enabled players, and keeps a stepped clock from running ahead of their decoders.</summary>
internal sealed class VideoSystem : EngineSystem
{
    internal static readonly TimeSpan DefaultStallLimit = TimeSpan.FromSeconds(25);

    private readonly List<VideoPlayer> advancing = [];
    private PendingIo? hold;

    public static List<VideoPlayer> Players => EngineState.Now.Part<List<VideoPlayer>>();

    /// <summary>How long, in real time, a video may deliver nothing before it fails.</summary>
    public static TimeSpan StallLimit
    {
        get => Current.StallLimit;
        set => Current.StallLimit = value;
    }

    /// <summary>Only a new frame changes the picture: a paused video, or one between its frames, needs no drawing.</summary>
    public override bool HasNewPicture => Players.Exists(static player => player.HasNewPicture);

    /// <summary>The longest wait for a playing video's next frame after which it no longer counts as bringing frames.</summary>
    public const double LongestFrameGap = 0.25;

    /// <summary>A video plays on, and its frames come at a pace of their own; one held up by the network does not count.</summary>
    public static bool IsAnyPlaying =>
        Players.Exists(static player => player.IsPlaying && Clock.Time - player.LastFrameTime < LongestFrameGap);

    private static bool IsAnyDecoderBehind => Players.Exists(static player => player.IsBuffering);

    public override void AfterUpdate()
    {
        // A copy, since a listener may enable or disable players.
        advancing.AddRange(Players);
        foreach (var player in advancing)
        {
            try
            {
                if (player.IsRunning)
                {
                    player.Advance();
                }
            }
            catch (Exception failure)
            {
                Log.Failure(failure, $"a listener of {player}");
            }
        }

        advancing.Clear();
        ReleaseClockOnceCaughtUp();
        if (Clock.IsStepped && IsAnyDecoderBehind)
        {
            hold ??= PendingIo.Begin();
        }
    }

    public override void WhileClockHolds() => ReleaseClockOnceCaughtUp();

    public override void PrepareDraw() => Players.ForEach(static player => player.Upload());

    private void ReleaseClockOnceCaughtUp()
    {
        if (hold is not null && !IsAnyDecoderBehind)
        {
            hold.Dispose();
            hold = null;
        }
    }
    private static State Current => EngineState.Now.Part<State>();

    /// <summary>One engine's VideoSystem</summary>
    internal sealed class State
    {
        public TimeSpan StallLimit { get; set; } = DefaultStallLimit;
    }
}
