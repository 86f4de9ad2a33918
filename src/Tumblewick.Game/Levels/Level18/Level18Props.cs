using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level18Props
{
    public const float RockRadius = 0.8f;
    public const float AppleRadius = 0.16f;

    const float HillRadius = 12, HillHeight = 3.6f;

    static readonly Vector3 HillMiddle = new(0, -0.06f, 13.5f);

    static Clip Turning => field ??= new KeyPoses().At(12, Ease.Linear).Turn("Sails", z: 360).Loop(12);

    static Clip Dropping => field ??= new KeyPoses().Move("Fruit", y: 3).At(0.8f, Ease.OutBounce).Move("Fruit").Hold();

    /// <summary>The point of the ground at that x and z.</summary>
    public static Vector3 OnHill(float x, float z) =>
        new(x, HillMiddle.Y + HeightAt(new Vector2(x - HillMiddle.X, z - HillMiddle.Z).Length()), z);

    /// <summary>It stays at the origin. A worn track runs down it along x = 0, and on to the tree.</summary>
    public static Node Hill() => Model.Build("Hill", m =>
    {
        var profile = Enumerable.Range(0, 25).Select(i => HillRadius * (1 - i / 24f)).Select(r => (r, HeightAt(r)));
        m.Lathe([.. profile], Grass, sides: 40).At(HillMiddle).Painted(p => Color.Lerp(Grass, Green, p.Y / HillHeight * 0.7f));
    });

    public static Node Track() => Model.Build("Track", m => m.Ribbon(
        [.. Enumerable.Range(0, 21).Select(i => OnHill(0, i * 0.5f - 0.8f) + Vector3.Up * 0.05f)], width: 1.1f, Sand));

    /// <summary>Tall in the trunk, so that a figure shows beneath its child "Crown".</summary>
    public static Node AppleTree() => Model.Build("Tree", m =>
    {
        m.Lathe([(0, -0.05f), (0.48f, -0.05f), (0.3f, 0.3f), (0.24f, 1.2f), (0.2f, 3.4f)], DarkWood.Lighter(0.1f));
        m.Rod(new(0, 2.3f, 0), new(0.8f, 3.3f, 0), 0.13f, DarkWood.Lighter(0.1f), endRadius: 0.08f).Around(3);
        var crown = m.Part("Crown").At(0, 4, 0.2f);
        crown.Foliage(1.25f, Leaf).At(0, 0.25f);
        crown.Foliage(0.8f, Leaf).At(0.95f, -0.2f).Around(5);
    });

    /// <summary>About its middle.</summary>
    public static Node Apple()
    {
        var apple = new Node("Apple");
        apple.Add(Props.Apple(), "Fruit").Scaled(1.5f).At(0, -AppleRadius);
        return apple;
    }

    /// <summary>Bounces down into its place when it is shown.</summary>
    public static Node Windfall() => Apple().Named("Windfall").With(new Animator(Dropping));

    /// <summary>Nearly round, about its middle, with moss and cracks to show it turning.</summary>
    public static Node Boulder() => Model.Build("rock", m =>
    {
        var stone = Color.Hex(0x9793AB);
        m.Ball(RockRadius, stone)
            .Warped(p => p * (1 + 0.07f * MathF.Sin(p.X * 6 + 1) * MathF.Cos(p.Z * 5) + 0.05f * MathF.Sin(p.Y * 7 + p.X * 3)));
        for (var i = 0; i < 12; i++)
        {
            var patch = m.Group().Turned(i * 53, i * 137, 0).Detail(0.4f);
            patch.Ellipsoid(0.3f - i % 3 * 0.06f, 0.13f, 0.22f, i % 4 == 0 ? Leaf : stone.Darker(0.16f))
                .At(0, RockRadius - 0.09f);
        }
    });

    /// <summary>5 high, facing -z, with turning sails.</summary>
    public static Node Windmill() => Model.Build("Windmill", m =>
    {
        m.Cone(1.25f, 0.8f, 3.6f, White).At(0, 1.3f);
        m.Dome(0.95f, 0.9f, 0.95f, Red).At(0, 3.05f);
        m.Box(0.55f, 1.1f, 0.3f, Navy, round: 0.1f).At(0, 0.45f, -1.05f);
        var sails = m.Part("Sails").At(0, 3.1f, -1.15f);
        sails.Rod(Vector3.Zero, new(0, 0, 0.4f), 0.16f, DarkWood);
        var sail = sails.Group().Around(4, Vector3.UnitZ);
        sail.Box(0.08f, 2, 0.08f, DarkWood).At(0, 1);
        sail.Box(0.5f, 0.34f, 0.04f, Cream, round: 0).At(0.27f, 0.7f).Repeat(4, y: 0.38f);
    }).With(new Animator(Turning));

    static float HeightAt(float distance) => HillHeight * (1 + MathF.Cos(MathF.PI * MathF.Min(distance / HillRadius, 1))) / 2;
}
