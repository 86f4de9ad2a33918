/*
 * Assembles the level as one tree of nodes and returns its root with the Level32 logic attached.
 * Build lays out the scenery and traffic, then makes the player, the cone and the target at his
 * head, and hands these to the level. During play a RoadCone component passes vehicle contacts to
 * the level, which moves or frees the cone. The extra effects are not called by the level: they
 * watch the cone's position and the win or loss, and start themselves.
 */
namespace Tumblewick.Game;

/// <summary>
/// A suburban lane in autumn, with traffic toward -z. The cone stands at road works on the near kerb, and he sits at the bus stop
/// across the lane. The cars reach a little beyond x = -1.2, so a cone that is not far enough out is clipped.
/// </summary>
public static class Level32Scene
{
    /// <summary>
    /// Cars, road and the hint's target all take their x from here. Level32.LaneEdge is a separate
    /// number, so moving the lane means changing that as well.
    /// </summary>
    const float LaneMiddle = -2.1f;
    const float LaneWidth = 3.2f;
    /// <summary>
    /// The cone keeps this z while it is dragged, and AddFling relies on that to notice when it is
    /// knocked away.
    /// </summary>
    const float ConeLine = -2.4f;
    /// <summary>
    /// The bench, the player, the head target and the cameras' aim follow this point, but the sign,
    /// the bin and the pigeons have coordinates of their own.
    /// </summary>
    static readonly Vector3 SeatPlace = new(-4.5f, 0, 1.4f);

