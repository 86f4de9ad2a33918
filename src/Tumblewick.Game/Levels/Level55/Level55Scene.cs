/*
 * Builds the node tree of the level and hands its pieces to a Level55 component. Build makes the
 * turned yard, has Dress fill it, and then adds the grill, the can, the lighter and the man, with
 * effects from AddPour, AddFlame and AddBlaze that stay hidden until Level55 shows them. The place
 * constants are shared, so that moving one also moves what is placed by it. The man and the
 * pouring can hang from root, so their places go through ToWorld.
 */
namespace Tumblewick.Game;

/// <summary>
/// A garden party before the guests come. He faces +z at the grill, so the garden is turned round to face a camera on that side.
/// Places are in the garden's own space.
/// </summary>
public static class Level55Scene
{
    static readonly Vector3 StartPlace = new(-0.95f, 0, 3.1f);
    /// <summary>
    /// About 2.2 from StartPlace, which he covers in the 2 s that Level55 gives the walk. Level55
    /// also turns him to a fixed -30 degrees for it, so moving either place means working out that
    /// angle again.
    /// </summary>
    static readonly Vector3 CookPlace = new(0.15f, 0, 1.2f);
    static readonly Vector3 GrillPlace = new(-0.3f, 0, 0.1f);
    /// <summary>
    /// The height is that of the stool plus 0.05: Dress makes the stool 0.93 - 0.05 = 0.88 high.
    /// </summary>
    static readonly Vector3 LighterPlace = new(0.42f, 0.93f, 0.58f);
    static readonly Vector3 CanPlace = new(1.45f, 0.5f, -1.3f);
    static readonly Color Oil = Color.Hex(0x8A5A14);

    [LevelTemplate("Level 55")]
    public static Node Build()
    {
        var root = new Node();
        var yard = Sets.Yard(root, wall: Palette.Yellow.Lighter(0.45f), fence: Palette.White, furnished: false).Turned(180);
        // The light hangs from root, so its direction is turned along with the yard: (0.45, 0.8,
        // -0.6) becomes (-0.45, 0.8, 0.6).
        root.Add(new Lighting { SunDirection = yard.ToWorld(new(0.45f, 0.8f, -0.6f)) });
        Dress(yard);

        // The lighter lies within the grill's tap area, so that a tap on either calls him.
        var grill = yard.Add(Props.Barbecue(), "grill").At(GrillPlace)
            .WithTapArea(new(1.8f, 1.2f, 1.4f), center: new(0.3f, 0.6f, 0.1f));
        var lighter = yard.Add(Props.Lighter()).At(LighterPlace).Turned(150);
        // Level55.OnTap looks for "oilCan" and "grill" in the node names, so under other names
        // these two would no longer answer a tap.
        var can = yard.Add(Props.OilCan(), "oilCan").At(CanPlace).Turned(-10).WithTapArea(0.8f);
        var coals = GrillPlace with { Y = Props.GrillHeight };

        var player = root.Add(GameScene.Character()).At(yard.ToWorld(StartPlace));
        player.Get<Animator>().Controller = Moves.Standard
            .On("takeItem", Level55Clips.TakeLighter).On("pushButton", Level55Clips.LightGrill);
        var held = player.Get<Rig>().Bones[Rig.RightForearm].Add(Props.Lighter(), "flamer").Hidden()
            .With(new Wrist { Low = (1.08f, new(15, 10, 0)), High = (1.35f, new(-55, 10, 0)) });

        // Level55 picks from these arrays by index, so their order matters: outlineObjects 0 is
        // the can, 1 the grill and 2 the lighter, while cams 1 is the view during play and 2 the
        // one for the blast.
        return root.With(new Level55
        {
            player = player,
            playerMovePos1 = yard.Add("playerMovePos1").At(CookPlace),
            faceMaterials = [Faces.KnockedOut],
            outlineObjects = [can, grill, lighter],
            oilCan = can,
            oilCan2 = root.Add(Props.OilCan(), "pouringCan").At(yard.ToWorld(coals + new Vector3(-0.8f, 0.9f, 0))).Hidden(),
            uiOilCan = DragIcon.For(root, "uiOilCan", can, Props.OilCan),
            oilDropVFX = AddPour(yard, coals),
            lighter = lighter,
            lighterInHand = held,
            flame = held.Child("Tip").Add(Effects.Fire(0.25f)).Hidden(),
            smallFires = [AddFlame(yard, coals, -0.25f), AddFlame(yard, coals, 0), AddFlame(yard, coals, 0.25f)],
            bigFire = AddBlaze(yard, coals),
            explosionVFX = yard.Add(Effects.Explosion(0.42f)).At(coals + Vector3.Up * 0.2f).Hidden(),
            cams =
            [
                yard.AddViewpoint("Opening", from: new(1.5f, 3.8f, -4.5f), at: new(-0.6f, 0.5f, 2)),
                yard.AddViewpoint("View", from: new(2.2f, 4.4f, -6.6f), at: new(-0.25f, 1.25f, 1)).Hidden(),
                yard.AddViewpoint("Blast", from: new(6, 4.8f, -5), at: new(0, 1.3f, 1.5f)).Hidden(),
            ],
            pourOil = Sounds.Pour,
            lighterSound = Sounds.Click,
            flameSound = Sounds.Ignite,
            explosion = Sounds.Explosion,
            scream = Sounds.Scream,
        });
    }

