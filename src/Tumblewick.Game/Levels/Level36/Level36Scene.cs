/*
 * Puts the bull pen together and wires it to Level36. Build dresses the set, then makes the
 * player, the gate wings and the bulls, because the level takes them all when it is created. Only
 * then do the bulls get their Bull component, which needs the level in turn. The views and
 * reactions come last and drive themselves from the level's state through conditions, so the level
 * never calls them. The pen lies toward +z and the track runs toward -z.
 */
using static Tumblewick.Game.Level36Props;

namespace Tumblewick.Game;

/// <summary>
/// A ranch, with the gate of its pen at the origin. He comes along the pen's side and turns down the track that leads from the
/// gate to the camera, which is the way the herd will take.
/// </summary>
public static class Level36Scene
{
    static readonly Vector3 Start = new(-4.2f, 0, 7);
    /// <summary>
    /// The height is where his hop ends, on top of the bale; the bale itself is set down at the
    /// same spot with Y = 0.
    /// </summary>
    static readonly Vector3 Refuge = new(1.9f, 0.6f, -17.2f);
    /// <summary>
    /// Each Y here is a z on the ground. Level36 counts these points: its LastPoint of 4 is the
    /// index of the fifth, and a tap on the gate loses unless he has already come within 1 of the
    /// second, (-3.9, -2.6). Adding or moving points shifts those moments.
    /// </summary>
    static readonly Vector2[] Route = [new(-4.2f, 2), new(-3.9f, -2.6f), new(-0.3f, -5), new(0, -11), new(0, -18)];
    static readonly Vector2[] Herd = [new(-0.9f, 2.1f), new(1.2f, 3.2f), new(-1.3f, 5.6f), new(0.9f, 7.4f)];

