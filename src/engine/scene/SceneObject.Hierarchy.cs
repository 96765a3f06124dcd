namespace Zuno.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>Raised when a child is added, removed or moved among its siblings.</summary>
    public event Action? ChildrenChanged;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                UI.LayoutMarks.Mark(this);
                parent.ChildrenChanged?.Invoke();
            }
        }
    }

    internal bool IsStageRoot { get; set; }

    /// <summary>Adds the child last, with its local pose unchanged, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object last under a parent. With null, an object that is in the scene stays there as a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var wasOnStage = Root.IsStageRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        UI.LayoutMarks.Mark(this);
        if (parent is null && wasOnStage)
        {
            Stage.AddRoot(this);
        }

        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetWorldPose(position, rotation, scale);
        }

        parent?.ChildrenChanged?.Invoke();
        RefreshActivation([this]);
        if (parent is { IsDestroyed: true })
        {
            // Something that was loading for an object that has gone meanwhile goes with it.
            Destroy();
        }
    }

    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>True for the object itself and for all below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child with that name, active or not. "Arm/Hand" goes down two levels.</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (found, name) => found?.children.Find(child => child.Name == name));

    /// <summary>The first object of that name at any depth, this one included, active or not.</summary>
    public SceneObject? Descendant(string name) => Tree().Find(member => member.Name == name);

    /// <summary>A snapshot of this object and all below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        var members = new List<SceneObject>();
        CollectTree(members);
        return members;
    }

    private void CollectTree(List<SceneObject> members)
    {
        members.Add(this);
        foreach (var child in children)
        {
            child.CollectTree(members);
        }
    }

    private void Detach()
    {
        var former = Parent;
        if (former is not null)
        {
            UI.LayoutMarks.Mark(former);
        }

        Parent = null;
        former?.children.Remove(this);
        former?.ChildrenChanged?.Invoke();
        if (IsStageRoot)
        {
            Stage.RemoveRoot(this);
        }
    }
}
