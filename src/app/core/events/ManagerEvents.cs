/*
 * Lets code raise and listen to events by type alone. Init creates one instance per concrete event
 * class and must run before listeners are added or events raised, since a type missing from the
 * dictionary throws. The generic methods look the instance up and pass the call to it.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The event hub: one instance of each <see cref="EventBase"/> class, named by its type.</summary>
public sealed class ManagerEvents : IManager
{
    private readonly Dictionary<Type, EventBase> _eventDictionary = [];

    public void Init()
    {
        foreach (var type in ToolsGetter.Assembly.GetSubclassListThroughHierarchy<EventBase>(inclusiveAbstract: false))
        {
            _eventDictionary[type] = (EventBase)Activator.CreateInstance(type)!;
        }
    }

    public IEnumerator Dispose()
    {
        foreach (var hubEvent in _eventDictionary.Values)
        {
            // Only the listeners go; the instances stay registered and usable.
            hubEvent.Clear();
        }

        yield return null;
    }

    public void AddListener<T>(Action callback)
        where T : EventBase => _eventDictionary[typeof(T)].Add(callback);

    public void RemoveListener<T>(Action callback)
        where T : EventBase => _eventDictionary[typeof(T)].Remove(callback);

    public void Invoke<T>()
        where T : EventBase => _eventDictionary[typeof(T)].Invoke();

    public void ClearAllListeners<T>()
        where T : EventBase => _eventDictionary[typeof(T)].Clear();
}
