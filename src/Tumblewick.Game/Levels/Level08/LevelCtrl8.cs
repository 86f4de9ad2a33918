namespace Tumblewick.Game;

/// <summary>
/// The missing stair. Knock a step out, then ring the door bell: he comes down to answer it, and finds the gap.
/// With the stairs whole he opens the door to nobody.
/// </summary>
public sealed class LevelCtrl8 : PuzzleLevel
{
    /// <summary>He comes down toward +x, and is over the loose step when he passes this.</summary>
    public const float GapX = -2.2f;

    /// <summary>The foot of the stairs, the mat at the door, and the top of the stairs.</summary>
    public required Node[] playerMoveSteps;
    public required Node door;
    public required AudioClip bell, fallStep;

    bool isLevelPlaying = true;

    // Claimed by a tap or a hint.
    bool isStairHitted, isBellHitted;

    // Under way.
    bool isHitStair, isHitBell;

    protected override bool IsListening => isLevelPlaying;

    Node DoorBell => outlineObjects[0];
    Node LooseStep => outlineObjects[1];

    public override void Init() => OpenPlay();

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
        Tween.Kill("stairMove");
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
        DoorBell.Child("Bell/Cube.001").Shake(60, new Vector3(0.6f, 0, 1), randomness: 0).Id("shakeBell");
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        GoDownstairs();
        yield return Wait.Seconds(4);

        Tween.Kill("shakeBell");
        if (!isHitStair)
            Lose(8);
    }

    void GoDownstairs()
    {
        playerAnimator.SetBool("stairDown", true);
        player.MoveTo(playerMoveSteps[2], 2).Linear().OnStart(() => SetWalking(true)).Then(() =>
        {
            SetWalking(false);
            player.Euler = new(0, 90, 0);
        });
        player.MoveTo(playerMoveSteps[0], 6).Delay(2).Linear().Id("stairMove").Then(AnswerDoor);
    }

    void AnswerDoor()
    {
        SetWalking(true);
        playerAnimator.SetBool("stairDown", false);
        player.MoveTo(playerMoveSteps[1], 1).Linear().Then(() =>
        {
            SetWalking(false);
            playerAnimator.SetTrigger("confuse");
            player.TurnTo(65, 0.5f);
            door.TurnTo(65, 0.5f);
        });
    }
}
