namespace Tumblewick.Art;

// Celebration, and the signs of a comic strip.
public static partial class Effects
{
    /// <summary>A party popper: paper shoots up and flutters down.</summary>
    public static Node Confetti(float size = 1, float floor = 0) =>
        Of("Confetti", size, Paper() with { Landing = ParticleLanding.Bounces, Floor = floor + 0.02f });

    /// <summary>
    /// Confetti over the top of the screen, around a banner there: two poppers at the banner's ends shoot paper up, and a
    /// little more drifts down from the top edge. Make it a child of the camera, and leave it at the origin.
    /// </summary>
    public static Node ScreenConfetti()
    {
        // In these units the screen is about 5 wide and 9 high at a depth of 10, with its middle at 0; the small size brings
        // it in front of the scene. The paper keeps above about 1.5 (a third of the way down), and any that flutters lower
        // is gone: it used to shoot up from the bottom corners and rain down over the whole scene, over his face too.
        const float Lowest = 1.5f;
        var left = Paper() with
        {
            IsLocal = true,
            Burst = 40,
            Offset = new(-2.3f, 2.2f, 10),
            Direction = new(0.3f, 1, 0),
            Spread = (0, 22),
            Speed = (6, 13),
            Gravity = 4.5f,
            Life = (1.7f, 2.4f),
            Size = (0.17f, 0.26f),
            Landing = ParticleLanding.Vanishes,
            Floor = Lowest,
        };
        var right = left with { Offset = new(2.3f, 2.2f, 10), Direction = new(-0.3f, 1, 0) };
        var rain = left with
        {
            Burst = 0,
            PerSecond = 22,
            Delay = 0.3f,
            Seconds = 2,
            Offset = new(0, 5, 10),
            Area = new(3, 0.2f, 1),
            Speed = 0,
            Gravity = 6,
            Life = (1.1f, 1.5f),
        };
        return Of("ScreenConfetti", size: 0.12f, left, right, rain).With(new HeldOnScreen(depth: 10 * 0.12f));
    }

    /// <summary>
    /// How much larger a thing at a given depth in front of the camera must be to look as it would through the usual field
    /// of view on a screen 1280 high: a close-up or a tall window would otherwise blow it up.
    /// </summary>
    public static float ViewScale(Camera camera) =>
        UsualFocus * MathF.Tan(camera.FieldOfView / 2 * Maths.Radians) / (Screen.Height / 2f);

    static readonly float UsualFocus = 640 / MathF.Tan(Camera.UsualFieldOfView / 2 * Maths.Radians);

    /// <summary>
    /// Keeps an effect that hangs from the camera the same on the screen whatever the field of view, with its top at the
    /// screen's top in a window taller than usual. Without it, a level's close-up carried the paper off the screen.
    /// </summary>
    sealed class HeldOnScreen(float depth) : Component
    {
        protected override void OnLateFrame()
        {
            if (Camera.FindMain() is not { } camera)
                return;
            var scale = ViewScale(camera);
            var focus = UsualFocus / scale;
            Node.LocalScale = new(scale, scale, 1);
            Node.LocalPosition = new(0, (Screen.Height - 1280) / 2f * depth / focus, 0);
        }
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
