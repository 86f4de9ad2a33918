namespace Tumblewick.Art;

// Groups of furniture, whose large pieces are solid. Most are made to go on a wall with OnWall.
public static partial class Sets
{
    /// <summary>4.4 long: a counter with a sink, a stove under its hood, and a second counter with a microwave.</summary>
    public static Node KitchenRun(Color? color = null)
    {
        const float top = Props.CounterHeight, z = -Props.CounterDepth / 2;
        return Group("KitchenRun",
            Props.Counter(2.2f, color, sinkAt: -0.15f).At(-1.1f, 0, z).Solid(),
            Props.Stove().At(0.45f, 0, z).Solid(),
            Props.Counter(1.3f, color).Named("SideCounter").At(1.55f, 0, z).Solid(),
            Props.Splashback(4.4f).At(0, top),
            Props.CookerHood().At(0.55f, 1.95f).Scaled(0.85f),
            Props.TeaPot().At(0.24f, top, z - 0.12f).Scaled(0.9f),
            Props.CookingPot().At(0.68f, top, z + 0.13f).Scaled(0.85f),
            Props.Microwave().At(1.55f, top, z + 0.05f),
            Props.FruitBowl().At(-0.45f, top, z),
            Props.OilBottle().At(-1.95f, top, z + 0.15f).Scaled(0.8f));
    }

    /// <summary>Two shelves; the origin is at the lower one.</summary>
    public static Node JarShelves()
    {
        var shelves = Group("JarShelves",
            Props.Shelf(1.2f),
            Props.Shelf(1.2f).At(0, 0.7f),
            Props.Books(4).At(-0.28f, 0.7f, -0.17f),
            Props.PottedPlant().At(0.3f, 0.7f, -0.18f).Scaled(0.5f));
        for (var i = 0; i < 4; i++)
            shelves.Add(Props.Jar(Palette.Bright(i), height: 0.22f + i % 2 * 0.09f)).At(i * 0.27f - 0.4f, 0, -0.18f);
        return shelves;
    }

    public static Node ToyShelf() => Group("ToyShelf",
        Props.Shelf(1.1f),
        Props.TeddyBear().At(-0.27f, 0, -0.14f).Scaled(0.85f),
        Props.Books(4, firstColor: 2).At(0.24f, 0, -0.17f));

    public static Node PictureWall() => Group("PictureWall",
        Props.Painting(0, size: 1.25f),
        Props.Painting(3, size: 0.8f, Palette.White).At(-1.15f, 0.3f),
        Props.Painting(2, size: 0.8f, Palette.Gold).At(1.15f, -0.05f),
        Props.Painting(1, size: 0.7f, Palette.White).At(0.45f, 0.9f));

    /// <summary>A round table for two, on a rug.</summary>
    public static Node DiningCorner() => Group("DiningCorner",
        Props.RoundRug(1.45f),
        Props.RoundTable().Solid(),
        Props.Chair().At(-0.1f, 0, 0.9f).Solid(),
        Props.Chair().At(0.55f, 0, -0.75f).Turned(145).Solid(),
        Props.Plate().At(0.25f, Props.TableHeight, -0.25f),
        Props.Cookie().At(0.25f, Props.TableHeight + 0.02f, -0.25f),
        Props.Mug(Palette.Blue).At(0.35f, Props.TableHeight, 0.25f),
        Props.Loaf().At(-0.25f, Props.TableHeight, 0.1f).Turned(30));

    /// <summary>4 long: a sofa between a floor lamp and a plant.</summary>
    public static Node SofaCorner(Color? color = null) => Group("SofaCorner",
        Props.Sofa(color).At(0, 0, -0.55f).Solid(),
        Props.FloorLamp().At(-1.85f, 0, -0.5f),
        Props.PottedPlant().At(1.7f, 0, -0.7f).Scaled(0.85f));

    public static Node LaidCoffeeTable() => Group("LaidCoffeeTable",
        Props.CoffeeTable().Solid(),
        Props.Vase(Palette.Red).At(-0.4f, 0.45f).Scaled(0.8f),
        Props.TeaCup().At(0.05f, 0.45f, -0.1f),
        Props.Remote().At(0.45f, 0.45f).Turned(25).Scaled(0.8f));

    public static Node TelevisionCorner() => Group("TelevisionCorner",
        Props.Sideboard().At(0, 0, -0.32f).Solid(), Props.Television().At(0, 0.6f, -0.32f), Props.Speaker().At(-1.2f, 0, -0.3f));

