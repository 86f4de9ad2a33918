/*
 * Moves one bird in two ways. While it flies about, Fly chains tweens from point to point and
 * OnFrame only turns it towards its target. After Attack, OnFrame drives it forward itself until
 * it is within 0.5 of a point around the victim, then pecks and reports to Level26. Init finds the
 * level and its points, so it has to run before the other methods.
 */
namespace Tumblewick.Game;

/// <summary>Sits until it is let loose, or flies between perches and far points. Let loose, it darts at him and pecks.</summary>
public sealed class Bird : Component
{
    const float AttackSpeed = 15;

    public required Animator anim;

    /// <summary>Cleared by a scene that wants it flying about from the start.</summary>
    public bool isIdle = true;

    Level26 level = null!;
    Node target = null!;
    Node? player;
    bool isAttacking;
    bool isAttackAnimPlayed;
    bool isFlyingAway = true;

    /// <summary>
    /// Far points and perches take turns, and isFlyingAway starts true, so the first flight goes to
    /// a far point. Each arrival calls Fly again, and the early return breaks that chain during an
    /// attack.
    /// </summary>
    public void Fly()
    {
        if (isAttacking)
            return;
        var isBoundForPerch = !isFlyingAway;
        target = Dice.Game.Pick(isBoundForPerch ? level.movePos : level.backPos);
        isFlyingAway = !isFlyingAway;
        Node.MoveTo(target, Dice.Game.Range(2, 4)).Then(() =>
        {
            if (isBoundForPerch)
            {
                anim.SetTrigger("attack");
                Run(ChangeToFly());
            }
            Fly();
        });
    }

    public void Attack(Node victim)
    {
        (isIdle, isAttacking, player) = (false, true, victim);
        target = Dice.Game.Pick(level.playerPos);
    }

    public void FlyAway()
    {
        isAttacking = false;
        target = Dice.Game.Pick(level.backPos);
        Node.MoveTo(target, 4);
    }

    protected override void OnStart() => Run(Init());

    protected override void OnFrame()
    {
        if (isIdle)
            return;
        if (!isAttacking || Node.Position.DistanceTo(target.Position) >= 0.5f)
        {
            Node.LookAt(target);
            Node.MoveForward(isAttacking ? AttackSpeed : 0);
            return;
        }
        Node.LookAt(player!.Get<BodyParts>().Head);
        if (isAttackAnimPlayed)
            return;
        // Not cleared again, so each bird triggers its peck and reports the hit once, though it
        // keeps facing his head.
        isAttackAnimPlayed = true;
        anim.SetTrigger("attack");
        level.PlayerGettingHit();
    }

    IEnumerator<Wait> Init()
    {
        level = Scene.FindTagged(Level26.Tag)!.Get<Level26>();
        target = Dice.Game.Pick(level.movePos);
        if (!isIdle)
            Fly();
        yield return Wait.Seconds(1);
    }

    IEnumerator<Wait> ChangeToFly()
    {
        yield return Wait.Seconds(1);
        anim.SetTrigger("fly");
    }
}
