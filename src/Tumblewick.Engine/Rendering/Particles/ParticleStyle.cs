namespace Tumblewick.Engine;

/// <summary>A number that each particle draws for itself. Write <c>(1, 2)</c>, or one number for all.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Dice.Effects.Range(Min, Max);
}

public enum ParticleFacing
{
    /// <summary>Turned as its node is.</summary>
    Node,

    /// <summary>Spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Shows the camera its front (-z), and spins in the plane of the screen.</summary>
    Camera,

    /// <summary>Points its top (+y) the way it is going.</summary>
    Travel,
}

/// <summary>What a particle does when it comes down on the floor.</summary>
public enum ParticleLanding { PassesThrough, Bounces, Splats, Vanishes }

/// <summary>
/// One kind of particle and how it is given off. Lengths are multiplied by the node's scale; times are seconds.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>One particle, about a unit across. Keep it to few triangles.</summary>
    public required Mesh Shape { get; init; }

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that, for <see cref="Seconds"/>.</summary>
    public float PerSecond { get; init; }

    public float Seconds { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>At the end of its life a particle stays, with its last size and colour.</summary>
    public bool Stays { get; init; }

    /// <summary>The most that can be alive at once, or a guess for one that gives off more for as long as it plays.</summary>
    public int MostAlive
    {
        get
        {
            const int Guess = 256;
            var lasting = Stays ? Seconds : MathF.Min(Seconds, Life.Max);
            return (int)MathF.Min(Guess, Burst + MathF.Ceiling(PerSecond * lasting) + 1);
        }
    }

    /// <summary>
    /// Particles go along with the node, and "down" is the node's. Otherwise they are left behind in the world.
    /// </summary>
    public bool IsLocal { get; init; }

    /// <summary>
    /// <see cref="Offset"/>, <see cref="Area"/> and <see cref="Direction"/> are as the camera sees them when each is born:
    /// x to the right of the picture, y up it, z away from the viewer. So a mark can be put beside what it marks, up and
    /// to the side on the screen and nearer the viewer, from wherever it is seen, and spread flat across the picture.
    /// </summary>
    public bool AsSeen { get; init; }

    /// <summary>The middle of where they are born.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ellipsoid that they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its way each begins: with a spread of 90, the radius of a ring.</summary>
    public float HeadStart { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 20) is a narrow cone, 90 a ring, (0, 180) every way.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward. Below zero they rise, as smoke does.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they lose speed: at 5, most is gone in a third of a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second by which local particles circle the node's y axis.</summary>
    public float Swirl { get; init; }

    public ParticleLanding Landing { get; init; }

    /// <summary>The floor's height: in the world, or in the node's space for local particles.</summary>
    public float Floor { get; init; }

    public Between Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, at even steps from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1, 1, 1, 0];

    /// <summary>Each takes one of these, which multiplies the shape's own colours.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the colour, at even steps from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>From 0 (lit by the scene) to 1 (shines by itself).</summary>
    public float Glow { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The most degrees that one is turned at birth, either way.</summary>
    public float Tilt { get; init; }

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>One that faces its travel is longer by the way it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Draws them this much nearer to the camera, so that they are not buried in what they mark.</summary>
    public float Nearer { get; init; }
}
