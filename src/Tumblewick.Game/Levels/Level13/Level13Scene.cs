namespace Tumblewick.Game;

/// <summary>
/// A lilac dining room, seen from +x. He sits down at the origin, facing us, with the cola on his right and the pepper on his
/// left. The fan hangs a little behind his chair, where the blast sends him.
/// </summary>
public static class Level13Scene
{
    const float Top = Props.TableHeight;

    // The pepper pours from a fixed offset, so the soup's origin is above its bowl, where the pepper's mouth is to be.
    static readonly Vector3 SoupPlace = new(0.42f, Top + 0.36f, 0.08f);
    static readonly Vector3 ColaPlace = new(0.4f, Top, -0.95f);
    static readonly Vector3 PepperPlace = new(0.7f, Top + 0.15f, 1.15f);
    static readonly Color Fizz = Color.Hex(0x9A5630);

    [LevelTemplate("Level 13")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(root);
        root.AddViewpoint("View", from: new(6.1f, 3.7f, -1.4f), at: new(0, 1.45f, 0.25f));
        root.AddViewpoint("MealView", from: new(4.9f, 2.9f, 0.9f), at: new(0, 1.35f, -0.2f)).Hidden();

        var player = root.Add(GameScene.Character()).At(-1.9f, 0, 1.7f).Turned(112);
        player.Get<Animator>().Controller = Moves.Standard.On("drinkSoup", Level13Clips.SpoonSoup)
            .On("shakeHead", Level13Clips.BreatheFire).On("shakeHead", Level13Clips.BreatheFire, from: Posture.Seated)
            .On("openCola", Level13Clips.OpenCola).On("drinkCola", Level13Clips.Swig, from: Posture.Seated);
        var arm = player.Get<Rig>().Bones[Rig.RightForearm];

        var bowl = Props.SoupBowl(Palette.Blue, Palette.Yellow).At(0, Top - SoupPlace.Y).Scaled(1.1f);
        var soup = root.Add(Sets.Group("Soup", bowl)).At(SoupPlace).WithTapArea();
        var cola = root.Add(Props.ColaBottle(), "Cola").At(ColaPlace).Scaled(1.1f).WithTapArea();
        var sauce = Props.PepperBottle().Named("Sauce").WithLiquid(Palette.Blood, side: 0.12f, mouth: 0.41f);
        var pepper = root.Add(Sets.Group("PepperBottle", sauce.At(0, -0.15f).Turned(90).Scaled(1.4f))).At(PepperPlace)
            .WithTapArea().With(new CustomDragObjectScript { isYClamp = true, clampY = new(PepperPlace.Y, 3) });

        var peppering = root.Add(Peppering()).At(SoupPlace).Hidden();
        soup.Add(HotSoup()).ShownWhen(() => peppering.Active, after: 0.3f);

        return root.With(new LevelCtrl13
        {
            player = player,
            playerMovePos = root.Add("playerMovePos").At(-0.2f, 0, 0.72f),
            playerMovePos2 = root.Add("playerMovePos2").At(-0.1f, 0, 0),
            playerMovePos3 = root.Add("playerMovePos3"),
            outlineObjects = [cola, soup, pepper],
            faceMaterials = [Faces.Pain, Faces.Surprised, Faces.KnockedOut, Faces.Happy],
            fan = HangFan(root),
            chair = root.Add(Props.Chair(Palette.White, Palette.Purple)).At(-0.42f, 0).Turned(-90).Solid()
                .WithBody(mass: 2, kinematic: true),
            soup = soup,
            spoonOnBowl = soup.Add(Props.Spoon(), "spoonOnBowl").At(0, -0.12f, -0.2f).Turned(0, -90, -25),
            spoonInHand = arm.Add(Props.Spoon(), "spoonInPlayerHand").Scaled(1.2f).WithBoxCollider().WithBody(kinematic: true)
                .With(Wrist.ForSpoon(1.08f, 1.22f)).Hidden(),
            pepperBottle = pepper,
            pepperBottleBody = sauce.Child("Gauge"),
            pepperBottleBody2 = sauce.Child("Spurt"),
            pepperBottleBody3 = sauce.Child("Swell"),
            pepperLiquid = peppering,
            colaBottle = cola,
            colaBottleBody = cola,
            colaShakeMaterial = new() { Color = new(1.5f, 1.2f, 1) },
            bottleNeck = cola.Add(Foam()).Hidden(),
            colaCap = cola.Child("Cap").WithBoxCollider().WithBody(kinematic: true),
            colaBottleInHand = arm.Add(Props.ColaBottle().Without("Cap"), "Cola").Hidden()
                .With(new Wrist { Low = (1.08f, Vector3.Zero), High = (1.4f, new(-112, 12, 0)), Grip = new(0.06f, 0.22f, 0) }),
            colaExplosionFX = root.Add(Geyser()).Hidden(),
            bottleShake = Sounds.Hiss,
            bottleExplosion = Sounds.Explosion,
            pourLiquid = Sounds.Pour,
            waterFlow = Sounds.RunningWater,
            scream = Sounds.Scream,
        });
    }

