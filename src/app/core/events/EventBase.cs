namespace Zuno.App;

/// <summary>An event of the hub. A listener that is added twice is called once.</summary>
public abstract class EventBase
{
    private Action? _event;

    public void Add(Action callback)
    {
        if (_event?.GetInvocationList().Contains(callback) != true)
        {
            _event += callback;
        }
    }

    public void Remove(Action callback) => _event -= callback;

    public void Invoke() => _event?.Invoke();

    public void Clear() => _event = null;
}
