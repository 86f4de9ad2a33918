/*
 * Builds the furnished rooms, which all follow one path: a Furnisher is made from the parent, a
 * node name, a preset RoomPlan and the caller's overrides, is handed props and groups one by one,
 * and returns the room's node from Finish. Back, Left and Right take a thing, its place along that
 * wall and a height; Stand takes x and z on the floor, with a yaw or height where needed. The
 * places are literals that suit the default 7 by 7, where x and z run from -3.5 to 3.5, and are
 * not derived from width or depth. Nothing here tests for overlap, so compare a moved piece with
 * its neighbours.
 */
namespace Tumblewick.Art;

// The dressed rooms. Each keeps its middle clear for the action; "accent" is the colour of its main furniture.
public static partial class Sets
{
    /// <summary>
    /// A null accent is passed on as null, which for KitchenRun is the same as leaving its colour
    /// out. The accent colours the run's counters, the wall cupboard and the dresser, so these
    /// three change together.
    /// </summary>
    public static Node Kitchen(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Kitchen", RoomPlan.Kitchen, width, depth, wall, floor, walls);
        room.Back(Props.Fridge().Solid(), -2.95f);
        // The run is 4.4 long about its own middle, so at -0.25 it covers x from -2.45 to 1.95,
        // between the fridge at -2.95 and the door at 2.75. It isn't made Solid here because the
        // group has already done that for its counters and stove.
        room.Back(KitchenRun(accent), -0.25f);
        room.Back(Props.Window(curtains: Palette.Yellow), -1.45f, height: 2.45f);
        // The origin is the lower shelf, so the upper one, 0.7 above it, ends up at 2.65. The
        // painting over them has to stay clear of the books and plant on that upper shelf.
        room.Back(JarShelves(), 1.55f, height: 1.95f);
        room.Back(Props.WallClock(), -2.95f, height: 3.1f);
        room.Back(Props.Painting(2, size: 0.8f, Palette.White), 1.3f, height: 3.7f);
        room.Back(Props.Door(Palette.Yellow), 2.75f);
        room.Left(Props.WallCupboard(color: accent), 1.3f, height: 2.1f);
        room.Left(Props.UtensilRail(), 1.3f, height: 1.85f);
        room.Left(Props.Painting(0), -0.4f, height: 2.3f);
        room.Right(Props.Pinboard(), 1.2f, height: 2);
        room.Right(Props.Dresser(color: accent).Solid(), 1.2f);
        room.Stand(Props.PottedPlant(), -3, 1.9f);
        room.Stand(Props.DustBin(), 1.75f, 2.1f);
        room.Stand(DiningCorner(), -2, -0.7f);
        room.Stand(Props.Rug(1.7f, 0.8f, Palette.Blue.Lighter(0.3f)), -1.1f, 2.1f);
        return room.Finish();
    }

