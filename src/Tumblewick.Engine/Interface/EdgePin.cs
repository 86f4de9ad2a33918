namespace Tumblewick.Engine;

/// <summary>
/// Keeps its node on the top or bottom edge of the screen, whatever the window's shape. See <see cref="EdgePins"/>.
/// </summary>
sealed class EdgePin(int side) : Component
{
    public void Place() => Node.LocalPosition = new(0, side * Screen.Height / 2f, 0);
}

/// <summary>
/// Anchors for a canvas, or for a panel that sits at its centre. Only the anchor moves with the window, so what hangs
/// from it can be tweened freely: <c>panel.TopEdge().Add(title).At(0, -80)</c>.
/// </summary>
public static class EdgePins
{
    extension(Node parent)
    {
        /// <summary>Adds an empty child that stays in the middle of the screen's top edge.</summary>
        public Node TopEdge() => Pin(parent, "Top", side: 1);

        /// <summary>Adds an empty child that stays in the middle of the screen's bottom edge.</summary>
        public Node BottomEdge() => Pin(parent, "Bottom", side: -1);
    }

    static Node Pin(Node parent, string name, int side)
    {
        var node = parent.Add(name);
        node.Add(new EdgePin(side)).Place();
        return node;
    }
}
