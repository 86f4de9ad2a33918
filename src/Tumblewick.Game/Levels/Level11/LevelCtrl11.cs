/*
 * Runs the level as two coroutines that race each other: ChangeWheel takes him from the spare
 * wheel to his seat under the car, and PullLever drops the car. A tap or a hint starts either one.
 * PullLever reads isWheelReplaced to tell whether he is under the car, which wins, or not, which
 * loses. Whichever ending comes first sets isGameOver, and ChangeWheel stops at its next check of
 * it.
 */
namespace Tumblewick.Game;

/// <summary>
/// The car jack. Tap the spare wheel, and he carries it over and sits under the car to fit it; that is the moment to pull the
/// jack's lever. At any other the car drops beside him.
/// </summary>
public sealed class LevelCtrl11 : PuzzleLevel
{
    /// <summary>
    /// Added as he sits and taken off as he stands. Level11Scene puts ragdoll2 at this height too,
    /// so that the limp body takes over where the sitting one was.
    /// </summary>
    public const float SittingRise = 0.4f;

    public required Node car;
    public required Node wheelInCar, wheelToPick, wheelInPlayerHand;

    /// <summary>Where he stands to pick the wheel up, and to fit it.</summary>
    public required Node walkToArea, walkToArea2;

    /// <summary>The view during play, and the one before it.</summary>
    public required Node cam1, cam2;

    /// <summary>Marks how he lies under the car, and holds the blood until then.</summary>
    public required Node ragdoll2;
    public required Node jackyLever, jackyCenterPart, jackyBottomPart;

    /// <summary>Where the jack's base shoots off to.</summary>
    public required Node movePos;
    public required Node fallFX;
    public required AudioClip carFell, scream;

    bool isWheelClicked;
    bool isJackyLevelClicked;
    /// <summary>
    /// True from the tap on the wheel until he has turned to sit, about 7.75 s later, and not only
    /// while he walks.
    /// </summary>
    bool isWalkingTowardsCar;
    bool isWheelReplaced;
    bool isGameOver;

    // A hint that was asked for on his way to the car waits until he is under it.
    bool isHintClicked;

