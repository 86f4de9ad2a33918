/*
 * Builds the kitchen of Level 24 and wires it to a Level24 component. Build furnishes the room,
 * places the viewpoints, the character, the bowl and both bottles, then hands the nodes that the
 * level works with to Level24 as properties. Whatever belongs to a later moment, such as the held
 * bottles, the spare spoons, the pours and the choking effects, is made here too but starts
 * hidden. Several parts are fetched by child name, so those names must agree with the prop
 * builders and with Level24Clips.
 */
namespace Tumblewick.Game;

/// <summary>A yellow farmhouse kitchen. He faces us over the table, with the pouring place by his right hand.</summary>
public static class Level24Scene
{
    /// <summary>
    /// Everything on the table is placed from this height, so bowl, bottles and food move together
    /// if the table changes.
    /// </summary>
    const float Top = Props.TableHeight;
    /// <summary>
    /// Shared by the bottles on the table and those in his hand, so that a bottle keeps its size
    /// when one stands in for the other.
    /// </summary>
    const float BottleScale = 1.15f;

    static readonly Vector3 BowlPlace = new(0, Top, 0.25f);
    /// <summary>
    /// The bowl's place raised by 0.19. The stream and both pours are set here, so moving BowlPlace
    /// takes them along.
    /// </summary>
    static readonly Vector3 SoupSurface = BowlPlace + new Vector3(0, 0.19f, 0);
    static readonly Color Poison = Color.Hex(0x7CF03C);

    [LevelTemplate("Level 24")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(root);
        root.AddViewpoint("View", from: new(-0.9f, 3.3f, -4.7f), at: new(0, 1.3f, 0.4f));
        // Starts hidden. ChokeAndReel shows it 0.7 s into the clip by asking the figure's parent
        // for a child of this name, so it has to stay beside the player under the same root.
        root.AddViewpoint("FallView", from: new(2.5f, 4.3f, -4.2f), at: new(0.85f, 0.95f, 1.1f)).Hidden();

        // At z 0.85 he is 0.6 from the bowl at z 0.25, which is the distance the poses in
        // Level24Clips are made for. Move one and the other must follow.
        var player = root.Add(GameScene.Character()).At(0, 0, 0.85f).Turned(180);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Stir)
            .On("pouring", Level24Clips.PourBlindly).On("eating", Level24Clips.Taste).On("chocking", Level24Clips.ChokeAndReel);
        var bones = player.Get<Rig>().Bones;
        var arm = bones[Rig.RightForearm];

        var soup = root.Add(Props.SoupBowl(Palette.Red), "Soup").At(BowlPlace).Scaled(1.25f).WithTapArea(0.5f);
        var milk = root.Add(Milk()).At(-0.62f, Top, 0.33f).Turned(190).WithTapArea(0.5f);
        var cleaner = root.Add(Cleaner()).At(0.62f, Top, 0.33f).Turned(190).WithTapArea(0.5f);
        // These are second copies, hung on the right forearm so that they follow the hand. The
        // bottles on the table stay separate nodes.
        var (heldMilk, heldCleaner) = (arm.Add(Held(Milk())), arm.Add(Held(Cleaner())));
        var stirring = new Wrist { Low = (1, new(0, -140, -75)), High = (1.4f, new(0, -140, -60)), Grip = new(-0.12f, 0, 0) };

