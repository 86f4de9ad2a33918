/*
 * Plays his breakfast as two timed coroutines: OpenDoor starts GoToTable, which ends by running
 * WalkAndDrinkSoup, and that ends by running GoToStairs. Tweens and animator triggers run on by
 * themselves, so only the waits keep them in step; a changed duration needs its wait changed too.
 */
namespace Tumblewick.Game;

// The peppered soup and the shaken cola.
public sealed partial class Level60
{
    /// <summary>Drawn up to the table, and where the blast leaves him.</summary>
    public required Node playerMovePos3, playerWakeUpPos;
    public required Node chair, spoonOnBowl, spoonInHand, colaCap, colaExplosionFX;

    IEnumerator<Wait> GoToTable()
    {
        ActivateCam(5);
        player.TurnTo(0, 0.3f);
        // Point 0 is at x = -2.6, beside the door; half a unit puts him at -2.1, in line with
        // point 1, so that he walks straight through.
        player.Position += Vector3.Right * 0.5f;
        playerAnimator.SetTrigger("walk2");
        WalkTo(1, seconds: 1);
        yield return Wait.Seconds(1);

        ActivateCam(6);
        player.TurnTo(-70, 0.3f);
        WalkTo(2, seconds: 1.5f);
        yield return Wait.Seconds(1.5f);

        player.TurnTo(0, 0.3f);
        WalkTo(3, seconds: 1);
        yield return Wait.Seconds(1);

        player.TurnTo(90, 0.3f);
        playerAnimator.SetTrigger("sit");
        ActivateCam(7);
        yield return Wait.Seconds(1);

        ShowFace(Hungry);
        Run(WalkAndDrinkSoup());
    }

    IEnumerator<Wait> WalkAndDrinkSoup()
    {
        yield return Wait.Seconds(1.2f);

        player.MoveTo(playerMovePos3, 0.5f).Linear();
        playerAnimator.SetTrigger("drinkSoup");
        yield return Wait.Seconds(0.4f);

        spoonInHand.Show();
        spoonOnBowl.Hide();
        yield return Wait.Seconds(2.6f);

        ShowFace(Calm);
        playerAnimator.SetTrigger("shakeHead");
        spoonInHand.Detach();
        spoonInHand.Get<Body>().IsKinematic = false;
        yield return Wait.Seconds(2);

        playerAnimator.SetTrigger("openCola");
        yield return Wait.Seconds(1.2f);

        // With its delay the slide ends after 1.6 s and the soup's after 1.2 s, both before the
        // blast at 1.9 s.
        colaBottle.MoveZTo(colaBottle.Position.Z + 0.8f, 1).Delay(0.6f);
        yield return Wait.Seconds(0.9f);

        soup.MoveZTo(soup.Position.Z + 0.2f, 0.3f);
        yield return Wait.Seconds(1);

        Explode();
        yield return Wait.Seconds(2);

        // The blast clip leaves his body 1.8 behind his node. The node moves there just as
        // "standup" begins, which does not fade, so he gets up where he lies.
        player.Position = playerWakeUpPos.Position;
        playerAnimator.Enabled = true;
        ShowFace(Calm);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(1.5f);

        Run(GoToStairs());
    }

    void Explode()
    {
        colaCap.Hide();
        colaExplosionFX.Show();
        playerAnimator.SetTrigger("zombieDeath");
        chair.Get<Body>().IsKinematic = false;
        ShowFace(InPain);
        Bone(Rig.Hips).Get<Body>().AddImpulse(new(-100, 200, 0));
    }
}
