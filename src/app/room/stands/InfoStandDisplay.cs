namespace Zuno.App;

/// <summary>The display of an info stand: it plays clips that ship with the app on its own screen.</summary>
public sealed class InfoStandDisplay : Component
{
    private VideoPlayer? _player;

    /// <summary>The key of the clip that the display holds, playing or paused.</summary>
    public string? Clip { get; private set; }

    public bool IsPlaying => _player is { IsPlaying: true };

    private MeshRenderer? Screen => Owner.Get<MeshRenderer>();

    public void Play(string? clip)
    {
        if (clip is null || AssetCatalogue.FileOf(clip) is not { } file)
        {
            Log.Warning($"[InfoStandDisplay] There is no clip '{clip}'.");
            return;
        }

        Clip = clip;
        Player.Open(file, play: true);
    }

    public void Resume() => _player?.Play();

    /// <summary>Holds the clip where it is, with the still picture on the screen.</summary>
    public void Pause(Texture? still)
    {
        _player?.Pause();
        if (still is not null && Screen is { } screen)
        {
            screen.OwnMaterial.Texture = still;
        }
    }

    private VideoPlayer Player
    {
        get
        {
            if (_player is null)
            {
                _player = Owner.GetOrAdd<VideoPlayer>();
                _player.FrameShown += picture => Screen?.OwnMaterial.Texture = picture;
            }

            return _player;
        }
    }
}
