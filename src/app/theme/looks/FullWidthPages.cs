namespace Zuno.App.Theme;

/// <summary>Makes every item of a sideways scroll view as wide as the view, less the content's padding.</summary>
public sealed class FullWidthPages : Component
{
    public ScrollView View { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var (pages, content) = (View.Content.Children, UiRect.Of(View.Content));
        for (var index = 0; index < pages.Count; index++)
        {
            UiRect.Of(pages[index]).Width = Math.Max(0, View.Rect.Size.X - content.Padding.Horizontal);
        }
    }
}
