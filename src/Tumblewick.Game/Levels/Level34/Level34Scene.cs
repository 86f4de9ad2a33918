/*
 * Builds the street and everything the piano level moves through it. Two pianos share the work: a
 * swaying one without bodies hangs overhead while the player aims, and a hidden one made of
 * separate bodies takes its place when it drops. Level34 owns the walk, the aim and the outcome;
 * this code reacts to the nodes it shows and hides, which choose the camera, hide the hanging
 * piano and burst the pieces. The level object is made before the trackers that read it, and joins
 * the root last.
 */
namespace Tumblewick.Game;

/// <summary>
/// A street of music shops along x, with a piano swinging over it. The camera backs away before him, so that the pavement on
/// which he will be in two seconds fills the lower half of the screen.
/// </summary>
public static class Level34Scene
{
    const float HangHeight = 3.5f;
    const float StreetMiddle = 10;
    const int PianoLayer = 10;

    /// <summary>He covers 6 while the hint aims, and 8 more before the piano lands.</summary>
    const float HintLead = 14;
    /// <summary>
    /// From here to StreetEnd is 36 along x, which takes him 12 seconds at his first speed of 3 if
    /// nothing is dropped.
    /// </summary>
    static readonly Vector3 Start = new(-12, 0, -0.5f);

