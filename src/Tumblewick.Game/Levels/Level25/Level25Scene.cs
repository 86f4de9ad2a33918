using static Tumblewick.Art.Clips;

namespace Tumblewick.Game;

/// <summary>A hall with a short, solid staircase down its back wall. The oil stands on a chest below the landing.</summary>
public static class Level25Scene
{
    const int Steps = 8;
    const int OilyStep = 4;
    const float StairsZ = 5.7f;
    const float DoorX = 2.45f;
    const float LandingEdge = -2.4f;
    const float LandingHeight = Steps * StairRise;

    // The bottle moves in the plane of the screen, so it starts as far from the camera as the place where it pours.
    static readonly Vector3 BottlePlace = new(-2, Props.CounterHeight, 3.75f);
    static readonly Vector3 SeatPlace = Tread(Steps - 1) + Vector3.Left * (1.25f * Strides.Walking.Stride);

    [LevelTemplate("Level 25")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.Hall with
        {
            Width = 11,
            Depth = 13,
            Wall = Palette.Rose,
            Floor = Palette.Sky,
            RailHeight = 6.2f,
            Walls = Side.Back | Side.Left,
            Openings = [new(Side.Back, DoorX)],
        };
        var room = Sets.Room(root, plan, "Hall");
        Furnish(room);
        root.Add(new Lighting { SunDirection = new(0.55f, 0.75f, -0.6f) });
        root.AddViewpoint("View", from: new(8.3f, 6.9f, -1), at: new(-0.7f, 1.9f, 5.45f), fieldOfView: 48);
        root.AddViewpoint("DoorView", from: new(7.6f, 4.4f, -0.6f), at: new(1.8f, 1.6f, 5.9f))
            .ShownWhen(Sideshow.IsLost, after: 1).Get<Viewpoint>().EaseSeconds = 3;

        var (bottle, oil) = (AddBottle(room), root.Add(Oiling.Pool()).At(Tread(OilyStep)).Hidden());
        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(90);
        player.Get<Animator>().Controller = Level25Clips.Repertoire;
        root.AddViewpoint("StairsView", from: new(6.4f, 4.4f, -0.3f), at: new(0.2f, 1.5f, StairsZ))
            .ShownWhen(() => oil.Active && root.Get<Level>().player.Position.X > LandingEdge).Get<Viewpoint>().EaseSeconds = 2;

        return root.With(new Level25
        {
            player = player,
            playerMoveSteps =
            [
                root.Add("StairsFoot").At(Tread(-1) + Vector3.Right * 0.2f),
                root.Add("AtDoor").At(DoorX - 0.1f, 0, StairsZ + 0.15f),
                root.Add("StairsTop").At(Tread(Steps - 1)),
            ],
            outlineObjects = [room.AddDoorBell(DoorX - 1.3f), bottle],
            faceMaterials = [Faces.Confused, Faces.Pain],
            door = room.AddFrontDoor(DoorX, Palette.Teal, Level25.OpenDoorYaw),
            bottle = bottle,
            bottleMovePos = root.Add("bottleMovePos").At(Tread(OilyStep) + new Vector3(0.72f, 1.35f, 0)),
            oilSprite = oil,
            oilDropFX = root.Add(Effects.Pour(color: Palette.Gold, floor: Tread(OilyStep).Y))
                .At(Tread(OilyStep) + Vector3.Up * 0.9f).Hidden(),
            hitFX = root.AddBumps(Tread(OilyStep)).Sounding(Sounds.Scream, isVoice: true),
            hitFx2 = AddLanding(root),
            bell = Sounds.Alarm,
            pourOil = Sounds.Pour,
            slipFall = Sounds.Tumble,
        });
    }

    /// <summary>The middle of a tread, counted from 0 at the bottom. -1 is the floor.</summary>
    // Once he is down the camera comes round in front of him, low enough that he lies between the panel and its button.
    static Node AddLanding(Node root)
    {
        var landing = root.AddLanding("hitFx2", Tread(-1), slide: 4.5f, upperSlide: 1).Sounding(Sounds.Thud);
        // Square on to where he lies in front of the door, a step and a half on from the foot, so that all of him is seen.
        landing.AddViewpoint("FootView", from: new(2.1f, 3.7f, -5.4f), at: new(1.5f, 0.5f, 0)).Get<Viewpoint>().EaseSeconds = 2;
        return landing;
    }

    static Vector3 Tread(int index) => new(LandingEdge + (Steps - 0.5f - index) * StairRun, (index + 1) * StairRise, StairsZ);

    /// <summary>The bottle that is dragged and poured, and, drawn as if carried, the bottle that is seen.</summary>
    static Node AddBottle(Node room)
    {
        var bottle = room.Add("OilBottle").At(BottlePlace).Scaled(1.6f)
            .WithCapsuleCollider(radius: 0.28f, height: 0.75f, center: new(0, 0.28f, 0))
            .With(new CustomDragObjectScript { isZClamp = true, clampZ = new(2.5f, 6.2f) });
        bottle.Add(Props.OilBottle(), "BottleLook").With(new HandCarried());
        return bottle;
    }

    static void Furnish(Node room)
    {
        const float length = 5.5f + LandingEdge;
        room.Add(Props.Stairs(Steps, carpet: Palette.Navy, banisterSide: 0))
            .At(LandingEdge + Steps * StairRun, 0, StairsZ).Turned(-90);
        room.Add(Props.Gallery(length, depth: 6, LandingHeight)).At(LandingEdge - length / 2, 0, 3.5f);
        room.Add(Props.Banister(4)).At(LandingEdge - 0.1f, LandingHeight, 2.6f).Turned(90);
        room.Add(Props.Armchair(Palette.Teal)).At(SeatPlace + Vector3.Left * 0.52f).Turned(-90);
        room.Add(Props.TallPlant()).At(-4.9f, LandingHeight, 4.3f);
        room.Add(Props.Dresser(color: Palette.Purple)).OnWall(Side.Left, 3, LandingHeight);
        room.Add(Props.Mirror()).OnWall(Side.Left, 5.5f, LandingHeight + 2.4f);
        room.Add(Sets.PictureWall()).OnWall(Side.Back, -0.9f, 4.1f);
        room.Add(Props.Window(curtains: Palette.Blue)).OnWall(Side.Back, -3.7f, LandingHeight + 2.1f);
        room.Add(Props.WallClock(Palette.Navy)).OnWall(Side.Back, 1.5f, 4.3f);
        room.Add(Props.Bunting(5)).OnWall(Side.Back, -1.2f, 5.8f);

        room.Add(Props.Dresser(1.5f, Palette.Orange, Props.CounterHeight)).At(LandingEdge + 0.35f, 0, 3.7f).Turned(-90);
        room.Add(Props.Rug(1.3f, 0.8f, Palette.Wood, Palette.DarkWood)).At(DoorX, 0, 5.9f);
        room.Add(Props.Rug(3, 1.7f, Palette.Yellow.Lighter(0.3f), Palette.Orange)).At(1.4f, 0, 3.5f);
        room.Add(Props.CardboardBox(0.6f)).At(-0.3f, 0, 2.9f).Turned(20);
        room.Add(Props.Loaf()).At(-0.3f, 0.6f, 2.9f).Turned(60);
        room.Add(Props.Pouf(Palette.Pink)).At(2.9f, 0, 3.3f);
        room.Add(Props.PottedPlant()).At(1.1f, 0, 2.3f);
        room.Add(Props.UmbrellaStand()).At(3.5f, 0, 6.1f);
        room.Add(Props.CoatStand()).At(4.4f, 0, 6.1f);
    }
}
