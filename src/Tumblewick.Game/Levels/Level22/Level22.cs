namespace Tumblewick.Game;

/// <summary>
/// The phone and the remote. Ring the phone to get him up, and switch the television on while he is on his way: what it
/// shows knocks him flat. Either one alone only puzzles him.
/// </summary>
public sealed class Level22 : PuzzleLevel
{
    /// <summary>Seconds from the remote to the fright.</summary>
    public const float ProgrammeLength = 3.4f;

    public required Node fan, phone, remote;

    /// <summary>His seat, where he answers the phone, and the television.</summary>
    public required Node movePos, movePosToPhone, tvPos;

    /// <summary>The television's picture.</summary>
    public required Node canvasTV;
    public required Node fallFX;
    public required AudioClip bell;

    // Claimed by a tap or a hint.
    bool isPhoneHit, isRemoteHit;

    // The phone is ringing.
    bool isHitPhone;

    // From the fright on, the errand to the phone no longer changes his pose or his face.
    bool isStartled;

    public override void Init()
    {
        Appliances.StartFan(fan);
        SetWalking(true);
        Run(PlayerMovement());
    }

    public override void ShowHint()
    {
        if (!isPhoneHit)
        {
            isPhoneHit = true;
            manager.ShowHandToClick(phone, 1);
        }
        else if (!isRemoteHit)
        {
            isRemoteHit = true;
            manager.ShowHandToClick(remote, 2);
        }
    }

    public override void Hint1()
    {
        Run(HitPhone());
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(HitRemote());

    protected override void OnEntered() => player.Get<CapsuleCollider>().Destroy();

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Phone" && !isPhoneHit)
        {
            isPhoneHit = true;
            ShowClickEffect();
            hit.Name = "PhoneHitted";
            Run(HitPhone());
        }
        else if (hit.Name == "Remote" && !isRemoteHit)
        {
            isRemoteHit = true;
            ShowClickEffect();
            hit.Name = "RemoteHitted";
            manager.VibrateDevice();
            Run(HitRemote());
        }
    }

    IEnumerator<Wait> PlayerMovement()
    {
        player.LookAt(movePos);
        player.MoveTo(movePos, 2).Then(() => player.TurnTo(-180, 0.5f).Linear().Then(() => playerAnimator.SetTrigger("sit")));
        yield return Wait.Seconds(3);

        OpenPlay();
    }

    IEnumerator<Wait> HitPhone()
    {
        isHitPhone = true;
        phone.HideOutline();
        Sound.PlaySoundLoop(bell);
        manager.VibrateDevice();
        Appliances.ShakePhone(phone);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        if (isStartled)
            yield break;
        SetWalking(true);
        player.LookAt(movePosToPhone);
        player.MoveTo(movePosToPhone, 3).Linear().Then(ReachPhone);
    }

    void ReachPhone()
    {
        if (!isRemoteHit)
        {
            isLevelComplete = true;
            Lose(0.5f);
        }
        StopTaps();
        if (isStartled)
            return;
        SetWalking(false);
        ShowFace(0);
        playerAnimator.SetTrigger("confuse");
    }

    IEnumerator<Wait> HitRemote()
    {
        canvasTV.Show();
        remote.HideOutline();
        yield return Wait.Seconds(ProgrammeLength);

        SetWalking(false);
        if (isHitPhone)
            Run(TakeFright());
        else
            ShrugItOff();
    }

    IEnumerator<Wait> TakeFright()
    {
        isStartled = true;
        ShowFace(1);
        player.LookAt(tvPos);
        playerAnimator.SetTrigger("stumbleBack");
        yield return Wait.Seconds(0.3f);

        BecomeRagdoll(Vector3.Zero, faceMaterials[1]);
        Tween.KillAll();
        Win(2);
        fallFX.Show();
    }

    void ShrugItOff()
    {
        playerAnimator.SetTrigger("standup");
        StopTaps();
        playerAnimator.SetTrigger("confuse");
        Lose(0.5f);
    }

    void StopTaps()
    {
        HideOutlines();
        interacteWithObject = false;
    }
}
