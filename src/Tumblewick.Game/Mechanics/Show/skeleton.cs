/*
 * Lays a skeleton figure over a ragdoll while animate, a coroutine, switches the ragdoll's own
 * body off and on. animate stores the ragdoll and its parts, then raises isElectroduct; while that
 * is set, OnLateFrame copies the pose again, so the bones keep up with a ragdoll that is still
 * moving.
 */
namespace Tumblewick.Game;

/// <summary>On a figure of bare bones: it takes a character's pose and flashes through him, like an x-ray.</summary>
public sealed class skeleton : Component
{
    public required Node[] bones;
    public required MeshRenderer smr;
    public required Material defaultMat, seeThroughMat;

    Node? player;
    Node[] Playerbones = [];
    bool isElectroduct;

    /// <summary>Adds a hidden one to a scene.</summary>
    public static skeleton AddTo(Node root)
    {
        var figure = root.Add(Cast.Skeleton().Hidden());
        var rig = figure.Get<Rig>();
        return figure.Add(new skeleton
        {
            bones = rig.Bones,
            smr = rig.Body.Get<MeshRenderer>(),
            defaultMat = Material.Plain,
            seeThroughMat = new() { IsUnlit = true },
        });
    }

    public IEnumerator<Wait> animate(Node ragdoll)
    {
        var victim = ragdoll.Get<BodyParts>();
        (player, Playerbones) = (ragdoll, victim.parts);
        isElectroduct = true;
        Node.Show();
        TakePose();
        for (var flash = 0; flash < 6; flash++)
        {
            // Flashes 0, 2 and 4 hide the body; 5 is odd, so the loop ends with it visible again,
            // after about half a second.
            var isSeeThrough = flash % 2 == 0;
            smr.Material = isSeeThrough ? seeThroughMat : defaultMat;
            victim.body.Active = !isSeeThrough;
            yield return flash < 5 ? Wait.Seconds(0.1f) : Wait.Frame;
        }
        isElectroduct = false;
        Node.Hide();
    }

    protected override void OnLateFrame()
    {
        if (isElectroduct)
            TakePose();
    }

    void TakePose()
    {
        (Node.Position, Node.Rotation) = (player!.Position, player.Rotation);
        // Bones are paired by index, so the ragdoll's parts must follow the rig's order and be no
        // fewer.
        for (var i = 0; i < bones.Length; i++)
            (bones[i].Position, bones[i].Rotation) = (Playerbones[i].Position, Playerbones[i].Rotation);
    }
}
