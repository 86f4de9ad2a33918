/*
 * Times a gymnast's three flips against one tap on the ball. DoExcercise is the clock: it waits,
 * starts RunAndFlip, and at the moment of landing reads isBallMoved to choose between LandOnBall,
 * which wins, and a walk to the next mark. TurnAbout readies him there and advances the index that
 * both share. After the third clean landing he walks off and the level is lost.
 */
namespace Tumblewick.Game;

/// <summary>The gymnast and the ball. Tap it onto his landing spot before the last of his three flips.</summary>
public sealed class Level54 : PuzzleLevel
{
    const int Flips = 3;

    /// <summary>He flips on marks 0 and 2, and walks on to 1 and 3.</summary>
    public required Node[] movePos;
    public required Node ball, ballMovePos, outPos, hitFX;
    public required AudioClip fell, scream, fellFloor, sigh, dragBall;

    /// <summary>
    /// The mark he is heading for. It goes 0, 1, 2, 3 and back to 0, so the third flip is on mark 0
    /// again.
    /// </summary>
    int index;
    bool isBallMoved;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        GetReady();
        ActivateCam(0);
        Run(DoExcercise());
    }

    public override void ShowHint() => manager.ShowHandToClick(ball, 1);

    // After his fall the ball is a free body, and stays where it rolled.
    public override void Hint1()
    {
        if (!isLevelComplete)
            RollBall();
    }

    public override void Hint2() { }

    protected override void OnEntered() => player.Get<CapsuleCollider>().Destroy();

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Ball" || isBallMoved)
            return;
        manager.VibrateDevice();
        Sound.PlaySound(dragBall);
        ShowClickEffect();
        RollBall();
    }

    void RollBall()
    {
        isBallMoved = true;
        ball.MoveTo(ballMovePos, 0.2f);
        ball.HideOutline();
    }

    void GetReady()
    {
        SetWalking(false);
        playerAnimator.SetTrigger("readyToJump");
    }

    IEnumerator<Wait> DoExcercise()
    {
        for (var flip = 1; flip <= Flips; flip++)
        {
            // The wait begins as he sets off for the next mark, so 2 s of it go on the walk and
            // about 8 on warming up.
            yield return Wait.Seconds(8 + 2);

            RunAndFlip();
            // One second of run-up and 0.8 s of somersault, when his feet are level with the ball.
            // A change to either clip or to the run's length has to be matched here.
            yield return Wait.Seconds(1.8f);

            if (isBallMoved)
            {
                LandOnBall();
                yield break;
            }
            yield return Wait.Seconds(1);

            SetWalking(true);
            player.LookAt(movePos[++index]);
            if (flip < Flips)
                player.MoveTo(movePos[index], 2).Linear().Then(TurnAbout);
        }
        player.MoveTo(outPos, 4).Linear();
        isLevelComplete = true;
        ball.HideOutline();
        Lose(0.5f);
    }

    void RunAndFlip()
    {
        player.LookAt(movePos[index]);
        playerAnimator.SetTrigger("fastRun");
        player.MoveTo(movePos[index], 1).Linear().Then(() =>
        {
            // The index is still that of this flip's mark: the run ends after 1 s, and DoExcercise
            // raises it only after 2.8 s.
            ActivateCam(index == 0 ? 1 : 0);
            playerAnimator.SetTrigger("forwardFlip");
        });
    }

    /// <summary>
    /// Runs on marks 1 and 3 and turns him back for the next run. The index moves on only after the
    /// turn, since the angle depends on it.
    /// </summary>
    void TurnAbout() => player.TurnTo(index == 1 ? 0 : 180, 0.2f).Then(() =>
    {
        GetReady();
        index = (index + 1) % movePos.Length;
    });

    void LandOnBall()
    {
        manager.VibrateDevice();
        Sound.PlaySound(fell);
        Sound.PlaySound3(sigh);
        // He is thrown upward by 150, with a random push of up to 25 either way along x and z, so
        // that falls differ.
        BecomeRagdoll(new(Dice.Game.Range(-0.5f, 0.5f) * 50, 150, Dice.Game.Range(-0.5f, 0.5f) * 50), faceMaterials[0]);
        // The ball has to stop being kinematic before the downward impulse can move it.
        ball.Get<Body>().IsKinematic = false;
        ball.Get<Body>().AddImpulse(new(0, -30, 0));
        isLevelComplete = true;
        hitFX.Show();
        Run(PlayScreamSound());
        Win(2);
        ActivateCam(0);
    }

    IEnumerator<Wait> PlayScreamSound()
    {
        yield return Wait.Seconds(0.5f);
        Sound.PlaySound(fellFloor);
        Sound.PlaySound2(scream);
    }
}
