namespace Tumblewick.Game;

/// <summary>
/// A cafe's terrace on a cobbled square, seen along -z. The hole may roam from x = -122 to -115 and from z = 30 to 35; he sits
/// at the back of that patch, and the furniture stands around it.
/// </summary>
public static class Level03Scene
{
    static readonly Vector3 Seat = new(-118.3f, 0, 30.5f);
    static readonly Vector3 HolePlace = new(-119, 0, 33.9f);

    [LevelTemplate("Level 3")]
    public static Node Build()
    {
        var root = new Node();
        Physics.IgnoreLayers(LevelCtrl3.RagdollLayer, 0);
        Physics.IgnoreLayers(LevelCtrl3.RagdollLayer, LevelCtrl3.ChairLayer);
        Terrace(root);
        root.AddViewpoint("View", from: new(-118.5f, 7.2f, 40), at: new(-118.5f, 1.4f, 31), fieldOfView: 48);
        var ground = root.AddSquare(PavedSquare.Setts, HolePlace, unitsPerPixel: 0.0095f);
        var cover = root.Add(ground.Cover());
        cover.ShowOutline();

        // Seen squarely from the front, he would hide the chair and seem to be standing.
        var player = root.Add(GameScene.Character()).At(Seat).Turned(-32);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Level03Clips.Read).On("sit", Level03Clips.Read);
        var chair = player.Add(Props.Chair(Palette.Teal, Palette.Red)).At(0, 0, -Clips.SeatBehind).Turned(180)
            .WithBoxCollider().WithBody(mass: 2, kinematic: true);
        player.Get<Rig>().Bones[Rig.Chest].Add(Level03Props.Newspaper(), "GameObject").At(0, 0.02f, 0.47f).Turned(15, 180, 0);

