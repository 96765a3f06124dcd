/*
 * Refills, trims and pages lists without replacing the list object, so that every holder of the
 * list sees the change.
 */
namespace Zuno.App;

/// <summary>Changes a list in place, because the tables keep the store's list objects.</summary>
internal static class ListWindow
{
    public static void ReplaceWith<T>(this List<T> list, IEnumerable<T>? items)
    {
        // Copied before the clear, because items may be this list itself or a query over it. Null
        // empties the list.
        T[] copy = [.. items ?? []];
        list.Clear();
        list.AddRange(copy);
    }

    public static void DropFirst<T>(this List<T> list, int count) => list.RemoveRange(0, Math.Min(count, list.Count));

    /// <summary>
    /// Both bounds are clamped: dropping 5 from a list of 3 removes 3 from index 0.
    /// </summary>
    public static void DropLast<T>(this List<T> list, int count) =>
        list.RemoveRange(Math.Max(list.Count - count, 0), Math.Min(count, list.Count));

    public static void Slide<T>(this List<T> list, T[] page, PostresScrollType scrollType)
    {
        switch (scrollType)
        {
            case PostresScrollType.None:
                list.ReplaceWith(page);
                break;
            case PostresScrollType.Right:
                list.DropFirst(page.Length);
                list.AddRange(page);
                break;
            case PostresScrollType.Left:
                list.DropLast(1);
                list.InsertRange(0, Enumerable.Reverse(page));
                break;
        }
    }
}
