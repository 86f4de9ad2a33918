namespace Tumblewick.Game;

/// <summary>A sports hall. The ball waits on a cone near the camera, which sees the throw from behind.</summary>
public static class Level10Scene
{
    const float Depth = 9;
    const float BallRadius = 0.21f;

    // What the hint's drag gives from this viewpoint, in units a second. Moving the camera, the ball or the lifter changes it.
    const float HintSpeed = 15.5f;

    static readonly Vector3 BallPlace = new(0, 0.85f, -3.6f);
    static readonly Vector3 LifterPlace = new(0, 0, 1.6f);

    // High on the forehead, clear of a raised dumbbell.
    static readonly Vector3 Bullseye = LifterPlace + Vector3.Up * 1.85f;

    [LevelTemplate("Level 10")]
    public static Node Build()
    {
        var root = new Node();
        SportsHall(root);
        root.AddViewpoint("View", from: new(1.15f, 3.9f, -8.6f), at: new(0.05f, 1.2f, 0));

        var player = root.Add(GameScene.Character()).At(LifterPlace).Turned(180);
        var bones = player.Get<Rig>().Bones;
        bones[Rig.LeftForearm].Add(Dumbbell()).At(Rig.LeftHand);
        bones[Rig.RightForearm].Add(Dumbbell()).At(Rig.RightHand);

        var ball = root.Add(Props.Basketball(BallRadius), "Ball").At(BallPlace)
            .WithSphereCollider(BallRadius).WithBody(kinematic: true, bounce: 0.45f);
        var level = root.Add(new LevelCtrl10
        {
            player = player,
            faceMaterials = [Faces.KnockedOut],
            outlineObjects = [ball],
            ball = ball,
            headPos = root.Add("headPos").At(Bullseye),
            fallFX = root.Add(Knockout()).Hidden(),
            hitBall = Sounds.Bonk,
        });
        ball.LocalRotation = Flight.Aim(BallPlace, Bullseye, HintSpeed);
        ball.Add(new DrawProjection { level10 = level, CollidableLayers = ArcStops.Layers, timeBetweenPoints = 0.02f });
        root.AddArcStop(Vector3.Zero, facing: Vector3.Up);
        root.AddArcStop(new(0, 0, Depth / 2), facing: Vector3.Back);
        return root.When(() => DataManager.manager.Outcome == Outcome.Lose, () => Gloat(level.player), after: 0.2f);
    }

    /// <summary>Its collider is slimmer than it looks, so that a raised one never stops a throw at his forehead.</summary>
    static Node Dumbbell() => Sets.Group("dumble", Props.Dumbbell(Palette.Purple).At(0, -0.13f))
        .Turned(90).WithBoxCollider(new(0.36f, 0.18f, 0.18f)).WithBody(mass: 2, kinematic: true);

    static Node Knockout()
    {
        var knockout = new Node("fallFX");
        knockout.Add(Effects.Impact(1.1f)).At(0, 1.9f, -0.3f);
        knockout.Add(Effects.Dust(0.55f)).Under(Rig.Chest).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 0.5f);
        knockout.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.3f);
        knockout.AddViewpoint("CloseUp", from: new(2.2f, 4.8f, -5.2f), at: new(0, 0.8f, 0.3f))
            .Get<Viewpoint>().EaseSeconds = 0.2f;
        return knockout;
    }

    static void Gloat(Node lifter)
    {
        lifter.Get<Rig>().ShowFace(Faces.Mocking);
        lifter.Get<Animator>().SetTrigger("cheer");
        SoundManager.instance.PlaySound3(Sounds.Laugh);
    }

    static void SportsHall(Node root)
    {
        var room = Sets.Room(root, RoomPlan.Gym with
        {
            Width = 7.4f,
            Depth = Depth,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Mint,
            Dado = Palette.Leaf.Lighter(0.15f),
            Floor = Palette.Wood.Lighter(0.25f),
            RailHeight = 5.2f,
        });
        room.Add(Court());

        // With no collider, so that leaving it is not the ball's first contact.
        room.Add(Tee()).At(BallPlace with { Y = 0 });
        room.Add(Props.BasketballHoop()).OnWall(Side.Back, -0.3f, height: 3.2f);
        room.Add(Props.Scoreboard()).OnWall(Side.Back, -2.5f, height: 3.7f);
        room.Add(Props.WallBars()).OnWall(Side.Back, -2.9f);
        room.Add(Props.WallBars()).OnWall(Side.Back, 1.7f);
        room.Add(Props.Bunting(7)).OnWall(Side.Back, -0.2f, height: 5);
        room.Add(Props.VaultingBox().Solid()).At(-2.1f, 0, 2.9f).Turned(-20);
        room.Add(Props.DumbbellRack().Solid()).At(1.5f, 0, 3.6f);
        room.Add(Props.Ball(0.25f, Palette.Pink)).At(-1.8f, 0.25f, 1.7f);
        room.Add(Props.SportsBag()).At(1.7f, 0, 0.4f).Turned(-25);
        room.Add(Props.SportsBottle(Palette.Yellow)).At(1.35f, 0, -0.1f);
        room.Add(Props.Kettlebell(Palette.Green)).At(-1.5f, 0, 0.2f);
        room.Add(Props.Dumbbell(Palette.Teal)).At(1.7f, 0, -2.9f).Turned(35);
    }

    /// <summary>The painted lane under the hoop. It is dark, so that the arc's white dots show against it.</summary>
    static Node Court() => Model.Build("Court", m =>
    {
        m.Disc(1.3f, Palette.White).At(0, 0.004f, -2.6f);
        m.Disc(1.22f, Palette.Red).At(0, 0.008f, -2.6f);
        m.Tile(2.6f, 7, Palette.White).At(0, 0.012f, 0.9f);
        m.Tile(2.44f, 6.84f, Palette.Blue).At(0, 0.016f, 0.9f);
        m.Tile(0.25f, 0.08f, Palette.White).At(1.42f, 0.004f, -1.6f).Repeat(5, z: 1).MirrorX();
    });

    static Node Tee() => Model.Build("Tee", m =>
    {
        m.Box(0.5f, 0.05f, 0.5f, Palette.Navy).On(0, 0);
        m.Cone(0.2f, 0.08f, BallPlace.Y - BallRadius, Palette.White).On(0, 0.03f);
        m.Cone(0.168f, 0.138f, 0.15f, Palette.Navy, round: 0).On(0, 0.22f);
    });
}
