namespace Tumblewick.Game;

/// <summary>A cinema's forecourt at dusk, seen along -z. The foot of his ladder is at the origin.</summary>
public static class Level52Scene
{
    const float WallZ = -1.35f;
    const float LadderLength = 4.7f;
    const float AlarmingDistance = 2.8f;

    /// <summary>Where the hole goes along z when the ladder drops into it; how fast he pushes off from the rungs as they go,
    /// and how fast he topples, a second for each unit of height.</summary>
    const float HoleUnderLadder = -0.4f, PushOff = 1, Topple = 1.1f;
    static readonly Vector3 HolePlace = new(-0.6f, 0, 3.3f);

    [LevelTemplate("Level 52")]
    public static Node Build()
    {
        var root = new Node().With(Lighting.Dusk());
        root.Add("Camera").Tagged(Camera.MainTag).With(new Camera());
        Forecourt(root);
        var ground = root.AddSquare(PavedSquare.Checks, HolePlace, unitsPerPixel: 0.0095f);
        var cover = root.Add(ground.Cover());

        var player = root.Add(GameScene.Character()).At(0, Level52Clips.NodeHeight, -Level52Clips.NodeAhead).Turned(180);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Level52Clips.Paint).On("climbDown", Level52Clips.ClimbDown);
        var bones = player.Get<Rig>().Bones;
        bones[Rig.RightForearm].Add(Level52Props.Roller(), "GameObject").At(Rig.RightHand);

