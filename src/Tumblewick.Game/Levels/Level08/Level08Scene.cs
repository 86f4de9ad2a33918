/*
 * Builds the hall, its staircase, the camera views and the player, and gives LevelCtrl8 the nodes
 * it works with. Tread supplies the positions along the stairs, anchored so that the loose step
 * lies at LevelCtrl8.GapX. Once the controller lets that step go, the conditions set up in
 * AddStairs and AddFall watch its body, its height, its Active state and his position, and bring
 * on the wreck, the close view and the fall.
 */
using static Tumblewick.Game.Level08Props;

namespace Tumblewick.Game;

/// <summary>A hall. Open stairs run down the back wall, from his armchair on the landing toward the front door.</summary>
public static class Level08Scene
{
    /// <summary>
    /// The treads run from 0 to 6. Tread(Steps) is one past them and stands for the landing, at x
    /// -3.7 and height 8 * 0.3 = 2.4.
    /// </summary>
    const int Steps = 7;
    /// <summary>
    /// Tread measures x from this step, so it sits at GapX whatever the number. Another index moves
    /// the whole flight along x and changes the height of the gap, now 5 * 0.3 = 1.5.
    /// </summary>
    const int LooseStep = 4;
    const float StairsZ = 2.7f;
    const float DoorX = 1.25f;

    // A stride and a quarter from the top of the stairs, which puts his feet on the treads all the way down.
    static readonly Vector3 SeatPlace = Tread(Steps) + Vector3.Left * (1.25f * Strides.Walking.Stride);

    [LevelTemplate("Level 8")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.Hall with
        {
            Width = 12.2f,
            RailHeight = 6.4f,
            Walls = Side.Back | Side.Left,
            Openings = [new(Side.Back, DoorX)],
        };
        var room = Sets.Room(root, plan, "Hall");
        FurnishLanding(room);
        FurnishHall(room);
        root.Add(new Lighting { SunDirection = new(0.55f, 0.75f, -0.6f) });
        root.AddViewpoint("View", from: new(8.1f, 7.3f, -3.9f), at: new(-1.35f, 2.2f, 2.7f), fieldOfView: 47);
        root.AddViewpoint("DoorView", from: new(6.4f, 4.4f, -3.6f), at: new(0.6f, 1.6f, 2.9f))
            .ShownWhen(Sideshow.IsLost, after: 1).Get<Viewpoint>().EaseSeconds = 3;

        var (bell, step) = (room.AddDoorBell(DoorX - 1.15f), AddStairs(room));
        AddFall(root, step);
        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(90);
        player.Get<Animator>().Controller = Level08Clips.Repertoire;

        // The order of the arrays matters: LevelCtrl8 takes the loose step from outlineObjects[1]
        // and the face for his fall from faceMaterials[1].
        return root.With(new LevelCtrl8
        {
            player = player,
            playerMoveSteps =
            [
                root.Add("StairsFoot").At(Tread(-1)),
                root.Add("AtDoor").At(DoorX - 0.1f, 0, StairsZ + 0.15f),
                root.Add("StairsTop").At(Tread(Steps)),
            ],
            outlineObjects = [bell, step],
            faceMaterials = [Faces.Confused, Faces.KnockedOut],
            door = room.AddFrontDoor(DoorX, Palette.Blue, LevelCtrl8.OpenDoorYaw),
            bell = Sounds.DoorBell,
            fallStep = Sounds.Crack,
        });
    }

    /// <summary>The middle of a tread, counted from 0 at the bottom. -1 is the floor.</summary>
    static Vector3 Tread(int index) => new(LevelCtrl8.GapX + (LooseStep - index) * Run, (index + 1) * Rise, StairsZ);

    /// <returns>The loose step.</returns>
    static Node AddStairs(Node room)
    {
        room.Add(StairFrame(Steps)).At(Tread(0)).Turned(-90);
        for (var i = 0; i < Steps; i++)
        {
            if (i != LooseStep)
                room.Add(Step(Palette.Navy)).At(Tread(i)).Turned(-90).Solid();
        }

        var step = room.Add(Step(Palette.Red, isLoose: true), "Stair").At(Tread(LooseStep)).Turned(-90);
        // Being kinematic holds it in place until KnockStepOut clears the flag; the debris below
        // waits for the same change.
        step.WithMeshCollider().WithTapArea(0.75f).WithBody(kinematic: true);
        room.Add(Effects.Debris(0.6f, Palette.Wood)).At(step.LocalPosition).ShownWhen(() => !step.Get<Body>().IsKinematic);

        // It falls through everything, so its wreck takes over at the floor.
        var wreck = room.Add(BrokenStep()).At(step.LocalPosition with { Y = 0 }).Sounding(Sounds.Tumble);
        wreck.ShownWhen(() => !step.Active).Add(Effects.Dust());
        // It drops from 1.5 to below 0.3 before it is hidden. No longer active, it then brings on
        // the wreck and lets IsDoomedWithin come true.
        step.When(() => step.Position.Y < Rise, step.Hide);
        return step;
    }

