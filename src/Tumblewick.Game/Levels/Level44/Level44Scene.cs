namespace Tumblewick.Game;

/// <summary>
/// The banking quarter at dusk. The robbery's headings are fixed in the world, so the street is turned round to show them from
/// the front. Places are in the street's own space.
/// </summary>
public static class Level44Scene
{
    static readonly Vector3 PlayerPlace = new(-9.2f, 0, 0);
    static readonly Vector3 ThiefPlace = new(-11.1f, 0, 0.3f);
    static readonly Vector3 OfficerPlace = new(-8.7f, 0, -3.5f);

    // The bullet rings off the top of a head rather than going into it, and the burst flies off up and away from the face.
    const float CrownHeight = 2.02f;
    static readonly Vector3 Ricochet = new(-0.25f, 0.2f, 0.15f);

    [LevelTemplate("Level 44")]
    public static Node Build()
    {
        var root = new Node().With(Lighting.Dusk());
        var street = Sets.Street(root, length: 25, crossingAt: 4.6f, furnished: false, middle: 3).Turned(180);
        Dress(street);
        var view = street.AddViewpoint("View", from: new(-10.4f, 3.7f, -8.4f), at: new(-10.1f, 1.4f, 0));
        view.Get<Viewpoint>().EaseSeconds = 0;
        street.AddViewpoint("Opening", from: new(-9.8f, 2.8f, -7.5f), at: new(-9.4f, 0.2f, 0));
        var player = street.Add(GameScene.Character()).At(PlayerPlace).Turned(185);
        player.Get<Animator>().Controller = Level44Clips.Bystander;
        var playerBag = HoldBriefcase(player).WithBoxCollider().WithBody(kinematic: true).Hidden();

        var gameScene = street.Add("gameScene").Hidden();
        view.SetParent(gameScene);
        var david = gameScene.Add(Cast.Extra(Extras.Thief), "david").At(ThiefPlace).Turned(175);
        david.Get<Animator>().Controller = Level44Clips.Fugitive;
        david.Get<Rig>().ShowFace(Faces.Straining);
        var bag = gameScene.Add("bag").At(-10.7f, 0.4f, -1.2f).Turned(-12);
        bag.Add(Level44Props.Briefcase()).At(0, 0.35f).Scaled(1.25f);

        var policeScene = street.Add("policeScene").Hidden();
        policeScene.AddViewpoint("Standoff", from: new(-12.2f, 4.5f, -10.5f), at: new(-9.5f, 1.2f, -0.9f))
            .Get<Viewpoint>().EaseSeconds = 0.4f;
        var car = policeScene.Add(Props.PoliceCar()).At(20.6f, 0, -4.9f).Turned(-90);
        // The car is watched coming down the street from behind the two of them, so that what it is coming for is in the
        // picture all the while.
        var chase = policeScene.AddViewpoint("policeCamera", from: new(-20, 6, -1.8f), at: new(-3, 0.3f, -1));
        chase.Get<Viewpoint>().EaseSeconds = 0;
        var playerTarget = street.Add("playerTargert").At(PlayerPlace + Vector3.Up * CrownHeight);
        var davidTarget = street.Add("davidTarget").At(ThiefPlace + Vector3.Up * CrownHeight);
        var bullet = policeScene.Add(FlyingBullet()).At(OfficerPlace + new Vector3(-0.2f, 1.35f, 1.1f)).Hidden();
        bullet.WhenShown(() => bullet.LookAt(playerBag.Active ? playerTarget : davidTarget));
        bullet.WhenShown(bullet.Hide, after: 0.42f);

        var level = new Level44
        {
            player = player,
            faceMaterials = [Faces.KnockedOut, Faces.Surprised],
            outlineObjects = [bag.WithTapArea(1), player],
            cutScene = AddCutScene(street),
            gameScene = gameScene,
            policeScene = policeScene,
            policeCar = car,
            policeCamera = chase,
            bullet = bullet,
            david = david,
            davidTarget = davidTarget,
            playerTargert = playerTarget,
            // A few drops flicked off among the stars of the ricochet, above and behind his head rather than on him.
            davidBloods = [street.Add(Effects.Blood(0.45f)).At(ThiefPlace + Vector3.Up * CrownHeight + Ricochet).Hidden()],
            playerBloods = [street.Add(Effects.Blood(0.45f)).At(PlayerPlace + Vector3.Up * CrownHeight + Ricochet).Hidden(),
                AddAftermath(street)],
            hitVFX = Hit,
            davidGun = Hold(david, Props.Revolver()).Hidden(),
            bulletDavidGun = gameScene.Add(FlyingBullet()).At(ThiefPlace + new Vector3(0, 1.35f, -1)).Hidden(),
            cam = view,
            bag = bag,
            playerBag = playerBag,
            bagImage = DragIcon.For(root, "bagImage", bag, Level44Props.Briefcase),
            shoot = Sounds.Gunshot,
            police = Sounds.Siren,
            scream = Sounds.Yelp,
        };
        AddStandoff(level);
        return root.With(level);
    }

