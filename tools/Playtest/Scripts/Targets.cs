namespace Tumblewick.Playtest;

/// <summary>Finds what a script names, and where on the screen a person would press it.</summary>
static class Targets
{
    const int GridStep = 16;

    // The least that a finger can be asked to hit, in screen pixels a side.
    const int SmallestTapArea = 64;

    public static IEnumerable<Vector2> Grid()
    {
        for (var y = GridStep / 2; y < Screen.Height; y += GridStep)
        {
            for (var x = GridStep / 2; x < Screen.Width; x += GridStep)
                yield return new(x, y);
        }
    }

    /// <summary>The best match among these nodes: by exact name, former name, then part of a name; active ones first.</summary>
    public static Node? Find(string target, IEnumerable<Node> nodes)
    {
        if (target == "@player")
            return Him();
        if (target.StartsWith(PlayerBone, StringComparison.Ordinal))
            return BoneOfPlayer(target[PlayerBone.Length..]);
        var candidates = nodes.OrderByDescending(node => node.IsActiveInScene).ToList();
        if (target.StartsWith("tag:", StringComparison.Ordinal))
            return candidates.Find(node => node.Tag == target["tag:".Length..]);
        return candidates.Find(node => node.Name == target)
            ?? candidates.Find(node => node.FormerNames.Contains(target))
            ?? candidates.Find(node => node.Name.Contains(target, StringComparison.Ordinal));
    }

    // "@player.Head": a bone of the level's character, or of his ragdoll once he is one.
    const string PlayerBone = "@player.";

    // The level's character, or his ragdoll once he is one.
    static Node? Him() => DataManager.activeLevel is PuzzleLevel level
        ? level.Bone(0).FindAbove<BodyParts>()?.Node ?? level.player
        : DataManager.activeLevel?.player;

    static Node? BoneOfPlayer(string name) =>
        DataManager.activeLevel is PuzzleLevel level && Enumerable.Range(0, Rig.BoneCount).FirstOrDefault(
            bone => Anatomy.NameOf(bone) == name, -1) is >= 0 and var found
            ? level.Bone(found)
            : null;

    public static Node Get(string target) => Find(target, Scene.AllNodes()) ?? throw new PlayFailure($"there is no \"{target}\"");

    /// <summary>Where to press it. It must be on the screen, uncovered, and large enough to hit.</summary>
    public static Vector2 PressPoint(string target)
    {
        if (AsPoint(target) is { } point)
            return point;
        var node = Get(target);
        var area = PressableArea(node);
        if (area.Count == 0)
            throw new PlayFailure(
                $"{node.Path} cannot be pressed anywhere: it is off the screen, covered, hidden or has no collider");
        var size = area.Aggregate(Vector2.Max) - area.Aggregate(Vector2.Min) + new Vector2(GridStep);
        if (!IsInterface(node) && MathF.Min(size.X, size.Y) < SmallestTapArea)
            throw new PlayFailure(
                $"{node.Path} can be pressed over only about {size.X} by {size.Y} pixels; it needs {SmallestTapArea}");
        return Middle(area);
    }

    /// <summary>Where to drag to: as for a press, or else simply where it is on the screen.</summary>
    public static Vector2 PointAt(string target)
    {
        if (AsPoint(target) is { } point)
            return point;
        var node = Get(target);
        return TryPressPoint(node) ?? (IsInterface(node) ? node.Position : Camera.Main.WorldToScreen(node.Position)).XY;
    }

    public static Vector2? TryPressPoint(Node node) => PressableArea(node) is { Count: > 0 } area ? Middle(area) : null;

    /// <summary>The middle of a button of that name, if it is there to be clicked right now.</summary>
    public static Vector2? Button(string name) =>
        Scene.Find(name) is { } node && Canvas.PressableAt(node.Position.XY) is { Interactable: true } found && found.Node == node
            ? node.Position.XY
            : null;

    static bool IsInterface(Node node) => node.FindAbove<Canvas>() is not null;

    static Vector2? AsPoint(string target) =>
        target.Split(',') is [var x, var y] && float.TryParse(x, out var across) && float.TryParse(y, out var up)
            ? new(across, up) : null;

    static List<Vector2> PressableArea(Node node)
    {
        if (IsInterface(node))
            return [.. Grid().Where(point => Canvas.NodeAt(point)?.IsWithin(node) == true)];
        var hits = FirstUnderRays(node, point => Canvas.NodeAt(point) is not null)
            .Where(hit => hit.Node?.IsWithin(node) == true)
            .ToList();
        var isHitItself = hits.Exists(hit => hit.Node == node);
        return [.. hits.Where(hit => hit.Node == node || !isHitItself).Select(hit => hit.Point)];
    }

    /// <summary>
    /// What is first under the ray at each point of the grid where the node's colliders could be, leaving out the points
    /// that are covered.
    /// </summary>
    public static IEnumerable<(Vector2 Point, Node? Node)> FirstUnderRays(Node node, Func<Vector2, bool> isCovered)
    {
        var camera = Camera.Main;
        var seen = ScreenBox(node, camera);
        return Grid()
            .Where(point => seen is not var (low, high) || point == Vector2.Clamp(point, low, high))
            .Where(point => !isCovered(point))
            .Select(point =>
                (point, Physics.Raycast(camera.RayThrough(new(point, 0)), out var hit) ? hit.Node : (Node?)null));
    }

    // Where on the screen its colliders could be hit, so that the rays elsewhere, which would all miss it, need not be cast.
    // None when a corner of their bounds is behind the camera.
    static (Vector2 Low, Vector2 High)? ScreenBox(Node node, Camera camera)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var collider in node.FindAll<Collider>())
        {
            var bounds = collider.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(new(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
                if (!(point.Z > 0.01f) || !float.IsFinite(point.X) || !float.IsFinite(point.Y))
                    return null;
                (low, high) = (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY));
            }
        }
        return (low - Vector2.One, high + Vector2.One);
    }

    static Vector2 Middle(List<Vector2> area)
    {
        var center = area.Aggregate(Vector2.Add) / area.Count;
        return area.MinBy(point => Vector2.DistanceSquared(point, center));
    }
}
