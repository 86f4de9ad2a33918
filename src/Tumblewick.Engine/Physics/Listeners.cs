namespace Tumblewick.Engine;

/// <summary>Two solid colliders have begun to touch.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">Points from the other collider toward the listener's.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's own node.</summary>
    public Node Node => Collider.Node;

    public Body? Body => Collider.Body;
}

/// <summary>
/// For a running component on a collider's node, or on the node of that collider's body. One of the two colliders must be
/// moving, by physics, a tween, an animation or code. Anything may be moved, switched or destroyed from inside the call.
/// </summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>Like <see cref="IContactListener"/>, for a pair of which one or both are triggers. Both sides are told.</summary>
public interface ITriggerListener
{
    void OnOverlap(Collider other);

    /// <summary>They have moved apart. Switching one off or destroying it does not count.</summary>
    void OnOverlapEnd(Collider other) { }
}

/// <summary>
/// For a running component on the collider that the pointer presses on, or on the nearest node above that has one.
/// </summary>
public interface IGrabListener
{
    void OnGrab() { }

    /// <summary>Each frame while that press lasts, its first included, wherever the pointer has gone.</summary>
    void OnHold() { }

    void OnLetGo() { }
}
