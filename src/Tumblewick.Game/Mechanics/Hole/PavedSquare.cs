namespace Tumblewick.Game;

/// <summary>Dresses a <see cref="HoledGround"/> as a paved square. The paving is painted on, so the hole cuts it too.</summary>
public static class PavedSquare
{
    const float HoleRadius = 0.85f;
    static readonly Vector2 Reach = new(60);

    /// <summary>Rows of rounded, sandy setts.</summary>
    public static Material Setts { get; } = Paving(Color.Hex(0xD9BFA5), [Palette.Floor, Color.Hex(0xF0DABC)], stagger: 0.5f);

    /// <summary>Lilac and white tiles, laid in a check.</summary>
    public static Material Checks { get; } = Paving(Color.Hex(0xB5ABD0), [Color.Hex(0xF1EAF5), Color.Hex(0xD8CFEC)], stagger: 0);

    /// <param name="unitsPerPixel">What a pixel covers on the ground, so that the hole keeps up with the finger.</param>
    public static HoledGround AddSquare(this Node root, Material paving, Vector3 holeAt, float unitsPerPixel)
    {
        var middle = new Vector2(holeAt.X, holeAt.Z);
        var ground = new HoledGround(root, middle - Reach, middle + Reach, Color.White, holeAt, HoleRadius);
        ground.Floor.Get<MeshRenderer>().Material = paving;

        // At this rate it takes up the finger's whole move in every frame, however fast the frames come.
        (ground.Dragging.dragMagnitude, ground.Dragging.dragSpeed) = (unitsPerPixel, 1000);
        return ground;
    }

    extension(HoledGround ground)
    {
        public Node Cover() => Props.ManholeCover(HoleRadius).Named("manHoleCap").At(ground.Hole.Position + Vector3.Up * 0.05f)
            .WithBoxCollider();

        /// <summary>The hole leaves the finger and slips squarely under what is falling.</summary>
        public void Swallow(Vector3 place)
        {
            ground.Dragging.Enabled = false;
            ground.Hole.KillTweens();
            ground.Hole.MoveTo(place with { Y = ground.Hole.Position.Y }, 0.06f);
        }
    }

    // Two stones each way, which the ground repeats at every unit.
    static Material Paving(Color joints, Color[] stones, float stagger) => new()
    {
        Texture = new Texture(128, 128, canvas =>
        {
            var pen = new Pen(canvas);
            pen.Fill(Pen.Box(-8, -8, 144, 144, radius: 1), joints);
            for (var row = 0; row < 2; row++)
            {
                for (var column = -1; column < 2; column++)
                    pen.Fill(Pen.Box((column + row * stagger) * 64 + 2, row * 64 + 2, 60, 60, 9), stones[(row + column) & 1]);
            }
        })
        { Repeats = true },
    };
}
