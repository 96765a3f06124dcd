using System.Runtime.InteropServices;
using Zuno.Engine.Rendering;
using Zuno.Engine.UI;

namespace Zuno.Engine.Desktop;

/// <summary>
/// The parts of the window that a frame changes: the backdrop, the view and the overlay are laid again only there, and only
/// those parts go to the screen. Where the window cannot put a part of itself on the screen, every frame lays all of it.
/// </summary>
internal sealed class WindowChanges
{
    /// <summary>Each part costs a pass of every layer over it; beyond so many, parts join.</summary>
    private const int MaxAreas = 8;

    private readonly DamageList changed = new(MaxAreas);
    private readonly List<PixelArea> laid = [];
    private bool isWhole = true;
    private (int Width, int Height, Color Backdrop) laidLook;

    /// <summary>The parts that the frame being drawn lays again, which do not overlap: the whole window, a few parts of it, or none.</summary>
    public ReadOnlySpan<PixelArea> Laid => CollectionsMarshal.AsSpan(laid);

    /// <summary>Whether the frame being drawn lays the whole window.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>This frame's picture differs there from the last one's.</summary>
    public void Add(PixelArea area)
    {
        if (!area.IsEmpty)
        {
            changed.Add(area.ToRect());
        }
    }

    /// <summary>This frame's picture may differ anywhere.</summary>
    public void AddAll() => isWhole = true;

    /// <summary>Settles the parts to lay, once every layer has said what changed and before any is laid.</summary>
    public void Settle(bool showsParts, int width, int height, Color backdrop)
    {
        var window = new PixelArea(0, 0, width, height);
        IsWhole = isWhole || !showsParts || laidLook != (width, height, backdrop);
        laidLook = (width, height, backdrop);
        laid.Clear();
        if (IsWhole)
        {
            laid.Add(window);
            return;
        }

        foreach (var area in changed.Areas)
        {
            var part = PixelArea.From(area).Intersection(window);
            if (!part.IsEmpty)
            {
                laid.Add(part);
            }
        }
    }

    /// <summary>After the frame went to the screen: the next one starts with nothing changed, unless the window swapped.</summary>
    public void Shown(bool isSwapped)
    {
        changed.Clear();
        isWhole = isSwapped;
    }
}
