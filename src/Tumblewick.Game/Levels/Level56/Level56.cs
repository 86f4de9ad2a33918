/*
 * Runs the swap of clock and horn and the awakening that follows. Swap trades their places and
 * sets isAlarmMoved; HitAlarm rings, brings him down from the deck to the clock's old stand, and
 * then reads that flag to choose Blast or SwitchClockOff. Taps and hints go through the same two
 * methods, and each claims its step in isAlarmMoved or isAlarmHited first, so that a later tap
 * does not start it again.
 */
namespace Tumblewick.Game;

/// <summary>
/// The air horn beside the bed. Swap the horn with the alarm clock, then ring the clock: he slaps whatever stands in its place.
/// </summary>
public sealed class Level56 : AlarmClockLevel
{
    public required Node fan, alarm, horn;

    /// <summary>Where the clock and the horn pass each other.</summary>
    public required Node[] movePoints;
    public required Node playerMovePos, waveVFx;
    public required AudioClip airHorn, swap, scream, ring;

    bool isAlarmMoved;

    public override void Init()
    {
        base.Init();
        Appliances.StartFan(fan);
    }

    public override void ShowHint()
    {
        if (isAlarmHited || isLevelComplete)
            return;
        if (!isAlarmMoved)
        {
            isAlarmMoved = true;
            manager.ShowHandToClick(horn, 1);
        }
        else
        {
            isAlarmHited = true;
            manager.ShowHandToClick(outlineObjects[0], 2);
        }
    }

    public override void Hint1()
    {
        Swap();
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isLevelComplete)
            Run(HitAlarm());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "alarmClock" && !isAlarmHited)
        {
            isAlarmHited = true;
            ShowClickEffect();
            horn.HideOutline();
            hit.Name = "PhoneHitted";
            Run(HitAlarm());
        }
        else if (hit.Name == "horn" && !isAlarmMoved && !isAlarmHited)
        {
            hit.Name = "hornHitted";
            manager.VibrateDevice();
            Sound.PlaySound(swap);
            Swap();
        }
    }

    void Swap()
    {
        isAlarmMoved = true;
        ShowClickEffect();
        horn.HideOutline();
        Slide(alarm, movePoints[0].Position, horn.Position);
        // Relies on alarm.Position still being the clock's old place: the slide above has only
        // just been started.
        Slide(horn, movePoints[1].Position, alarm.Position);
    }

    /// <summary>
    /// Keeps the thing's own height on both legs, since the scene's movePoints lie at floor level
    /// and would drag it down from its 0.65 stand. The trip takes 0.2 + 0.2 s.
    /// </summary>
    static void Slide(Node thing, Vector3 via, Vector3 to) =>
        thing.MoveTo(via with { Y = thing.Position.Y }, 0.2f).Then(() => thing.MoveTo(to with { Y = thing.Position.Y }, 0.2f));

    IEnumerator<Wait> HitAlarm()
    {
        outlineObjects[0].HideOutline();
        yield return Ring(alarm, ring);

        // The 0.3 equals the scene's DeckHeight. He is at floor level at once, StepDown holds his
        // hips up to smooth the drop over 0.25 s, and the close-up camera is shown by this change
        // of height.
        player.Position += Vector3.Down * 0.3f;
        SetWalking(true);
        player.TurnTo(54, 0.2f);
        player.MoveTo(playerMovePos, 0.5f).Linear().Then(() => playerAnimator.SetTrigger("pushButton"));
        yield return Wait.Seconds(1.8f);

        if (isAlarmMoved)
            Run(Blast());
        else
            SwitchClockOff();
    }

    IEnumerator<Wait> Blast()
    {
        horn.Get<Animator>().Enabled = true;
        // The Honk clip has the button down at 0.18 s, so the blast comes just after it.
        yield return Wait.Seconds(0.2f);

        waveVFx.Show();
        manager.VibrateDevice();
        Sound.PlaySound(airHorn);
        Sound.PlaySound2(scream);
        BecomeRagdoll(new(0, 100, 25), faceMaterials[1]);
        Win(2);
        yield return Wait.Seconds(0.5f);

        waveVFx.Hide();
    }

    void SwitchClockOff()
    {
        SetWalking(false);
        playerAnimator.SetTrigger("idle");
        Tween.KillAll();
        Lose(0.5f);
    }
}
