/*
 * Sets up the gym, the man on the bench, two racks and a barbell, and wires the reactions to the
 * fall. The racks and the bar start kinematic and stay put until Level59.Drop frees them. From
 * then on each rack gives itself a push, the bar falls onto a rest made only of colliders, and
 * AddReactions plays faces and effects, some timed from the release and some from the win. Those
 * delays, the bar's height and bounce, and the waits in Level59 depend on one another.
 */
namespace Tumblewick.Game;

/// <summary>
/// A peach and teal gym corner. He lies along z with his head away from the camera. The bar is high enough to reach him as he is
/// knocked flat, 0.6 s after the tap, and bounces so as to land again with the blow at 1.1 s.
/// </summary>
public static class Level59Scene
{
    /// <summary>
    /// At 9.81 m/s² the bar, whose box reaches 0.045 below its middle, falls 2.55 - 0.045 - 0.78 =
    /// 1.725 to the chest in about 0.59 s. It leaves with 0.42 of its speed and is back 0.5 s
    /// later, near 1.09 s. Changing this, ChestTop or the bounce moves the landings.
    /// </summary>
    const float BarHeight = 2.55f;
    const float BarZ = -0.5f;
    /// <summary>
    /// The lower box of ChestRest has its top face at this height. The upper one stands across it
    /// from z = -0.1 and stops the bar from travelling on toward his head, where ForceWeight pushes
    /// it at 5 / 10 = 0.5 m/s.
    /// </summary>
    const float ChestTop = 0.78f;

    static readonly Vector3 Feet = new(0, 0, -0.9f);

    [LevelTemplate("Level 59")]
    public static Node Build()
    {
        var root = new Node();
        GymCorner(root);
        var player = root.Add(GameScene.Character()).At(Feet).Turned(180);
        player.Get<Animator>().Controller = Level59Clips.OnBench;
        var (rack1, rack2) = (Rack(root, x: 0.62f, falls: 1), Rack(root, x: -0.62f, falls: -1));
        var barbell = root.Add(Barbell()).At(0, BarHeight, BarZ);

        // He only acts being hit. What the bar really lands on is this, which is the same whatever his pose.
        root.Add("ChestRest").WithBoxCollider(new(0.3f, 0.1f, 0.7f), center: new(0, ChestTop - 0.05f, -0.25f))
            .WithBoxCollider(new(0.3f, 0.6f, 0.1f), center: new(0, ChestTop + 0.2f, -0.05f));
        var level = root.Add(new Level59
        {
            player = player,
            outlineObjects = [rack1, rack2],
            cams =
            [
                root.AddViewpoint("CloseUp", from: new(2.2f, 5.4f, -5), at: new(0, 0.9f, 0)),
                root.AddViewpoint("View", from: new(2.6f, 4.1f, -7.2f), at: new(0, 1.45f, 0)).Hidden(),
            ],
            weight = barbell,
            rack1 = rack1,
            rack2 = rack2,
            hitFX = root.Add(Effects.Impact(1.1f), "hitFX").At(0, 1, -0.3f).Hidden(),
            outPos = root.Add("outPos").At(Feet + Vector3.Back * 3.5f),
            plate = Sounds.Clang,
            fellMetal = Sounds.Clatter,
            hit = Sounds.Whack,
            scream = Sounds.Scream,
        });
        AddReactions(level);
        return root;
    }

    static void AddReactions(Level59 level)
    {
        var root = level.Node;
        root.When(IsFalling, () =>
        {
            // The bar has to pass through him and the racks to reach ChestRest, since a knock
            // against any of them could upset its timing. The racks must not shove him as they
            // topple either.
            foreach (var other in (Node[])[level.player, level.rack1, level.rack2])
                Physics.Ignore(level.weight, other);
            Physics.Ignore(level.player, level.rack1);
            Physics.Ignore(level.player, level.rack2);
            level.player.Get<Animator>().Play(Level59Clips.Brace);
            ShowFace(Faces.Afraid);
        });
        // This is the first landing, and also when ForceWeight triggers "fallFlat", after its
        // waits of 0.3 s and 0.3 s.
        root.When(IsFalling, () => ShowFace(Faces.Pain), after: 0.6f);
        root.Add(Effects.Poof(0.4f)).At(0, 0.85f, -0.35f).Sounding(Sounds.Grunt, isVoice: true).ShownWhen(IsFalling, after: 0.6f);
        root.When(Sideshow.IsWon, () => ShowFace(Faces.KnockedOut), after: 0.7f);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.7f);

