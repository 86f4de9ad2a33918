/*
 * Builds the second level's tree and hands its nodes to LevelCtrl2. Build furnishes the room, then
 * adds the camera, the character, the flame, the pot, the clock and the stove, with helpers for
 * the larger pieces. The flame is shared by the level and the pot's DragObject, and the blast and
 * the steam hang on the pot so that they move with it. Ringing, dizzy stars and the shrug are tied
 * to conditions: the clock leaving its place, a win, or a loss.
 */
namespace Tumblewick.Game;

/// <summary>
/// A pink kitchen with an island, on which the pot, the stove and the clock stand in a row. He walks along behind it, and the
/// blast throws him back down the aisle, against the left wall.
/// </summary>
public static class Level02Scene
{
    const float Top = Props.CounterHeight;
    /// <summary>
    /// The strip behind the island. He starts on it at x = -1.35, and his target at 0.3 is almost
    /// straight behind the stove at 0.35.
    /// </summary>
    const float Aisle = 1;

    /// <summary>
    /// The middle of the gap in the island: the left counter ends at -1.05 + 0.95 = -0.1 and the
    /// right one begins at 1.45 - 0.65 = 0.8.
    /// </summary>
    static readonly Vector3 StovePlace = new(0.35f, 0, 0);
    static readonly Vector3 FlamePlace = StovePlace + new Vector3(0.21f, Top, 0.12f);
    static readonly Vector3 ClockPlace = new(1.36f, Top, -0.2f);
    static readonly Color Cupboards = Color.Hex(0x58BFA5);

    [LevelTemplate("Level 2")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(root);
        root.Add("Camera").Tagged(Camera.MainTag).With(new Camera());
        // Kept in a variable because the pot's starting place depends on where this view's right
        // points.
        var view = root.AddViewpoint("View", from: new(1.1f, 4.2f, -6.6f), at: new(0, 1.3f, 0.4f));

        var player = root.Add(GameScene.Character()).At(-1.35f, 0, Aisle).Turned(-172);
        player.Get<Animator>().Controller = Moves.Standard.On("lookBack", Level02Clips.Startled);

        // The pot slides along the camera's own x, so it must start on that line through the flame.
        var fire = root.Add(GasRing()).At(FlamePlace).Hidden();
        // The pot is two nodes: the outer one is dragged and carries the effects, while the inner
        // one heaves, so PotHeaves scales neither the steam nor the blast.
        var kettle = Props.TeaPot(Palette.Blue).Scaled(1.15f).With(new Animator(Level02Clips.PotHeaves) { Enabled = false });
        // The view's right is about (0.99, 0, 0.16), so the pot starts near x = -0.67, z = -0.07,
        // on the left counter.
        var teaPot = root.Add(Sets.Group("teaPot", kettle)).At(FlamePlace - view.Right * 1.25f).WithTapArea()
            .With(new DragObject { fire = fire });
        var clock = root.Add(Props.AlarmClock(), "alarmClock").At(ClockPlace).Scaled(1.35f).WithTapArea();
        // ClockPlace doubles as the resting place to compare with, so moving the clock during play
        // is what makes the ringing show.
        var ringing = clock.Add(Effects.Ringing(0.45f)).At(0, 0.3f).ShownWhen(() => clock.LocalPosition != ClockPlace);
        ringing.When(Sideshow.IsWon, ringing.StopEffect);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.45f).ShownWhen(Sideshow.IsWon, after: 0.5f);
        var stove = root.Add(Stove());

