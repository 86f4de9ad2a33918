namespace Tumblewick.Vacuum;

/// <summary>Lays a floor of planks around its node, in rows that run along z.</summary>
public sealed class FloorSpawner : Component
{
    const float Thickness = 0.01f;

    // What is left of a row or of the width, below which no plank is cut for it.
    const float Sliver = 0.01f;

    /// <summary>Lays the floor anew in the frame after any value has changed, without disturbing the game's dice.</summary>
    public bool autoUpdate;

    Node? holder;
    bool needsUpdate;

    /// <summary>The width and the depth.</summary>
    public Vector2 size { get; set => field = Changed(value); }

    public float plankWidth { get; set => field = Changed(value); } = 1;
    public Vector2 plankLengthMinMax { get; set => field = Changed(value); }
    public int seed { get; set => field = Changed(value); }
    public Color[] cols { get; set => field = Changed(value); } = [Palette.Wood];
    public Material material { get; set => field = Changed(value); } = Material.Plain;

    /// <summary>How much one plank may be lighter than another of its colour.</summary>
    public float noise { get; set => field = Changed(value); }

    /// <summary>Replaces the floor. It seeds the game's dice.</summary>
    public void Generate()
    {
        if (!(plankWidth > 0 && plankLengthMinMax is { X: > 0, Y: > 0 }))
            throw new InvalidOperationException("A plank's width and both its lengths must be above zero.");
        if (Node.Children is [var previous, ..])
        {
            previous.Hidden().Detach();
            previous.Destroy();
        }

        Dice.Game.Seed(seed);
        holder = Node.Add("Holder");
        var middle = Node.Position;
        for (var x = middle.X - size.X / 2 + plankWidth / 2; x < middle.X + size.X / 2 - Sliver; x += plankWidth)
            LayRow(holder, x, from: middle.Z - size.Y / 2, to: middle.Z + size.Y / 2);
    }

    protected override void OnFrame()
    {
        if (!needsUpdate || !autoUpdate)
            return;
        needsUpdate = false;
        var state = Dice.Game.State;
        Generate();
        Dice.Game.State = state;
    }

    // A unit cube, with a seam along two of its edges and some grain.
    static Node Plank() => Model.Build("Plank", m =>
    {
        var (seam, grain) = (Color.Hex(0x8A7F8C), Color.Hex(0xE9E2E2));
        m.Box(1, 1, 1, Color.White, round: 0);
        m.Tile(0.045f, 1, seam).At(0.4775f, 0.7f);
        m.Tile(1, 0.012f, seam).At(0, 0.7f, 0.494f);
        foreach (var (x, z, length) in new[] { (-0.27f, 0.12f, 0.6f), (0.02f, -0.2f, 0.45f), (0.25f, 0.2f, 0.35f) })
            m.Tile(0.035f, length, grain).At(x, 0.6f, z);
    });

    void LayRow(Node planks, float x, float from, float to)
    {
        var dice = Dice.Game;
        for (var z = from; z <= to - Sliver;)
        {
            var shade = (dice.Value - 0.5f) * noise;
            var wood = dice.Pick(cols);
            var length = MathF.Min(dice.Range(plankLengthMinMax.X, plankLengthMinMax.Y), to - z);
            var plank = planks.Add(Plank()).Scaled(plankWidth, Thickness, length);
            plank.Position = new(x, 0, z + length / 2);
            var renderer = plank.Get<MeshRenderer>();
            renderer.Material = material with { Color = new(wood.R + shade, wood.G + shade, wood.B + shade) };
            renderer.CastsShadow = false;
            z += length;
        }
    }

    T Changed<T>(T value)
    {
        needsUpdate = true;
        return value;
    }
}
