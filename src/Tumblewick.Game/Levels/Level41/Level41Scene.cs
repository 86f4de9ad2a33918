using static Tumblewick.Art.Palette;
using static Tumblewick.Game.Level41Props;

namespace Tumblewick.Game;

/// <summary>A lagoon, with a jetty across its far end. The barrel hangs ready on the jetty's crane.</summary>
public static class Level41Scene
{
    static readonly Vector3 BarrelPlace = new(0.3f, DeckHeight, 8.2f);
    static readonly Vector3 SpoutPlace = new(0.3f, DeckHeight + 1.8f, 5.5f);

    /// <summary>
    /// Upright with his arms thrashing. His node has sunk by one, which leaves his head and shoulders out. It comes in at
    /// once, since the stroke it replaces, lying flat a unit lower, would have him under the water for as long as it faded.
    /// </summary>
    public static Clip Flounders => field ??= Mime.From(Thrashing).At(0.13f, Thrashing.Mirrored().InAir(0.25f)).Loop(0.26f)
        .FadingIn(0.05f);

    static Pose Thrashing => Pose.Standing.InAir(0.1f).Legs(20, 8, 40).Nod(-22).RightArm(150, 35, 20).LeftArm(30, 100, 60, 80);

    static Repertoire SharkMoves => field ??= new Repertoire(
            new KeyPoses().Turn("Fish", y: -14).At(0.15f).Turn("Fish", y: 14).Loop(0.3f))
        .On("attack", new KeyPoses().Move("Fish", y: -0.25f, z: -0.35f).Turn("Fish", x: -50)
            .At(0.2f).Move("Fish", y: 0.45f).Turn("Fish", x: -10)
            .At(0.38f).Move("Fish", y: -0.1f, z: 0.2f).Turn("Fish", x: 40)
            .Loop(0.6f));

    [LevelTemplate("Level 41")]
    public static Node Build()
    {
        var root = new Node();
        Landscape(root);
        root.AddViewpoint("View", from: new(1.4f, 7.8f, -7.6f), at: new(0, 0.9f, 4.4f));

        var barrel = root.Add(Props.Barrel().Without("Lid"), "Barrel").At(BarrelPlace).Scaled(1.35f).WithTapArea(1.4f);
        Node[] inside = [.. Enumerable.Range(-1, 3).Select(i => barrel.Add(Fish())
            .At(i * 0.26f, 1.32f, i == 0 ? 0.1f : -0.1f).Turned(-42, 180 - i * 55, 0).Scaled(0.85f))];
        Node[] ropeEnds = [root.Add("Pulley").At(0.3f, 5.1f, 7), barrel.Add("Ring").At(0, 0.6f, 0.4f)];
        root.Add("Rope").Add(new LineRenderer { Through = ropeEnds, Width = 0.06f, Color = DarkWood });

        var player = root.Add(GameScene.Character()).At(-0.4f, 0, 4).Turned(150);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Swim).On("headHit", Flounders);
        var swimmer = root.Add("Swimmer").Under(Rig.Chest);
        swimmer.Add(Effects.DustTrail(0.5f, White));
        AddFrenzy(root, swimmer, inside[0]);

