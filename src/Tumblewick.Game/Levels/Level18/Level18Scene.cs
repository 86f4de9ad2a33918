/*
 * Builds level 18 as a tree of nodes: the meadow, the apple tree, the man, the rock on the slope
 * and the LevelCtrl18 that runs the play. Build dresses the set first, then makes the actors and
 * hands them to the controller, and last adds what needs the controller to exist: the Rock
 * component and the effects of AddShow. The controller does not start those effects. They watch
 * for the state it leaves behind, such as a freed body, an apple made active or a win.
 */
using static Tumblewick.Game.Level18Props;

namespace Tumblewick.Game;

/// <summary>
/// A picnic meadow under a windmill's hill. The rock comes down x = 0, over the origin, where he stops for the apple, and on
/// into the tree.
/// </summary>
public static class Level18Scene
{
    /// <summary>
    /// The trunk stands just within reach of the rock, which runs along x = 0: their radii make 0.8
    /// + 0.28 = 1.08, and the trunk is 0.95 to the side. Much further out, the rock would roll past
    /// it.
    /// </summary>
    static readonly Vector3 TreePlace = new(-0.95f, 0, -1.6f);
    static readonly Vector3 ManPlace = new(2.3f, 0, -1.6f);

    /// <summary>He turns his back on the hill, has the apple in his hand a second later, and then takes a bite.</summary>
    static Clip Scrumping => field ??= Clips.PickUp.Lasting(2.3f).Calling(0, man => man.TurnTo(200, 0.3f)).Then(Munching);

    static Clip Munching => Mime.From(Pose.Standing.RightHandAtMouth())
        .At(0.2f, Pose.Standing.Nod(8).RightHandAtMouth())
        .Loop(0.4f);

    [LevelTemplate("Level 18")]
    public static Node Build()
    {
        var root = new Node();
        Dress(root);
        root.AddViewpoint("View", from: new(5.4f, 4.6f, -11.4f), at: new(0.15f, 2.3f, 0));

        // Two boxes catch the taps, one round the crown from 2.7 to 5.5 high and one round the
        // trunk from 0 to 2.8, so there is no gap between them.
        var tree = root.Add(AppleTree()).At(TreePlace)
            .WithCapsuleCollider(radius: 0.28f, height: 3.4f, center: new(0, 1.7f, 0))
            .WithTapArea(new(3.4f, 2.8f, 3.6f), center: new(0, 4.1f, 0.1f))
            .WithTapArea(new(1, 2.8f, 1), center: new(0, 1.4f, 0));
        var man = root.Add(GameScene.Character()).At(ManPlace).Turned(188);
        // As a trigger, his capsule does not push the rock back. Rock takes its hit from a contact
        // with a part tagged BodyParts.BoneTag.
        man.Get<CapsuleCollider>().IsTrigger = true;
        // These names must match the triggers LevelCtrl18 sets, spelling included. The look back
        // takes 1.8 s, to fit in the 2 s ColloectApple waits before he walks.
        man.Get<Animator>().Controller = Moves.Standard
            .On("excersise", Clips.Squats).On("LookingBehind", Clips.LookBack.Lasting(1.8f)).On("pickup2", Scrumping);
        var bones = man.Get<Rig>().Bones;
        // The extra 0.1 allows for the slope. The ground falls about 0.455 per unit here, so a
        // ball of radius 0.8 rests with its middle some 0.88 above the ground straight below. With
        // RockRadius alone it would start sunk in the hill.
        var rock = root.Add(BeddedRock()).At(OnHill(0, 8.5f) + Vector3.Up * (RockRadius + 0.1f));

        // playerMovePos is left at the origin, on the rock's line, so the man is in its way once
        // he has walked there.
        var level = root.Add(new LevelCtrl18
        {
            player = man,
            outlineObjects = [tree, rock],
            faceMaterials = [Faces.KnockedOut],
            tree = tree,
            treePos = root.Add("treePos").At(TreePlace + Vector3.Up * 3.6f),
            rock = rock,
            apples = [.. Enumerable.Range(0, 10).Select(i => root.Add(LooseApple(), "Ripe").At(OnCrown(i)))],
            apple = root.Add(Windfall()).At(-0.28f, AppleRadius, -0.43f).Hidden(),
            apple2 = bones[Rig.RightForearm].Add(LooseApple()).At(Rig.RightHand + new Vector3(0, -0.1f, 0.06f)).Hidden(),
            apple3 = bones[Rig.Head].Add(LooseApple()).At(Rig.HeadCenter).Hidden(),
            playerMovePos = root.Add("playerMovePos"),
            outPos = root.Add("outPos").At(1.1f, 0, -8),
            bloodVFX = () => Effects.Blood(0.35f),
            bloodDipp = root.Add(Effects.BloodDrip(0.7f, seconds: 1.5f)).Over(Rig.Head).Hidden(),
            drop = Sounds.Tumble,
            shake = Sounds.Rustle,
            rockHit = Sounds.Thud,
            rockFall = Sounds.Rumble,
        });
        level.apple2.Child("Fruit").Name = "Snack";
        level.apple3.Child("Fruit").Name = "LastApple";

        // A solid apple in his hand would shield him from the rock.
        level.apple2.Get<Collider>().IsTrigger = true;
        // The controller needs the rock and this component needs the controller, so it can only be
        // added now.
        rock.Add(new Rock { level = level });
        AddShow(root, level);
        return root;
    }