        var level = new Level52
        {
            player = player,
            outlineObjects = [cover],
            cams =
            [
                root.AddViewpoint("View", from: new(-1.5f, 7.4f, 10.6f), at: new(-0.1f, 1.9f, 0.6f)),
                root.AddViewpoint("CloseUp", from: new(-3.4f, 6.6f, 4.6f), at: new(0, 0.4f, 0.7f)).Hidden(),
            ],
            manHoleCap = cover,
            manHoleCapMovePos = root.Add("manHoleCapMovePos").At(HolePlace + new Vector3(1.7f, 0.01f, 0.7f)),
            manHole = ground.Hole,
            holeCollider = ground.Trigger,
            manHoleMovePos = root.Add("manHoleMovePos"),
            outPos = root.Add("outPos").At(-4, 0, 4),
            ladder = root.Add(Ladder()).Turned(-Level52Clips.LadderLean, 0, 0).WithBoxCollider().WithBody(kinematic: true),
            // At the same lean, so that the change of ladder does not show.
            ladder2 = root.Add(Ladder(), "ladder2").Turned(-Level52Clips.LadderLean, 0, 0).Hidden(),
            bloods = [bones[Rig.Head].Add(Effects.BloodDrip(), "BloodDripping").At(Rig.HeadCenter).Hidden()],
            moveCap = Sounds.Scrape,
            fellLadder = Sounds.Clatter,
            scream = Sounds.Scream,
            hit = Sounds.Thud,
        };
        ground.Trigger.Add(new HoleCollision { level52 = level });
        ground.Dragging.level52 = level;
        Misgivings(root, level);
        Aftermath(root, level, ground);
        WayOut(root, level);
        return root.With(level);
    }

    /// <summary>How far he walks when he gives up, and how much room he leaves between himself and what he passes.</summary>
    const float WalkOut = 5.3f, Elbowroom = 0.4f;

    /// <summary>
    /// He turns to go 3 s after he gave up. Just before, the scene picks his way off the forecourt: the usual one, unless that
    /// would take him over the open hole or through a tree, and then the way nearest to it that keeps clear of them.
    /// </summary>
    static void WayOut(Node root, Level52 level)
    {
        var usual = level.outPos.Position;
        root.When(() => level.player.Position.Y < 0.5f, () =>
        {
            var from = level.player.Position with { Y = 0 };
            List<(Vector3 Place, float Radius)> obstacles =
            [
                .. root.Children.Where(node => node.Name == "PottedTree" && node.Position.Y > -0.5f)
                    .Select(tree => (tree.Position, 0.45f)),
            ];
            if (level.manHole.Position.DistanceTo(level.manHoleCap.Position) > 0.5f)
                obstacles.Add((level.manHole.Position, 0.85f));
            level.outPos.Position = Exits(from, usual).Where(exit => exit.Z > from.Z + 1)
                .MaxBy(exit => MathF.Min(0, Clearance(from, exit, obstacles)));
        }, after: 2.9f);
    }

    // The usual way first, then others fanning out from it to either side; those that go back to the wall are left out.
    static IEnumerable<Vector3> Exits(Vector3 from, Vector3 usual)
    {
        var heading = MathF.Atan2(usual.X - from.X, usual.Z - from.Z);
        yield return usual;
        for (var step = 1; step <= 12; step++)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var (sine, cosine) = MathF.SinCos(heading + side * step * float.DegreesToRadians(10));
                yield return from + new Vector3(sine, 0, cosine) * WalkOut;
            }
        }
    }

    /// <summary>The least room along the way between him and anything in it; below zero, he would walk into it.</summary>
    static float Clearance(Vector3 from, Vector3 to, List<(Vector3 Place, float Radius)> obstacles)
    {
        var least = float.MaxValue;
        foreach (var (place, radius) in obstacles)
        {
            var along = to - from;
            var share = Maths.Clamp01(Vector3.Dot((place - from) with { Y = 0 }, along) / along.LengthSquared());
            var nearest = from + along * share;
            least = MathF.Min(least, ((place - nearest) with { Y = 0 }).Length() - radius - Elbowroom);
        }
        return least;
    }

    static Node Ladder() => Props.Ladder(LadderLength, Palette.Orange);

    // He faces the wall, so this is what shows his face as the ladder goes. Once he has given up he is lower, and too busy.
    static void Misgivings(Node root, Level52 level) => root.When(
        () => level.manHole.Position.DistanceTo(Vector3.Zero) < AlarmingDistance && level.player.Position.Y > 0.5f,
        () => level.player.Get<Animator>().Play(Level52Clips.Dread));

    static void Aftermath(Node root, Level52 level, HoledGround ground)
    {
        root.When(() => level.ladder2.Active, () =>
        {
            // Centred a little toward the wall, so that the whole leaning ladder goes down the opening and not through the
            // paving behind it.
            ground.Swallow(new(0, 0, HoleUnderLadder));
            // Small, so that the foot of the ladder is seen going in.
            Effects.Dust(0.4f).PlayAt(new(0.5f, 0, 0.6f));
            if (level.player.Get<Animator>().Enabled)
                return;

            // With nothing under his feet he topples back from the wall as he drops, so that he comes down on his back
            // across the rim, with his legs in the hole, instead of falling straight down it.
            var feet = level.Bone(Rig.LeftFoot).Position.Y;
            for (var i = 0; i < Rig.BoneCount; i++)
            {
                var bone = level.Bone(i);
                bone.Get<Body>().Velocity = new(0, 0, PushOff + Topple * (bone.Position.Y - feet));
            }
        });
        root.When(Sideshow.IsWon, () => level.player.Get<Rig>().ShowFace(Faces.Afraid));
        root.When(Sideshow.IsWon, () => level.player.Get<Rig>().ShowFace(Faces.KnockedOut), after: 0.6f);
        // A flat fall on his back: dust where he meets the paving, and no star over him.
        root.Add(Effects.Dust(0.6f)).Under(Rig.Chest).ShownWhen(Sideshow.IsWon, after: 0.45f);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.85f).ShownWhen(Sideshow.IsWon, after: 1);
    }

    static void Forecourt(Node root)
    {
        // Turned so that props face the camera; its origin is at the foot of the wall.
        var front = root.Add("Forecourt").At(0, 0, WallZ).Turned(180).With(new Scenery());
        front.Add(Level52Props.Cinema());
        front.Add("Wall").WithBoxCollider(new(16, 4, 0.2f), center: new(0, 2.6f, 0.1f));
        front.Add(Props.PaintTin(Palette.Pink)).At(1.15f, 0, -0.45f).Scaled(1.3f);
        front.Add(Props.StreetLamp()).At(-3.2f, 0, -0.5f);
        front.Add(Props.LitterBin(Palette.Red)).At(3.7f, 0, -0.6f);

        // These go down the hole too.
        foreach (var x in (float[])[-2.1f, 1.9f])
        {
            root.Add(Level52Props.PottedTree()).At(x, 0.01f, 0.9f).WithCapsuleCollider(0.22f, 1.4f, center: new(0, 0.7f, 0))
                .WithBody(mass: 2, kinematic: true);
        }
    }
}
