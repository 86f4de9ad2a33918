namespace Tumblewick.Game;

/// <summary>
/// The falling clock. Tap it off the wall: it knocks a plate to the floor, and the crash makes him look round while he
/// is still chopping. Left in peace for a minute, he finishes and goes.
/// </summary>
public sealed class LevelCtrl14 : PuzzleLevel
{
    /// <summary>The crash, and the parent of the broken plates. Both are moved to where the plate lands.</summary>
    public required Node plateExplosion, plateContainer;
    public required Node[] plates;
    public required Node knife, knifePos, outPos;
    public required Node bloodOnKnife, booldOnLeftHand, bloodOnBoard;
    public required AudioClip plateBreak, clockFell;

    bool isClockFellDown;

    // The clock can still be knocked down behind his back as he leaves.
    protected override bool IsListening => true;

    Node WallClock => outlineObjects[0];

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        player.Get<Animator>().Controller = standIn.Get<Animator>().Controller;
        HandOver(standIn, player, "BloodDripping", "Knife");
    }

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("cut");
        CheckLevelFail(60, FinishAndLeave);
    }

    public override void ShowHint()
    {
        if (isClockFellDown)
            return;
        isClockFellDown = true;
        manager.ShowHandToClick(WallClock, 1);
    }

    public override void Hint1() => DropClock();

    public void PlateFellOnFloor()
    {
        plateExplosion.Show();
        Sound.PlaySound(plateBreak);
        manager.VibrateDevice();
        foreach (var plate in plates)
        {
            plate.Show();
            plate.Get<Plate>().BreakPlate();
        }
        if (!isLevelComplete)
            Run(CutHimself());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "clock" || isClockFellDown)
            return;
        isClockFellDown = true;
        After(0.2f, () => Sound.PlaySound(clockFell));
        manager.VibrateDevice();
        ShowClickEffect();
        DropClock();
    }

    void DropClock()
    {
        WallClock.HideOutline();
        WallClock.Get<Body>().IsKinematic = false;
    }

    IEnumerator<Wait> CutHimself()
    {
        isLevelComplete = true;
        ShowFace(0);
        playerAnimator.SetTrigger("cutTurn");
        yield return Wait.Seconds(0.5f);

        new[] { bloodOnKnife, booldOnLeftHand, bloodOnBoard }.ShowAll();
        yield return Wait.Seconds(0.5f);

        knife.Detach();
        knife.Get<Body>().IsKinematic = false;
        knife.Get<Body>().AddImpulse(Vector3.Up * 8);
        ShowFace(1);
        Run(Faint());
        yield return Wait.Seconds(0.5f);

        Win(2);
    }

    IEnumerator<Wait> Faint()
    {
        playerAnimator.SetTrigger("reaction");
        player.TurnTo(240, 0.5f).Linear();
        yield return Wait.Seconds(2);

        BecomeRagdoll(Vector3.Zero, faceMaterials[1]);
    }

    IEnumerator<Wait> FinishAndLeave()
    {
        knife.Detach();
        knife.Position = knifePos.Position;
        knife.Rotation = knifePos.Rotation;
        playerAnimator.SetTrigger("idle");
        yield return Wait.Seconds(1);

        SetWalking(true);
        player.TurnTo(300, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(outPos, 4);
        yield return Wait.Seconds(1);

        Lose(0.5f);
    }
}
