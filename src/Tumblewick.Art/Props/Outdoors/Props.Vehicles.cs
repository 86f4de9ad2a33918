/*
 * Builds road vehicles by drawing a hull, a cabin, axles and trim into a model. Vehicle wraps
 * Model.Build and attaches RollingWheels, so each caller passes it the radius that its axles use.
 * The car, the police car and the taxi share AddCar for the body, and the last two then add their
 * own markings on top. Trim is made slightly wider than the body it crosses, so that one box shows
 * on both flanks. The police car's lights are driven by a clip that refers to them by part name.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

/// <summary>
/// AddCar names the first three and draws an open car for any other value, so a new shape needs a
/// case of its own there.
/// </summary>
public enum CarShape { Saloon, Hatchback, Pickup, Convertible }

// Unlike other props, vehicles face +z. Their wheels, "Wheel front left" and so on, turn by themselves, and
// .Solid() gives them a box each for the body, the cabin and the load.
public static partial class Props
{
    /// <summary>
    /// Both the size of the wheels drawn and the radius given to RollingWheels; the ice cream van
    /// uses it too.
    /// </summary>
    const float CarWheel = 0.4f;
    const float TruckWheel = 0.52f;

    /// <summary>Faces +z: 2 wide, 1.9 high and 4 long. A convertible's driver sits at (-0.42, 0.7, -0.3).</summary>
    public static Node Car(Color? color = null, CarShape shape = CarShape.Saloon) =>
        Vehicle("Car", CarWheel, m => AddCar(m, shape, color ?? Blue, color ?? Blue));

    /// <summary>Its roof lights flash in turn.</summary>
    public static Node PoliceCar() => Vehicle("PoliceCar", CarWheel, m =>
    {
        // The last colour is the cabin's, so this gives a navy body with a white roof.
        AddCar(m, CarShape.Saloon, Navy, White);
        m.Box(1.93f, 0.42f, 1.3f, White).At(0, 0.7f);
        m.Livery("POLICE", 0.26f, Navy, width: 1.93f, maxLength: 1.15f).At(0, 0.7f);
        m.Box(1.1f, 0.08f, 0.36f, Steel).At(0, 1.87f, -0.25f);
        // The box stands on the part's origin, so when the clip scales the part the light grows up
        // from the bar and doesn't sink into it.
        m.Part("Red light").At(-0.26f, 1.9f, -0.25f).Box(0.46f, 0.2f, 0.28f, Blood, round: 0.08f).On(0, 0).Glowing();
        m.Part("Blue light").At(0.26f, 1.9f, -0.25f).Box(0.46f, 0.2f, 0.28f, Color.Hex(0x3D8BFF), round: 0.08f).On(0, 0)
            .Glowing();
    }).With(new Animator(Flashing));

    public static Node Taxi() => Vehicle("Taxi", CarWheel, m =>
    {
        AddCar(m, CarShape.Saloon, Yellow, Yellow);
        // Squares of 0.12 with gaps of the same size. The row above has one fewer and starts 0.12
        // further on, which makes the chequered pattern.
        m.Box(1.92f, 0.12f, 0.12f, Ink, round: 0).At(0, 0.62f, -0.6f).Repeat(6, z: 0.24f);
        m.Box(1.92f, 0.12f, 0.12f, Ink, round: 0).At(0, 0.74f, -0.48f).Repeat(5, z: 0.24f);
        m.Box(0.9f, 0.34f, 0.3f, White, round: 0.06f).At(0, 2, -0.25f).Glowing(0.5f);
        // The group sits on the sign's centre, so Around(2) puts the second text on the back of
        // the sign and not at the far end of the car.
        m.Group().At(0, 2.01f, -0.25f).Lettering("TAXI", 0.2f, Ink).At(0, 0, -0.155f).Around(2);
    });

    /// <summary>2.1 wide, 2.5 high and 4.6 long.</summary>
    public static Node Van(Color? color = null, string text = "PARCELS") => Vehicle("Van", CarWheel, m =>
    {
        var paint = color ?? Orange;
        m.Hull(2, top: 1.3f, length: 4.4f, paint);
        m.Cabin(1.8f, 0.85f, 1.6f, paint, windows: 1, rake: 0.3f).At(0, 1.25f, 0.85f);
        // The load's back is at z = -0.82 - 1.4 = -2.22, where the door seam and rear windows are
        // placed. Its width of 2.06 is repeated in the livery below.
        m.Box(2.06f, 1.5f, 2.8f, White, round: 0.2f).On(0, 0.98f, -0.82f).Glossy().Solid();
        m.Box(0.03f, 1.1f, 0.02f, DarkSteel, round: 0).At(0, 1.7f, -2.22f);
        m.Box(0.6f, 0.45f, 0.03f, Masonry.Pane).At(0.42f, 1.95f, -2.22f).MirrorX();
        m.Livery(text, 0.45f, paint, width: 2.06f, maxLength: 2.3f).At(0, 1.78f, -0.82f);
        m.Axle("front", 1.35f, width: 2, CarWheel);
        m.Axle("back", -1.35f, width: 2, CarWheel);
    });

    /// <summary>2.5 wide and 7 long. Without its box it has a bare bed, 1.3 high, from z = -3.5 to 1.</summary>
    public static Node Truck(Color? color = null, bool box = true, string text = "CARGO") => Vehicle("Truck", TruckWheel, m =>
    {
        var paint = color ?? Red;
        var cab = m.Group().At(0, 0, 2.3f);
        cab.Hull(2.3f, top: 1.65f, length: 2.3f, paint, round: 0.22f);
        cab.Cabin(2.1f, 1, 1.8f, paint, windows: 1, rake: 0.15f).At(0, 1.6f, -0.05f);
        cab.Box(1.3f, 0.06f, 0.06f, Steel).At(0, 1.05f, 1.15f).Repeat(3, y: 0.13f);
        cab.Cylinder(0.09f, 2.1f, Steel).On(0.95f, 1, -1.2f).MirrorX().Glossy();
        m.Box(1.7f, 0.5f, 5, Charcoal).At(0, 0.8f, -0.9f);
        // An undrawn solid that fills the space from the ground to the bed's underside at 1.1.
        m.Box(2, 1.1f, 4.5f, Charcoal).On(0, 0, -1.25f).Solid(shown: false);
        // Centred at -1.25 and 4.5 long, the bed runs from z = -3.5 to 1 with its top at 1.3,
        // which is where the load box stands.
        m.Box(2.4f, 0.2f, 4.5f, box ? paint : Wood, round: 0.05f).At(0, 1.2f, -1.25f).Solid();
        m.Box(0.35f, 0.18f, 0.1f, Blood).At(0.6f, 0.85f, -3.42f).MirrorX().Glowing(0.5f);
        if (box)
        {
            m.Box(2.4f, 2.1f, 4.4f, White, round: 0.1f).On(0, 1.3f, -1.25f).Solid();
            m.Livery(text, 0.8f, paint, width: 2.4f, maxLength: 3.7f).At(0, 2.35f, -1.25f);
            m.Box(0.05f, 1.8f, 0.05f, Steel).At(0.15f, 2.35f, -3.46f).MirrorX();
        }
        else
        {
            // Three posts a side, at z = -3.1, -1.25 and 0.6, evenly about the middle of the bed.
            // The text is not used in this case.
            m.Box(0.1f, 1.1f, 0.14f, Charcoal).On(1.15f, 1.25f, -3.1f).Repeat(3, z: 1.85f).MirrorX();
        }
        m.Axle("front", 2.25f, width: 2.3f, TruckWheel);
        m.Axle("middle", -1.3f, width: 2.2f, TruckWheel);
        m.Axle("back", -2.55f, width: 2.2f, TruckWheel);
    });

    /// <summary>2.5 wide, 3 high and 7.5 long, with its door on the +x side.</summary>
    public static Node Bus(Color? color = null) => Vehicle("Bus", TruckWheel, m =>
    {
        var paint = color ?? Leaf;
        m.Hull(2.4f, top: 1.7f, length: 7.4f, paint, round: 0.2f);
        m.Cabin(2.26f, 1.15f, 7.2f, White, windows: 6, rake: 0.1f).At(0, 1.6f);
        m.Box(2.1f, 0.36f, 6.9f, White, round: 0.17f).At(0, 2.84f).Glossy();
        m.Box(1.1f, 0.16f, 1.3f, Steel, round: 0.06f).At(0, 3.05f, 1.5f).MirrorZ();
        m.Box(2.42f, 0.14f, 7.1f, Yellow, round: 0).At(0, 1.32f);
        m.Box(1.3f, 0.36f, 0.2f, Ink).At(0, 2.72f, 3.52f);
        m.Lettering("BUS 7", 0.22f, Yellow).At(0, 2.72f, 3.63f).Turned(180).Glowing();
        m.Box(0.1f, 2.1f, 1.1f, White).At(1.18f, 1.5f, 0.6f);
        // Two panes at z = 0.35 and 0.85, centred on the door at 0.6 and 0.01 proud of it.
        m.Box(0.1f, 1.85f, 0.42f, Masonry.Pane, round: 0).At(1.19f, 1.52f, 0.35f).Repeat(2, z: 0.5f);
        m.Axle("front", 2.3f, width: 2.4f, TruckWheel);
        m.Axle("back", -2.2f, width: 2.4f, TruckWheel);
    });

    /// <summary>A spare, standing on the ground with its axle along x.</summary>
    public static Node Tyre() => Model.Build("Tyre", m => m.Group().At(0, CarWheel).Wheel(CarWheel));

    /// <summary>
    /// Kept after first use and shared. The two poses swap the larger scale between the lights at
    /// half of the 0.5 second loop, so each light peaks twice a second. The names must match the
    /// parts in PoliceCar.
    /// </summary>
    static Clip Flashing => field ??= new KeyPoses()
        .At(0).Scale("Red light", 1.25f).Scale("Blue light", 0.7f)
        .At(0.25f).Scale("Red light", 0.7f).Scale("Blue light", 1.25f)
        .Loop(0.5f);

    /// <summary>
    /// Returns the node with the wheel behaviour attached, so a caller can still chain its own, as
    /// PoliceCar does with its Animator.
    /// </summary>
    static Node Vehicle(string name, float wheelRadius, Action<Model> describe) =>
        Model.Build(name, describe).With(new RollingWheels(wheelRadius));

    /// <summary>
    /// Draws into the caller's model, so callers can add to the result. The roof colour matters to
    /// the saloon and the pickup; a hatchback's cabin is white and a convertible has none.
    /// </summary>
    static void AddCar(Model m, CarShape shape, Color paint, Color roof)
    {
        var length = shape == CarShape.Hatchback ? 3.4f : 3.9f;
        m.Hull(1.9f, top: 1.1f, length, paint);
        m.Box(1.95f, 0.05f, 0.2f, Steel, round: 0.02f).At(0, 0.93f, 0.05f);
        // Axles keep 0.8 from either end: at z = 1.15 and -1.15 for a length of 3.9, and at 0.9
        // and -0.9 for the hatchback's 3.4.
        m.Axle("front", length / 2 - 0.8f, width: 1.9f, CarWheel);
        m.Axle("back", 0.8f - length / 2, width: 1.9f, CarWheel);
        switch (shape)
        {
            case CarShape.Saloon:
                m.Cabin(1.66f, 0.72f, 2.3f, roof, windows: 2, rake: 0.35f).At(0, 1.04f, -0.25f);
                break;
            case CarShape.Hatchback:
                m.Cabin(1.66f, 0.82f, 2.3f, White, windows: 2, rake: 0.22f).At(0, 1.04f, -0.36f);
                break;
            case CarShape.Pickup:
                m.Cabin(1.66f, 0.8f, 1.35f, roof, windows: 1, rake: 0.17f).At(0, 1.04f, 0.3f);
                // Lies 0.01 above the hull's top at 1.1, so the bed's dark floor isn't hidden by
                // the hull.
                m.Tile(1.55f, 1.3f, paint.Darker(0.4f)).At(0, 1.11f, -1.08f);
                m.Box(0.14f, 0.42f, 1.45f, paint, round: 0.06f).At(0.82f, 1.14f, -1.1f).MirrorX();
                m.Box(1.7f, 0.42f, 0.14f, paint, round: 0.06f).At(0, 1.14f, -1.79f);
                break;
            default:
                m.Box(1.5f, 0.1f, 1.6f, DarkWood, round: 0.05f).At(0, 1.07f, -0.2f);
                m.Box(0.6f, 0.6f, 0.22f, Cream, round: 0.1f).At(0.4f, 1.25f, -0.75f).Turned(-10, 0, 0).MirrorX();
                m.Torus(0.18f, 0.03f, Ink).At(-0.42f, 1.26f, 0.3f).Turned(-60, 0, 0);
                // The frame and glass share this group so that they lean back together. The pane
                // is 0.52 high and ends just under the frame's top at 0.55.
                var screen = m.Group().At(0, 1.05f, 0.72f).Turned(-22, 0, 0);
                screen.Tube([new(-0.76f, 0, 0), new(-0.7f, 0.55f, 0), new(0.7f, 0.55f, 0), new(0.76f, 0, 0)], 0.045f, White,
                    smooth: false);
                screen.Box(1.4f, 0.52f, 0.02f, Glass, round: 0).At(0, 0.27f);
                break;
        }
    }
}
