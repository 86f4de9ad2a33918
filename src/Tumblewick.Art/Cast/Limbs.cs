namespace Tumblewick.Art;

/// <summary>The weight, shape and freedom of each bone. They are the same for every figure, whatever it wears.</summary>
static class Limbs
{
    /// <summary>Makes the bones bodies that follow <paramref name="driver"/>, and fall as a ragdoll without it.</summary>
    public static void Embody(Rig rig, Component driver)
    {
        for (var bone = 0; bone < Rig.BoneCount; bone++)
        {
            var node = rig.Bones[bone];
            node.Add(new Body { Mass = MassOf(bone), DrivenBy = driver });
            node.Add(ColliderOf(bone));
            if (bone == Rig.Hips)
                continue;
            var joint = node.Add(JointOf(bone));
            joint.ConnectedTo = node.Parent!.Get<Body>();
            joint.ConnectedAnchor = Anatomy.OffsetOf(bone);
        }
    }

    // They add up to 20, which the levels' impulses are measured against.
    static float MassOf(int bone) => bone switch
    {
        Rig.Hips or Rig.Chest => 4,
        Rig.Head => 2.4f,
        Rig.LeftThigh or Rig.RightThigh => 1.4f,
        Rig.LeftShin or Rig.RightShin or Rig.Neck => 1,
        Rig.LeftUpperArm or Rig.RightUpperArm => 0.8f,
        Rig.LeftForearm or Rig.RightForearm => 0.6f,
        _ => 0.5f,
    };

    static Collider ColliderOf(int bone) => bone switch
    {
        Rig.Hips => new BoxCollider { Size = new(0.46f, 0.28f, 0.39f), Center = new(0, 0.04f, 0) },
        Rig.Chest => new BoxCollider { Size = new(0.44f, 0.33f, 0.39f), Center = new(0, 0.165f, 0) },
        Rig.Neck => Capsule(Anatomy.OffsetOf(Rig.Head), radius: 0.08f),
        Rig.Head => new CapsuleCollider { Radius = 0.33f, Height = 0.74f, Center = Rig.HeadCenter, Axis = Vector3.UnitX },
        Rig.LeftFoot or Rig.RightFoot => new BoxCollider { Size = new(0.18f, 0.13f, 0.33f), Center = new(0, -0.035f, 0.055f) },
        Rig.LeftThigh or Rig.RightThigh => Capsule(Anatomy.OffsetOf(bone + 1), radius: 0.105f),
        Rig.LeftShin or Rig.RightShin => Capsule(Anatomy.OffsetOf(bone + 1), radius: 0.085f),
        Rig.LeftForearm => Capsule(Rig.LeftHand, radius: 0.08f),
        Rig.RightForearm => Capsule(Rig.RightHand, radius: 0.08f),
        _ => Capsule(Anatomy.OffsetOf(bone + 1), radius: 0.08f),
    };

    // Most joints swing further one way than the other, so their cones are centred off the pose at rest. The head hardly
    // tips back at all, which keeps the face of a figure on its back in view.
    // Hips and knees are stiffer than in life, so that a figure sprawls and does not stay sitting or kneeling.
    static RagdollJoint JointOf(int bone) => bone switch
    {
        Rig.Chest => new() { Swing = 25, Twist = 25, BindRotation = Quaternion.FromEuler(10, 0, 0) },
        Rig.Neck => new() { Swing = 12, Twist = 20, BindRotation = Quaternion.FromEuler(10, 0, 0) },
        Rig.Head => new() { Swing = 18, Twist = 25, BindRotation = Quaternion.FromEuler(14, 0, 0) },
        Rig.LeftThigh => new() { Swing = 42, Twist = 25, BindRotation = Quaternion.FromEuler(-12, 0, -15) },
        Rig.RightThigh => new() { Swing = 42, Twist = 25, BindRotation = Quaternion.FromEuler(-12, 0, 15) },
        Rig.LeftShin or Rig.RightShin => new() { Hinge = (0, 80) },
        Rig.LeftUpperArm => new() { Swing = 85, Twist = 50, BindRotation = Quaternion.FromEuler(-20, 0, -60) },
        Rig.RightUpperArm => new() { Swing = 85, Twist = 50, BindRotation = Quaternion.FromEuler(-20, 0, 60) },
        Rig.LeftForearm or Rig.RightForearm => new() { Hinge = (-130, 0) },
        _ => new() { Swing = 25, Twist = 10 },
    };

    static CapsuleCollider Capsule(Vector3 end, float radius) =>
        new() { Radius = radius, Height = end.Length() + 2 * radius, Center = end / 2, Axis = end };
}
