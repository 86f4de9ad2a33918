namespace Tumblewick.Game;

/// <summary>A market street along z. He walks up its middle, and x = 2.5 is kept clear for his sidestep.</summary>
public static class Level31Scene
{
    const float StartZ = 10;
    const float HoleRadius = 0.8f;
    const float ShaftFloor = -3;
    static readonly Vector3 HolePlace = new(0, 0, Level31.Brink + 0.1f);

    [LevelTemplate("Level 31")]
    public static Node Build()
    {
        var root = new Node();
        Street(root);
        Market(root);
        root.Add(Props.Manhole(HoleRadius, covered: false)).At(HolePlace);
        var cap = root.Add(Props.ManholeCover(HoleRadius), "manHoleCap").At(HolePlace with { Y = 0.01f })
            .WithTapArea(new Vector3(1.8f, 0.3f, 1.8f));

        var player = root.Add(GameScene.Character()).At(0, 0, StartZ);
        player.Get<Animator>().Controller = Moves.Standard
            .While("walk", Level31Clips.Striding, over: Level31Clips.SeekingSignal)
            .On("textWalk", Level31Clips.Striding, over: Clips.Text)
            .On("idle", Level31Clips.Plunge);
        var phone = HoldPhone(player).Named("Cellphone").WithTapArea(1.2f).Tagged("Player");

        var level = new Level31
        {
            player = player,
            outlineObjects = [cap, phone],
            faceMaterials = [Faces.Afraid, Faces.Surprised, Faces.Mocking],
            manHoleCap = cap,
            capMovePos = root.Add("capMovePos").At(HolePlace + new Vector3(-1.25f, 0.03f, 1.35f)),
            dirtPartiles = [root.Add(Vanishing()).Under(Rig.Hips).Hidden()],
            dirtPartiles2 = [root.Add(FromBelow()).Under(Rig.Hips).Hidden()],
            notification = Sounds.Notification,
            drag = Sounds.Scrape,
            fell = Sounds.FallingScream,
        };
        root.Add("Camera").Tagged(Camera.MainTag).With(new Camera()).With(new ApproachCamera(level, HolePlace, StartZ));
        root.Add(Effects.Ringing(0.7f, seconds: 1)).Over(Rig.Chest, 0.1f)
            .ShownWhen(() => DataManager.isLevelStarted && !phone.IsOutlined);
        root.Add(Effects.ExclamationMark()).Over(Rig.Head, 0.6f).ShownWhen(() => level.player.Position.X > 0.05f);

        AddPlunge(root, level, cap, phone);

        // A cover that comes off after he has passed it still drops him, so there the paving gives way.
        root.Add(Props.Manhole(HoleRadius, covered: false), "CaveIn").Under(Rig.Hips)
            .ShownWhen(() => level.player.Position is { Y: < 0, Z: > Level31.Brink + 1 });
        return root.With(level);
    }

    /// <summary>
    /// With the cover off and his eyes on the phone, he looks up a step before the drop, and flings out his arms. From down the
    /// hole his hand comes up, with the phone still in it.
    /// </summary>
    static void AddPlunge(Node root, Level31 level, Node cap, Node phone)
    {
        bool IsTeetering() => DataManager.isLevelStarted && !phone.IsOutlined && cap.Position.X < HolePlace.X - 0.4f
            && level.player.Position is { X: < 0.05f, Y: > -0.01f, Z: > Level31.Brink - 0.85f and < Level31.Brink };
        root.When(IsTeetering, () =>
        {
            level.player.Get<Animator>().Play(Level31Clips.Teeter);
            level.player.Get<BodyParts>().ShowFace(Faces.Surprised);
        });
        var alarm = root.Add(Effects.ExclamationMark(), "Alarm").Sounding(Sounds.Yelp, isVoice: true).ShownWhen(IsTeetering);

        AddFaller(root, level, alarm);
        root.When(Sideshow.IsWon, () =>
        {
            var hole = level.player.Position with { Y = 0 };
            var below = Sideshow.Double("FromTheHole", Moves.Standard.StartingIn(Level31Clips.HandUp));

            // His right hand is held out to his right, so he stands off to the other side to hold it over the middle.
            hole -= new Vector3(0.35f, 0, 0);
            below.Position = hole - new Vector3(0, HandDepth + 0.8f, 0);
            // All of him but his arm is under the street; his head would poke up through it.
            below.Get<Rig>().Bones[Rig.Head].LocalScale = Vector3.One * 0.01f;
            // He never let go of the phone.
            GripPhone(below, 0);
            below.MoveTo(hole - new Vector3(0, HandDepth, 0), 0.15f).Ease(Ease.OutBack);
        }, after: AfterTheDrop + 0.12f);
    }

