namespace Tumblewick.Game;

/// <summary>
/// The shark and the beach ball. Throw the ball far out to sea, which lies toward -x, and he wades after it. A ball in the
/// shallows he simply fetches.
/// </summary>
public sealed partial class Level40 : PuzzleLevel
{
    const float Pace = 3;
    const float DeepWaterX = -2.2f;
    const float ShallowsX = -2;

    public required Node ball, ballInHand, headPos, outPos;

    /// <summary>The opening, the play and the attack.</summary>
    public required Node cam1, cam2, cam3;

    Vector3 startPos;
    bool isMovingTowardsBall;
    bool isMovingToOriginalPos;

    public override void Init()
    {
        DataManager.isLevelStarted = false;
        ShowOutlines();
        interacteWithObject = true;
        playerAnimator.SetTrigger("excersise");
        CheckLevelFail(60, () => WalkOut(outPos, yaw: 0), unless: () => isSharkAttacking);
        Run(ChangeCam());
        Run(UpDown());
    }

    public override void ShowHint() => manager.ShowHandDrag(ball, headPos, 1, moveTime: 0.3f);

    public override void Hint1()
    {
        ball.HideOutline();
        ball.Get<DrawProjection>().PlayHint();
    }

    /// <summary>The ball has come down in the sea.</summary>
    public void BallThrown() => Run(WalkTowardsBall());

    protected override void OnEntered() => (movePos, startPos) = (GetNextMovePos(), player.Position);

    // The shark does not wait for play to begin.
    protected override void OnFrame()
    {
        if (!isLevelComplete && isSharkPatroling && shark.SteerToward(movePos, Pace) < 1)
            movePos = GetNextMovePos();
        base.OnFrame();
    }

    protected override void WhilePlaying()
    {
        if (isMovingTowardsBall)
            Wade();
        if (isMovingToOriginalPos)
            WalkBack();
        if (isSharkAttacking && shark.SteerToward(player.Position, Pace) < 2)
            Bite();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Bell")
            return;
        ShowClickEffect();
        hit.Name = "BellHitted";
    }

    IEnumerator<Wait> ChangeCam()
    {
        yield return Wait.Seconds(1);

        cam2.Show();
        cam1.Hide();
        yield return Wait.Seconds(3);

        DataManager.isLevelStarted = true;
        manager.ShowHintButton();
    }

    IEnumerator<Wait> WalkTowardsBall()
    {
        yield return Wait.Seconds(2);
        if (isLevelComplete)
            yield break;

        var place = ball.Position;
        SetWalking(true);
        player.LookAt(place);
        isMovingTowardsBall = true;
        yield return Wait.Seconds(1);

        // The sea bed slopes away. One who has the ball already would only be tipped onto his nose.
        if (isMovingTowardsBall)
            player.LookAt(place + Vector3.Down * 1.5f);
    }

    void Wade()
    {
        player.MoveForward(Pace);
        if (player.Position.X < DeepWaterX && isSharkPatroling)
            AttackPlayer();
        if (player.Position.DistanceTo(ball.Position) >= 1.5f)
            return;
        isMovingTowardsBall = false;
        player.Euler = new(0, player.Euler.Y, 0);
        After(0.7f, TakeBall);
        SetWalking(false);
        playerAnimator.Speed = 4;
        playerAnimator.SetTrigger("pickup2");
        if (ball.Position.X > ShallowsX)
            After(2, MoveBackToOriginalPos);
    }

    void TakeBall()
    {
        ball.Hide();
        ballInHand.Show();
    }

    void MoveBackToOriginalPos()
    {
        isMovingToOriginalPos = true;
        player.LookAt(startPos);
        SetWalking(true);
    }

    void WalkBack()
    {
        player.MoveForward(Pace);
        if (player.Position.DistanceTo(startPos) >= 2)
            return;
        isMovingToOriginalPos = false;
        SetWalking(false);
        Lose(0.5f);
    }
}

public sealed partial class DrawProjection
{
    public Level40 level40 { set => (Rules, OnSea) = (ThrowRules.Level40, Float + value.BallThrown); }

    // The water catches it, so that it floats where the arc said, and is reported once.
    Action Float => () => Node.Get<Body>().IsKinematic = true;
}
