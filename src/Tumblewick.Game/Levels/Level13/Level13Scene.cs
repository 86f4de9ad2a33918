namespace Tumblewick.Game;

/// <summary>
/// A lilac dining room, seen from +x. He sits down at the origin, facing us, with the cola on his right and the pepper on his
/// left. The fan hangs a little behind his chair, where the blast sends him.
/// </summary>
public static class Level13Scene
{
    static Repertoire Manners => field ??= Moves.Standard
        .On("drinkSoup", Clips.SpoonSoup.Calling(0, figure => figure.Parent!.Child("MealView").Show()).Calling(1.05f, Gulp))
        .On("shakeHead", Clips.BreatheFire).On("shakeHead", Clips.BreatheFire, from: Posture.Seated)
        .On("openCola", Clips.OpenCola).On("drinkCola", Clips.Swig.Calling(0.6f, Gulp), from: Posture.Seated);

    [LevelTemplate("Level 13")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(root);
        root.AddViewpoint("View", from: new(6.1f, 3.7f, -1.4f), at: new(0, 1.45f, 0.25f));
        root.AddViewpoint("MealView", from: new(4.9f, 2.9f, 0.9f), at: new(0, 1.35f, -0.2f)).Hidden();

        var player = root.Add(GameScene.Character()).At(-1.9f, 0, 1.7f).Turned(112);
        player.Get<Animator>().Controller = Manners;
        var arm = player.Get<Rig>().Bones[Rig.RightForearm];
        var table = new DinnerTable(root);
        FollowFlight(table.Geyser);

        return root.With(new LevelCtrl13
        {
            player = player,
            playerMovePos = root.Add("playerMovePos").At(-0.2f, 0, 0.72f),
            playerMovePos2 = root.Add("playerMovePos2").At(-0.1f, 0, 0),
            playerMovePos3 = root.Add("playerMovePos3"),
            outlineObjects = [table.Cola, table.Soup, table.Pepper],
            faceMaterials = [Faces.Pain, Faces.Surprised, Faces.KnockedOut, Faces.Happy],
            fan = HangFan(root),
            chair = table.Chair,
            soup = table.Soup,
            spoonOnBowl = table.Spoon,
            spoonInHand = DinnerTable.AddHeldSpoon(player, "spoonInPlayerHand"),
            pepperBottle = table.Pepper,
            pepperBottleBody = table.Sauce.Child("Gauge"),
            pepperBottleBody2 = table.Sauce.Child("Spurt"),
            pepperBottleBody3 = table.Sauce.Child("Swell"),
            pepperLiquid = table.Stream,
            colaBottle = table.Cola,
            colaBottleBody = table.Cola,
            colaShakeMaterial = DinnerTable.Shaken,
            bottleNeck = table.Foam,
            colaCap = table.Cola.Child("Cap").WithBoxCollider().WithBody(kinematic: true),
            colaBottleInHand = arm.Add(Props.ColaBottle().Without("Cap"), "Cola").Hidden()
                .With(new Wrist { Low = (1.08f, Vector3.Zero), High = (1.4f, new(-112, 12, 0)), Grip = new(0.06f, 0.22f, 0) }),
            colaExplosionFX = table.Geyser,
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

    static PuzzleLevel Level => (PuzzleLevel)DataManager.activeLevel!;

    static void Gulp(Node _) => SoundManager.instance.PlaySound3(Sounds.Gulp);

    static void FollowFlight(Node geyser)
    {
        geyser.Add(Effects.DizzyStars()).Over(Rig.Head, 0.45f).ShownAfter(1.2f);

        // The flash goes off a little in front of the bottle and below its mouth, where his face does not rise through it.
        geyser.Child("Impact").Position += new Vector3(0.35f, -0.25f, 0);

        // He is thrown back the way that the cola would spray, and his face would be lost in it. Here it shoots up past his
        // nose instead, leaning a little away from him, and he flies back out of it.
        geyser.Child("Jet").Euler = new(-80, 90, 0);
        geyser.Child("Froth").Euler = new(-86, 90, 0);

        // Stepped back and round to his left, so that the burst is beside his face rather than over it, with room above
        // him for the way up. Then from the open side of the room, with the cola off to the right rather than between us
        // and him.
        var blast = geyser.AddViewpoint("BlastView", from: new(5.6f, 3, 2.6f), at: new(-0.7f, 2.2f, -0.5f));
        blast.Get<Viewpoint>().EaseSeconds = 0.15f;
        var view = geyser.AddViewpoint("FlightView", from: new(0.8f, 3.9f, -5.6f), at: new(-1.6f, 1.8f, 0)).ShownAfter(0.45f);
        view.Get<Viewpoint>().EaseSeconds = 0.4f;

        // High at his side, rather than over the table, which would hide where he comes down, or beyond his head, which would
        // hide his face.
        var landing = geyser.AddViewpoint("LandingView", from: new(-1.5f, 5.4f, -3.6f), at: new(-2.4f, 1, 0))
            .WatchingHim(height: 0.2f).ShownAfter(0.9f);
        landing.Get<Viewpoint>().EaseSeconds = 1;

        // Should he come to rest with his face turned away, he rolls over to show what the cola did to him.
        geyser.WhenShown(() => Sideshow.RollFaceToward(Level, landing.Position, onlyIfAway: true), after: 2.4f);
    }
}
