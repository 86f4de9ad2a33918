/*
 * Decides whether the walking player trips over a strap dragged across the aisle. Init turns on
 * dragging and the tray walk, and OnFrame then redraws the strap and calls Walk once the level has
 * started. Letting go of the buckle leads through InteractionObject to Lock or SpringBack. Walk
 * reads isRopeFixed, which Lock sets: a fixed strap brings Trip and a win, while the last walking
 * point loses. Both outcomes clear isMoving, so neither can follow the other.
 */
namespace Tumblewick.Game;

/// <summary>The seat belt across the aisle. It has to be buckled on the far side before the attendant gets there.</summary>
public sealed class Level47 : PuzzleLevel
{
    // Let go beyond this x, the buckle locks.
    const float LocksBelow = -2.5f;

    /// <summary>A further highlight, which comes and goes with the outlines.</summary>
    public required Node outLineObject;

    /// <summary>The tray.</summary>
    public required Node plate;
    public required Node[] trayItems;
    public required Node hitFX;
    public required AudioClip slipFell, plateFell, scream;

    /// <summary>The strap, which runs from <see cref="startPoint"/> to <see cref="endPoint"/>.</summary>
    public required LineRenderer line;
    public required Node startPoint, endPoint;

    /// <summary>The buckle. Its <see cref="DragObject"/> is switched on when play begins.</summary>
    public required Node beltHead;
    public required Node fixPos;
    public required Node[] playerMovePos;
    public float speed = 0.5f;

    Vector3 beltOriginalPos;
    int index;
    bool isMoving = true;
    bool isRopeFixed;

    public override void Init()
    {
        DataManager.isItemInHand = false;
        beltHead.Get<DragObject>().Enabled = true;
        OpenPlay(hintAfter: 2);
        plate.Show();
        playerAnimator.SetTrigger("walkWithTray");
    }

    public override void ShowHint() => manager.ShowHandDrag(beltHead, fixPos, 1, 0.3f);

    /// <summary>
    /// Does the drag for the player, but the walker must still come into the strip that Walk tests.
    /// </summary>
    public override void Hint1() => Lock();

    public override void Hint2() { }

    protected override void OnEntered() => beltOriginalPos = beltHead.Position;

    protected override void OnFrame()
    {
        // The end point hangs on the buckle, so drags and tweens both move it and the strap must
        // be set again each frame.
        line.SetPoints(startPoint.Position, endPoint.Position);
        if (DataManager.isLevelStarted && isMoving)
            Walk();
        base.OnFrame();
    }

    protected override void InteractionObject()
    {
        base.InteractionObject();
        if (!Pointer.WentUp || !DataManager.isItemInHand || isRopeFixed)
            return;
        // With fixPos at x = -2.65, a buckle let go at -2.55 locks, and one let go at -2.45 goes
        // back.
        if (beltHead.Position.X < LocksBelow)
            Lock();
        else
            SpringBack();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name != "SeatBeltHead" || isRopeFixed)
            return;
        // A spring-back still under way would go on pulling at the buckle during the new drag.
        beltHead.KillTweens();
        HideHighlights();
    }

    void Walk()
    {
        var target = playerMovePos[index].Position;
        player.MoveForward(speed);
        player.TurnToward(target, speed * 0.5f);
        // The index moves on within 1 of a point. At the last, isMoving goes false in the same
        // frame, so the array is not read past its end. Otherwise a fixed strap trips the walker
        // at z from 0 up to 1; fixed after that, it comes too late.
        if (player.Position.DistanceTo(target) < 1 && ++index == playerMovePos.Length)
        {
            isMoving = false;
            HideHighlights();
            Lose(3);
        }
        else if (isRopeFixed && player.Position.Z is >= 0 and < 1)
        {
            Trip();
        }
    }

    void Lock()
    {
        isRopeFixed = true;
        DataManager.isItemInHand = false;
        // Hint1 may call this when the belt is already locked and the DragObject gone, hence the
        // null check.
        beltHead.Find<DragObject>()?.Destroy();
        beltHead.KillTweens();
        beltHead.MoveTo(fixPos, 0.2f).Linear();
        HideHighlights();
    }

    void SpringBack()
    {
        DataManager.isItemInHand = false;
        beltHead.MoveTo(beltOriginalPos, 0.2f).Linear().Then(() =>
        {
            // The level may have been decided during the 0.2 seconds, and the highlights must then
            // stay hidden.
            if (!isMoving)
                return;
            outLineObject.Show();
            ShowOutlines();
        });
    }

    void HideHighlights()
    {
        outLineObject.Hide();
        HideOutlines();
    }

    void Trip()
    {
        playerAnimator.Speed = 2;
        isMoving = false;
        foreach (var thing in trayItems.Append(plate))
        {
            thing.Detach();
            thing.Get<Body>().IsKinematic = false;
        }
        Run(Fall());
        player.Euler = new(0, 180, 0);
        playerAnimator.SetTrigger("tripping");
        Win(2);
    }

    /// <summary>
    /// The slip sounds at once and the plate at 0.3 seconds; at 0.7 the ragdoll takes over from the
    /// tripping animation.
    /// </summary>
    IEnumerator<Wait> Fall()
    {
        manager.VibrateDevice();
        Sound.PlaySound(slipFell);
        yield return Wait.Seconds(0.3f);

        hitFX.Show();
        Sound.PlaySound3(plateFell);
        yield return Wait.Seconds(0.4f);

        Sound.PlaySound2(scream);
        BecomeRagdoll(Vector3.Zero, faceMaterials[0]);
    }
}
