namespace Tumblewick.Game;

/// <summary>
/// A picture of a thing, which takes the thing's place while the player carries it across the screen. The level decides what
/// may be picked up and where it may be dropped.
/// </summary>
public sealed class DragIcon : Component
{
    const float Pixels = 210;

    Node thing;

    DragIcon(Node thing) => this.thing = thing;

    /// <summary>It is following the pointer.</summary>
    public bool IsCarried { get; private set; }

    /// <summary>The pointer that carries it has gone up in this frame.</summary>
    public bool IsLetGo => IsCarried && Pointer.WentUp;

    /// <summary>Adds a hidden icon for a thing to a level, on a canvas of its own.</summary>
    /// <param name="model">Builds what the picture shows, which is framed to fit.</param>
    public static DragIcon For(Node root, string name, Node thing, Func<Node> model)
    {
        var bounds = model().FindAll<MeshRenderer>()
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh!.Bounds.Transformed(part.Node.WorldMatrix)));
        var eye = bounds.Center + new Vector3(0.5f, 0.7f, -1.8f) * bounds.Size.Length();
        var picture = new Image(RenderTexture.Picture(model, Pixels, Pixels, eye, bounds.Center));
        return root.Add("IconCanvas").With(new Canvas { SortOrder = -1 })
            .Add(name).With(picture).Hidden().Add(new DragIcon(thing));
    }

    /// <param name="another">One of several like things that the icon stands for.</param>
    public void PickUp(Node? another = null)
    {
        thing = another ?? thing;
        Node.KillTweens();
        IsCarried = true;
        thing.Hide();
        Node.Show();
        OnFrame();
    }

    /// <summary>It was let go in the right place: the icon goes, and the level shows the thing there.</summary>
    public void Deliver()
    {
        IsCarried = false;
        Node.Hide();
    }

    /// <summary>It was let go in the wrong place: the icon glides back, and is the thing again.</summary>
    public Tween GlideBack()
    {
        IsCarried = false;
        return Node.MoveTo(Camera.Main.WorldToScreen(thing.Position) with { Z = 0 }, 0.2f).Then(Node.Hide).Then(thing.Show);
    }

    protected override void OnFrame()
    {
        if (IsCarried)
            Node.Position = Pointer.Position;
    }
}