    [LevelTemplate("Level 32")]
    public static Node Build()
    {
        var root = new Node();
        Lane(root);
        Gardens(root);
        BusStop(root);
        Traffic(root);

        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(90);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Sitting);
        var cone = root.Add(Cone()).At(0.2f, 0.01f, ConeLine);
        // A child of the root rather than of his rig, so the cone flies to a fixed point even if
        // his pose changes.
        var head = root.Add("head").At(SeatPlace + new Vector3(0.25f, 1.35f, -0.1f));
        var level = new Level32
        {
            player = player,
            outlineObjects = [cone],
            faceMaterials = [Faces.KnockedOut],
            roadCone = cone,
            coneMovePos = root.Add("coneMovePos").At(LaneMiddle, 0.01f, ConeLine),
            head = head,
            outPos = root.Add("outPos").At(SeatPlace with { Z = -6 }),
            cam1 = root.AddViewpoint("cam1", from: new(2.6f, 3.6f, -4), at: SeatPlace + Vector3.Up, fieldOfView: 42),
            cam2 = root.AddViewpoint("cam2", from: new(4.6f, 6, -9), at: new(-2.6f, 1, -0.2f), fieldOfView: 41).Hidden(),
            blood =
            [
                player.Get<Rig>().Bones[Rig.Head].Add(Effects.BloodDrip(), "BloodDripping").At(Rig.HeadCenter).Hidden(),
                head.Add(Blow()).Hidden(),
            ],
            hit1 = Sounds.Whack,
            hit2 = Sounds.Bonk,
            scream = Sounds.Scream,
        };
        // Added only now because the two need each other: the level is built with the cone, and
        // this component needs the finished level.
        cone.Add(new RoadCone { level = level });
        AddFling(root, cone);
        root.AddViewpoint("CloseUp", from: new(0, 6.4f, -4.4f), at: SeatPlace + new Vector3(-1, 0.6f, 0), fieldOfView: 46)
            .ShownWhen(Sideshow.IsWon);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 1);
        AddChuckle(root, cone);
        return root.With(level);
    }

    /// <summary>The cone's straight way to his head leads through the car, so its model somersaults over the roof.</summary>
    static void AddFling(Node root, Node cone)
    {
        var model = cone.Child("Model");
        var bump = root.Add(Effects.Impact(0.7f, Hit.Crash)).Hidden();
        // Dragging and the hint leave z at -2.4, so passing -2.35 means the level has sent the
        // cone toward his head at z = 1.3. The loss test keeps out a clipped cone that happens to
        // roll that way.
        root.When(() => cone.Position.Z > ConeLine + 0.05f && !Sideshow.IsLost(), () =>
        {
            bump.At(LaneMiddle, 0.6f, ConeLine - 0.6f).Show();
            // Only the child model is lifted, while the cone's node keeps to the level's straight
            // path. The 0.18 seconds fit within the 0.2 of that flight, so the model is back on
            // its node at about the moment of the blow.
            Tween.Value(model, 0, 1, 0.18f, share =>
            {
                // The height starts at 1.6, is still about 1.5 at half way, and falls steeply to 0
                // at the end.
                model.LocalPosition = Vector3.Up * 1.6f * MathF.Sqrt(1 - share * share * share);
                model.Euler = new(360 * share, 0, 0);
            }).Linear();
        });
    }

    /// <summary>A cone that is only clipped goes tumbling down the road, which he finds very funny.</summary>
    static void AddChuckle(Node root, Node cone) =>
        root.When(() => Sideshow.IsLost() && cone.Get<Body>().Frozen == Axes.None, () =>
        {
            // A loss by timeout leaves the cone frozen on all axes, so the test on Frozen limits
            // this to a cone that Level32 has let loose.
            DataManager.activeLevel!.player.Get<Rig>().ShowFace(Faces.Mocking);
            SoundManager.instance.PlaySound3(Sounds.Laugh);
        }, after: 0.3f);

    /// <summary>
    /// The visible cone is a child named "Model", which AddFling looks up by that name. The body
    /// stays frozen and weightless until Level32.FreeCone releases it. Dragging changes x alone,
    /// between -2.8 and 0.4, which takes in both the start at 0.2 and the hint's target at -2.1.
    /// </summary>
    static Node Cone() => Sets.Group("roadCone", Props.TrafficCone().Named("Model"))
        .Scaled(1.25f).WithHullCollider().WithTapArea(1.1f)
        .WithBody(mass: 0.6f, gravity: false, frozen: Axes.All)
        .With(new CustomDragObjectScript { freezY = true, freezZ = true, isXClamp = true, clampX = new(-2.8f, 0.4f) });

    /// <summary>
    /// Groups both effects under one node, so that showing that node in the level's blood list sets
    /// them off together.
    /// </summary>
    static Node Blow()
    {
        var blow = new Node("Blow");
        blow.Add(Effects.Impact(0.8f, Hit.Crash));
        blow.Add(Effects.Blood());
        return blow;
    }

    static void Traffic(Node root)
    {
        var (start, end) = (root.Add("startPos").At(LaneMiddle, 0, 45), root.Add("endPos").At(LaneMiddle, 0, -32));
        Node[] cars = [Props.Taxi(), Props.Car(Palette.Red, CarShape.Hatchback), Props.Car(Palette.Blue, CarShape.Pickup)];
        // The cars start at z = -12, 13 and 38. Each goes back to 45 on coming within 2 of -32, a
        // jump of about 75, or three gaps of 25, so the spacing survives the wrap. At speed 7 one
        // passes about every 3.6 seconds.
        for (var i = 0; i < cars.Length; i++)
        {
            // The tag is what RoadCone checks for. The collider is 2 wide about x = -2.1, so it
            // reaches x = -1.1.
            root.Add(cars[i]).At(LaneMiddle, 0, i * 25 - 12).Turned(180).Tagged(Vehicle.Tag)
                .WithBoxCollider(new(2, 1.2f, 3.8f), center: new(0, 0.7f, 0)).WithBody(kinematic: true)
                .With(new Vehicle { startPos = start, endPos = end, speed = 7 });
        }
    }

    static void Lane(Node root)
    {
        root.Add(Sets.Ground(Color.Lerp(Palette.Grass, Palette.Yellow, 0.25f)));
        root.Add(Sets.Backdrop());
        // Setting the model's origin on the cone's line puts its worn patch exactly at the hint's
        // target.
        root.Add(Level32Props.Lane(LaneWidth)).At(LaneMiddle, 0, ConeLine);
        // Half the lane plus half the pavement's own width brings the kerb up against the road's
        // edge, here at x = -3.7 and on the near side at -0.5.
        root.Add(Sets.Pavement(length: 46, width: 2.3f)).At(LaneMiddle - LaneWidth / 2 - 1.15f, 0, 4).Turned(-90);
        root.Add(Sets.Pavement(length: 46, width: 3.4f)).At(LaneMiddle + LaneWidth / 2 + 1.7f, 0, 4).Turned(90);
        root.Add(Level32Props.FallenLeaves(width: 7, depth: 22)).At(-7.4f, 0, 4);
        root.Add(Level32Props.FallenLeaves(width: 3, depth: 10)).At(1.3f, 0, -3);
        root.Add(Props.Barrier(1.7f)).At(0.9f, 0, -0.9f).Turned(-15).Scaled(0.85f);
        root.Add(Level32Props.SandHeap()).At(0.75f, 0, -4.3f).Scaled(0.8f);
    }

    static void Gardens(Node root)
    {
        root.Add(Props.Fence(22, height: 0.9f)).At(-8.6f, 0, 6).Turned(-90);
        root.Add(Sets.HouseFront(Palette.Cream, Palette.Red, roof: Roof.Pitched)).At(-11, 0, 7).Turned(-90);
        root.Add(Sets.HouseFront(Palette.Powder, Palette.Orange)).At(-11, 0, 14).Turned(-90);
        root.Add(Sets.HouseFront(Palette.Mint, Palette.Navy)).At(-11, 0, 0).Turned(-90);
        root.Add(Props.Tree(TreeKind.Autumn)).At(-7.2f, 0, 7.5f).Scaled(0.9f);
        root.Add(Props.Tree(TreeKind.Autumn)).At(-9.8f, 0, 2.6f).Turned(120).Scaled(0.8f);
        root.Add(Sets.TreeClump(count: 4, kind: TreeKind.Autumn)).At(-11, 0, 22);
        root.Add(Sets.TreeClump(count: 3, radius: 2, kind: TreeKind.Autumn)).At(-19, 0, 10.5f);
        root.Add(Props.Bush(Palette.Orange)).At(-9.8f, 0, 10.5f);
    }

    static void BusStop(Node root)
    {
        // The arms are not solid: his own would catch in them.
        root.Add(Props.ParkBench()).At(SeatPlace - Vector3.Right * Clips.SeatBehind).Turned(-90)
            .WithBoxCollider(new(2, 0.44f, 0.55f), center: new(0, 0.22f, 0))
            .WithBoxCollider(new(2, 0.9f, 0.08f), center: new(0, 0.45f, 0.36f));
        root.Add(Props.RoundSign("BUS", blue: true)).At(-4.2f, 0, 3.6f).Turned(-40);
        root.Add(Props.LitterBin()).At(-5.4f, 0, 3.2f).Turned(-70);
        for (var i = 0; i < 2; i++)
        {
            // Declared inside the loop, so each callback below holds its own bird.
            var pigeon = root.Add(Props.Pigeon(1.7f + i * 0.5f)).At(-4.2f - i * 0.5f, 0, 0.3f - i * 0.6f).Turned(40 + i * 110);
            root.When(Sideshow.IsWon, () => pigeon.MoveTo(pigeon.Position + pigeon.Forward * 6 + Vector3.Up * 9, 2).Linear());
        }
    }
}
