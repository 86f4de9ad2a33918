namespace Tumblewick.Game;

// What levels do with their character. All of it is harmless once he has been replaced by his ragdoll.
public abstract partial class PuzzleLevel
{
    /// <summary>Expressions for <see cref="ShowFace(int)"/>.</summary>
    public Material[] faceMaterials = [];

    protected Animator playerAnimator = null!;

    /// <summary>What is left of him after <see cref="BecomeRagdoll"/>.</summary>
    protected Node? ragdoll;

    /// <summary>One of the character's bones, by its index in <see cref="Rig"/>; after his fall, the ragdoll's.</summary>
    public Node Bone(int index) => (ragdoll ?? player).Get<BodyParts>().parts[index];

    protected void ShowFace(int index) => ShowFace(faceMaterials[index]);

    protected void ShowFace(Material expression) => face?.Find<MeshRenderer>()?.Material = expression;

    protected void SetWalking(bool isWalking) => playerAnimator.SetBool("walk", isWalking);

    /// <summary>Turns him to face the place and walks him there at an even pace.</summary>
    /// <param name="stops">Whether his legs stop when he arrives; otherwise the caller stops them.</param>
    protected Tween WalkTo(Node place, float seconds, bool stops = true)
    {
        player.LookAt(place);
        SetWalking(true);
        var walk = player.MoveTo(place, seconds).Linear();
        return stops ? walk.Then(() => SetWalking(false)) : walk;
    }

    /// <summary>Switches his animator off and holds him in the pose he has, rather than letting him fall.</summary>
    protected void FreezePose()
    {
        foreach (var bone in player.Get<BodyParts>().parts)
            bone.Get<Body>().IsKinematic = true;
        playerAnimator.Enabled = false;
    }

    /// <summary>Swaps him for a ragdoll in his pose. A second call changes nothing.</summary>
    /// <param name="force">An impulse on the hips.</param>
    /// <param name="keepsItems">Whether what he carries goes over to the ragdoll, rather than vanishing with him.</param>
    protected Node BecomeRagdoll(Vector3 force, Material? expression, Node? blood = null, bool keepsItems = false)
    {
        if (ragdoll is not null)
            return ragdoll;
        ragdoll = manager.CreateRagdoll(player, force, expression, blood, isDeletePlayer: !keepsItems);
        if (keepsItems && AddItemsToRagdoll(ragdoll, player))
            player.Destroy();
        return ragdoll;
    }

    /// <summary>The usual way to give up: he stops what he is doing, turns and walks off, and the level is lost.</summary>
    /// <param name="stop">The trigger that ends what he is doing.</param>
    /// <param name="yaw">The way he turns; without it he keeps his heading.</param>
    protected IEnumerator<Wait> WalkOut(Node outPos, float? yaw = null, string stop = "idle")
    {
        HideOutlines();
        playerAnimator.SetTrigger(stop);
        yield return Wait.Seconds(1);

        SetWalking(true);
        if (yaw is { } heading)
            player.TurnTo(heading, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(outPos, 4);
        Lose(0.5f);
    }
}
