/*
 * Gives its form eight corners for contacts, and the inverse of their placement for exact ray
 * hits.
 */
namespace Tumblewick.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;
    public Vector3 Center { get; set => field = Reshaped(value); }

    internal override void Describe(ColliderForm form, in Matrix4x4 toFrame)
    {
        var fromUnitCube = Matrix4x4.CreateScale(Size / 2) * Matrix4x4.CreateTranslation(Center) * toFrame;
        var corners = form.MakeConvex(8);
        // The bits of i pick the signs: 5 gives (1, -1, 1).
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(new((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1), fromUnitCube);
        // A box with no thickness has no inverse, so rays test its hull instead.
        form.ToUnitCube = Matrix4x4.Invert(fromUnitCube, out var inverse) ? inverse : null;
    }
}
