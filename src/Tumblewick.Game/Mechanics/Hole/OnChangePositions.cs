namespace Tumblewick.Game;

/// <summary>
/// On a hole: cuts its outline out of the ground whenever it has moved, so that things really fall through. The outlines lie in
/// a plane whose x and y are the world's x and z. <see cref="HoledGround"/> puts all the pieces together.
/// </summary>
public sealed class OnChangePositions : Component
{
    public required PolygonCollider hole2DCollider;
    public required PolygonCollider ground2DCollider;

    /// <summary>Its node lays the plane on the ground. A renderer on that node shows the same mesh.</summary>
    public required MeshCollider generatedMeshCollider;

    /// <summary>The size of the hole's outline against the hole's own scale.</summary>
    public float initialScale = 0.5f;

    readonly Mesh generatedMesh = new();
    Matrix4x4 cutFor;

    // The ground must be there for the first step.
    protected override void OnStart() => Cut();

    // Late, so that the opening is drawn exactly under its rim. The collider takes the new mesh at the next physics step.
    protected override void OnLateFrame() => Cut();

    void Cut()
    {
        if (Node.WorldMatrix == cutFor)
            return;
        cutFor = Node.WorldMatrix;

        var outline = hole2DCollider.Node;
        outline.Position = new(Node.Position.X, Node.Position.Z, 0);
        outline.LocalScale = Node.LocalScale * initialScale;
        var paths = ground2DCollider.Paths;
        paths.RemoveRange(1, paths.Count - 1);
        paths.Add(Array.ConvertAll(hole2DCollider.Paths[0], point => outline.ToWorld(new(point, 0)).XY));

        ground2DCollider.FillMesh(generatedMesh);
        generatedMeshCollider.Mesh = generatedMesh;
        generatedMeshCollider.Node.Find<MeshRenderer>()?.Mesh = generatedMesh;
    }
}
