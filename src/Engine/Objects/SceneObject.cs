namespace Tidemoor.Engine;

/// <summary>
/// A named node of the scene tree, with a transform and components. A new object is inert: its components are not
/// created until it is put under a live parent or handed to <see cref="Scenes.Add"/>, so it can be wired at leisure.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which cameras choose what they draw.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of the running world, as opposed to a template or a tree still being built.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Called whenever a child is added, removed, moved in order, shown or hidden.</summary>
    internal Action? ChildrenChanged { get; set; }

    /// <summary>Set on the root of a template and of each copy.</summary>
    internal Func<SceneObject>? Builder { get; set; }

    /// <summary>The place among its siblings, which is also the drawing order of interface elements.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a component and returns it. On a live, active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Makes an empty child and returns it.</summary>
    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName) { Layer = Layer });

    /// <summary>Adopts a child, keeping its local transform, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.ChildrenChanged?.Invoke();
        Refresh(IsLive);
    }

    /// <summary>Moves the object in the tree. A live object without a parent becomes a root of the open scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var world = keepWorldPosition ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.ChildrenChanged?.Invoke();
        if (parent is null && IsLive)
            Scenes.AddRoot(this);
        InvalidateTransform();
        if (keepWorldPosition)
            SetWorldTransform(world.Position, world.Rotation, world.WorldScale);
        Refresh(parent?.IsLive ?? IsLive);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Path;

    void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.ChildrenChanged?.Invoke();
        }
        else if (IsLive)
            Scenes.RemoveRoot(this);
    }
}
