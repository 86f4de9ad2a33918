namespace Tumblewick.Art;

/// <summary>What kind of blow an <see cref="Effects.Impact"/> marks.</summary>
public enum Hit
{
    /// <summary>Something hard on a head or a body: small stars, and the curved stroke of a whack.</summary>
    Bonk,

    /// <summary>A fall, a collision or a smash: chunky bits and a puff of dust.</summary>
    Crash,

    /// <summary>An electric jolt: jagged yellow and white sparks.</summary>
    Zap,
}

/// <summary>
/// Cartoon effects, sized for the cast at <c>size: 1</c>. Each plays when its node is shown, so a scene places it
/// <c>.Hidden()</c> and the level calls <c>Show()</c>; <see cref="ParticleNodes"/> has <c>PlayEffect</c>, <c>StopEffect</c> and
/// <c>PlayAt</c>. Those that say "goes on" last until they are stopped or hidden, or for their <c>seconds</c>. A <c>floor</c>
/// is the height in the world at which bits land.
/// </summary>
public static partial class Effects
{
    const float Forever = float.PositiveInfinity;

    static readonly float[] PopAndShrink = [0.3f, 1, 1, 0.9f, 0.7f, 0.4f, 0];
    static readonly float[] PopAndHold = [0.2f, 1.25f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.1f, 0];
    // A puff grows as it thins out.
    static readonly float[] Swelling = [0.45f, 0.85f, 1, 1.1f, 1.2f];
    static readonly float[] Lingering = [1, 1, 1, 1, 1, 1, 0];
    // A solid puff swells out and then sinks away to nothing.
    static readonly float[] Settling = [0.45f, 0.9f, 1, 1.05f, 1, 0.8f, 0.45f, 0];

    // Warm grey, for dust on a floor of no colour of its own.
    static readonly Color DustGrey = Color.Hex(0xB9AC9C);

    /// <summary>An effect made of these kinds of particle: how a level makes one of its own.</summary>
    public static Node Of(string name, float size, params ParticleStyle[] styles)
    {
        var effect = new Node(name);
        foreach (var style in styles)
            effect.Add("Particles").Scaled(size).Add(new ParticleEmitter(style));
        return effect;
    }

    /// <summary>
    /// A ring of puffs along the ground, for a fall or a landing, tinted by the floor's colour where one is given. The puffs
    /// are solid, light ones over a ring of darker ones, so that the cloud has a warm grey edge, and they settle by shrinking:
    /// a see-through puff is lost on a light floor and lies over his legs like a veil.
    /// </summary>
    public static Node Dust(float size = 1, Color? floor = null)
    {
        var ground = floor ?? Palette.Floor;
        var (light, dark) = (Color.Lerp(ground, DustGrey, 0.3f), Color.Lerp(ground, DustGrey, 0.85f));
        var puffs = DustRing(light) with
        {
            Burst = 12,
            Life = (0.55f, 0.9f),
            Offset = new(0, 0.06f, 0),
            HeadStart = 0.35f,
            Spread = (82, 90),
            Speed = (3, 4.6f),
            Gravity = -0.3f,
            Size = (0.24f, 0.4f),
            SizeOverLife = Settling,
            Colors = [light, light.Lighter(0.15f)],
            ColorOverLife = [Color.White],
            Glow = 0.3f,
        };
        var edge = puffs with
        {
            Burst = 10,
            Offset = new(0, 0.02f, 0),
            Speed = (3.2f, 5),
            Gravity = 0,
            Size = (0.26f, 0.42f),
            Colors = [dark, dark.Darker(0.08f)],
            Glow = 0.1f,
        };
        return Of("Dust", size, edge, puffs);
    }

    /// <summary>Puffs left behind by something that runs or drives. Goes on.</summary>
    public static Node DustTrail(float size = 1, Color? color = null, float seconds = Forever) => Of("DustTrail", size,
        DustRing(color ?? Palette.White) with { Burst = 0, PerSecond = 16, Seconds = seconds, Speed = (0.8f, 1.8f) });

