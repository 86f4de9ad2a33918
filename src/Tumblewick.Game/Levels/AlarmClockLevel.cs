namespace Tumblewick.Game;

/// <summary>He sleeps for a minute, or until the player rings his alarm clock. The trap has to be set before that.</summary>
public abstract class AlarmClockLevel : SleeperLevel
{
    /// <summary>Claimed by a tap or a hint.</summary>
    protected bool isAlarmHited;

    public override void Init()
    {
        playerAnimator.SetTrigger("sleep");
        OpenPlay();
        After(0.5f, () => ActivateCam(1));
        CheckLevelFail(60, WakeAndLeave);
    }

    /// <returns>The time until he is on his feet.</returns>
    protected Wait Ring(Node clock, AudioClip sound)
    {
        isLevelComplete = true;
        manager.VibrateDevice();
        Sound.PlaySoundLoop(sound);
        Bedtime.ShakeClock(clock);
        return WakeUp(5.6f);
    }
}
