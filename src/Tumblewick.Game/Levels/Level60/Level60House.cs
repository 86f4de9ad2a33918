/*
 * Builds the finale's rooms under a given root and holds the measurements by which the scene
 * places its actors and props. AddRooms makes the three shells, then furnishes them, and last adds
 * the windows and the night light, which turn to day once Bedtime.IsAwake holds. Bedside, Seat and
 * Tread are in the root's space, while the furnishing methods work in a room's own, which starts
 * from the middle of its floor. The rooms are shifted only in y and z, so an x means the same in
 * all three.
 */
using static Tumblewick.Art.Clips;

namespace Tumblewick.Game;

/// <summary>
/// The finale's house: three rooms in a row along +z, which is the way he goes. The bedroom and the dining room are upstairs,
/// at y = 0, and the hall reaches down to the ground floor. Each is furnished in its own space, and seen mostly from +x.
/// </summary>
static class Level60House
{
    public const int Steps = 10;
    /// <summary>
    /// Negative, because y = 0 is upstairs. In the hall's own space the ground floor is zero, so
    /// there the upper floor is at -Downstairs.
    /// </summary>
    public const float Downstairs = -Steps * StairRise;
    /// <summary>
    /// The bedroom is 8 deep about the origin, so its back wall is at z = 4, and the door has to
    /// stay in that plane.
    /// </summary>
    public const float DoorX = -2.1f, DoorZ = 4;

    /// <summary>The middle of the archway between the dining room and the hall.</summary>
    public const float ArchX = -5.2f;
    public const float StairsZ = 13.2f;
    public static readonly Vector3 Bedside = new(-2.6f, 0, -2.5f);
    public static readonly Vector3 Seat = new(-3.7f, 0, 7.7f);

    /// <summary>
    /// Room centres along z. The dining room spans 4.2 to 12.2 and the hall 12.4 to 22.4, which
    /// leaves 0.2 between neighbours; a new depth means shifting the centres too.
    /// </summary>
    const float DiningZ = 8.2f, HallZ = 17.4f;
    /// <summary>
    /// The x where the landing ends and the stairs begin, going down towards +x.
    /// </summary>
    const float LandingEdge = -3.1f;

    static RoomPlan Plain => new()
    {
        Width = 14,
        Depth = 8,
        Walls = Side.Back | Side.Left | Side.Right | Side.Front,
        HasNeighbours = true,
        Walling = Walling.Stripes,
        Flooring = Flooring.Planks,
    };

    /// <summary>
    /// As the dining room has it, in its back wall. The hall cuts the same opening into its front
    /// wall, so that the two holes line up.
    /// </summary>
    static Opening Arch => new(Side.Back, ArchX, Width: 2.6f, Height: 3);

    /// <summary>The middle of a tread, counted from 0 at the bottom. -1 is the ground floor.</summary>
    public static Vector3 Tread(int index) =>
        new(LandingEdge + (Steps - 0.5f - index) * StairRun, Downstairs + (index + 1) * StairRise, StairsZ);

    public static void AddRooms(Node root)
    {
        var bedroom = Sets.Room(root, name: "Bedroom", plan: Plain with
        {
            Width = 10,
            Openings = [new(Side.Back, DoorX)],
            Wall = Palette.Lilac,
            Floor = Palette.Floor.Darker(0.04f),
        });
        var dining = Sets.Room(root, name: "DiningRoom", plan: Plain with
        {
            Openings = [new(Side.Front, DoorX), Arch],
            Wall = Palette.Peach,
            Walling = Walling.Band,
            Dado = Palette.Teal,
            Flooring = Flooring.Checks,
            Floor = Palette.Mint,
        }).At(0, 0, DiningZ);
        // The room stands on the ground floor, so its archway is raised by -Downstairs to meet the
        // dining room's floor at y = 0.
        var hall = Sets.Room(root, name: "Hall", plan: Plain with
        {
            Depth = 10,
            Openings = [Arch with { Side = Side.Front, Bottom = -Downstairs }],
            Wall = Palette.Rose,
            Floor = Palette.Sand,
            RailHeight = 6.6f,
        }).At(0, Downstairs, HallZ);
        FurnishBedroom(bedroom);
        FurnishDiningRoom(dining);
        FurnishHall(hall);
        AddNight(root, bedroom, dining, hall);
    }

