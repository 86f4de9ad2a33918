namespace Tumblewick.Art;

/// <summary>
/// A bone of an animal: its name, its parent's number (-1 for none), and where its pivot is in the modelled pose.
/// </summary>
readonly record struct AnimalBone(string Name, int Parent, Vector3 Pivot);

/// <summary>
/// One kind of animal: a single mesh that bends with a few bones, none of which is turned in the modelled pose.
/// </summary>
sealed class Breed(string name, AnimalBone[] bones, Action<Model> describe)
{
    readonly Mesh mesh = Model.Cached(describe).ToMesh(Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.Pivot)));

    /// <param name="mouth">Where the child "Mouth" of the bone "Head" goes, in the modelled pose.</param>
    public Node Spawn(Repertoire moves, Vector3 mouth)
    {
        var animal = new Node(name);
        var nodes = new Node[bones.Length];
        foreach (var (index, bone) in bones.Index())
        {
            var (parent, origin) = bone.Parent < 0 ? (animal, Vector3.Zero) : (nodes[bone.Parent], bones[bone.Parent].Pivot);
            nodes[index] = parent.Add(bone.Name).At(bone.Pivot - origin);
            if (bone.Name == "Head")
                nodes[index].Add("Mouth").At(mouth - bone.Pivot);
        }
        return animal.With(new MeshRenderer(mesh) { Bones = nodes }).With(new Animator(moves));
    }

    /// <summary>A pair of googly eyes under brows that frown by that many degrees. The place is the right eye's.</summary>
    public static void AddEyes(Model head, Vector3 place, float radius, float yaw, float frown, Color brow)
    {
        var eye = head.Group().At(place).Turned(yaw).Scaled(radius).MirrorX().Detail(0.8f);
        eye.Ellipsoid(1, 1.15f, 0.8f, Color.White).Glowing(0.3f);
        eye.Ellipsoid(0.5f, 0.58f, 0.25f, Palette.Ink).At(-0.15f, -0.05f, 0.64f);
        eye.Ball(0.16f, Color.White).At(0, 0.18f, 0.84f).Glowing();
        eye.Ellipsoid(1.25f, 0.32f, 0.55f, brow).At(0, 1.05f - frown * 0.01f, 0.4f).Turned(0, 0, frown);
    }
}
