/*
 * Builds one skinned mesh in two layers: a dark, inside-out shell shaped like a figure, and
 * glowing bones within it. Build takes the shell's mesh builder from Silhouette, then adds the
 * model that Describe fills for each bone of the rig, bound to that bone alone, so the skeleton
 * moves with the poses of a figure. Shapes are given in a bone's own space, with its joint at the
 * origin, and reach their place in the body only when they are added.
 */
namespace Tumblewick.Art;

/// <summary>Bones that glow against the dark shape of a figure, as in a cartoon's electric shock.</summary>
static class XRay
{
    static readonly Color Bone = Color.Hex(0xF2FCFF);

    public static Mesh Build()
    {
        var mesh = Silhouette();
        for (var bone = 0; bone < Rig.BoneCount; bone++)
        {
            var model = new Model().Glowing(0.6f);
            Describe(bone, model);
            mesh.AddMesh(model.ToMesh(), Anatomy.JointOf(bone), SkinnedMeshBuilder.Rigid(bone));
        }
        return mesh.ToMesh();
    }

    static SkinnedMeshBuilder Silhouette()
    {
        var shape = new Figure(Palette.Ink, Physique.Padded);
        foreach (var part in (Loft[])[shape.Trunk, .. shape.Arms, .. shape.Legs, .. shape.Feet])
            part.Band(0, Anatomy.Height, Palette.Ink);
        // The arms carry no hands, so each palm gets a rounded lump, bound to the forearm because
        // the rig has no hand bone.
        foreach (var (forearm, palm) in ((int, Vector3)[])[(Rig.LeftForearm, Rig.LeftHand), (Rig.RightForearm, Rig.RightHand)])
        {
            var mitten = new Model();
            mitten.Ellipsoid(0.075f, 0.125f, 0.125f, Palette.Ink).At(palm + new Vector3(0, -0.025f, 0.02f));
            shape.Mesh.AddMesh(mitten.ToMesh(), Anatomy.JointOf(forearm), SkinnedMeshBuilder.Rigid(forearm));
        }
        // Comes after the mittens, so that they turn with the rest, and before Build adds the
        // bones, which must keep facing outward.
        shape.Mesh.TurnInsideOut();
        return shape.Mesh;
    }

    static void Describe(int bone, Model m)
    {
        switch (bone)
        {
            case Rig.Hips:
                m.Ellipsoid(0.1f, 0.075f, 0.06f, Bone).At(0.085f, 0.025f).Turned(0, 0, 35).MirrorX();
                m.Ellipsoid(0.045f, 0.028f, 0.04f, Bone).At(0, 0.07f).Repeat(3, y: 0.058f);
                break;
            case Rig.Chest:
                m.Rod(new(0, 0, -0.07f), new(0, 0.34f, -0.03f), 0.032f, Bone);
                m.Rod(new(0, 0.31f, 0), Anatomy.OffsetOf(Rig.RightUpperArm), 0.024f, Bone).MirrorX();
                foreach (var (y, radius) in ((float, float)[])[(0.06f, 0.135f), (0.145f, 0.175f), (0.23f, 0.165f)])
                    m.Torus(radius, 0.023f, Bone).At(0, y, 0.02f).Scaled(1, 1, 0.7f).Detail(0.7f);
                break;
            case Rig.Neck:
                m.Ellipsoid(0.045f, 0.028f, 0.04f, Bone).At(0, 0.02f).Repeat(2, y: 0.055f);
                break;
            case Rig.Head:
                Cranium(m.Group().At(Rig.HeadCenter));
                break;
            case Rig.LeftFoot or Rig.RightFoot:
                m.Rod(new(0, -0.05f, -0.03f), new(0, -0.07f, 0.16f), 0.03f, Bone);
                m.Rod(new(0, -0.04f, 0), new(0.055f, -0.07f, 0.14f), 0.026f, Bone).MirrorX();
                break;
            case Rig.LeftForearm or Rig.RightForearm:
                Forearm(m, bone == Rig.LeftForearm ? Rig.LeftHand : Rig.RightHand);
                break;
            // A limb's child has the next index, so LeftThigh (1) runs to the joint of LeftShin
            // (2). The forearms need their own case: the index after the left one is Neck, and the
            // one after the right is past the last bone.
            default:
                LongBone(m, Anatomy.OffsetOf(bone + 1));
                break;
        }
    }

    static void Cranium(Model m)
    {
        m.Ellipsoid(0.275f, 0.22f, 0.27f, Bone).At(0, 0.035f);
        m.Box(0.3f, 0.18f, 0.26f, Bone, round: 0.07f).At(0, -0.18f, 0.1f);
        m.Ellipsoid(0.085f, 0.095f, 0.04f, Palette.Ink).At(0.11f, 0.025f, 0.225f).Turned(22).Detail(1.6f).MirrorX();
        m.Ellipsoid(0.03f, 0.036f, 0.03f, Palette.Ink).At(0, -0.085f, 0.228f);
        m.Rod(new(-0.1f, -0.185f, 0.228f), new(0.1f, -0.185f, 0.228f), 0.01f, Palette.Ink);
        m.Rod(new(-0.06f, -0.225f, 0.226f), new(-0.06f, -0.148f, 0.228f), 0.008f, Palette.Ink).Repeat(3, x: 0.06f);
    }

    static void Forearm(Model m, Vector3 palm)
    {
        LongBone(m, palm * 0.88f);
        // Three fingers and a thumb. The square shortens the outer ones: -1, 0, 1 and 2 end 0.08,
        // 0.1, 0.08 and 0.02 below the palm, and 2, furthest forward, is the thumb.
        for (var finger = -1; finger <= 2; finger++)
            m.Rod(palm * 0.95f, palm + new Vector3(0, -0.1f + finger * finger * 0.02f, finger * 0.045f), 0.018f, Bone);
    }

    static void LongBone(Model m, Vector3 end)
    {
        var knuckle = Vector3.Right * 0.022f;
        m.Rod(end * 0.12f, end * 0.88f, 0.028f, Bone);
        // Two balls side by side at either end, at x -0.022 and 0.022 from the shaft's line, make
        // the knobs of a cartoon bone.
        foreach (var along in (float[])[0.11f, 0.89f])
            m.Ball(0.036f, Bone).At(end * along - knuckle).Repeat(2, x: 2 * knuckle.X);
    }
}
