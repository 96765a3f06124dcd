using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>The parts of a surface that need repainting, as a few rectangles of whole pixels that do not overlap.</summary>
/// <param name="maxAreas">Beyond so many, an area joins the one nearest it.</param>
internal sealed class DamageList(int maxAreas = 8)
{
    private readonly List<SKRect> areas = [];

    public ReadOnlySpan<SKRect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRect area)
    {
        area = new SKRect(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));
        while (true)
        {
            if (Absorb(ref area))
            {
                continue;
            }

            if (IsHeld(area))
            {
                return;
            }

            if (areas.Count < maxAreas)
            {
                areas.Add(area);
                return;
            }

            // Far apart from all, it joins the one whose union with it covers the least, which keeps corners apart.
            var nearest = Nearest(area);
            area = SKRect.Union(area, areas[nearest]);
            areas.RemoveAt(nearest);
        }
    }

    /// <summary>
    /// Whether a kept area holds it already. A loop, not a predicate: the view's record adds an area for every changed
    /// surface of every moving figure, each frame, and a closure over the area would be made on each call.
    /// </summary>
    private bool IsHeld(SKRect area)
    {
        foreach (var kept in areas)
        {
            if (kept.Contains(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes the areas that the new one overlaps into it; tells whether there were any.</summary>
    private bool Absorb(ref SKRect area)
    {
        var isGrown = false;
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].IntersectsWith(area) && !areas[i].Contains(area))
            {
                area = SKRect.Union(area, areas[i]);
                areas.RemoveAt(i);
                isGrown = true;
            }
        }

        return isGrown;
    }

    private int Nearest(SKRect area)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var union = SKRect.Union(area, areas[i]);
            var growth = (union.Width * union.Height) - (areas[i].Width * areas[i].Height);
            if (growth < least)
            {
                (nearest, least) = (i, growth);
            }
        }

        return nearest;
    }

    /// <summary>Adds the places where two drawings differ, their items paired by <see cref="DrawingPairs"/>.</summary>
    public void AddChanges(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs)
    {
        foreach (var (b, a) in pairs)
        {
            if (b < 0)
            {
                Add(after[a].Bounds);
            }
            else if (a < 0)
            {
                Add(before[b].Bounds);
            }
            else if (before[b] != after[a])
            {
                Add(before[b].Bounds);
                Add(after[a].Bounds);
            }
        }
    }
}
