/*
 * Takes the player through laying the nails in, hammering them and ringing the clock. The first
 * two steps set isNailAddedToSlipper and isNailedSlipper and play their animations; HitAlarm reads
 * the flags later and picks Fall for nailed slippers, WalkOffInSlippers otherwise. isNailedSlipper
 * is set only when isNailAddedToSlipper already holds, and neither is cleared. The hammer is
 * handed over between three nodes: hammer at rest, uiHammer while dragged, and hammer2 for the
 * blows.
 */
namespace Tumblewick.Game;

/// <summary>
/// The nailed slippers. Put the nails in, hammer them home, and ring the clock: he steps in, and his feet stay where they are.
/// </summary>
public sealed class Level57 : AlarmClockLevel
{
    /// <summary>The local position of a nail that has been hammered home.</summary>
    public static readonly Vector3 DrivenIn = new(0.00004f, -0.00084f, -0.000455f);

    public required Node alarmClock, hitFX, playerMovePos;

    /// <summary>The hammer where it lies, the one that strikes, and where that goes for its second blow.</summary>
    public required Node hammer, hammer2, hammerMovePos;
    public required DragIcon uiHammer;
    /// <summary>
    /// The nails are paired by index: nailsOnTable[0] flies to the place of nailsOnSlipper[0], and
    /// so on.
    /// </summary>
    public required Node[] nailsOnTable, nailsOnSlipper, slippersOnFloor, slippersOnPlayer;
    public required AudioClip hammerHit, alarm, fell, scream;

    // Claimed by the player or a hint.
    bool isNailAddedToSlipper, isNailedSlipper;

    /// <summary>
    /// Marks a step as taken before the hand gets there, so that a tap in the meantime cannot start
    /// it too; the matching Hint method then does the work.
    /// </summary>
    public override void ShowHint()
    {
        if (isAlarmHited || isLevelComplete)
            return;
        if (!isNailAddedToSlipper)
        {
            isNailAddedToSlipper = true;
            manager.ShowHandToClick(nailsOnTable[0], 1);
        }
        else if (!isNailedSlipper)
        {
            isNailedSlipper = true;
            manager.ShowHandDrag(hammer, hammer2, 2, moveTime: 0.5f, uiHammer.Node);
        }
        else
        {
            isAlarmHited = true;
            manager.ShowHandToClick(alarmClock, 3);
        }
    }

    public override void Hint1()
    {
        LayNailsIn();
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(PlayNailOnSlipper(1));

    public override void Hint3()
    {
        if (!isLevelComplete)
            Run(HitAlarm());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "nail" && !isNailAddedToSlipper)
        {
            ShowClickEffect();
            LayNailsIn();
        }
        else if (hit.Name == "alarmClock" && !isAlarmHited)
        {
            isAlarmHited = true;
            ShowClickEffect();
            Run(HitAlarm());
        }
        else if (hit.Name.Contains("hammer") && !uiHammer.IsCarried && !isNailedSlipper)
        {
            uiHammer.PickUp();
        }
    }

    protected override void WhilePlaying()
    {
        if (!uiHammer.IsLetGo)
            return;
        // Until the nails are laid in, or with nothing under the pointer, the hammer goes back,
        // which keeps the steps in order.
        if (isNailAddedToSlipper && UnderPointer()?.Name.Contains("slipper") == true)
        {
            uiHammer.Deliver();
            hammer2.Show();
            isNailedSlipper = true;
            Run(PlayNailOnSlipper(0.1f));
        }
        else
        {
            uiHammer.GlideBack();
        }
    }

    protected override IEnumerator<Wait> WakeAndLeave()
    {
        if (uiHammer.IsCarried)
            uiHammer.GlideBack();
        // With no yield in it, this is an ordinary method: the hammer glides back at the call
        // itself, not when the returned routine takes its first step.
        return base.WakeAndLeave();
    }

