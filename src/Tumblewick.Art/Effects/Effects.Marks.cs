namespace Tumblewick.Art;

// Celebration, and the signs of a comic strip.
public static partial class Effects
{
    /// <summary>A party popper: paper shoots up and flutters down.</summary>
    public static Node Confetti(float size = 1, float floor = 0) =>
        Of("Confetti", size, Paper() with { Landing = ParticleLanding.Bounces, Floor = floor + 0.02f });

    /// <summary>Confetti over the whole screen. Make it a child of the camera, and leave it at the origin.</summary>
    public static Node ScreenConfetti()
    {
        // In these units the screen is about 5 wide and 9 high at a depth of 10; the small size brings it in front of the scene.
        var left = Paper() with
        {
            IsLocal = true,
            Burst = 55,
            Offset = new(-2.9f, -2.5f, 10),
            Direction = new(0.38f, 1, 0),
            Spread = (0, 20),
            Speed = (8, 22),
            Gravity = 4.5f,
            Life = (2.6f, 3.8f),
            Size = (0.17f, 0.26f),
        };
        var right = left with { Offset = new(2.9f, -2.5f, 10), Direction = new(-0.38f, 1, 0) };
        var rain = left with
        {
            Burst = 0,
            PerSecond = 26,
            Delay = 0.4f,
            Seconds = 2,
            Offset = new(0, 5.8f, 10),
            Area = new(3.2f, 0.3f, 1),
            Speed = 0,
            Gravity = 6,
        };
        return Of("ScreenConfetti", size: 0.12f, left, right, rain);
    }

    /// <summary>Twinkling glints around the node, within about half a unit. Goes on.</summary>
    public static Node Sparkle(float size = 1, Color? color = null, float seconds = Forever) => Of("Sparkle", size,
        Glints(color ?? Palette.Yellow) with { Burst = 5, PerSecond = 16, Seconds = seconds, IsLocal = true });

    /// <summary>Zs that drift up from a sleeper. Goes on.</summary>
    public static Node Sleep(float size = 1) => Of("Sleep", size, Sign(ParticleShapes.Zed, Palette.White) with
    {
        Burst = 0,
        PerSecond = 1.4f,
        Life = 2.1f,
        IsLocal = false,
        Direction = Vector3.Right,
        Speed = 0.8f,
        Gravity = -1.1f,
        Drag = 1.8f,
        Sway = 0.05f,
        Size = 0.36f,
        SizeOverLife = [0.2f, 0.55f, 0.7f, 0.85f, 1, 1.05f, 0],
        Tilt = 18,
    });

    /// <summary>Waves that spread to both sides of something that rings or blares. Goes on.</summary>
    public static Node Ringing(float size = 1, Color? color = null, float seconds = Forever) => Of("Ringing", size,
        Sign(ParticleShapes.Waves, color ?? Palette.Yellow) with
        {
            Burst = 0,
            PerSecond = 5,
            Seconds = seconds,
            Life = 0.55f,
            Size = 1,
            SizeOverLife = [0.4f, 1.3f],
            Tilt = 0,
        });

    /// <summary>Pops up from the node, which goes just above a head, for a second and a half.</summary>
    public static Node QuestionMark(float size = 1, Color? color = null) =>
        Of("QuestionMark", size, Sign(ParticleShapes.Question, color ?? Palette.Yellow));

    /// <inheritdoc cref="QuestionMark"/>
    public static Node ExclamationMark(float size = 1, Color? color = null) =>
        Of("ExclamationMark", size, Sign(ParticleShapes.Exclamation, color ?? Palette.Red));

    static ParticleStyle Sign(Mesh shape, Color color) => new()
    {
        Shape = shape,
        Burst = 1,
        Life = 1.5f,
        IsLocal = true,
        Size = 0.62f,
        SizeOverLife = PopAndHold,
        Colors = [color],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Tilt = 10,
        Nearer = 0.25f,
    };

    static ParticleStyle Glints(Color color) => new()
    {
        Shape = ParticleShapes.Glint,
        Life = (0.45f, 0.8f),
        Area = new(0.4f),
        HeadStart = 0.2f,
        Spread = (0, 180),
        Speed = 0.25f,
        Drag = 2,
        Size = (0.24f, 0.46f),
        SizeOverLife = [0, 1, 0.6f, 0.8f, 0],
        Colors = [color, color, Palette.White],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Spin = 70,
        Nearer = 0.3f,
    };

    static ParticleStyle Paper() => new()
    {
        Shape = ParticleShapes.Paper,
        Burst = 70,
        Life = (2.2f, 3.2f),
        Spread = (0, 35),
        Speed = (3.5f, 9),
        Gravity = 3.2f,
        Drag = 2.6f,
        Sway = 0.12f,
        Size = (0.13f, 0.2f),
        SizeOverLife = Lingering,
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Orange, Palette.White],
        Glow = 0.6f,
        Facing = ParticleFacing.Tumbling,
        Tilt = 180,
        Spin = 600,
    };
}