    /// <summary>The windows are dark and the light is blue until he wakes.</summary>
    static void AddNight(Node root, Node bedroom, Node dining, Node hall)
    {
        var (moon, shade) = (Color.Hex(0xB4C2FF), Color.Hex(0xB8BCE4));

        // The walls stop no light, so it comes from the side: from ahead it would throw shadows into the room before.
        var night = new Lighting { SunDirection = new(0.55f, 0.8f, 0.36f), SunTint = moon, AmbientTint = shade };
        // The one Lighting object is changed in place, so it has to be the same one that the root
        // holds. On waking, dawn runs from 0 to 1 over 2.5 s and takes both tints from blue to
        // white.
        root.With(night).When(Bedtime.IsAwake, () => Tween.Value(root, 0, 1, 2.5f, dawn =>
            (night.SunTint, night.AmbientTint) = (Color.Lerp(moon, Color.White, dawn), Color.Lerp(shade, Color.White, dawn))));

        (Node Room, Side Side, float Along, float Height)[] windows =
        [
            (bedroom, Side.Front, -3.3f, 2.5f), (bedroom, Side.Left, 0.4f, 2.4f),
            (dining, Side.Left, 2.1f, 2.4f), (hall, Side.Left, -3.2f, 5),
        ];
        foreach (var (room, side, along, height) in windows)
        {
            // Two windows share each place, and waking swaps them: the night one hides as the day
            // one shows.
            var dark = room.Add(Props.Window(curtains: Palette.Orange, night: true)).OnWall(side, along, height);
            room.Add(Props.Window(curtains: Palette.Orange)).OnWall(side, along, height).ShownWhen(Bedtime.IsAwake);
            dark.When(Bedtime.IsAwake, dark.Hide);
        }
    }

    /// <summary>
    /// The bedroom sits at the root's origin, so Bedside and DoorX serve here unchanged.
    /// </summary>
    static void FurnishBedroom(Node room)
    {
        room.Add(Bedtime.OccupiedBed(Palette.Navy)).At(Bedside + new Vector3(-0.15f, 0, -0.78f)).Turned(-90);
        room.Add(Props.RoundRug(1.3f, Palette.Mint, Palette.Teal)).At(-2.3f, 0, -0.7f);
        room.Add(Props.Bunting(4)).OnWall(Side.Front, -2.9f, height: 4.1f);
        room.Add(Props.WallClock(Palette.Yellow)).OnWall(Side.Front, -1.6f, height: 2.9f);
        room.Add(Props.Wardrobe(Palette.Teal)).OnWall(Side.Front, -0.4f);
        room.Add(Sets.ToyShelf()).OnWall(Side.Left, -2.9f, height: 2.1f);
        room.Add(Props.Painting(1)).OnWall(Side.Left, -1.4f, height: 2.6f);
        room.Add(Props.Dresser(color: Palette.Orange)).OnWall(Side.Left, -0.9f);
        room.Add(Props.Cactus()).OnWall(Side.Left, -0.8f, height: 1.05f);
        room.Add(Props.Bookcase()).OnWall(Side.Left, 2.5f);
        room.Add(Props.FloorLamp(Palette.Yellow)).At(-4.4f, 0, 3.5f);
        room.Add(Props.Painting(3, frame: Palette.Gold)).OnWall(Side.Back, -3.7f, height: 2.6f);
        room.Add(Props.Sign("RISE AND SHINE", Palette.Teal, width: 1.5f)).OnWall(Side.Back, DoorX, height: 3.05f);
        room.Add(Props.Rug(1.5f, 0.9f, Palette.Peach, Palette.Pink)).At(DoorX - 0.2f, 0, 3.3f);
        room.Add(Props.LaundryBasket()).At(-0.6f, 0, 3.55f);
        room.Add(Props.Slipper(Palette.Orange)).At(-1.3f, 0, -2.3f).Turned(170);
        room.Add(Props.Slipper(Palette.Orange)).At(-1, 0, -2.25f).Turned(200);
        room.Add(Props.TeddyBear()).At(-1.2f, 0, 0.9f).Turned(-130);
        room.Add(Props.Ball(0.22f, Palette.Green)).At(-0.3f, 0.22f, 0.2f);
    }

