namespace Zuno.App.Theme;

/// <summary>Makes every item of a sideways scroll view as wide as the view, less the content's padding.</summary>
public sealed class FullWidthPages : Component
{
    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var (pages, content) = (View.Content.Children, UiRect.Of(View.Content));
        // A view not laid out yet, or hidden, has no width to give.
        if (View.Rect.Size.X <= content.Padding.Horizontal)
        {
            return;
        }

        for (var index = 0; index < pages.Count; index++)
        {
            UiRect.Of(pages[index]).Width = View.Rect.Size.X - content.Padding.Horizontal;
        }
    }
}
