using static Tumblewick.Game.Level26Props;

namespace Tumblewick.Game;

/// <summary>A pet shop. He paces along x in front of the aviary, which stands against the back wall.</summary>
public static class Level26Scene
{
    const float GlassZ = 3.5f - CaseDepth;

    [LevelTemplate("Level 26")]
    public static Node Build()
    {
        var root = new Node().Tagged(Level26.Tag);
        var plan = RoomPlan.Office with
        {
            Wall = Palette.Sand,
            Flooring = Flooring.Checks,
            Floor = Palette.Mint,
            Walls = Side.Back | Side.Left,
        };
        var room = Sets.Room(root, plan, "PetShop");
        Furnish(room);
        Node[] panes = [AddPane(room, "glass1", -1), AddPane(room, "glass2", 1)];

        // He turns by his local heading, so his track is turned to run along x.
        var track = root.Add("Track").At(0, 0, 0.1f).Turned(90);
        var player = track.Add(GameScene.Character()).At(0, 0, -1.3f).Turned(60);
        player.Get<Animator>().Controller = Moves.Standard.On("batAttack1", Level26Clips.Mobbed);
        var swarm = root.Add("Swarm").Over(Rig.Head);
        root.When(Sideshow.IsWon, () => Flop(root.Get<PuzzleLevel>()));
        root.When(Sideshow.IsWon, () => PlaceRoosts(root.Get<Level26>()), after: 1);
        root.When(Sideshow.IsWon, () => BudgeUp(root.Get<Level26>()), after: 6.05f);

        var attackView = root.AddViewpoint("cam2", from: new(1, 4.5f, -5), at: new(0, 1.2f, 0.2f), fieldOfView: 46).Hidden();
        attackView.Get<Viewpoint>().Watch = root.Add("Focus").At(0, 1.2f).Under(Rig.Chest);
        root.When(() => attackView.Active, () => FaceCamera(root.Get<Level>().player));
        return root.With(new Level26
        {
            player = player,
            playerMoveSteps = [track.Add("Start").At(0, 0, -1.3f), track.Add("End").At(0, 0, 1.6f)],
            outlineObjects = panes,
            faceMaterials = [Faces.Afraid],
            glass1 = panes[0],
            glass2 = panes[1],
            brockenGlasses = [.. panes.SelectMany(pane => Wreck(room, pane.LocalPosition))],
            birds = [.. Enumerable.Range(0, 7).Select(index => AddBird(root, index, panes[0]))],
            movePos = [root.Add("Perch").At(-1, 2.45f, GlassZ + 0.55f), root.Add("Perch").At(1, 1.55f, GlassZ + 0.55f)],
            backPos = [.. Enumerable.Range(0, Roosts).Select(i => root.Add("Far").At(0, 0, 3 + i * 0.5f))],
            playerPos = [.. Enumerable.Range(0, 24).Select(i => swarm.Add("Peck").At(AroundHead(i)))],
            blood = [swarm.Add(Effects.Blood(0.6f)).Hidden(), swarm.Add(Effects.BloodDrip(0.7f)).Hidden()],
            fan = room.AddCeilingFan(new(0.2f, 4.65f, 1.9f), Palette.Navy),
            cam1 = root.AddViewpoint("cam1", from: new(2.3f, 6.6f, -7.9f), at: new(0, 1.85f, 1.2f)),
            cam2 = attackView,
            glassBreak = Sounds.Glass,
            birdFly = Sounds.Wings,
            birdAttack = Level26Sounds.Squawks,
        });
    }

    // A bird stops half a unit short of its point, on the aviary's side of it, so the ring is set toward the camera. It is
    // wide, and the points alternate in depth, so that the birds that dart at it are seen apart. Its lowest points go no
    // lower than his shoulders, or once he lies on the floor they would be under it.
    static Vector3 AroundHead(int index)
    {
        var point = Quaternion.Around(Vector3.Forward, index * 10.5f - 120).Rotate(Vector3.Up * (1.05f + index % 2 * 0.15f))
            + new Vector3(0, 0, index % 3 * 0.35f - 0.6f);
        return point with { Y = MathF.Max(point.Y, -0.4f) };
    }

    const int Roosts = 12;

    /// <summary>
    /// Sets the places where they settle once he is down on the floor beyond his head, in a fan that opens away from his
    /// body, so that they come down beside his head rather than across his face, and are seen beside the coins and above the
    /// button.
    /// </summary>
    static void PlaceRoosts(Level26 level)
    {
        var head = level.Bone(Rig.Head).Position with { Y = 0 };
        var away = (head - level.Bone(Rig.Hips).Position with { Y = 0 }).Normalized();
        for (var i = 0; i < Roosts; i++)
        {
            var (angle, reach) = ((i % 6 - 2.5f) * 21, 1.1f + i / 6 * 0.5f + i % 2 * 0.1f);
            level.backPos[i].Position = head + Quaternion.Around(Vector3.Up, angle).Rotate(away) * reach;
        }
    }

