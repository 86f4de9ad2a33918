namespace Tumblewick.Game;

/// <summary>
/// The liquor, the stove and the alarm clock. The clock brings him to the stove, which has to be alight, and he soaked, by the
/// time he gets there. Taps are judged on release.
/// </summary>
public sealed class LevelCtrl17 : PuzzleLevel
{
    // The height of the worktops, below which the bottle cannot be dragged.
    public const float LowestBottle = -2;

    public required Node bottle;

    /// <summary>The one that sprays him, shown in the other's place.</summary>
    public required Node bottle2;
    public required Node bottleVFX;
    public required Node stove;
    public required Node fireVFX;
    public required Node alarmClock;
    public required Node knife;
    public required Node playerTargetPos, outPos;
    public required Node gasExplotion, gasExplotion2, gasExplotion3, gasExplotion4;
    public required Node cam0, cam1;
    public required AudioClip pourOil, alarmSound, lightStove, fire, explosion;

    Vector3 bottlePos;

    // Claimed by the player or a hint.
    bool isLiquorSprayed;
    bool isStoveFire;
    bool isAlarmActivated;

    /// <summary>The alarm has had its result.</summary>
    bool isGameOver;

    protected override bool IsListening => !isLevelComplete && !isGameOver;

    public override void Init()
    {
        DataManager.isItemInHand = false;
        OpenPlay();
        playerAnimator.SetTrigger("cut");
        CheckLevelFail(60, () => WalkOut(outPos, yaw: 330), unless: () => isAlarmActivated);
    }

    public override void ShowHint()
    {
        if (!isLiquorSprayed)
        {
            isLiquorSprayed = true;
            manager.ShowHandDrag(bottle, bottle2, 1, 0.5f);
        }
        else if (!isStoveFire)
        {
            isStoveFire = true;
            manager.ShowHandToClick(stove, 2);
        }
        else if (!isAlarmActivated)
        {
            isAlarmActivated = true;
            manager.ShowHandToClick(alarmClock, 3);
        }
    }

    public override void Hint1()
    {
        if (!IsListening)
            return;
        bottle.HideOutline();
        bottle.MoveTo(bottle2, 0.5f).Then(() =>
        {
            Run(Spray());
            manager.EnableHintButton();
        });
    }

    public override void Hint2()
    {
        if (!IsListening)
            return;
        LightStove();
        manager.EnableHintButton();
    }

    public override void Hint3()
    {
        if (IsListening)
            RingAlarm();
    }

    protected override void OnEntered() => bottlePos = bottle.Position;

    protected override void InteractionObject()
    {
        if (bottle.Position.Y < LowestBottle)
            bottle.Position = bottle.Position with { Y = LowestBottle };
        if (!Pointer.WentUp)
            return;
        if (UnderPointer() is { } hit)
            OnTap(hit);
        Log.Debug($"x = {Pointer.Position.X} y = {Pointer.Position.Y}");
        LetGoOfBottle();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name.Contains("alarmClock") && !isAlarmActivated)
        {
            ShowClickEffect();
            RingAlarm();
        }
        else if (hit.Name.Contains("stove") && !isStoveFire)
        {
            ShowClickEffect();
            LightStove();
        }
    }

    void LetGoOfBottle()
    {
        var wasHeld = DataManager.isItemInHand;
        DataManager.isItemInHand = false;

        // It is spent by now, or the hint is carrying it.
        if (isLiquorSprayed)
            return;
        var isUpperRight = Pointer.Position.X > (int)Screen.Width / 2 && Pointer.Position.Y > (int)Screen.Height / 2;
        if (!wasHeld || isAlarmActivated || !isUpperRight)
        {
            bottle.MoveTo(bottlePos, 0.2f);
            return;
        }
        ShowClickEffect();
        bottle.HideOutline();
        isLiquorSprayed = true;
        Run(Spray());
    }

    IEnumerator<Wait> Spray()
    {
        Log.Debug("SPRAYING LIQUOR..");
        bottle.Hide();
        bottle2.Show();
        bottleVFX.Show();
        Sound.PlaySound(pourOil);
        var start = bottle2.Position;
        for (var swing = 0; swing < 2; swing++)
        {
            bottle2.MoveTo(start + new Vector3(0.5f, 0, -0.6f), 0.5f);
            yield return Wait.Seconds(0.7f);
            bottle2.MoveTo(start, 0.5f);
            yield return Wait.Seconds(0.7f);
            if (swing == 0)
                Soak();
        }
        bottle2.Hide();
        bottleVFX.Hide();
    }

    // The liquor turns him red, but only part of the way: turned wholly red, he lost his clothes and hair to one flat colour
    // that read as blood. The blast leaves no soot over it: grey on red came out as an even brown that read as another
    // man's skin, not as a sooty one. His smoking and his flames are what show the blast.
    void Soak() => (ragdoll ?? player).Get<Rig>().Stain(new Color(1, 0, 0, 1), 0.45f);

    void LightStove()
    {
        isStoveFire = true;
        manager.VibrateDevice();
        Sound.PlaySound(lightStove);
        Sound.PlaySound2(fire);
        stove.HideOutline();
        fireVFX.Show();
    }

    void RingAlarm()
    {
        isAlarmActivated = true;
        bottle.HideOutline();
        foreach (var collider in bottle.FindAll<Collider>())
            collider.Enabled = false;
        alarmClock.HideOutline();
        alarmClock.Child("Case").Shake(60, new Vector3(0.04f, 0.04f, 0), vibrato: 10, randomness: 0);
        manager.VibrateDevice();
        Sound.PlaySoundLoop(alarmSound);
        Run(AnswerAlarm());
    }

    IEnumerator<Wait> AnswerAlarm()
    {
        knife.Detach();
        knife.Position += new Vector3(0, 0.2f, -0.3f);
        knife.Get<Body>().IsKinematic = false;
        yield return Wait.Seconds(0.2f);

        ShowFace(0);
        playerAnimator.SetTrigger("lookBack");
        player.Euler = new(0, 120, 0);
        yield return Wait.Seconds(1);

        player.TurnTo(20, 0.2f);
        SetWalking(true);
        yield return Wait.Seconds(0.5f);

        player.MoveTo(playerTargetPos, 0.8f);
        yield return Wait.Seconds(0.6f);

        player.TurnTo(90, 0.2f);
        yield return Wait.Seconds(0.2f);

        SetWalking(false);
        playerAnimator.SetTrigger("alarmOff");
        ShowFace(1);
        yield return Wait.Seconds(0.5f);

        isGameOver = true;
        if (isLiquorSprayed && isStoveFire)
        {
            Run(Explode());
            yield break;
        }
        alarmClock.Child("Case").KillTweens();
        HideOutlines();
        Lose(0.5f);
    }

    IEnumerator<Wait> Explode()
    {
        Tween.KillAll();
        gasExplotion.Show();
        gasExplotion2.Show();
        gasExplotion3.Show();
        Sound.PlaySound2(fire);
        playerAnimator.SetTrigger("stumbleBack");
        ShowFace(2);
        yield return Wait.Seconds(0.3f);

        cam0.Hide();
        cam1.Show();
        Sound.PlaySound(explosion);
        BecomeRagdoll(new(-25, 150, -75), faceMaterials[2], keepsItems: true);
        gasExplotion2.Hide();
        gasExplotion3.Hide();
        gasExplotion4.Show();
        Win(2);
    }
}
