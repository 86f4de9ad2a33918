/*
 * Builds the mesh and the colliders of one wall of a room from its RoomPlan. Describe stacks
 * horizontal bands from the skirting up to Top, and each goes through Patch, which has Around cut
 * the wall's openings out before it adds quads. Beyond then fills in what is seen through each
 * opening, and invisible boxes, cut the same way, give the wall its solidity. As the wall faces
 * -z, a more negative z lies nearer the room, and overlapping layers are kept a few thousandths
 * apart so that they don't flicker.
 */
namespace Tumblewick.Art;

/// <summary>
/// One wall, standing along x and facing -z. It is made of flat patches with no back, and runs on well past the room's corners,
/// so that no camera finds its end.
/// </summary>
sealed class WallModel(Model m, RoomPlan plan, Side side)
{
    const float Top = 14;
    const float Skirting = 0.2f;
    const float Thickness = 0.4f;

    readonly float half = plan.PlaceOf(side).Length / 2;

    /// <summary>
    /// Right and front walls are turned so that their own x runs against the plan's, hence the
    /// minus. An opening 1 wide at 2 becomes 1.5 to 2.5 on the back wall, but -2.5 to -1.5 on the
    /// front one.
    /// </summary>
    readonly Area[] holes =
    [
        .. from opening in plan.Openings
           where opening.Side == side
           let x = side is Side.Back or Side.Left ? opening.Along : -opening.Along
           select new Area(x - opening.Width / 2, x + opening.Width / 2, opening.Bottom, opening.Bottom + opening.Height),
    ];

    float Reach => half + plan.Overhang;

    public void Describe()
    {
        // Without a dado this equals Skirting: the main colour then starts right above the
        // skirting, Lower draws nothing, and the dado's moulding is left out.
        var dado = plan.Walling switch { Walling.Panels => 1.1f, Walling.Tiles => 1.8f, Walling.Band => 1, _ => Skirting };

        // The sun only grazes walls, and without a little light of their own their pale colours turn grey.
        m.Glowing(0.3f);
        Lower(dado);
        if (plan.Walling == Walling.Stripes)
        {
            // The last stripe may overshoot: a Reach of 5 takes 29 stripes of 0.35, which end at
            // 5.15.
            for (var i = 0; i < Reach * 2 / 0.35f; i++)
                Patch(new(i * 0.35f - Reach, (i + 1) * 0.35f - Reach, dado, plan.RailHeight), plan.Wall.Lighter(i % 2 * 0.2f));
        }
        else
        {
            Patch(Band(dado, plan.RailHeight), plan.Wall);
        }
        Patch(Band(plan.RailHeight, Top), plan.Wall.Lighter(0.22f));
        Moulding(0, Skirting);
        Moulding(plan.RailHeight - 0.05f, plan.RailHeight + 0.05f);
        if (dado > Skirting)
            Moulding(dado - 0.04f, dado + 0.04f);

        foreach (var hole in holes)
            Beyond(hole);
        // Colliders stop at the rail and just past the corners, short of the painted wall. Their
        // front is at z = 0 and their thickness lies behind it; cutting out the holes keeps
        // doorways passable.
        foreach (var area in Around(new(-half - Thickness, half + Thickness, 0, plan.RailHeight)))
            m.Box(area.Width, area.Height, Thickness, Color.Clear, 0).At(area.Center(Thickness / 2)).Solid(shown: false);
    }

    void Lower(float height)
    {
        var lower = Band(Skirting, height);
        switch (plan.Walling)
        {
            case Walling.Panels:
                Patch(lower, plan.Dado.Darker(0.07f));
                for (var x = -Reach; x < Reach; x += 0.7f)
                    Patch(new(x + 0.08f, x + 0.62f, Skirting + 0.12f, height - 0.15f), plan.Dado, z: -0.004f);
                break;
            case Walling.Tiles:
                Patch(lower, plan.Dado);
                for (var x = -Reach; x < Reach; x += 0.4f)
                    Patch(lower with { Left = x, Right = x + 0.025f }, Palette.White, z: -0.004f);
                // For a height of 1.8 the joints lie at 0.6, 1 and 1.4; the margin of 0.1 keeps
                // one from running into the moulding.
                for (var y = Skirting + 0.4f; y < height - 0.1f; y += 0.4f)
                    Patch(Band(y, y + 0.025f), Palette.White, z: -0.004f);
                break;
            case Walling.Band:
                Patch(lower, plan.Dado);
                break;
        }
    }

    // What shows through a hole: its sides, and some way behind it another wall or, through a window, the sky.
    void Beyond(Area hole)
    {
        var reveal = m.Group().At(hole.Center(0.1f));
        reveal.Quad(0.2f, hole.Height, Palette.White).Turned(90).At(hole.Width / 2, 0).MirrorX();
        reveal.Tile(hole.Width, 0.2f, Palette.White).At(0, -hole.Height / 2 + 0.002f).MirrorY();
        if (plan.HasNeighbours)
            return;
        if (hole.Bottom > 0)
            m.Quad(hole.Width + 3, hole.Top, Palette.Sky).On(hole.Center(0).X, 0, 0.9f).Glowing();
        else
            m.Quad(hole.Width + 12, hole.Top + 1, Palette.Cream).On(hole.Center(0).X, 0, 3);
    }

    // Its relief is painted on: a real top would still show when the camera is behind the wall.
    void Moulding(float bottom, float top)
    {
        Patch(Band(bottom, top), Palette.White, z: -0.008f);
        Patch(Band(top - 0.045f, top - 0.03f), Palette.White.Darker(0.12f), z: -0.012f);
        if (bottom > 0)
            Patch(Band(bottom - 0.025f, bottom), plan.Wall.Darker(0.18f), z: -0.008f);
    }

    void Patch(Area whole, Color color, float z = 0)
    {
        foreach (var area in Around(whole))
            m.Quad(area.Width, area.Height, color).At(area.Center(z));
    }

    Area Band(float bottom, float top) => new(-Reach, Reach, bottom, top);

    IEnumerable<Area> Around(Area whole) =>
        holes.Aggregate<Area, IEnumerable<Area>>([whole], (areas, hole) => areas.SelectMany(area => area.Minus(hole)));

    readonly record struct Area(float Left, float Right, float Bottom, float Top)
    {
        public float Width => Right - Left;
        public float Height => Top - Bottom;

        public Vector3 Center(float z) => new((Left + Right) / 2, (Bottom + Top) / 2, z);

        /// <summary>
        /// Cuts up to four pieces: full-height ones left and right, and the strips below and above
        /// the hole. A wall from -2 to 2 and 3 high, less a door from -0.5 to 0.5 and 2 high,
        /// leaves both sides and a strip from 2 to 3; the piece below has no height and is dropped.
        /// Areas that merely touch count as apart.
        /// </summary>
        public IEnumerable<Area> Minus(Area hole)
        {
            if (hole.Left >= Right || hole.Right <= Left || hole.Bottom >= Top || hole.Top <= Bottom)
                return [this];
            var middle = this with { Left = MathF.Max(Left, hole.Left), Right = MathF.Min(Right, hole.Right) };
            Area[] rest = [this with { Right = hole.Left }, this with { Left = hole.Right }, middle with { Top = hole.Bottom },
                middle with { Bottom = hole.Top }];
            return rest.Where(area => area.Width > 0 && area.Height > 0);
        }
    }
}
