namespace Zuno.App;

/// <summary>
/// On a page that a click opens: the second click of a double click on a tile presses nothing that the new page has under
/// the pointer. Any other click is taken at once, however soon after the page opened, as the window system tells the two
/// apart.
/// </summary>
public sealed class SecondClickGuard : Component
{
    protected override void OnCreated() => Owner.GetOrAdd<UiGroup>().RefusesSecondClick = true;
}
