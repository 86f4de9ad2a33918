namespace Tumblewick.Game;

// The last trap: the oil on the stairs.
public sealed partial class Level60
{
    /// <summary>Shown as he slips, and as he arrives at the bottom.</summary>
    public required Node hitFX3, hitFX4;

    /// <summary>His moves from the landing on, since a slip on the stairs looks nothing like one on the floor.</summary>
    public required Repertoire stairMoves;

    IEnumerator<Wait> GoToStairs()
    {
        playerAnimator.SetTrigger("walk2");
        ActivateCam(8);
        player.Rotation = Quaternion.Looking(movePositions[4].Position - player.Position);
        WalkTo(4, seconds: 2);
        yield return Wait.Seconds(2);

        ActivateCam(9);
        player.TurnTo(0, 0.5f).Linear();
        WalkTo(5, seconds: 2);
        yield return Wait.Seconds(2);

        stepLight.Show();
        Run(HitBell());
    }

    IEnumerator<Wait> HitBell()
    {
        player.TurnTo(90, 0.2f);
        Run(CamTrans());
        playerAnimator.Controller = stairMoves;
        StairsLevel.WalkDown(player, top: playerMoveSteps[2], foot: playerMoveSteps[4]);
        yield return Wait.Seconds(5);

        Tween.Kill(StairsLevel.StairTween);
        Run(FallPlayer());
    }

    IEnumerator<Wait> CamTrans()
    {
        for (var view = 10; view <= 12; view++)
        {
            ActivateCam(view);
            yield return Wait.Seconds(1);
        }
    }

    IEnumerator<Wait> FallPlayer()
    {
        ShowFace(InPain);
        player.Position += new Vector3(-0.2f, -0.2f, 0);
        playerAnimator.Speed = 3;
        playerAnimator.SetTrigger("slipFall");
        yield return Wait.Seconds(0.2f);

        hitFX3.Show();
        player.MoveTo(playerMoveSteps[4], 1);
        yield return Wait.Seconds(0.2f);

        FreezePose();
        yield return Wait.Seconds(0.5f);

        hitFX4.Show();
    }
}
