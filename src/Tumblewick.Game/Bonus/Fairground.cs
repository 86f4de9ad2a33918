/*
 * Adds the scenery behind and around the stall to a given root. AddTo is the way in, and the
 * private methods build the pieces it places at growing depth, from the balloons beside the stall
 * to the big wheel at z = 33. Nothing here is updated by hand: what moves does so through Sway
 * components.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>The fair behind the knife thrower's stall.</summary>
static class Fairground
{
    const float BigWheelRadius = 5.2f;
    /// <summary>
    /// Leaves the ring 1.4 above the ground at its lowest. A cabin reaches 1.25 below its pivot, so
    /// it clears the ground by only 0.15.
    /// </summary>
    const float BigWheelHub = 6.6f;
    const int Cabins = 10;

    public static void AddTo(Node root)
    {
        root.Add(Sets.Ground(solid: false));
        // The ground is added as not solid, and this box supplies a solid floor near the stall. It
        // is 1 thick and centred at -0.5, so its top is at y = 0.
        root.Add(Sawdust().Shadowless()).WithBoxCollider(new(12, 1, 8), center: new(0, -0.5f, -3));
        root.Add(Sets.Backdrop());
        root.Add(BigWheel()).At(-8.6f, 0, 33).Turned(-12);
        root.Add(Tent(Red, White)).At(4.4f, 0, 19).Scaled(1.25f);
        root.Add(Tent(Blue, White)).At(-5.3f, 0, 12).Scaled(0.7f);
        root.Add(Balloons(firstColor: 0)).At(-1.85f, 0, 0.95f).With(new Sway { Rock = 1.2f, Period = 3.4f });
        // A different period from the other bunch, so the two do not rock in step.
        root.Add(Balloons(firstColor: 3)).At(1.75f, 0, 0.95f).With(new Sway { Rock = 1.2f, Period = 2.9f });
        root.Add(Props.Bunting(7.5f).Shadowless()).At(-0.2f, 5.6f, 2.5f);
    }

    static Node Sawdust() => Model.Build("Sawdust", m =>
    {
        m.Disc(9, Sand).At(0, 0.002f, 1);
        // A dice of its own, so the scattering takes no rolls from Dice.Game, which picks the
        // colour of the walls.
        var dice = new Dice(5);
        // Since 47 and 360 share no factor, no two of the 90 scraps lie at the same angle.
        for (var i = 0; i < 90; i++)
            m.Tile(0.09f, 0.05f, Bright(i)).At(dice.Range(-2.4f, 2.4f), 0.008f, dice.Range(-2.4f, 0.8f)).Turned(i * 47);
    });

    static Node Tent(Color stripe, Color ground) => Model.Build("Tent", m =>
    {
        const int gores = 16;
        // Two passes, one per colour. Each makes a gore and repeats it 8 times, 45 degrees apart,
        // and the second starts 22.5 degrees on, so the colours alternate.
        for (var i = 0; i < 2; i++)
        {
            var gore = m.Group().Turned(i * 360f / gores).Around(gores / 2);
            var color = i == 0 ? stripe : ground;
            // A sixteenth of the way round at distance 3 is 2 * 3 * tan(11.25°), about 1.19 wide,
            // so 1.2 just closes the wall.
            gore.Box(1.2f, 2.3f, 0.06f, color, round: 0).On(0, 0, -3);
            gore.Disc(0.33f, i == 0 ? Yellow : Orange).AlongZ().At(0.33f, 2.2f, -3.33f).MirrorX();
            (float Out, float Up)[] roof = [(3.32f, 2.2f), (2, 2.9f), (0.9f, 3.8f), (0.02f, 5)];
            // Pairs each ring of the roof with the next one up, so four rings give three bands of
            // cloth.
            foreach (var (low, high) in roof.Zip(roof.Skip(1)))
                AddCloth(gore, low, high, color, halfWidthPerUnit: MathF.Tan(MathF.PI / gores));
        }
        m.Cylinder(0.04f, 1, White).On(0, 4.9f);
        m.Ball(0.16f, Yellow).At(0, 5);
        m.Extrude([(0, 0.24f), (0, -0.24f), (0.85f, 0)], 0.02f, Yellow, bevel: 0).At(0.04f, 5.62f);
    });

    // One flat piece of a gore, between two rings of the roof.
    static void AddCloth(Model gore, (float Out, float Up) low, (float Out, float Up) high, Color color, float halfWidthPerUnit)
    {
        // For the lowest band, run is 1.32 and rise 0.7, so the piece is about 1.49 long and leans
        // 62 degrees inward from upright. Its half-widths, 0.66 and 0.40, are those of the gore at
        // each ring, so neighbouring pieces meet edge to edge.
        var (run, rise) = (low.Out - high.Out, high.Up - low.Up);
        var (length, wide, narrow) = (float.Hypot(run, rise), low.Out * halfWidthPerUnit, high.Out * halfWidthPerUnit);
        gore.Cutout([(-wide, 0), (wide, 0), (narrow, length), (-narrow, length)], color)
            .Turned(MathF.Atan2(run, rise) * Maths.Degrees, 0, 0).At(0, low.Up, -low.Out);
    }

    static Node BigWheel()
    {
        const float degreesASecond = 7;
        var ride = Model.Build("BigWheel", m =>
        {
            m.Detail(0.3f).Glowing(0.3f);
            m.Rod(new(3, 0, -0.5f), new(0, BigWheelHub, -0.5f), 0.2f, Navy).MirrorX();
            // A named part, so the ring can be found after the build and spun while the legs stand
            // still.
            var ring = m.Part("Ring").At(0, BigWheelHub);
            ring.Torus(BigWheelRadius, 0.13f, Pink).AlongZ();
            ring.Torus(BigWheelRadius * 0.6f, 0.09f, Yellow).AlongZ();
            ring.Rod(Vector3.Zero, new(0, BigWheelRadius, 0), 0.08f, White).Around(Cabins, Vector3.UnitZ);
            ring.Extrude(Profile.Star(1.1f, 0.55f), 0.3f, Yellow).At(0, 0, -0.8f);
        });
        var ring = ride.Child("Ring").With(new Sway { Spin = degreesASecond });
        // The arc starts at the top, like the first spoke, and comes back to it at 450 degrees, so
        // Take drops the repeated point. Each cabin spins against the ring at the same rate, which
        // keeps it upright.
        foreach (var (index, (x, y)) in Profile.Arc(BigWheelRadius, 90, 450, steps: Cabins).Take(Cabins).Index())
            ring.Add(Cabin(Bright(index))).At(x, y, -0.3f).With(new Sway { Spin = -degreesASecond });
        return ride.Shadowless();
    }

    /// <summary>
    /// Drawn below its origin, which is the point where it hangs from the ring.
    /// </summary>
    static Node Cabin(Color color) => Model.Build("Cabin", m =>
    {
        m.Detail(0.25f).Glowing(0.3f);
        m.Dome(0.62f, 0.36f, 0.5f, color).At(0, -0.34f);
        m.Box(0.06f, 0.5f, 0.06f, White, round: 0).At(0.42f, -0.55f).MirrorX();
        m.Cone(0.42f, 0.6f, 0.5f, color, round: 0.1f).At(0, -1);
    });

    static Node Balloons(int firstColor) => Model.Build("Balloons", m =>
    {
        Vector3[] places = [new(-0.2f, 2.95f, 0), new(0.2f, 3.05f, -0.1f), new(0, 3.42f, 0.05f), new(0.05f, 2.66f, -0.18f)];
        foreach (var (index, place) in places.Index())
        {
            var color = Bright(firstColor + index);
            m.Ellipsoid(0.2f, 0.24f, 0.2f, color).At(place).Glossy();
            m.Cone(0.035f, 0.01f, 0.05f, color, round: 0).At(place - Vector3.UnitY * 0.25f);
            // The strings all start at one point 2 above the ground and end inside their balloons.
            m.Rod(new(0, 2, 0), place, 0.006f, White);
        }
    }).Shadowless();
}