    /// <summary>
    /// A bird that came down on a spot that another has taken hops along to the nearest free one; and each turns to face
    /// him.
    /// </summary>
    static void BudgeUp(Level26 level)
    {
        var taken = new List<Vector3>();
        var head = level.Bone(Rig.Head).Position;
        foreach (var bird in level.birds)
        {
            var spot = bird.Position;
            if (taken.Any(other => other.DistanceTo(spot) < 0.45f))
            {
                spot = level.backPos.Select(roost => roost.Position)
                    .Where(free => taken.All(other => other.DistanceTo(free) >= 0.45f))
                    .OrderBy(free => free.DistanceTo(bird.Position)).FirstOrDefault(spot);
                bird.HopTo(spot, 0.4f, 0.4f);
            }
            taken.Add(spot);
            bird.Get<Animator>().Play(Level26Clips.Perched);
            bird.TurnTo(Maths.Degrees * MathF.Atan2(head.X - spot.X, head.Z - spot.Z), 0.4f);
        }
    }

    static Node AddPane(Node room, string name, int side) =>
        room.Add(Pane(), name).At(side * (PaneWidth + 0.13f) / 2, SillHeight + PaneHeight / 2, GlassZ).WithBoxCollider();

    static Node[] Wreck(Node room, Vector3 place) =>
    [
        room.Add(BrokenPane()).At(place).Hidden(),
        room.Add(Effects.Shards(1.2f)).At(place + new Vector3(0, 0.5f, -0.3f)).Hidden(),
        room.Add(Effects.Shards()).At(place + new Vector3(0, -0.6f, -0.4f)).Hidden(),
    ];

    static Node AddBird(Node root, int index, Node pane)
    {
        var bird = root.Add(Parrot(Palette.Bright(index), Palette.Bright(index + 2)))
            .At(index * 0.54f - 1.62f, index % 2 == 0 ? 2.44f : 1.54f, GlassZ + 0.55f).Turned(165).Scaled(1.2f);
        var animator = bird.Add(new Animator(Level26Clips.ParrotMoves) { Speed = 0.85f + index * 0.06f });
        return bird.With(new Bird { anim = animator })
            .When(() => !pane.Active, () => animator.SetTrigger("fly"))
            .When(Sideshow.IsWon, () => animator.SetTrigger("fly"), after: 2);
    }

    /// <summary>At a slant, so that he has room to fall on his back in front of the aviary.</summary>
    static void FaceCamera(Node figure) => figure.TurnTo(figure.Position.X < 0 ? 215 : 135, 0.25f);

    /// <summary>He is lifted half a unit as his pose freezes. Dropping his hips as far makes a last bounce of it.</summary>
    static void Flop(PuzzleLevel level)
    {
        var hips = level.Bone(Rig.Hips);
        hips.MoveYTo(hips.Position.Y - 0.5f, 0.5f).Ease(Ease.OutBounce);
        level.player.Get<Rig>().ShowFace(Faces.KnockedOut);
    }

    static void Furnish(Node room)
    {
        room.Add(Aviary()).At(0, 0, GlassZ);
        room.Add(Props.WallClock()).OnWall(Side.Back, -2.8f, 4);
        room.Add(Props.Painting(3, size: 1.1f)).OnWall(Side.Back, -2.85f, 2.9f);
        room.Add(Props.TallPlant()).At(-2.8f, 0, 2.7f);
        room.Add(Props.TallPlant(Palette.Blue)).At(2.7f, 0, 2.8f);
        room.Add(Sets.JarShelves()).OnWall(Side.Left, 1.2f, 1.7f);
        room.Add(Props.Counter(2.2f, Palette.Teal)).OnWall(Side.Left, 0.6f);
        room.Add(Props.Rug(3.6f, 1.3f, Palette.Peach, Palette.Orange)).At(0.1f, 0, 0.1f);
        room.Add(Props.Kennel()).At(-0.8f, 0, -2.6f).Turned(-35).Scaled(0.65f);
        room.Add(Props.PetBowl()).At(0.3f, 0, -2.7f).Scaled(1.3f);
        room.Add(Props.Ball(0.17f)).At(1, 0.17f, -2.1f);
        room.Add(Props.Crate(0.6f)).At(2, 0, -2.3f).Turned(15);
    }
}
