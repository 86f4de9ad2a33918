/*
 * Puts the level's node tree together and hands its nodes to LevelCtrl5. Build makes the mower and
 * the extinguisher first, since the level refers to them, then the level, then the GrassCutter
 * that reports to it. AddShow comes last: its effects watch the level, the smoke and the
 * extinguisher's body, and need no call from the rules. What hangs under the garden is placed in
 * the garden's scaled units, while the character hangs under the root, in the world's.
 */
namespace Tumblewick.Game;

/// <summary>
/// A trim back garden, seen along its path. The mower cuts across the far end of the path at a slant, toward a low wall.
/// Everything is half as large again as usual, so that the level's reach of 3 is the length of the mower.
/// </summary>
public static class Level05Scene
{
    /// <summary>
    /// The garden and the character are each scaled by it. LevelCtrl5 measures in the world, where
    /// its reach of 3 is 2 garden units, a little beyond the mower's front at 1.75.
    /// </summary>
    const float Size = 1.5f;

    /// <summary>The far end of the path, in the world. Other places are measured from it, in the garden's own units.</summary>
    static readonly Vector3 PathEnd = new(0, 0, -25.9f);
    static readonly Vector3 MowerPlace = new(-4.9f, 0, 2.85f);
    /// <summary>
    /// Nearly on the mower's line to the path's end, which at x = -2.5 has z = 2.5 * 2.85 / 4.9 =
    /// 1.45. In the world this is z = -25.9 + 1.5 * 1.5 = -23.65, which ShowHint counts as in the
    /// way.
    /// </summary>
    static readonly Vector3 ExtinguisherPlace = new(-2.5f, 0, 1.5f);

    [LevelTemplate("Level 5")]
    public static Node Build()
    {
        var root = new Node();
        var garden = root.Add("Garden").At(PathEnd).Scaled(Size);
        Dress(garden);
        garden.AddViewpoint("View", from: new(9.8f, 6, -0.7f), at: new(-1, 0.8f, 1.1f));
        // GrassCutter knows this wall by the name given here, and frees its body when the mower
        // strikes it.
        garden.Add(Level05Props.GardenWall(bricks: 4), "Wall").At(1.9f, 0, -1.3f).WithBoxCollider()
            .WithBody(mass: 1.5f, kinematic: true);

        var mower = garden.Add(Mower()).Looking(MowerPlace, at: Vector3.Zero);
        var extinguisher = garden.Add(Extinguisher()).At(ExtinguisherPlace);
        // The order in the lists matters: the mower drives to playerMoveSteps[0], and the reach is
        // measured from outlineObjects[0]. Fail moves him to local z = -25, which is just beside
        // the path only because he hangs under the root.
        var level = root.Add(new LevelCtrl5
        {
            player = root.Add(GameScene.Character()).At(PathEnd).Turned(90).Scaled(Size),
            playerMoveSteps = [garden.Add("FarEnd"), garden.Add("NearEnd").At(4.2f, 0, 0)],
            faceMaterials = [Faces.Neutral, Faces.KnockedOut, Faces.Confused],
            outlineObjects = [mower, extinguisher],
            grassCutter = mower,
            extinguisher = extinguisher,
            movePos = garden.Add("movePos").At(ExtinguisherPlace with { Z = -0.3f }),
            hitEffect = garden.Add(Mowing()).Hidden(),
            blood = [garden.Add(Effects.Blood()).Over(Rig.Hips).Hidden()],
            tractor = Sounds.HeavyEngine,
            hit = Sounds.Whack,
            frost = Sounds.Hiss,
        });
        mower.Add(new GrassCutter { level = level });
        AddShow(garden, level);
        return root;
    }

    static void Dress(Node garden)
    {
        var yard = Sets.Yard(garden, width: 13, fence: Palette.White, furnished: false).At(-2.6f, 0, 1.6f).Turned(270);
        yard.Add(Props.Shed(Palette.Teal)).At(3, 0, 4.9f).Scaled(0.9f);
        yard.Add(Props.Sunflower()).At(0.4f, 0, 5.7f);
        yard.Add(Props.Sunflower()).At(1.1f, 0, 5.5f).Scaled(0.85f);
        yard.Add(Props.PottedPlant()).At(-1.3f, 0, 4.9f);
        yard.Add(Props.ParkBench()).At(-4.9f, 0, 5.1f);

        garden.Add(Sets.Pavement(length: 15, width: 1.15f, kerb: false)).At(1.1f, 0, 0);
        garden.Add(Level05Props.GardenWall(bricks: 10)).At(4.75f, 0, -1.3f).WithBoxCollider();
        garden.Add(Props.FlowerBed(3.4f)).At(-4, 0, -2.2f).Turned(180);
        garden.Add(Props.Bush(Palette.Pink)).At(-1.3f, 0, -3);
        garden.Add(Props.Hedge(9, 0.8f)).At(2.5f, 0, -4.4f);
        for (var i = 0; i < 4; i++)
            garden.Add(Props.Flowers(Palette.Bright(i * 2 + 1))).At(0.2f + i * 1.8f, 0, -3.4f).Turned(-70);
        garden.Add(Sets.Pond(2.4f, 1.7f)).At(2.4f, 0, 2.6f).Turned(180);
        garden.Add(Props.RubberDuck()).At(2.5f, -0.03f, 2.3f).Turned(-60);
        garden.Add(Props.Gnome()).At(-0.9f, 0, -1.5f).Turned(-100);
        garden.Add(Props.WateringCan(Palette.Purple)).At(4.6f, 0, 1.2f).Turned(110);
        garden.Add(Props.Flowers(Palette.Pink)).At(4, 0, 1.7f).Turned(-90);
        garden.Add(Props.Flowers(Palette.Yellow)).At(0.2f, 0, 3.3f).Turned(-90);
    }