    /// <summary>
    /// A z here is 8.2 less than in the root's space: Seat, at z = 7.7, comes to -0.5, close to the
    /// middle of the rug and across from the two stools.
    /// </summary>
    static void FurnishDiningRoom(Node room)
    {
        room.Add(Props.RoundRug(2.1f, Palette.Yellow.Lighter(0.3f), Palette.Orange)).At(-3.3f, 0, -0.4f);
        room.Add(Props.Stool(Palette.Purple)).At(-1.9f, 0, -1.1f);
        room.Add(Props.Stool(Palette.Orange)).At(-1.9f, 0, 0.2f);
        room.Add(Sets.PictureWall()).OnWall(Side.Left, -0.7f, height: 2.3f);
        room.Add(Props.Bunting(6)).OnWall(Side.Left, -0.4f, height: 4);
        room.Add(Props.Dresser(1.6f, Palette.Purple).Solid()).OnWall(Side.Left, -2.5f);
        room.Add(Props.FruitBowl()).At(-6.7f, 1.05f, -2.3f);
        room.Add(Props.Radiator()).OnWall(Side.Left, 2.1f);
        room.Add(Props.TallPlant(Palette.Yellow)).At(-6.55f, 0, 3.5f);
        // Only the frame, because the leaf that swings belongs to the door that the scene puts in
        // the bedroom's wall. A second leaf would stay shut in his way.
        room.Add(Props.Door(passage: false).Without("Leaf")).OnWall(Side.Front, DoorX);
        room.Add(Props.Fridge()).OnWall(Side.Front, -6.3f);
        room.Add(Props.Counter(2.2f, Palette.Yellow, sinkAt: 0).Solid()).OnWall(Side.Front, -4.6f);
        room.Add(Sets.JarShelves()).OnWall(Side.Front, -4.5f, height: 2);
        room.Add(Props.WallClock(Palette.Red)).OnWall(Side.Front, DoorX, height: 3.3f);
        room.Add(Props.Painting(2)).OnWall(Side.Front, -0.5f, height: 2.3f);
        room.Add(Props.PottedPlant()).At(-0.6f, 0, -3.5f);
        room.Add(Props.Painting(0)).OnWall(Side.Back, -2.8f, height: 2.3f);
    }

    static void FurnishHall(Node room)
    {
        // The landing reaches from the left wall at -7 to its edge at -3.1, so it is 3.9 wide. The
        // stairs' middle line is at 13.2 - 17.4 = -4.2 in here.
        const float landing = LandingEdge + 7, upstairs = -Downstairs, stairsZ = StairsZ - HallZ;
        // Placed by its foot, ten runs out from the edge, and turned to climb towards -x, so that
        // its top meets the landing. Tread works out the same steps and must change along with it.
        room.Add(Props.Stairs(Steps, carpet: Palette.Navy, banisterSide: 0))
            .At(LandingEdge + Steps * StairRun, 0, stairsZ).Turned(-90);
        room.Add(Props.Landing(landing, depth: 9.9f, upstairs)).At(LandingEdge - landing / 2, 0);
        room.Add(Props.Banister(3.2f)).At(LandingEdge - 0.1f, upstairs, stairsZ + 2.45f).Turned(90);
        room.Add(Props.Rug(2.6f, 1.2f, Palette.Navy, Palette.Gold)).At(LandingEdge - 1.4f, upstairs, stairsZ);
        room.Add(Props.RoundRug(1, Palette.Mint, Palette.Teal)).At(-5, upstairs, stairsZ + 2);
        // Heights count from the ground floor, so what stands on the landing needs the upper
        // floor's height.
        room.Add(Props.Dresser(color: Palette.Purple)).OnWall(Side.Left, -3.2f, upstairs);
        room.Add(Props.Sign("MIND THE STEP", Palette.Red, width: 1.15f), "StepSign").OnWall(Side.Front, -3.02f, height: 5);
        room.Add(Props.WallClock(Palette.Navy)).OnWall(Side.Front, ArchX, height: 6.1f);
        room.Add(Props.Painting(4, size: 0.8f)).OnWall(Side.Front, -2.3f, height: 3.9f);
        room.Add(Props.Painting(3, size: 0.9f, Palette.Gold)).OnWall(Side.Front, 1.2f, height: 2.7f);
        room.Add(Props.Bunting(5)).OnWall(Side.Front, -1.2f, height: 6.2f);
        room.Add(Props.Door(Palette.Teal)).OnWall(Side.Front, 3.6f);
        room.Add(Props.Sofa(Palette.Teal, seats: 2)).At(LandingEdge + 0.55f, 0, stairsZ + 2.1f).Turned(-90);
        room.Add(Props.TallPlant()).At(LandingEdge + 0.5f, 0, stairsZ + 3.7f);
        room.Add(Props.Rug(3.4f, 2, Palette.Powder, Palette.Blue)).At(1.2f, 0, stairsZ + 2.1f);
        room.Add(Props.Pouf(Palette.Pink)).At(1.6f, 0, stairsZ + 2.9f);
    }
}
