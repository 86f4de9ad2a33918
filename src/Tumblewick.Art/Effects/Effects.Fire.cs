namespace Tumblewick.Art;

// Fire, smoke and electricity.
public static partial class Effects
{
    static readonly Color Spark = Color.Hex(0xFFE45C);
    static readonly Color Arc = Color.Hex(0x7FE6FF);

    /// <summary>Flames about a unit high that stand on the node. Goes on.</summary>
    /// <param name="spread">How wide a patch burns, in flames: 3 covers a table.</param>
    public static Node Fire(float size = 1, float spread = 1, float seconds = Forever)
    {
        var flames = new ParticleStyle
        {
            Shape = ParticleShapes.Flame,
            Burst = 2,
            PerSecond = 15 * spread,
            Seconds = seconds,
            Life = (0.5f, 0.7f),
            Area = new(0.1f + 0.22f * spread, 0.02f, 0.22f * spread),
            Gravity = -2.4f,
            Size = (0.5f, 0.8f),
            SizeOverLife = [0.4f, 1, 0.9f, 0.55f, 0],
            Glow = 1,
            Facing = ParticleFacing.Camera,
            Tilt = 12,
            Spin = 25,
            Nearer = 0.1f,
        };
        var embers = flames with
        {
            Shape = ParticleShapes.Spike,
            PerSecond = 7 * spread,
            Life = (0.8f, 1.2f),
            Sway = 0.15f,
            Gravity = -3.5f,
            Size = (0.09f, 0.14f),
            Colors = [Spark, Palette.Orange],
        };
        return Of("Fire", size, flames, embers);
    }

    /// <summary>A torch's flame, a unit and a half long, along the node's z axis. Goes on.</summary>
    public static Node FlameJet(float size = 1, float seconds = Forever) => Of("FlameJet", size, new ParticleStyle
    {
        Shape = ParticleShapes.Puff,
        PerSecond = 75,
        Seconds = seconds,
        Life = (0.3f, 0.42f),
        Direction = Vector3.Forward,
        Spread = (0, 7),
        Speed = (4.5f, 5.5f),
        Drag = 1.5f,
        Gravity = -2.5f,
        Size = (0.26f, 0.38f),
        SizeOverLife = [0.2f, 0.5f, 0.8f, 1, 0.8f, 0],
        ColorOverLife = [Arc, Palette.Lamplight, Spark, Palette.Yellow, Palette.Orange, Palette.Orange, Palette.Red],
        Glow = 1,
        Facing = ParticleFacing.Travel,
        Stretch = 0.05f,
    });

    /// <summary>A column of dark puffs. Goes on.</summary>
    public static Node Smoke(float size = 1, Color? color = null, float seconds = Forever) =>
        Of("Smoke", size, Rising(color ?? Palette.Road, seconds));

    /// <summary>Quick white puffs, from a kettle or a hot dish. Goes on.</summary>
    public static Node Steam(float size = 1, float seconds = Forever) => Of("Steam", size,
        Rising(Palette.White, seconds) with
        {
            PerSecond = 20,
            Spread = (0, 22),
            Life = (0.7f, 1),
            Size = (0.22f, 0.36f),
            Glow = 0.6f,
        });

    /// <summary>One round cloud: something breaks down, appears or vanishes.</summary>
    public static Node Poof(float size = 1, Color? color = null) => Of("Poof", size, Cloud(color ?? Palette.White));

    /// <summary>A flash, a fireball about two and a half units across, sparks and smoke.</summary>
    public static Node Explosion(float size = 1)
    {
        var fireball = Cloud(Color.White) with
        {
            Burst = 26,
            Life = (0.5f, 0.95f),
            Speed = (3, 7),
            Size = (0.5f, 0.95f),
            Colors = [Palette.Lamplight, Spark, Palette.Yellow, Palette.Orange, Palette.Orange, Color.Hex(0xFF5A2E)],
            ColorOverLife = [Color.White, Color.White, Palette.Cream, Palette.Peach, Palette.Red, Palette.Charcoal],
            Glow = 0.6f,
        };
        var smoke = Cloud(Palette.Road) with
        {
            Burst = 13,
            Delay = 0.32f,
            Life = (1, 1.6f),
            Spread = (0, 100),
            Speed = (2, 5.5f),
            Gravity = -5,
            Size = (0.5f, 0.95f),
            Glow = 0.1f,
        };
        var sparks = Streaks(Spark, Palette.Orange) with { Burst = 22, Speed = (7, 12), Size = (0.1f, 0.16f) };
        return Of("Explosion", size, Flash(2.6f, seconds: 0.2f), fireball, smoke, sparks);
    }

