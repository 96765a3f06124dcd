namespace Zuno.App;

/// <summary>One gem of the venue: its kind and index within the kind, shown while a gem drop runs and taken by touch.</summary>
public sealed class GEMS_Component : DropItem
{
    public string gemType = "";
    public GemCollect? GemContent;

    /// <summary>The gem's picture for the take notice; the default gem picture when its own is missing.</summary>
    public Texture? SpriteImageGem;

    private CancellationTokenSource? pictureLoad;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LoadPicture().Forget();
    }

    protected override void OnDestroyed() => pictureLoad?.Cancel();

    private async Task LoadPicture()
    {
        if (GameSystem.Instance is null)
        {
            return;
        }

        pictureLoad ??= new CancellationTokenSource();
        var picture = await GameSystem.Data.DownloadGemImage(pictureLoad, GemContent);
        if (!IsDestroyed)
        {
            SpriteImageGem = picture ?? ResourcesComponent.Textures.DefaultGemImg;
        }
    }

    protected override void Touched(Player player)
    {
        if (player.Owner.GetBelow<TriggerTakeGems>() is { } magnet)
        {
            magnet.TakeGem(this).Forget();
        }

        Log.Info($"[GEMS_Component] Enter: {indexComponent}");
    }
}
