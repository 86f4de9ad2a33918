namespace Tumblewick.Engine;

/// <summary>
/// A shape that rays find and bodies meet. It follows its node, scale included, and is part of the nearest
/// <see cref="Engine.Body"/> on or above that node. With none it stands firm, and pushes like a kinematic body when it is moved.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;

    private protected Collider() => (Form, Link) = (new(this), new(this));

    /// <summary>It stops nothing, and tells <see cref="ITriggerListener"/>s what overlaps it.</summary>
    public bool IsTrigger { get; set => field = Reshaped(value); }

    /// <summary>A trigger that is there for the player's finger: it takes part in no reports.</summary>
    public bool IsTapArea { get; set; }

    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<Body>() is { Enabled: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>A box around it, in the world.</summary>
    public Bounds Bounds => Fit().WorldBounds;

    internal ColliderForm Form { get; }
    internal ColliderLink Link { get; }

    /// <summary>The point on it that is nearest to another; that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Fit().ClosestPoint(point);

    internal ColliderForm Fit() => Form.Fitted();

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other) ?? false)
            Link.NeedsRebuild = true;
    }

    /// <summary>Gives the form its points, each taken from the node's space through <paramref name="toFrame"/>.</summary>
    internal abstract void Describe(ColliderForm form, in Matrix4x4 toFrame);

    /// <summary>Whether something that it was made from has changed without its being told.</summary>
    internal virtual bool IsOutOfDate => false;

    protected override void OnActivate() => PhysicsWorld.Current.AddCollider(this);

    protected override void OnDeactivate() => PhysicsWorld.Current.RemoveCollider(this);

    private protected T Reshaped<T>(T value)
    {
        Form.IsStale = true;
        return value;
    }

    /// <summary>Round things stay round under an uneven scale: they grow by the greatest of these.</summary>
    private protected static Vector3 ScaleOf(in Matrix4x4 m) =>
        new(m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
}
