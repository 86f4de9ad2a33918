/*
 * Builds the lavender field and gives LevelCtrl15 its nodes. The set hangs under "Field", which is
 * scaled by Size, so positions here are in field units and world lengths must be converted. Build
 * adds the hive before the bees, since the resting ones are its children, and calls AddShow once
 * the controller exists. The effects set up there watch the controller's IsSwarming and
 * isLevelCompleted, and Sideshow.IsWon, to follow the swarm, the sting and the fall.
 */
namespace Tumblewick.Game;

/// <summary>
/// The edge of a lavender field. He stands at the origin, and the hive hangs just as far over his head as it falls. Everything
/// is half as large again as usual, which keeps the bees' rounds in view.
/// </summary>
public static class Level15Scene
{
    const float Size = 1.5f;
    const int RestingBees = 7, FlyingBees = 5;

    /// <summary>The fork's lean when it is stuck in the lawn, and when it is raised to the hive.</summary>
    const float Planted = 175, Poking = 42;
    const float PlantedHeight = 0.33f;

    /// <summary>The middle of the hive once he is wearing it, in his head's space.</summary>
    static readonly Vector3 Worn = new(0, 0.88f, -0.04f);
    /// <summary>
    /// Drop is a world length, so it is divided by Size. After falling that far the hive's middle
    /// is at 2.25 in field units, whatever Drop is.
    /// </summary>
    static readonly Vector3 HivePlace = new(0, 2.25f + LevelCtrl15.Drop / Size, 0);

    [LevelTemplate("Level 15")]
    public static Node Build()
    {
        // Bees find this node by its tag and then ask it for LevelCtrl15, so the tag and the
        // controller must stay on the same node.
        var root = new Node().Tagged(LevelCtrl15.Tag);
        var field = root.Add("Field").Scaled(Size);
        Dress(field);
        field.AddViewpoint("View", from: new(1.2f, 4.4f, -11.4f), at: new(0.35f, 2.3f, 0));

        var hive = field.Add(Level15Props.Hive()).At(HivePlace);
        AddBees(field, hive);
        var man = field.Add(GameScene.Character()).Turned(172);
        man.Get<Animator>().Controller = Moves.Standard.On("zombieDeath", Level15Clips.Stung);
        // The place is in field units but the drag limits are in the world's: 0.33 * 1.5 = 0.495
        // keeps the fork from being pushed deeper than it was planted.
        var fork = field.Add(Fork("Fork", Planted)).At(2, PlantedHeight, -1.3f)
            .WithTapArea(new(1.1f, 2.1f, 0.5f), center: new(0, 0.7f, 0))
            .With(new Brandished())
            .With(new CustomDragObjectScript { freezZ = true, isYClamp = true, clampY = new(PlantedHeight * Size, 9) });
        // A second fork, already raised beside the hive. It stays kinematic until Crown lets it
        // fall.
        var fork2 = field.Add(Fork("fork2", Poking)).At(HivePlace + new Vector3(0.65f, -1.1f, -0.25f))
            .WithHullCollider().WithBody(kinematic: true).Hidden();

        // The honey is a child of the hive and goes down with it, while hitFX belongs to the field
        // and stays where the hive hung. Bees pick from targetPositions, so it must not be empty.
        var level = root.Add(new LevelCtrl15
        {
            player = man,
            outlineObjects = [fork, hive, fork2],
            fork = fork,
            fork2 = fork2,
            beeNest = hive,
            honeyDrop = hive.Add(Effects.Drip(1.3f, Palette.Gold)).At(0.2f, -0.45f, -0.3f).Hidden(),
            hitFX = field.Add(Effects.Impact(0.55f, Hit.Crash)).At(HivePlace + new Vector3(0.3f, -0.35f, -0.3f)).Hidden(),
            targetPositions = StingPlaces(man.Get<Rig>()),
            outPos = field.Add("outPos").At(0.9f, 0, -6.5f),
            beehive = Sounds.Bees,
            hit = Sounds.Knock,
            attack = Sounds.Bees,
        });
        AddShow(field, level);
        return root;
    }

    static void Dress(Node field)
    {
        var park = Sets.Park(field, length: 24, path: false, furnished: false);
        // The reach of 1.9 cancels the tree's x, and its z of 0.6 cancels the bough's -0.6, so the
        // twig hangs over the origin. It ends 0.45 above the hive's middle, just inside a hive
        // that is 0.5 high on either side.
        park.Add(Level15Props.Oak(reach: 1.9f, height: HivePlace.Y + 0.7f)).At(-1.9f, 0, 0.6f);
        for (var row = -4; row <= 3; row++)
            park.Add(Level15Props.Lavender(bushes: 11)).At(row * 1.6f + 0.4f, 0, 5.2f);
        park.Add(Props.Fence(12, 0.9f)).At(0, 0, 4.2f);
        park.Add(Level15Props.BeeBox(Palette.Pink)).At(1.5f, 0, 3.1f).Turned(10);
        park.Add(Level15Props.BeeBox(Palette.Teal)).At(2.9f, 0, 2.8f).Turned(20);
        park.Add(Props.ExerciseMat(Palette.Pink, 1.9f, 1.3f)).At(0, -0.04f);
        park.Add(Props.Speaker()).At(-1.3f, 0, -1.7f).Turned(-25).Scaled(0.7f);
        park.Add(Props.Dumbbell()).At(-0.5f, 0, -1.5f).Turned(25);
        park.Add(Props.Toadstools()).At(-1.1f, 0, -3.2f);
        park.Add(Props.Flowers(Palette.Pink)).At(-0.6f, 0, -4.2f);
        park.Add(Props.Flowers(Palette.White)).At(2.2f, 0, -4.2f);
        park.Add(Props.WateringCan()).At(1.7f, 0, -3.1f).Turned(20).Scaled(0.8f);
    }