    /// <summary>The room is turned so that its back wall is at -x.</summary>
    static void Furnish(Node root)
    {
        root.Add(Props.DiningTable(2.8f, 1.15f, Palette.Green)).At(0.66f, 0, 0.1f).Turned(90).Solid();
        root.Add(Props.Plate()).At(0.95f, Top, -0.35f);
        root.Add(Props.Loaf()).At(0.95f, Top + 0.02f, -0.35f).Turned(70).Scaled(0.8f);

        var room = Sets.Room(root, RoomPlan.Bedroom with
        {
            Depth = 7.4f,
            Walls = Side.Back | Side.Right,
            Dado = Palette.Purple.Lighter(0.2f),
            RailHeight = 5,
        });
        room.Turned(-90);
        room.Add(Props.RoundRug(2.1f, Palette.Peach, Palette.Pink)).At(0.1f, 0, -0.5f);
        room.Add(Props.Stool(Palette.Purple)).At(-0.7f, 0, -1.75f);
        room.Add(Props.Stool(Palette.Orange)).At(0.5f, 0, -1.75f);
        room.Add(Props.Dresser(1.8f, Palette.Mint).Solid()).OnWall(Side.Back, -0.6f);
        room.Add(Props.Vase(Palette.Orange)).At(-1.1f, 1.05f, 3.4f);
        room.Add(Props.FruitBowl()).At(-0.3f, 1.05f, 3.4f);
        room.Add(Sets.PictureWall()).OnWall(Side.Back, -0.5f, height: 2.3f);
        room.Add(Props.Window(curtains: Palette.Orange)).OnWall(Side.Back, 2.2f, height: 2.3f);
        room.Add(Props.Radiator()).OnWall(Side.Back, 2.2f);
        room.Add(Props.TallPlant(Palette.Yellow)).At(-2.2f, 0, 3.1f);
        room.Add(Props.FloorLamp(Palette.Yellow)).At(3, 0, 3.25f);
        room.Add(Props.Bookcase().Solid()).OnWall(Side.Right, 2.2f);
        room.Add(Props.Painting(1)).OnWall(Side.Right, 0.6f, height: 2.4f);
    }

    /// <returns>Its blades, which are solid all the way round.</returns>
    static Node HangFan(Node root) => root.Add(Props.CeilingFan(Palette.Orange, drop: 5)).At(-1.3f, 8.4f).Child("Blades")
        .WithBoxCollider(new(1.8f, 0.3f, 1.8f), center: new(0, 0.1f, 0)).WithBody(kinematic: true);

    static Node Peppering() => Sets.Group("pepperLiquid",
        Effects.Pour(0.7f, Palette.Blood, floor: Top + 0.17f).At(0.07f, 0, -0.05f),
        Effects.Fire(0.3f).At(-0.05f, -0.18f, -0.1f));

    /// <summary>Stays when the pouring is over, so that the player can see that it has been done.</summary>
    static Node HotSoup() => Model.Build("HotSoup", m => m.Disc(0.21f, Palette.Blood).Glossy()).At(0, -0.18f);

    static Node Foam()
    {
        var foam = Model.Build("Foam", m =>
        {
            m.Ball(0.05f, Palette.Cream).At(0.05f, 0.53f).Around(5);
            m.Ball(0.04f, Palette.Cream).At(0.03f, 0.46f, 0.07f).Around(3);
        });
        foam.Add(Effects.Bubbles(0.45f, Palette.Cream)).At(0, 0.6f);
        return foam;
    }

    static Node Geyser()
    {
        var mouth = ColaPlace + new Vector3(0, 0.64f, 0.8f);
        var geyser = Sets.Group("colaExplosionFX",
            Effects.Spray(1.5f, Fizz, speed: 5.5f, seconds: 1.2f).At(mouth).Turned(-50, -90, 0),
            Effects.Spray(1.1f, Palette.Cream, speed: 4, seconds: 0.5f).At(mouth).Turned(-75, -90, 0),
            Effects.Impact(1.1f).At(mouth),
            Effects.Puddle(0.9f, Fizz).At(0.65f, Top, -0.1f));
        geyser.Add(Effects.Spray(0.6f, Fizz, floor: Top, speed: 2)).At(mouth).Turned(-85, 90, 0);
        geyser.Add(Effects.DizzyStars()).Over(Rig.Head, 0.45f).ShownAfter(1.2f);
        var view = geyser.AddViewpoint("FlightView", from: new(4.4f, 3.7f, -4), at: new(-1.6f, 1.55f, 0));
        view.Get<Viewpoint>().EaseSeconds = 0.4f;

        // Over the table, which would hide where he comes down.
        var landing = geyser.AddViewpoint("LandingView", from: new(1.4f, 4.6f, -2.6f), at: new(-2.4f, 1, 0)).ShownAfter(0.9f);
        landing.Get<Viewpoint>().Watch = geyser.Add("Victim").Over(Rig.Chest, 0.2f);
        return geyser;
    }
}
