namespace Zuno.Engine.UI;

/// <summary>Where a pointer is: at a point of the window, or along a ray of its own.</summary>
public readonly record struct PointerEvent(Vector2 Position, Ray? Ray = null)
{
    /// <summary>The pointer in a rectangle's units, from its pivot; Y runs up.</summary>
    public Vector2 PointIn(UiRect rect)
    {
        var point = FromCorner(rect);
        return new Vector2(point.X, rect.Size.Y - point.Y) - (rect.Size * rect.Pivot);
    }

    /// <summary>How far along a rectangle the pointer is, from 0 to 1: from the left, or up from the bottom.</summary>
    internal float ShareAlong(UiRect rect, Axis axis)
    {
        var share = FromCorner(rect) / rect.Size;
        return axis == Axis.Horizontal ? share.X : 1 - share.Y;
    }

    /// <summary>The pointer in a rectangle's units, from its top left corner; Y runs down.</summary>
    internal Vector2 FromCorner(UiRect rect)
    {
        var onSurface = rect.Canvas is not { Mode: CanvasMode.World } canvas
            ? Position
            : (Ray ?? Camera.Main?.ScreenPointToRay(Position)) is { } ray ? canvas.Intersect(ray)?.Point : null;
        return onSurface is { } met && rect.Node.FromSurface(met) is { X: not float.NaN } point ? point : rect.Size / 2;
    }
}
