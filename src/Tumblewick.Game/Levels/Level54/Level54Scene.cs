namespace Tumblewick.Game;

/// <summary>A gymnastics hall. A runway of mats lies along z, and he lands on the target in its middle from either end.</summary>
public static class Level54Scene
{
    const float RunUp = 2.8f;
    const float BallRadius = 0.3f;

    static readonly Vector3 BallPlace = new(1.45f, BallRadius, -0.5f);
    static readonly Vector3 JudgePlace = new(-2.8f, 1.2f, 1.8f);

    [LevelTemplate("Level 54")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.Gym with
        {
            Depth = 9.5f,
            Wall = Palette.Mint,
            Dado = Palette.Pink,
            RailHeight = 6,
            Walls = Side.Back | Side.Left,
        };
        var room = Sets.Room(root, plan, "GymnasticsHall");
        Furnish(room);

        // Light enough that the push it is given as he lands squashes it against the floor and bounces it back up; and
        // yellow, so that it stands out from the red target it lies on instead of seeming sunk into it.
        var ball = room.Add("Ball").At(BallPlace).WithSphereCollider(BallRadius).WithBody(mass: 3, kinematic: true, bounce: 0.5f);
        var skin = ball.Add(Props.Ball(BallRadius, Palette.Yellow), "Skin");
        ball.WithTapArea(0.8f).When(() => ball.Position != BallPlace, () => skin.Spin(new(0, 0, 300), 0.25f));

        var impact = root.Add("hitFX").At(0, 0.4f).Hidden();
        // Small, and beside the ball toward the camera, so that his feet on it are seen.
        impact.Add(Effects.Impact(0.5f, Hit.Crash)).At(0.55f, -0.1f, -0.45f);
        impact.WhenShown(() => skin.Turned(0).PunchScale(new(0.45f, -0.6f, 0.45f), 0.6f, vibrato: 9, elasticity: 0.5f));
        impact.Add(Effects.Dust(0.8f)).At(0, -0.4f).Under(Rig.Hips).Sounding(Sounds.Thud).ShownAfter(1.65f);
        impact.Add(Effects.DizzyStars()).Over(Rig.Head, 0.85f).ShownAfter(1.8f);

        var front = root.AddViewpoint("Front", from: new(3.3f, 5.2f, -9.6f), at: new(0, 2, 0.4f));
        // Once he is down it turns to between where he has landed and the judge, so that both are seen.
        root.When(Sideshow.IsWon, () => front.Get<Viewpoint>().Watch = root.Add("Verdict").With(new Tracking(node =>
            node.Position = Vector3.Lerp(root.Get<Level54>().Bone(Rig.Hips).Position, JudgePlace, 0.42f))), after: 1.2f);
        var player = root.Add(GameScene.Character()).At(0, 0, RunUp).Turned(180);
        player.Get<Animator>().Controller = Level54Clips.Repertoire;
        var (middle, near, far) = (root.Add("Middle"), root.Add("Near").At(0, 0, -RunUp), root.Add("Far").At(0, 0, RunUp));
        return root.With(new Level54
        {
            player = player,
            movePos = [middle, near, middle, far],
            outPos = root.Add("outPos").At(-0.4f, 0, -6),
            outlineObjects = [ball],
            faceMaterials = [Faces.Pain],
            cams =
            [
                front,
                root.AddViewpoint("Side", from: new(5.4f, 5.4f, -9.4f), at: new(0, 1.7f, -0.6f)).Hidden(),
            ],
            ball = ball,
            ballMovePos = root.Add("ballMovePos").At(0, BallRadius),
            hitFX = impact,
            dragBall = Sounds.Whoosh,
            fell = Sounds.Boing,
            sigh = Sounds.Sigh,
            fellFloor = Sounds.Plummet,
            scream = Sounds.Scream,
        });
    }

    static void Furnish(Node room)
    {
        room.Add(Runway());
        room.Add(Props.WallBars()).OnWall(Side.Back, -2.3f);
        // Over the wall bars, off to one side, so that he is not seen flying into it when the ball throws him up.
        room.Add(Props.Scoreboard()).Scaled(1.4f).OnWall(Side.Back, -2.3f, 4.1f);
        room.Add(Props.Bunting(7)).OnWall(Side.Back, 0, 5.4f);
        room.Add(Props.Bunting(8)).OnWall(Side.Left, 0.7f, 5.4f);
        room.Add(Props.Window(1.8f, 1.3f)).OnWall(Side.Left, 3, 3.5f);
        room.Add(Props.Window(1.8f, 1.3f)).OnWall(Side.Left, 0.3f, 3.5f);
        // Solid, so that a gymnast thrown onto them lands on them.
        room.Add(Props.VaultingBox(Palette.Orange)).At(1.4f, 0, 4).WithBoxCollider();
        room.Add(Props.Table(2.6f, 0.7f, Palette.White)).At(-2.3f, 0, 1.9f).Turned(90).WithBoxCollider();
        room.Add(Props.Trophy()).At(-2.3f, Props.TableHeight, 2.7f).Scaled(1.3f);
        room.Add(Props.SportsBottle()).At(-2.3f, Props.TableHeight, 1.1f);
        room.Add(Props.Chair()).At(-2.95f, 0, 1.8f).Turned(-90);
        var judge = room.Add(Cast.Extra(Extras.Businessman), "Judge").At(-2.95f + Clips.SeatBehind, 0, 1.8f).Turned(90);
        judge.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Sitting);
        var card = judge.Get<Rig>().Bones[Rig.RightForearm].Add(Level54Clips.ScoreCard()).At(Rig.RightHand).Hidden();
        // He starts back in his seat as the gymnast goes up, and gives him his mark once he is down.
        room.When(Sideshow.IsWon, () => judge.Get<Animator>().Play(Level54Clips.JudgeStartled), after: 0.15f);
        room.When(Sideshow.IsWon, card.Show, after: 1.5f);
        room.Add(Props.SportsBag(Palette.Purple)).At(1.9f, 0, -2.7f).Turned(-50);
        room.Add(Props.ExerciseMat(Palette.Green)).At(-1.9f, 0, -1.6f);
    }

    static Node Runway() => Model.Build("Runway", m =>
    {
        m.Box(1.7f, 0.1f, 1.36f, Palette.Blue, round: 0.045f).At(0, -0.035f, -2.8f).Repeat(5, z: 1.4f);
        m.Disc(0.62f, Palette.White).At(0, 0.02f);
        m.Disc(0.46f, Palette.Red).At(0, 0.025f);
        m.Disc(0.24f, Palette.White).At(0, 0.03f);
    });
}