    static void Dress(Node street)
    {
        street.Add(Level44Props.BankFront()).At(0, 0, Sets.StreetFronts);
        street.Add(Level44Props.WantedPoster()).At(-10.3f, 0, 1.4f);
        street.Add(Props.Dumpster()).At(8.6f, 0, 1.6f);
        street.Add(Props.StreetLamp()).At(3, 0, 1.6f);
        street.Add(Props.StreetLamp()).At(-7.7f, 0, 1.7f);
        street.Add(Props.LitterBin()).At(-12.2f, 0, 1.7f);
        street.Add(Props.Hydrant()).At(-12.3f, 0, -1.4f);
        street.Add(Props.Manhole()).At(-10.8f, 0, -3.6f);
        street.Add(Props.Pigeon()).At(-8.9f, 0, -1.5f).Turned(-110);
    }

    static Node AddCutScene(Node street)
    {
        var scene = street.Add("cutScene").Hidden();
        var james = scene.Add(Cast.Extra(Extras.Businessman), "james").At(0.2f, 0, 0.5f).Turned(105);
        james.Get<Animator>().Controller = Level44Clips.James;
        james.Get<Rig>().ShowFace(Faces.Happy);
        var david = scene.Add(Cast.Extra(Extras.Thief), "snatcher").At(6.7f, 0, 0.9f).Turned(228);
        david.Get<Animator>().Controller = Level44Clips.Snatcher;
        david.Get<Rig>().ShowFace(Faces.Angry);
        var loot = HoldBriefcase(david).Hidden();
        scene.When(() => loot.Active, () => david.Get<Rig>().ShowFace(Faces.Mocking));
        scene.Add(Effects.Impact(0.6f)).At(4.4f, 1.1f, -1.6f).Sounding(Sounds.Yelp, isVoice: true).ShownWhen(() => loot.Active);
        scene.Add(Effects.DizzyStars()).At(4.2f, 0.8f, -2.9f).ShownWhen(() => loot.Active, after: 0.6f);

        Node[] cams =
        [
            scene.AddViewpoint("Bank", from: new(2.2f, 2.8f, -9), at: new(0.3f, 2, 0.5f)),
            scene.AddViewpoint("Walk", from: new(2.6f, 2.8f, -8), at: new(0.9f, 1.7f, 0.5f)).Hidden(),
            scene.AddViewpoint("Run", from: new(3.6f, 3.2f, -9.5f), at: new(5.3f, 1.1f, -0.5f)).Hidden(),
            scene.AddViewpoint("Snatch", from: new(-3.4f, 2.8f, -3.2f), at: new(4.3f, 1.2f, -1.4f)).Hidden(),
        ];
        cams[0].Get<Viewpoint>().EaseSeconds = cams[3].Get<Viewpoint>().EaseSeconds = 0;
        cams[1].Get<Viewpoint>().Follow = james;
        return scene.With(new Cutscene2
        {
            david = david,
            james = james,
            jamesMovePos = scene.Add("jamesMovePos").At(4.6f, 0, -0.7f),
            davidMovePos = scene.Add("davidMovePos").At(-4.5f, 0, 0.4f),
            jamesBag = HoldBriefcase(james),
            davidBag = loot,
            cams = cams,
            run = Sounds.Laugh,
        });
    }

