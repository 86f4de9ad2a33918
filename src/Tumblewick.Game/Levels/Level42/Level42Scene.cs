namespace Tumblewick.Game;

/// <summary>
/// A junction among warehouses at dusk. Everything is laid out in a turned node, in which he comes up +z to the origin, with the
/// red gang toward -x and the blue toward +x. The turn is what makes the level's headings point along those two ways.
/// </summary>
public static class Level42Scene
{
    const float TownYaw = 225;
    const float Fronts = 5.2f;

    // Where he stops after running on to the right. The blues start so far off that none reaches him before he is there.
    static readonly Vector3 AmbushPlace = new(13, 0, 0.2f);
    static readonly Vector3 StartPlace = new(0, 0, -15);

    [LevelTemplate("Level 42")]
    public static Node Build()
    {
        var root = new Node();
        root.Add(Lighting.Dusk());
        var town = root.Add("Town").Turned(TownYaw);
        Streets(town);
        Warehouses(town);
        Clutter(town);

        var post = town.Add(Props.Signpost("THIS WAY", Palette.Green)).At(0.8f, 0, 3.7f).Scaled(1.6f);
        var board = post.Child("Arrow").Named("SignBoard").Turned(36 - TownYaw).WithTapArea(new Vector3(1.8f, 0.9f, 0.4f));
        var player = town.Add(GameScene.Character()).At(StartPlace);
        town.AddViewpoint("Opening", from: StartPlace + new Vector3(1.8f, 3, 7.5f), at: StartPlace + Vector3.Up * 1.3f);

        Node?[] blues = [.. Enumerable.Range(0, 9).Select(i => town.Add(Blue(i)).At(BlueSpot(i, 0)).Turned(-90 - i % 3 * 25))];
        var level = new Level42
        {
            player = player,
            playerPos = town.Add("playerPos").At(StartPlace),
            playerMovePositions = Marks(town, 4, i => new(0, 0, i switch { 0 => -13.5f, 1 => -12.8f, 2 => -4, _ => 1 })),
            leftMovePos = town.Add("leftMovePos").At(-6.5f, 0, 0.8f),
            rightMovePos = town.Add("rightMovePos").At(6.5f, 0, 0.8f),
            outlineObjects = [board, player.Get<Rig>().Body],
            faceMaterials = [Faces.KnockedOut],
            signBoard = board,
            boardPos = board,
            blueGang = [.. blues],
            redGang = [.. Enumerable.Range(0, 4).Select(i => town.Add(Red(i)).At(RedSpot(i, 0)).Turned(110))],
            blueMovePositions = Marks(town, 9, i => BlueSpot(i, strolled: -1.2f)),
            redMovePositions = Marks(town, 4, i => RedSpot(i, strolled: 3)),
            playerpoints = Marks(player.Add("MovePoints"), Level42.RingSize, RingSpot),
            cams = Cameras(town),
            bloods =
            [
                player.Get<Rig>().Bones[Rig.Head].Add(Effects.BloodDrip(), "BloodDripping").At(Rig.HeadCenter).Hidden(),
                town.Add(Effects.Blood()).At(AmbushPlace + Vector3.Up * 1.7f).Hidden(),
            ],
            hit = Sounds.Whack,
            drag = Sounds.Creak,
        };
        JunctionShow(town, level);
        AmbushShow(town, level, blues);
        town.When(Sideshow.IsLost, () => Welcome(level));
        return root.With(level);
    }

