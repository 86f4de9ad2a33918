namespace Tumblewick.Game;

// The shark's part: its patrol, and its attack.
public sealed partial class Level40
{
    public required Node shark, sharkHead;
    public required Animator sharkAnimator;
    public required Node[] movePositions, bloods;

    /// <summary>How he lies in its jaws.</summary>
    public required Node player2;
    public required AudioClip scream;

    Vector3 movePos;
    int index;
    bool isSharkPatroling = true;
    bool isSharkAttacking;

    Vector3 GetNextMovePos()
    {
        index = (index + Dice.Game.Range(1, movePositions.Length)) % movePositions.Length;
        return movePositions[index].Position;
    }

    IEnumerator<Wait> UpDown()
    {
        for (var isLevel = true; ; isLevel = !isLevel)
        {
            yield return Wait.Seconds(Dice.Game.Range(3, 6));

            // Once it has him, it does not stop thrashing.
            if (isLevelComplete || manager.isGameOver)
                yield break;
            sharkAnimator.SetTrigger(!isLevel ? "swim" : Dice.Game.Range(0, 100) < 70 ? "up" : "down");
        }
    }

    void AttackPlayer()
    {
        manager.VibrateDevice();
        Sound.PlaySound(scream);
        cam2.Hide();
        cam3.Show();
        (isSharkPatroling, isSharkAttacking) = (false, true);
    }

    void Bite()
    {
        isSharkAttacking = isMovingTowardsBall = false;
        sharkAnimator.SetTrigger("attack");
        shark.Position += Vector3.Up;
        bloods.ShowAll();
        player2.Hide();
        // The jaws close on him where he stood, and he is lifted into them over a moment, rather than being in them in one
        // frame from a shark's length away.
        player.SetParent(sharkHead);
        var (fromPlace, fromTurn) = (player.LocalPosition, player.LocalRotation);
        var (place, turn) = (player2.LocalPosition, player2.LocalRotation);
        Tween.Value(player, 0, 1, 0.2f, t => (player.LocalRotation, player.LocalPosition) =
            (Quaternion.Slerp(fromTurn, turn, t), Vector3.Lerp(fromPlace, place, t)));
        playerAnimator.SetTrigger("idle");
        playerAnimator.SetTrigger("headHit");
        Win(2);
    }
}
