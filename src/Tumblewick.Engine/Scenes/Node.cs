namespace Tumblewick.Engine;

/// <summary>
/// A thing in a scene: a name, a place, children, and the components that make it do something. A new node is loose,
/// and nothing in it runs until its tree is added to the scene or to a node that is there already.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    List<string>? formerNames;

    public string Name
    {
        get;
        set
        {
            if (IsInScene && value != field)
                (formerNames ??= []).Add(field);
            field = value;
        }
    } = name;

    /// <summary>The names it has had since it entered the scene, so that tools can still find it.</summary>
    public IReadOnlyList<string> FormerNames => formerNames ?? (IReadOnlyList<string>)[];

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Rays, contacts and cameras can pick by layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool IsInScene => Scene is not null;

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. It shows and runs only while every node above it is on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, on, and under nothing that is off.</summary>
    public bool IsActiveInScene { get; private set; }

    internal Scene? Scene { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public Node Add(Node child, string? name = null)
    {
        if (name is not null)
            child.Name = name;
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public Node Add(string name) => Add(new Node(name));

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves it under another node. With none it stays in the scene, at the top.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (IsInScene && !parent.IsInScene)))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Enter(parent is null ? Scene : parent.Scene);
        Siblings?.Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>Takes it from its parent and leaves it where it is in the world.</summary>
    public void Detach() => SetParent(null);

    /// <summary>Makes it the last of its siblings, which in the interface is drawn on top.</summary>
    public void BringToFront()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>Removes it and all below it at the end of this frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.DestroyLater(this);
    }

    public void Destroy(float afterSeconds) =>
        Stage.Current.Routines.Start(null, Routine.After(afterSeconds, Destroy));

    public override string ToString() => Name;

    List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    internal void BecomeRootOf(Scene scene)
    {
        if (IsInScene || Parent is not null)
            throw new InvalidOperationException($"{Path} is already placed.");
        Enter(scene);
        scene.RootList.Add(this);
        Refresh();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        IsDestroyed = true;
        while (components.Count > 0)
            components[^1].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();

        // Code that still holds the node may ask where it was.
        var (position, rotation) = (Position, Rotation);
        Siblings?.Remove(this);
        (Parent, Scene) = (null, null);
        (LocalPosition, LocalRotation) = (position, rotation);
    }

    void Enter(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.Enter(scene);
    }

    // Two passes, so that the first component to be told already sees the whole tree in its new state.
    void Refresh()
    {
        if (MarkActive())
            TellComponents();
    }

    bool MarkActive()
    {
        var active = Active && IsInScene && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActive();
        return true;
    }

    void TellComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;
        // A copy, because a component may move its neighbours when it is told.
        foreach (var child in children.ToArray())
            child.TellComponents();
    }
}
