namespace Zuno.App;

/// <summary>An event of the console that whoever holds it can raise, and whose listeners can be replaced as a whole.</summary>
public sealed class ConsoleEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
