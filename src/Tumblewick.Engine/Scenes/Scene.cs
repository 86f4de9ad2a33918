namespace Tumblewick.Engine;

/// <summary>The nodes that are alive now, and the way from one scene to the next.</summary>
public sealed class Scene
{
    readonly List<Action> builders = [];
    readonly Dictionary<string, Func<Node>> templates = [];
    readonly HashSet<Node> kept = [];
    readonly Queue<Node> doomedNodes = [];
    readonly Queue<Component> doomedComponents = [];
    (int Index, int FramesLeft)? pendingLoad;

    /// <summary>The index of the running scene, or -1 before the first load.</summary>
    public static int Index => Current.LoadedIndex;

    /// <summary>How many loads there have been; it tells one run of a scene from the next.</summary>
    public static int LoadCount => Current.Loads;

    public static IReadOnlyList<Node> Roots => Current.RootList;

    internal List<Node> RootList { get; } = [];
    internal ComponentRoster Components { get; } = new();

    static Scene Current => Stage.Current.Scene;
    int LoadedIndex { get; set; } = -1;
    int Loads { get; set; }

    /// <summary>Registers a scene: a function that adds its nodes. Scenes are numbered in this order, from 0.</summary>
    public static void Define(Action build) => Current.builders.Add(build);

    /// <summary>Registers a template, a function that builds a tree, under a resource path.</summary>
    public static void DefineTemplate(string path, Func<Node> template) => Current.templates[path] = template;

    /// <summary>Brings a loose tree to life, at the top of the scene.</summary>
    public static Node Add(Node root)
    {
        root.BecomeRootOf(Current);
        return root;
    }

    /// <summary>Makes a copy of a template, named like it with "(Clone)" after, at the top or under a parent.</summary>
    public static Node Spawn(Func<Node> template, Node? parent = null)
    {
        var copy = template();
        copy.Name += "(Clone)";
        return parent is null ? Add(copy) : parent.Add(copy);
    }

    public static Node Spawn(string path, Node? parent = null) =>
        Spawn(Current.templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"No template \"{path}\"."), parent);

    /// <summary>Lets a node at the top of the scene outlive every load.</summary>
    public static void Keep(Node root) => Current.kept.Add(root);

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void Load(int index) => Current.pendingLoad = (index, 0);

    /// <summary>
    /// Replaces the scene while the old one plays on for a moment. Building takes too little time to be worth a thread,
    /// and a fixed number of frames keeps runs repeatable.
    /// </summary>
    public static void LoadInBackground(int index) => Current.pendingLoad ??= (index, 2);

    /// <summary>Every node, active or not, parents first.</summary>
    public static IEnumerable<Node> AllNodes() => Roots.SelectMany(root => root.Tree());

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindTagged(string tag) => AllNodes().FirstOrDefault(node => node.IsActiveInScene && node.Tag == tag);

    /// <summary>The first component of that kind on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var component in Current.Components.All)
        {
            if (component is T found && component is { IsDestroyed: false, Node.IsActiveInScene: true })
                return found;
        }
        return null;
    }

    /// <summary>Fills a list with the running components of a kind, oldest first, without making garbage.</summary>
    public static void Collect<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var component in Current.Components.All)
        {
            if (component.IsRunning && component is T found)
                into.Add(found);
        }
    }

    internal void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    internal void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    internal void RemoveDestroyed()
    {
        if (doomedNodes.Count + doomedComponents.Count == 0)
            return;
        while (doomedNodes.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
        kept.RemoveWhere(node => node.IsDestroyed);
        Components.DropDestroyed();
    }

    internal void LoadIfDue()
    {
        if (pendingLoad is not var (index, framesLeft))
            return;
        pendingLoad = framesLeft > 0 ? (index, framesLeft - 1) : null;
        if (framesLeft > 0)
            return;

        Clear(RootList.Except(kept));
        (LoadedIndex, Loads) = (index, Loads + 1);
        Stage.Current.Clock.RestartPhysics();
        builders[index]();
    }

    internal void Clear(IEnumerable<Node> roots)
    {
        foreach (var root in roots)
            DestroyLater(root);
        RemoveDestroyed();
    }
}