        var level = new LevelCtrl3
        {
            player = player,
            faceMaterials = [Faces.Neutral, Faces.Surprised, Faces.Afraid],
            manHoleCap = cover,
            manHoleCapMovePos = root.Add("manHoleCapMovePos").At(HolePlace + new Vector3(1.9f, 0.01f, 0.1f)),
            manHole = ground.Hole,
            holeCollider = ground.Trigger,
            floor = ground.Floor,
            chair = chair,
            positionToGoOut = root.Add("positionToGoOut").At(Seat + new Vector3(-3.44f, 0, 4.91f)),
            moveCap = Sounds.Scrape,
            fellManhole = Sounds.FallingScream,
        };
        ground.Trigger.Add(new HoleCollision { level = level });
        ground.Hole.Add(Vanishing()).ShownWhen(Sideshow.IsWon);
        root.When(Sideshow.IsWon, () => ground.Swallow(level.Bone(Rig.Hips).Position + new Vector3(0, 0, 0.15f)));
        root.When(Sideshow.IsWon, () => Pratfall(root, level, ground.Hole));
        return root.With(level);
    }

    static Node Vanishing()
    {
        var vanishing = new Node("Vanishing");
        vanishing.Add(Effects.Dust(0.7f));
        vanishing.Add(Effects.Splash(1.2f, Palette.Green, floor: -DropDepth)).Sounding(Sounds.Splash).ShownAfter(Landing);
        vanishing.Add(Effects.DizzyStars(1.3f)).At(0, 0.4f).ShownAfter(Landing + 0.3f);
        vanishing.AddViewpoint("CloseUp", from: new(0, 5.2f, 6.6f), at: new(0, 0.7f, 0), fieldOfView: 48);
        return vanishing;
    }

    /// <summary>When his stand-in lets go of the paper and throws his arms up, and when, after flailing on nothing, he drops.</summary>
    const float LetGo = Level03Clips.ArmsUp, Drop = Level03Clips.ArmsUp + 0.3f;

    const float DropDepth = 4.6f, DropSeconds = 0.6f;

    /// <summary>When he reaches the water at the bottom, after the bob up as he lets go.</summary>
    const float Landing = Drop + 0.12f + DropSeconds + 0.05f;

    /// <summary>Where the paper comes to rest, from the hole's middle: on the paving, in front of it.</summary>
    static readonly Vector3 PaperRest = new(-0.9f, 0.03f, 1.45f);

    /// <summary>
    /// The ragdoll and the chair are gone down the shaft in a frame. In their place a stand-in stays up for a beat, sees that
    /// the ground has gone, looks at us, throws up his arms and the paper, and drops out of sight with his chair.
    /// </summary>
    static void Pratfall(Node root, LevelCtrl3 level, Node hole)
    {
        var hips = level.Bone(Rig.Hips);
        var fallen = hips.FindAbove<BodyParts>()!.Node;
        var isSeated = hips.Position.Y < 0.8f;
        foreach (var renderer in fallen.FindAll<MeshRenderer>().Concat(level.chair.FindAll<MeshRenderer>()))
            renderer.Enabled = false;

        var pratfall = root.Add("Pratfall").At(fallen.Position);
        pratfall.Rotation = fallen.Rotation;
        var figure = pratfall.Add(Sideshow.Double("StandIn",
            Moves.Standard.StartingIn(isSeated ? Level03Clips.DropFromSeat : Level03Clips.DropFromFeet)));

        // Caught as he gets up, he may have left it standing beside the hole.
        var chair = Props.Chair(Palette.Teal, Palette.Red);
        var apart = level.chair.Position - hips.Position;
        var isChairOver = new Vector2(apart.X, apart.Z).Length() < 0.9f;
        (isChairOver ? pratfall : root).Add(chair, "StandInChair");
        (chair.Position, chair.Rotation) = (level.chair.Position, level.chair.Rotation);
        var paper = figure.Get<Rig>().Bones[Rig.Chest].Add(Level03Props.Newspaper()).At(0, 0.02f, 0.47f).Turned(15, 180, 0);

        pratfall.WhenShown(() => Flutter(root, paper, hole.Position + PaperRest), after: LetGo);
        pratfall.Plummet(DropDepth, DropSeconds, hang: Drop);
    }

    /// <summary>The paper leaves his hands and rocks down onto the paving, front page up.</summary>
    static void Flutter(Node root, Node paper, Vector3 rest)
    {
        var drift = root.Add("Drift").At(paper.Position);
        paper.SetParent(drift);
        drift.Add(new Animator(Level03Clips.Flutter(rest - drift.Position)));
    }

    static void Terrace(Node root)
    {
        // Turned so that props face the camera; its origin is under his feet.
        var terrace = root.Add("Terrace").At(Seat).Turned(180).With(new Scenery());
        terrace.Add(Sets.ShopFront("CAFE", Palette.Mint, Palette.Red)).At(0.3f, 0, 4);
        terrace.Add(Sets.ShopFront("FLOWERS", Palette.Rose, Palette.Leaf)).At(-4.7f, 0, 4);
        terrace.Add(Sets.ShopFront("BOOKS", Palette.Cream, Palette.Navy)).At(5.3f, 0, 4);
        terrace.Add(Props.RoundTable(0.55f, Palette.White)).At(-1.05f, 0, 1.35f);
        terrace.Add(Props.TeaCup(Palette.Blue)).At(-0.85f, Props.TableHeight, 1.1f);
        terrace.Add(Props.TeaPot(Palette.Orange)).At(-1.25f, Props.TableHeight, 1.45f).Scaled(0.8f);
        terrace.Add(Props.Chair(Palette.Teal, Palette.Red), "SpareSeat").At(-2, 0, 1.7f).Turned(-60);
        terrace.Add(Props.Parasol(Palette.Yellow)).At(-2.9f, 0, 2.4f);
        terrace.Add(Level03Props.MenuBoard()).At(2.5f, 0, 1.7f).Turned(20);
        terrace.Add(Props.TallPlant(Palette.Terracotta)).At(3.3f, 0, 3.3f);
        terrace.Add(Props.FlowerBed(2.4f)).At(-0.5f, 0, 3.2f);

        var guest = root.Add(Cast.Extra(Extras.Woman)).At(Seat + new Vector3(-1.35f, 0, -2.2f)).Turned(25);
        guest.Get<Animator>().Play(Clips.Phone);
        guest.Get<Rig>().Bones[Rig.RightForearm].Add(Props.MobilePhone()).At(Rig.RightHand).Turned(90, 0, 0);
        root.When(Sideshow.IsWon, () => guest.Get<Animator>().Play(Clips.Puzzled), after: 0.3f);
        for (var i = 0; i < 2; i++)
        {
            var pigeon = root.Add(Props.Pigeon(1.7f + i * 0.6f)).At(Seat + new Vector3(1.8f + i * 0.4f, 0, i * 0.7f - 0.3f))
                .Turned(-70 + i * 110);
            root.When(() => root.Child("manHole").Position.DistanceTo(pigeon.Position) < 1.9f || Sideshow.IsWon(),
                () => pigeon.MoveTo(pigeon.Position + pigeon.Forward * 7 + Vector3.Up * 10, 2).Linear().Then(pigeon.Hide));
        }
    }
}
