namespace Tumblewick.Engine;

/// <summary>
/// The top of a tree of interface nodes, whose world positions are screen pixels. Its own node sits at the centre of the
/// screen. Parents are drawn before their children, and siblings in order, so the last one is on top.
/// </summary>
public sealed class Canvas : Component
{
    int fittedHeight;

    /// <summary>A canvas with a higher number is drawn over one with a lower, and is pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Fills a list with all of the interface that is to be drawn, back to front.</summary>
    public static void Collect(List<ScreenQuad> into)
    {
        into.Clear();
        foreach (var canvas in Stage.Current.Interface.BackToFront())
            Draw(canvas.Node, Surroundings.Plain, into);
    }

    /// <summary>What would take a press at that screen point; none when the press would reach the world behind.</summary>
    public static Pressable? PressableAt(Vector2 screenPoint)
    {
        Pressable? topmost = null;
        foreach (var canvas in Stage.Current.Interface.BackToFront())
            Probe(canvas.Node, Surroundings.Plain, screenPoint, ref topmost);
        return topmost;
    }

    /// <summary>The node that would take a press at that screen point.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => PressableAt(screenPoint)?.Node;

    protected override void OnActivate()
    {
        Stage.Current.Interface.Add(this);
        FitScreen();
    }

    protected override void OnDeactivate() => Stage.Current.Interface.Remove(this);

    internal void FitScreen()
    {
        if (fittedHeight == Screen.Height)
            return;
        fittedHeight = Screen.Height;
        (Node.Position, Node.Rotation, Node.WorldScale) = (Screen.Center, Quaternion.Identity, Vector3.One);
        foreach (var pin in Node.FindAll<EdgePin>())
            pin.Place();
    }

    static void Draw(Node node, Surroundings around, List<ScreenQuad> into)
    {
        if (!around.Enter(node))
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(around, into);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Draw(node.Children[i], around, into);
        }
    }

    static void Probe(Node node, Surroundings around, Vector2 point, ref Pressable? topmost)
    {
        if (!around.Enter(node) || !around.Shows(point))
            return;
        if (node.Find<Pressable>() is { IsRunning: true } pressable && pressable.Covers(point))
            topmost = pressable;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Probe(node.Children[i], around, point, ref topmost);
        }
    }

    // A canvas within a canvas takes its own turn.
    static bool BelongsToParent(Node child) => child.Active && child.Find<Canvas>() is null;
}
