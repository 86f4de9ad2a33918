namespace Tumblewick.Art;

// Water unless a colour says oil, milk or cola; and the little blood that slapstick allows.
public static partial class Effects
{
    /// <summary>
    /// A crown of drops thrown up and out, and a taller jet in its middle. Put it on the surface, at the
    /// <paramref name="floor"/>. Drops of water are nearly white, so that they show against water, are gone where they come
    /// down, and leave ripples and froth on the surface; those of another liquid leave spots on the floor.
    /// </summary>
    public static Node Splash(float size = 1, Color? color = null, float floor = 0)
    {
        var liquid = color ?? Palette.Water;
        var drops = color is null ? WaterDrops(liquid, floor) : Drops(liquid, floor);
        var crown = drops with { Burst = 18, HeadStart = 0.14f, Spread = (24, 36), Speed = (3, 4.2f), Size = (0.055f, 0.1f) };
        var plume = crown with { Burst = 7, HeadStart = 0.05f, Spread = (0, 10), Speed = (3.6f, 5.2f), Size = (0.06f, 0.11f) };
        if (color is not null)
            return Of("Splash", size, crown, plume);
        var ripples = Ripples(liquid.Lighter(0.6f)) with
        {
            PerSecond = 6,
            Seconds = 0.3f,
            Life = 0.55f,
            Size = 1.7f,
            SizeOverLife = [0.2f, 0.65f, 0.88f, 1],
            ColorOverLife = [Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)],
        };
        var froth = Froth(liquid) with
        {
            Burst = 10,
            Life = (0.5f, 0.8f),
            HeadStart = 0.15f,
            Speed = (0.8f, 1.6f),
            Drag = 3,
            Size = (0.22f, 0.36f),
            ColorOverLife = [Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
        };
        return Of("Splash", size, crown, plume, ripples, froth);
    }

    /// <summary>
    /// The white water that a swimmer about <paramref name="size"/> across churns up: froth around it that lingers where it
    /// passed, ripples, and a little spray. Put it on the surface, at the <paramref name="floor"/>; what it leaves stays
    /// behind in the water. Goes on.
    /// </summary>
    public static Node Wake(float size = 1, Color? color = null, float floor = 0, float seconds = Forever)
    {
        var water = color ?? Palette.Water;
        var froth = Froth(water) with { PerSecond = 30, Seconds = seconds, Area = new(0.2f, 0, 0.2f) };
        var ripples = Ripples(water.Lighter(0.5f)) with
        {
            PerSecond = 1.6f,
            Seconds = seconds,
            Life = 1.1f,
            Size = 1.5f,
            SizeOverLife = [0.3f, 0.7f, 0.9f, 1],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
        };
        var spray = WaterDrops(water, floor) with
        {
            PerSecond = 8,
            Seconds = seconds,
            Life = 0.8f,
            Area = new(0.15f, 0, 0.15f),
            HeadStart = 0.5f,
            Spread = (45, 70),
            Speed = (1.4f, 2.6f),
            Size = (0.07f, 0.12f),
        };
        return Of("Wake", size, froth, ripples, spray);
    }

    /// <summary>
    /// A <see cref="Wake"/> that keeps under a point of a swimmer (its head, say), on water whose surface is at
    /// <paramref name="surface"/>, however high or low the swimmer goes.
    /// </summary>
    public static Node WakeOf(Node swimmer, float surface, float size = 1, Color? color = null) =>
        Wake(size, color, floor: surface).With(new OnSurface(swimmer, surface));

    sealed class OnSurface(Node swimmer, float surface) : Component
    {
        protected override void OnActivate() => OnLateFrame();

        protected override void OnLateFrame() => Node.Position = swimmer.Position with { Y = surface };
    }

