using static Tumblewick.Game.Level60House;

namespace Tumblewick.Game;

/// <summary>Puts the sleeper, the traps and his way from one to the next into <see cref="Level60House"/>.</summary>
public static class Level60Scene
{
    /// <summary>
    /// The fifth tread from the bottom, since Tread counts from 0. The oil, its drops, the slip's
    /// effect and the lamp are all placed from it, so they move together.
    /// </summary>
    const int OilyStep = 4;

    /// <summary>How far his chair stands out from the table, so that he has room to step in; he draws it up as he sits.</summary>
    public const float PulledOut = 0.4f;
    static readonly Vector3 ClockPlace = new(-3.85f, Props.NightstandHeight, -2.05f);
    static readonly Vector3 TorchPlace = new(-3.55f, 0.6f, 2.2f);
    static readonly Vector3 BottlePlace = new(-0.6f, Downstairs + Props.TableHeight, 15.2f);

    [LevelTemplate("Level 60")]
    public static Node Build()
    {
        var root = new Node();
        AddRooms(root);
        var (tour, morning) = (Level60Views.AddTour(root), Level60Views.AddMorning(root));
        root.When(() => DataManager.isLevelStarted, tour[0].Get<Viewpoint>().Cut, after: 0.4f);
        var player = root.Add(GameScene.Character()).At(Bedside);
        // The moves for the bedroom and breakfast. HitBell swaps in stairMoves, where "slipFall"
        // is another clip.
        player.Get<Animator>().Controller = Level60Clips.Morning;
        root.AddSnores();

        var table = new DinnerTable(root.Add("Breakfast").At(Seat));
        // Points 2 and 3 of movePositions are shifted by the same 0.4, so he sits down where the
        // chair stands.
        table.Chair.Position += Vector3.Left * PulledOut;
        var (hinge, handle) = AddDoor(root);
        root.Add(Props.Nightstand(Palette.Yellow)).At(ClockPlace with { Y = 0 }).Turned(-140);
        root.Add(Props.RoundTable(0.55f, Palette.Teal, TorchPlace.Y)).At(TorchPlace with { Y = 0 });
        root.Add(Props.RoundTable(0.55f, Palette.Purple)).At(BottlePlace with { Y = Downstairs });
        var torch = root.Add(Torching.Torch(), "fireGun1").At(TorchPlace).Turned(-20);
        var bottle = root.Add(Props.OilBottle(), "OilBottle").At(BottlePlace).Turned(200).Scaled(1.6f)
            .WithCapsuleCollider(radius: 0.28f, height: 0.75f, center: new(0, 0.28f, 0));
        var oily = Tread(OilyStep);
        // FellPlayer throws him 2 along z from Bedside, which ends at z = -0.5. The crash, the
        // spot where he gets up and the start of his walk share this place.
        var landed = Bedside + Vector3.Forward * 2;

        // Order matters in the arrays, since Level60 goes by index. Among the faces 0 is Calm, 2
        // InPain, 3 Woken and 4 Hungry; among playerMoveSteps 2 is the top tread and 4 the foot.
        var level = new Level60
        {
            player = player,
            faceMaterials = [Faces.Neutral, Faces.Afraid, Faces.Pain, Faces.Confused, Faces.Happy],
            cams = morning,
            cams2 = tour,
            fan = root.AddCeilingFan(Bedside + new Vector3(0, 3.5f, -0.2f), Palette.Teal),
            alarmClock = root.AddAlarmClock(ClockPlace, Palette.Red).Turned(-140),

            skateBoard = AddSkateBoard(root),
            skateBoardMovePos = root.Add("skateBoardMovePos").At(Bedside + Vector3.Forward * 0.85f),
            hitFX = root.Add(Effects.DizzyStars(), "hitFX").Over(Rig.Head, 0.5f).Hidden(),
            hitFX2 = root.Add(Sets.Group("hitFX2", Effects.Dust(0.55f), Effects.Impact(kind: Hit.Crash).At(0, 0.3f, -0.9f))).At(landed).Hidden(),
            playerWakypPos = root.Add("playerWakypPos").At(landed),
            playerWalkPos2 = root.Add("playerWalkPos2").At(landed),

            door1 = hinge,
            handle = handle,
            smoke = root.AddHandleSmoke(handle).At(handle.Position + Vector3.Back * 0.15f),
            burnColor = Torching.RedHot,
            fireGun1 = torch,
            fireGun2 = root.AddLitTorch(handle),
            uiFireGun = DragIcon.For(root, "uiFireGun", torch, Props.Blowtorch).Node,

            movePositions = AddPoints(root, "movePosition",
                new(DoorX - 0.5f, 0, DoorZ - 0.75f), new(DoorX, 0, DoorZ + 1.1f), Seat + new Vector3(-PulledOut, 0, -1.9f),
                Seat + Vector3.Left * PulledOut, new(ArchX, 0, 10.5f), new(ArchX, 0, StairsZ)),
            playerMovePos3 = root.Add("playerMovePos3").At(Seat),
            playerWakeUpPos = root.Add("playerWakeUpPos").At(Seat + Vector3.Left * Level60Clips.BlownBack),
            chair = table.Chair,
            soup = table.Soup,
            spoonOnBowl = table.Spoon,
            spoonInHand = DinnerTable.AddHeldSpoon(player, "spoon"),
            pepperBottle = table.Pepper,
            pepperBottleBody = table.Sauce.Child("Gauge"),
            pepperBottleBody2 = table.Sauce.Child("Spurt"),
            pepperBottleBody3 = table.Sauce.Child("Swell"),
            pepperLiquid = table.Stream,
            colaBottle = table.Cola,
            colaBottleBody = table.Cola,
            colaShakeMaterial = DinnerTable.Shaken,
            bottleNeck = table.Foam,
            colaCap = table.Cola.Child("Cap"),
            colaExplosionFX = table.Geyser,

            stepLight = AddStepLight(root),
            stairMoves = Level60Clips.OnStairs,
            playerMoveSteps = AddPoints(root, "playerMoveStep",
                landed, new(ArchX, 0, StairsZ), Tread(Steps - 1), oily, Tread(-1) + Vector3.Right * 0.3f),
            bottle = bottle,
            bottleMovePos = root.Add("bottleMovePos").At(oily + new Vector3(0.72f, 1.35f, 0)),
            oilSprite = root.Add(Oiling.Pool()).At(oily).Hidden(),
            oilDropFX = root.Add(Effects.Pour(color: Palette.Gold, floor: oily.Y)).At(oily + Vector3.Up * 0.9f).Hidden(),
            hitFX3 = root.AddBumps(oily),
            hitFX4 = root.AddLanding("hitFX4", Tread(-1)),
        };
        Level60Show.Add(root, level);
        return root.With(level);
    }

