/*
 * Puts the bonus level together as one tree of nodes. Build adds the fairground, the stall, the
 * wheel and the interface, then hands their nodes to a BonusGameManager, which runs the game from
 * there. The wheel and the screen have to exist before the manager, whose initialiser reads them,
 * and the buttons are connected last because they call the manager. The private methods each build
 * one piece or serve as a prefab that the manager spawns later.
 */
namespace Tumblewick.Game;

/// <summary>A knife thrower's stall at a fair. The wheel's face is at z = 0, and the player stands toward -z.</summary>
public static class BonusScene
{
    // The wheel's own units are this small, which keeps its shake slight and its axle short.
    const float WheelUnit = 0.35f;

    // Quick enough that a moving limb can be aimed at.
    const float KnifeSpeed = 13;

    static readonly Vector3 Hub = new(0, BonusProps.HubHeight, 0);

    [LevelTemplate("Bonus")]
    public static Node Build()
    {
        var root = new Node();
        root.AddViewpoint("View", from: new(0.55f, 3.3f, -6.9f), at: new(0, 1.85f, 0));
        Fairground.AddTo(root);
        AddStall(root);
        var wheel = AddWheel(root);
        var screen = new BonusScreen(root);
        var manager = root.Add(new BonusGameManager
        {
            target = wheel,
            targetJoint = wheel.Add(new FixedJoint()),
            targetHitEffectRed = root.Add(HitEffect("HitRed", Effects.Impact(0.55f), Effects.Blood(0.6f))),
            targetHitEffectWhite = root.Add(HitEffect("HitWhite", Effects.Poof(0.25f), Effects.Shards(0.3f, Palette.White))),
            player = root.Add(Volunteer.SpreadEagled(GameScene.Character()), "StandIn")
                .At(Hub + new Vector3(0, -1.12f, -BonusProps.BeltDepth)).Turned(180).Hidden(),
            playerPrefabs = [.. Enumerable.Range(0, DataManager.CharacterCount).Select(Template)],
            faceMaterials = [Faces.Pain],
            displayKnife = root.Add(BonusProps.Knife(), "displayKnife").At(0.21f, 1.27f, -2.62f).Turned(-62, -4, 0).Scaled(2.1f),
            knifePrefab = ThrownKnife,
            wall1 = AddWall(root, "wall1", side: -1),
            wall2 = AddWall(root, "wall2", side: 1),
            wallColors = [Palette.Peach, Palette.Lilac, Palette.Powder, Palette.Rose, Palette.Mint],

            canvas = screen.Canvas,
            txtInfo = screen.GetReady,
            txtInfo2 = screen.TapToThrow,
            txtKnifeCount = screen.KnifeCount,
            scorePrefab = BonusScreen.ScoreLabel,
            txtCoinsInHand = screen.Balance.Child("Count").Get<Label>(),
            coinUI = screen.Balance.Child("Coin"),
            coinPrefab = Hud.FlyingCoin,
            sparkleParticle = Sparkle,
            txtCoinToAward = screen.WinningsCount,
            coinToAwardContainer = screen.Winnings,
            panelGemeOver = screen.EndPanel,
            win = screen.Banner,
            btnNext = screen.NextButton,
            btnClose = screen.SkipButton,
        });
        // Skip pays the winnings before it moves on. The Next button can call PlayNext alone,
        // since EndGame has paid before the button can be used. PlayNext ignores a second call, so
        // the end of the coin shower and a tap may both reach it.
        screen.SkipButton.Get<Button>().Clicked = manager.Skip;
        screen.NextButton.Get<Button>().Clicked = manager.PlayNext;
        return root;
    }

    /// <summary>
    /// Glints in a band under the coins as they burst, gold and white so that they show on the yellow of the stage. It hangs just
    /// before the camera, where one sparkle as wide as the band would cover the coins with glints the size of coins.
    /// </summary>
    static Node Sparkle() => Sets.Group("Sparkle",
        Effects.Sparkle(0.15f, Palette.Gold).Named("LeftGlints").At(-0.17f, 0.06f, 0),
        Effects.Sparkle(0.15f).Named("Glints").At(0, 0.14f, 0),
        Effects.Sparkle(0.15f, Palette.Gold).Named("RightGlints").At(0.17f, 0.06f, 0));

