namespace Tumblewick.Art;

/// <summary>The boxes around a model's solid shapes, until they are made into colliders.</summary>
sealed class Bulk(IReadOnlyList<Bounds> boxes) : Component
{
    public IReadOnlyList<Bounds> Boxes => boxes;
}

public static class Bulks
{
    /// <summary>
    /// Gives a prop colliders that follow its form, so that things can lie on a seat, under a table or in a bath. A prop that is
    /// one lump gets one box. A part's colliders are on the part's own node, which is then the node that a ray reports.
    /// </summary>
    public static Node Solid(this Node node)
    {
        var bulks = node.FindAll<Bulk>().ToList();
        foreach (var bulk in bulks.Where(bulk => bulk.Enabled))
        {
            foreach (var box in bulk.Boxes)
                bulk.Node.WithBoxCollider(box.Size, box.Center);
            bulk.Enabled = false;
        }
        return bulks.Count > 0 ? node : node.WithBoxCollider();
    }
}
