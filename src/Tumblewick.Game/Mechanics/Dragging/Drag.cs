namespace Tumblewick.Game;

/// <summary>A handle in the interface, on a node with an image, that moves a manhole cover over the ground.</summary>
public sealed class Drag : Component
{
    const float PixelsPerUnit = 100;

    public required Node manHole;

    protected override void OnCreate()
    {
        var presses = Node.GetOrAdd<PressListener>();
        presses.Pressed += WhileRunning(_ => manHole.HideOutline());
        presses.Dragged += WhileRunning(Move);
        presses.Released += WhileRunning(_ => Node.Position = Camera.Main.WorldToScreen(manHole.Position) with { Z = 0 });
    }

    // The camera looks along -z, which turns both directions round.
    void Move(Vector2 pixels)
    {
        manHole.HideOutline();
        Node.Position += new Vector3(pixels, 0);
        manHole.Position -= new Vector3(pixels.X, 0, pixels.Y) / PixelsPerUnit;
    }

    Action<Vector2> WhileRunning(Action<Vector2> action) => value =>
    {
        if (IsRunning)
            action(value);
    };
}
