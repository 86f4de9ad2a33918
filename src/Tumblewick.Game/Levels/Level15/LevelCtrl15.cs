/*
 * Runs a drag puzzle in which a fork let go near the hive shakes bees loose and sends them at the
 * player. A release within reach, or the hint, starts PokeHive, which swaps the dragged fork for
 * the second one, gives three pokes 0.2 seconds apart, drops the hive and ends in AllAttack. The
 * bees must be in the two public lists before that, since the batches and the attack are drawn
 * from them. FellPlayer then ends the level as won; nothing in this class calls it.
 */
namespace Tumblewick.Game;

/// <summary>The beehive. He exercises right under it. Drag the fork up to it and let go, and the bees do the rest.</summary>
public sealed class LevelCtrl15 : PuzzleLevel
{
    public const string Tag = "Level15";

    /// <summary>How far the hive falls.</summary>
    public const float Drop = 2.3f;

    /// <summary>The fork to drag, and the one that pokes in its place.</summary>
    public required Node fork, fork2;
    public required Node beeNest;
    public required Node honeyDrop, hitFX;

    /// <summary>Places on his body, for the bees to make for.</summary>
    public required Node[] targetPositions;
    public required Node outPos;
    public required AudioClip beehive, hit, attack;

    /// <summary>The bees enter themselves here.</summary>
    public readonly List<Node> flyingBees = [], nonflyingBees = [];

    readonly List<Node> removedBees = [];
    Vector3 forkPos;
    bool isHivePoked;

    public bool isLevelCompleted => isLevelComplete;

    public bool IsSwarming { get; private set; }

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        player.Get<Animator>().Controller = standIn.Get<Animator>().Controller;
        HandOver(standIn, player, "GameObject");
    }

    public override void Enter()
    {
        base.Enter();
        forkPos = fork.Position;
        Sound.PlaySoundLoop(beehive);
    }

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("excersise");
        CheckLevelFail(60, () => WalkOut(outPos));
    }

    public override void ShowHint() => manager.ShowHandDrag(fork, beeNest, 1, 1);

    /// <summary>
    /// The player may poke the hive while the hint is still carrying the fork, and PokeHive then
    /// ends at its first check.
    /// </summary>
    public override void Hint1() => fork.MoveTo(beeNest.Position + new Vector3(0.5f, -1, 0), 1).Then(() => Run(PokeHive()));

    /// <summary>The first sting.</summary>
    public void FellPlayer()
    {
        isLevelComplete = true;
        playerAnimator.SetTrigger("zombieDeath");
        After(1, () => Win(2));
        After(1.2f, () => playerAnimator.Enabled = false);
    }

    protected override void InteractionObject()
    {
        if (!Pointer.WentUp || isHivePoked)
            return;
        if (fork.Position.DistanceTo(beeNest.Position) < 4.5f)
            Run(PokeHive());
        else
            fork.MoveTo(forkPos, 0.2f);
    }

    IEnumerator<Wait> PokeHive()
    {
        if (isHivePoked || isLevelComplete)
            yield break;
        isHivePoked = true;
        fork.Hide();
        fork2.Show();
        // Both are read before anything moves. Ten resting bees give batches of 3, so the two
        // calls shake off 6 and leave 4 resting; two bees give 0, which FlySomeBees raises to 1.
        // Each poke returns to this one height, so the fork does not creep.
        var (batch, forkHeight) = (nonflyingBees.Count / 3, fork2.Position.Y);
        honeyDrop.Show();
        manager.VibrateDevice();
        outlineObjects[2].HideOutline();
        Poke(forkHeight);
        yield return Wait.Seconds(0.2f);

        ShakeHive();
        FlySomeBees(batch);
        Poke(forkHeight);
        yield return Wait.Seconds(0.2f);

        ShakeHive();
        Poke(forkHeight);
        yield return Wait.Seconds(0.2f);

        ShakeHive();
        FlySomeBees(batch);
        outlineObjects[1].HideOutline();
        beeNest.MoveYTo(beeNest.Position.Y - Drop, 0.2f).Linear();
        AllAttack();
    }

    void Poke(float fromHeight)
    {
        Sound.PlaySound(hit);
        Tween.Sequence()
            .Append(fork2.MoveYTo(fromHeight + 1, 0.1f).Linear())
            .Append(fork2.MoveYTo(fromHeight, 0.1f).Linear());
        // Hiding it first takes it from hidden to shown at each poke, even if the last poke left
        // it shown.
        hitFX.Hide();
        hitFX.Show();
    }

    void ShakeHive() => beeNest.Shake(0.1f, strength: 0.5f);

    /// <summary>Shakes off that many resting bees, or one at least, for as long as any are left.</summary>
    void FlySomeBees(int count)
    {
        for (var i = 0; i < Math.Max(count, 1) && nonflyingBees.Count > 0; i++)
        {
            var bee = Dice.Game.Pick(nonflyingBees);
            // X is a component of the quaternion, not an angle. Zeroing it can shorten the
            // quaternion, so it is normalized before Forward is used below.
            bee.Rotation = Quaternion.Normalize(bee.Rotation with { X = 0 });
            bee.Position -= bee.Forward * Dice.Game.Range(0.5f, 1.3f);
            nonflyingBees.Remove(bee);
            removedBees.Add(bee);
        }
    }

    void AllAttack()
    {
        IsSwarming = true;
        Sound.StopSoundLoop();
        manager.VibrateDevice();
        Sound.PlaySound(attack);
        // A bee that was shaken off has moved from the resting list to removedBees, so it still
        // attacks, and once. Concat reads the lists as the loop runs, so Attack must not add or
        // remove bees in them.
        foreach (var bee in flyingBees.Concat(nonflyingBees).Concat(removedBees))
            bee.Get<Bee>().Attack(player);
    }
}