    /// <summary>The officer who jumps out once the car has stopped, and how the two suspects take it.</summary>
    static void AddStandoff(Level44 level)
    {
        var (scene, david) = (level.policeScene, level.david);
        var officer = scene.Add(Cast.Extra(Extras.Police)).At(OfficerPlace).Turned(-15).ShownWhen(HasStopped, after: 0.3f);
        officer.Get<Animator>().Controller = Moves.Standard.StartingIn(Level44Clips.Aiming);
        officer.Get<Rig>().ShowFace(Faces.Angry);
        var gun = Hold(officer, Props.Revolver().Scaled(1.3f));
        gun.Child("Muzzle").Add(Effects.Poof(0.45f)).ShownWhen(() => level.bullet.Active);
        officer.When(() => level.bullet.Active, () => officer.Get<Animator>().Play(Level44Clips.Recoil));
        AddBang(scene, () => level.bullet.Active);
        // White tyre smoke at the back wheels, where the car has braked, rather than grey dust on the dark road.
        scene.Add(Effects.Poof(0.55f)).At(-5.2f, 0.15f, -4.1f).Sounding(Sounds.Skid).ShownWhen(HasStopped);

        level.gameScene.When(() => scene.Active && HasBag(), () => level.player.Get<Animator>().Play(Level44Clips.Alarmed),
            after: 0.2f);

        level.gameScene.When(HasBag, () => level.player.Get<Animator>().Play(Level44Clips.Delighted));
        scene.When(HasStopped, after: 0.6f, act: () =>
        {
            david.Get<Animator>().Play(HasBag() ? Level44Clips.Accusing : Level44Clips.Innocent);
            level.player.Get<Animator>().Play(HasBag() ? Level44Clips.Protesting : Clips.Surprise);
            if (!HasBag())
                officer.TurnTo(officer.Euler.Y - 18, 0.3f);
        });
        scene.Add("Laugh").Sounding(Sounds.Laugh, isVoice: true).ShownWhen(Sideshow.IsWon, after: 0.3f);
        scene.When(Sideshow.IsWon, () =>
        {
            david.TurnTo(david.Euler.Y + 95, 0.2f);
            david.MoveTo(david.Parent!.ToWorld(ThiefPlace + Vector3.Left * 9), 2.5f).Ease(Ease.InQuad).Then(david.Hide);
        });

        bool HasStopped() => !level.policeCamera.Active;
        bool HasBag() => level.playerBag.Active;
    }

    // The bullet rings off the crown: a ting of sparks where it strikes and a small burst of stars flying up and away from the
    // face, so that the strike itself and his face are both seen. The level doubles it, and puts it in the world, where the
    // street is turned round.
    static Node Hit() => Sets.Group("Hit", Effects.Sparks(0.3f, Palette.Yellow),
            Effects.Impact(0.22f).At(new Vector3(-Ricochet.X, Ricochet.Y, -Ricochet.Z) / 2))
        .Sounding(Sounds.Ding);

    /// <summary>The "BANG!" over the officer's gun, popped up as the shot goes off and gone again before the bullet lands.</summary>
    static void AddBang(Node scene, Func<bool> fired)
    {
        var bang = scene.Add(Level44Props.Bang()).At(OfficerPlace + new Vector3(0.25f, 3.05f, 0.3f)).Turned(-15, 27, 0).Scaled(0.8f)
            .ShownWhen(fired);
        var size = bang.LocalScale;
        bang.WhenShown(() =>
        {
            bang.LocalScale = size * 0.3f;
            bang.ScaleTo(size * 1.1f, 0.1f);
        });
        bang.WhenShown(bang.Hide, after: 0.5f);
    }

    static Node AddAftermath(Node street)
    {
        var aftermath = street.Add("Aftermath").Hidden();
        aftermath.AddViewpoint("CloseUp", from: new(-11.8f, 4.4f, -5.6f), at: new(-9.3f, 0.9f, 0.3f));
        aftermath.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(1.3f);
        return aftermath;
    }

    static Node FlyingBullet() => Sets.Group("bullet", Props.Bullet().Turned(90, 0, 0).Scaled(1.3f), Level44Props.Streak());

    static Node HoldBriefcase(Node figure) => Hold(figure, Level44Props.Briefcase(), lowYaw: 90).Named("GameObject");

    /// <summary>Keeps a thing upright in a figure's right hand.</summary>
    /// <param name="lowYaw">How it is turned while the arm hangs.</param>
    static Node Hold(Node figure, Node thing, float lowYaw = 0) => figure.Get<Rig>().Bones[Rig.RightForearm].Add(thing)
        .With(new Wrist { Low = (0.85f, new(0, lowYaw, 0)), High = (1.2f, Vector3.Zero) });
}
