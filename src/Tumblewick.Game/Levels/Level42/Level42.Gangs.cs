namespace Tumblewick.Game;

// The gangs loiter, and the blue one sets about whoever comes its way.
public sealed partial class Level42
{
    /// <summary>So many surround him. He falls when one more arrives.</summary>
    public const int RingSize = 8;

    public required Node?[] redGang;

    /// <summary>At least nine. A member's slot is emptied when he has struck.</summary>
    public required Node?[] blueGang;

    /// <summary>The spots to which they stroll.</summary>
    public required Node[] redMovePositions, blueMovePositions;

    /// <summary>The ring around him.</summary>
    public required Node[] playerpoints;

    readonly List<Node> redGangPos = [];
    readonly List<Node> blueGangPos = [];
    bool isPlayerAttacking;
    int count;

    // Blows take turns on two sound channels, so that one does not cut off the last.
    bool flag = true;

    static void SetWalking(Node?[] gang, bool isWalking)
    {
        foreach (var member in gang)
            member?.Get<Animator>().SetBool("walk", isWalking);
    }

    static void Stroll(Node?[] gang, List<Node> freeSpots)
    {
        SetWalking(gang, true);
        foreach (var member in gang.OfType<Node>().Take(freeSpots.Count))
        {
            var spot = freeSpots[Dice.Game.Range(0, freeSpots.Count)];
            freeSpots.Remove(spot);
            member.Rotation = Quaternion.Looking(spot.Position - member.Position);
            member.MoveTo(spot, 20).Linear().Then(() => member.Get<Animator>().SetBool("walk", false));
        }
    }

    IEnumerator<Wait> MoveGangs()
    {
        blueGangPos.AddRange(blueMovePositions);
        redGangPos.AddRange(redMovePositions);
        yield return Wait.Seconds(0.2f);

        Stroll(blueGang, blueGangPos);
        Stroll(redGang, redGangPos);
        yield return Wait.Seconds(20);

        Run(StopAllPlayers());
    }

    IEnumerator<Wait> StopAllPlayers()
    {
        yield return Wait.Seconds(2);

        if (!isPlayerAttacking)
            SetWalking(blueGang, false);
        SetWalking(redGang, false);
        yield return Wait.Seconds(15);

        if (isPlayerAttacking || isLevelComplete)
            yield break;
        MovePlayer();
        HideOutlines();
    }

    void StartAttack()
    {
        isPlayerAttacking = true;

        // A stroll that went on would hold its man back, and drag him out of the ring.
        foreach (var member in blueGang)
            member?.KillTweens();
        WalkAllBluePlayers();
    }

    void WalkAllBluePlayers() => SetWalking(blueGang, true);

    void CloseIn()
    {
        for (var i = 0; i < blueGang.Length && isPlayerAttacking; i++)
        {
            if (blueGang[i] is not { } member || member.SteerToward(player.Position, speed: 5) >= 2)
                continue;
            blueGang[i] = null;
            Strike(member);
        }
    }

    void Strike(Node member)
    {
        var animator = member.Get<Animator>();
        animator.SetBool("walk", false);
        Run(PlayGettingHitAnimation());
        Run(PlayHitSound());
        animator.SetTrigger(Dice.Game.Range(0, 100) < 50 ? "batAttack1" : "batAttack2");
        if (count < RingSize)
        {
            // He steps round to his place in the ring in a moment, rather than being there in one frame from the far side.
            var place = playerpoints[count++].Position;
            member.Rotation = Quaternion.Looking(player.Position - place);
            member.MoveTo(place, 0.2f);
            return;
        }
        isPlayerAttacking = false;
        Run(FallPlayer());
        SetWalking(blueGang, false);
    }

    IEnumerator<Wait> PlayGettingHitAnimation()
    {
        yield return Wait.Seconds(0.6f);

        playerAnimator.Speed = 1;
        playerAnimator.SetTrigger("headHit");
    }

    IEnumerator<Wait> PlayHitSound()
    {
        yield return Wait.Seconds(0.4f);

        if (flag)
            Sound.PlaySound(hit);
        else
            Sound.PlaySound2(hit);
        flag = !flag;
    }
}
