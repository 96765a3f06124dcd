namespace Zuno.App;

/// <summary>
/// A table whose page is not built yet: it shows that there is nothing here yet, and counts as loaded once its page is
/// asked for, so that the console can close on it.
/// </summary>
public abstract class PlaceholderTableAsync : MediaConsoleTableAsync
{
    /// <summary>The page that must be shown for the table to count as loaded.</summary>
    protected abstract PosterWindowState PageState { get; }

    /// <summary>Marks the table's flag among the console's readiness flags.</summary>
    protected abstract void MarkReady(WorldUIStates states);

    protected override bool FailLoad() => false;

    protected override void CheckDataAsync()
    {
        BaseCheckDataAsync().Forget();
        if (Hub is { TargetWindow: Window.PostersTable } hub && hub.State == PageState)
        {
            MarkReady(hub.States);
        }
    }
}
