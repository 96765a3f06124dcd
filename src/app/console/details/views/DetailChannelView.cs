namespace Zuno.App;

/// <summary>What the channel detail window shows of one channel: its title, description, preview and play button.</summary>
public sealed class DetailChannelView : Component
{
    public Label? _nameText;
    public Label? _descriptionText;
    public Image? _previewPhotoImage;

    /// <summary>The preview's frame, whose shape follows the mode.</summary>
    public UiRect? _previewRatio;

    /// <summary>The landscape window's header, laid out anew for the headset.</summary>
    internal DetailHeader? Header;
    public GazeTrigger? _playButton;
    public Button? _playButtonUI;

    /// <summary>The scroll area of the channel's videos.</summary>
    public ScrollView? ScrollTableRect;

    /// <summary>Optional: only the portrait window binds it.</summary>
    public Button? SearchBtn;

    public void ResetScroll()
    {
        Log.Info("[DetailChannelView] ResetScroll");
        ScrollTableRect?.Position = new Vector2(0, 1);
    }

    public void SetName(string? value)
    {
        _nameText?.Text = string.IsNullOrEmpty(value) ? DetailContentView.NoName : DetailText.Clean(value);
        ResetScroll();
    }

    public void SetDescription(string? value) =>
        _descriptionText?.Text = string.IsNullOrEmpty(value) ? DetailContentView.NoDescription : DetailText.Clean(value);

    /// <summary>The flat view crops the preview to the header's shape; the headset shows all of it.</summary>
    public void SetPreviewPhoto(Texture? texture)
    {
        if (texture is null)
        {
            Log.Info("[DetailChannelView] SetPreviewPhoto Texture Null");
            return;
        }

        if (_previewPhotoImage is not { } image)
        {
            return;
        }

        DetailViews.FitHeader(image, _previewRatio);
        Header?.Fit(texture);
        image.Texture = texture;
        image.Owner.SetActive(true);
    }

    public void SetActivePlayChannel(bool isActive) => _playButtonUI?.Owner.SetActive(isActive);

    public void AddPlayButtonClickListener(Action action)
    {
        _playButton?.AddOnClickListener(action);
        _playButtonUI?.Clicked += action;
    }

    public void AddSearchButtonClickListener(Action action) => SearchBtn?.Clicked += action;

    protected override void OnEnabled() => DetailViews.ShowCloseButton();
}
