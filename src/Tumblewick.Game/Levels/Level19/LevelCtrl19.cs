/*
 * Runs the level as a timed routine with player input laid over it. Init stores where the loose
 * plates lie and starts Exercise, which ends by putting the bar in his hands and opening play.
 * From then on a release near the bar, or a hint, leads to SlideOn, which marks one end as loaded
 * and calls back when the plate has settled. CheckSuccess acts once both ends are marked and picks
 * GetCrushed or JumpClear by the bar's height. isPlayerFell is shared by all these paths: once it
 * is set, plates still on their way no longer count.
 */
namespace Tumblewick.Game;

/// <summary>
/// The overloaded barbell. Drag a loose plate to each end of his bar, the left one first. If the second settles while the bar is
/// above his neck it flattens him; lower down, he only drops it.
/// </summary>
public sealed class LevelCtrl19 : PuzzleLevel
{
    // How near to its end of the bar a plate must be dropped, in screen pixels.
    const float DropReach = 300;

    public required Node movePosPushup, movePositionToLift, outPos;
    public required Node plate1, plate2;

    /// <summary>The added plates in their places on the bar, hidden until they get there.</summary>
    public required Node leftPlate, rightPlate;

    /// <summary>Copies that slide onto the bar after a drop.</summary>
    public required Node leftPlate2, rightPlate2;

    /// <summary>The barbell on the floor, and the one in his hands.</summary>
    public required Node weight1, weight2;

    /// <summary>The discs that burst off the bar.</summary>
    public required Node[] weights;
    public required Node bar, neckPos;
    public required Node dustVFXLeft, dustVFXRight;
    public required AudioClip plate, fall, fall2;

    public bool isTimeReached;

    Node? plateOnHand;
    Vector3 plate1Pos, plate2Pos, plate1Rotation, plate2Rotation;
    bool isWeightLiftingStarted;
    bool isLeftBarAdded, isRightBarAdded;
    /// <summary>
    /// Set when an outcome is chosen and also when he walks out, so it means that the bar can take
    /// no more plates, not just that he fell.
    /// </summary>
    bool isPlayerFell;
    bool isHintClicked;

    public override void LoadPlayer()
    {
        base.LoadPlayer();
        // The bar's offset depends on which character is active; an index in neither list keeps
        // the placement that weight2 already has.
        if (DataManager.activeCharacter is 0 or 2 or 3 or 10 or 14 or 15)
            weight2.At(-0.125f, 0.009f, -0.08f).Turned(0);
        else if (DataManager.activeCharacter is 4 or 7 or 11)
            weight2.At(-0.07472174f, 0.08781502f, -0.001550954f).Turned(-2.164f, 14.481f, -0.820f);
        player.Add(new AnimCtrl { level = this });
    }

    public override void Init()
    {
        interacteWithObject = true;
        (plate1Pos, plate1Rotation) = (plate1.Position, plate1.Euler);
        (plate2Pos, plate2Rotation) = (plate2.Position, plate2.Euler);
        Run(Exercise());

        // He finishes the lift that he is in before he leaves: see AnimCtrl.
        After(60, () => isLevelComplete = isTimeReached = true);
    }

    public override void ShowHint()
    {
        manager.DisableHintButton();
        isHintClicked = true;
        // Clears a value left from an earlier lift, so that WhilePlaying holds the hint back until
        // the flag is raised anew.
        DataManager.isBarOnTop = false;
    }

    public override void Hint1() => CarryToBar(plate1, isLeft: true, () => manager.ShowHandDrag(plate2, rightPlate, 2, 0.3f));

    /// <summary>
    /// Unlike the first hint, which goes on to point at the second plate, this one ends in the same
    /// check as a drop by hand.
    /// </summary>
    public override void Hint2() => CarryToBar(plate2, isLeft: false, CheckSuccess);

    public IEnumerator<Wait> PlayerGoOut()
    {
        // There is no yield here, so these lines run as soon as the method is called, not when the
        // returned routine is first stepped. Plates still sliding are shut out from that moment.
        isPlayerFell = true;
        weight1.Show();
        weight2.Hide();
        return WalkOut(outPos, yaw: 70);
    }

    protected override void WhilePlaying()
    {
        if (isHintClicked && DataManager.isBarOnTop && !isPlayerFell)
        {
            manager.ShowHandDrag(plate1, leftPlate, 1, 0.3f);
            isHintClicked = false;
        }
        KeepAboveFloor(plate1);
        KeepAboveFloor(plate2);
    }

    protected override void InteractionObject()
    {
        if (Pointer.WentUp && isWeightLiftingStarted)
        {
            if (PlateUnderPointer() is { } dropped)
                Drop(dropped);
            // Runs after a good drop too, but SlideOn has by then cleared plateOnHand, so only a
            // plate that missed is sent back.
            PutBack();
        }
        if (Pointer.WentDown)
        {
            plateOnHand = PlateUnderPointer();
            plateOnHand?.Euler = new(0, 60, 0);
        }
    }

    static Vector2 OnScreen(Node thing) => Camera.Main.WorldToScreen(thing.Position).XY;

