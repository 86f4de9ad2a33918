namespace Tumblewick.Game;

/// <summary>
/// The flooded floor and the lamp. Open the tap, then knock the lamp over: he steps into the water to look at it.
/// On a dry floor he only wonders what happened.
/// </summary>
public sealed class LevelCtrl4 : PuzzleLevel
{
    /// <summary>Where his walk-in ends, and the spot in front of the fallen lamp.</summary>
    public required Node[] playerMoveSteps;
    public required Node sink;
    public required Node lamb;

    /// <summary>The stream from the tap, and the flood on the floor.</summary>
    public required Node water, water2;
    public required Node lightning, electricVFX;
    public required skeleton skeleton;
    public required AudioClip WaterTapOpen, lightingSFX, lambFall;

    bool hitSink;
    bool hitLamp;

    public override void Init()
    {
        SetWalking(true);
        Tween.Sequence()
            .Append(player.MoveTo(playerMoveSteps[0], 1.5f).Linear())
            .Append(player.TurnTo(180, 0.2f).Linear())
            .Then(() =>
            {
                SetWalking(false);
                OpenPlay();
            });
    }

    public override void ShowHint()
    {
        // Mended: after the lamp the hint used to offer the basin and set its flag in time for the lamp's verdict, so that
        // he was electrocuted on a dry floor. Once the lamp is down the basin is refused, to a hint as to a tap.
        if (hitLamp)
            return;
        if (!hitSink)
        {
            hitSink = true;
            manager.ShowHandToClick(sink, 1);
        }
        else
        {
            hitLamp = true;
            manager.ShowHandToClick(lamb.Position + Vector3.Up, 2);
        }
    }

    public override void Hint1()
    {
        Run(OpenTap());
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(KnockLampOver());

    /// <summary>Walks him to one of <see cref="playerMoveSteps"/>, turns him, and then calls a method by its name.</summary>
    public void MovePlayer(int step, Vector3 rotationAfterMove, float moveSpeed, string invokeMethodName, float invokeTime)
    {
        playerAnimator.Speed = 1;
        SetWalking(true);
        Tween.Sequence()
            .Append(player.MoveTo(playerMoveSteps[step], moveSpeed).Linear())
            .Append(player.RotateTo(rotationAfterMove, 0.75f).Linear())
            .Then(() => SetWalking(false))
            .Then(() => CallByName(invokeMethodName, invokeTime));
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Lamp" && !hitLamp)
        {
            ShowClickEffect();
            hitLamp = true;
            hit.Name = "LampHited";
            Run(KnockLampOver());
        }
        else if (hit.Name == "WASH_BASHIN" && !hitSink && !hitLamp)
        {
            ShowClickEffect();
            hitSink = true;
            hit.Name = "WASH_BASHINHitted";
            Run(OpenTap());
        }
    }

    IEnumerator<Wait> OpenTap()
    {
        sink.HideOutline();
        Sound.PlaySoundLoop(WaterTapOpen);
        manager.VibrateDevice();
        water.Show();
        yield return Wait.Seconds(2);

        water2.Show();
    }

    IEnumerator<Wait> KnockLampOver()
    {
        Sound.PlaySound(lambFall);
        manager.VibrateDevice();
        lamb.Get<Body>().AddForce((Vector3.Back + Vector3.Right) * 100);
        lamb.HideOutline();
        outlineObjects[1].HideOutline();
        yield return Wait.Seconds(0.5f);

        player.Euler = new(0, 100, 0);
        ShowFace(0);
        playerAnimator.SetTrigger("lookBack");
        yield return Wait.Seconds(1);

        SetWalking(true);
        player.TurnTo(0, 0.2f);
        Tween.Sequence()
            .Append(player.MoveTo(playerMoveSteps[1], 0.5f).Linear().Then(() => SetWalking(false)))
            .Append(player.TurnTo(0, 0.2f).Linear());
        Run(hitSink && hitLamp ? GetShocked() : Wonder());
    }

    IEnumerator<Wait> GetShocked()
    {
        yield return Wait.Seconds(0.5f);

        lamb.Child("ElectricDeathBlue").Show();
        lamb.Child("Point Light").Hide();
        playerAnimator.SetTrigger("electrocuted");
        yield return Wait.Seconds(0.2f);

        playerAnimator.Speed = 2;
        lightning.Position = electricVFX.Position = player.Position;
        lightning.Show();
        electricVFX.Show();
        Sound.PlaySound(lightingSFX);
        Run(skeleton.animate(BecomeRagdoll(new(0, 90, 0), faceMaterials[1])));
        yield return Wait.Seconds(1);

        Win(2);
        yield return Wait.Seconds(1);

        lightning.Hide();
    }

    IEnumerator<Wait> Wonder()
    {
        yield return Wait.Seconds(1);

        playerAnimator.SetTrigger("confuse");
        yield return Wait.Seconds(1);

        Lose(0.5f);
    }
}
