namespace Zuno.App;

// The chat bubble over an avatar, which shows a line for 15 seconds with its countdown.
public sealed partial class Highlighter_New
{
    public const float BubbleSeconds = 15;

    public Label? textChat;
    public Label? counterTimer;

    private bool _inProgressMsg;
    private float _timer = BubbleSeconds;
    private int _timerInt32;

    /// <summary>What the countdown shows now; nothing while no bubble shows.</summary>
    public int? Countdown => _inProgressMsg ? _timerInt32 : null;

    private SceneObject? Bubble => textChat?.Owner.Parent;

    /// <summary>Shows the line in the bubble; a new line replaces the last and starts the countdown again.</summary>
    public void UpdateChat(string text)
    {
        Log.Info($"[Highlighter_New] UpdateChat: {text.Length} characters");
        Bubble?.SetActive(true);
        if (textChat is { } label)
        {
            ChatText.Show(label, text);
        }

        _timer = BubbleSeconds;
        _timerInt32 = (int)BubbleSeconds;
        counterTimer?.Text = _timerInt32.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _inProgressMsg = true;
    }

    /// <summary>The bubble goes on the first frame after the countdown has shown 0.</summary>
    private void CountDown(float seconds)
    {
        if (!_inProgressMsg)
        {
            return;
        }

        if (_timerInt32 <= 0)
        {
            Bubble?.SetActive(false);
            _inProgressMsg = false;
            return;
        }

        _timer -= seconds;
        _timerInt32 = (int)Math.Round(_timer, MidpointRounding.ToEven);
        counterTimer?.Text = _timerInt32.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
