namespace Tumblewick.Game;

/// <summary>One of the herd. It shifts about in the pen; let out, it runs by two points and then straight on.</summary>
public sealed class Bull : Component
{
    const float moveSpeed = 10;

    public required Level36 level;

    bool isBullMoving;

    // How many points it has passed.
    int index;
    Vector3 target;

    Animator anim => Node.Get<Animator>();

    public void MoveBull()
    {
        isBullMoving = true;
        Node.KillTweens();

        // It may be let out before it has stirred.
        anim.Enabled = true;
        anim.SetTrigger("run");
        target = level.bullMovePos[0].Position;
    }

    protected override void OnStart() => Run(AnimateBull());

    protected override void OnFrame()
    {
        if (!isBullMoving)
            return;
        if (index > 1)
            Node.MoveForward(moveSpeed);
        else if (Node.SteerToward(target, moveSpeed) < 2 && index++ == 0)
            target = level.bullMovePos[Dice.Game.Range(1, level.bullMovePos.Length)].Position;
    }

    // Each starts at its own time, so that they do not move as one.
    IEnumerator<Wait> AnimateBull()
    {
        yield return Wait.Seconds(Dice.Game.Range(0.5f, 3));
        anim.Enabled = true;
        Run(RotateBull());
    }

    IEnumerator<Wait> RotateBull()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Game.Range(1, 4));
            if (isBullMoving)
                yield break;
            var side = Dice.Game.Range(0, 100) < 50 ? 1 : -1;
            var (degrees, seconds) = (Dice.Game.Range(5, 20), Dice.Game.Range(1, 3));
            Node.RotateTo(Node.Euler + Vector3.UnitY * (side * degrees), seconds);
            yield return Wait.Seconds(seconds + 0.3f);
        }
    }
}
