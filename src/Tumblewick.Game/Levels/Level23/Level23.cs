namespace Tumblewick.Game;

/// <summary>
/// The skateboard by the bed. Roll the board to the bedside and ring the phone: he gets up and steps on it. The board may
/// come second, as long as he is still waking up.
/// </summary>
public sealed class Level23 : SleeperLevel
{
    /// <summary>Beyond this x the board counts as placed, and has no outline.</summary>
    const float BedsideX = 4.5f;

    /// <summary>Shown as he goes limp, and as he lands just before.</summary>
    public required Node hitFX, hitFX2;
    public required Node fan, skateBoard, skateBoardMovePos;

    /// <summary>Where he steps when the board is missing.</summary>
    public required Node movePos2;

    /// <summary>The play view, the opening view and the view of the fall.</summary>
    public required Node cam1, cam2, cam3;
    public required AudioClip ring, move, fell;

    // Claimed by a tap or a hint.
    bool isPhoneHited, isSkateBoardMoved;

    Node Phone => outlineObjects[0];

    public override void Init()
    {
        playerAnimator.SetTrigger("sleep");
        Appliances.StartFan(fan);
        OpenPlay();
        Run(ChangeCam());
        CheckLevelFail(60, WakeAndLeave, unless: () => isPhoneHited);
    }

    public override void ShowHint()
    {
        if (isLevelComplete)
            return;
        if (!isSkateBoardMoved)
        {
            isSkateBoardMoved = true;
            manager.ShowHandToClick(skateBoard, 1);
        }
        else if (!isPhoneHited)
        {
            isPhoneHited = true;
            manager.ShowHandToClick(Phone, 2);
        }
    }

    public override void Hint1()
    {
        skateBoard.MoveTo(skateBoardMovePos, 0.5f);
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(HitPhone());

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Phone" && !isPhoneHited)
        {
            Sound.PlaySoundLoop(ring);
            manager.VibrateDevice();
            isPhoneHited = true;
            ShowClickEffect();
            hit.Name = "PhoneHitted";
            Run(HitPhone());
        }
        else if (hit.Name == "SkateBoard" && !isSkateBoardMoved)
        {
            Sound.PlaySound(move);
            manager.VibrateDevice();
            ShowClickEffect();
            isSkateBoardMoved = true;
            skateBoard.MoveTo(skateBoardMovePos, 0.5f);
        }
    }

    protected override void WhilePlaying()
    {
        if (skateBoard.Position.X > BedsideX)
            skateBoard.HideOutline();
        else
            skateBoard.ShowOutline();
    }

    IEnumerator<Wait> ChangeCam()
    {
        yield return Wait.Seconds(0.5f);

        cam1.Show();
        cam2.Hide();
    }

    IEnumerator<Wait> HitPhone()
    {
        Phone.HideOutline();
        Appliances.ShakePhone(Phone);
        yield return WakeUp();

        if (isSkateBoardMoved)
            Run(FellPlayer());
        else
            LookAbout();
    }

    IEnumerator<Wait> FellPlayer()
    {
        playerAnimator.SetTrigger("slipFall");
        ShowFace(1);
        player.MoveZTo(player.Position.Z + 2, 0.6f);
        yield return Wait.Seconds(0.1f);

        cam3.Show();
        cam1.Hide();
        skateBoard.MoveZTo(skateBoard.Position.Z + 3, 0.3f);
        Sound.PlaySound(fell);
        manager.VibrateDevice();
        yield return Wait.Seconds(0.7f);

        hitFX2.Show();
        yield return Wait.Seconds(0.3f);

        BecomeRagdoll(new(0, -100, 0), faceMaterials[2]);
        hitFX.Show();
        Win(2);
    }

    void LookAbout()
    {
        SetWalking(true);
        player.MoveTo(movePos2, 0.5f);
        player.TurnTo(80, 0.5f).Then(() =>
        {
            SetWalking(false);
            playerAnimator.SetTrigger("confuse");
            isLevelComplete = true;
            Lose(0.5f);
        });
    }
}
