namespace Zuno.App;

/// <summary>Shows whether one of the moderator's room-wide switches is on: one picture for on, one for off.</summary>
public abstract class ModeratorSwitchIndicator : Component
{
    protected abstract bool IsOn { get; }

    protected abstract SceneObject? OnObject { get; }

    protected abstract SceneObject? OffObject { get; }

    protected override void OnUpdate()
    {
        var on = IsOn;
        OnObject?.SetActive(on);
        OffObject?.SetActive(!on);
    }
}

/// <summary>Whether the others may move.</summary>
public sealed class MultiplayerSpriteMoveController : ModeratorSwitchIndicator
{
    public SceneObject? MovementAllOn;
    public SceneObject? MovementAllOff;

    protected override bool IsOn => MultiplayerSettings.Instance.isMoveOtherUsersActive;

    protected override SceneObject? OnObject => MovementAllOn;

    protected override SceneObject? OffObject => MovementAllOff;
}

/// <summary>Whether the others' video is shown.</summary>
public sealed class MultiplayerSpriteVideoController : ModeratorSwitchIndicator
{
    public SceneObject? VideoAllOn;
    public SceneObject? VideoAllOff;

    protected override bool IsOn => MultiplayerSettings.Instance.isVideoShowOtherUsersActive;

    protected override SceneObject? OnObject => VideoAllOn;

    protected override SceneObject? OffObject => VideoAllOff;
}

/// <summary>Whether the others may speak.</summary>
public sealed class MultiplayerSpriteVoiceController : ModeratorSwitchIndicator
{
    public SceneObject? VoicAllOn;
    public SceneObject? VoicAllOff;

    protected override bool IsOn => MultiplayerSettings.Instance.isVoiceOtherUsersActive;

    protected override SceneObject? OnObject => VoicAllOn;

    protected override SceneObject? OffObject => VoicAllOff;
}
