/*
 * Chooses between two endings by whether the door handle has gone when the alarm sounds. Taps and
 * hints both lead to DropHandle and SoundAlarm; the latter marks the level complete and starts
 * Bolt, which gets him up and then goes on to BreakDoor for a win or OpenDoor for a loss. If the
 * alarm stays silent for 60 seconds, he walks out.
 */
namespace Tumblewick.Game;

/// <summary>The fire alarm and the glass door. The alarm sends him running for the door, handle or no handle.</summary>
public sealed class Level30 : PuzzleLevel
{
    public required Node outPos;
    public required AudioClip fireAlarm, handleDrop, glassBreak, scream;
    public required Node handle;
    public required Node alarm;
    public required Node chair, chairMovePos;

    /// <summary>His way out: clear of the desk, at the door, through it, and away.</summary>
    public required Node playerPos1, playerPos2, playerPos3, playerPos4;

    /// <summary>Where the crash carries him. The glass is about three fifths of the way there.</summary>
    public required Node doorPos;
    public required Node cam1, cam2;
    public required Node door;
    public required Node glass, brockenGlass;
    public required Node[] blood;

    // Claimed by a tap or a hint.
    bool isAlarmClicked;
    /// <summary>
    /// Set before the handle falls, by the tap or as the hint's hand appears. SoundAlarm reads it
    /// to choose the ending, and ShowHint to choose the next hint.
    /// </summary>
    bool isHandleRemoved;

    public override void Init()
    {
        OpenPlay();
        CheckLevelFail(60, () => WalkOut(outPos, yaw: -90));
    }

    public override void ShowHint()
    {
        if (isLevelComplete)
            return;
        if (!isHandleRemoved)
        {
            isHandleRemoved = true;
            manager.ShowHandToClick(handle, 1);
        }
        else if (!isAlarmClicked)
        {
            isAlarmClicked = true;
            manager.ShowHandToClick(alarm, 2);
        }
    }

    public override void Hint1()
    {
        DropHandle();
        if (!isLevelComplete)
            manager.EnableHintButton();
    }

    public override void Hint2() => SoundAlarm();

    protected override void OnEntered() => playerAnimator.SetTrigger("useComputer");

    protected override void OnTap(Node hit)
    {
        Log.Debug($"Hit = {hit.Name}");
        if (hit.Name == "FireAlarm" || hit.Name.Contains("Head"))
        {
            ShowClickEffect();

            // His own head keeps its name, which is what the animator knows it by.
            if (!hit.IsWithin(player))
                hit.Name = "AlarmHitted";
            SoundAlarm();
        }
        else if (hit.Name == "Handle")
        {
            isHandleRemoved = true;
            ShowClickEffect();
            hit.Name = "HandleHitted";
            DropHandle();
        }
    }

    void DropHandle()
    {
        var weight = handle.Get<Body>();
        // The body is kinematic only while the handle hangs on the door, so a second drop, such as
        // a hint after a tap, does nothing.
        if (!weight.IsKinematic)
            return;
        handle.HideOutline();
        weight.IsKinematic = false;
        PlayHandleSound();
    }

    void PlayHandleSound() => Jolt(0.4f, handleDrop);

    void PlayGlassBrekSound() => Jolt(0.5f, glassBreak);

    void Jolt(float afterSeconds, AudioClip sound) => After(afterSeconds, () =>
    {
        manager.VibrateDevice();
        Sound.PlaySound(sound);
    });

    void SoundAlarm()
    {
        if (isLevelComplete)
            return;
        // Set before Bolt starts, so a second tap or a late Hint2 returns above and the alarm loop
        // is started once.
        isLevelComplete = true;
        HideOutlines();
        manager.VibrateDevice();
        Sound.PlaySoundLoop(fireAlarm);
        Run(Bolt(isHandleRemoved));
    }

    IEnumerator<Wait> Bolt(bool isShutIn)
    {
        // Triple speed hurries the standing up, which has 0.7 s before the run trigger; the speed
        // has to return to 1 there.
        playerAnimator.Speed = 3;
        playerAnimator.SetTrigger("standup");
        // Level30Scene watches this chair: its first movement sets the bell ringing and changes
        // his face.
        chair.MoveZTo(chairMovePos.Position.Z, 0.5f);
        yield return Wait.Seconds(0.5f);

        player.TurnTo(-90, 0.2f);
        yield return Wait.Seconds(0.2f);

        playerAnimator.SetTrigger("run");
        playerAnimator.Speed = 1;
        cam2.Show();
        cam1.Hide();
        if (isShutIn)
            Run(BreakDoor());
        else
            OpenDoor();
    }

    IEnumerator<Wait> BreakDoor()
    {
        // Counted from here, the crash sounds at 0.5 s and the pane is swapped at 0.6 s, when he
        // is 0.3 s into the 0.8 s move from playerPos1 to doorPos.
        PlayGlassBrekSound();
        player.MoveTo(playerPos1, 0.3f).Then(() =>
        {
            player.TurnTo(-45, 0.2f);
            player.MoveTo(doorPos, 0.8f);
        });
        yield return Wait.Seconds(0.6f);

        glass.Hide();
        brockenGlass.Show();
        Sound.PlaySound2(scream);
        playerAnimator.SetTrigger("fallFlat");
        blood.ShowAll();
        yield return Wait.Seconds(1);

        Win(0);
        ShowFace(0);
        Bone(Rig.Hips).Get<Body>().AddImpulse(new(0, 200, 200));
    }

    /// <summary>
    /// Each Append waits for the step before it, and a Join runs beside that step: 0.3 + 1 + 0.2 +
    /// 0.8 + 0.5 + 1 = 3.8 s until Lose is called. The run trigger comes once the door has swung
    /// for 0.2 s, within the 0.5 s move to playerPos3.
    /// </summary>
    void OpenDoor() => Tween.Sequence()
        .Append(player.MoveTo(playerPos1, 0.3f))
        .Append(player.MoveTo(playerPos2, 1)).Join(player.TurnTo(-45, 0.2f))
        .AppendCall(() => playerAnimator.SetTrigger("pullLever"))
        .Append(player.TurnTo(0, 0.2f))
        .AppendWait(0.8f)
        .Append(player.MoveTo(playerPos3, 0.5f)).Join(door.TurnTo(60, 0.2f).Then(() => playerAnimator.SetTrigger("run")))
        .Append(player.MoveTo(playerPos4, 1)).Join(player.TurnTo(-90, 0.2f))
        .Then(() => Lose(0.5f));
}
