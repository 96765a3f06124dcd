namespace Zuno.App;

/// <summary>Tells of a failure. OK and close both hide it and then run its click action.</summary>
public sealed class ControllerErrorPopup : ControllerCanvasAnimatedBase
{
    /// <summary>The size that the message has until someone sets another.</summary>
    public const int UsualFontSize = 60;

    public Action? _onClickAction;
    public Button _okButton = null!;
    public Button _closeButton = null!;
    public Label _headText = null!;
    public Label _descriptionText = null!;

    /// <summary>Stands in for an empty message, which is what a request without a reply leaves.</summary>
    public Label NoDetailsText = null!;

    private float usualSize;

    /// <summary>Shows a failed reply, or that none came.</summary>
    public static void Show(SimpleResponse? reply, Action? onClick = null) => Show(reply?.errorCode ?? 0, reply?.error, onClick);

    public static void Show(long code, string? text, Action? onClick = null) => Open(onClick)?.SetError(code, text);

    public static void Show(string title, string? text, Action? onClick = null) => Open(onClick)?.SetError(title, text);

    public override void Init()
    {
        base.Init();
        usualSize = _descriptionText.FontSize;
        _okButton.Clicked += Close;
        _closeButton.Clicked += Close;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void SetError(long respounseCode, string? desc)
    {
        Log.Info($"[ControllerErrorPopup] SetError: code={respounseCode}, desc={desc}");
        SetError(TitleByCode(respounseCode), desc);
    }

    public void SetError(string title, string? desc)
    {
        _headText.Text = title;
        _descriptionText.Text = desc ?? "";
        _descriptionText.Owner.SetActive(!string.IsNullOrEmpty(desc));
        NoDetailsText.Owner.SetActive(string.IsNullOrEmpty(desc));
    }

    /// <summary>The action stays set after it ran.</summary>
    public void AddOnClickListener(Action? action) => _onClickAction = action;

    public void RemoveOnClickListener() => _onClickAction = null;

    /// <summary>Sizes the message relative to <see cref="UsualFontSize"/>.</summary>
    public void SetTextFontSize(int size) => _descriptionText.FontSize = usualSize * size / UsualFontSize;

    // The click action is always replaced: an earlier error's would lead somewhere that has nothing to do with this one.
    private static ControllerErrorPopup? Open(Action? onClick)
    {
        ShowPopup<ControllerErrorPopup>();
        var popup = Registered<ControllerErrorPopup>();
        popup?.AddOnClickListener(onClick);
        return popup;
    }

    private static string TitleByCode(long code) => code switch
    {
        0 => "Alert",
        401 => "Unauthorized",
        403 => "Forbidden",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Error",
    };

    private void Close()
    {
        HidePopup<ControllerErrorPopup>();
        _onClickAction?.Invoke();
    }
}
