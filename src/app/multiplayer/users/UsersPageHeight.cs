namespace Zuno.App;

/// <summary>
/// Sits on the upright users page, which lies in the console's scrolling column of pages: the page takes the column's
/// height, so that its own list of rows runs down to the tab bar in a window of any height, and never below a usable one.
/// </summary>
public sealed class UsersPageHeight : Component
{
    /// <summary>The least height, at which the title, the filters and one row still show.</summary>
    public float Least = 420;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } content || content.GetAbove<ScrollView>() is not { } pages)
        {
            return;
        }

        var padding = UiRect.Of(content).Padding;
        var height = MathF.Round(Math.Max(Least, UiRect.Of(pages.Owner).Size.Y - padding.Top - padding.Bottom));
        var page = UiRect.Of(Owner);
        if (page.Height != height)
        {
            page.Height = height;
        }
    }
}
