namespace Zuno.App;

/// <summary>
/// What the console's list tiles share: the cover with its spinner, the press that waits for it, and downloads that end
/// with the tile.
/// </summary>
/// <remarks>
/// A cover still coming spins and cannot be pressed. Once its download has ended, with or without a picture, and for a
/// record that names no cover at all, the tile shows what it has, or the default picture, and can be pressed.
/// </remarks>
public abstract class ConsoleCoverTile : Component, ICoverTile
{
    public SceneObject? LoadingCircle;

    /// <summary>1 while the record's cover is there, 0 while it is missing.</summary>
    public int UpdateCount;

    /// <summary>The tile's position in the page load that made it, from 0; swiped-in tiles keep 0.</summary>
    public int IndexPoster { get; set; }

    private bool _coverSettled;

    /// <summary>Fires when the tile is released, so that what it still waits for stops.</summary>
    protected CancellationTokenSource Released { get; } = new();

    protected bool IsReleased => Released.IsCancellationRequested;

    /// <summary>The image the cover is drawn in.</summary>
    protected abstract Image? CoverImage { get; }

    /// <summary>The button that the cover's readiness switches.</summary>
    protected abstract Button? CoverButton { get; }

    /// <summary>Whether a record is set.</summary>
    protected abstract bool HasRecord { get; }

    /// <summary>The picture a tile without a cover shows.</summary>
    public virtual Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    /// <summary>The picture the cover shows; writing nothing shows the default picture.</summary>
    public Texture? ImageView
    {
        get => CoverImage?.Texture;
        set => CoverImage?.Texture = value ?? DefaultImage;
    }

    /// <summary>The picture the tile should show now, switching the spinner and the button to suit.</summary>
    public abstract Texture? ContentImage { get; }

    /// <summary>Picks the cover to show: the record's texture, or the default once nothing more will come.</summary>
    /// <param name="readiness">The texture whose arrival makes the tile ready.</param>
    /// <param name="shown">The texture the tile shows once ready.</param>
    /// <param name="hasAddress">Whether the record names the cover at all.</param>
    protected Texture? PickCover(Texture? readiness, Texture? shown, bool hasAddress)
    {
        var isWaiting = readiness is null && hasAddress && !_coverSettled;
        CoverButton?.Interactable = !isWaiting;
        SetShown(LoadingCircle, isWaiting);
        UpdateCount = readiness is null ? 0 : 1;
        return isWaiting ? null : shown ?? DefaultImage;
    }

    /// <summary>Runs a cover download, logs its failure, and marks the cover settled however it ended.</summary>
    protected async Task<bool> LoadCover(Func<CancellationTokenSource, Task> download)
    {
        _coverSettled = false;
        try
        {
            await download(Released);
            return !IsReleased;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[{GetType().Name}] Cover: {error.Message}");
            return false;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            _coverSettled = !IsReleased;
        }
    }

    protected override void OnUpdate() => CoverTile.Update(this, HasRecord, DefaultImage, tileTrigger: null);

    protected override void OnDestroyed()
    {
        Released.Cancel();
        Released.Dispose();
    }

    /// <summary>A routine of one step that opens the record's window, unless the tile is empty or the keyboard is up.</summary>
    protected System.Collections.IEnumerator OpenUnlessTyping(Action open)
    {
        if (HasRecord && !IsKeyboardShown)
        {
            open();
        }

        yield break;
    }

    protected static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }

    /// <summary>Whether the console's keyboard is up, which holds every tile's press back.</summary>
    protected static bool IsKeyboardShown => WorldUI.Instance?.GetKeyboard() is { Keyboard.ActiveInScene: true };
}
