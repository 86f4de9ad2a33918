namespace Tumblewick.Engine;

/// <summary>A place and a rotation, without scale.</summary>
readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Of(Node node) => new(node.Position, Quaternion.Normalize(node.Rotation));

    /// <summary>What is left of a node's world matrix without its pose: the scale, and any skew from the nodes above.</summary>
    public static Matrix4x4 StretchOf(Node node) =>
        node.WorldMatrix with { Translation = Vector3.Zero }
        * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(node.Rotation).Inverted());

    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted().Rotate(point - Position);

    public Bounds Around(Bounds local) =>
        local.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });

    public RigidPose Toward(RigidPose other, float share) =>
        new(Vector3.Lerp(Position, other.Position, share), Quaternion.Lerp(Rotation, other.Rotation, share));

    /// <summary>The axis of the turn from this rotation to another, as long as its angle in radians.</summary>
    public Vector3 TurnTo(RigidPose other)
    {
        var turn = other.Rotation * Rotation.Inverted();
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Normalized() * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }
}
