namespace Tumblewick.Game;

// The morning begins: the clock, the skateboard and the hot handle. Nothing from here on asks whether a trap was set.
public sealed partial class Level60
{
    const int Calm = 0, InPain = 2, Woken = 3, Hungry = 4;

    /// <summary>Shown as he lies dazed, and as he lands just before.</summary>
    public required Node hitFX, hitFX2;

    /// <summary>Where he is once he is up again, and where he sets out from.</summary>
    public required Node playerWakypPos, playerWalkPos2;

    /// <summary>0 is at the door, 1 to 3 lead to the table, and 4 and 5 to the stairs.</summary>
    public required Node[] movePositions;

    void WalkTo(int point, float seconds) => player.MoveTo(movePositions[point], seconds).Linear();

    IEnumerator<Wait> HitClock()
    {
        playerAnimator.Speed = 1;
        Bedtime.ShakeClock(alarmClock);
        playerAnimator.SetTrigger("wakeup");
        ShowFace(Woken);
        yield return Wait.Seconds(5.5f);

        Run(FellPlayer());
    }

    IEnumerator<Wait> FellPlayer()
    {
        ActivateCam(1);
        playerAnimator.SetTrigger("slipFall");
        ShowFace(Calm);
        player.MoveTo(player.Position + new Vector3(0, -0.5f, 2), 0.6f);
        yield return Wait.Seconds(0.1f);

        skateBoard.MoveZTo(skateBoard.Position.Z + 3, 0.3f);
        yield return Wait.Seconds(0.7f);

        hitFX2.Show();
        yield return Wait.Seconds(0.3f);

        hitFX.Show();
        yield return Wait.Seconds(1);

        player.MoveYTo(player.Position.Y + 1, 0.33f);
        playerAnimator.SetTrigger("standUp2");
        ActivateCam(2);
        yield return Wait.Seconds(1.5f);

        ActivateCam(3);
        yield return Wait.Seconds(0.5f);

        player.MoveTo(playerWakypPos, 0.1f);
        player.TurnTo(0, 0.2f);
        yield return Wait.Seconds(0.5f);

        player.Position = playerWalkPos2.Position;
        playerAnimator.SetTrigger("idle");
        yield return Wait.Seconds(0.5f);

        Run(OpenDoor());
    }

    IEnumerator<Wait> OpenDoor()
    {
        SetWalking(true);
        WalkTo(0, seconds: 2);
        yield return Wait.Seconds(2);

        playerAnimator.SetTrigger("doorOpen");
        ActivateCam(4);
        yield return Wait.Seconds(0.8f);

        door1.TurnTo(-80, 0.6f);
        yield return Wait.Seconds(0.3f);

        playerAnimator.SetTrigger("reaction");
        yield return Wait.Seconds(1.5f);

        Run(GoToTable());
    }
}