        bool IsFalling() => !level.weight.Get<Body>().IsKinematic;
        void ShowFace(Material expression) => level.player.Get<Rig>().ShowFace(expression);
    }

    /// <summary>Its origin is halfway up, where a hint taps it. Without its box it still has a thin post to topple on.</summary>
    /// <param name="falls">1 to go over toward +z, -1 toward the camera.</param>
    static Node Rack(Node root, float x, float falls)
    {
        const float half = BarHeight / 2;
        var rack = root.Add(Sets.Group("rack", Props.BarbellRack(BarHeight, Palette.Red).At(0, -half))).At(x, half, BarZ)
            .WithBoxCollider(new(0.55f, BarHeight, 0.55f))
            .WithCapsuleCollider(radius: 0.1f, height: BarHeight)
            .WithBody(mass: 3, kinematic: true);
        var body = rack.Get<Body>();
        body.AngularDamping = 1;
        return rack.When(() => !body.IsKinematic, () =>
        {
            var lean = new Vector3(MathF.Sign(x) * 0.3f, 0, falls) * 1.6f;
            // For the rack at x = 0.62 the lean is (0.48, 0, 1.6), so it spins at (1.6, 0, -0.48)
            // while its middle moves at lean * 1.275. At the foot the spin gives the exact
            // opposite of that movement, so the foot starts at rest and the rack tips over it
            // instead of sliding.
            body.AngularVelocity = Vector3.Cross(Vector3.Up, lean);
            body.Velocity = lean * half;
        });
    }

    static Node Barbell()
    {
        var barbell = Sets.Group("weight", Props.Barbell(Palette.Navy).At(0, -0.43f).Scaled(1.15f, 1.3f, 1.3f));
        foreach (var side in (float[])[-1, 1])
        {
            barbell.Add(Props.WeightPlate(Palette.Blue)).At(side * 0.91f, 0).Turned(0, 0, -90 * side).Scaled(1.1f);
            barbell.Add(Props.WeightPlate(Palette.Yellow)).At(side * 1.04f, 0).Turned(0, 0, -90 * side).Scaled(0.85f);
        }
        // Freezing x and the turns keeps the bar level and over him, while it can still drop,
        // bounce and take the push along z.
        return barbell.WithBoxCollider(new(2.4f, 0.09f, 0.09f))
            .WithBody(mass: 10, kinematic: true, bounce: 0.42f, frozen: Axes.MoveX | Axes.Turn);
    }

    static void GymCorner(Node root)
    {
        var room = Sets.Room(root, RoomPlan.Gym with
        {
            Width = 6,
            Depth = 6.4f,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Peach,
            Walling = Walling.Panels,
            Dado = Palette.Teal,
            Flooring = Flooring.Tiles,
            Floor = Palette.Cream,
            RailHeight = 4.6f,
        });
        room.Add(Props.ExerciseMat(Palette.Teal, width: 2.6f, length: 3.4f)).At(0, 0, -0.1f);
        // The bench follows his hips: -0.9 + 0.42 + 0.6 puts it at z = 0.12.
        room.Add(Props.WeightBench(Palette.Purple)).At(0, 0, Feet.Z + Level59Clips.HipsBehind + 0.6f);
        room.Add(Props.Window(2, 1.5f)).OnWall(Side.Back, -1.5f, height: 2.5f);
        room.Add(Props.Sign("ONE MORE REP!", Palette.Navy, width: 2.4f, height: 0.55f)).OnWall(Side.Back, -1.5f, height: 3.9f);
        room.Add(Props.WallClock()).OnWall(Side.Back, 0.6f, height: 3.2f);
        room.Add(Props.Treadmill(Palette.Pink)).At(-2.2f, 0, 1.9f);
        room.Add(Props.WaterCooler()).OnWall(Side.Back, 1.2f);
        room.Add(Props.DumbbellRack()).OnWall(Side.Back, -0.3f);
        room.Add(Props.Mirror(1.8f, 1.3f, Palette.White)).OnWall(Side.Left, 1.8f, height: 2.6f);
        room.Add(Props.TowelRail(Palette.Pink)).OnWall(Side.Left, -0.1f, height: 2);
        room.Add(Props.Ball(0.4f, Palette.Green)).At(-2.1f, 0.4f, -0.2f);
        room.Add(Props.Kettlebell(Palette.Orange)).At(1.9f, 0, -1.3f);
        room.Add(Props.WeightPlate(Palette.Green)).At(1.2f, 0, -2.6f);
        room.Add(Props.WeightPlate(Palette.Yellow)).At(1.24f, 0.12f, -2.6f).Scaled(0.8f);
        room.Add(Props.SportsBottle(Palette.Blue)).At(1.7f, 0, -2.1f);
    }
}