    static Node Mower()
    {
        // The collider covers z 0.55 to 1.75, the body without the handle. With no gravity, and
        // with turning and rising locked, a contact cannot tip the mower off the course that its
        // tween sets.
        var mower = Level05Props.Mower()
            .WithBoxCollider(new(1, 0.7f, 1.2f), center: new(0, 0.4f, Level05Props.MowerLength - 0.6f))
            .WithTapArea()
            .WithBody(mass: 60, gravity: false, frozen: Axes.Turn | Axes.MoveY);
        // GrassCutter shows this node by its name, and AddShow takes it as the sign that the mower
        // has broken down.
        var smoke = mower.Add("SmokeExplosionDark").At(0, 0.9f, 1.2f).Hidden();
        smoke.Add(Effects.Poof(0.7f, Palette.Charcoal));
        smoke.Add(Effects.Smoke(0.5f));
        smoke.Add(Effects.Sparks(0.8f)).At(0, -0.4f, 0.5f);
        return mower;
    }

    static Node Extinguisher()
    {
        var extinguisher = new Node("Extinguisher");
        extinguisher.Add(Props.FireExtinguisher()).Turned(-90).Scaled(1.3f);
        // It slides along z alone, within a clamp in world units. The hint's target, at -25.9 -
        // 0.3 * 1.5 = -26.35, lies inside the clamp and past the -24.9 at which the way counts as
        // clear.
        return extinguisher
            .WithCapsuleCollider(radius: 0.2f, height: 1.05f, center: new(0, 0.525f, 0))
            .WithTapArea(new(0.6f, 1.3f, 1.1f), center: new(0, 0.55f, 0))
            .WithBody(kinematic: true)
            .With(new CustomDragObjectScript { freezX = true, freezY = true, isZClamp = true, clampZ = new(-27, -20.5f) });
    }

    static Node Mowing()
    {
        var mowing = new Node("hitEffect").Sounding(Sounds.Scream, isVoice: true);
        mowing.Add(Effects.Impact(1.2f, Hit.Crash));
        mowing.Add(Effects.Shards(1.2f, Palette.Leaf));
        return mowing;
    }

    static void AddShow(Node garden, LevelCtrl5 level)
    {
        var mower = level.grassCutter;
        var (chugging, smoke) = (mower.Get<Animator>(), mower.Child("SmokeExplosionDark"));
        var clippings = mower.Add(Effects.DustTrail(0.6f, Palette.Green)).At(0, 0, 0.8f).ShownWhen(() => level.HasMowerStarted);
        garden.When(() => level.HasMowerStarted, () => chugging.Enabled = true);
        garden.When(() => smoke.Active, () => clippings.StopEffect());
        garden.When(() => smoke.Active, () => chugging.Enabled = false, after: 0.6f);
        garden.Add(Level05Props.Swath()).Looking(MowerPlace, at: Vector3.Zero).With(new Swath(mower))
            .ShownWhen(() => level.HasMowerStarted);

        var extinguisher = level.extinguisher;
        extinguisher.Add(Effects.Spray(1.2f, Palette.White, seconds: 2)).At(0, 0.9f).Turned(-50, 120, 0)
            .ShownWhen(() => extinguisher.Get<Body>().IsFree);

        var closeUp = garden.AddViewpoint("CloseUp", from: new(6.6f, 4.6f, -4), at: new(0, 0.9f, 0)).ShownWhen(Sideshow.IsWon)
            .Get<Viewpoint>();
        closeUp.Follow = garden.Add("Victim").Under(Rig.Hips);
        // The offset is in world units, so the garden's scale is multiplied in: (6.6, 4.6, -4)
        // becomes (9.9, 6.9, -6).
        closeUp.FollowOffset = closeUp.Node.LocalPosition * Size;
        garden.Add(Effects.DizzyStars()).Over(Rig.Head, 0.7f).ShownWhen(Sideshow.IsWon, after: 1.2f);
    }

    /// <summary>Stretches its node from where it lies to the middle of the mower.</summary>
    sealed class Swath(Node mower) : Component
    {
        /// <summary>
        /// The stripe is one unit long, so its z scale is its length: 1.2 at the start, and 5.67 +
        /// 1.2 = 6.87 if the drive runs to its end. Both nodes must share a parent for their local
        /// positions to compare.
        /// </summary>
        protected override void OnLateFrame() => Node.Scaled(1, 1, Node.LocalPosition.DistanceTo(mower.LocalPosition) + 1.2f);
    }
}
