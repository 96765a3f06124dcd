using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>A texture that keeps a drawing from frame to frame, and repaints only where the next one differs.</summary>
internal sealed class UiSurface : IDisposable
{
    private readonly List<DrawItem> shown = [];
    private readonly DamageList damage = new();
    private readonly DamageList repainted = new();
    private readonly List<(int Before, int After)> pairs = [];
    private readonly ShiftedCopy shift = new();
    private readonly DamageList used = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKSurface surface;

    public UiSurface(int width, int height)
    {
        Texture = new RenderTexture(width, height);
        using var target = new GRBackendRenderTarget(
            width, height, 0, 0, new GRGlFramebufferInfo(Texture.Framebuffer, (uint)InternalFormat.Rgba8));
        Gpu.Skia.ResetContext();
        surface = SKSurface.Create(Gpu.Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public RenderTexture Texture { get; }

    /// <summary>Everything outside this is transparent.</summary>
    public SKRect UsedArea { get; private set; }

    /// <summary>
    /// A few rectangles within <see cref="UsedArea"/> outside which everything is transparent too: buttons in the corners of
    /// a view leave most of it bare, and laying the surface over the bare part would cost a blend of every pixel for nothing.
    /// </summary>
    public ReadOnlySpan<SKRect> UsedAreas => used.Areas;

    /// <summary>Whether nothing shows through anywhere in <see cref="UsedArea"/>.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Where the last <see cref="Show"/> moved kept pixels to, rather than painting them again; often nowhere.</summary>
    public SKRectI Copied { get; private set; }

    /// <summary>The parts that the last <see cref="Show"/> repainted.</summary>
    public ReadOnlySpan<SKRect> Repainted => repainted.Areas;

    /// <summary>Returns the surface if it has the given size, or else a new one in its place.</summary>
    public static UiSurface Resized(UiSurface? surface, int width, int height)
    {
        if (surface?.Texture.Width == width && surface.Texture.Height == height)
        {
            return surface;
        }

        surface?.Dispose();
        return new UiSurface(width, height);
    }

    public void Show(List<DrawItem> drawing)
    {
        damage.Clear();
        repainted.Clear();
        Copied = SKRectI.Empty;
        ReadOnlySpan<DrawItem> before = CollectionsMarshal.AsSpan(shown);
        ReadOnlySpan<DrawItem> after = CollectionsMarshal.AsSpan(drawing);
        DrawingPairs.Find(before, after, pairs);
        damage.AddChanges(before, after, pairs);
        if (damage.Areas.IsEmpty)
        {
            return;
        }

        var isShifted = shift.Find(before, after, pairs, damage, SKRectI.Create(Texture.Width, Texture.Height));

        shown.Clear();
        shown.AddRange(drawing);
        UsedArea = shown.Count == 0 ? default : shown[0].Bounds;
        used.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(shown))
        {
            UsedArea = SKRect.Union(UsedArea, item.Bounds);
            used.Add(item.Bounds);
        }

        IsOpaque = GroundOf(UsedArea) >= 0;
        Gpu.Skia.ResetContext();
        if (isShifted)
        {
            Copy(surface.Canvas, shift.Area, shift.By);
            Copied = shift.Area;
            repainted.Add(shift.Area);
        }

        foreach (var area in isShifted ? shift.Repaints : damage.Areas)
        {
            Repaint(surface.Canvas, area);
            repainted.Add(area);
        }

        Gpu.Skia.Flush();
        Gpu.ResetState();
        Texture.MarkChanged();
    }

    public void Dispose()
    {
        surface.Dispose();
        paint.Dispose();
        Texture.Dispose();
    }

    /// <summary>Paints one item, its surface's pixels mapped to the canvas's by <paramref name="toCanvas"/>.</summary>
    internal static void PaintItem(SKCanvas canvas, SKPaint paint, in DrawItem item, Matrix3x2 toCanvas, SKColor ground = default)
    {
        canvas.Save();
        canvas.SetMatrix(toCanvas.ToSkia());
        canvas.ClipRect(item.Clip.Bounds);
        if (item.Clip.Radius > 0)
        {
            using var rounded = new SKRoundRect(item.Clip.Rounded, item.Clip.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        canvas.SetMatrix((item.ToSurface * toCanvas).ToSkia());
        if (item.Visual is KeptPicture kept)
        {
            kept.Draw(canvas, ground);
        }
        else
        {
            if (item.Visual.Fill < 1)
            {
                item.Visual.ClipToFill(canvas, item.Size);
            }

            item.Visual.Paint(canvas, paint, item.Size, item.Alpha);
        }

        canvas.Restore();
    }

    /// <summary>The index of the topmost item that fills the whole area with one colour, or -1.</summary>
    private int GroundOf(SKRect area)
    {
        var index = shown.Count - 1;
        while (index >= 0 && !shown[index].SolidArea.Contains(area))
        {
            index--;
        }

        return index;
    }

    /// <summary>
    /// The colour that an item is painted over, where one solid item lies under all of it with nothing between them; otherwise
    /// transparent.
    /// </summary>
    private SKColor GroundBeneath(int index)
    {
        var bounds = shown[index].Bounds;
        for (var below = index - 1; below >= 0; below--)
        {
            if (shown[below].SolidArea.Contains(bounds))
            {
                return shown[below].Visual.Color.ToSkia();
            }

            if (shown[below].Bounds.IntersectsWith(bounds))
            {
                break;
            }
        }

        return SKColors.Transparent;
    }

    /// <summary>Moves the kept pixels that land in the area by so many pixels; the copy is taken before any is drawn.</summary>
    private void Copy(SKCanvas canvas, SKRectI area, SKPointI by)
    {
        canvas.RestoreToCount(1);
        var source = SKRectI.Create(area.Left - by.X, area.Top - by.Y, area.Width, area.Height);
        using var pixels = surface.Snapshot(source);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(pixels, area.Left, area.Top, SKSamplingOptions.Default, copy);
    }

    private void Repaint(SKCanvas canvas, SKRect area)
    {
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(area);

        // Nothing under a page's ground can show, and clearing is the quickest way to paint that.
        var ground = GroundOf(area);
        canvas.Clear(ground < 0 ? SKColors.Transparent : shown[ground].Visual.Color.ToSkia());
        for (var index = ground + 1; index < shown.Count; index++)
        {
            var item = shown[index];
            if (item.Bounds.IntersectsWith(area))
            {
                PaintItem(canvas, paint, item, Matrix3x2.Identity, item.Visual is KeptPicture ? GroundBeneath(index) : default);
            }
        }
    }
}