    /// <summary>
    /// A blow, drawn as what it is: <see cref="Hit.Bonk"/> (the default), <see cref="Hit.Crash"/> or <see cref="Hit.Zap"/>.
    /// Put it on the point of contact, a head, say: it draws itself beside that point as the camera sees it, up and to the
    /// side and a little nearer, and never over it, so that the face or the thing hit stays in view.
    /// </summary>
    public static Node Impact(float size = 1, Hit kind = Hit.Bonk) => kind switch
    {
        Hit.Crash => Of("Impact", size, CrashChunks, CrashDust),
        Hit.Zap => Of("Impact", size, ZapBolts, ZapSparks),
        _ => Of("Impact", size, BonkStars, BonkWhack),
    };

    // Where a blow's marks are born, as the camera sees it: up and to the right of the contact, and nearer the viewer. It
    // used to be a flash as wide as a man's shoulders on the contact itself, which hid the face at the moment of the hit.
    static readonly Vector3 Beside = new(0.12f, 0.26f, -0.4f);

    static ParticleStyle BonkStars => new()
    {
        Shape = ParticleShapes.Star,
        AsSeen = true,
        Burst = 5,
        Life = (0.5f, 0.75f),
        Offset = Beside,
        HeadStart = 0.08f,
        Spread = (20, 80),
        Speed = (2.2f, 3.2f),
        Drag = 4.5f,
        Gravity = 1.5f,
        Size = (0.14f, 0.22f),
        SizeOverLife = PopAndShrink,
        Colors = [Palette.Yellow, Palette.Yellow, Palette.White],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Tilt = 180,
        Spin = 400,
    };

    static ParticleStyle BonkWhack => new()
    {
        Shape = ParticleShapes.Whack,
        AsSeen = true,
        Burst = 1,
        Life = 0.34f,
        Offset = Beside with { X = 0.02f, Y = 0.08f },
        Size = 0.6f,
        SizeOverLife = [0.55f, 1.15f, 1, 1, 0.8f, 0],
        Colors = [Color.White],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Tilt = 22,
    };

    static ParticleStyle CrashChunks => new()
    {
        Shape = ParticleShapes.Chunk,
        AsSeen = true,
        Burst = 8,
        Life = (0.5f, 0.75f),
        Offset = Beside with { X = 0.3f, Y = 0.1f },
        Area = new(0.1f, 0.05f, 0.05f),
        Direction = new(0.7f, 1, 0),
        Spread = (0, 45),
        Speed = (2.2f, 3.6f),
        Gravity = 10,
        Drag = 2,
        Size = (0.09f, 0.17f),
        SizeOverLife = [1, 1, 1, 1, 0.7f, 0],
        Colors = [DustGrey.Darker(0.25f), Palette.Soil, DustGrey.Darker(0.1f)],
        Facing = ParticleFacing.Tumbling,
        Tilt = 180,
        Spin = 700,
    };

    // Solid, as dust on the floor is, so that it does not lie over what it marks like a veil.
    static ParticleStyle CrashDust => new()
    {
        Shape = ParticleShapes.Puff,
        AsSeen = true,
        Burst = 6,
        Life = (0.45f, 0.7f),
        Offset = Beside with { X = 0.3f, Y = 0.14f },
        Direction = Vector3.Forward * -1,
        Spread = 90,
        HeadStart = 0.14f,
        Speed = (1.2f, 2),
        Drag = 5,
        Gravity = -0.6f,
        Size = (0.16f, 0.26f),
        SizeOverLife = Settling,
        Colors = [Color.Lerp(Palette.White, DustGrey, 0.45f), Color.Lerp(Palette.White, DustGrey, 0.75f)],
        Glow = 0.3f,
    };

    static ParticleStyle ZapBolts => new()
    {
        Shape = ParticleShapes.Bolt,
        AsSeen = true,
        Burst = 4,
        PerSecond = 16,
        Seconds = 0.35f,
        Life = (0.1f, 0.18f),
        Offset = Beside,
        Direction = Vector3.Forward * -1,
        Spread = 90,
        HeadStart = 0.16f,
        Speed = (1, 2),
        Size = (0.2f, 0.32f),
        SizeOverLife = [0.9f, 1],
        Colors = [Spark, Spark, Color.White],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Tilt = 60,
    };

    static ParticleStyle ZapSparks => Streaks(Spark, Color.White) with
    {
        AsSeen = true,
        Burst = 10,
        Offset = Beside,
        Speed = (1.8f, 3),
        Life = (0.25f, 0.4f),
        Size = (0.06f, 0.09f),
    };