    /// <summary>
    /// Wraps the building in a function, so a character is built only when the manager spawns it.
    /// The manager picks by DataManager.activeCharacter, so the list must stay in character order.
    /// </summary>
    static Func<Node> Template(int character) => () => Volunteer.Build(character);

    static Node AddWheel(Node root)
    {
        // Shifted by the scaled FaceZ, so that the face, at FaceZ in the wheel's own units, comes
        // out at z = 0 in the scene.
        var axle = root.Add("Axle").At(Hub - Vector3.UnitZ * Target.FaceZ * WheelUnit).Scaled(WheelUnit);
        var wheel = axle.Add("Target").With(new Target()).WithBody(kinematic: true);
        // Undoes the scale of the axle: 0.35 times 1 / 0.35 is 1, so the model keeps its built
        // size while the target moves in small units.
        wheel.Add(BonusProps.Wheel()).At(0, 0, Target.FaceZ).Scaled(1 / WheelUnit);

        // The collider gets no such correction, so the radius is converted to the wheel's units:
        // 1.45 / 0.35 is about 4.14.
        var rim = Profile.Arc(BonusProps.WheelRadius / WheelUnit, 0, 360, steps: 20);
        var face = rim.Select(point => new Vector3(point.X, point.Y, Target.FaceZ)).ToList();
        // A second ring one unit behind the first gives the hull its depth, 0.35 in the scene.
        return wheel.With(new HullCollider([.. face, .. face.Select(point => point + Vector3.UnitZ)]));
    }

    static Node AddWall(Node root, string name, int side)
    {
        // The sign of side mirrors both the place and the turn. The offset is half the width of a
        // wall, so the two nearly meet behind the wheel, and the turn brings their outer edges
        // forward.
        var wall = root.Add(BonusProps.Wall(), name).At(side * 1.55f, 0, 0.85f).Turned(side * 10).WithBoxCollider();
        // A node of its own, because the manager tints the renderer of the wall and the trim is to
        // keep its colours.
        wall.Add(BonusProps.WallTrim());
        return wall;
    }

    static void AddStall(Node root)
    {
        root.Add(BonusProps.Stand()).WithBoxCollider(new(2.7f, 0.28f, 2.7f), center: new(0, 0.14f, 0.1f));
        // Covers only the sign, from 1.15 to 2.05 above the hub, and not the poles.
        root.Add(BonusProps.Marquee()).At(Hub + Vector3.UnitZ * 0.5f)
            .WithBoxCollider(new(2.2f, 0.9f, 0.14f), center: new(0, 1.6f, 0));
        var counter = root.Add(BonusProps.Counter()).At(0.2f, 0, -2.75f).WithBoxCollider();
        const float top = BonusProps.CounterHeight;
        // The display knife is placed separately in Build, with the end of its handle on this
        // drum, so moving the drum or the counter means moving the knife too.
        counter.Add(BonusProps.KnifeRest()).At(0.03f, top, -0.11f).WithBoxCollider();
        counter.Add(Props.TeddyBear()).At(-0.88f, top, 0.15f).Turned(-22).Scaled(0.8f).WithCapsuleCollider();
        counter.Add(Props.RubberDuck()).At(-0.5f, top, -0.02f).Turned(-30).Scaled(0.8f).WithCapsuleCollider();
        counter.Add(Props.Trophy()).At(0.9f, top, 0.18f).Scaled(0.8f).WithCapsuleCollider();
        counter.Add(BonusProps.Popcorn()).At(0.56f, top, 0).WithCapsuleCollider();
    }

    static Node HitEffect(string name, Node flash, Node bits)
    {
        var effect = new Node(name).Hidden();
        effect.Add(flash);
        // Only the bits are tipped, their upright axis leaning 60 degrees toward the player.
        effect.Add(bits).Turned(-60, 0, 0);
        return effect;
    }

    static Node ThrownKnife()
    {
        var knife = BonusProps.Knife().WithBody(kinematic: true);
        // Spans -0.24 to -0.16 along the knife, which is the handle. Being on "Blade", it follows
        // when the blade quivers. It starts disabled and is handed to the Knife component.
        var handle = knife.Child("Blade").Add(new BoxCollider
        {
            Size = new(0.015f, 0.015f, 0.08f),
            Center = new(0, 0, -0.2f),
            IsTrigger = true,
            IsTapArea = true,
            Enabled = false,
        });
        return knife.With(new Knife { speed = KnifeSpeed, colliders = [handle] });
    }
}
