using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

/// <summary>
/// Each call makes a new loose animal that faces +z, with an <see cref="Animator"/> and no collider. It has the bones "Body",
/// "Head", "Jaw" and "Tail", and a node "Mouth" to hang things from. Those on four legs stand on the origin and know the triggers
/// "idle", "walk", "run", "eating", "bark", "bark2" (which lunges) and "bite"; walking and running keep pace with however they
/// are moved.
/// </summary>
public static partial class Animals
{
    static Quadruped DogFrame => new(
        Shoulder: new(0.2f, 0.5f, 0.3f), Neck: new(0, 0.75f, 0.4f), Hinge: new(0, 0.8f, 0.62f), Ear: new(0.27f, 1.22f, 0.52f),
        Rump: new(0, 0.72f, -0.46f));

    static Breed DogBreed => field ??= new("Dog", DogFrame.Bones(), ModelDog);

    /// <summary>The controller that a dog comes with, to extend.</summary>
    public static Repertoire DogMoves => field ??= new QuadrupedClips(DogFrame.LegLength).All();

    /// <summary>1.3 high and 1.7 long. A lead ties to the bone "Head", whose pivot is at the collar.</summary>
    public static Node Dog() => DogBreed.Spawn(DogMoves, mouth: new(0, 0.8f, 0.95f));

    static void ModelDog(Model m)
    {
        var coat = Color.Hex(0xE09A4E);
        var frame = DogFrame;
        var body = m.Group().Bone(Quadruped.Body);
        body.Ellipsoid(0.29f, 0.27f, 0.5f, coat).At(0, 0.58f, -0.04f);
        body.Ellipsoid(0.32f, 0.32f, 0.3f, coat).At(0, 0.62f, 0.24f);
        body.Ellipsoid(0.21f, 0.23f, 0.16f, White).At(0, 0.55f, 0.41f);
        body.Ellipsoid(0.22f, 0.15f, 0.22f, DarkWood).At(0.05f, 0.72f, -0.17f);
        var collar = body.Group().At(0, 0.77f, 0.38f).Turned(38, 0, 0);
        collar.Torus(0.26f, 0.055f, Red).Detail(0.6f);
        collar.Cone(0.04f, 0, 0.1f, White).AlongX().At(0.34f, 0).Around(8);
        frame.AddLegs(m, thigh: 0.125f, ankle: 0.08f, coat,
            paw => paw.Ellipsoid(0.115f, 0.08f, 0.15f, White).At(0, 0.075f, 0.04f));
        frame.AddEars(m, ear => ear.Ellipsoid(0.06f, 0.22f, 0.13f, DarkWood).At(0.09f, -0.15f).Turned(0, 0, 22));

        var tail = m.Group().At(frame.Rump).Bone(Quadruped.Tail);
        tail.Tube([new(0, -0.05f, 0.05f), new(0, 0.1f, -0.13f), new(0, 0.3f, -0.14f)], 0.06f, coat, 0.05f);
        tail.Ellipsoid(0.062f, 0.1f, 0.062f, White).At(0, 0.34f, -0.13f);

        var head = m.Group().Bone(Quadruped.Head);
        head.Ellipsoid(0.33f, 0.3f, 0.29f, coat).At(0, 1.02f, 0.55f);
        head.Ellipsoid(0.14f, 0.115f, 0.2f, White).At(0.095f, 0.91f, 0.84f).MirrorX();
        head.Ellipsoid(0.095f, 0.07f, 0.07f, Ink).At(0, 1, 1.01f).Glossy();
        head.Ellipsoid(0.17f, 0.1f, 0.14f, Blood.Darker(0.5f)).At(0, 0.8f, 0.7f);
        Breed.AddEyes(head, new(0.125f, 1.11f, 0.77f), radius: 0.1f, yaw: 16, frown: 16, DarkWood);

        var jaw = m.Group().At(frame.Hinge).Bone(Quadruped.Jaw);
        jaw.Dome(0.19f, 0.12f, 0.25f, White).Turned(180, 0, 0).At(0, -0.01f, 0.17f);
        jaw.Ellipsoid(0.15f, 0.015f, 0.2f, Blood.Darker(0.35f)).At(0, -0.008f, 0.17f);
        jaw.Ellipsoid(0.075f, 0.025f, 0.17f, Pink).At(0, -0.01f, 0.36f).Turned(16, 0, 0);
        jaw.Cone(0.035f, 0, 0.12f, Color.White).On(0.125f, -0.02f, 0.33f).MirrorX();
    }
}