    [LevelTemplate("Level 36")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunTint = Color.Hex(0xFFEBD0), Horizon = Color.Hex(0xFFDDB0) });
        Dress(root);
        var player = root.Add(GameScene.Character()).At(Start).Turned(180);
        player.Get<Animator>().Controller = Level36Clips.Repertoire;
        var (left, right) = (AddWing(root, side: 1), AddWing(root, side: -1));

        // Order matters in bullMovePos: every bull heads for the first point, just outside the
        // gate, and then picks one of the rest at random. Those lie at z = -24, beyond the end of
        // his route at -18, so the herd runs the track's whole length.
        var level = root.Add(new Level36
        {
            player = player,
            outlineObjects = [left, right],
            leftGate = left,
            rightGate = right,
            gatePos = root.Add("gatePos").At(0, 0.9f),
            bulls = [.. Herd.Select(place => AddBull(root, place.X, place.Y))],
            movePos = [.. Route.Select(point => root.Add("movePos").At(point.X, 0, point.Y))],
            bullMovePos =
            [
                root.Add("bullMovePos").At(0, 0, -4),
                .. new[] { -0.5f, 0, 0.5f }.Select(x => root.Add("bullMovePos").At(x, 0, -24)),
            ],
            bloods =
            [
                root.Add(Effects.Blood()).Over(Rig.Chest).Hidden(),
                root.Add(Effects.Impact(1.3f)).Over(Rig.Head).Hidden(),
            ],
            bullRun = Sounds.Hooves,
            bullRun2 = Sounds.Rumble,
            bullAttack = Sounds.Bellow,
            scream = Sounds.Scream,
            herd = Level36Sounds.Lowing,
        });
        // The level had to be given the bull nodes first, so the component that points back to it
        // can only be added now.
        foreach (var bull in level.bulls)
        {
            bull.Add(new Bull { level = level });
            bull.Add(Effects.DustTrail(1.2f, seconds: 4)).At(0, 0, -0.8f).ShownWhen(() => level.isGateOpened);
        }
        AddViews(root, level);
        AddReactions(root, level);
        return root;
    }

    /// <summary>
    /// Side 1 is hinged at x = -1.8 and reaches to 0, and side -1 mirrors it, so the shut wings
    /// meet in the middle. The tap area is centred on the wing, not on its hinge.
    /// </summary>
    static Node AddWing(Node root, int side) => root.Add(GateWing(side)).At(-side * WingWidth, 0)
        .WithTapArea(new(WingWidth + 0.2f, 2.4f, 0.6f), center: new(side * WingWidth / 2, 1, 0));

    static Node AddBull(Node root, float x, float z)
    {
        var bull = root.Add(Animals.Bull()).At(x, 0, z).Turned(180 + x * 8).Scaled(0.85f);
        // Bull switches it on after a random wait, or at once when the herd is let out.
        bull.Get<Animator>().Enabled = false;
        return bull;
    }

    /// <summary>
    /// The dolly takes the lesser of his z and -1.5. While he is still beside the pen at z = 7 it
    /// stays at -1.5, with the view at -17.5; when he is at -11 the view has drawn back to -27.
    /// </summary>
    static void AddViews(Node root, Level36 level)
    {
        root.AddViewpoint("Opening", from: new(-5.6f, 3.6f, -3), at: new(-3, 0, 6.5f));

        // It waits in front of the gate until he has passed it, and then backs away before him.
        var dolly = root.Add("Dolly").With(new Tracking(node =>
            node.Position = new(level.player.Position.X * 0.42f, 0, MathF.Min(level.player.Position.Z, -1.5f))));
        dolly.AddViewpoint("View", from: new(-0.6f, 6.2f, -16), at: new(0, 1.7f, 1.5f), fieldOfView: 40)
            .ShownWhen(() => DataManager.isLevelStarted);

        var trampled = root.Add("Trampled").ShownWhen(Sideshow.IsWon);
        var spot = trampled.Add("Spot").Under(Rig.Hips);
        spot.AddViewpoint("CloseUp", from: new(4.6f, 4.6f, -6), at: new(0, 0.7f, -0.3f)).Get<Viewpoint>().EaseSeconds = 0.6f;
        spot.AddViewpoint("Flattened", from: new(1.6f, 5.4f, -3.4f), at: new(0, 0, 0.6f)).ShownAfter(0.9f);
        spot.Add(HoofMarks()).ShownAfter(0.5f);
        trampled.Add(Effects.DizzyStars()).Over(Rig.Head, 1.1f).ShownAfter(0.9f);
        trampled.WhenShown(() => level.player.ScaleTo(new Vector3(1.25f, 0.3f, 1.15f), 0.15f), after: 0.3f);
    }

    /// <summary>He hears the herd coming. If he gets to the end of the track, he hops on to a bale, out of its way.</summary>
    static void AddReactions(Node root, Level36 level)
    {
        var alarm = root.Add(Effects.ExclamationMark()).Over(Rig.Head, 0.7f).ShownWhen(IsChased, after: 0.2f);
        alarm.When(IsChased, () => level.player.Get<Rig>().ShowFace(Faces.Afraid));

        root.Add(Props.StrawBale()).At(Refuge with { Y = 0 });
        // Both ways to lose come through here, and his z tells them apart. At the end of the track
        // he is near -17, past Route[3] at -11; after a gate opened too early he is still short of
        // the second point, near -2.6, and must not hop.
        root.When(() => Sideshow.IsLost() && level.player.Position.Z < Route[3].Y, () =>
        {
            level.player.HopTo(Refuge, height: 0.7f, seconds: 0.35f);
            level.player.Get<Animator>().Play(Clips.Cheer);
            level.player.Get<Rig>().ShowFace(Faces.Happy);
        });

        bool IsChased() => level.isGateOpened && !Sideshow.IsWon() && !Sideshow.IsLost();
    }

    static void Dress(Node root)
    {
        root.Add(Sets.Ground(Desert));
        root.Add(Sets.Backdrop(Horizon.Open));
        root.Add(Scrub());
        // The path shares two points with Route but rounds its corners and runs on past both ends,
        // so a change to Route needs one here too.
        root.Add(Sets.Footpath(
            [new(-4.2f, 30), new(-4.2f, 7), Route[0], new(-3.7f, -2.4f), new(-0.6f, -5.4f), Route[3], new(0, -40)], 2));
        root.Add(GateArch());
        root.Add(Rails(6)).At(0, 0, 9.5f);
        // The long sides run along z from 0 to 9.5 and meet the back rail. The short front pieces
        // cover x from 2 to 3 on each side, which leaves the gap for the arch and gate.
        foreach (var side in (int[])[-1, 1])
        {
            root.Add(Rails(9.5f)).At(side * 3, 0, 4.75f).Turned(90);
            root.Add(Rails(1)).At(side * 2.5f, 0);
        }
        root.Add(Props.Shed(Palette.Teal)).At(1.5f, 0, 13.5f).Scaled(1.3f);
        // Child hands back the vanes rather than the pump, so only they turn. Linear easing keeps
        // the speed even where one turn loops into the next.
        var vanes = root.Add(WindPump()).At(-2.4f, 0, 12).Scaled(1.15f).Child("Vanes");
        root.WhenShown(() => vanes.Spin(new(0, 0, 360), 4).Linear().Loop());
        foreach (var (x, z, size) in new[] { (-13f, 38f, 1.5f), (7, 44, 1.8f), (-3, 62, 1.3f), (-26, 8, 1.4f), (22, 36, 1.2f) })
            root.Add(Mesa()).At(x, 0, z).Turned(x * 9).Scaled(size);
        foreach (var (x, z) in new[] { (-6.6f, 9f), (-6.2f, 1f), (3.3f, -3.6f), (-3.2f, -10), (-2.9f, -18), (-7, 20), (6, 7) })
            root.Add(Saguaro()).At(x, 0, z).Turned(z * 4).Scaled(z < -4 ? 0.75f : 1.1f);
        root.Add(Props.StrawBale()).At(3, 0, -1.4f).Turned(15);
        root.Add(Props.StrawBale()).At(2.2f, 0, 8.6f);
        root.Add(Props.Barrel()).At(-4.4f, 0, -6.4f).Scaled(0.8f);
        root.Add(Props.Rock()).At(2.4f, 0, -9);
        root.Add(Props.Rock(0.9f)).At(-2.3f, 0, -13.5f);
        root.Add(Props.Rock(0.8f)).At(-2.6f, 0, -7.4f);
    }
}
