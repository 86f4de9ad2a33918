namespace Tumblewick.Engine;

// Finding components and other nodes. "Get" and "Child" insist and say what is missing; "Find" may return null.
public sealed partial class Node
{
    /// <summary>The names from the top of its tree down to it, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    /// <summary>On this node or the nearest above that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this node and all below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>A child by name, or a deeper one by a path such as "Bell/Clapper".</summary>
    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public Node? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var child = children.Find(node => node.Name == first);
        return slash < 0 ? child : child?.FindChild(path[(slash + 1)..]);
    }

    /// <summary>The first node of that name at any depth below.</summary>
    public Node Descendant(string name) =>
        Tree().Skip(1).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"{Path} holds nothing named \"{name}\".");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether it is that node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);
}
