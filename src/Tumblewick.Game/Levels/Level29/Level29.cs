/*
 * Runs the level in which the trap has to lie where the mouse was before his hand next comes down.
 * A tap or the hint slides the trap, and isTrapInTarget records its arrival. The PickingMouse
 * coroutine, started in Init, reads that flag on the beat of his typing clip and calls Snap to
 * win; otherwise the 60 second limit calls Leave. Snap sets isLevelComplete, which also ends the
 * polling.
 */
namespace Tumblewick.Game;

/// <summary>
/// The mouse trap at the desk. Tap the trap and it takes the place of his computer mouse, for which he reaches every nine
/// seconds without looking. After a minute he has finished his work, and leaves.
/// </summary>
public sealed class Level29 : PuzzleLevel
{
    /// <summary>
    /// In world x. The trap slides from 18.3 - 1.35 = 16.95 to 18.3 - 0.6 = 17.7, so it counts as
    /// in place for the last 0.1 of the way.
    /// </summary>
    const float InPlaceBeyondX = 17.6f;

    /// <summary>The opening view, the view of play, and the view of the fall.</summary>
    public required Node cam1, cam2, cam3;
    public required Node mouseTrap, mouseTrapInHand, trapPos;
    public required Node chair, chairMovePos, playerMovePos, outPos;
    public required AudioClip scream, moveTrap, trap, fallChair;

    bool isTrapInTarget;

    public override void Enter()
    {
        base.Enter();
        cam1.Show();
        cam2.Hide();
    }

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("useComputer");
        Run(LoadCam());
        CheckLevelFail(60, Leave);
        Run(PickingMouse());
    }

    public override void ShowHint() => manager.ShowHandToClick(mouseTrap, 1);

    public override void Hint1() => SlideTrap();

    protected override void InteractionObject()
    {
        isTrapInTarget = mouseTrap.Position.X > InPlaceBeyondX;
        outlineObjects[0].Get<Outline>().Enabled = !isTrapInTarget;
        base.InteractionObject();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "mouseTrap" || isTrapInTarget)
            return;
        Sound.PlaySound2(moveTrap);
        manager.VibrateDevice();
        manager.DisableHintButton();
        ShowClickEffect();
        SlideTrap();
    }

    void SlideTrap()
    {
        outlineObjects[0].HideOutline();
        mouseTrap.MoveTo(trapPos, 0.5f).Then(() => isTrapInTarget = true);
    }

    IEnumerator<Wait> LoadCam()
    {
        yield return Wait.Seconds(0.3f);

        cam1.Hide();
        cam2.Show();
    }

    IEnumerator<Wait> PickingMouse()
    {
        yield return Wait.Seconds(6.5f);

        // The checks fall at 6.5, 15.5, 24.5 s and so on: 2.5 s finish one nine-second loop of
        // TypeAndClick, and 6.5 s reach the hand's next descent. If the clip's timing changes,
        // these waits must follow.
        while (!isTrapInTarget && !isLevelComplete)
            yield return Wait.Seconds(2.5f + 6.5f);
        if (!isLevelComplete)
            Snap();
    }

    void Snap()
    {
        PushChairBack();
        player.MoveZTo(playerMovePos.Position.Z, 0.5f);
        Sound.PlaySound2(trap);
        manager.VibrateDevice();
        // The tipping takes the same second as the Caught clip; only then does FallOver hand the
        // chair and him to physics.
        chair.RotateTo(new Vector3(-25, 168, 0), 1).Then(FallOver);
        ShowFace(0);
        playerAnimator.SetTrigger("trapHit");
        isLevelComplete = true;
        mouseTrapInHand.Show();
        mouseTrap.Hide();
        cam3.Show();
        cam2.Hide();
        Win(2);
    }

    void PushChairBack() => chair.MoveZTo(chairMovePos.Position.Z, 0.5f);

    void FallOver()
    {
        chair.Get<Body>().IsKinematic = false;
        // The animator has to stop, or it would go on posing the bones that the ragdoll moves.
        playerAnimator.Enabled = false;
        BecomeRagdoll(new(0, 20, 20), faceMaterials[0], keepsItems: true);
        Run(Scream());
    }

    IEnumerator<Wait> Scream()
    {
        yield return Wait.Seconds(0.1f);

        Sound.PlaySound2(fallChair);
        Sound.PlaySound(scream);
    }

    IEnumerator<Wait> Leave()
    {
        PushChairBack();
        return WalkOut(outPos, yaw: 300, stop: "standup");
    }
}