    static void AddFall(Node root, Node step)
    {
        var gap = Tread(LooseStep);
        // He is within 2.2 once past x -4.4, still on the landing, so with the step already gone
        // the camera starts to move before he reaches the stairs.
        root.AddViewpoint("GapView", from: gap + new Vector3(5.4f, 2.1f, -5.2f), at: gap + new Vector3(0, 0.3f, 0))
            .ShownWhen(() => IsDoomedWithin(2.2f)).Get<Viewpoint>().EaseSeconds = 2;
        // At 0.34 he passes x -2.54, just before WhilePlaying turns him into a ragdoll at -2.2.
        root.When(() => IsDoomedWithin(0.34f), () => Player().Get<Animator>().Play(Level08Clips.TreadsAir));

        var fall = root.Add("Fall").At(gap).Sounding(Sounds.Scream, isVoice: true).ShownWhen(Sideshow.IsWon);
        fall.Add(Effects.Dust(0.7f)).At(0, -gap.Y).ShownAfter(0.25f);
        fall.Add(Effects.Impact(kind: Hit.Crash)).Over(Rig.Hips).Sounding(Sounds.Crash).ShownAfter(0.2f);
        fall.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(0.6f);

        // Looked up on each call, since AddFall runs before Build has made the player and the
        // level.
        Node Player() => root.Get<Level>().player;

        // With the stairs whole the step stays active, so neither the view nor the clip comes.
        bool IsDoomedWithin(float distance) => !step.Active && Player().Position.X > gap.X - distance;
    }

    static void FurnishLanding(Node room)
    {
        // The edge is -3.7 + 0.25 = -3.45, where the top step ends. The length of 2.65 then
        // reaches back to -6.1, half the room's width.
        var (edge, floor) = (Tread(Steps).X + Run / 2, Tread(Steps).Y);
        var length = edge + 6.1f;
        room.Add(Props.Gallery(length, depth: 6, floor)).At(edge - length / 2, 0, 0.5f).Solid();
        room.Add(Props.Banister(4)).At(edge - 0.1f, floor, -0.4f).Turned(90);
        room.Add(Props.Armchair(Palette.Orange)).At(SeatPlace + Vector3.Left * 0.52f).Turned(-90);
        room.Add(Props.FloorLamp()).At(-5.6f, floor, 1.55f);
        room.Add(Props.Bookcase()).OnWall(Side.Left, 0.3f, floor);
        room.Add(Props.Painting(3, size: 1.1f)).OnWall(Side.Left, 2.55f, floor + 2.5f);
        room.Add(Props.Window(curtains: Palette.Yellow)).OnWall(Side.Back, -4.2f, floor + 2);
        room.Add(Props.Painting(0, size: 1.1f)).OnWall(Side.Back, -2.2f, 4.2f);
        room.Add(Props.Painting(1, size: 0.9f)).OnWall(Side.Back, -1, 3.1f);
        room.Add(Props.WallClock()).OnWall(Side.Back, -0.6f, 4.6f);
        room.Add(Props.Bunting(4.6f)).OnWall(Side.Back, -0.6f, 5.75f);
        room.Add(Props.WallLamp()).OnWall(Side.Back, 0.9f, 4.4f);
        room.Add(Props.Window(1.2f, 0.6f)).OnWall(Side.Back, DoorX, 3.3f);
    }

    static void FurnishHall(Node room)
    {
        room.Add(Sets.TelephoneTable()).At(Tread(Steps).X + Run / 2, 0, 0.75f).Turned(-90);
        room.Add(Props.Rug(1.3f, 0.8f, Palette.Wood, Palette.DarkWood), "Doormat").At(DoorX, 0, 2.9f);
        room.Add(Props.RoundRug(1.35f, Palette.Powder, Palette.Navy)).At(0.9f, 0, 0.6f);
        room.Add(Props.UmbrellaStand()).At(2.3f, 0, 3.1f);
        room.Add(Props.CoatStand()).At(3.3f, 0, 3.1f);
        room.Add(Props.PottedPlant()).At(-0.3f, 0, -0.2f);
        room.Add(Props.CardboardBox(0.55f)).At(-2.9f, 0, -0.5f).Turned(15);
        room.Add(Props.Slipper()).At(2.1f, 0, 2.1f).Turned(20);
        room.Add(Props.Slipper()).At(2.35f, 0, 1.85f).Turned(-15);
        room.Add(Props.Ball(0.22f)).At(1.2f, 0.24f, 0.2f);
        room.Add(Props.Skateboard()).At(2.7f, 0, 0.3f).Turned(-70);
    }
}
