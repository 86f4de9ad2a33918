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
        // From the open side of the room, level with his chair and wide enough to hold the cola and all of his flight: the
        // spoon, the fire he breathes and the cola's blast go across the picture rather than at us, and the blast is seen
        // whole, with no cut, from the bottle to where he comes down.
        var meal = root.AddViewpoint("MealView", from: new(-0.8f, 3.2f, -6.2f), at: new(-0.2f, 1.5f, 0), fieldOfView: 62).Hidden();

        var player = root.Add(GameScene.Character()).At(-1.9f, 0, 1.7f).Turned(112);
        player.Get<Animator>().Controller = Manners;
        var arm = player.Get<Rig>().Bones[Rig.RightForearm];
        var table = new DinnerTable(root);
        meal.Get<Viewpoint>().Watch = root.Add("Blast").With(new Between(table.Cola));
        meal.Get<Viewpoint>().FollowLag = 0.4f;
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
        // Mended: the dresser stood where the blast throws him, and he came down tangled in it; it stands aside now.
        room.Add(Props.Dresser(1.8f, Palette.Mint).Solid()).OnWall(Side.Back, -2.45f);
        room.Add(Props.Vase(Palette.Orange)).At(-2.95f, 1.05f, 3.4f);
        room.Add(Props.FruitBowl()).At(-2.15f, 1.05f, 3.4f);
        room.Add(Sets.PictureWall()).OnWall(Side.Back, -0.5f, height: 2.3f);
        room.Add(Props.Window(curtains: Palette.Orange)).OnWall(Side.Back, 2.2f, height: 2.3f);
        room.Add(Props.Radiator()).OnWall(Side.Back, 2.2f);
        room.Add(Props.TallPlant(Palette.Yellow)).At(3.0f, 0, 3.1f);
        room.Add(Props.FloorLamp(Palette.Yellow)).At(3, 0, 3.25f);
        room.Add(Props.Bookcase().Solid()).OnWall(Side.Right, 2.2f);
        room.Add(Props.Painting(1)).OnWall(Side.Right, 0.6f, height: 2.4f);
    }

    /// <returns>Its blades, which are solid all the way round.</returns>
    static Node HangFan(Node root) => root.Add(Props.CeilingFan(Palette.Orange, drop: 5)).At(-1.3f, 8.4f).Child("Blades")
        .WithBoxCollider(new(1.8f, 0.3f, 1.8f), center: new(0, 0.1f, 0)).WithBody(kinematic: true);

    /// <summary>Keeps between the cola and his chest, a little nearer him, so that a view turned toward it holds both.</summary>
    sealed class Between(Node cola) : Component
    {
        protected override void OnLateFrame()
        {
            if (DataManager.activeLevel is PuzzleLevel level)
                Node.Position = Vector3.Lerp(cola.Position + Vector3.Up * 0.6f, level.Bone(Rig.Chest).Position, 0.55f);
        }
    }

    static PuzzleLevel Level => (PuzzleLevel)DataManager.activeLevel!;

    static void Gulp(Node _) => SoundManager.instance.PlaySound3(Sounds.Gulp);

    static void FollowFlight(Node geyser)
    {
        geyser.Add(Effects.DizzyStars()).Over(Rig.Head, 0.85f).ShownAfter(1.2f);

        // The flash goes off a little in front of the bottle and below its mouth, where his face does not rise through it.
        geyser.Child("Impact").Position += new Vector3(0.35f, -0.25f, 0);

        // He is thrown back the way that the cola would spray, and his face would be lost in it. Here it shoots up past his
        // nose instead, leaning a little away from him, and he flies back out of it.
        geyser.Child("Jet").Euler = new(-80, 90, 0);
        geyser.Child("Froth").Euler = new(-86, 90, 0);

        // The bottle goes on gushing while he flies and lands, so that what threw him is still to be seen beside him.
        var jet = geyser.Child("Jet");
        geyser.Add(Effects.Spray(1.3f, DinnerTable.Fizz, speed: 4.6f, seconds: 2), "Gush").At(jet.LocalPosition)
            .Turned(-82, 90, 0).ShownAfter(0.9f);

        // Once he is down: high at his side, rather than over the table, which would hide where he comes down, or beyond his
        // head, which would hide his face; and looking past him, so that he lies low and to the left in the picture, under
        // the banner, clear of the coins of the win and above its button.
        var landing = geyser.AddViewpoint("LandingView", from: new(-0.2f, 5.2f, -5.4f), at: new(-1.55f, 0.75f, 0.45f))
            .ShownAfter(1.1f);
        landing.Get<Viewpoint>().EaseSeconds = 0.8f;

        // Should he come to rest with his face turned away, he rolls over to show what the cola did to him.
        geyser.WhenShown(() => Sideshow.RollFaceToward(Level, landing.Position, onlyIfAway: true), after: 1.8f);
    }
}
