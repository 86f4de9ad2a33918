/*
 * Times his walk against car 3. RunLights shows green for four seconds, then red, on which
 * WhilePlaying starts Cross, and two seconds later it holds the car. A tap or Hint1 leads to
 * ChangeLight, which sends the car on. The car records a hit in its own isHittedPlayer, which
 * WhilePlaying polls to call RunOver and win; if he reaches the far kerb instead, the level is
 * lost.
 */
namespace Tumblewick.Game;

/// <summary>
/// The road crossing. The light goes red and he crosses toward +z, in front of a waiting car. Tap the light as he reaches that
/// car's lane.
/// </summary>
public sealed class LevelCtrl6 : PuzzleLevel
{
    /// <summary>
    /// He walks from z = 8.6 to 17.3 in five seconds, or 1.74 a second, so he passes 11 after about
    /// 1.4 seconds and 14 after 3.1.
    /// </summary>
    const float HintFromZ = 11;
    const float HintUntilZ = 14;

    /// <summary>The near kerb and the far one.</summary>
    public required Node[] playerMoveSteps;

    /// <summary>The lamps: red, green and amber.</summary>
    public required Node[] signal;
    public required Car[] cars;
    public required Node clickPos, bloodExplosion, bloodDripping;
    public required AudioClip carHit;

    int signalIndex;
    bool startCrossing;
    bool levelPlaying = true;
    bool isSignalClicked;
    bool isPlayerHitted;
    bool isHintClicked;

    protected override bool IsListening => levelPlaying;

    Car Car3 => cars[3];

    public override void Init()
    {
        manager.ShowHintButton();
        Run(RunLights());
    }

    public override void ShowHint()
    {
        isHintClicked = true;
        manager.DisableHintButton();
    }

    public override void Hint1() => ChangeLight();

    /// <summary>Car 3 waits at the crossing, unless the light has been tampered with.</summary>
    public void pauseCars()
    {
        if (isSignalClicked)
            return;
        // Disabling the car also sets off the skid in Level06Scene, which watches Enabled.
        Car3.Enabled = false;
        Tween.Kill(Car3.carId);
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "SIGNAL" || isSignalClicked)
            return;
        ShowClickEffect();
        isSignalClicked = true;
        hit.Name = "SIGNALHitted";
        ChangeLight();
        manager.VibrateDevice();
    }

    protected override void WhilePlaying()
    {
        if (!isPlayerHitted)
            TimeHint();
        if (startCrossing && signalIndex == 0)
            Cross();
        if (Car3.isHittedPlayer)
            RunOver();
    }

    IEnumerator<Wait> RunLights()
    {
        // Green is lit directly while signalIndex stays 0, so that ShowSignal turns to red after
        // the wait.
        signal[1].Show();
        yield return Wait.Seconds(4);

        ShowOutlines();
        interacteWithObject = startCrossing = true;
        ShowSignal();
        yield return Wait.Seconds(2);

        pauseCars();
    }

    void ShowSignal()
    {
        signal.HideAll();
        signal[signalIndex].Show();
    }

    void ChangeLight()
    {
        outlineObjects[0].HideOutline();
        // The index goes 0, 1, 0 and so on, between red and green; it does not reach amber at 2.
        signalIndex = signalIndex == 1 ? 0 : signalIndex + 1;
        ShowSignal();
        foreach (var car in cars)
            Tween.Resume(car.carId);
        // Resuming cannot revive a tween that pauseCars has killed, so car 3 gets a new leg. Its
        // speed of 3 now means seconds: from about x = 4, where it was held, to -20 it does 8
        // units a second.
        Car3.StartCar3WithSpeed();
    }

    void TimeHint()
    {
        if (isHintClicked && player.Position.Z > HintFromZ && !isSignalClicked)
        {
            (isSignalClicked, isHintClicked) = (true, false);
            manager.ShowHandToClick(clickPos, 1);
        }
        else if (!isHintClicked && player.Position.Z > HintUntilZ)
        {
            manager.DisableHintButton();
        }
    }

    void Cross()
    {
        startCrossing = false;
        After(3, () => ShowFace(2));
        player.MoveTo(playerMoveSteps[1], 5).Linear().OnStart(() => SetWalking(true)).Then(() =>
        {
            levelPlaying = false;
            playerAnimator.SetTrigger("confuse");
            manager.HideMenuPanel();
            Lose(0);
        });
    }

    void RunOver()
    {
        // Cleared at once, or the next frame would run him over again.
        Car3.isHittedPlayer = false;
        isPlayerHitted = true;
        bloodExplosion.Position = player.Position + Vector3.Up;
        bloodExplosion.Show();
        bloodDripping.Show();
        After(2, () => bloodDripping.At(Vector3.Zero));
        Sound.PlaySound(carHit);
        manager.VibrateDevice();
        BecomeRagdoll(new(-100, 200, -100), faceMaterials[1], bloodDripping);
        CallByName(nameof(pauseCars), 0.01f);
        Win(0.4f);
    }
}
