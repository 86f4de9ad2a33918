namespace Tumblewick.Game;

/// <summary>
/// A seaside parade. He rides along x = 0, from the origin toward -z and back, and an ice-cream van is parked half way with its
/// door just short of his line. The level puts its root on the start at each turn, so the start is the origin.
/// </summary>
public static class Level35Scene
{
    const float DoorLine = -10;
    const float Kerb = 3.4f;
    const float Wide = 46;

    [LevelTemplate("Level 35")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(-0.65f, 0.75f, -0.4f) });
        Parade(root);
        var van = root.Add(Props.IceCreamVan()).At(2.05f, 0, DoorLine + 1.15f).Turned(180)
            .WithBoxCollider(new(2, 2.7f, 5), center: new(0, 1.35f, 0)).WithBody(kinematic: true);
        // Set free at the crash, it stays on its hinge and gives only a little, so that the bike and he stop against it.
        // Loose, it was flung across the street by the front wheel and passed through him.
        var door = van.Child("Hinge/Door").Named("door").WithBoxCollider().WithTapArea(new Vector3(0.6f, 2.1f, 1.6f))
            .WithBody(mass: 1.5f, kinematic: true)
            .With(new HingeJoint { ConnectedTo = van.Get<Body>(), Anchor = new(0, 0, 0.7f), Limit = (-20, 20) });

        var bike = root.Add("bike").At(0, 0, -1).Turned(180);
        var rearing = bike.Add("Skid").With(new SkidTurn()).Add("bikeToRotate");
        var player = rearing.Add(GameScene.Character()).At(0, 0, 0.35f);
        player.Get<Animator>().Controller =
            Moves.Standard.StartingIn(Level35Clips.Revving).On("rideBike", Level35Clips.Riding).On("idle", Clips.Cheer);
        var head = player.Get<Rig>().Bones[Rig.Head];

        var level = new Level35
        {
            player = player,
            outlineObjects = [door],
            faceMaterials = [Faces.KnockedOut],
            doorHandle = van.Child("Hinge"),
            bike = bike,
            bikeToRotate = rearing,
            bikeBody = rearing.Add(Machine()),
            startPos = root.Add("startPos"),
            endPos = root.Add("endPos").At(0, 0, DoorLine - 7),
            middlePos = root.Add("middlePos").At(0, 0, DoorLine),
            finalMovePos = root.Add("finalMovePos").At(-1, 0, DoorLine + 0.8f),
            cam1 = root.AddViewpoint("cam1", from: new(-5, 4.6f, -21.5f), at: new(0.9f, 2.1f, -9), fieldOfView: Wide),
            cam2 = root.AddViewpoint("cam2", from: new(-8.5f, 5, -11.5f), at: new(0.2f, 1.2f, -10)).Hidden(),
            cam3 = root.AddViewpoint("cam3", from: new(-8.5f, 5, -12.5f), at: new(0.2f, 1.2f, -10)).Hidden(),
            blood =
            [
                head.Add(Effects.BloodDrip(), "BloodDripping").At(Rig.HeadCenter).Hidden(),
                head.Add(Effects.Blood(), "BloodExplosion").At(Rig.HeadCenter).Hidden(),
            ],
            carCrash = Sounds.Crash,
            doorOpen = Sounds.Door,
        };
        RideShow(root, level);
        CrashShow(root, van.Child("Cornet"), level);
        return root.With(level);
    }

    // Its colliders keep below the saddle and between his knees.
    static Node Machine() => Props.Motorbike()
        .WithBoxCollider(new(0.2f, 0.7f, 2.15f), center: new(0, 0.36f, 0.73f))
        .WithBoxCollider(new(0.4f, 0.4f, 0.3f), center: new(0, 0.95f, 1.35f))
        .WithBody(mass: 6, kinematic: true);

    static void Parade(Node root)
    {
        Color[] walls = [Palette.Powder, Palette.Cream, Palette.Rose, Palette.Mint, Palette.Peach];
        var paving = Palette.Sand.Lighter(0.4f);
        Sets.Street(root, length: 25, crossingAt: 13.6f, furnished: false, middle: 4, walls: walls, paving: paving)
            .At(Kerb - Sets.StreetKerb, 0, 0).Turned(90);
        foreach (var z in (float[])[-3.5f, 3, 10])
            root.Add(Props.Tree(TreeKind.Palm)).At(Kerb + 1, 0, z).Turned(z * 40);
        root.Add(Props.Bunting(9)).At(Sets.StreetFronts + Kerb + 1.1f, 5.2f, -2).Turned(90);
        root.Add(Props.RoundSign("20")).At(Kerb + 0.5f, 0, 0).Turned(20);
        root.Add(Props.Ball(0.35f)).At(Kerb + 0.7f, 0.35f, -11.8f);
        FliesOffAtCrash(root.Add(Props.Pigeon()).At(-2.5f, 0, -14.3f).Turned(-60));
        FliesOffAtCrash(root.Add(Props.Pigeon(1.6f)).At(-1.8f, 0, -15).Turned(110));
        root.Add(SkidMarks());
    }

    // The door may land where it stands.
    static void FliesOffAtCrash(Node pigeon) => pigeon.When(Sideshow.IsWon,
        () => pigeon.MoveTo(pigeon.Position + pigeon.Forward * 8 + Vector3.Up * 4, 1.2f).Then(pigeon.Hide), after: 0.2f);

    static Node SkidMarks() => Model.Build("SkidMarks", m =>
    {
        for (var i = 0; i < 2; i++)
        {
            m.Arc(0.9f + i * 0.25f, 0.06f, i * 110, i * 110 + 250, Palette.Road.Darker(0.2f)).Scaled(1, 1.3f, 0.05f)
                .Turned(90, 0, 0).At(-1.2f - i * 0.3f, 0, -2 - i * 5);
        }
    });

    static void RideShow(Node root, Level35 level)
    {
        level.cam1.Get<Viewpoint>().Watch = root.Add("Gaze").At(0.6f, 2, DoorLine).With(new Gaze(level.bike));
        level.cam1.With(new Lens(level.bike));

        // He is off the saddle in one frame when he parks, which the dust of the skid covers.
        root.Add(Effects.Dust(1.3f)).At(level.finalMovePos.Position).Sounding(Sounds.Skid).ShownWhen(Sideshow.IsLost);
        var exhaust = level.bikeToRotate.Add(Effects.DustTrail(0.5f)).At(0.2f, 0.5f, -0.4f)
            .ShownWhen(() => DataManager.isLevelStarted);
        root.When(() => DataManager.isLevelStarted, () => SoundManager.instance.PlaySoundLoop(Sounds.Engine));
        root.When(() => DataManager.manager.isGameOver, () => exhaust.StopEffect());
    }

    /// <summary>The cameras stay on him while the van's cornet rocks, and topples onto his head.</summary>
    static void CrashShow(Node root, Node cornet, Level35 level)
    {
        // A little up the street from him and above him, so that where he comes to lie is left of the coins and above the
        // button that the panel brings.
        var victim = root.Add("Victim").Under(Rig.Chest).At(0, 2.1f, DoorLine).ShownWhen(Sideshow.IsWon);
        level.cam2.Get<Viewpoint>().Watch = level.cam3.Get<Viewpoint>().Watch = victim.Add("Aim").At(0, 0, -1);
        level.cam2.Get<Viewpoint>().EaseSeconds = level.cam3.Get<Viewpoint>().EaseSeconds = 0.35f;
        root.Add(Effects.Impact(0.8f)).At(0.4f, 3, DoorLine).ShownWhen(Sideshow.IsWon, after: 0.1f);
        root.Add(Effects.Shards()).At(0.2f, 1.9f, DoorLine).Sounding(Sounds.Yelp, isVoice: true)
            .ShownWhen(Sideshow.IsWon, after: 0.15f);
        root.Add(Effects.Splash(1.5f, Palette.Rose)).Under(Rig.Head).Sounding(Sounds.Splat).ShownWhen(Sideshow.IsWon, after: 1.6f);
        root.When(Sideshow.IsWon, () => cornet.PunchRotation(new(0, 0, 25), 0.9f, vibrato: 6), after: 0.15f);
        root.When(Sideshow.IsWon, Topple, after: 1.1f);

        void Topple()
        {
            var (from, turned) = (cornet.Position, cornet.Rotation);

            // It flies there upside down, and then sticks, point up and out from his crown like a dunce's cap, for as long as he
            // may still be sliding.
            Tween.Value(cornet, 0, 8, 4, flown =>
            {
                var share = MathF.Min(flown, 1);
                var head = level.Bone(Rig.Head);
                var crown = Vector3.Normalize(head.Up + Vector3.Up);
                var onHead = head.ToWorld(Rig.HeadCenter) + crown * 0.85f;
                cornet.Position = Vector3.Lerp(from, onHead, share) + Vector3.Up * (5 * share * (1 - share));
                cornet.Rotation = Quaternion.Slerp(turned, Quaternion.Between(Vector3.UnitY, -crown), share);
            }).Linear();
        }
    }

    /// <summary>
    /// Closes the riding camera's lens while he is far up the street, at the start and where he turns there, so that he is
    /// never smaller on the screen than he is some way short of it.
    /// </summary>
    sealed class Lens(Node bike) : Component
    {
        const float Far = 15;

        protected override void OnFrame()
        {
            var away = Vector3.Distance(Node.Position, bike.Position + Vector3.Up);
            var slope = MathF.Tan(Wide / 2 * Maths.Radians) * MathF.Min(1, Far / away);
            Node.Get<Viewpoint>().FieldOfView = 2 * Maths.Degrees * MathF.Atan(slope);
        }
    }

    /// <summary>Keeps between the door and the bike, so that a camera that watches it has both in the picture.</summary>
    sealed class Gaze(Node bike) : Component
    {
        protected override void OnFrame() =>
            Node.Position = Node.Position with { Z = float.Lerp(DoorLine, bike.Position.Z, 0.45f) };
    }
}
