/*
 * Takes him along a four-point route to a junction, lets the signboard be turned, and sends him
 * the way it points. WhilePlaying runs the stages by flags: WalkRoute first, WalkOn once
 * MovePlayer's tween has ended, and CloseIn, from the gangs' part, while isPlayerAttacking holds.
 * The left way loses after a short walk. The right way starts the attack, whose last blow runs
 * FallPlayer, and that wins.
 */
namespace Tumblewick.Game;

/// <summary>
/// The street gangs and the signboard. He walks to the junction and goes wherever the board points: turn it right, and he meets
/// the blue gang and their bats. This file has his part; the gangs' is beside it.
/// </summary>
public sealed partial class Level42 : PuzzleLevel
{
    /// <summary>Where he stands at first, and where each of the two ways begins.</summary>
    public required Node playerPos, leftMovePos, rightMovePos;

    /// <summary>His route to the junction: four points.</summary>
    public required Node[] playerMovePositions;
    public required Node signBoard, boardPos;
    public required AudioClip hit, drag;
    public required Node[] bloods;

    /// <summary>
    /// The point of playerMovePositions he is walking to.
    /// </summary>
    int index;
    bool isPlayerMoving;
    /// <summary>
    /// The way the board points now. Left is the losing way, so the level starts on it.
    /// </summary>
    bool isLeft = true;
    bool isPlayerFinalMove;
    float time;
    bool playerDied;

    // Here the level is complete as soon as he is sent, with all the action still to come.
    protected override bool IsListening => !playerDied;

    public override void LoadPlayer()
    {
        base.LoadPlayer();
        player.Position = playerPos.Position;
        // Slot 0 is the outline that TurnBoard switches and slot 1 is his, so outlineObjects needs
        // at least two slots before this runs.
        outlineObjects[1] = body!;
        Run(ChangePlayerPos());
    }

    public override void Init()
    {
        SetWalking(false);
        Run(MoveGangs());
        Run(ShowCutScene());
    }

    public override void ShowHint()
    {
        if (isLevelComplete)
            return;
        if (isLeft)
        {
            manager.ShowHandToClick(boardPos, 1);
            return;
        }
        manager.ShowHandToClick(Bone(Rig.Head), 2);
        // Shuts out taps while the hand is on its way. Hint2 does not look at this flag, so it can
        // still send him.
        isLevelComplete = true;
    }

    public override void Hint1()
    {
        if (isLevelComplete)
            return;

        // The player may have turned it while the hand was on its way.
        if (isLeft)
            TurnBoard();
        // The board now points right, so the next ShowHint goes on to the second hint, the one
        // that sends him.
        manager.EnableHintButton();
    }

    public override void Hint2() => SendByHand();

    protected override void OnTap(Node tapped)
    {
        if (isLevelComplete)
            return;
        if (tapped.Name == "SignBoard")
        {
            ShowClickEffect();
            Sound.PlaySound(drag);
            manager.VibrateDevice();
            TurnBoard();
        }
        if (tapped.Tag == "Player")
        {
            manager.VibrateDevice();
            ShowClickEffect();
            SendByHand();
        }
    }

    protected override void WhilePlaying()
    {
        if (isPlayerFinalMove)
            WalkOn();
        if (isPlayerAttacking)
            CloseIn();
        if (isPlayerMoving && !isLevelComplete)
            WalkRoute();
    }

    /// <summary>
    /// Puts him back on his starting spot every half second, four times, so anything that shifts
    /// him in the first two seconds is undone.
    /// </summary>
    IEnumerator<Wait> ChangePlayerPos()
    {
        for (var i = 0; i < 4; i++)
        {
            yield return Wait.Seconds(0.5f);
            player.Position = playerPos.Position;
        }
    }

    IEnumerator<Wait> ShowCutScene()
    {
        yield return Wait.Seconds(2);
        ActivateCam(0);
        yield return Wait.Seconds(3);
        ActivateCam(1);
        yield return Wait.Seconds(2);
        isPlayerMoving = true;
        SetWalking(true);
    }

    void WalkRoute()
    {
        if (player.SteerToward(playerMovePositions[index].Position, speed: 5) >= 1)
            return;
        // The switch sees the index of the point just reached, and index then moves on. After
        // point 3 it is 4, past the end of the route, so isPlayerMoving must go false there or the
        // next frame would read outside the array.
        switch (index++)
        {
            case 1:
                ActivateCam(2);
                break;
            case 2:
                ActivateCam(3);
                break;
            case 3:
                isPlayerMoving = false;
                SetWalking(false);
                OpenPlay();
                break;
        }
    }

    void TurnBoard()
    {
        isLeft = !isLeft;
        signBoard.TurnTo(isLeft ? 36 : -120, 0.2f).Linear();
        // The outline shows only while the board still points the losing way.
        if (isLeft)
            outlineObjects[0].ShowOutline();
        else
            outlineObjects[0].HideOutline();
    }

    void SendByHand()
    {
        player.Find<CapsuleCollider>()?.Destroy();
        MovePlayer();
        outlineObjects[1].HideOutline();
    }

    /// <summary>
    /// Reached by a tap on him, by the second hint, or from StopAllPlayers, which sends him about
    /// 37 seconds after Init if nobody has.
    /// </summary>
    void MovePlayer()
    {
        // Both callers of TurnBoard give up once this is set, so isLeft keeps its value for the
        // tween's end and for WalkOn.
        isLevelComplete = true;
        manager.DisableHintButton();
        var goal = isLeft ? leftMovePos : rightMovePos;
        SetWalking(true);
        player.Rotation = Quaternion.Looking(goal.Position - player.Position);
        ActivateCam(isLeft ? 7 : 6);
        Tween.Sequence()
            .Append(player.MoveTo(goal, 3).Linear())
            .Append(player.TurnTo(isLeft ? 130 : -40, 0.2f))
            .Then(() =>
            {
                // The attack starts together with his last steps, so the gang steers toward him
                // while he is still walking.
                isPlayerFinalMove = true;
                if (!isLeft)
                    StartAttack();
            });
    }

    void WalkOn()
    {
        time += Clock.DeltaTime;
        // He walks on for 1 second to the left or 1.3 to the right. The time is never reset, as
        // this walk happens once.
        if (time > (isLeft ? 1 : 1.3f))
        {
            isPlayerFinalMove = false;
            if (isLeft)
                Lose(0.5f);
            else
                SetWalking(false);
        }
        player.MoveForward(5);
    }

    /// <summary>
    /// Run by Strike for the blow that finds the ring full. The win is called a second before he
    /// drops.
    /// </summary>
    IEnumerator<Wait> FallPlayer()
    {
        bloods.ShowAll();
        yield return Wait.Seconds(1);

        Win(2);
        yield return Wait.Seconds(1);

        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        // Turns IsListening off, so it must wait until the fight is over.
        playerDied = true;
        // Those who struck have had their slots emptied, so this reaches only the members who
        // never got to him.
        foreach (var member in blueGang)
            member?.Get<Animator>().SetTrigger("Idle");
    }
}