    protected override bool IsListening => !isGameOver;

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        HandOver(standIn, player, "WheelToPick");
        player.Get<CapsuleCollider>().Destroy();
    }

    public override void Init()
    {
        OpenPlay();
        After(0.4f, () =>
        {
            cam1.Show();
            cam2.Hide();
        });
    }

    public override void ShowHint()
    {
        if (isJackyLevelClicked || isGameOver)
            return;
        if (!isWheelClicked)
        {
            // Set before the hand is shown, so that a tap on the wheel meanwhile cannot start
            // ChangeWheel a second time.
            isWheelClicked = isWalkingTowardsCar = true;
            manager.ShowHandToClick(wheelToPick, 1);
        }
        else if (isWalkingTowardsCar)
        {
            isHintClicked = true;
            Log.Debug("aaaaaaaa");
            manager.DisableHintButton();
        }
        else
        {
            isJackyLevelClicked = true;
            manager.ShowHandToClick(jackyLever, 2);
        }
    }

    public override void Hint1()
    {
        Run(ChangeWheel());
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isGameOver)
            Run(PullLever());
    }

    /// <summary>
    /// Called by name from PullLever, 0.2 s after the jack gives way, about when the car's tilt
    /// ends. PullLever has already detached the wheel, which falls from here on.
    /// </summary>
    public void ShowFX()
    {
        fallFX.Show();
        Free(wheelInPlayerHand);
    }

    protected override void OnEntered()
    {
        playerAnimator.Controller = Level11Clips.Mechanic;

        // Until he is a ragdoll his limbs do not yield, and an elbow would throw the falling car aside.
        Physics.Ignore(car, player);
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "WheelToPick" && !isWheelClicked)
        {
            isWheelClicked = isWalkingTowardsCar = true;
            ShowClickEffect();
            Run(ChangeWheel());
        }
        else if (hit.Name == "JackyLever" && !isJackyLevelClicked)
        {
            isJackyLevelClicked = true;
            ShowClickEffect();
            Run(PullLever());
        }
    }

    static Body Free(Node thing)
    {
        var body = thing.Get<Body>();
        body.IsKinematic = false;
        return body;
    }

    /// <summary>
    /// Left alone, he has the wheel in his hands at 2 s, sets off at 3, reaches the car at 6, sits
    /// at 7.5 and is done at 12. The lever wins only in the 4.5 s between the last two.
    /// </summary>
    IEnumerator<Wait> ChangeWheel()
    {
        wheelToPick.HideOutline();
        playerAnimator.Speed = 1;
        SetWalking(true);
        player.MoveTo(walkToArea, 1).Linear();
        player.TurnTo(160, 0.25f).Linear();
        yield return Wait.Seconds(1);

        SetWalking(false);
        if (isGameOver)
            yield break;
        playerAnimator.SetTrigger("Collect");
        yield return Wait.Seconds(1);

        wheelToPick.Hide();
        wheelInPlayerHand.Show();
        yield return Wait.Seconds(1);

        if (isGameOver)
            yield break;
        playerAnimator.SetTrigger("walkwithitem");
        player.TurnTo(80, 0.25f).Linear();
        player.MoveTo(walkToArea2, 3).Linear().Then(() =>
        {
            player.TurnTo(180, 0.25f).Linear();
            playerAnimator.SetTrigger("dropitem");
        });
        yield return Wait.Seconds(4.5f);

        if (isGameOver)
            yield break;
        SitUnderCar();
        yield return Wait.Seconds(4.5f);

        if (!isGameOver)
            FinishJob();
    }

    void SitUnderCar()
    {
        wheelInPlayerHand.Hide();
        wheelInCar.Show();
        playerAnimator.SetTrigger("sitdown");
        player.MoveYTo(player.Position.Y + SittingRise, 0.3f);
        // Set before the turn is over, so a pull while he is still settling already catches him.
        isWheelReplaced = true;
        player.RotateTo(new Vector3(-20, 180, 0), 0.25f).Linear().Then(() =>
        {
            if (isWalkingTowardsCar && isHintClicked)
                manager.ShowHandToClick(jackyLever, 2);
            isWalkingTowardsCar = false;
        });
    }

    /// <summary>
    /// The losing end, when the lever is not pulled in time. With isGameOver set, a Hint2 that
    /// comes late no longer drops the car.
    /// </summary>
    void FinishJob()
    {
        isGameOver = true;
        jackyLever.HideOutline();
        playerAnimator.SetTrigger("standup");
        player.TurnTo(180, 0.25f).Linear();
        player.MoveYTo(player.Position.Y - SittingRise, 0.3f);
        Lose(0.5f);
    }

    IEnumerator<Wait> PullLever()
    {
        Free(jackyLever);
        HideOutlines();
        // Stops his walk and turn where they are. It has to come before the lever's own turn,
        // which it would stop as well.
        Tween.KillAll();
        isGameOver = true;
        jackyLever.RotateTo(new Vector3(-90, 0, 0), 0.1f).Linear();
        yield return Wait.Seconds(0.1f);

        // Level11Scene watches this part: once it is hidden, the folded scissors show on the
        // trolley, and he is startled unless the level is won.
        jackyCenterPart.Hide();
        wheelInPlayerHand.Detach();
        CallByName(nameof(ShowFX), 0.2f);
        Free(jackyBottomPart);
        jackyBottomPart.MoveTo(movePos, 0.2f);
        Run(DropCar());
        Sound.PlaySound(carFell);
        manager.VibrateDevice();
        if (isWheelReplaced)
        {
            GetCrushed();
            yield break;
        }

        player.TurnTo(90, 0.25f).Linear();
        yield return Wait.Seconds(1);

        playerAnimator.SetTrigger("confuse");
        ShowFace(0);
        Lose(0.5f);
    }

    /// <summary>
    /// Swings the car from a tilt of 26 degrees to 5 in 0.2 s while its body is still kinematic,
    /// then hands it to physics with a push downward.
    /// </summary>
    IEnumerator<Wait> DropCar()
    {
        car.RotateTo(new Vector3(-4, -90, 5), 0.2f);
        yield return Wait.Seconds(0.2f);

        Free(car).AddImpulse(Vector3.Down * 10);
    }

    void GetCrushed()
    {
        Sound.PlaySound2(scream);
        manager.VibrateDevice();
        wheelInCar.Detach();
        var victim = BecomeRagdoll(Vector3.Zero, faceMaterials[1]);
        // The local place and turn copied next match those of ragdoll2 only under the same parent.
        // The blood then moves across, so that it follows the body.
        victim.SetParent(ragdoll2.Parent);
        (victim.LocalPosition, victim.LocalRotation) = (ragdoll2.LocalPosition, ragdoll2.LocalRotation);
        ragdoll2.FindChild("BloodDripping")?.SetParent(victim);
        ragdoll2.FindChild("BloodExplosion")?.SetParent(victim);
        wheelInCar.Get<Collider>().Enabled = true;
        Free(wheelInCar).AddImpulse(new(0, 20, 20));
        Win(2);
    }
}