    static void Dress(Node yard)
    {
        yard.Add(Sets.Pavement(3, 2.6f, kerb: false)).At(-0.1f, 0.02f, 0.45f);
        yard.Add(Props.Stool(Palette.Teal, height: LighterPlace.Y - 0.05f)).At(LighterPlace.X + 0.08f, 0, LighterPlace.Z - 0.12f);
        yard.Add(Props.Crate(CanPlace.Y)).At(CanPlace with { Y = 0 }).Turned(-10);
        yard.Add(Props.DiningTable(1.6f, 1.1f)).At(-2.9f, 0, 3.3f);
        yard.Add(Props.Parasol()).At(-2.9f, 0, 3.3f);
        yard.Add(Props.ColaBottle()).At(-2.3f, Props.TableHeight, 3.4f);
        yard.Add(Props.FruitBowl()).At(-2.6f, Props.TableHeight, 3);
        yard.Add(Props.Chair(Palette.White)).At(-2.6f, 0, 2.2f).Turned(170);
        yard.Add(Props.Bunting(6)).At(-3.2f, 3.5f, Sets.YardBack - 0.35f);
        yard.Add(Props.FlowerBed(2.6f)).At(1.2f, 0, 5.3f);
        yard.Add(Props.Sunflower()).At(0.3f, 0, 4.7f);
        yard.Add(Props.Gnome()).At(0.9f, 0, 3.9f).Turned(-20);
        yard.Add(Props.FireExtinguisher()).At(-1.45f, 0, 0.9f);
        yard.Add(Props.Flowers(Palette.Pink)).At(-0.7f, 0, -1.7f);
        yard.Add(Props.Ball(0.22f, Palette.Purple)).At(0.1f, 0.22f, -2.3f);
    }

    static Node AddPour(Node yard, Vector3 coals)
    {
        var pour = yard.Add(Effects.Pour(1.3f, Oil, floor: coals.Y)).At(coals + Vector3.Up * 0.62f).Hidden();
        // Follows the pour by itself: the puddle and the drip show 0.3 s after pour becomes
        // active, so Level55 only has to show the node returned here.
        var soaked = yard.Add("Soaked").At(coals).ShownWhen(() => pour.Active, after: 0.3f);
        soaked.Add(Effects.Puddle(0.8f, Oil));
        soaked.Add(Effects.Drip(0.8f, Oil)).At(0.25f, -0.2f, -0.45f);
        return pour;
    }

    /// <summary>
    /// The offset goes into both x and z, so -0.25, 0 and 0.25 set the flames on a diagonal across
    /// the coals.
    /// </summary>
    static Node AddFlame(Node yard, Vector3 coals, float offset) =>
        yard.Add(Effects.Fire(0.35f)).At(coals + new Vector3(offset, 0, offset)).Hidden();

    /// <summary>
    /// Fire and debris stay at the grill while smoke and stars go over his head; showing the parent
    /// starts them together, but for the stars, which wait 1.1 s.
    /// </summary>
    static Node AddBlaze(Node yard, Vector3 coals)
    {
        var blaze = yard.Add("bigFire").At(coals).Hidden();
        blaze.Add(Effects.Fire(1.5f));
        blaze.Add(Effects.Debris(1, Palette.Brick));
        blaze.Add(Effects.Smoke(0.35f)).Over(Rig.Head, 0.3f);
        blaze.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(1.1f);
        return blaze;
    }
}