    IEnumerator<Wait> Exercise()
    {
        playerAnimator.Play(Level19Clips.FinishPushUps);
        player.MoveTo(movePosPushup, 3).Linear();
        yield return Wait.Seconds(3);

        player.TurnTo(-165, 0.25f).Linear();
        player.MoveTo(movePositionToLift, 1).Linear().Then(() =>
        {
            player.TurnTo(-180, 0.25f).Linear();
            playerAnimator.SetTrigger("idle");
        });
        // Covers the one-second walk and a further second of standing idle. With the other waits,
        // play opens about 3 + 2 + 0.3 = 5.3 s after Init, and the 60 s limit is already running.
        yield return Wait.Seconds(2);

        playerAnimator.SetTrigger("snatch");
        yield return Wait.Seconds(0.3f);

        weight1.Hide();
        weight2.Show();
        plate1.Get<Collider>().Enabled = plate2.Get<Collider>().Enabled = true;
        OpenPlay();
        isWeightLiftingStarted = true;
    }

    /// <summary>
    /// Matches part of the name of whatever is hit, with case, so renaming those nodes in the scene
    /// stops the plates from being picked up or dropped.
    /// </summary>
    Node? PlateUnderPointer() => UnderPointer()?.Name switch
    {
        { } name when name.Contains("Plate1") => plate1,
        { } name when name.Contains("Plate2") => plate2,
        _ => null,
    };

    void KeepAboveFloor(Node loose)
    {
        // Both plates use the first one's starting height as their floor.
        if (loose.Position.Y < plate1Pos.Y)
            loose.Position = loose.Position with { Y = plate1Pos.Y };
    }

    void Drop(Node loose)
    {
        // The end is chosen by order, not by plate: whichever is dropped first goes left, and the
        // other then has to be near the right end.
        var isLeft = !isLeftBarAdded;
        // Measured on the screen with depth left out, so a plate counts as near if it looks near,
        // however far it is in front of the bar or behind it.
        var distance = Vector2.Distance(OnScreen(loose), OnScreen(isLeft ? leftPlate : rightPlate));
        if ((isLeftBarAdded && isRightBarAdded) || distance >= DropReach)
            return;
        ShowClickEffect();
        Sound.PlaySound2(plate);
        manager.VibrateDevice();
        SlideOn(loose, isLeft, CheckSuccess);
    }

    void PutBack()
    {
        var (place, angles) = plateOnHand == plate1 ? (plate1Pos, plate1Rotation) : (plate2Pos, plate2Rotation);
        plateOnHand?.MoveTo(place, 0.2f);
        plateOnHand?.RotateTo(angles, 0.2f);
    }

    void CarryToBar(Node loose, bool isLeft, Action settled)
    {
        if (!isPlayerFell)
            loose.MoveTo(isLeft ? leftPlate : rightPlate, 0.3f).Then(() => SlideOn(loose, isLeft, settled));
    }

    void SlideOn(Node loose, bool isLeft, Action settled)
    {
        var (copy, added, dust) = isLeft ? (leftPlate2, leftPlate, dustVFXLeft) : (rightPlate2, rightPlate, dustVFXRight);
        loose.Hide();
        // Asked again although CarryToBar has asked, because its 0.3 s flight leaves time for him
        // to walk out or fall.
        if (isPlayerFell)
            return;
        copy.Show();
        // Marked at the start of the slide, not at its end, so a second plate dropped within those
        // 0.3 s is already meant for the right.
        isLeftBarAdded |= isLeft;
        isRightBarAdded |= !isLeft;
        plateOnHand = null;
        copy.MoveLocalTo(added.LocalPosition, 0.3f).Then(() =>
        {
            copy.Hide();
            added.Show();
            dust.Show();
            // Two slides can overlap. The first to find both ends marked settles the outcome and
            // sets isPlayerFell, which keeps the other from starting a second one.
            if (!isPlayerFell)
                settled();
        });
    }

    void CheckSuccess()
    {
        if (!isLeftBarAdded || !isRightBarAdded)
            return;
        isPlayerFell = true;
        // Compares heights on the screen, so the camera's view has a part in the result; level
        // with the neck counts as below it.
        if (OnScreen(bar).Y > OnScreen(neckPos).Y)
            Run(GetCrushed());
        else
            JumpClear();
    }

    IEnumerator<Wait> GetCrushed()
    {
        Sound.PlaySound(fall2);
        DropBar(new(0, -80, 40));

        // His feet shoot out from under him, which lays his chest where the bar comes down.
        player.Position += Vector3.Back * 0.5f;
        player.Euler = new(-80, -180, 0);
        ShowFace(0);
        BecomeRagdoll(new(0, -100, 10), faceMaterials[0]);
        // The discs stay on the bar while it falls, and only then get bodies of their own and
        // scatter.
        yield return Wait.Seconds(0.3f);

        foreach (var disc in weights)
        {
            disc.Detach();
            disc.Add(new Body());
        }
        Win(2);
    }

    void JumpClear()
    {
        Sound.PlaySound(fall);
        DropBar(new(0, -40, 0));
        playerAnimator.SetTrigger("jumpBack");
        Lose(0.5f);
    }

    void DropBar(Vector3 impulse)
    {
        manager.VibrateDevice();
        bar.Detach();
        bar.Euler = new(0, -90, 0);
        var body = bar.Get<Body>();
        // Has to come before the impulse, since a kinematic body does not respond to one.
        body.IsKinematic = false;
        body.AddImpulse(impulse);
    }
}
