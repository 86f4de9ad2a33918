/*
 * Runs a puzzle in which two claims, phone and then fan, each start a coroutine, and the two
 * coroutines race through shared flags. AnswerPhone walks him to the first step, waits, and sends
 * him back to lose unless isHitFan is set by then. DropFan lets the fan fall and loses unless
 * FanCollide has set playerHitWithFan before CrashOnFloor sets hasMissed. FanCollide holds the one
 * call to Win, and it needs both claims.
 */
namespace Tumblewick.Game;

/// <summary>The ceiling fan. Ring the phone to bring him under it, and drop it on him before he goes back to his chair.</summary>
public sealed class LevelCtrl7 : PuzzleLevel
{
    /// <summary>The spot under the fan, and the one in front of his chair.</summary>
    public required Node[] playerMoveSteps;
    public required Node fallFX;
    public required AudioClip fanOnFloor, fanOnHead, ring;

    // Claimed by a tap or a hint.
    bool isHitFan, isHitPhone;
    bool playerHitWithFan;

    // The fan lies on the floor, where it can hurt nobody.
    bool hasMissed;
    /// <summary>
    /// Kept so that CrashOnFloor can stop whichever walk is under way; null until the first one.
    /// </summary>
    Tween? walk;

    Node Phone => outlineObjects[0];
    Node Fan => outlineObjects[1];

    public override void Init() => OpenPlay();

    public override void ShowHint()
    {
        if (isHitFan)
            return;
        if (!isHitPhone)
        {
            isHitPhone = true;
            manager.ShowHandToClick(Phone, 1);
        }
        else
        {
            // Claimed before the hand arrives, so that AnswerPhone finds it set and does not send
            // him back meanwhile.
            isHitFan = true;
            manager.ShowHandToClick(Fan, 2);
        }
    }

    // The player may have dropped the fan while the hand was on its way.
    public override void Hint1()
    {
        if (isHitFan)
            return;
        Run(AnswerPhone());
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(DropFan());

    public void FanCollide()
    {
        // Until the phone is claimed, a falling fan does not win, wherever it touches him.
        if (!isHitFan || !isHitPhone || playerHitWithFan || hasMissed)
            return;
        Fan.Get<Body>().Velocity *= Clock.DeltaTime;
        playerHitWithFan = true;
        Sound.PlaySound(fanOnHead);
        manager.VibrateDevice();
        fallFX.Position = player.Position with { Y = fallFX.Position.Y };
        BecomeRagdoll(Vector3.Zero, faceMaterials[2]);
        Win(0.5f);
        fallFX.Show();
    }

    protected override void OnEntered()
    {
        ShowFace(0);
        playerAnimator.SetTrigger("sit");
        Appliances.StartFan(Fan);
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Fan" && !isHitFan)
        {
            isHitFan = true;
            ShowClickEffect();
            hit.Name = "FanHitted";
            Run(DropFan());
        }
        else if (hit.Name == "Phone" && !isHitPhone && !isHitFan)
        {
            Sound.PlaySoundLoop(ring);
            manager.VibrateDevice();
            isHitPhone = true;
            ShowClickEffect();
            hit.Name = "PhoneHitted";
            Run(AnswerPhone());
        }
    }

    IEnumerator<Wait> AnswerPhone()
    {
        Phone.HideOutline();
        Appliances.ShakePhone(Phone);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        WalkTo(step: 0, yaw: 130).Then(() =>
        {
            manager.DisableHintButton();
            SetWalking(false);
            LookConfused();
        });
        yield return Wait.Seconds(1.2f);

        Tween.Kill(Appliances.PhoneTween);
        yield return Wait.Seconds(2);

        // This comes 3.7 s after the start, and he arrives at about 2 s (0.5 + 1.5), so he stands
        // under the fan for some 1.7 s. A fan claimed by now keeps him from leaving.
        if (!isHitFan)
            GoBackToChair();
    }

    void GoBackToChair()
    {
        interacteWithObject = false;
        Fan.HideOutline();
        WalkTo(step: 1, yaw: 310).Then(() =>
        {
            Lose(0.5f);
            SetWalking(false);
            player.Euler = new(0, 180, 0);
            playerAnimator.SetTrigger("sit");
        });
    }

    Tween WalkTo(int step, float yaw)
    {
        SetWalking(true);
        player.Euler = new(0, yaw, 0);
        return walk = player.MoveTo(playerMoveSteps[step].Position with { Y = player.Position.Y }, 1.5f).Linear();
    }

    IEnumerator<Wait> DropFan()
    {
        HideOutlines();
        Fan.Get<Body>().UsesGravity = true;
        yield return Wait.Seconds(0.5f);

        if (!playerHitWithFan)
        {
            // Fires 0.9 s after the release, inside the 1 s wait below, so a hit still counts
            // until then and the miss is marked before Lose.
            After(0.4f, CrashOnFloor);
            playerAnimator.SetTrigger("standup");
            player.TurnTo(130, 1);
            yield return Wait.Seconds(1);
        }
        Tween.Kill(Appliances.FanTween);
        // Asked again because the fan may have struck him during the wait.
        if (playerHitWithFan)
            yield break;
        LookConfused();
        Lose(0);
    }

    /// <summary>If it has not hit him by now, he stops short of it.</summary>
    void CrashOnFloor()
    {
        Sound.PlaySound(fanOnFloor);
        manager.VibrateDevice();
        if (playerHitWithFan)
            return;
        hasMissed = true;
        ShowFace(Faces.Surprised);
        walk?.Kill();
        SetWalking(false);
    }

    void LookConfused()
    {
        ShowFace(1);
        playerAnimator.SetTrigger("confuse");
    }
}