    /// <summary>A stream that falls from the node to the floor, however the node is turned. Goes on.</summary>
    /// <param name="push">The speed at which it leaves along the node's z axis.</param>
    /// <param name="mouth">How wide it leaves, across: a spout's pour is one thin line, a tank's that bursts is a gush.</param>
    public static Node Pour(float size = 1, Color? color = null, float floor = 0, float push = 0, float seconds = Forever,
        float mouth = 0)
    {
        var jet = Jet(color ?? Palette.Water, floor, seconds);
        var stream = jet with
        {
            Speed = push / size,
            Gravity = 7 / size,
            Area = new(mouth, 0, mouth),
            PerSecond = jet.PerSecond * (1 + mouth * 10),
        };
        var spatter = stream with
        {
            PerSecond = 14,
            Area = new(Math.Max(mouth, 0.04f)),
            Spread = (0, 25),
            Landing = ParticleLanding.Splats,
        };
        return Of("Pour", size, stream, spatter);
    }

    /// <summary>A hose or a shaken bottle: a fan of drops along the node's z axis. Goes on.</summary>
    public static Node Spray(float size = 1, Color? color = null, float floor = 0, float speed = 5, float seconds = Forever)
    {
        var core = Jet(color ?? Palette.Water, floor, seconds) with { Speed = speed, Spread = (0, 2), Size = (0.1f, 0.15f) };
        var mist = core with
        {
            PerSecond = 40,
            Speed = (speed * 0.7f, speed * 1.1f),
            Spread = (3, 13),
            Size = (0.06f, 0.11f),
            Colors = [(color ?? Palette.Water).Lighter(0.55f)],
            Landing = ParticleLanding.Splats,
            Stretch = 0.015f,
        };
        return Of("Spray", size, core, mist);
    }

    /// <summary>A drop now and then. Goes on.</summary>
    public static Node Drip(float size = 1, Color? color = null, float floor = 0, float seconds = Forever) => Of("Drip", size,
        Drops(color ?? Palette.Water, floor) with
        {
            PerSecond = 4,
            Seconds = seconds,
            Area = new(0.05f),
            Spread = (0, 180),
            Speed = (0.1f, 0.4f),
            Gravity = 6,
            Size = (0.1f, 0.14f),
        });

    /// <summary>Spreads on the ground to <paramref name="size"/> across, and stays.</summary>
    public static Node Puddle(float size = 1.4f, Color? color = null, float seconds = 1.2f) =>
        Of("Puddle", size, Pool(color ?? Palette.Water, seconds));

    /// <summary>Bubbles wobble up and burst. Goes on.</summary>
    public static Node Bubbles(float size = 1, Color? color = null, float seconds = Forever) => Of("Bubbles", size,
        Rising(color ?? Color.White, seconds) with
        {
            Shape = ParticleShapes.Bubble,
            PerSecond = 8,
            Life = (0.8f, 1.5f),
            Area = new(0.3f, 0, 0.3f),
            Gravity = -1.3f,
            Size = (0.14f, 0.3f),
            SizeOverLife = [0.3f, 0.8f, 0.9f, 1, 1, 1, 1.25f],
            Glow = 0.8f,
            Facing = ParticleFacing.Camera,
        });

    /// <summary>
    /// The one form that blood takes, a cartoon's: a few small bright drops pop out and are gone where they come down, and
    /// one small flat splat is left on the <paramref name="floor"/> under them. Never a spray, a stream or a pool.
    /// </summary>
    public static Node Blood(float size = 1, float floor = 0) => Of("Blood", size, BloodDrops(floor), BloodSplat(floor));

    /// <summary>
    /// The <see cref="Blood"/> that goes with a body: its drops come one at a time over <paramref name="seconds"/>, and the
    /// splat comes with the first. It stays small however long the body lies there.
    /// </summary>
    public static Node BloodDrip(float size = 1, float floor = 0, float seconds = 1.2f) => Of("BloodDrip", size,
        BloodDrops(floor) with { Burst = 0, PerSecond = 3 / seconds, Seconds = seconds, Spread = (0, 30), Speed = (0.2f, 0.6f) },
        BloodSplat(floor));

