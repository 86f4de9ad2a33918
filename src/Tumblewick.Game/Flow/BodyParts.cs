namespace Tumblewick.Game;

/// <summary>On the root of every character: its bones, in the order that all characters share, and its two meshes.</summary>
public sealed class BodyParts : Component
{
    public const string BoneTag = "EnemyBody";

    public required Node[] parts;
    public required Node face;
    public required Node body;

    public Node Hips => parts[Rig.Hips];
    public Node Head => parts[Rig.Head];

    public void AssignTag()
    {
        foreach (var bone in parts)
            bone.Tag = BoneTag;
    }

    /// <summary>Changes the expression; none is the neutral one.</summary>
    public void ShowFace(Material? expression) => face.Find<MeshRenderer>()?.Material = expression ?? Faces.Neutral;

    /// <summary>Takes another character's pose, and the reference ragdoll's joints and collider shapes.</summary>
    public void ArrangeBodyParts(BodyParts other) => Arrange(other, DataManager.manager.ragdoll.Get<BodyParts>());

    public void Arrange(BodyParts pose, BodyParts physique)
    {
        for (var i = 0; i < pose.parts.Length; i++)
        {
            parts[i].LocalRotation = pose.parts[i].LocalRotation;
            parts[i].LocalPosition = pose.parts[i].LocalPosition;
            CopyPhysique(physique.parts[i], parts[i]);
        }
    }

    protected override void OnStart() => AssignTag();

    static void CopyPhysique(Node from, Node to)
    {
        if (from.Find<RagdollJoint>() is { } joint)
            to.Get<RagdollJoint>().ConnectedAnchor = joint.ConnectedAnchor;
        if (from.Find<BoxCollider>() is { } box && to.Find<BoxCollider>() is { } ownBox)
            (ownBox.Size, ownBox.Center) = (box.Size, box.Center);
        if (from.Find<CapsuleCollider>() is { } capsule && to.Find<CapsuleCollider>() is { } ownCapsule)
            (ownCapsule.Radius, ownCapsule.Center, ownCapsule.Height) = (capsule.Radius, capsule.Center, capsule.Height);
    }
}