    /// <summary>
    /// Stars that circle the node: put it just above a head. They stay until it is hidden. Seen from above, the ring is
    /// lifted up the picture, so that it circles over his head and not across his face.
    /// </summary>
    public static Node DizzyStars(float size = 1) => Of("DizzyStars", size, new ParticleStyle
    {
        Shape = ParticleShapes.Star,
        Burst = 5,
        Life = 0.3f,
        Stays = true,
        IsLocal = true,
        Spread = 90,
        HeadStart = 0.44f,
        Swirl = 260,
        Size = (0.19f, 0.25f),
        SizeOverLife = [0, 1.3f, 1],
        Colors = [Palette.Yellow],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Spin = 250,
    }).With(new RingLift(ringRadius: 0.44f, height: 0.5f));

    /// <summary>
    /// Raises a ring of marks up the picture as far as it needs to clear a head beneath it, which from above it would
    /// otherwise cross: the steeper the camera looks down, the nearer the ring comes to the face, and the wider it looks.
    /// </summary>
    /// <param name="height">How far over the middle of the head the ring is usually put, at the effect's size.</param>
    sealed class RingLift(float ringRadius, float height) : Component
    {
        // How far above the middle of the head, up the picture, the ring's middle should be when seen from the side: the
        // head's own half height and a star's.
        const float Clearance = 0.42f;

        protected override void OnLateFrame()
        {
            if (Camera.FindMain() is not { } camera)
                return;
            var down = Math.Clamp(-camera.Node.Forward.Y, 0, 1);
            var level = MathF.Sqrt(1 - down * down);
            var lift = MathF.Max(0, Clearance + ringRadius * down - height * level);
            var up = Node.Rotation.Inverted().Rotate(camera.Node.Up * lift);
            foreach (var child in Node.Children)
                child.LocalPosition = up * child.LocalScale.X;
        }
    }

    /// <summary>Splinters of glass, or in another colour of china or wood.</summary>
    public static Node Shards(float size = 1, Color? color = null, float floor = 0)
    {
        var shards = Flung(ParticleShapes.Shard, color ?? Palette.Water.Lighter(0.25f), floor);
        return Of("Shards", size, shards with { Glow = 0.3f }, Glints(Palette.White) with { Burst = 6, Speed = 1.5f });
    }

    /// <summary>Lumps of earth, stone or food, in a little dust.</summary>
    public static Node Debris(float size = 1, Color? color = null, float floor = 0) => Of("Debris", size,
        Flung(ParticleShapes.Chunk, color ?? Palette.Soil, floor) with { Size = (0.12f, 0.26f) },
        DustRing((color ?? Palette.Soil).Lighter(0.8f)) with { Burst = 8, Speed = (1.5f, 2.5f), Size = (0.2f, 0.4f) });

    static ParticleStyle DustRing(Color color) => new()
    {
        Shape = ParticleShapes.Puff,
        Burst = 13,
        Life = (0.55f, 0.95f),
        Offset = new(0, 0.12f, 0),
        HeadStart = 0.2f,
        Spread = (78, 90),
        Speed = (2.4f, 4),
        Drag = 4.5f,
        Gravity = -1.2f,
        Size = (0.28f, 0.5f),
        SizeOverLife = Swelling,
        Colors = [color, color.Lighter(0.15f)],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)],
        Glow = 0.45f,
    };

    static ParticleStyle Flash(float size, float seconds) => new()
    {
        Shape = ParticleShapes.Flash,
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeOverLife = [0.5f, 1.1f, 1, 0.85f, 0],
        Glow = 1,
        Facing = ParticleFacing.Camera,
        Tilt = 180,
        Nearer = 0.35f * size,
    };

    static ParticleStyle Flung(Mesh shape, Color color, float floor) => new()
    {
        Shape = shape,
        Burst = 20,
        Life = (1.6f, 2.4f),
        Area = new(0.15f, 0, 0.15f),
        Offset = new(0, 0.05f, 0),
        Spread = (5, 42),
        Speed = (2.4f, 5.4f),
        Gravity = 11,
        Landing = ParticleLanding.Bounces,
        Floor = floor + 0.03f,
        Size = (0.17f, 0.34f),
        SizeOverLife = Lingering,
        Colors = [color, color.Lighter(0.35f), color.Darker(0.12f)],
        Facing = ParticleFacing.Tumbling,
        Tilt = 180,
        Spin = 700,
    };
}
