namespace Tumblewick.Art;

/// <summary>On the node of every room.</summary>
public sealed class RoomShell(RoomPlan plan) : Component
{
    public RoomPlan Plan => plan;

    /// <summary>A three-quarter view toward the back left corner, for a field of view of 50.</summary>
    public (Vector3 From, Vector3 At) View
    {
        get
        {
            var at = new Vector3(2.85f - plan.Width / 2, 1.25f, plan.Depth / 2 - 2.2f);
            return (Node.ToWorld(at + new Vector3(2.7f, 4.2f, -8.3f)), Node.ToWorld(at));
        }
    }
}

/// <summary>Placing words for rooms.</summary>
public static class RoomPlacing
{
    // Door and window frames reach this far into their wall. Whatever reaches further back is furniture, and stands clear of it.
    const float FrameDepth = 0.12f;

    extension(Node node)
    {
        /// <summary>
        /// Hangs a child of a room on one of its walls, or stands it with its back to that wall, facing into the room.
        /// <paramref name="along"/> is its x or, on a side wall, its z. Scale it first.
        /// </summary>
        public Node OnWall(Side side, float along, float height = 0)
        {
            var room = node.Parent?.Find<RoomShell>()
                ?? throw new InvalidOperationException($"{node.Path} is not a child of a room.");
            var (foot, yaw, _) = room.Plan.PlaceOf(side);
            var back = node.FindAll<MeshRenderer>().Select(renderer => BackOf(renderer, node)).DefaultIfEmpty().Max();
            var clearance = back > FrameDepth ? back * node.LocalScale.Z : 0;
            var offset = side is Side.Back or Side.Front ? new Vector3(along, height, 0) : new(0, height, along);

            // The sun shines through the other two walls, and through all of a house's, so what hangs on them would cast a
            // shadow out of nowhere.
            foreach (var renderer in node.FindAll<MeshRenderer>())
                renderer.CastsShadow &= (side is Side.Back or Side.Left && !room.Plan.HasNeighbours) || height == 0;
            return node.Turned(yaw).At(foot + offset - foot.Normalized() * clearance);
        }

        /// <summary>Clears all things with these names out of a dressed set or group, to make room for a level's own.</summary>
        public Node Without(params string[] names)
        {
            if (names.Except(node.Tree().Select(thing => thing.Name)).FirstOrDefault() is { } missing)
                throw new InvalidOperationException($"{node.Path} holds nothing named \"{missing}\".");
            foreach (var thing in node.Tree().Where(thing => names.Contains(thing.Name)).ToList())
                thing.Hidden().Destroy();
            return node;
        }
    }

    static float BackOf(MeshRenderer renderer, Node top)
    {
        Matrix4x4.Invert(top.WorldMatrix, out var toTop);
        return renderer.Mesh?.Bounds.Transformed(renderer.Node.WorldMatrix * toTop).Max.Z ?? 0;
    }
}
