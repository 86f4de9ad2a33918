namespace Tumblewick.Engine;

// Where a node is. Properties without "Local" are in the world, which for an interface node means screen pixels.
public sealed partial class Node
{
    Matrix4x4 world;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isStale = true;
    int version;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh().world.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <summary>Exact as long as no node above is both stretched unevenly and turned against this one.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, LocalScale);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Quaternion.FromEuler(value); }
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Quaternion.FromEuler(value); }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().world;

    /// <summary>Changes whenever this node or one above it was placed anew: a cheap way to ask "has it moved?".</summary>
    public int PlacementVersion => Fresh().version;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Points its z axis at a place. Standing on that place, it stays as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Looking(direction);
    }

    public void LookAt(Node target) => LookAt(target.Position);

    /// <summary>Turns it by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(degrees));

    void Moved()
    {
        // A stale node has only stale children: reading a child freshens its parents first.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Moved();
    }

    Node Fresh()
    {
        if (!isStale)
            return this;
        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
        {
            world *= parent.world;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        isStale = false;
        version++;
        return this;
    }

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        new(b.X == 0 ? whereZero.X : a.X / b.X, b.Y == 0 ? whereZero.Y : a.Y / b.Y, b.Z == 0 ? whereZero.Z : a.Z / b.Z);
}
