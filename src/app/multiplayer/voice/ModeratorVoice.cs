namespace Zuno.App;

/// <summary>
/// Follows the room-wide voice setting as the moderator's avatar carries it. Only a change counts; the first value heard
/// can mute this user, but never opens a microphone that the user did not open.
/// </summary>
public sealed class ModeratorVoice
{
    private bool? _last;

    /// <summary>What the local microphone is to be set to, or null to leave it as it is.</summary>
    public bool? Heard(bool isOn)
    {
        var isFirst = _last is null;
        if (_last == isOn)
        {
            return null;
        }

        _last = isOn;
        return isFirst && isOn ? null : isOn;
    }
}
