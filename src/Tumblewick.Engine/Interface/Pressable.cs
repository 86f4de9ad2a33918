namespace Tumblewick.Engine;

/// <summary>A part of the interface that takes presses, which then do not reach the world. A node has at most one.</summary>
public abstract class Pressable : Component
{
    Vector2? area;

    /// <summary>
    /// The size of the rectangle around the node that can be pressed. Until it is set, that of the node's image or text.
    /// </summary>
    public Vector2 Area
    {
        get => area ?? Node.Find<Image>()?.Size ?? Node.Find<Label>()?.Extent ?? Vector2.Zero;
        set => area = value;
    }

    /// <summary>While off it still takes presses, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    internal virtual bool Covers(Vector2 screenPoint)
    {
        var image = area is null ? Node.Find<Image>() : null;
        if (image is { FillsScreen: true })
            return true;
        var share = ToLocal(screenPoint) / Area + (image?.Pivot ?? new(0.5f));
        return share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    internal virtual void OnPress(Vector2 screenPoint) { }

    internal virtual void OnDrag(Vector2 screenPoint, Vector2 movement) { }

    /// <summary>The press is over, in whatever way. It is a click if it was let go on this.</summary>
    internal virtual void OnRelease(Vector2 screenPoint, bool isClick) { }

    /// <summary>Not a number while the node is scaled to nothing.</summary>
    private protected Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Surroundings.Flatten(Node), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }
}
