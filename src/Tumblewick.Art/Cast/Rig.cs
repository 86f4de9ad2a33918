namespace Tumblewick.Art;

/// <summary>
/// On the root of every figure: its bones, its face and its body. All figures share one skeleton, so a clip or a held
/// thing made for one fits them all. At rest it stands on y = 0 and faces +z with its arms hanging, its left side at -x,
/// and no bone is turned.
/// </summary>
public sealed class Rig : Component
{
    public const int Hips = 0;
    public const int LeftThigh = 1;
    public const int LeftShin = 2;
    public const int LeftFoot = 3;
    public const int RightThigh = 4;
    public const int RightShin = 5;
    public const int RightFoot = 6;
    public const int Chest = 7;
    public const int LeftUpperArm = 8;
    public const int LeftForearm = 9;
    public const int Neck = 10;
    public const int Head = 11;
    public const int RightUpperArm = 12;
    public const int RightForearm = 13;
    public const int BoneCount = 14;

    /// <summary>The middle of the left palm, in the left forearm's space.</summary>
    public static readonly Vector3 LeftHand = new(-0.04f, -0.37f, 0);

    /// <summary>The middle of the right palm, in the right forearm's space.</summary>
    public static readonly Vector3 RightHand = new(0.04f, -0.37f, 0);

    /// <summary>The lips, in the head's space.</summary>
    public static readonly Vector3 Mouth = new(0, 0.13f, 0.28f);

    /// <summary>The middle of the head's collider, which is about 0.32 in radius, in the head's space. The drawn head is a
    /// little narrower, and sits a little higher, above a neck.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.24f, 0);

    /// <summary>The sole below the ankle, in a foot's space.</summary>
    public static readonly Vector3 Sole = new(0, -0.1f, 0);

    /// <summary>What a sitting figure rests on, in the hips' space.</summary>
    public static readonly Vector3 Seat = new(0, -0.13f, 0);

    Rig(Node[] bones, Node face, Node body) => (Bones, Face, Body) = (bones, face, body);

    /// <summary>In the order of the indices above; a parent always comes before its children.</summary>
    public Node[] Bones { get; }

    /// <summary>Its renderer's material is the expression.</summary>
    public Node Face { get; }

    /// <summary>Its renderer draws all but the face: outline or tint this one.</summary>
    public Node Body { get; }

    /// <summary>Gives it one of the <see cref="Faces"/>; none means the neutral one.</summary>
    public void ShowFace(Material? expression) => Face.Get<MeshRenderer>().Material = expression ?? Faces.Neutral;

    /// <summary>A loose tree of bones at rest, with a face and a body that have no meshes yet.</summary>
    public static Rig Create(string name)
    {
        var root = new Node(name);
        var bones = new Node[BoneCount];
        for (var i = 0; i < BoneCount; i++)
        {
            var parent = i == Hips ? root : bones[Anatomy.ParentOf(i)];
            bones[i] = parent.Add(Anatomy.NameOf(i)).At(Anatomy.OffsetOf(i));
        }

        var body = root.Add("BodyMesh").With(new MeshRenderer { Bones = bones });
        var face = body.Add("FaceMesh").With(new MeshRenderer { Bones = bones, CastsShadow = false });
        return root.Add(new Rig(bones, face, body));
    }
}