    void LayNailsIn()
    {
        isNailAddedToSlipper = true;
        outlineObjects[0].HideOutline();
        outlineObjects[1].HideOutline();
        FlyNail(0);
        // Both flights take 0.5 s, so the change from table nails to slipper nails can wait on the
        // second alone.
        FlyNail(1).Then(nailsOnTable.HideAll).Then(nailsOnSlipper.ShowAll);
    }

    Tween FlyNail(int index)
    {
        nailsOnTable[index].RotateTo(nailsOnSlipper[index].Rotation, 0.5f);
        return nailsOnTable[index].MoveTo(nailsOnSlipper[index], 0.5f);
    }

    IEnumerator<Wait> PlayNailOnSlipper(float waitTime)
    {
        yield return Wait.Seconds(waitTime);

        // A drag has already done these two by now, but Hint2 comes here without them.
        hammer2.Show();
        uiHammer.Deliver();
        Strike(nailsOnSlipper[1], () =>
        {
            hammer2.RotateTo(hammerMovePos.Rotation, 0.5f).Linear();
            hammer2.MoveTo(hammerMovePos, 0.5f).Linear().Then(() => Strike(nailsOnSlipper[0], PutHammerBack));
        });
    }

    /// <summary>
    /// One blow is 0.5 s down and 0.2 s back. The nail goes in at the end of the recoil, and only
    /// after that does the next step run, so the second blow cannot overlap the first.
    /// </summary>
    void Strike(Node nail, Action then) => hammer2.RotateTo(new Vector3(56, 0, 0), 0.5f).Linear().Then(() =>
    {
        Sound.PlaySound(hammerHit);
        hammer2.RotateTo(new Vector3(-30, 0, 0), 0.2f).Linear().Then(() => nail.LocalPosition = DrivenIn).Then(then);
    });

    void PutHammerBack() => hammer2.MoveTo(hammer, 0.2f).Then(() =>
    {
        hammer.Show();
        hammer2.Hide();
        // LayNailsIn has already cleared 0 and 1. Index 4 is not in the list, so its outline is
        // left for HitAlarm to hide.
        foreach (var index in (int[])[2, 3, 5, 6, 7])
            outlineObjects[index].HideOutline();
        manager.EnableHintButton();
    });

    IEnumerator<Wait> HitAlarm()
    {
        HideOutlines();
        yield return Ring(alarmClock, alarm);

        (player.Position, player.Rotation) = (playerMovePos.Position, playerMovePos.Rotation);
        Run(isNailedSlipper ? Fall() : WalkOffInSlippers());
    }

    IEnumerator<Wait> Fall()
    {
        ActivateCam(2);
        yield return Wait.Seconds(0.3f);

        playerAnimator.Speed = 2;
        playerAnimator.SetTrigger("slipperFall");
        Sound.PlaySound(fell);
        manager.VibrateDevice();
        // At double speed, 0.6 s brings the fall clip to its 1.2 s mark, where the ragdoll takes
        // over.
        yield return Wait.Seconds(0.6f);

        Sound.PlaySound2(scream);
        hitFX.Show();
        BecomeRagdoll(new(0, 100, 0), faceMaterials[0]);
        Win(2);
    }

    IEnumerator<Wait> WalkOffInSlippers()
    {
        // Comes before the slippers are hidden: DropOut moves the nails to the level's own node,
        // so that hiding the slippers cannot take them along.
        if (isNailAddedToSlipper)
            Array.ForEach(nailsOnSlipper, DropOut);
        playerAnimator.SetTrigger("idle");
        slippersOnFloor.HideAll();
        slippersOnPlayer.ShowAll();
        yield return Wait.Seconds(1);

        Leave();
    }

    void DropOut(Node nail)
    {
        nail.SetParent(Node);
        nail.Get<Body>().IsKinematic = false;

        // His foot nudges it, or it would stay standing on its point.
        nail.Get<Body>().Velocity = player.Forward * 1.5f + Vector3.Up * 2;
        // Spins the nail about his left-right axis, so that it tumbles along the line of his step.
        nail.Get<Body>().AngularVelocity = player.Right * 6;
    }
}