    /// <summary>
    /// Each name gets its index, as in movePosition0, and the array keeps the order given, which
    /// the level's indices rely on.
    /// </summary>
    static Node[] AddPoints(Node root, string name, params Vector3[] places) =>
        [.. places.Select((place, index) => root.Add($"{name}{index}").At(place))];

    /// <summary>The hinge starts a quarter turn short of the yaw that opens it, so that the leaf swings away from him.</summary>
    static (Node Hinge, Node Handle) AddDoor(Node root)
    {
        var frame = root.Add(Props.Door(Palette.Navy, passage: false)).At(DoorX, 0, DoorZ).Turned(180);
        var leaf = frame.Child("Leaf");
        var hinge = root.Add("door1").At(leaf.Position).Turned(-170);
        leaf.SetParent(hinge);
        // Hidden until PlaySettingTraps shows it at view 9. The handle hangs from the leaf and so
        // swings with the hinge, from -170 to -80 in OpenDoor.
        return (hinge.Hidden(), leaf.Child("Handle").Scaled(1.6f));
    }

    /// <summary>Once it is shot from under him it veers aside and lands on its back, out of his way to the door.</summary>
    static Node AddSkateBoard(Node root)
    {
        var board = root.Add("SkateBoard").At(Bedside + new Vector3(1.3f, 0, 1.7f));
        // The model is a child of its own, so it can flip and hop while the level's tween still
        // moves the board node.
        var model = board.Add(Props.Skateboard(Palette.Red)).Turned(90).Scaled(1.15f);
        // The hop starts past z = 0. Parked by the bed the board is at -1.65, well short of it;
        // FellPlayer then shoots it 3 further, to 1.35.
        return board.WithTapArea(0.8f).When(() => board.Position.Z > Bedside.Z + 2.5f, () =>
        {
            model.Spin(new(540, 0, 0), 0.7f);
            model.HopTo(Bedside + new Vector3(-1.6f, 0.22f, 2.9f), height: 1.4f, 0.7f).Delay(0.01f).Linear();
        });
    }

    static Node AddStepLight(Node root)
    {
        // The -0.8 brings it from the stairs' middle line at z = 13.2 to the hall's front wall at
        // 12.4.
        var place = Tread(OilyStep) + new Vector3(0.4f, 3.1f, -0.8f);
        root.Add(Props.WallLamp(Palette.Orange)).At(place).Turned(180).Scaled(1.4f);
        // Only the beam is returned, so hiding stepLight leaves the lamp on the wall. It widens
        // from 0.4 at the lamp to 2.6 at its lower end, and the 0.03 keeps it clear of the wall's
        // surface.
        return root.Add(Model.Build("stepLight", m =>
            m.Cutout([(-1.3f, -2.4f), (1.3f, -2.4f), (0.2f, 0), (-0.2f, 0)], Palette.Lamplight.WithAlpha(0.45f)).Glowing()))
            .At(place + Vector3.Forward * 0.03f).Turned(180).Shadowless();
    }
}
