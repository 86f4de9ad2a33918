namespace Tumblewick.Art;

/// <summary>The measurements of the one skeleton, by the bone indices of <see cref="Rig"/>.</summary>
public static class Anatomy
{
    public const float Height = 2;

    static readonly (string Name, int Parent, Vector3 Joint)[] Bones =
    [
        ("Hips", -1, new(0, 0.8f, 0)),
        ("LeftThigh", Rig.Hips, new(-0.125f, 0.78f, 0)),
        ("LeftShin", Rig.LeftThigh, new(-0.125f, 0.44f, 0)),
        ("LeftFoot", Rig.LeftShin, new(-0.125f, 0.1f, 0)),
        ("RightThigh", Rig.Hips, new(0.125f, 0.78f, 0)),
        ("RightShin", Rig.RightThigh, new(0.125f, 0.44f, 0)),
        ("RightFoot", Rig.RightShin, new(0.125f, 0.1f, 0)),
        ("Chest", Rig.Hips, new(0, 0.98f, 0)),
        ("LeftUpperArm", Rig.Chest, new(-0.245f, 1.27f, 0)),
        ("LeftForearm", Rig.LeftUpperArm, new(-0.335f, 0.95f, 0)),
        ("Neck", Rig.Chest, new(0, 1.33f, 0)),
        ("Head", Rig.Neck, new(0, 1.42f, 0)),
        ("RightUpperArm", Rig.Chest, new(0.245f, 1.27f, 0)),
        ("RightForearm", Rig.RightUpperArm, new(0.335f, 0.95f, 0)),
    ];

    public static string NameOf(int bone) => Bones[bone].Name;

    /// <summary>-1 for the hips.</summary>
    public static int ParentOf(int bone) => Bones[bone].Parent;

    /// <summary>The point that a bone turns about, at rest, in the figure's space.</summary>
    public static Vector3 JointOf(int bone) => Bones[bone].Joint;

    /// <summary>The same point in its parent's space: the bone's local position at rest.</summary>
    public static Vector3 OffsetOf(int bone) => bone == Rig.Hips ? JointOf(bone) : JointOf(bone) - JointOf(ParentOf(bone));
}
