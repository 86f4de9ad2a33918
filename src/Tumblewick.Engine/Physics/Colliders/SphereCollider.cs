/*
 * Describes a sphere as one point with a radius, which grows by the largest scale so that it stays
 * round.
 */
namespace Tumblewick.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;
    public Vector3 Center { get; set => field = Reshaped(value); }

    internal override void Describe(ColliderForm form, in Matrix4x4 toFrame) =>
        form.MakeConvex(1, Radius * MeshFitting.Longest(ScaleOf(toFrame)))[0] = Vector3.Transform(Center, toFrame);
}