        return root.With(new Level41
        {
            player = player,
            outlineObjects = [barrel],
            faceMaterials = [Faces.Pain],
            barrel = barrel,
            barrelMovePos = root.Add("barrelMovePos").At(BarrelPlace with { Z = 7 }),
            sharksInsideBarrel = inside,
            sharkPrefab = LooseShark,
            sharkSpawnPos = root.Add("sharkSpawnPos").At(SpoutPlace),
            movePositions = Points(root, "Swim", (0.2f, 5), (-1.3f, 1.2f), (1.3f, 3.9f), (1.2f, 0.6f), (-1.4f, 4.2f)),
            dropPositions = Points(root, "Drop", (-0.8f, 4.9f), (0.3f, 4.4f), (1.3f, 4.9f)),
            attackPositions =
                [.. Enumerable.Range(0, 18).Select(i => swimmer.Add("Bite").Looking(RingPlace(i), at: Vector3.Zero))],
            bloods = [swimmer.Add(Effects.BloodInWater()).At(0, 0.02f).Hidden(), swimmer.Add(Effects.Splash(1.1f)).Hidden()],
            outPos = root.Add("outPos").At(-8, 0, 3),
            swim = Sounds.RunningWater,
            fellBarrel = Sounds.Creak,
            dropFish = Sounds.Splash,
            scream = Sounds.Scream,
        });
    }

    static Vector3 RingPlace(int index) =>
        Quaternion.FromEuler(0, index * 20, 0).Rotate(Vector3.Forward * (0.95f + index % 2 * 0.5f));

    static Node[] Points(Node root, string name, params (float X, float Z)[] places) =>
        [.. places.Select(place => root.Add(name).At(place.X, 0, place.Z))];

    static void AddFrenzy(Node root, Node swimmer, Node sharkInBarrel)
    {
        // Only a few drops of the barrel's water come with them, so that what pours out reads as sharks and not as water.
        root.Add(Effects.Drip(1.2f, seconds: 0.8f)).At(SpoutPlace).ShownWhen(() => !sharkInBarrel.Active);
        root.When(Sideshow.IsWon, () => root.Get<Level>().player.TurnTo(175, 0.3f));
        // Low enough to see their fins and leaps side on, rather than looking down on them lying flat on the water.
        var closeUp = root.AddViewpoint("CloseUp", from: new(1, 4.2f, -4.9f), at: new(0, 0.2f, 3.2f), fieldOfView: 42)
            .ShownWhen(() => !sharkInBarrel.Active, after: 1.8f);
        // Over his head, which puts him low in the picture: clear of the banner above and of the coins that burst out of the
        // middle of the screen.
        closeUp.Get<Viewpoint>().Watch = swimmer.Add("Focus").At(0, 1.9f);
    }

    static Node LooseShark()
    {
        var shark = new Node("Shark");
        shark.Add("Body").Add(Fish()).Scaled(1.15f);
        return shark.With(new Animator(SharkMoves) { Speed = Dice.Effects.Range(0.75f, 1.35f) }).With(new Shark())
            .With(new InTheWater());
    }

    /// <summary>
    /// A loose shark's looks: it splashes where it lands, swims low with its fin out, and, where another has already taken
    /// the spot it was given, keeps its body further out along the line to him, so that two never lie in one place.
    /// </summary>
    sealed class InTheWater : Component
    {
        const float Sunk = -0.1f, Gap = 0.95f;

        Node body = null!;
        bool landed, spaced;

        protected override void OnStart() => body = Node.Child("Body").At(0, Sunk, 0);

        protected override void OnLateFrame()
        {
            if (!landed && Node.Position.Y < 0.15f)
            {
                landed = true;
                Effects.Splash(0.5f).PlayAt(Node.Position with { Y = 0 });
            }
            if (spaced || Node.Get<Shark>().target is not { } spot)
                return;
            spaced = true;
            body.LocalPosition = new(0, Sunk, -spot.GetOrAdd<Taken>().count++ * Gap);
        }
    }

    /// <summary>How many sharks have taken a spot so far.</summary>
    sealed class Taken : Component
    {
        public int count;
    }

    static void Landscape(Node root)
    {
        root.Add(Sets.Sea(waves: new(0, 4)));
        root.Add(Sets.Backdrop(Horizon.Open));
        root.Add(Jetty());
        root.Add(Props.Crate(0.8f)).At(-3.2f, DeckHeight, 8.4f).Turned(12);
        root.Add(Sets.Islet()).At(-5, 0, 19);
        root.Add(Sets.Buoy()).At(-1.3f, 0, -1.3f);
        root.Add(Props.RubberDuck()).At(2.1f, -0.03f, -1.3f).Turned(-30).Scaled(2.4f);
    }
}
