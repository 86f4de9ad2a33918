namespace Tumblewick.Art;

/// <summary>
/// Draws the plain meshes below its node as a few large ones. Nobody has to say what is still: a thing that is later moved,
/// hidden, tinted or outlined leaves the merged mesh in that frame and is drawn by itself from then on (a destroyed one goes a
/// frame later). Nodes, renderers and colliders all stay where they are.
/// </summary>
public sealed class Scenery : Component
{
    // Things are merged with their neighbours only, so that far ones are still culled and one leaving remakes little.
    const float CellSize = 4;

    readonly List<Batch> batches = [];
    bool hasMerged;

    protected override void OnLateFrame()
    {
        if (!hasMerged)
            Merge();
        foreach (var batch in batches)
            batch.ReleaseChanged();
    }

    // Nobody watches while it is off, and a thing taken out of it then must not stay unseen.
    protected override void OnDeactivate()
    {
        foreach (var batch in batches)
            batch.Dissolve();
        batches.Clear();
        hasMerged = false;
    }

    void Merge()
    {
        hasMerged = true;
        var cells = Node.FindAll<MeshRenderer>()
            .Where(renderer => CanMerge(renderer) && renderer.Node.FindAbove<Scenery>() == this)
            .Where(renderer => renderer.Node.FindAbove<Body>() is null && renderer.Node.FindAbove<Rig>() is null)
            .GroupBy(renderer => (Cell: CellOf(renderer), renderer.Node.Layer, renderer.CastsShadow))
            .Where(cell => cell.Count() > 1)
            .ToList();
        foreach (var cell in cells)
        {
            var merged = Node.Add("Merged").OnLayer(cell.Key.Layer).Add(new MeshRenderer { CastsShadow = cell.Key.CastsShadow });
            batches.Add(new(merged, [.. cell.Select(renderer => new Member(renderer))]));
        }
    }

    static bool CanMerge(MeshRenderer renderer) =>
        renderer.GetType() == typeof(MeshRenderer) && renderer is { IsRunning: true, Bones: null, Mesh.TriangleCount: > 0 }
        && ReferenceEquals(renderer.Material, Material.Plain) && !IsOutlined(renderer.Node);

    static bool IsOutlined(Node? node) => node is not null && (node.IsOutlined || IsOutlined(node.Parent));

    static Vector3 CellOf(MeshRenderer renderer) =>
        Vector3.Round(renderer.Node.ToWorld(renderer.Mesh!.Bounds.Center) / CellSize) * new Vector3(1, 0, 1);

    /// <summary>A renderer as it was when it was merged.</summary>
    sealed class Member(MeshRenderer renderer)
    {
        readonly Mesh mesh = renderer.Mesh!;
        readonly int meshVersion = renderer.Mesh!.Version;
        readonly int placement = renderer.Node.PlacementVersion;
        readonly int layer = renderer.Node.Layer;

        public MeshRenderer Renderer => renderer;

        public bool HasChanged =>
            !CanMerge(renderer) || renderer.Mesh != mesh || mesh.Version != meshVersion
            || renderer.Node.PlacementVersion != placement || renderer.Node.Layer != layer;
    }

    sealed class Batch
    {
        readonly MeshRenderer merged;
        readonly List<Member> members;

        public Batch(MeshRenderer merged, List<Member> members)
        {
            (this.merged, this.members) = (merged, members);
            Remake();
        }

        public void ReleaseChanged()
        {
            var before = members.Count;
            for (var i = members.Count - 1; i >= 0; i--)
            {
                if (!members[i].HasChanged)
                    continue;
                members[i].Renderer.IsMerged = false;
                members.RemoveAt(i);
            }
            if (members.Count < before)
                Remake();
        }

        public void Dissolve()
        {
            foreach (var member in members)
                member.Renderer.IsMerged = false;
            merged.Enabled = false;
            merged.Node.Destroy();
        }

        void Remake()
        {
            var geometry = new Geometry();
            geometry.Vertices.Capacity = members.Sum(member => member.Renderer.Mesh!.Vertices.Length);
            geometry.Indices.Capacity = members.Sum(member => member.Renderer.Mesh!.Indices.Length);
            Matrix4x4.Invert(merged.Node.WorldMatrix, out var toLocal);
            foreach (var renderer in members.Select(member => member.Renderer))
            {
                geometry.Append(renderer.Mesh!.Vertices, renderer.Mesh.Indices, renderer.Node.WorldMatrix * toLocal);
                renderer.IsMerged = true;
            }
            (merged.Mesh ??= new()).Set(geometry.VertexSpan, geometry.IndexSpan);
        }
    }
}
