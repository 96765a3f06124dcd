using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>A popup over everything that stands in for one of a phone's system sheets. It ends with its scene.</summary>
internal sealed class Dialog : Component
{
    private const int CanvasOrder = 800;

    private readonly TaskCompletionSource closed = new();

    public Task Closed => closed.Task;

    public static Dialog Open(string title, params SceneObject?[] children)
    {
        var dialog = new Dialog();
        var close = CloseButton();
        close.Clicked += dialog.Close;
        Stage.Add(OverlayCanvas(title, CanvasOrder, Popup([close, PopupTitle(title), .. children])).With(dialog));
        return dialog;
    }

    /// <summary>A dialog that Escape closed has used the press up.</summary>
    public void Close()
    {
        EscapeKey.Take();
        Owner.Destroy();
    }

    protected override void OnDestroyed() => closed.SetResult();
}