    static void Dress(Node root)
    {
        var park = Sets.Park(root, length: 30, path: false, furnished: false);
        // The rock rolls on this collider; the track is just a ribbon laid 0.05 above it.
        park.Add(Hill()).WithMeshCollider();
        park.Add(Track());
        park.Add(Windmill()).At(OnHill(-3.2f, 16)).Turned(-20).Scaled(1.15f);
        park.Add(Props.WarningSign()).At(OnHill(-1.5f, 5)).Turned(-20).Scaled(0.7f);
        park.Add(Props.Tree(TreeKind.Blossom), "Cherry").At(OnHill(-8, 9));
        park.Add(Props.Tree(TreeKind.Tall), "Poplar").At(OnHill(2.6f, 14));
        park.Add(Props.Bush(Palette.White)).At(OnHill(-4.6f, 3));
        park.Add(Props.ParkBench()).At(-4, 0, 1).Turned(-40);
        park.Add(Props.Rock(0.9f)).At(OnHill(-1.7f, 8));
        // 7 and 4 share no factor with 9, so the nine clumps take nine different columns and nine
        // different rows: i = 1 gives x = -7.3, z = 6, and i = 2 gives x = -5.9, z = 10.
        for (var i = 0; i < 9; i++)
            park.Add(Props.Flowers(Palette.Bright(i % 3 * 4 + 1))).At(OnHill(-2.4f - i * 7 % 9 * 0.7f, 2 + i * 4 % 9));

        park.Add(Props.ExerciseMat(Palette.Blue, 1.3f, 1.6f)).At(ManPlace + Vector3.Down * 0.04f).Turned(8);
        var picnic = park.Add(Props.Picnic()).At(3.2f, 0, -4.5f).Turned(-8).Scaled(0.9f);
        picnic.Add(Props.Plate()).At(0.4f, 0.02f, -0.3f);
        picnic.Add(Props.Loaf()).At(0.4f, 0.05f, -0.3f).Turned(30);
        picnic.Add(Props.MilkBottle()).At(0.5f, 0.02f, 0.4f);
        picnic.Add(Props.Mug(Palette.Blue)).At(-0.4f, 0.02f, -0.4f);
        park.Add(Props.Flowers(Palette.White)).At(1.7f, 0, 1.6f);
        park.Add(Props.Flowers(Palette.Purple)).At(-3.3f, 0, -3.4f);
        park.Add(Sets.Pond(4.5f, 3)).At(-6.6f, 0, -1.4f);
        park.Add(Props.Log()).At(-4.4f, 0, -4.6f).Turned(50);
    }

    /// <summary>Spread over the side of the crown that the camera sees.</summary>
    static Vector3 OnCrown(int index) => TreePlace + new Vector3(0, 4, 0.2f)
        + Quaternion.FromEuler(18 - index % 3 * 26, 85 + index * 16, 0).Rotate(Vector3.Forward) * (1.76f - index % 3 * 0.14f);

    static Node LooseApple()
    {
        // Kinematic, so it hangs where it is put until LevelCtrl18 frees its body.
        var apple = Apple().WithSphereCollider(AppleRadius).WithBody(mass: 3, kinematic: true, bounce: 0.3f);
        apple.Get<Body>().AngularDamping = 6;
        return apple;
    }

