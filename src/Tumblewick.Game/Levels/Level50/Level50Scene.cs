/*
 * Builds the node tree for the pool level and hands its nodes, sounds and effects to a Level50
 * attached to the root. Nearly everything solid hangs under one scaled node, the lido, and is
 * measured in its units with the deck at height 0, while Level50 moves things in world units.
 * Effects that follow his head hang on the root instead and are given the scale themselves. Win
 * and loss extras are tied to Sideshow conditions, so Level50 doesn't call them.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>
/// A lido, three times the usual size and sunk so that its water lies at the level's height. The dive drops 26 in all, which
/// takes him from above the board to the bottom.
/// </summary>
public static class Level50Scene
{
    /// <summary>
    /// One lido unit is three world units. The constants below are in lido units and need this
    /// factor wherever a world height is wanted, as in the floor given to the blood effect.
    /// </summary>
    const float Size = 3;
    const float Surface = -0.3f;
    const float Bottom = -3.55f;
    const float BoardHeight = 4.7f;
    const float Width = 4.8f, Near = -5, Far = 2.8f;

    /// <summary>
    /// He is hung 0.8 below this point, at 5.55, which is 0.85 above the board and 0.8 beyond its
    /// tip at z = 1. The dive's 26 world units are 8.67 here, so the pivot stops at about -2.32,
    /// some 1.23 above the bottom.
    /// </summary>
    static readonly Vector3 PivotPlace = new(0, 6.35f, 0.2f);
    static readonly Vector3 DrainPlace = new(-1.2f, Bottom, -0.7f);

    [LevelTemplate("Level 50")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.2f, 0.9f, -0.45f) });
        root.Add("Camera").Tagged(Camera.MainTag).Add(new Camera { Far = 900 });
        // The lido's origin lands at -9 + 0.9 = -8.1, and the surface, 0.3 × 3 = 0.9 lower, at
        // exactly -9. Changing Surface or Size therefore leaves the water at WaterLevel.
        var lido = root.Add("Lido").At(0, Level50.WaterLevel - Surface * Size).Scaled(Size);
        Furnish(lido);

        var cap = lido.Add(Model.Build("drainCap", Plug)).At(DrainPlace);
        // Level50.OnTap looks for this very name. As a child of the cap, the tap area moves away
        // with it.
        cap.Add("collider").WithTrigger(new(1.7f, 0.9f, 1.9f));
        var player = lido.Add(GameScene.Character()).At(0, BoardHeight, 5.3f).Turned(180);
        player.Get<Animator>().Controller = Level50Clips.Repertoire;
        var ladder = lido.Add(PoolLadder()).At(-Width / 2, Surface, -2);

        var view = lido.AddViewpoint("View", from: new(2.2f, 9.8f, -9.6f), at: new(-0.1f, 3.5f, 1.1f), fieldOfView: 58);
        lido.AddViewpoint("BottomView", from: new(1.2f, 4, -4.8f), at: new(0, Bottom + 0.8f, 0.4f)).ShownWhen(Sideshow.IsWon);
        root.Add(Effects.DizzyStars(Size)).Over(Rig.Head, 1.4f).ShownWhen(Sideshow.IsWon, after: 1);
        // The level is looked up when the loss comes, since it is attached to the root only at the
        // end of Build. The target is 1 unit in from the wall, at the ladder's own height, which
        // is the water's.
        root.When(Sideshow.IsLost, () => root.Get<Level>().player.MoveTo(ladder.ToWorld(new(1, 0, 0.6f)), 10).Linear());

        var water = lido.Add(Model.Build("water",
                m => m.Tile(Width, Far - Near, Water.WithAlpha(0.55f)).At(0, 0, (Near + Far) / 2)))
            .At(0, Surface);
        Float(water);

        // The cap serves as drainCap, manHole and the first outlined object, so a tap and a hint
        // open the same node. The blood's floor works out as -9 - 3.25 × 3 = -18.75, the world
        // height of the bottom.
        return root.With(new Level50
        {
            player = player,
            playerMovePos = lido.Add("playerMovePos").At(0, BoardHeight, 2.8f),
            playerMovePos2 = lido.Add("playerMovePos2").At(0, BoardHeight, 1.3f),
            playerJumpPosition = lido.Add("playerJumpPosition").At(PivotPlace + Vector3.Down * 0.8f),
            rotateObject = lido.Add("rotateObject").At(PivotPlace).Turned(180),
            outlineObjects = [cap],
            faceMaterials = [Faces.KnockedOut],
            cams = [view],
            drainCap = cap,
            manHole = cap,
            ladder = ladder,
            water = water,
            waterVFX = lido.Add(Effects.Bubbles(1.8f)).At(DrainPlace).Hidden(),
            waterExplosionVFX = [.. Enumerable.Range(0, 5).Select(i => lido.Add(Splash(i)).Hidden())],
            bloods = [root.Add(Effects.Blood(floor: Level50.WaterLevel + (Bottom - Surface) * Size))
                    .Over(Rig.Head).Hidden(),
                root.Add(Effects.Impact(Size)).Over(Rig.Head).Hidden()],
            waterDrain = Sounds.Gulp,
            jumpIntoPool = Sounds.Splash,
            headHit = Sounds.Bonk,
            scream = Sounds.Scream,
        });
    }

    /// <summary>Toys that ride on the water, and so go down with it and are left lying on the bottom.</summary>
    static void Float(Node water)
    {
        water.Add(Props.Lifebuoy()).At(1.45f, 0.11f, 1.9f).Turned(90, 30, 0).Scaled(1.5f);
        water.Add(Props.RubberDuck()).At(-1.5f, 0.01f, 1.7f).Turned(0, 140, 0).Scaled(2.5f);
        water.Add(Props.Ball(0.28f, Orange)).At(1.7f, 0.28f, -0.9f);
    }

    /// <summary>
    /// Indices 0 to 3 stand at 0, 90, 180 and 270 degrees on a ring of radius 0.7; index 4 is the
    /// larger one in the middle, which StraightenOut shows ahead of the rest. The place is in lido
    /// units, but the floor is a world height.
    /// </summary>
    static Node Splash(int index) => Effects.Splash(index == 4 ? 1.5f : 0.9f, floor: Level50.WaterLevel)
        .At(new Vector3(0, Surface, PivotPlace.Z)
            + Quaternion.FromEuler(0, index * 90, 0).Rotate(Vector3.Right * (index == 4 ? 0 : 0.7f)));

    static void Plug(Model m)
    {
        m.Cone(0.55f, 0.65f, 0.2f, Red, round: 0.05f).On(0, 0).Glossy();
        m.Arc(0.2f, 0.055f, 0, 360, Gold).At(0, 0.38f).Glossy();
    }

    static Node PoolLadder() => Model.Build("ladder", m =>
    {
        m.Glossy();
        m.Tube([new(0.2f, -3, 0.35f), new(0.2f, 0.8f, 0.35f), new(-0.1f, 1.15f, 0.35f), new(-0.45f, 0.3f, 0.35f)],
            0.05f, Steel).MirrorZ();
        // Seven rungs from -2.6 to 0.1, measured from the water's surface.
        m.Box(0.14f, 0.05f, 0.7f, White).At(0.2f, -2.6f).Repeat(7, y: 0.45f);
    });

    static Node Basin() => Model.Build("Basin", m =>
    {
        const float length = Far - Near, middle = (Near + Far) / 2;
        m.Box(Width, 0.5f, length, Sky, 0).On(0, Bottom - 0.5f, middle).Solid();
        m.Tile(0.22f, length - 1, Blue).At(-1.5f, Bottom + 0.01f, middle).Repeat(3, 1.5f);
        m.Disc(0.52f, Ink).At(DrainPlace + Vector3.Up * 0.02f);
        m.Box(0.2f, -Bottom, length, Powder, 0).On(Width / 2 + 0.1f, Bottom - 0.01f, middle).MirrorX();
        // The near end gets no wall: both viewpoints look in from that side, and its inner face
        // would be turned away from them.
        m.Box(Width, -Bottom, 0.2f, Powder, 0).On(0, Bottom - 0.01f, Far + 0.1f).Solid();
        m.Box(Width - 0.02f, 0.04f, 0.03f, White, 0).At(0, Bottom + 0.5f, Far).Repeat(6, y: 0.5f);
        m.Box(0.03f, 0.04f, length, White, 0).At(-Width / 2, Bottom + 0.5f, middle).Repeat(6, y: 0.5f);
        m.Lettering("DEEP END", 0.5f, Navy).At(0, -1.25f, Far - 0.03f);
        m.Box(0.45f, 0.16f, length + 0.9f, White, 0.06f).At(Width / 2 + 0.2f, 0, middle).MirrorX();
        m.Box(Width + 0.8f, 0.15f, 0.45f, White, 0.06f).At(0, 0, Near - 0.2f).Repeat(2, z: length + 0.4f);

        // The ground is laid in strips round the pool, because a single sheet would cover the
        // hole. The side strips start at x = 2.6, the outer face of the walls, and grass lies 0.01
        // lower so that the deck wins where they overlap.
        m.Tile(5, length + 8, Peach).At(Width / 2 + 2.7f, 0, middle).MirrorX();
        m.Tile(Width + 0.4f, 3.8f, Peach).At(0, 0, Near - 2.1f).Repeat(2, z: length + 4.2f);
        m.Tile(200, 200, Grass).At(0, -0.01f, Far + 104);
        m.Tile(100, 30, Grass).At(Width / 2 + 55, -0.01f, -8).MirrorX();
    });

    static Node Tower() => Model.Build("Tower", m =>
    {
        m.Box(0.9f, 0.12f, 4, Yellow, 0.05f).At(0, BoardHeight - 0.06f, 3);
        // The top is at 4.69, a hair under the board's 4.7, so the two surfaces don't coincide
        // where they overlap between z = 4.5 and 5.
        m.Box(1.8f, 0.22f, 1.8f, White, 0.06f).At(0, BoardHeight - 0.12f, 5.4f);
        m.Box(0.2f, BoardHeight, 0.2f, Red).On(0.75f, -0.2f, 4.7f).Repeat(2, z: 1.4f).MirrorX();
        m.Box(1.5f, 0.08f, 0.08f, White).At(0, 0.5f, 4.7f).Repeat(8, y: 0.52f);
        m.Tube([new(0.85f, BoardHeight, 4.6f), new(0.85f, BoardHeight + 0.9f, 4.9f), new(0.85f, BoardHeight + 0.9f, 6),
            new(0.85f, BoardHeight, 6.2f)], 0.04f, Steel).MirrorX();
    });

    static void Furnish(Node lido)
    {
        lido.Add(Basin()).Solid();
        lido.Add(Tower());
        lido.Add(Sets.Backdrop());
        lido.Add(Props.Hedge(24)).At(-2, 0, 8);
        lido.Add(Sets.Parasol(Pink)).At(-3.8f, 0, 4.6f);
        lido.Add(Props.Rug(1, 1.9f, Teal, White)).At(-3.7f, 0, 2.4f);
        lido.Add(Props.Ball(0.3f, Blue)).At(2, 0.3f, 4);
        lido.Add(Props.Sign("NO DIVING", Red, width: 1.3f, height: 0.42f)).At(0, 2.8f, 4.65f);
        lido.Add(Sets.Parasol(Yellow)).At(3.3f, 0, 2.2f);
        lido.Add(Props.Rug(1, 1.9f, Orange, White)).At(3.35f, 0, -0.6f).Turned(0, 8, 0);
        lido.Add(Props.SportsBag(Blue)).At(3.25f, 0, -2.4f).Turned(0, 60, 0);
        lido.Add(Props.Lifebuoy()).At(-0.75f, 1.3f, 4.6f);
        // Using x for the turn gives each palm a different angle.
        foreach (var (x, z) in new[] { (-6f, 11f), (-2.6f, 14), (2.6f, 10.5f), (-10, 17) })
            lido.Add(Props.Tree(TreeKind.Palm)).At(x, 0, z).Turned(x * 50);
    }
}
