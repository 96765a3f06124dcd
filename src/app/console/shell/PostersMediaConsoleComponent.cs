namespace Zuno.App;

/// <summary>The page-tables window of one layout, whose events drive the page state machine.</summary>
public abstract class PostersWindowComponent : Component
{
    public readonly ConsoleEvent OneStart = new();
    public readonly ConsoleEvent OnChangeTab = new();
    public readonly ConsoleEvent OnChangeFilter = new();
    public readonly ConsoleEvent EnableEvent = new();
    public readonly ConsoleEvent DisableEvent = new();

    protected override void OnEnabled() => EnableEvent.Invoke();

    protected override void OnDisabled() => DisableEvent.Invoke();
}

/// <summary>The landscape page-tables window; it also holds the search table, which no slot hands out.</summary>
public sealed class PostersMediaConsoleComponent : PostersWindowComponent
{
    public SearchTableAdrScrollAsync? SearchTableAdrScrollAsync;
}

/// <summary>The portrait page-tables window.</summary>
public sealed class PostersMediaConsolePortraitComponent : PostersWindowComponent
{
}