    /// <summary>
    /// He is through the street in a tenth of a second, too quick to see, so from the moment he goes a double of him takes
    /// his place: it hangs over the hole with its arms up for a beat, and then drops out of sight. The alarm over his head
    /// stays with whichever of them is in sight.
    /// </summary>
    static void AddFaller(Node root, Level31 level, Node alarm)
    {
        Node? faller = null;
        alarm.With(new Tracking(mark =>
        {
            var head = (faller ?? level.player).Get<Rig>().Bones[Rig.Head].ToWorld(Rig.HeadCenter);
            // It goes down the hole with his head, rather than being left standing over it.
            if (faller is { Active: false } || head.Y < 0)
                mark.Hide();
            mark.Position = head + Vector3.UnitY * 0.6f;
        }));
        // At the end of the frame, so that he is not drawn half sunk into the street for a frame.
        root.Add("TheDrop").With(new Tracking(_ =>
        {
            if (faller is not null || level.player.Position.Y > -0.001f)
                return;
            foreach (var renderer in level.player.FindAll<MeshRenderer>())
                renderer.Enabled = false;
            // He lets go of the street, not of the phone: it goes up with his arms while he hangs, and down with him.
            faller = root.Add(Sideshow.DoubleIn(level.player, "Faller", Moves.Standard.StartingIn(Level31Clips.Plunge),
                Faces.Afraid, ease: Hang));
            faller.Position = faller.Position with { Y = 0 };
            GripPhone(faller, Hang);
            faller.Plummet(FallDepth, FallSeconds, hang: Hang);
        }));
    }

    const float Hang = 0.2f, FallDepth = 3, FallSeconds = 0.34f;

    /// <summary>From the win, which comes a tenth of a second into the drop, to when he is out of sight.</summary>
    const float AfterTheDrop = Hang + 0.12f + FallSeconds - 0.1f;

    // How far below the street his feet are while his hand shows above it.
    const float HandDepth = 1.45f;

    static Node Phone() => Props.MobilePhone(Palette.Purple).Scaled(1.45f);

    /// <summary>The phone in a figure's right hand, as he holds it to text.</summary>
    static Node HoldPhone(Node figure) => figure.Get<Rig>().Bones[Rig.RightForearm].Add(Phone())
        .At(Rig.RightHand + new Vector3(-0.04f, -0.08f, 0.12f)).Turned(35, 0, 0);

    /// <summary>
    /// The phone clutched in a figure's raised right fist, standing up out of it along his arm, having turned there from
    /// where he held it to text in that many seconds.
    /// </summary>
    static void GripPhone(Node figure, float seconds)
    {
        var phone = HoldPhone(figure);
        if (seconds > 0)
        {
            phone.MoveLocalTo(Gripped, seconds);
            phone.RotateLocalTo(new(90, 0, 0), seconds);
        }
        else
            phone.At(Gripped).Turned(90, 0, 0);
    }

    static readonly Vector3 Gripped = Rig.RightHand + new Vector3(0, -0.16f, 0.02f);

    static void Street(Node root)
    {
        root.Add(Sets.Ground(Palette.Peach));
        root.Add(Level31Props.Setts(length: 64)).At(0, 0, -8).Get<MeshRenderer>().CastsShadow = false;
        root.Add(Level31Props.ClockGate()).At(0, 0, -8).Turned(180);
        root.Add(Sets.BuildingRow(length: 35, middle: 9)).At(6.2f, 0, 14).Turned(90);
        root.Add(Sets.FarBuildingRow(count: 3)).At(6.2f, 0, 46.5f).Turned(90);
        root.Add(Sets.FarBuildingRow(count: 1)).At(6.2f, 0, -3.5f).Turned(90);
        root.Add(Sets.FarBuildingRow(count: 5)).At(-5, 0, -8).Turned(-90);
        foreach (var z in (float[])[-2, 5, 12])
            root.Add(Props.Bunting(11)).At(0.6f, 5.2f, z);
    }

    static void Market(Node root)
    {
        for (var i = 0; i < 6; i++)
            root.Add(Props.MarketStall(Palette.Bright(i), goods: i * 2)).At(4.4f, 0, 4 + i * 5.6f).Turned(90);
        for (var i = 0; i < 3; i++)
            root.Add(Props.MarketStall(Palette.Bright(i + 3), goods: i)).At(-2.6f, 0, 3 + i * 5.5f).Turned(-90);
        root.Add(Props.Crate(0.7f)).At(3.9f, 0, 18).Turned(20);
        root.Add(Props.Barrel()).At(4, 0, 23.6f);
        root.Add(Props.FlowerBed(2)).At(-1.7f, 0, 19.5f).Turned(90);
        root.Add(Props.Barrier(1.7f)).At(-1.9f, 0, 26.4f).Turned(150);
        root.Add(Props.TrafficCone()).At(1.3f, 0, 27.6f);
        root.Add(Props.Pigeon()).At(1.3f, 0, 22).Turned(-60);
        root.Add(Props.Pigeon(1.6f)).At(1.5f, 0, 23.2f).Turned(200);
        root.Add(Props.Pigeon(2.3f)).At(-1.1f, 0, 24).Turned(70);
    }

    static Node Vanishing()
    {
        var vanishing = new Node("Vanishing");
        // Puffed up off the rim as he lets go of it, and settled by the time his hand comes back up.
        vanishing.Add(Effects.Dust(0.4f)).ShownAfter(Hang);
        return vanishing;
    }

    static Node FromBelow()
    {
        var below = new Node("FromBelow");
        // What it throws up falls back down the hole, or through the street out of sight, rather than lying on the dark.
        below.Add(Effects.Debris(0.7f, floor: ShaftFloor)).ShownAfter(AfterTheDrop);
        // Low enough that the hand coming up after it is seen over it.
        below.Add(Effects.Splash(0.5f, Palette.Green, ShaftFloor)).Sounding(Sounds.Splash)
            .ShownWhen(Sideshow.IsWon, after: AfterTheDrop);
        below.Add(Effects.DizzyStars(1.3f)).At(0, 0.5f).ShownWhen(Sideshow.IsWon, after: AfterTheDrop + 0.4f);
        return below;
    }
}
