using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>
/// A scrolled list moves its items by whole pixels, and most of what they painted is still on the surface, only further
/// along. Where that holds, the kept pixels are copied to their new place and only what the copy cannot give is painted
/// again: the strip that comes into view, and whatever lies over or under the list without moving with it.
/// </summary>
internal sealed class ShiftedCopy
{
    /// <summary>
    /// A copy is worth its cost where what is painted again is at most this share of what would be without it: the copy
    /// reads and writes each pixel once, where painting a list blends several layers of shapes, pictures and text.
    /// </summary>
    private const float MostRepaintedShare = 0.8f;

    private readonly List<(SKPointI By, float Area)> tallies = [];
    private readonly DamageList damage = new();

    /// <summary>Where the kept pixels go, in whole pixels.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>How far they move.</summary>
    public SKPointI By { get; private set; }

    /// <summary>What must still be painted after the copy.</summary>
    public ReadOnlySpan<SKRect> Repaints => damage.Areas;

    /// <summary>
    /// Looks for a copy that leaves less to paint than <paramref name="unshifted"/>, the parts that differ between the two
    /// drawings; tells whether it found one.
    /// </summary>
    public bool Find(
        ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs, DamageList unshifted, SKRectI surface)
    {
        damage.Clear();
        if (!FindMove(before, after, pairs, out var by))
        {
            return false;
        }

        var area = CopiedArea(before, after, pairs, by, surface);
        if (area.IsEmpty)
        {
            return false;
        }

        (Area, By) = (area, by);
        var ground = Ground(before, after, pairs, area, by);
        AddRepaints(before, after, pairs, ground);
        return AreaOf(damage.Areas) <= MostRepaintedShare * AreaOf(unshifted.Areas);
    }

    /// <summary>Whether the item is the one shown before, moved by whole pixels and nothing else changed.</summary>
    private static bool IsMoved(in DrawItem before, in DrawItem after, out SKPointI by)
    {
        var (was, now) = (before.ToSurface, after.ToSurface);
        var (x, y) = (now.M31 - was.M31, now.M32 - was.M32);
        by = new SKPointI((int)MathF.Round(x), (int)MathF.Round(y));
        var clip = before.Clip.Radius > 0 ? Offset(before.Clip.Rounded, by) : default;
        return by != SKPointI.Empty
            && MathF.Abs(x - by.X) < 1e-3f && MathF.Abs(y - by.Y) < 1e-3f
            && (was.M11, was.M12, was.M21, was.M22) == (now.M11, now.M12, now.M21, now.M22)
            && before.Version == after.Version && before.Size == after.Size && before.Alpha == after.Alpha
            && before.Clip.Radius == after.Clip.Radius
            && (after.Clip.Radius == 0 || clip == after.Clip.Rounded || before.Clip.Rounded == after.Clip.Rounded);
    }

    /// <summary>
    /// Whether the item is cut by rounded corners that stay where they were, a rounded list's own, while it moves under
    /// them: near those corners the copy would bring its old cut along.
    /// </summary>
    private static bool HasStillCorners(in DrawItem before, in DrawItem after) =>
        after.Clip.Radius > 0 && before.Clip.Rounded == after.Clip.Rounded;

    /// <summary>The move shared by the largest area of moved items.</summary>
    private bool FindMove(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs, out SKPointI by)
    {
        tallies.Clear();
        foreach (var (b, a) in pairs)
        {
            if (b >= 0 && a >= 0 && IsMoved(before[b], after[a], out var move))
            {
                var index = tallies.FindIndex(tally => tally.By == move);
                var area = after[a].Bounds.Width * after[a].Bounds.Height;
                if (index < 0)
                {
                    tallies.Add((move, area));
                }
                else
                {
                    tallies[index] = (move, tallies[index].Area + area);
                }
            }
        }

        by = default;
        var most = 0f;
        foreach (var tally in tallies)
        {
            if (tally.Area > most)
            {
                (by, most) = (tally.By, tally.Area);
            }
        }

        return most > 0;
    }

    /// <summary>Around the places where the moved items are now and were before, once moved: the copy's destination.</summary>
    private static SKRectI CopiedArea(
        ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs, SKPointI by, SKRectI surface)
    {
        var area = SKRect.Empty;
        foreach (var (b, a) in pairs)
        {
            if (b >= 0 && a >= 0 && IsMoved(before[b], after[a], out var move) && move == by)
            {
                var both = SKRect.Intersect(after[a].Bounds, Offset(before[b].Bounds, by));
                area = area.IsEmpty ? both : SKRect.Union(area, both);
            }
        }

        // Both the pixels copied and their new place lie on the surface.
        var whole = SKRectI.Ceiling(area, outwards: true);
        whole.Intersect(surface);
        whole.Intersect(SKRectI.Create(surface.Left + by.X, surface.Top + by.Y, surface.Width, surface.Height));
        return whole.IsEmpty ? SKRectI.Empty : whole;
    }

