namespace Tumblewick.Game;

/// <summary>
/// The lawn mower. He paces the garden path. Drag the extinguisher out of the mower's way, and start the mower when he is
/// near the end that it points at.
/// </summary>
public sealed class LevelCtrl5 : PuzzleLevel
{
    const string PatrolTween = "Petroling";
    const float Reach = 3;

    /// <summary>At a greater z the extinguisher counts as still in the way.</summary>
    const float ClearOfMower = -24.9f;

    /// <summary>The two ends of his patrol. The mower drives to the first.</summary>
    public required Node[] playerMoveSteps;
    public required Node grassCutter, extinguisher;

    /// <summary>Where the hint puts the extinguisher.</summary>
    public required Node movePos;
    public required Node hitEffect;
    public required Node[] blood;
    public required AudioClip tractor, hit, frost;

    bool isMoveForword = true;
    bool isPetroling;
    bool levelPlaying = true;
    bool isLeveComplete;
    bool hitGrassCutter;
    bool isExtisnguisherMoved;

    public bool HasMowerStarted { get; private set; }

    protected override bool IsListening => levelPlaying;

    public override void Init()
    {
        OpenPlay();
        DataManager.isLevelStarted = true;
    }

    public override void ShowHint()
    {
        if (extinguisher.Position.Z > ClearOfMower && !isExtisnguisherMoved)
        {
            manager.ShowHandDrag(extinguisher, movePos, 1, 0.3f);
            isExtisnguisherMoved = true;
        }
        else if (!hitGrassCutter)
        {
            hitGrassCutter = true;
            manager.ShowHandToClick(grassCutter, 2);
        }
    }

    public override void Hint1()
    {
        if (!levelPlaying)
            return;
        EndDragging();
        extinguisher.MoveTo(movePos, 0.3f).Then(manager.EnableHintButton);
    }

    public override void Hint2() => StartMower();

    /// <summary>The extinguisher is no longer the player's to move.</summary>
    public void EndDragging()
    {
        extinguisher.HideOutline();
        extinguisher.Find<CustomDragObjectScript>()?.Destroy();
    }

    /// <summary>The mower is blocked. He jumps aside and wonders what that was.</summary>
    public void Fail()
    {
        if (isLeveComplete || !levelPlaying)
            return;
        levelPlaying = false;
        playerAnimator.SetTrigger("dodge");
        player.MoveLocalZTo(-25, 0.5f).Delay(0.1f).Then(() =>
        {
            SetWalking(false);
            ShowFace(2);
            playerAnimator.SetTrigger("confuse");
            Tween.Kill(PatrolTween);
            player.LocalEuler = new(0, 90, 0);
            Lose(0.2f);
        });
    }

    protected override void OnTap(Node tapped)
    {
        if (tapped.Name == "GrassCutter")
        {
            hitGrassCutter = true;
            tapped.Name = "GrassCutterHitted";
            StartMower();
        }
        else if (tapped.Name == "Extinguisher")
        {
            tapped.HideOutline();
        }
    }

    protected override void WhilePlaying()
    {
        if (isPetroling)
            player.LocalEuler = new(0, isMoveForword ? 90 : 270, 0);
        else
            WalkNextLeg();
        if (hitGrassCutter && outlineObjects[0].Position.DistanceTo(player.Position) <= Reach)
            RunOver();
    }

    void WalkNextLeg()
    {
        isPetroling = true;
        SetWalking(true);
        player.MoveTo(playerMoveSteps[isMoveForword ? 1 : 0], 3).Linear().Id(PatrolTween).Then(() =>
        {
            isPetroling = false;
            isMoveForword = !isMoveForword;
        });
    }

    void StartMower()
    {
        if (HasMowerStarted)
            return;
        HasMowerStarted = true;
        manager.VibrateDevice();
        Sound.PlaySoundLoop(tractor);
        grassCutter.HideOutline();
        grassCutter.MoveTo(playerMoveSteps[0], 1).Linear().Id(GrassCutter.DriveTween);
    }

    void RunOver()
    {
        isLeveComplete = true;
        Tween.Kill(PatrolTween);
        levelPlaying = false;
        hitEffect.Position = player.Position + Vector3.Up;
        BecomeRagdoll(new(0, 80, -40), faceMaterials[1], keepsItems: true);
        Sound.PlaySound(hit);
        manager.VibrateDevice();
        blood.ShowAll();
        hitEffect.Show();
        Win(0.4f);
    }
}
