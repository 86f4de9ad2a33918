/*
 * Runs one bee through its states: resting or flying about, attacking, then clinging to a sting
 * place. OnStart enters it in the level's lists after a second, and Fly then repeats itself until
 * Attack sets isAttacking. Whichever bee first overlaps a bone tells the level to fell the player.
 */
namespace Tumblewick.Game;

/// <summary>Rests on the hive or flies about it until it is sent at the character. Then it clings to him.</summary>
public sealed class Bee : Component, ITriggerListener
{
    /// <summary>It rests on the hive.</summary>
    public bool isIdle = true;

    /// <summary>Its home.</summary>
    public Vector3 targetPosition;

    LevelCtrl15? level;
    bool isFlyingAway = true;
    bool isAttacking;
    bool isFollow;
    Vector3 moveTarget;
    Node? targetPart;

    public void Attack(Node player)
    {
        isAttacking = true;
        Node.Get<Animator>().SetTrigger("angry");
        // The first stop is a random point within 1 of him and up to 2 above his feet. With two
        // legs of 0.5 to 1 s each, a bee clings 1 to 2 s after the call.
        moveTarget = player.Position + Within(new(-1, 0, -1), new(1, 2, 1));
        Node.MoveTo(moveTarget, Dice.Game.Range(0.5f, 1)).Then(() =>
        {
            targetPart = Dice.Game.Pick(level!.targetPositions);
            Node.MoveTo(targetPart, Dice.Game.Range(0.5f, 1)).Then(() =>
            {
                isFollow = true;
                Node.Detach();
            });
        });
    }

    public void OnOverlap(Collider other)
    {
        if (other.Node.Tag != BodyParts.BoneTag)
            return;
        // Without its collider this bee reports no further bones.
        Node.Find<BoxCollider>()?.Destroy();
        if (level is { isLevelCompleted: false })
            level.FellPlayer();
    }

    public void OnOverlapEnd(Collider other) { }

    protected override void OnStart() => After(1, () =>
    {
        level = Scene.FindTagged(LevelCtrl15.Tag)!.Get<LevelCtrl15>();
        // Home is taken before any flight starts, and other bees read it in Fly.
        targetPosition = Node.Position;
        (isIdle ? level.nonflyingBees : level.flyingBees).Add(Node);

        // On a retry, a quick hand can drop the hive before any bee has been counted.
        if (level.IsSwarming)
            Attack(level.player);
        else if (!isIdle)
            Fly();
    });

    protected override void OnLateFrame()
    {
        if (!isAttacking)
            return;
        Node.LookAt(moveTarget);
        // Copied each late frame, so that the bee keeps up with the moving bone.
        if (isFollow)
            Node.Position = targetPart!.Position;
    }

    static Vector3 Within(Vector3 min, Vector3 max) =>
        new(Dice.Game.Range(min.X, max.X), Dice.Game.Range(min.Y, max.Y), Dice.Game.Range(min.Z, max.Z));

    void Fly()
    {
        if (isAttacking)
            return;
        // Legs alternate: out from its own home by up to 5 sideways and 1 in height, then to the
        // home of a random flying bee, perhaps itself.
        var target = isFlyingAway
            ? targetPosition + Within(new(-5, -1, -5), new(5, 1, 5))
            : Dice.Game.Pick(level!.flyingBees).Get<Bee>().targetPosition;
        Node.LookAt(target);
        Node.MoveTo(target, Dice.Game.Range(0.4f, 2)).Then(() =>
        {
            isFlyingAway = !isFlyingAway;
            Fly();
        });
    }
}