    /// <summary>A bed between two nightstands, 3 wide in all.</summary>
    public static Node BedCorner(Color? color = null) => Group("BedCorner",
        Props.Bed(color).At(0, 0, -1.4f).Solid(),
        Props.Nightstand().At(-1.25f, 0, -0.33f).Solid(),
        Props.Nightstand().At(1.25f, 0, -0.33f).Solid(),
        Props.TableLamp().At(-1.25f, Props.NightstandHeight, -0.33f),
        Props.AlarmClock().At(1.25f, Props.NightstandHeight, -0.35f));

    public static Node BathCorner(Color? color = null) => Group("BathCorner",
        Props.Bathtub(color).At(0, 0, -0.65f).Solid(),
        Props.Shower().At(-0.85f, 1.25f),
        Props.RubberDuck().At(-0.1f, 0.53f, -0.55f).Turned(-60).Scaled(1.2f),
        Props.Shelf(0.9f, Palette.White).At(0.35f, 1.35f),
        Props.Toiletries().At(0.35f, 1.35f, -0.18f));

    public static Node BasinCorner() => Group("BasinCorner",
        Props.WashBasin().At(0, 0, -0.43f).Solid(), Props.Mirror().At(0, 2), Props.WallLamp().At(0, 2.8f));

    /// <summary>
    /// Stairs, placed like <see cref="Props.Stairs"/>, and the landing 2.34 high that they lead to. 4.8 long in all.
    /// </summary>
    public static Node Staircase(Color? carpet = null) => Group("Staircase",
        Props.Stairs(carpet: carpet).Solid(),
        Props.Landing(1.5f, 1.2f).At(0, 0, 4.2f).Solid(),
        Props.Banister(0.95f).At(0.68f, 2.34f, 4.2f).Turned(90));

    public static Node TelephoneTable() => Group("TelephoneTable",
        Props.Dresser(color: Palette.Teal, height: Props.CounterHeight).At(0, 0, -0.32f).Solid(),
        Props.Telephone().At(0.25f, Props.CounterHeight, -0.35f),
        Props.Vase().At(-0.38f, Props.CounterHeight, -0.3f).Scaled(0.85f));

    /// <summary>A desk with all that goes with it, and its chair in front.</summary>
    public static Node Workstation(Color? chair = null) => Group("Workstation",
        Props.Desk().At(0, 0, -0.5f).Solid(),
        Props.Computer().At(-0.1f, Props.TableHeight, -0.5f),
        Props.ComputerMouse().At(0.38f, Props.TableHeight, -0.72f),
        Props.DeskLamp().At(-0.8f, Props.TableHeight, -0.35f),
        Props.Mug().At(0.72f, Props.TableHeight, -0.65f).Scaled(0.85f),
        Props.Cactus().At(0.75f, Props.TableHeight, -0.25f).Scaled(0.8f),
        Props.OfficeChair(chair).At(-0.35f, 0, -1.35f).Turned(215).Solid(),
        Props.WasteBasket().At(1.2f, 0, -1));

    /// <summary>A rack of dumbbells under a mirror.</summary>
    public static Node WeightsCorner() => Group("WeightsCorner",
        Props.Mirror(2, 1.4f, Palette.Steel).At(0, 1.95f),
        Props.DumbbellRack().At(0, 0, -0.4f).Solid(),
        Props.Kettlebell().At(1.1f, 0, -0.7f),
        Props.Kettlebell(Palette.Yellow).At(0.75f, 0, -1.1f).Scaled(0.8f));

    /// <summary>A bench along z, under a barbell on two racks.</summary>
    public static Node BenchPress(Color? color = null) => Group("BenchPress",
        Props.WeightBench(color).Solid(),
        Props.BarbellRack().At(-0.52f, 0, 0.55f),
        Props.BarbellRack().At(0.52f, 0, 0.55f),
        Props.Barbell(Palette.Navy).At(0, 0.97f, 0.55f),
        Props.WeightPlate(Palette.Green).At(0.85f, 0, -0.4f));

    /// <summary>A loose node that holds the others where they are.</summary>
    public static Node Group(string name, params Node[] things)
    {
        var group = new Node(name);
        foreach (var thing in things)
            group.Add(thing);
        return group;
    }
}