    [LevelTemplate("Level 34")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.55f, 0.75f, -0.6f) });
        Street(root);
        var player = root.Add(GameScene.Character()).At(Start).Turned(90);
        player.Get<Animator>().Controller = Moves.Standard.While("walk", Clips.March);
        var head = player.Get<Rig>().Bones[Rig.Head];

        // The drop begins at this node's position, so its height is the piano's starting height.
        // The visible shade hangs 3.47 below it, which leaves it 0.03 above the ground.
        var shadow = root.Add("shadow").At(Start with { Y = HangHeight }).Hidden();
        shadow.Add(Level34Props.Shade()).At(0, 0.03f - HangHeight).Turned(-90);
        var piano = root.Add(BreakablePiano()).Turned(-90).Hidden();
        var hanging = root.Add(HangingPiano()).At(Start with { Y = HangHeight }).Turned(-90);
        // Stays unturned, unlike him, so that the offsets of its children run straight along the
        // street ahead of him.
        var escort = root.Add("Escort").At(Start);
        // Where he turns away if he gets through, at (24, 0, -0.5); cam2 is placed around it.
        var corner = Start with { X = Level34.StreetEnd };

        var level = new Level34
        {
            player = player,
            outlineObjects = [hanging],
            faceMaterials = [Faces.KnockedOut, Faces.Afraid],
            piano = piano,
            pianoParts = [.. piano.Children],
            shadow = shadow,
            cube = escort.Add("cube").Hidden(),
            cam1 = root.AddViewpoint("cam1", Start + new Vector3(14.6f, 5.6f, -3.4f), Start + new Vector3(1, 0.7f, 0.7f), 48),
            cam2 = root.AddViewpoint("cam2", corner + new Vector3(4, 5, -10), corner + new Vector3(0.5f, 1, -1.5f)).Hidden(),
            hitFX = root.Add(Wreckage()).Hidden(),
            blood =
            [
                head.Add(Effects.BloodDrip(), "BloodDripping").At(Rig.HeadCenter).Hidden(),
                head.Add(Effects.Blood(), "BloodExplosion").At(Rig.HeadCenter).Hidden(),
            ],
            startPos = escort.Add("startPos").At(1.5f, 0),
            endPos = escort.Add("endPos").At(8, 0),
            endPos2 = escort.Add("endPos2").At(HintLead, 0),
            smash = Level34Props.Discord,
            destroy = Sounds.Crash,
            scream = Sounds.Scream,
        };
        level.cam1.Get<Viewpoint>().FollowLag = 0;
        // The level takes the cube off the escort at a press, so that from then on it moves with
        // the pointer and not with his walk.
        level.cube.Add(new DropMarker(level));
        // The player is read through the level in each call, because LoadPlayer replaces the one
        // built above.
        escort.Add(new Tracking(node => node.Position = level.player.Position));
        // Until there is a shadow to hang over, the piano trails 2 behind him.
        hanging.Add(new Tracking(node => SwingOver(node, shadow.Active ? shadow.Position.X : level.player.Position.X - 2)));
        // The breakable piano appears at the drop, and without this both would be seen at once.
        root.When(() => piano.Active, hanging.Hide);
        Aftermath(root, level);
        return root.With(level);
    }

    /// <summary>
    /// Closes a share of the gap each frame: a tenth at 60 frames a second. The clamp makes a frame
    /// longer than a sixth of a second land on the target instead of overshooting it.
    /// </summary>
    static void SwingOver(Node hanging, float x) => hanging.Position =
        hanging.Position with { X = float.Lerp(hanging.Position.X, x, Maths.Clamp01(6 * Clock.DeltaTime)) };

    static Node HangingPiano()
    {
        // The sway turns only the child named "Load", which leaves the outer node's position free
        // for SwingOver. The name must match the one given below.
        var sway = new KeyPoses().At(0).Turn("Load", y: -7, z: 3).At(1.4f).Turn("Load", y: 7, z: -3).Loop(2.8f);
        var hanging = new Node("HangingPiano").With(new Animator(sway));
        // Outlined, it looks like something to press, and pressing it aims as well as anywhere.
        var load = hanging.Add(Level34Props.Piano(), "Load").WithTapArea(new Vector3(2.4f, 1.6f, 4.4f), new(0, -0.4f, 0.25f));
        load.Add(Level34Props.Slings());

        // The sun's own shadow of it would lie somewhere else, and mislead.
        foreach (var renderer in hanging.FindAll<MeshRenderer>())
            renderer.CastsShadow = false;
        return hanging;
    }

    static Node BreakablePiano()
    {
        // The hulls of neighbouring pieces can overlap, and would shove each other apart as soon
        // as their bodies are freed.
        Physics.IgnoreLayers(PianoLayer, PianoLayer);
        var piano = Level34Props.Piano();
        foreach (var part in piano.Children)
            part.WithHullCollider().WithBody(mass: 5, kinematic: true).Layer = PianoLayer;
        return piano;
    }

    static Node Wreckage()
    {
        var wreckage = new Node("hitFX");
        // The level puts this node at the landed piano, 1.5 above his feet, so the dust comes out
        // at ground level.
        wreckage.Add(Effects.Dust(1.5f)).At(0, -1.5f);
        wreckage.Add(Effects.Shards(1.8f, Palette.White));
        wreckage.Add(Effects.Impact(1.6f, Hit.Crash));
        return wreckage;
    }

    static void Aftermath(Node root, Level34 level)
    {
        // It waits at the shadow, and goes on with him if he walks out of the other side.
        var dolly = level.shadow.Add("Dolly").With(new Tracking(node =>
            node.Position = node.Position with { X = MathF.Max(level.shadow.Position.X, level.player.Position.X - 1) }));
        // Letting go hides cam1, which brings this view in; if he then reaches the end of the
        // street first, cam2 takes over.
        dolly.AddViewpoint("DropView", from: new(10, 1.2f, -4.6f), at: new(-1, -1.9f, 0), fieldOfView: 54)
            .Sounding(Sounds.Creak).ShownWhen(() => !level.cam1.Active && !level.cam2.Active);

        // The pieces pass through him and burst apart, so that he is seen flattened among them.
        root.When(Sideshow.IsWon, () => Physics.Ignore(level.piano, level.Bone(Rig.Hips)));
        root.When(() => level.hitFX.Active, () => Burst(level));
        var overHim = root.Add("OverHim").Under(Rig.Hips);
        overHim.AddViewpoint("CloseUp", from: new(5.5f, 7, -3), at: new(0, 0.4f, 0)).ShownWhen(Sideshow.IsWon, after: 0.5f);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 1);
    }

    static void Burst(Level34 level)
    {
        foreach (var part in level.pianoParts)
        {
            // The piano is turned by -90, so its local x lies along the world's z, and each piece
            // flies toward the side it was built on. The threshold of 0.1 parts BassSide, placed
            // at 0, from TrebleSide, placed at 0.3.
            var side = part.LocalPosition.X > 0.1f ? 1 : -1;
            var piece = part.Get<Body>();
            // Replaces the speed gained since the pieces were freed. Only the lid is thrown upward
            // as well.
            piece.Velocity = new(0, part.Name == "Lid" ? 3 : 0, side * (part.Name == "Lid" ? 4.5f : 3.4f));
            piece.AngularVelocity = Dice.Effects.InSphere() * new Vector3(2, 0, 0.6f);
        }
        if (Sideshow.IsWon())
            level.Bone(Rig.Chest).Get<Body>().AddImpulse(new(-30, -120, -25));
    }

    static void Street(Node root)
    {
        // Children are placed relative to x = 10, hence the subtraction of StreetMiddle: the
        // crossing is at 14.6 here and 24.6 in the world, just past StreetEnd. The road and the
        // pavement must agree on it.
        var street = root.Add("Street").At(StreetMiddle, 0).With(new Scenery());
        street.Add(Sets.Ground());
        street.Add(Sets.Backdrop(Horizon.Town));
        street.Add(Sets.RoadStrip(crossingAt: Level34.StreetEnd + 0.6f - StreetMiddle)).At(0, 0, Sets.StreetKerb - 3.5f);
        street.Add(Sets.Pavement(length: 90, width: 4.8f, crossingAt: Level34.StreetEnd + 0.6f - StreetMiddle)).At(0, 0, 0.4f);
        street.Add(Level34Props.KeyboardLane(octaves: 12)).At(-36, 0, Sets.StreetKerb - 0.1f);
        street.Add(Sets.FarBuildingRow()).At(-32.5f, 0, Sets.StreetFronts + Sets.FacadeDepth).Turned(180);
        street.Add(Sets.FarBuildingRow(count: 3)).At(22.5f, 0, Sets.StreetFronts);
        street.Add(Sets.FarBuildingRow(count: 4)).At(-46, 0, -16).Turned(-90);

        string[] signs = ["PIANOS", "RECORDS", "DRUMS", "OPERA"];
        Color[] walls = [Palette.Powder, Palette.Peach, Palette.Lilac, Palette.Cream];
        Color[] trims = [Palette.Navy, Palette.Red, Palette.Purple, Palette.Leaf];
        for (var i = 0; i < 11; i++)
        {
            // The kind repeats every four shops and indexes all three arrays, so they need equal
            // lengths.
            var (x, kind) = (i * Sets.FacadeWidth - 30, i % signs.Length);
            street.Add(Sets.ShopFront(signs[kind], walls[kind], trims[kind])).At(x, 0, Sets.StreetFronts);
            // Takes the next shop's trim, so a banner differs from the front it stands by; the
            // last kind wraps round to Navy.
            street.Add(Level34Props.Banner(trims[(kind + 1) % trims.Length])).At(x + 2.5f, 0, Sets.StreetFronts - 0.35f);
        }
    }
}
