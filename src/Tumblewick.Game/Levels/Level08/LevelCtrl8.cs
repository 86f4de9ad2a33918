namespace Tumblewick.Game;

/// <summary>
/// The missing stair. Knock a step out, then ring the door bell: he comes down to answer it, and finds the gap.
/// With the stairs whole he opens the door to nobody.
/// </summary>
public sealed class LevelCtrl8() : StairsLevel(OpenDoorYaw)
{
    /// <summary>He comes down toward +x, and is over the loose step when he passes this.</summary>
    public const float GapX = -2.2f;
    public const float OpenDoorYaw = 65;

    public required AudioClip fallStep;

    // Claimed by a tap or a hint.
    bool isStairHitted, isBellHitted;

    // Under way.
    bool isHitStair;

    protected override bool IsListening => isLevelPlaying;

    Node LooseStep => outlineObjects[1];

    public override void ShowHint()
    {
        if (isHitBell)
            return;
        if (isStairHitted)
        {
            isHitBell = true;
            manager.ShowHandToClick(DoorBell, 2);
        }
        else
        {
            isStairHitted = true;
            manager.ShowHandToClick(LooseStep, 1);
        }
    }

    // The player may have rung the bell while the hand was on its way.
    public override void Hint1()
    {
        KnockStepOut();
        if (!isHitBell)
            manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isBellHitted)
            Run(RingBell());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Stair" && !isStairHitted && !isHitBell)
        {
            isStairHitted = true;
            ShowClickEffect();
            hit.Name = "StairHitted";
            KnockStepOut();
        }
        else if (hit.Name == "Bell" && !isBellHitted)
        {
            ShowClickEffect();
            hit.Name = "BellHitted";
            Run(RingBell());
        }
    }

    protected override void WhilePlaying()
    {
        if (!isHitBell || !isHitStair || player.Position.X <= GapX)
            return;
        isLevelPlaying = false;
        Tween.Kill(StairTween);
        BecomeRagdoll(new(0, -150, 0), faceMaterials[1]);
        Win(1);
    }

    void KnockStepOut()
    {
        isHitStair = true;
        Sound.PlaySound(fallStep);
        manager.VibrateDevice();
        LooseStep.HideOutline();
        LooseStep.Get<Body>().IsKinematic = false;
        LooseStep.Get<MeshCollider>().Enabled = false;
    }

    IEnumerator<Wait> RingBell()
    {
        isBellHitted = isHitBell = true;
        Sound.PlaySound(bell);
        manager.VibrateDevice();
        manager.DisableHintButton();
        HideOutlines();
        FrontDoor.ShakeBell(DoorBell);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        GoDownstairs();
        yield return Wait.Seconds(4);

        Tween.Kill(FrontDoor.BellTween);
        if (!isHitStair)
            Lose(8);
    }
}
