namespace Tumblewick.Art;

/// <summary>Makes figures. Each is a loose tree whose root has a <see cref="Rig"/>, an animator and a capsule collider.</summary>
public static class Cast
{
    static readonly Character Bones = new("Skeleton", XRay.Build);

    /// <summary>The sixteen that the player can choose from.</summary>
    public static IReadOnlyList<Character> Players => Art.Players.All;

    /// <summary>A player character. Its bones follow its animator, and fall as a ragdoll once that is off or gone.</summary>
    public static Node Player(int index = 0) => Extra(Players[index], ragdoll: true);

    /// <summary>One of the <see cref="Extras"/>. Its bones get bodies only if it is to fall as a ragdoll.</summary>
    public static Node Extra(Character who, bool ragdoll = false)
    {
        var rig = Statue(who);
        var animator = rig.Node.Add(new Animator(Moves.Standard));
        rig.Node.Add(new CapsuleCollider { Radius = 0.36f, Height = Anatomy.Height, Center = new(0, Anatomy.Height / 2, 0) });
        if (ragdoll)
            Limbs.Embody(rig, animator);
        return rig.Node;
    }

    /// <summary>Puts a player character into its bathing things; any other figure is left as it is.</summary>
    public static void Undress(Rig rig)
    {
        var renderer = rig.Body.Get<MeshRenderer>();
        if (Players.FirstOrDefault(who => who.Owns(renderer.Mesh!)) is { } found)
            renderer.Mesh = found.Bather;
    }

    /// <summary>Bare bones on the same rig, with no face, animator or physics: copy another figure's pose onto it.</summary>
    public static Node Skeleton()
    {
        var rig = Statue(Bones);
        rig.Face.Hide();
        return rig.Node;
    }

    /// <summary>A figure with no animator and no physics, to be posed by hand.</summary>
    public static Rig Statue(Character who)
    {
        var rig = Rig.Create(who.Name);
        rig.Body.Get<MeshRenderer>().Mesh = who.Mesh;
        rig.Face.Get<MeshRenderer>().Mesh = Skull.Face;
        rig.ShowFace(Faces.Neutral);
        return rig;
    }
}
