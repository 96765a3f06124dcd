namespace Zuno.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object lies outside the scene and runs no step until it,
/// or an ancestor, is added to the <see cref="Stage"/>: that is how a layout wires a whole tree first.
/// </summary>
public sealed partial class SceneObject
{
    public SceneObject(string name = "Object", params IEnumerable<SceneObject?> children)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var child in children)
        {
            child?.SetParent(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31 by which cameras and rays pick objects.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own flag.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>True when the object is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The engine, or the flow outside every engine, in which this was made.</summary>
    internal EngineState Home { get; } = EngineState.Now;

    internal bool SurvivesSceneLoads { get; set; }

    public void SetActive(bool active)
    {
        MainThread.Check("A scene object");
        if (Active != active && !IsDestroyed)
        {
            Active = active;
            RefreshActivation([this]);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        foreach (var member in Tree())
        {
            member.Layer = layer;
        }
    }

    /// <summary>Disables and destroys the whole tree, and leaves the parent, all at once.</summary>
    public void Destroy()
    {
        MainThread.Check("A scene object");
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Tree();
        doomed.ForEach(member => member.IsDestroyed = true);
        RefreshActivation([this]);
        foreach (var component in doomed.SelectMany(member => member.components).ToList())
        {
            component.RunDestroyed();
        }

        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>A deep copy, with the references inside the tree pointing into the copy. Without a parent it lies outside the scene.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        parent?.AddChild(copy);
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>Brings the trees' flags up to date first, and only then runs steps, so that every step sees the final state.</summary>
    internal static void RefreshActivation(ReadOnlySpan<SceneObject> tops)
    {
        var affected = new List<Component>();
        foreach (var top in tops)
        {
            top.SpreadActivation(affected);
        }

        Stage.NoteChange();
        affected.ForEach(component => component.RunCreated());
        foreach (var component in affected)
        {
            if (!component.Owner.ActiveInScene)
            {
                component.StopAllRoutines();
            }

            component.SyncRunning();
        }
    }

    private void SpreadActivation(List<Component> affected)
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? IsStageRoot);
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivation(affected);
        }
    }
}
