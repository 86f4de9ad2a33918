namespace Tumblewick.Art;

/// <summary>Gathers a model's shapes into one mesh for each material.</summary>
sealed class Baker(bool asOneMesh = false)
{
    readonly OrderedDictionary<Material, (Geometry Geometry, List<BoneLink> Links)> batches = [];
    bool isSkinned;

    /// <summary>The parts met on the way, which become nodes of their own, each with its place.</summary>
    public List<(Model Model, Matrix4x4 Placement, Finish Finish)> Parts { get; } = [];

    public List<Bounds> SolidBoxes { get; } = [];

    public bool KeepsParts => !asOneMesh;

    public void Add(Material material, Geometry shape, in Matrix4x4 placement, Func<Vector3, BoneLink>? skin)
    {
        var key = asOneMesh ? Material.Plain : material;
        if (!batches.TryGetValue(key, out var batch))
            batches.Insert(key == Material.Plain ? 0 : batches.Count, key, batch = (new(), []));
        batch.Geometry.Append(shape.VertexSpan, shape.IndexSpan, placement);
        isSkinned |= skin is not null;
        for (var i = batch.Links.Count; i < batch.Geometry.Vertices.Count; i++)
            batch.Links.Add(skin?.Invoke(batch.Geometry.Vertices[i].Position) ?? default);
    }

    /// <summary>The plain mesh, if there is one, comes first.</summary>
    public List<(Mesh Mesh, Material Material)> ToMeshes(Matrix4x4[]? bindPoses = null)
    {
        var meshes = new List<(Mesh, Material)>();
        foreach (var (material, (geometry, links)) in batches)
        {
            var boneLinks = isSkinned || bindPoses is not null ? links.ToArray() : null;
            meshes.Add((new(geometry.VertexSpan, geometry.IndexSpan) { BoneLinks = boneLinks, BindPoses = bindPoses }, material));
        }
        return meshes;
    }
}
