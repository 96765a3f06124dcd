/*
 * Routes the relay client's events to views through a table keyed by shared object id. Spawned
 * objects, local or remote, are built from a template and pass through Place, where the view binds
 * itself into the table. Events for an id without a view are dropped.
 */
namespace Zuno.Engine.Networking;

/// <summary>Matches the room's shared objects with their views in the scene, and builds the views of spawned ones.</summary>
internal sealed class NetViews
{
    private readonly Dictionary<long, NetView> byId = [];
    private readonly RelayClient client;

    public NetViews(RelayClient client)
    {
        this.client = client;
        client.ObjectSpawned += shared => Log.Guard(() => BuildCopy(shared), $"the template '{shared.Template}'");
        client.ObjectRemoved += shared => byId.GetValueOrDefault(shared.Id)?.TakeRemoval();
        client.StateReceived += (shared, seconds) => byId.GetValueOrDefault(shared.Id)?.TakeState(seconds);
        client.CallReceived += (shared, sender, name, arguments) =>
            byId.GetValueOrDefault(shared.Id)?.TakeCall(name, arguments, sender);
    }

    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    public SceneObject Spawn(string template, Placement placement)
    {
        var layout = Templates.GetValueOrDefault(template) ?? throw new ArgumentException($"There is no template '{template}'.");
        // The layout runs before the client's Spawn, so a layout that throws announces nothing.
        return Place(layout(), client.Spawn(template, placement));
    }

    public void Add(long id, NetView view)
    {
        // On a duplicate key the first view stays and keeps receiving the events.
        if (!byId.TryAdd(id, view))
        {
            Log.Error($"[Network] {view} has the same key as {byId[id]}.");
        }
    }

    public void Remove(long id, NetView view)
    {
        // A view that lost the key to another must not remove the winner's entry when it is
        // destroyed.
        if (byId.GetValueOrDefault(id) == view)
        {
            byId.Remove(id);
        }
    }

    private static SceneObject Place(SceneObject tree, SharedObject shared)
    {
        // Bind comes first, so that the tree enters the scene already registered and placed.
        tree.GetOrAdd<NetView>().Bind(shared);
        return Stage.Add(tree);
    }

    private void BuildCopy(SharedObject shared)
    {
        if (Templates.GetValueOrDefault(shared.Template) is not { } layout)
        {
            Log.Warning($"[Network] {shared.Owner.Nickname} spawned the unknown template '{shared.Template}'.");
            return;
        }

        // The next message may already be a call to the copy, so it must be set up now.
        var copy = Place(layout(), shared);
        Stage.StartNow(copy);
        // ReadState returns at once unless the view is running, hence after StartNow.
        copy.Require<NetView>().ReadState();
    }
}
