/*
 * Takes the tea pot puzzle from the first tap or hint to its end. OnTap acts on the player's taps,
 * while ShowHint points at the next step and Hint1 to Hint3 carry it out. Both routes light the
 * stove through LightStove and finish in the RingAlarm coroutine, which sets isAlarmActivated;
 * from then on OnTap and ShowHint do nothing. RingAlarm works out IsBoiling afresh at each check,
 * then hands over to Explode or loses the level.
 */
namespace Tumblewick.Game;

/// <summary>
/// The boiling tea pot. Light the stove, slide the pot onto the flame, then set off the alarm clock: he comes to see to it, and
/// the pot bursts in his face. Only what stands on the stove when he gets there counts.
/// </summary>
public sealed class LevelCtrl2 : PuzzleLevel
{
    /// <summary>
    /// A strict limit on the distance from pot to fire: with the stove lit, the pot boils at 0.29
    /// but not at 0.3.
    /// </summary>
    const float OnFlameWithin = 0.3f;

    public required Node stove, fire, teaPot, alarmClock;
    public required Node teaPotExplosionFX;
    public required Node playerTargetPos;
    public required AudioClip lighter, fireBurn, boilWater, alarm, explosion, scream;

    bool isAlarmActivated;
    bool isStoveOn;

    /// <summary>The hint that moves the pot has been given.</summary>
    bool isTeaPotOnPosition;
    /// <summary>
    /// Null until RingAlarm starts the clock shaking; kept so that Explode can stop it.
    /// </summary>
    Tween? alarmTweener;

    public bool IsBoiling => isStoveOn && teaPot.Position.DistanceTo(fire.Position) < OnFlameWithin;

    public override void Init() => OpenPlay();

    public override void ShowHint()
    {
        if (isAlarmActivated)
            return;
        if (!isStoveOn)
        {
            manager.ShowHandToClick(stove, 1);
        }
        else if (!IsBoiling && !isTeaPotOnPosition)
        {
            // Set as the hint is given and not on arrival, so the next hint goes on to the clock
            // wherever the pot is.
            isTeaPotOnPosition = true;
            // From here the player can't drag the pot, so nothing pulls against the move in Hint2.
            teaPot.Get<DragObject>().Destroy();
            manager.ShowHandDrag(teaPot, fire, 2, moveTime: 0.3f);
        }
        else
        {
            manager.ShowHandToClick(alarmClock, 3);
        }
    }

    // The player may have tapped while the hand was on its way.
    public override void Hint1()
    {
        if (isAlarmActivated)
            return;
        if (!isStoveOn)
            LightStove();
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        teaPot.HideOutline();
        teaPot.MoveTo(fire, 0.3f);
        manager.VibrateDevice();
        Sound.PlaySoundLoop(boilWater);
        manager.EnableHintButton();
    }

    public override void Hint3()
    {
        if (isAlarmActivated)
            return;
        Sound.PlaySound(alarm);
        Run(RingAlarm());
    }

    protected override void OnTap(Node hit)
    {
        if (isAlarmActivated)
            return;
        if (hit.Name.Contains("stove") && !isStoveOn)
        {
            ShowClickEffect();
            LightStove();
        }
        else if (hit.Name.Contains("alarmClock"))
        {
            ShowClickEffect();
            Sound.PlaySoundLoop(alarm);
            manager.DisableHintButton();
            Run(RingAlarm());
        }
    }

    static Tween Rattle(Node thing, float strength) => thing.Shake(60, new Vector3(strength, strength, 0), randomness: 0);

    void LightStove()
    {
        isStoveOn = true;
        manager.VibrateDevice();
        Sound.PlaySound(lighter);
        Sound.PlaySound2(fireBurn);
        stove.HideOutline();
        fire.Show();
    }

    IEnumerator<Wait> RingAlarm()
    {
        isAlarmActivated = true;
        manager.VibrateDevice();
        HideOutlines();
        alarmTweener = Rattle(alarmClock, 0.04f);
        yield return Wait.Seconds(0.2f);

        ShowFace(0);
        playerAnimator.SetTrigger("lookBack");
        player.Euler = new(0, -140, 0);
        yield return Wait.Seconds(0.5f);

        // Sound and shaking only; nothing is decided yet.
        if (IsBoiling)
        {
            Sound.PlaySound2(boilWater);
            Rattle(teaPot, 0.05f);
        }
        yield return Wait.Seconds(1);

        SetWalking(true);
        player.TurnTo(90, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(playerTargetPos, 2);
        yield return Wait.Seconds(1.5f);

        ShowFace(1);
        // The verdict, 3.4 s into the ringing (0.2 + 0.5 + 1 + 0.2 + 1.5). The stove can't be lit
        // this late, but the pot may have moved since the first check.
        if (IsBoiling)
        {
            After(0.01f, Explode);
            yield break;
        }
        SetWalking(false);
        Lose(0.5f);
    }

    void Explode()
    {
        teaPotExplosionFX.SetParent(Node);
        teaPotExplosionFX.Show();
        manager.VibrateDevice();
        Sound.PlaySound(explosion);
        Sound.PlaySound2(scream);
        teaPot.Destroy();
        alarmTweener?.Pause();
        fire.Hide();
        playerAnimator.Speed = 2;
        BecomeRagdoll(new(-200, 150, 0), faceMaterials[2]);
        Win(2);
    }
}