    /// <summary>
    /// The pair of the topmost item that paints one colour over the copy's destination and its source alike, unchanged:
    /// nothing beneath it shows there. -1 where there is none, and the surface's own clear colour lies beneath.
    /// </summary>
    private static int Ground(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs, SKRectI area, SKPointI by)
    {
        var source = SKRectI.Create(area.Left - by.X, area.Top - by.Y, area.Width, area.Height);
        for (var index = pairs.Count - 1; index >= 0; index--)
        {
            var (b, a) = pairs[index];
            if (b >= 0 && a >= 0 && before[b] == after[a] && after[a].SolidArea.Contains(area) && after[a].SolidArea.Contains(source))
            {
                return index;
            }
        }

        return -1;
    }

    private void AddRepaints(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs, int ground)
    {
        var area = (SKRect)Area;
        for (var index = 0; index < pairs.Count; index++)
        {
            var (b, a) = pairs[index];
            var isMoved = b >= 0 && a >= 0 && IsMoved(before[b], after[a], out var move) && move == By;
            if (index <= ground)
            {
                // Beneath the ground, only where it shows outside the copy; the ground itself is unchanged.
                AddChange(before, after, b, a);
            }
            else if (isMoved)
            {
                // The copy brings it along within its destination, except where the list's edge cut it off before and
                // shows it now, or the other way round; where it left, outside the copy, it is painted over.
                var moved = Offset(before[b].Bounds, By);
                AddOutside(after[a].Bounds, moved, SKRect.Empty);
                AddOutside(moved, after[a].Bounds, area);
                AddOutside(before[b].Bounds, area, SKRect.Empty);
                if (HasStillCorners(before[b], after[a]))
                {
                    // Where the corners cut it now, and where the copy brings their old cut.
                    var reach = SKRect.Union(after[a].Bounds, moved);
                    AddCorners(after[a].Clip.Rounded, after[a].Clip.Radius, reach);
                    AddCorners(Offset(before[b].Clip.Rounded, By), before[b].Clip.Radius, reach);
                }
            }
            else
            {
                // Anything else over the moved items is wrong within the copy wherever it was, once moved, or is; and
                // outside it wherever it changed.
                AddChange(before, after, b, a);
                if (b >= 0)
                {
                    AddWithin(Offset(before[b].Bounds, By), area);
                }

                if (a >= 0)
                {
                    AddWithin(after[a].Bounds, area);
                }
            }
        }
    }

    /// <summary>Adds the item's places where it changed, as a drawing without a copy would.</summary>
    private void AddChange(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, int b, int a)
    {
        if (b >= 0 && (a < 0 || before[b] != after[a]))
        {
            damage.Add(before[b].Bounds);
        }

        if (a >= 0 && (b < 0 || before[b] != after[a]))
        {
            damage.Add(after[a].Bounds);
        }
    }

    private void AddWithin(SKRect bounds, SKRect area) => AddIfAny(bounds, area);

    /// <summary>Adds the squares of a rounded clip's corners, where they meet the bounds.</summary>
    private void AddCorners(SKRect rounded, float radius, SKRect bounds)
    {
        var side = MathF.Ceiling(radius);
        AddWithin(SKRect.Create(rounded.Left, rounded.Top, side, side), bounds);
        AddWithin(SKRect.Create(rounded.Right - side, rounded.Top, side, side), bounds);
        AddWithin(SKRect.Create(rounded.Left, rounded.Bottom - side, side, side), bounds);
        AddWithin(SKRect.Create(rounded.Right - side, rounded.Bottom - side, side, side), bounds);
    }

    /// <summary>
    /// Adds the parts of the bounds outside the area, at most four rectangles around it; only those within
    /// <paramref name="within"/>, where that is not empty.
    /// </summary>
    private void AddOutside(SKRect bounds, SKRect area, SKRect within)
    {
        if (!bounds.IntersectsWith(area))
        {
            AddIfAny(bounds, within);
            return;
        }

        AddIfAny(new SKRect(bounds.Left, bounds.Top, bounds.Right, area.Top), within);
        AddIfAny(new SKRect(bounds.Left, area.Bottom, bounds.Right, bounds.Bottom), within);
        var (top, bottom) = (Math.Max(bounds.Top, area.Top), Math.Min(bounds.Bottom, area.Bottom));
        AddIfAny(new SKRect(bounds.Left, top, area.Left, bottom), within);
        AddIfAny(new SKRect(area.Right, top, bounds.Right, bottom), within);
    }

    private void AddIfAny(SKRect part, SKRect within)
    {
        if (!within.IsEmpty)
        {
            part = SKRect.Intersect(part, within);
        }

        if (part.Width > 0 && part.Height > 0)
        {
            damage.Add(part);
        }
    }

    private static float AreaOf(ReadOnlySpan<SKRect> areas)
    {
        var sum = 0f;
        foreach (var area in areas)
        {
            sum += area.Width * area.Height;
        }

        return sum;
    }

    private static SKRect Offset(SKRect area, SKPointI by) => SKRect.Create(area.Left + by.X, area.Top + by.Y, area.Width, area.Height);
}
