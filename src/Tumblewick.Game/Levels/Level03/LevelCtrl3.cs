namespace Tumblewick.Game;

/// <summary>The open manhole. Slide its cover off and drag the hole under his chair, before he has finished his paper.</summary>
public sealed class LevelCtrl3 : ManholeLevel
{
    public const int ChairLayer = 8;
    public const int RagdollLayer = 9;

    public required Node chair, floor, positionToGoOut;
    public required AudioClip fellManhole;

    public override void Init()
    {
        CheckLevelFail(60, GiveUp);
        OpenPlay();
    }

    public override void Hint1() => SlideCover().Then(manager.EnableHintButton);

    public override void Hint2() => MoveHoleUnder(player, 0.3f);

    /// <summary>The hole has come under him.</summary>
    public void CheckLevelFinish()
    {
        if (ragdoll is not null)
            return;
        manHole.HideOutline();
        floor.Get<MeshCollider>().Enabled = false;
        DropChair();
        Sound.PlaySound(fellManhole);
        manager.VibrateDevice();

        PutOnLayer(BecomeRagdoll(Vector3.Zero, faceMaterials[2]), RagdollLayer);
        Bone(Rig.Hips).Get<Body>().AddImpulse(new(0, -150, 0));
        Bone(Rig.LeftShin).Get<Body>().AddImpulse(new(0, -150, 0));
        isLevelComplete = true;
        Win(2);
    }

    /// <summary>Frees the ragdoll's head a moment later. The fall does not need it.</summary>
    public IEnumerator<Wait> FreeHead()
    {
        yield return Wait.Seconds(0.001f);

        Bone(Rig.Head).Get<Body>().IsKinematic = false;
    }

    protected override void OnEntered() => playerAnimator.SetTrigger("sit");

    static void PutOnLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            PutOnLayer(child, layer);
    }

    void DropChair()
    {
        chair.SetParent(null);
        chair.Get<BoxCollider>().Enabled = false;
        chair.Layer = ChairLayer;
        var seat = chair.Get<Body>();
        seat.IsKinematic = false;
        seat.AddImpulse(new(0, -20, 0));
    }

    // He can still be caught on his way out.
    IEnumerator<Wait> GiveUp()
    {
        chair.SetParent(player.Parent);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(1);

        SetWalking(true);
        player.TurnTo(-35, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(positionToGoOut, 3);
        yield return Wait.Seconds(1);

        Lose(0.5f);
    }
}

public sealed partial class HoleCollision
{
    public LevelCtrl3 level { set => OnPlayerFell = value.CheckLevelFinish; }
}