    /// <summary>A fork about the root of its tines, with its grip swung that many degrees from below toward +x.</summary>
    static Node Fork(string name, float lean)
    {
        var holder = new Node(name);
        // Only the inner node leans. The holder stays upright, which keeps the tap area and the
        // drag on plain axes, and Brandished needs "Lean" to be its first child.
        holder.Add("Lean").Turned(0, 0, lean).Add(Props.GardenFork()).Turned(90, 0, 0).Scaled(0.9f, 0.9f, 0.77f);
        return holder;
    }

    static void AddBees(Node field, Node hive)
    {
        for (var i = 0; i < RestingBees + FlyingBees; i++)
        {
            var isResting = i < RestingBees;
            // A fixed formula, not dice, spreads the bees, so each build gives the same layout.
            // Bee 3 gets a pitch of 0 - 32 = -32 and a yaw of 90 + 231 % 190 = 131.
            var outward = Quaternion.FromEuler(i % 3 * 28 - 32, 90 + i * 77 % 190, 0).Rotate(Vector3.Forward);
            // At 0.56 from the middle, resting bees sit just clear of the widest ring, 0.47. As
            // children of the hive they fall with it until they detach.
            var bee = isResting
                ? hive.Add(Level15Props.Bee()).Looking(outward * 0.56f, at: Vector3.Zero)
                : field.Add(Level15Props.Bee()).At(HivePlace + outward * new Vector3(1.3f, 0.4f, 1.3f)).Turned(i * 80);
            bee.Scaled(isResting ? 0.85f : 1.1f)
                .WithTrigger(new(0.25f, 0.25f, 0.3f))
                .WithBody(kinematic: true)
                .With(new Animator(Level15Clips.BeeMoves(pace: 0.5f + i * 0.045f)))
                .With(new Bee { isIdle = isResting });
        }
    }

    /// <summary>
    /// The places are children of the bones, so they move with his poses, and Bee.OnLateFrame only
    /// has to copy their positions.
    /// </summary>
    static Node[] StingPlaces(Rig rig)
    {
        (int Bone, float Height)[] places = [(Rig.Head, 0.3f), (Rig.Chest, 0.2f), (Rig.Hips, 0), (Rig.LeftForearm, -0.2f),
            (Rig.RightForearm, -0.2f), (Rig.LeftThigh, -0.2f), (Rig.RightThigh, -0.2f)];
        return [.. places.Select(place => rig.Bones[place.Bone].Add("GameObject").At(0, place.Height, 0.12f))];
    }

    static void AddShow(Node field, LevelCtrl15 level)
    {
        // The crowning comes 0.22 s into the swarm, just after the splash at 0.2 s.
        field.When(() => level.IsSwarming, () => Crown(level), after: 0.22f);
        field.Add(Effects.Splash(0.7f, Palette.Gold)).Over(Rig.Head, 0.4f).Sounding(Sounds.Splat)
            .ShownWhen(() => level.IsSwarming, after: 0.2f);
        field.AddViewpoint("CloseUp", from: new(2.2f, 4.4f, -6.8f), at: new(0, 1.3f, 0.3f)).ShownWhen(() => level.IsSwarming);

        // Both flags are needed, because the bees swarm for a while before one touches him.
        var isStung = () => level.IsSwarming && level.isLevelCompleted;
        field.Add(Effects.Impact(0.6f)).Over(Rig.Chest).Sounding(Sounds.Scream, isVoice: true).ShownWhen(isStung);
        field.When(isStung, () => level.player.Get<Rig>().ShowFace(Faces.Pain));
        field.When(Sideshow.IsWon, () => level.player.Get<Rig>().ShowFace(Faces.KnockedOut));
        field.Add(Effects.Dust(0.55f)).Under(Rig.Chest).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 0.7f);
    }

    /// <summary>The hive stays on his head, and the fork, with nothing left to poke, falls.</summary>
    static void Crown(LevelCtrl15 level)
    {
        var fork = level.fork2.Get<Body>();
        // The body must stop being kinematic first, or the velocity set below would not carry it.
        fork.IsKinematic = false;
        fork.AngularDamping = 2;
        fork.Velocity = new(2, 1, -1.5f);
        // The head bone becomes the parent before the moves, because Worn and the turn are given
        // in the head's space.
        level.beeNest.SetParent(level.Bone(Rig.Head));
        level.beeNest.MoveLocalTo(Worn, 0.1f);
        level.beeNest.RotateLocalTo(new(0, 180, 8), 0.1f);
        // If the level is already completed by now, fear and the Crowned clip must not replace the
        // pain and the sting.
        if (level.isLevelCompleted)
            return;
        level.player.Get<Rig>().ShowFace(Faces.Afraid);
        level.player.Get<Animator>().Play(Level15Clips.Crowned);
    }

    /// <summary>Swings the fork's tines upward as it is lifted.</summary>
    sealed class Brandished : Component
    {
        /// <summary>
        /// The height is local, in field units like PlantedHeight. Halfway up, at 1.115, the step
        /// gives 0.5 and the lean is 108.5 degrees.
        /// </summary>
        protected override void OnLateFrame() => Node.Children[0]
            .Turned(0, 0, float.Lerp(Planted, Poking, Maths.SmoothStep(PlantedHeight, 1.9f, Node.LocalPosition.Y)));
    }
}
