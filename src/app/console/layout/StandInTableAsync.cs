namespace Zuno.App;

/// <summary>A slot's table that another part of the console brings: until then, a page that counts as loaded when asked for.</summary>
internal sealed class StandInTableAsync(PosterWindowState page, Action<WorldUIStates> markReady) : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => page;

    protected override void MarkReady(WorldUIStates states) => markReady(states);
}