        var level = new LevelCtrl2
        {
            player = player,
            playerTargetPos = root.Add("playerTargetPos").At(0.3f, 0, Aisle),
            outlineObjects = [stove, teaPot, clock],
            faceMaterials = [Faces.Surprised, Faces.Confused, Faces.KnockedOut],
            stove = stove,
            fire = fire,
            teaPot = teaPot,
            alarmClock = clock,
            teaPotExplosionFX = teaPot.Add(Blast()).Hidden(),
            lighter = Sounds.Ignite,
            fireBurn = Sounds.Torch,
            boilWater = Sounds.Bubbling,
            alarm = Sounds.Alarm,
            explosion = Sounds.Explosion,
            scream = Sounds.Scream,
        };
        var steam = teaPot.Add(Effects.Steam(0.7f)).At(0.45f, 0.42f).Hidden();
        // Simmering holds the level, so it can only be added after the level object has been made.
        teaPot.Add(new Simmering { Level = level, Steam = steam, Heaving = kettle.Get<Animator>() });
        root.When(Sideshow.IsLost, () => Shrug(level.player));
        return root.With(level);
    }

    static void Shrug(Node man)
    {
        man.TurnTo(165, 0.3f);
        man.Get<Animator>().SetTrigger("confuse");
    }

    static void Furnish(Node root)
    {
        // Only the back and left walls are built, as the main view looks in from the front and the
        // blast's view from the right.
        var room = Sets.Room(root, RoomPlan.Kitchen with
        {
            Walls = Side.Back | Side.Left,
            Wall = Palette.Rose,
            Walling = Walling.Tiles,
            Flooring = Flooring.Tiles,
            Floor = Palette.Cream,
        });
        room.Add(Props.Counter(1.9f, Cupboards)).At(-1.05f, 0).Solid();
        room.Add(Props.Counter(1.3f, Cupboards)).At(1.45f, 0).Solid();
        room.Add(Props.Rug(2.4f, 1, Palette.Pink.Lighter(0.3f), Palette.White)).At(0.3f, 0, -1.15f);
        room.Add(Props.Rug(3.4f, 1.1f, Palette.Yellow.Lighter(0.3f), Palette.Orange)).At(0, 0, 1.55f);
        room.Add(Props.Stool(Palette.Yellow, 0.55f)).At(-1.15f, 0, -1);
        room.Add(Props.PetBowl(Palette.Blue)).At(1.2f, 0, -2.1f);
        room.Add(Props.Ball(0.16f)).At(-0.2f, 0.16f, -2.2f);

        // It spans -1.9 to 1.1, so the toaster at -1.45 and the fruit bowl at 0.6 both stand on
        // it.
        room.Add(Props.Counter(3, Cupboards, sinkAt: 0).Solid()).OnWall(Side.Back, -0.4f);
        room.Add(Props.Toaster()).At(-1.45f, Top, 3.1f);
        room.Add(Props.FruitBowl()).At(0.6f, Top, 3.1f);
        room.Add(Props.Window(1.7f, curtains: Cupboards)).OnWall(Side.Back, -0.4f, height: 2.45f);
        room.Add(Props.Bunting(4.4f)).OnWall(Side.Back, -0.5f, height: 3.9f);
        room.Add(Props.Fridge(Palette.Cream).Solid()).OnWall(Side.Back, 1.65f);
        room.Add(Sets.JarShelves()).OnWall(Side.Back, -2.4f, height: 1.95f);
        room.Add(Props.DustBin(Palette.Yellow)).At(-2.5f, 0, 3);
        room.Add(Props.Painting(3, size: 1.1f)).OnWall(Side.Left, 2.3f, height: 2.6f);
        room.Add(Props.WallClock(Cupboards)).OnWall(Side.Left, 0.9f, height: 3.5f);
        room.Add(Props.UtensilRail()).OnWall(Side.Left, 0.9f, height: 2.2f);
        room.Add(Props.Door(Cupboards)).OnWall(Side.Left, -1);
    }

    /// <summary>Its origin is at its knobs, which is where the hint's hand taps.</summary>
    static Node Stove()
    {
        var knobs = new Vector3(0, 0.7f, -0.4f);
        // The shift by -knobs inside the group cancels the one outside, so the stove itself still
        // stands at StovePlace.
        return Sets.Group("stove", Props.Stove(Palette.Orange).At(-knobs)).At(StovePlace + knobs).WithBoxCollider();
    }

    /// <summary>Wide enough to lick up around the pot.</summary>
    static Node GasRing()
    {
        var ring = new Node("fire");
        // Five steps over 300 degrees are 60 each. The arc stops short of 360, where a flame would
        // fall on the first one.
        foreach (var (x, z) in Profile.Arc(0.28f, 0, 300, steps: 5))
            ring.Add(Effects.Fire(0.26f)).At(x, 0, z);
        return ring;
    }

    /// <summary>
    /// Build hangs this on the pot, so the offsets count from the pot's origin and the blast goes
    /// off wherever the pot then stands.
    /// </summary>
    static Node Blast()
    {
        var blast = Sets.Group("teaPotExplosionFX",
            Effects.Explosion(0.7f).At(0, 0.4f),
            Effects.Shards(1, Palette.Blue).At(0, 0.3f),
            Effects.Splash(0.5f, floor: Top),
            Effects.Smoke(0.3f).At(0.1f, 0, -0.1f));
        var view = blast.AddViewpoint("AisleView", from: new(5.4f, 4.4f, 0.2f), at: new(-2, 0.9f, 0.85f));
        view.Get<Viewpoint>().EaseSeconds = 0.45f;
        return blast;
    }
}
