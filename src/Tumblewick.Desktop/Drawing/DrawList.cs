/*
 * Keeps one DrawItem for each renderer across frames, so that an item can count how long it has
 * been still. Either gather method fills the renderer list, and Update then rebuilds Items from it
 * and empties it for the next call.
 */
namespace Tumblewick.Desktop;

/// <summary>Everything that could be drawn in this frame, whichever camera looks.</summary>
sealed class DrawList(GpuCache<Mesh, GpuMesh> meshes)
{
    readonly Dictionary<MeshRenderer, DrawItem> known = [];
    readonly List<MeshRenderer> renderers = [];
    long frame;

    public List<DrawItem> Items { get; } = [];

    public void GatherScene()
    {
        Scene.Collect(renderers);
        Update();
    }

    /// <summary>Takes what would show of a tree that is not in the scene.</summary>
    public void GatherLoose(Node root)
    {
        renderers.AddRange(root.FindAll<MeshRenderer>().Where(renderer => renderer.Enabled && IsOn(renderer.Node)));
        Update();

        static bool IsOn(Node? node) => node is null || (node.Active && IsOn(node.Parent));
    }

    void Update()
    {
        frame++;
        Items.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer is not { IsMerged: false, Mesh: { TriangleCount: > 0 } mesh, Material.Color.A: > 0 })
                continue;
            if (!known.TryGetValue(renderer, out var item))
                known[renderer] = item = new(renderer);
            item.Update(mesh, meshes[mesh]);
            item.SeenAt = frame;
            // An item without finite bounds is left out of Items, but it is already marked as seen
            // and so keeps its history.
            if (float.IsFinite(item.Bounds.Size.LengthSquared()))
                Items.Add(item);
        }
        renderers.Clear();

        foreach (var (renderer, item) in known)
        {
            // A Dictionary allows removal while it is being enumerated; adding here would throw.
            if (item.SeenAt != frame)
                known.Remove(renderer);
        }
    }
}
