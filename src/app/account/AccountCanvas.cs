using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The two canvases that the login scene and the profile scene are each made of.</summary>
public static class AccountCanvas
{
    private const int PopupOrder = 100;

    /// <summary>The screens, on the backdrop that they share.</summary>
    public static SceneObject Screens(params SceneObject?[] screens) =>
        OverlayCanvas("Screens", order: 0, [Backdrop(Background()), .. screens]);

    /// <summary>A scene's own popups and those that both scenes have.</summary>
    public static SceneObject Popups(params SceneObject?[] popups) =>
        OverlayCanvas("Popups", PopupOrder, [.. popups, PlayModeLayout.Build(), .. SharedPopupsLayout.Build()]);

    // A screen's picture shows only as a hint of colour, so that forms stay readable on it.
    private static Image Background() =>
        Picture(fit: ImageFit.Cover).Named("Background").Tint(Color.White.WithAlpha(0.07f)).With(new ControllerBackground());
}