    /// <summary>The turf soaks up most of the first shove, and the track keeps it straight.</summary>
    static Node BeddedRock()
    {
        // Freezing movement along x holds the rock to the line x = 0, whatever it bumps into.
        var rock = Boulder().WithSphereCollider(RockRadius).WithBody(mass: 200, kinematic: true, frozen: Axes.MoveX);
        var weight = rock.Get<Body>();
        weight.Damping = 12;
        rock.When(() => weight.IsFree, () => weight.Damping = 0.2f, after: 0.15f);
        return rock.When(() => rock.Position.Z < 1.5f, () => weight.AngularDamping = 0.8f);
    }

    static void AddShow(Node root, LevelCtrl18 level)
    {
        var (rock, tree) = (level.rock, level.tree);
        root.Add(Effects.Debris()).At(OnHill(0, 8.3f)).ShownWhen(() => rock.Get<Body>().IsFree);
        root.Add(Effects.Dust(1.3f, Palette.Sand)).At(OnHill(0, 5)).ShownWhen(() => rock.Position.Z < 5);
        // DropApples frees the whole array in one go, so the first apple can speak for all.
        root.Add(Effects.Shards(1.6f, Palette.Green)).At(TreePlace + Vector3.Up * 3.4f)
            .ShownWhen(() => level.apples[0].Get<Body>().IsFree);
        root.Add(Effects.Debris(1.2f)).At(TreePlace).Sounding(Sounds.Crack).ShownWhen(() => tree.Find<Body>() is not null);
        // Set a moment after the blow, this replaces whatever spin the rock gave. By the cross
        // product used in Somersault, the top moves along (-0.5, 0, 1.3), back towards the hill
        // and away from the main viewpoint.
        root.When(() => tree.Find<Body>() is not null, () => tree.Get<Body>().AngularVelocity = new(1.3f, 0, 0.5f), after: 0.1f);
        // An upward axis of 0.35 is a lean of about 70 degrees; there the tree is held still.
        root.When(() => tree.Up.Y < 0.35f, () => tree.Get<Body>().IsKinematic = true);
        root.Add(Effects.ExclamationMark()).Over(Rig.Head, 0.7f).ShownWhen(() => level.apple.Active, after: 0.5f);
        root.When(() => level.apple.Active, () => level.face?.Find<MeshRenderer>()?.Material = Faces.Happy, after: 0.5f);

        root.Add(Effects.Impact(1.4f, Hit.Crash)).Over(Rig.Chest).Sounding(Sounds.Yelp, isVoice: true).ShownWhen(Sideshow.IsWon);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 1.2f);
        // Active is tested first, because until HitPlayer lifts this apple to y = 7 it rides
        // hidden in his head, which may itself be below 1.
        root.Add(Effects.Impact(0.7f)).Over(Rig.Head, 0.3f).Sounding(Sounds.Bonk)
            .ShownWhen(() => level.apple3.Active && level.apple3.Position.Y < 1);

        // He is bowled past the trunk onto the open lawn, instead of being wedged against it.
        root.When(Sideshow.IsWon, () => tree.Get<CapsuleCollider>().Enabled = tree.Find<Body>() is not null);
        root.When(Sideshow.IsWon, () => Somersault(level.Bone(Rig.Hips)));
        var hips = root.Add("Victim").Over(Rig.Hips, 0.4f);
        var closeUp = root.AddViewpoint("CloseUp", from: new(5.2f, 4.4f, -6.2f), at: new(0, 1, -1)).ShownWhen(Sideshow.IsWon);
        closeUp.Get<Viewpoint>().Watch = hips;
    }

    /// <summary>The blow from behind sends him head over heels, to land on his back.</summary>
    static void Somersault(Node hips)
    {
        var spin = new Vector3(-4, 0, 0);
        foreach (var bone in hips.FindAbove<BodyParts>()!.parts)
        {
            var body = bone.Get<Body>();
            // A shared throw plus the speed each part needs to turn about the hips as one body. A
            // part 0.6 above them gets an extra -2.4 along z, and one 0.6 below gets +2.4.
            body.Velocity = new Vector3(0.6f, 5.5f, -2.6f) + Vector3.Cross(spin, bone.Position - hips.Position);
            body.AngularVelocity = spin;
        }
    }
}