    public static Node LivingRoom(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "LivingRoom", RoomPlan.LivingRoom, width, depth, wall, floor, walls);
        // At 4 long the group covers x from -3.05 to 0.95, which leaves the rest of the wall to
        // the bookcase and the door. The accent reaches only the sofa; the armchair on the right
        // wall keeps its own colour.
        room.Back(SofaCorner(accent), -1.05f);
        room.Back(PictureWall(), -1.2f, height: 2.2f);
        room.Back(Props.Bookcase().Solid(), 1.55f);
        room.Back(Props.Door(Palette.Teal), 2.8f);
        room.Back(Props.WallClock(Palette.Navy), 1.5f, height: 3.05f);
        room.Back(Props.Bunting(4.2f), -1.1f, height: 4.1f);
        room.Left(Props.Window(curtains: Palette.Teal), 1.9f, height: 2.4f);
        room.Left(Props.Radiator(), 1.9f);
        room.Left(TelevisionCorner(), 0);
        room.Right(Props.Painting(1, size: 1.3f), 1, height: 2.3f);
        room.Right(Props.Armchair().Solid(), 1);
        room.Stand(Props.Rug(3.2f, 2.4f), -1, 0.6f);
        room.Stand(LaidCoffeeTable(), -1.3f, 1.45f);
        room.Stand(Props.Pouf(), -1.6f, -1.7f);
        room.Stand(Props.TeddyBear(), -0.9f, -2, yaw: -30);
        // The height repeats the ball's size argument, which lifts the ball by that much to rest
        // on the floor. Change both together, here and for the balls in other rooms.
        room.Stand(Props.Ball(0.18f), 1.1f, 1.9f, height: 0.18f);
        return room.Finish();
    }

    public static Node Bedroom(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Bedroom", RoomPlan.Bedroom, width, depth, wall, floor, walls);
        // 3 wide, so it covers x from -3.35 to -0.35. The window shares its -1.85 to stay centred
        // over the bed; move the two together.
        room.Back(BedCorner(accent), -1.85f);
        room.Back(Props.Window(curtains: Palette.Pink), -1.85f, height: 2.55f);
        room.Back(Props.Wardrobe().Solid(), 1.25f);
        // Stands on top of the wardrobe, but is placed on its own: the 2.4 has to follow the
        // wardrobe's height, and the box stays in the air if Without takes the wardrobe out.
        room.Back(Props.CardboardBox(0.55f), 1.2f, height: 2.4f);
        room.Back(ToyShelf(), -0.1f, height: 1.9f);
        room.Back(Props.Painting(3, size: 0.9f), -0.05f, height: 3.15f);
        room.Back(Props.Bunting(4.6f), -0.9f, height: 4.2f);
        room.Back(Props.Door(Palette.White), 2.75f);
        room.Left(Props.Painting(1), 2.2f, height: 2.4f);
        // The dresser gets a paler accent than the bed. With no accent, the ?. yields null instead
        // of calling Lighter, and the dresser is given no colour.
        room.Left(Props.Dresser(color: accent?.Lighter(0.4f)).Solid(), 0);
        room.Left(Props.Vase(), 0.3f, height: 1.05f);
        room.Left(Props.Mirror(), 0, height: 2);
        room.Right(Props.Painting(0, size: 1.3f), 1, height: 2.3f);
        room.Right(Props.LaundryBasket(), 1);
        room.Stand(Props.RoundRug(1.35f, Palette.Cream, Palette.Yellow), 0, -0.1f);
        room.Stand(Props.Slipper(), -0.72f, 1.7f, yaw: -70);
        room.Stand(Props.Slipper(), -0.7f, 1.42f, yaw: -95);
        room.Stand(Props.Pouf(Palette.Pink), -1.9f, -1.1f);
        room.Stand(Props.Ball(0.2f, Palette.Green), -1, -1.9f, height: 0.2f);
        return room.Finish();
    }

    public static Node Bathroom(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Bathroom", RoomPlan.Bathroom, width, depth, wall, floor, walls);
        room.Back(BathCorner(accent), -2.2f);
        room.Back(Props.Window(1.1f, 0.9f), -2, height: 2.9f);
        // The group brings its own mirror at height 2 and lamp at 2.8, so the wall above the basin
        // is already taken and the clock and painting hang to the right of it.
        room.Back(BasinCorner(), -0.15f);
        room.Back(Props.Toilet().Solid(), 1.15f);
        room.Back(Props.ToiletRoll(), 1.75f, height: 0.95f);
        room.Back(Props.Painting(1, frame: Palette.White), 1.3f, height: 2.5f);
        room.Back(Props.WallClock(Palette.Yellow), 0.6f, height: 3.6f);
        room.Back(Props.Door(Palette.Blue), 2.75f);
        room.Left(Props.TowelRail(), 1.6f, height: 1.55f);
        room.Left(Props.WashingMachine().Solid(), 0.4f);
        // Stands on the washing machine: its height of 1 depends on that machine, and its place,
        // 0.1 further along, keeps it over the top.
        room.Left(Props.CleanerBottle(), 0.5f, height: 1);
        room.Left(Props.Painting(2), 0.9f, height: 2.7f);
        room.Right(Props.TowelRail(Palette.Pink), 1.5f, height: 1.55f);
        room.Right(Props.Radiator(), 0);
        room.Stand(Props.Rug(1.6f, 0.9f, Palette.Yellow.Lighter(0.2f)), -1.9f, 1.7f);
        room.Stand(Props.RoundRug(1.1f, Palette.Teal, Palette.Blue), 0.3f, -0.6f);
        room.Stand(Props.LaundryBasket(), -2.1f, -0.5f, yaw: -30);
        room.Stand(Props.PottedPlant(Palette.Yellow), -1.7f, -1.6f);
        return room.Finish();
    }

    /// <summary>Its "Staircase" climbs along the left wall to a landing in the back corner.</summary>
    public static Node Hall(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Hall", RoomPlan.Hall, width, depth, wall, floor, walls);
        // Stands on the floor by x and z instead of going on a wall. The stairs start at z = -1.3
        // and the group is 4.8 long, so the landing ends at 3.5, exactly at the back wall of a
        // room 7 deep. Another depth would need another z.
        room.Stand(Staircase(accent), -2.7f, -1.3f);
        // Its height is that of the landing, 2.34, so that it opens onto it; change it along with
        // Staircase. The name sets it apart from the hall's other door, which matters to Without,
        // as that clears every node with a given name.
        room.Back(Props.Door(Palette.Yellow).Named("UpstairsDoor").Scaled(0.9f), -2.65f, height: 2.34f);
        room.Back(Props.Door(Palette.Blue), 0.95f);
        room.Back(Props.DoorBell(), 1.95f, height: 2.2f);
        room.Back(Props.LightSwitch(), 0.05f, height: 1.3f);
        room.Back(Props.Window(1.2f, 0.6f), 0.95f, height: 3.3f);
        room.Back(TelephoneTable(), -0.95f);
        room.Back(Props.Mirror(), -0.95f, height: 2.05f);
        room.Back(Props.WallClock(), -0.95f, height: 3.4f);
        room.Back(Props.CoatStand(), 2.5f);
        // The three paintings follow the slope of the stairs: from one to the next they drop 0.75
        // for each 1.2 along the wall, from 3.5 to 2.75 to 2.
        room.Left(Props.Painting(0), 1.4f, height: 3.5f);
        room.Left(Props.Painting(3), 0.2f, height: 2.75f);
        room.Left(Props.Painting(1), -1, height: 2);
        room.Right(Props.Painting(4, size: 1.3f), 1, height: 2.3f);
        room.Right(Props.Radiator(), 1);
        room.Stand(Props.UmbrellaStand(), 0, 3.1f);
        room.Stand(Props.Rug(1.3f, 0.75f, Palette.Wood, Palette.DarkWood).Named("Doormat"), 0.95f, 2.9f);
        room.Stand(Props.RoundRug(1.3f, Palette.Powder, Palette.Navy), 0.3f, -0.1f);
        room.Stand(Props.PottedPlant(), -1.45f, 1.3f);
        room.Stand(Props.CardboardBox(0.55f), 1.7f, 2, yaw: 20);
        return room.Finish();
    }

    public static Node Office(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Office", RoomPlan.Office, width, depth, wall, floor, walls);
        room.Back(Props.FilingCabinet().Solid(), -3.1f);
        room.Back(Props.Printer(), -3.1f, height: 1.35f);
        // Here the accent is the colour of the office chair, the only part of a Workstation that
        // takes one.
        room.Back(Workstation(accent), -1.6f);
        room.Back(Props.Window(1.7f, 1.3f, curtains: Palette.Teal), -1.6f, height: 2.45f);
        room.Back(Props.Sign("EXIT", Palette.Green), 2.75f, height: 2.95f);
        room.Back(Props.Whiteboard(), 0.75f, height: 2.4f);
        room.Back(Props.WaterCooler().Solid(), 0.1f);
        room.Back(Props.Sideboard(1.3f, Palette.Yellow).Solid(), 1.2f);
        room.Back(Props.Books(8), 1.2f, height: 0.6f);
        room.Back(Props.WallClock(Palette.Navy), 0.4f, height: 3.65f);
        room.Back(Props.GlassDoor(), 2.75f);
        room.Left(Props.Pinboard(), 2.1f, height: 2.3f);
        room.Left(Props.Bookcase().Solid(), 0.6f);
        room.Right(Props.FireAlarm(), 2.4f, height: 1.6f);
        room.Right(Props.FireExtinguisher(), 2.4f);
        room.Right(Props.Sofa(Palette.Orange, seats: 2).Solid(), 0.5f);
        room.Stand(Props.TallPlant(Palette.Terracotta), -2.95f, 1.8f);
        // The same group a second time, renamed so that Without can take out one desk and leave
        // the other. The things on both desks still share their names, so Without("Computer") on
        // the whole room would clear both.
        room.Stand(Workstation(Palette.Blue).Named("SideWorkstation"), -2.2f, -0.9f, yaw: -90);
        room.Stand(Props.Rug(2.4f, 1.7f, Palette.Yellow.Lighter(0.35f)), 0.9f, -0.3f);
        room.Stand(Props.CardboardBox(0.6f), 1.6f, 2.1f, yaw: -15);
        return room.Finish();
    }

    public static Node Gym(Node parent, float width = 7, float depth = 7, Color? wall = null, Color? floor = null,
        Color? accent = null, Side? walls = null)
    {
        var room = new Furnisher(parent, "Gym", RoomPlan.Gym, width, depth, wall, floor, walls);
        room.Back(Props.Lockers(2).Solid(), -2.9f);
        room.Back(Props.Trophy(), -2.9f, height: 2);
        room.Back(WeightsCorner(), -1.15f);
        room.Back(Props.WallBars(), 0.6f);
        room.Back(Props.Sign("NO PAIN, NO GAIN", Palette.Red, width: 2.6f, height: 0.55f), -1.15f, height: 3.2f);
        room.Back(Props.WallClock(), 1, height: 3.4f);
        room.Back(Props.Bunting(5.5f), -0.6f, height: 4.6f);
        room.Back(Props.WaterCooler().Solid(), 2.9f);
        room.Left(Props.TowelRail(), 2.1f, height: 1.9f);
        room.Left(Props.Pinboard(), 0.6f, height: 2.5f);
        room.Right(Props.Mirror(2.4f, 1.4f, Palette.Steel), 1, height: 1.9f);
        room.Right(Props.Treadmill().Solid(), 1);
        // The accent goes to the punch bag and, in the next call, to the weight bench, so that the
        // two match.
        room.Stand(Props.PunchBag(accent), 1.7f, 2.6f, yaw: 30);
        room.Stand(BenchPress(accent), -2.3f, 0.8f);
        room.Stand(Props.ExerciseMat(Palette.Teal), 0.3f, -0.3f, yaw: 10);
        room.Stand(Props.Ball(0.4f, Palette.Purple), -1.6f, -1.2f, height: 0.4f);
        room.Stand(Props.Dumbbell(Palette.Green), -0.6f, -1.9f, yaw: 35);
        return room.Finish();
    }
}
