/*
 * Builds the street, the player, the tethered dog and the rope between dog and post, and hands
 * them to LevelCtrl16. The level controller knows nothing of the extra show: AddShow and
 * AddRoadView watch its state, such as the rope being destroyed, the dog's place or hitFX being
 * active, and react with debris, shards, the stolen shorts and a second camera. Their delays are
 * fitted to the waits in the controller's Bite, so a change to one calls for a look at the other.
 * Both need the finished level, and so run after it is added.
 */
using static Tumblewick.Game.Level16Props;

namespace Tumblewick.Game;

/// <summary>A side street at teatime, seen from +x. The houses are toward -z, and the dog is at x = 0.</summary>
public static class Level16Scene
{
    const float WalkZ = 1;
    /// <summary>
    /// Shared by the post and the coil around it, so that they move together.
    /// </summary>
    static readonly Vector3 PostPlace = new(1.2f, 0, -2.05f);

    [LevelTemplate("Level 16")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.55f, 0.6f, 0.6f), SunTint = Color.Hex(0xFFE6C8) });
        Dress(root);
        var player = root.Add(GameScene.Character()).At(-4.5f, 0, WalkZ).Turned(90);
        // The faces are set at the very start of these clips because the controller sets only the
        // triggers: "taunt" brings the mocking face, and "walk2" puts the happy one back when he
        // strolls on.
        player.Get<Animator>().Controller = Moves.Standard.On("run", Clips.Flee)
            .On("taunt", Clips.Mock.Calling(0.01f, him => him.Get<Rig>().ShowFace(Faces.Mocking)))
            .On("walk2", Clips.Walk.Calling(0.01f, him => him.Get<Rig>().ShowFace(Faces.Happy)));

        // The figure is a child of the dog's node, so AddShow can shift it without changing the
        // position from which the controller measures the chase and the bite.
        var dog = root.Add("Dog").At(0, 0, -0.6f).Turned(20);
        var hound = dog.Add(Animals.Dog(), "Hound");
        // The coil is kinematic so that it stays with the head while the dog is tied. AddShow lets
        // physics take it once the rope is gone.
        var ropeHead = dog.Descendant("Head").Add(Coil(0.07f), "ropeHead").At(0, 0.15f, -0.25f).WithBoxCollider()
            .WithBody(kinematic: true);
        var rope2 = root.Add(Coil(0.12f), "rope2").At(PostPlace + Vector3.UnitY * 1.05f);
        var rope = AddRope(root, rope2, ropeHead);

        // The order of outlineObjects matters, as LoadPlayer overwrites entry 1, the player's. The
        // camera aims for the dog's position less the offset: with the dog at (0, 0, -0.6) that is
        // (4.6, 3.3, 1.9), closer in than where cam1 starts.
        var level = root.Add(new LevelCtrl16
        {
            player = player,
            outlineObjects = [rope, player],
            faceMaterials = [Faces.Afraid],
            dog = dog,
            dogAnimator = hound.Get<Animator>(),
            rope = rope,
            rope2 = rope2,
            ropeHead = ropeHead,
            outPos2 = root.Add("outPos2").At(4.2f, 0, WalkZ),
            cam1 = root.AddViewpoint("cam1", from: new(11, 5, 3.5f), at: new(0, 1.2f, -0.5f), fieldOfView: 49),
            offset = new(-4.6f, -3.3f, -2.5f),
            hitFX = root.Add("hitFX").Hidden(),
            dog1 = Sounds.Bark,
            dog2 = Sounds.Growl,
            dogAttack = Sounds.Growl,
            scream = Sounds.Scream,
            ropeBreak = Sounds.Crack,
        });
        AddShow(root, level);
        AddRoadView(root, level);
        return root;
    }

    static Node AddRope(Node root, Node from, Node to)
    {
        // The controller knows a tap on the rope by the name "Rope", so a rename would stop taps
        // from cutting it. The node is also the cord's middle point, and at a height of 0.8,
        // against 1.05 at the post, it makes the cord sag.
        var rope = root.Add("Rope").At(0.55f, 0.8f, -1.4f).Turned(60).WithTapArea(new Vector3(1.7f, 1.1f, 0.9f));
        var cord = rope.Add("Cord").Add(new MeshRenderer { Material = new() { Color = Hemp } });
        return rope.With(new Rope { points = [from, rope, to], meshFilter = cord, meshThickness = 0.055f });
    }

    static void AddShow(Node root, LevelCtrl16 level)
    {
        // The place is read now, while the rope still exists; the debris shows once CutRope has
        // destroyed it.
        root.Add(Effects.Debris(0.5f, Hemp)).At(level.rope.LocalPosition).ShownWhen(() => level.rope.IsDestroyed);
        root.When(() => level.rope.IsDestroyed, () => level.ropeHead.Get<Body>().IsKinematic = false);

        // The bite is measured from the dog's node, so the figure hangs back until that is just behind its jaws.
        var hound = level.dog.Child("Hound");
        root.When(() => level.dog.Position.X < -1,
            () => Tween.Value(hound, 0, 0.65f, 0.8f, lag => hound.LocalPosition = Vector3.Back * lag));

        var scuffle = level.hitFX;
        scuffle.Add(Effects.Impact(1.2f, Hit.Crash)).Over(Rig.Hips).Sounding(Sounds.Chop);
        foreach (var seconds in (float[])[0.5f, 1, 1.5f])
            scuffle.Add(Effects.Shards(0.8f, Palette.Navy)).Over(Rig.Hips).ShownAfter(seconds);
        scuffle.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(1);
        // The shorts appear 1.6 seconds after hitFX is shown. Bite waits 2 seconds from that same
        // moment before it turns the dog, so the prize is in its jaws by then.
        level.dog.Descendant("Mouth").Add(Shorts()).Sounding(Sounds.Pop).ShownWhen(() => scuffle.Active, after: 1.6f);
    }

    /// <summary>
    /// The following camera sees only their backs, so the end of the chase, the bite and his daze are seen from the road.
    /// These are cuts: on a swing that wide the camera loses them both.
    /// </summary>
    static void AddRoadView(Node root, LevelCtrl16 level)
    {
        // The dog starts at x = 0, so the first test holds this view back until the chase is under
        // way, and the second until the dog is within 2 of his hips.
        var spot = root.Add("Spot").Under(Rig.Hips)
            .ShownWhen(() => level.dog.Position.X < -1 && level.dog.Position.DistanceTo(level.Bone(Rig.Hips).Position) < 2);
        spot.AddViewpoint("RoadView", from: new(-3, 3, 5.8f), at: new(1, 1.3f, 0)).Get<Viewpoint>().EaseSeconds = 0;
        level.cam1.Get<Viewpoint>().EaseSeconds = 0;

        // The dog has turned by then, and runs at the following camera with its prize.
        root.When(() => level.hitFX.Active, spot.Hide, after: 2.35f);
        // The view was hidden 2.35 seconds after hitFX came on, just before the dog's turn ends at
        // 2 + 0.4 seconds and RunOff takes over. The win brings it back, to show him once more.
        root.When(Sideshow.IsWon, spot.Show, after: 0.4f);
    }

    static void Dress(Node root)
    {
        Sets.Street(root, furnished: false, middle: 3, walls: [Palette.Rose, Palette.Lilac, Palette.Cream, Palette.Mint],
            paving: Color.Hex(0xE8D2C4)).At(-9, 0).Turned(180);
        root.Add(Post()).At(PostPlace).Turned(-115);
        root.Add(Props.Kennel()).At(-4.2f, 0, -1.85f).Turned(-130).Scaled(0.85f);
        root.Add(Props.PetBowl(Palette.Blue)).At(2.6f, 0, -0.9f).Scaled(1.4f);
        root.Add(Bone()).At(3.4f, 0, -0.3f).Turned(50);
        root.Add(Props.Slipper(Palette.Green)).At(1.4f, 0, -0.1f).Turned(20);
        root.Add(Props.Hydrant()).At(4.6f, 0, -0.7f);
        root.Add(Props.Pigeon()).At(5.8f, 0, 1.7f).Turned(30);
        root.Add(Props.Manhole()).At(-1, 0, 3.2f);
        root.Add(Props.Car(Palette.Blue, CarShape.Hatchback)).At(-27, 0, 3.3f).Turned(90);
        root.Add(Props.LitterBin()).At(-7, 0, -2).Turned(180);
        // These stand beyond his starting place at x = -4.5, in the direction he flees. The bushes
        // come to x = -12 and -22.5.
        foreach (var x in (float[])[-8.5f, -19])
        {
            root.Add(Props.StreetLamp()).At(x, 0, -1.7f);
            root.Add(Props.Bush(Palette.Pink)).At(x - 3.5f, 0, -1.9f).Scaled(0.8f);
        }
    }
}
