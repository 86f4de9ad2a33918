namespace Tumblewick.Game;

/// <summary>
/// The bull pen. Throw the gate open once he has passed it, and the herd runs him down. Any earlier he sees them coming, and
/// left alone he gets to the end of the track.
/// </summary>
public sealed class Level36 : PuzzleLevel
{
    const float moveSpeed = 3;
    const int LastPoint = 4;

    public required Node[] bulls, movePos, bloods;

    /// <summary>The bulls all run to the first of these, and then each to one of the others.</summary>
    public required Node[] bullMovePos;
    public required Node gatePos, leftGate, rightGate;
    public required AudioClip bullRun, bullRun2, bullAttack, scream, herd;

    int index;
    bool isHintclicked, isCheckBullReachedPlayer;

    public bool isGateOpened { get; private set; }

    public override void Init()
    {
        Sound.PlaySoundLoop(herd);
        OpenPlay();
        SetWalking(true);
    }

    // The hand waits for the right moment.
    public override void ShowHint()
    {
        isHintclicked = true;
        manager.DisableHintButton();
    }

    public override void Hint1()
    {
        if (isGateOpened)
            return;
        OpenGate();
        isCheckBullReachedPlayer = true;
    }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted || isLevelComplete)
            return;
        if (isHintclicked && index >= 3 && !isGateOpened)
        {
            isHintclicked = false;
            manager.ShowHandToClick(gatePos, 1);
        }
        if (isCheckBullReachedPlayer && HasABullReachedHim())
        {
            KillPlayer();
            return;
        }
        Walk();
        base.OnFrame();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Gate" || isGateOpened)
            return;
        manager.DisableHintButton();
        ShowClickEffect();
        OpenGate();
        Sound.StopSoundLoop();
        manager.VibrateDevice();
        Sound.PlaySound(bullRun);
        Sound.PlaySound3(bullRun2);
        Sound.PlaySound2(bullAttack);
        if (index >= 2)
        {
            isCheckBullReachedPlayer = true;
            return;
        }
        isLevelComplete = true;
        SetWalking(false);
        playerAnimator.SetTrigger("surprise");
        Lose(0.5f);
    }

    void Walk()
    {
        if (player.SteerToward(movePos[index].Position, moveSpeed) >= 1 || index++ < LastPoint)
            return;
        isLevelComplete = true;
        Lose(0.5f);
    }

    void OpenGate()
    {
        isGateOpened = true;
        leftGate.TurnTo(120, 0.2f);
        rightGate.TurnTo(-120, 0.2f);
        HideOutlines();
        foreach (var bull in bulls)
            bull.Get<Bull>().MoveBull();
    }

    bool HasABullReachedHim()
    {
        foreach (var bull in bulls)
        {
            if (bull.Position.DistanceTo(player.Position) < 1)
                return true;
        }
        return false;
    }

    void KillPlayer()
    {
        isLevelComplete = true;
        manager.VibrateDevice();
        Sound.PlaySound2(scream);
        playerAnimator.SetTrigger("fallFlat");
        bloods.ShowAll();
        Win(2);
    }
}
