/*
 * Builds the camp and attaches a Level51 that holds its nodes, sounds and effects. Pitch lays out
 * the scenery, then come the bomb on its crate, the hidden one in the fire, and the player.
 * Level51 only shows the hidden bomb or declares a win; the hiss, his fright and the aftermath are
 * tied to those events here, so their delays must fit the 1 s that Level51 waits before the blast.
 */
using static Tumblewick.Game.Level51Props;

namespace Tumblewick.Game;

/// <summary>
/// A camp in a pine wood at dusk. The fire is at the origin, and he toasts marshmallows from behind it to the right.
/// </summary>
public static class Level51Scene
{
    static readonly Vector3 CratePlace = new(-1.45f, 0, -1.1f);

    [LevelTemplate("Level 51")]
    public static Node Build()
    {
        var root = new Node().With(Lighting.Dusk());
        Pitch(root);
        var bomb = root.Add(Bomb()).At(CratePlace + Vector3.Up * 0.6f).WithTapArea(0.8f);
        var wood = root.Add(Embers()).WithTapArea(1.3f);
        // A second bomb waits hidden in the fire, so nothing has to be moved there: Level51 shows
        // it once the drag or the hint succeeds.
        var lit = root.Add(Bomb(), "bomb2").At(0, 0.3f, -0.3f).Sounding(Sounds.Hiss).Hidden();
        lit.Child("Fuse").Add(Effects.Sparks(0.5f, seconds: 1));

        // From (1.15, 1.2) the origin lies at a yaw of about 223.8 degrees, so 224 faces him to
        // the fire.
        var player = root.Add(GameScene.Character()).At(1.15f, 0, 1.2f).Turned(224);
        player.Get<Animator>().Controller = Moves.Standard.RestingIn(Level51Clips.Toasts);
        player.Get<BodyParts>().parts[Rig.RightForearm].Add(ToastingStick(), "spoon").At(Rig.RightHand);
        lit.WhenShown(() => root.Get<Level>().player.Get<Animator>().Play(Level51Clips.SeesTheBomb));
        AddAftermath(root);

        return root.With(new Level51
        {
            player = player,
            outlineObjects = [bomb, wood],
            faceMaterials = [Faces.KnockedOut],
            cams = [root.AddViewpoint("View", from: new(0.6f, 4.3f, -9.4f), at: new(0.15f, 1.45f, 0.4f))],
            bomb = bomb,
            bomb2 = lit,
            uiBomb = DragIcon.For(root, "uiBomb", bomb, Bomb),
            fire = root.Add(Effects.Fire(0.9f, spread: 1.4f)).At(0, 0.25f, 0.1f),
            woodPieces = [.. Enumerable.Range(0, 5).Select(index => AddLog(root, index * 72))],
            bloods = [root.Add(Effects.Blood(0.6f)).Over(Rig.Chest).Hidden()],
            outPos = root.Add("outPos").At(6.5f, 0, -0.5f),

            // The level makes it six times as large.
            explosionVFX = () => Effects.Explosion(0.2f),
            explosion = Sounds.Explosion,
        });
    }

    /// <summary>
    /// The same yaw turns the log and its place on a circle of radius 0.48, so five logs at steps
    /// of 72 degrees close the ring. They stay kinematic until Level51 frees their bodies and
    /// throws them.
    /// </summary>
    static Node AddLog(Node root, float yaw) => root.Add(Props.Log(0.55f, 0.08f))
        .At(Quaternion.FromEuler(0, yaw, 0).Rotate(new(0, 0.03f, 0.48f))).Turned(yaw)
        .WithBoxCollider().WithBody(mass: 3, kinematic: true);

    static void AddAftermath(Node root)
    {
        // The delays count from the win: the camera changes at 0.5 s, smoke follows at 0.6 s and
        // the stars with their thud at 0.7 s, so both appear in the new view.
        var aftermath = root.Add("Aftermath").Sounding(Sounds.Scream, isVoice: true).ShownWhen(Sideshow.IsWon);
        aftermath.Add(Effects.Smoke(0.45f)).Over(Rig.Hips).ShownAfter(0.6f);
        aftermath.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).Sounding(Sounds.Thud).ShownAfter(0.7f);
        aftermath.AddViewpoint("AftermathView", from: new(1.2f, 5.4f, -6.4f), at: new(1.2f, 1.1f, 1.6f)).ShownAfter(0.5f);
    }

    static void Pitch(Node root)
    {
        root.Add(Sets.Ground());
        root.Add(Sets.Backdrop());
        root.Add(Sets.Meadow(22, 22, bareWidth: 3.4f, seed: 51));
        root.Add(Hearth());
        root.Add(Tent()).At(-1.7f, 0, 4.6f).Turned(-22);
        root.Add(Props.Crate(0.6f)).At(CratePlace).Turned(15);
        root.Add(Props.Log(2, 0.24f)).At(2, 0, 4.2f).Turned(12);
        // The log under it is 2 × 0.24 = 0.48 high, so the lantern sinks in by 0.01 and doesn't
        // hover.
        root.Add(Lantern()).At(1.5f, 0.47f, 4.3f);
        root.Add(Props.SportsBag(Palette.Blue)).At(1.3f, 0, -1.9f).Turned(-25);
        root.Add(Props.TeaPot()).At(0.3f, 0, -2.2f);
        root.Add(Props.Mug(Palette.Red)).At(-0.2f, 0, -2.4f);
        root.Add(Props.Rock(0.8f)).At(-1.4f, 0, -2.8f);
        root.Add(Props.Flowers()).At(1, 0, -3.1f);
        root.Add(Props.Bush()).At(4, 0, 5.5f);
        foreach (var (x, z) in new[] { (-4.6f, 7.5f), (-1.2f, 9.5f), (1.6f, 7.6f), (4.4f, 9), (6.2f, 6) })
            root.Add(Props.Tree(TreeKind.Pine)).At(x, 0, z).Turned(x * 40);
        // Three clumps at x = -8, 0 and 8 with seeds 1, 2 and 3 close the view behind the single
        // pines.
        for (var i = -1; i <= 1; i++)
            root.Add(Sets.TreeClump(seed: i + 2, kind: TreeKind.Pine)).At(i * 8, 0, 18);
    }
}