    /// <summary>
    /// A spray of sparks, yellow and white unless told: one burst, which carries on for <paramref name="seconds"/> if given.
    /// </summary>
    public static Node Sparks(float size = 1, Color? color = null, float seconds = 0) => Of("Sparks", size,
        Streaks(color ?? Spark, color?.Darker(0.2f) ?? Palette.Lamplight) with { PerSecond = 40, Seconds = seconds },
        Flash(0.6f, seconds: 0.2f) with { PerSecond = 6, Seconds = seconds });

    /// <summary>An electric shock: bolts flicker around a body whose middle is at the node. Goes on.</summary>
    public static Node Shock(float size = 1, float seconds = Forever)
    {
        var bolts = Bolts(ParticleShapes.Bolt) with
        {
            Burst = 3,
            PerSecond = 38,
            Seconds = seconds,
            Area = new(0.2f, 0.85f, 0.2f),
            Spread = 90,
            HeadStart = 0.58f,
            Size = (0.45f, 0.75f),
            Tilt = 70,
        };
        var sparks = Streaks(Arc, Palette.Blue) with { Burst = 8, PerSecond = 16, Seconds = seconds, Area = bolts.Area };
        return Of("Shock", size, bolts, sparks);
    }

    /// <summary>A bolt from above that strikes the node.</summary>
    public static Node Lightning(float size = 1) => Of("Lightning", size,
        Bolts(ParticleShapes.Strike) with { PerSecond = 9, Seconds = 0.55f, Size = (4, 4.6f), Tilt = 9 },
        Flash(0.9f, seconds: 0.18f) with { PerSecond = 7, Seconds = 0.5f },
        Streaks(Arc, Palette.Blue) with { PerSecond = 30, Seconds = 0.5f });

    static ParticleStyle Bolts(Mesh shape) => new()
    {
        Shape = shape,
        Life = (0.1f, 0.16f),
        SizeOverLife = [0.9f, 1],
        Colors = [Spark, Spark, Arc],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Nearer = 0.3f,
    };

    static ParticleStyle Streaks(Color color, Color edge) => new()
    {
        Shape = ParticleShapes.Spike,
        Burst = 18,
        Life = (0.45f, 0.8f),
        Spread = (0, 100),
        Speed = (2.5f, 5),
        Gravity = 7,
        Drag = 2,
        Size = (0.09f, 0.13f),
        Colors = [color, Color.Lerp(color, edge, 0.5f), edge],
        Glow = 1,
        Facing = ParticleFacing.Travel,
        Stretch = 0.09f,
    };

    static ParticleStyle Cloud(Color color) => DustRing(color) with
    {
        Burst = 16,
        Offset = Vector3.Zero,
        HeadStart = 0.1f,
        Spread = (0, 180),
        Speed = (1.2f, 3.2f),
        Drag = 6,
        Size = (0.35f, 0.6f),
    };

    static ParticleStyle Rising(Color color, float seconds) => new()
    {
        Shape = ParticleShapes.Puff,
        PerSecond = 11,
        Seconds = seconds,
        Life = (1.3f, 1.9f),
        Area = new(0.06f),
        Spread = (10, 35),
        Speed = (1, 1.7f),
        Gravity = -2,
        Drag = 1.5f,
        Sway = 0.08f,
        Size = (0.4f, 0.66f),
        SizeOverLife = [0.25f, 0.7f, 0.9f, 1, 0.75f, 0],
        Colors = [color, color.Lighter(0.2f)],
        Glow = 0.15f,
    };
}
