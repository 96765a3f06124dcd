/*
 * Fills and shows the preview panel: callers pass values to the Set methods, and each writes
 * straight into a widget, turning missing data into a fallback text. The widget fields must be
 * assigned before the component is created, because creation runs Init, which uses them at once.
 * Showing and hiding only switch the owner's active flag, so the values last until they are set
 * again or ResetAll puts the fallbacks back.
 */
using System.Globalization;

namespace Zuno.App;

/// <summary>A panel that previews one piece of content: its picture, name, genres, cost, likes and description.</summary>
public sealed class PreviewContentView : Component
{
    public const string GENRE_PREFIX = "Genre: ";
    public const string FREE = " Free";
    public const string TOKEN_SUFIX = " Token";
    public const string TOKENS_SUFIX = " Tokens";
    public const string NO_NAME = "No name";
    public const string NO_DESCRIPTION = "No description";
    public const string NONE = "none";

    public Image _screenshotImage = null!;
    public Label _nameText = null!;
    public Label _costText = null!;
    public Label _genreText = null!;
    public Label _likeText = null!;
    public Label _descriptionText = null!;
    public GazeTrigger _seeMoreButton = null!;
    public GazeTrigger _likeButton = null!;
    public GazeTrigger _closeButton = null!;
    public Toggle _likeToggle = null!;
    public Texture? _defaultScreenshot;
    public ControllerScrollView _scrollView = null!;

    public bool IsOpened => Owner.ActiveInScene;

    public void Init()
    {
        _seeMoreButton.Init();
        _likeButton.Init();
        _closeButton.Init();
        _scrollView.Init();
        // Comes after the scroll view's Init because it also moves that view's scrollbar.
        SetDescription(null);
    }

    public void SetName(string? name) => _nameText.Text = string.IsNullOrEmpty(name) ? NO_NAME : name;

    /// <summary>
    /// Genres "Art" and "Music" give "Genre: Art, Music"; null and an empty list both give "Genre:
    /// none".
    /// </summary>
    public void SetGenre(IReadOnlyList<string>? genres) =>
        _genreText.Text = GENRE_PREFIX + (genres is { Count: > 0 } ? string.Join(", ", genres) : NONE);

    /// <summary>
    /// A negative count shows as 0, and the digits do not depend on the user's culture.
    /// </summary>
    public void SetLikeCount(int count) => _likeText.Text = Math.Max(0, count).ToString(CultureInfo.InvariantCulture);

    public void SetLike(bool isLiked) => _likeToggle.IsOn = isLiked;

    /// <summary>A new description is read from its start.</summary>
    public void SetDescription(string? description)
    {
        _descriptionText.Text = string.IsNullOrEmpty(description) ? NO_DESCRIPTION : description;
        _scrollView.SetScrollbarValue(1);
    }

    /// <summary>Without a picture of its own the panel shows the default one, or stays empty when there is none.</summary>
    public void SetScreenshot(Texture? screenshot)
    {
        var shown = screenshot ?? _defaultScreenshot;
        _screenshotImage.Texture = shown;
        // With no picture, or one without a size, the image keeps the aspect it had, so no ratio
        // is taken from a zero side.
        if (shown is { Width: > 0, Height: > 0 })
        {
            _screenshotImage.Rect.Aspect = shown.Aspect;
        }
    }

    /// <summary>
    /// 0 gives " Free", 1 gives "1 Token" and 5 gives "5 Tokens"; the space before each word is
    /// part of the constant.
    /// </summary>
    public void SetCost(int cost) =>
        _costText.Text = cost switch
        {
            0 => FREE,
            1 => "1" + TOKEN_SUFIX,
            _ => cost.ToString(CultureInfo.InvariantCulture) + TOKENS_SUFIX,
        };

    /// <summary>
    /// Passes empty values through the setters, so their fallbacks apply, the default picture
    /// included. Position and visibility stay as they are.
    /// </summary>
    public void ResetAll()
    {
        SetName(null);
        SetGenre(null);
        SetDescription(null);
        SetScreenshot(null);
        SetLikeCount(0);
        SetLike(false);
        SetCost(0);
    }

    /// <summary>The panel hangs in the room on its own canvas, so its place is its local position.</summary>
    public void SetSelectedContentPosition(float x, float y, float z) => Transform.LocalPosition = new Vector3(x, y, z);

    public void ShowContent() => SetContentActive(true);

    public void HideContent() => SetContentActive(false);

    public void SetContentActive(bool active)
    {
        // Compares the object's own flag first, so showing a shown panel does not call SetActive
        // again.
        if (Owner.Active != active)
        {
            Owner.SetActive(active);
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => Log.Info("HERE!");
}