    static Node[] Marks(Node parent, int count, Func<int, Vector3> place) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Add("Mark").At(place(i)))];

    static Vector3 BlueSpot(int i, float strolled) => new(23 + i * 0.95f + strolled, 0, i * 2 % 5 * 1.1f - 1.6f);

    static Vector3 RedSpot(int i, float strolled) => new(-18 - i * 1.1f + strolled, 0, i * 3 % 4 * 1.1f - 0.6f);

    // In his own space. The ring fills from the side that they come from, and stays open toward the camera.
    static Vector3 RingSpot(int i)
    {
        ReadOnlySpan<float> bearings = [-22, 28, -56, -88, -120, -152, 176, 144];
        var (sin, cos) = MathF.SinCos(bearings[i] * Maths.Radians);
        return new Vector3(sin, 0, cos) * 1.6f;
    }

    static Node Red(int number)
    {
        var member = Cast.Extra(Extras.RedGang(number));
        member.Get<Rig>().ShowFace(Faces.Happy);
        return member;
    }

    static Node Blue(int number)
    {
        var member = Cast.Extra(Extras.BlueGang(number));
        var rig = member.Get<Rig>();
        rig.ShowFace(Faces.Angry);
        rig.Bones[Rig.RightForearm].Add(Props.BaseballBat()).At(Rig.RightHand).Turned(120, 0, 0);

        // Nine real shadows would mean drawing the whole gang twice.
        member.Add(Level42Props.FootShade());
        foreach (var renderer in member.FindAll<MeshRenderer>())
            renderer.CastsShadow = false;
        member.Get<Animator>().Controller =
            Moves.Standard.On("batAttack1", Level42Clips.Overhead).On("batAttack2", Level42Clips.Sideswipe);
        return member;
    }

    /// <summary>The reds, the blues, his walk and the junction; two spares; and the ways to the right and to the left.</summary>
    static Node[] Cameras(Node town)
    {
        Node[] cams =
        [
            town.AddViewpoint("Reds", from: new(-10.5f, 3.6f, -4.5f), at: new(-19, 2.2f, 1.4f)),
            town.AddViewpoint("Blues", from: new(16, 4, -3.6f), at: new(25.5f, 2, 1)),
            town.AddViewpoint("Walk", from: new(1, 5, -22), at: new(0, 1.2f, -9)),
            town.AddViewpoint("Junction", from: new(1.4f, 4, -8.2f), at: new(0.3f, 1.7f, 1.5f)),
            town.Add("Spare"),
            town.Add("Spare"),
            town.AddViewpoint("RightWay", from: new(-4, 4.6f, -4.5f), at: new(3, 1.6f, 1.2f)),
            town.AddViewpoint("LeftWay", from: new(6, 5.2f, -4.2f), at: new(-3, 1.2f, 1.2f)),
        ];
        foreach (var tour in cams[..3])
            tour.Get<Viewpoint>().EaseSeconds = 0;
        cams.HideAll();
        return cams;
    }

    static void Streets(Node town)
    {
        var paving = Palette.Stone.Lighter(0.25f);
        town.Add(Sets.Ground(Palette.Sand.Darker(0.08f)));
        town.Add(Sets.RoadStrip(length: 160, width: 6, crossingAt: 0)).At(0, 0, 0.3f);
        town.Add(Sets.Pavement(length: 80, width: 2.2f, crossingAt: -4, color: paving)).At(4, 0, Fronts - 1);
        town.Add(Sets.Pavement(length: 24, width: 4.6f, kerb: false, color: paving)).At(0, 0, -14.7f).Turned(90);
        foreach (var (side, paint) in new[] { (-1, Palette.Red), (1, Palette.Blue) })
        {
            town.Add(Sets.Pavement(length: 36, width: 2.2f, color: paving)).At(side * 20.3f, 0, -3.8f).Turned(180);
            town.Add(Level42Props.Hoarding(14, paint)).At(side * 2.5f, 0, -12).Turned(90);
            town.Add(Level42Props.Hoarding(34, paint)).At(side * 19.5f, 0, -5.6f).Scaled(1, 0.7f, 1);
        }
    }

    static void Warehouses(Node town)
    {
        string[] blueMarks = ["BLUES", "KEEP OUT", "OUR TURF"];
        string[] redMarks = ["REDS", "HELLO"];
        for (var i = 0; i < 8; i++)
        {
            var x = (i + 0.5f) * Level42Props.WarehouseWidth;
            var shade = i % 2 * 0.12f;
            var (slate, brick) = (Palette.Powder.Darker(0.2f - shade), Palette.Brick.Lighter(0.15f + shade));
            town.Add(Level42Props.Warehouse(slate, Palette.Blue, blueMarks[i % 3])).At(x, 0, Fronts);
            town.Add(Level42Props.Warehouse(brick, Palette.Red, redMarks[i % 2])).At(-x, 0, Fronts);
        }
        town.Add(Sets.FarBuildingRow(count: 4)).At(8, 0, -26).Turned(180);
        town.Add(Sets.FarBuildingRow(count: 4)).At(46, 0, 6).Turned(90);
    }

    static void Clutter(Node town)
    {
        town.Add(Props.StreetLamp()).At(-2.6f, 0, 4.2f);
        town.Add(Props.StreetLamp()).At(-1.9f, 0, -18);
        town.Add(Props.Dumpster()).At(-1.2f, 0, -21).Turned(160);
        town.Add(Props.Dumpster(Palette.Navy)).At(14, 0, 4.3f);
        town.Add(Props.Crate()).At(20.5f, 0, 4.3f).Turned(15);
        town.Add(Props.Tyre()).At(7, 0, 4.6f).Turned(70);
        town.Add(Props.Hydrant()).At(2.6f, 0, 3.9f);
        town.Add(Props.Manhole()).At(-1.4f, 0, -3.8f).Scaled(0.7f);
        town.Add(Props.Speaker()).At(-21, 0, 4).Turned(-50).Scaled(1.5f);
        foreach (var (x, paint) in new[] { (-17f, Palette.Red), (17.5f, Palette.Blue), (30, Palette.Blue) })
            town.Add(Props.OilDrum(paint)).At(x, 0, 4).Add(Effects.Fire(0.8f)).At(0, 1.15f);
    }

    /// <summary>The cameras keep up with him, and while he dithers a tumbleweed blows by.</summary>
    static void JunctionShow(Node town, Level42 level)
    {
        foreach (var cam in (Node[])[level.cams[2], level.cams[6], level.cams[7]])
            town.When(() => cam.Active, () => cam.Get<Viewpoint>().Follow = level.player);

        var weed = town.Add(Level42Props.Tumbleweed()).At(6, 0, 2).Turned(180).Add(new MoveItems { isMoveOnStart = false });
        town.Add(Effects.QuestionMark()).Over(Rig.Head, 0.4f).Sounding(Sounds.Huh, isVoice: true).ShownWhen(HasArrived);
        town.When(HasArrived, () =>
        {
            level.player.Get<Animator>().Play(Level42Clips.Dithering);
            weed.Move();
        });

        bool HasArrived() => level.signBoard.IsOutlined;
    }

    /// <summary>The reds are glad to see him, and he turns round to gloat.</summary>
    static void Welcome(Level42 level)
    {
        foreach (var member in level.redGang.OfType<Node>())
        {
            member.KillTweens();
            member.RotateTo(Quaternion.Looking(level.player.Position - member.Position), 0.3f);
            member.Get<Animator>().Play(Clips.Cheer);
        }
        level.player.TurnTo(TownYaw + 125, 0.4f);
        level.player.Get<Rig>().ShowFace(Faces.Mocking);
        level.player.Get<Animator>().Play(Clips.Cheer);
    }

    static void AmbushShow(Node town, Level42 level, Node?[] blues)
    {
        town.AddViewpoint("Ambush", from: AmbushPlace + new Vector3(-1.6f, 5.4f, -6.4f),
            at: AmbushPlace + Vector3.Up * 1.2f).ShownWhen(IsSurrounded);

        // The last to come has no place in the ring, and would stand where he met him, as likely as not in another or in
        // the camera's way: he steps into the gap at the back, a little further out.
        var openSide = Vector3.Zero;
        town.When(() => level.bloods[0].Active, () =>
        {
            // Square to the two men who began the ring, where it is widest.
            openSide = level.player.ToWorld(new Vector3(1, 0, 0.07f)) - level.player.Position;
            var last = blues.OfType<Node>().MaxBy(member =>
                level.playerpoints.Min(place => place.Position.DistanceTo(member.Position)))!;
            var place = level.player.ToWorld(new Vector3(0.1f, 0, 2));
            last.KillTweens();
            last.Rotation = Quaternion.Looking(level.player.Position - place);
            last.MoveTo(place, 0.25f);
        });
        // He goes down into the open side of the ring, which faces the camera, rather than under one of them.
        // And they step back to let him fall.
        town.When(Sideshow.IsWon, () =>
        {
            var chest = level.Bone(Rig.Chest);
            var way = (openSide with { Y = 0 }).Normalized();
            chest.Get<Body>().AddImpulse(way * 28);
            // Clear of where he will lie, with his head and legs, not only of where he stood.
            var lying = (chest.Position + way * 0.9f) with { Y = 0 };
            foreach (var member in blues.OfType<Node>())
            {
                var away = (member.Position - lying) with { Y = 0 };
                var distance = away.Length();
                member.MoveTo(lying + away / distance * MathF.Max(distance + 0.6f, 2.6f), 0.45f);
            }
        }, after: 1.05f);
        town.When(IsSurrounded, () => level.player.Get<Rig>().ShowFace(Faces.Pain), after: 0.5f);
        town.Add(Effects.Dust(1.1f)).At(AmbushPlace).Sounding(Sounds.Yelp, isVoice: true).ShownWhen(IsSurrounded);
        town.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon);
        town.When(Sideshow.IsWon, () => Array.ForEach(blues, member => member!.Get<Animator>().Play(Clips.Cheer)), after: 1.2f);

        // Those still closing in are solid to one another: two that meet shoulder each other aside instead of walking
        // through each other.
        town.Add("Shouldering").With(new Tracking(_ =>
        {
            const float apart = 0.8f;
            var coming = level.blueGang;
            for (var i = 0; i < coming.Length; i++)
            {
                for (var j = i + 1; j < coming.Length; j++)
                {
                    if (coming[i] is not { } one || coming[j] is not { } other)
                        continue;
                    var gap = (other.Position - one.Position) with { Y = 0 };
                    var distance = gap.Length();
                    if (distance >= apart)
                        continue;
                    var push = (distance > 0.001f ? gap / distance : Vector3.Right) * ((apart - distance) / 2);
                    one.Position -= push;
                    other.Position += push;
                }
            }
        }));

        bool IsSurrounded() => Array.IndexOf(level.blueGang, null) >= 0;
    }
}
