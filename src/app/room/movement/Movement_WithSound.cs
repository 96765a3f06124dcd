namespace Zuno.App;

/// <summary>The player's mover with its sounds: a thud on landing, a spring on jumping, and strokes or wind that follow the speed.</summary>
public sealed class Movement_WithSound : Movement
{
    /// <summary>The one-off sounds; the room games play theirs on it too.</summary>
    public SoundEmitter? audioSource;

    /// <summary>The looping sound of swimming or flying.</summary>
    public SoundEmitter? _audioSource;

    public bool _isFalling;

    public override void SetTypeMovement(TypeMovement type)
    {
        if (_audioSource is { } loop)
        {
            loop.Stop();
            loop.Clip = type switch
            {
                TypeMovement.Swim => SoundLibrary.Instance.Swimming,
                TypeMovement.Fly => SoundLibrary.Instance.Fly,
                _ => null,
            };
            loop.Play();
        }

        base.SetTypeMovement(type);
    }

    public override void Move(Vector3 direction)
    {
        base.Move(direction);
        _audioSource?.Volume = velocity;
    }

    public override void Jump()
    {
        base.Jump();
        audioSource?.PlayOnce(SoundLibrary.Instance.Jump_UP);
    }

    protected override void OnEnabled()
    {
        if (!IsMine && Player.instance is not null)
        {
            foreach (var source in (SoundEmitter?[])[audioSource, _audioSource])
            {
                source?.Stop();
                source?.Volume = 0;
                source?.Enabled = false;
            }
        }
    }

    protected override void OnUpdate()
    {
        if (!IsMine)
        {
            return;
        }

        var isFalling = IsFalling;
        if (_isFalling && !isFalling)
        {
            audioSource?.PlayOnce(SoundLibrary.Instance.Jump_Down);
        }

        _isFalling = isFalling;
    }
}
