namespace Tumblewick.Game;

/// <summary>A level that finds him in bed. The first of his faces is the one that he wakes with.</summary>
public abstract class SleeperLevel : PuzzleLevel
{
    /// <summary>Where he walks when he leaves.</summary>
    public required Node outPos;

    protected override void OnEntered() => ShowFace(Faces.Asleep);

    /// <returns>The time until he is on his feet.</returns>
    protected Wait WakeUp(float seconds = 5.5f)
    {
        playerAnimator.SetTrigger("wakeup");
        ShowFace(0);
        return Wait.Seconds(seconds);
    }

    protected virtual IEnumerator<Wait> WakeAndLeave()
    {
        HideOutlines();
        yield return WakeUp();

        Leave();
    }

    protected void Leave()
    {
        SetWalking(true);
        player.RotateTo(Quaternion.Looking(outPos.Position - player.Position), 0.2f);
        player.MoveTo(outPos, 3);
        Lose(0.5f);
    }
}
