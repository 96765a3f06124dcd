using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>
/// The painted pixels of a rectangle and all that it holds, kept while only its place changes: a page of a paged scroll view
/// glides as a whole, and copying its picture to each new place costs a fraction of painting its contents there again.
/// It stands for them in its canvas's drawing, as one item at the rectangle's place.
/// </summary>
internal sealed class KeptPicture : Visual, IDisposable
{
    /// <summary>Beyond any surface: what holds the rectangle's contents is its own bounds and masks, not those around it.</summary>
    public static readonly ClipArea Unclipped = new(new SKRect(-4e6f, -4e6f, 4e6f, 4e6f));

    private readonly SKPaint paint = new() { IsAntialias = true };
    private List<DrawItem> items = [];
    private List<DrawItem> laid = [];
    private long layouts;
    private SKSurface? surface;
    private SKImage? image;
    private (long Version, SKColor Ground, SKRectI Extent) painted;

    /// <summary>How many times its contents were painted.</summary>
    public int Paintings { get; private set; }

    /// <summary>Whether it holds the pixels of its last painting.</summary>
    public bool HoldsPixels => image is not null;

    /// <summary>What it holds, from its own top left corner, in drawing order.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The pixels that its contents touch, from the rectangle's top left corner.</summary>
    public SKRectI Extent { get; private set; }

    internal override long Version
    {
        get
        {
            // Every visual's version only grows, so a new sum means a new picture; a new layout of the contents counts apart.
            var sum = layouts << 40;
            foreach (ref readonly var item in Items)
            {
                sum += item.Visual.Version;
            }

            return sum;
        }
    }

    internal override bool IsBlank
    {
        get
        {
            foreach (ref readonly var item in Items)
            {
                if (item.Visual.IsBlank)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Starts a layout of the contents.</summary>
    public void Begin()
    {
        (items, laid) = (laid, items);
        items.Clear();
    }

    /// <summary>Adds one of the contents, placed on the surface as if the rectangle's top left corner were its origin.</summary>
    public void Add(in DrawItem item) => items.Add(item);

    /// <summary>Ends a layout of the contents; tells whether anything of them is drawn.</summary>
    public bool End()
    {
        if (!Items.SequenceEqual(CollectionsMarshal.AsSpan(laid)))
        {
            layouts++;
        }

        var extent = SKRect.Empty;
        foreach (ref readonly var item in Items)
        {
            extent = extent.IsEmpty ? item.Bounds : SKRect.Union(extent, item.Bounds);
        }

        Extent = SKRectI.Ceiling(extent, outwards: true);
        return !Extent.IsEmpty;
    }

    internal override void NoteShown()
    {
        foreach (ref readonly var item in Items)
        {
            item.Visual.NoteShown();
        }
    }

    /// <summary>
    /// Draws the picture with its extent's corner at the origin, painting it first if its contents or the ground beneath it
    /// changed. Painted over the colour that it covers, it gives the same pixels as its contents painted in its place.
    /// </summary>
    public void Draw(SKCanvas canvas, SKColor ground)
    {
        var version = Version;
        if (image is null || painted != (version, ground, Extent))
        {
            Repaint(ground);
            painted = (version, ground, Extent);
        }

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha) => Draw(canvas, SKColors.Transparent);

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
        paint.Dispose();
    }

    private void Repaint(SKColor ground)
    {
        Paintings++;
        image?.Dispose();
        image = null;
        if (surface is null || painted.Extent.Size != Extent.Size)
        {
            surface?.Dispose();
            var info = new SKImageInfo(Extent.Width, Extent.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = SKSurface.Create(Gpu.Skia, budgeted: false, info);
        }

        var canvas = surface.Canvas;
        canvas.Clear(ground);
        var toPicture = Matrix3x2.CreateTranslation(-Extent.Left, -Extent.Top);
        foreach (ref readonly var item in Items)
        {
            UiSurface.PaintItem(canvas, paint, item, toPicture);
        }

        image = surface.Snapshot();
    }
}
