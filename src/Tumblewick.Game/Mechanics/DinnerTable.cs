namespace Tumblewick.Game;

/// <summary>
/// A table laid with soup, pepper and cola. He sits down to it at the origin, facing +x, with the cola on his right and the
/// pepper on his left. What can be done to these things is in the other file.
/// </summary>
public sealed partial class DinnerTable
{
    const float Top = Props.TableHeight;

    // The pepper pours from a fixed offset, so the soup's origin is above its bowl, where the pepper's mouth is to be.
    static readonly Vector3 SoupPlace = new(0.42f, Top + 0.36f, 0.08f);
    static readonly Vector3 ColaPlace = new(0.4f, Top, -0.95f);
    static readonly Vector3 PepperPlace = new(0.7f, Top + 0.15f, 1.15f);
    /// <summary>Cola, as it sprays.</summary>
    public static readonly Color Fizz = Color.Hex(0x9A5630);

    /// <param name="root">Where it is laid: a node at the floor's height, y = 0, that is not turned.</param>
    public DinnerTable(Node root)
    {
        root.Add(Props.DiningTable(2.8f, 1.15f, Palette.Green)).At(0.66f, 0, 0.1f).Turned(90).Solid();
        root.Add(Props.Plate()).At(0.95f, Top, -0.35f);
        root.Add(Props.Loaf()).At(0.95f, Top + 0.02f, -0.35f).Turned(70).Scaled(0.8f);

        var bowl = Props.SoupBowl(Palette.Blue, Palette.Yellow).At(0, Top - SoupPlace.Y).Scaled(1.1f);
        Soup = root.Add(Sets.Group("Soup", bowl)).At(SoupPlace).WithTapArea();
        Cola = root.Add(Props.ColaBottle(), "Cola").At(ColaPlace).Scaled(1.1f).WithTapArea();
        Sauce = Props.PepperBottle().Named("Sauce").WithLiquid(Palette.Chilli, side: 0.12f, mouth: 0.41f);
        Pepper = root.Add(Sets.Group("PepperBottle", Sauce.At(0, -0.15f).Turned(90).Scaled(1.4f))).At(PepperPlace)
            .WithTapArea().With(new CustomDragObjectScript { isYClamp = true, clampY = new(PepperPlace.Y, 3) });
        Stream = root.Add(Peppering()).At(SoupPlace).Hidden();
        Soup.Add(HotSoup()).ShownWhen(() => Stream.Active, after: 0.3f);
        Chair = root.Add(Props.Chair(Palette.White, Palette.Purple)).At(-0.42f, 0).Turned(-90).Solid()
            .WithBody(mass: 2, kinematic: true);
        Spoon = Soup.Add(Props.Spoon(), "spoonOnBowl").At(0, -0.12f, -0.2f).Turned(0, -90, -25);
        Foam = Cola.Add(Froth()).Hidden();
        Geyser = root.Add(Burst()).Hidden();
    }

    /// <summary>The look of cola that has been shaken.</summary>
    public static Material Shaken => new() { Color = new(1.5f, 1.2f, 1) };

    public Node Chair { get; }
    public Node Soup { get; }
    public Node Spoon { get; }
    public Node Pepper { get; }

    /// <summary>The pepper's model, which has the children that <see cref="Pouring"/> describes.</summary>
    public Node Sauce { get; }
    public Node Cola { get; }

    // Hidden at first: the pepper as it pours, and the cola as it foams and as it bursts.
    public Node Stream { get; }
    public Node Foam { get; }
    public Node Geyser { get; }

    /// <summary>Puts a hidden spoon in a figure's right hand.</summary>
    public static Node AddHeldSpoon(Node figure, string name) => figure.Get<Rig>().Bones[Rig.RightForearm]
        .Add(Props.Spoon(), name).Scaled(1.2f).WithBoxCollider().WithBody(kinematic: true)
        .With(Wrist.ForSpoon(1.08f, 1.22f)).Hidden();

    static Node Peppering() => Sets.Group("pepperLiquid",
        Effects.Pour(0.7f, Palette.Chilli, floor: Top + 0.17f).At(0.07f, 0, -0.05f),
        Effects.Fire(0.3f).At(-0.05f, -0.18f, -0.1f));

    /// <summary>Stays when the pouring is over, so that the player can see that it has been done.</summary>
    static Node HotSoup() => Model.Build("HotSoup", m => m.Disc(0.21f, Palette.Chilli).Glossy()).At(0, -0.18f);

    static Node Froth()
    {
        var foam = Model.Build("Foam", m =>
        {
            m.Ball(0.05f, Palette.Cream).At(0.05f, 0.53f).Around(5);
            m.Ball(0.04f, Palette.Cream).At(0.03f, 0.46f, 0.07f).Around(3);
        });
        foam.Add(Effects.Bubbles(0.45f, Palette.Cream)).At(0, 0.6f);
        return foam;
    }

    static Node Burst()
    {
        var mouth = ColaPlace + new Vector3(0, 0.64f, 0.8f);
        var geyser = Sets.Group("colaExplosionFX",
            Effects.Spray(1.5f, Fizz, speed: 5.5f, seconds: 1.2f).Named("Jet").At(mouth).Turned(-50, -90, 0),
            Effects.Spray(1.1f, Palette.Cream, speed: 4, seconds: 0.5f).Named("Froth").At(mouth).Turned(-75, -90, 0),
            Effects.Impact(1.1f).At(mouth),
            Effects.Puddle(0.9f, Fizz).At(0.65f, Top, -0.1f));
        geyser.Add(Effects.Spray(0.6f, Fizz, floor: Top, speed: 2)).At(mouth).Turned(-85, 90, 0);
        return geyser;
    }
}