        // Only the table bottles list a "Cap" among their body parts, because Held takes the cap
        // off its copy.
        return root.With(new Level24
        {
            player = player,
            outlineObjects = [soup, milk, cleaner],
            faceMaterials = [Faces.Happy, Faces.Choking, Faces.KnockedOut],
            movePoints = [root.Add("NearWay").At(0, Top, -0.52f), root.Add("FarWay").At(0, Top, -0.25f)],
            milkBottle = milk,
            drainCleanerBottle = cleaner,
            milkBottleBody = [milk.Child("Gauge"), milk.Child("Cap")],
            drainCleanerBody = [cleaner.Child("Gauge"), cleaner.Child("Cap")],
            milkBottleInHand = heldMilk,
            milkBottleInHand1 = heldMilk.Child("Gauge"),
            milkBottleInHand2 = heldMilk.Child("Spurt"),
            milkBottleInHand3 = heldMilk.Child("Swell"),
            drainCleanerBottleInHand = heldCleaner,
            drainCleanerBottleInHand1 = heldCleaner.Child("Gauge"),
            drainCleanerBottleInHand2 = heldCleaner.Child("Spurt"),
            drainCleanerBottleInHand3 = heldCleaner.Child("Swell"),
            spoonInHand = arm.Add(Props.Spoon(), "spoon").Scaled(1.2f).With(stirring),
            spoonInHand2 = arm.Add(Props.Spoon(), "spoon2").Scaled(1.2f).With(Wrist.ForSpoon(1.15f, 1.4f)).Hidden(),
            spoonInCup = root.Add(Props.Spoon(), "spoonInCup").At(0.22f, Top + 0.25f, 0.2f).Turned(0, 200, -28).Hidden(),
            milkVFX = root.Add(Falling(Palette.White), "milkVFX"),
            drainVFX = root.Add(Fuming(), "drainVFX"),
            cylynder = root.Add(Stream()).At(SoupSurface).Hidden(),
            mat = new() { Color = Poison, IsUnlit = true },
            blood = bones[Rig.Head].Add(Spluttering()).At(Rig.Mouth).Hidden(),
            vomit = Sounds.Choke,
            dropPoison = Sounds.Pour,
            dragBottle = Sounds.Whoosh,
        });
    }

    /// <summary>
    /// Set dressing only: Build gets nothing back from here, so pieces can be moved without
    /// touching the wiring of Level24. Things lying on the table still need Top as their height.
    /// </summary>
    static void Furnish(Node root)
    {
        var room = Sets.Room(root, RoomPlan.Kitchen with
        {
            Depth = 7.6f,
            Wall = Palette.Yellow.Lighter(0.5f),
            Walling = Walling.Stripes,
            Floor = Palette.Powder,
        });
        room.Add(Props.DiningTable(1.9f, 1.3f, Palette.Blue)).At(0, 0, -0.08f).Solid();
        room.Add(Props.Loaf()).At(-0.68f, Top, -0.48f).Turned(25);
        room.Add(Props.Mug(Palette.Yellow)).At(0.72f, Top, -0.5f);
        room.Add(Props.Rug(3, 2.2f, Palette.Cream, Palette.Orange)).At(0, 0, -0.35f);
        room.Add(Props.Stool(Palette.Red)).At(-0.55f, 0, -1.2f);
        room.Add(Props.PetBowl(Palette.Green)).At(1.5f, 0, -1.1f);

        room.Add(Sets.KitchenRun(Palette.Blue)).OnWall(Side.Back, -0.2f);
        room.Add(Props.Fridge(Palette.Red.Lighter(0.2f)).Solid()).OnWall(Side.Back, 2.55f);
        room.Add(Props.Window(curtains: Palette.Red)).OnWall(Side.Back, -1.3f, height: 2.45f);
        room.Add(Sets.JarShelves()).OnWall(Side.Back, 1.5f, height: 2);
        room.Add(Props.WallClock(Palette.Blue)).OnWall(Side.Back, 2.6f, height: 2.7f);
        room.Add(Props.TallPlant()).At(-2.9f, 0, 3.2f);
    }

    /// <summary>
    /// Makes a new bottle at each call. Build needs two, one for the table and one for the hand.
    /// </summary>
    static Node Milk() => Props.MilkBottle().WithLiquid(Palette.White, side: 0.12f, mouth: 0.48f).Scaled(BottleScale);

    static Node Cleaner() =>
        Props.CleanerBottle().Named("DrainCleaner").WithLiquid(Poison, side: 0.14f, mouth: 0.48f).Scaled(BottleScale);

    /// <summary>
    /// The heights fit PourBlindly: the shake moves the hand between 1.08 and 1.22, around the
    /// upright Low, and the pour keeps it between 1.41 and 1.45, around High with its turn of 105
    /// degrees.
    /// </summary>
    static Node Held(Node bottle) => bottle.Without("Cap").Hidden()
        .With(new Wrist { Low = (1.18f, Vector3.Zero), High = (1.42f, new(0, 0, 105)), Grip = new(0.04f, 0.2f, -0.08f) });

    /// <summary>A thin column with a wide foot, which is all that is left to see once it has been flattened.</summary>
    static Node Stream() => Model.Build("Stream", m =>
        m.Lathe([(0, 0), (0.24f, 0), (0.2f, 0.015f), (0.04f, 0.04f), (0.025f, 0.3f), (0, 0.3f)], Palette.White).At(0, 0.01f));

    /// <summary>
    /// The effect starts 0.3 above the soup and gets the soup's own height as its floor. The offset
    /// counts from the group, while the floor is SoupSurface.Y as it stands.
    /// </summary>
    static Node Falling(Color color) =>
        Sets.Group("Falling", Effects.Pour(0.8f, color, floor: SoupSurface.Y).At(0, 0.3f)).At(SoupSurface).Hidden();

    /// <summary>
    /// The bubbles join the same hidden group as the pour, so showing or hiding that one node
    /// governs both.
    /// </summary>
    static Node Fuming()
    {
        var fumes = Falling(Poison);
        fumes.Add(Effects.Bubbles(0.6f, Poison));
        return fumes;
    }

    /// <summary>
    /// Build hangs this on the head at the mouth, so it travels with him as he reels, while the
    /// spray's floor stays at table height.
    /// </summary>
    static Node Spluttering() => Sets.Group("BloodFlowing",
        Effects.BloodDrip(0.8f),
        Effects.Spray(0.6f, Poison, floor: Top, speed: 1.5f, seconds: 0.9f),
        Effects.Bubbles(0.7f, Poison).At(0, 0, 0.1f));
}