    /// <summary>
    /// <see cref="Blood"/> on water: the drops, and a small pink patch on the surface, at the <paramref name="floor"/>, that
    /// thins out. It is far smaller than a swimmer.
    /// </summary>
    public static Node BloodInWater(float size = 1, float floor = 0) => Of("BloodInWater", size, BloodDrops(floor), Froth(Palette.Blood) with
    {
        Burst = 2,
        Life = (1.0f, 1.3f),
        HeadStart = 0.05f,
        Speed = (0.1f, 0.25f),
        Size = (0.14f, 0.2f),
        SizeOverLife = [0.3f, 0.8f, 1, 1.05f, 1.1f],
        Colors = [Palette.Blood.Lighter(0.35f)],
        ColorOverLife = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)],
        Glow = 0.4f,
    });

    // Small, bright and shining, like paint rather than anything real; they vanish as they land, so that a body that
    // bleeds does not leave a trail of spots where it lies or rolls.
    static ParticleStyle BloodDrops(float floor) => Drops(Palette.Blood, floor) with
    {
        Burst = 5,
        Life = (0.6f, 0.9f),
        Spread = (10, 45),
        Speed = (1.3f, 2.1f),
        Landing = ParticleLanding.Vanishes,
        Size = (0.05f, 0.08f),
        Colors = [Palette.Blood, Palette.Blood.Lighter(0.2f)],
        Glow = 0.7f,
        Stretch = 0.015f,
    };

    // One drop that falls straight down and lies flat where it lands, about a third of a unit across.
    static ParticleStyle BloodSplat(float floor) => Drops(Palette.Blood, floor) with
    {
        Burst = 1,
        Life = 2.5f,
        Stays = true,
        Spread = 0,
        Speed = 0.3f,
        Size = 0.17f,
        SizeOverLife = [0.6f, 1],
        Colors = [Palette.Blood],
        Glow = 0.6f,
        Stretch = 0.01f,
    };

    static ParticleStyle Drops(Color color, float floor) => new()
    {
        Shape = ParticleShapes.Drop,
        Life = (1.3f, 1.7f),
        Gravity = 11,
        Landing = ParticleLanding.Splats,
        Floor = floor + 0.01f,
        Size = (0.06f, 0.12f),
        SizeOverLife = Lingering,
        Colors = [color, color.Lighter(0.15f), color.Lighter(0.3f)],
        Glow = 0.5f,
        Facing = ParticleFacing.Travel,
        Stretch = 0.025f,
    };

    // Spray off water: pale, shining a little, and gone into the water where it comes down.
    static ParticleStyle WaterDrops(Color water, float floor) => Drops(water, floor) with
    {
        Landing = ParticleLanding.Vanishes,
        Colors = [Color.White, water.Lighter(0.8f), water.Lighter(0.6f)],
        Glow = 0.6f,
    };

    // Rings that spread over the surface from where it was broken.
    static ParticleStyle Ripples(Color color) => new()
    {
        Shape = ParticleShapes.Ring,
        Offset = new(0, 0.01f, 0),
        Colors = [color],
        Glow = 0.5f,
    };

    // White water lying on the surface, that spreads, slows and thins out.
    static ParticleStyle Froth(Color water) => new()
    {
        Shape = ParticleShapes.Foam,
        Life = (0.9f, 1.4f),
        Offset = new(0, 0.015f, 0),
        HeadStart = 0.6f,
        Spread = 90,
        Speed = (0.5f, 1.1f),
        Drag = 1.8f,
        Size = (0.3f, 0.55f),
        SizeOverLife = [0.4f, 0.9f, 1.1f, 1.2f],
        Colors = [Color.White, water.Lighter(0.8f)],
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
        Glow = 0.7f,
    };

    static ParticleStyle Pool(Color color, float seconds) => new()
    {
        Shape = ParticleShapes.Puddle,
        Burst = 1,
        Life = seconds,
        Stays = true,
        IsLocal = true,
        Offset = new(0, 0.008f, 0),
        Size = 1,
        SizeOverLife = [0.1f, 0.5f, 0.74f, 0.89f, 0.97f, 1],
        Colors = [color.WithAlpha(0.85f)],
        Glow = 0.2f,
        Tilt = 180,
    };

    // Drops so close together that they draw one rope of liquid.
    static ParticleStyle Jet(Color color, float floor, float seconds) => Drops(color, floor) with
    {
        PerSecond = 70,
        Seconds = seconds,
        Life = 1.3f,
        Direction = Vector3.Forward,
        Gravity = 7,
        Landing = ParticleLanding.Vanishes,
        Size = (0.085f, 0.105f),
        Colors = [color],
        Stretch = 0.045f,
    };
}
