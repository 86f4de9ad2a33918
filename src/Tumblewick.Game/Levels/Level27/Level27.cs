/*
 * Runs the level's three steps, pepper, tea and excavator, whether they come from taps or from
 * hints. OnTap tests the claim flags and starts a step itself; ShowHint claims the next open step
 * by setting its flag, and Hint1 to Hint3 then carry it out without testing that flag again.
 * Peppered tea leads through GoToBathroom and EnterBooth to a wait in the booth, with LeaveBooth
 * as the losing way out; plain tea ends in a loss through EnjoyTea. StartExcavator can cut in
 * before the earlier steps are done, so the hints check for that before they act.
 */
namespace Tumblewick.Game;

/// <summary>
/// The peppered tea and the excavator. Pepper his tea and let him drink: he runs for the toilet booth, which the excavator
/// can then empty. Plain tea does him no harm, and he does not stay in the booth for ever.
/// </summary>
public sealed partial class Level27 : PuzzleLevel
{
    /// <summary>
    /// The cup stands on the table, while cupInHand hangs hidden from his forearm until Drink swaps
    /// the two.
    /// </summary>
    public required Node cup, cupInHand, door, outPos;
    public required Node pepperBottle, pepperBottleBody, pepperBottleBody2, pepperBottleBody3, pepperLiquid;
    public required Node playerMovePos, bathroomPos, bathroomPosInside;
    public required Node cam1, cam2, cam3;
    public required Node[] teaVFX;
    public required AudioClip pour, dropCup;

    // Claimed by a tap or a hint.
    bool isPepperAddedToTea, isTeaDrunk, isJCBClicked;

    /// <summary>
    /// True for three seconds from the start of a pour, so that the cup cannot be tapped until the
    /// bottle is back: 2.5 seconds to reach the cup and pour, then 0.5 to return.
    /// </summary>
    bool isPepperAdding;
    Vector3 bottlePos;

    public override void Init() => OpenPlay();

    /// <summary>
    /// Points at the first step not yet claimed: with the bottle tapped and the tea untouched, it
    /// shows the cup.
    /// </summary>
    public override void ShowHint()
    {
        if (isJCBClicked)
            return;
        if (!isPepperAddedToTea)
        {
            isPepperAddedToTea = true;
            manager.ShowHandToClick(pepperBottle, 1);
        }
        else if (!isTeaDrunk)
        {
            isTeaDrunk = true;
            manager.ShowHandToClick(cup, 2);
        }
        else
        {
            isJCBClicked = true;
            manager.ShowHandToClick(jcb, 3);
        }
    }

    public override void Hint1()
    {
        // The excavator can be tapped between the showing of the hint and this call.
        if (!isDestroyingBoothStarted)
            Run(PourPepper());
    }

    /// <summary>
    /// Needs no branch for plain tea, since ShowHint offers the cup only once the pepper is
    /// claimed.
    /// </summary>
    public override void Hint2()
    {
        if (isDestroyingBoothStarted)
            return;
        Drink();
        Run(GoToBathroom());
    }

    public override void Hint3()
    {
        if (!isLevelComplete)
            StartExcavator();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug($"ODRA = {hit.Name}");
        // The names and the tag tested here must match those that Level27Scene gives its nodes.
        if (hit.Name == "cup" && !isTeaDrunk && !isPepperAdding)
        {
            Log.Debug("Click Cup");
            ShowClickEffect();
            Drink();
            if (isPepperAddedToTea)
                Run(GoToBathroom());
            else
                EnjoyTea();
        }
        else if (hit.Name == "PepperBottle" && !isPepperAddedToTea)
        {
            ShowClickEffect();
            Run(PourPepper());
        }
        else if (hit.Tag == "JCB" && !isJCBClicked)
        {
            ShowClickEffect();
            StartExcavator();
        }
    }

    IEnumerator<Wait> PourPepper()
    {
        isPepperAddedToTea = true;
        pepperBottle.HideOutline();
        // Kept before the bottle moves, for the way back. Its rotation needs no keeping, since the
        // scene stands it unturned and it returns to zero.
        bottlePos = pepperBottle.Position;
        Run(DisableTeaForAWhile());
        pepperBottle.RotateTo(new Vector3(0, -40, 110), 0.5f).Linear();
        pepperBottle.MoveTo(cup.Position + new Vector3(0, 0.9f, 0.3f), 0.5f).Linear()
            .Then(() => Pouring.Begin(pepperBottleBody, pepperBottleBody2, pepperBottleBody3).Then(() =>
            {
                pepperLiquid.Show();
                Sound.PlaySound(pour);
                manager.VibrateDevice();
            }));
        yield return Wait.Seconds(2.5f);

        pepperLiquid.Hide();
        pepperBottle.RotateTo(Vector3.Zero, 0.5f).Linear();
        pepperBottle.MoveTo(bottlePos, 0.5f).Linear().Then(() =>
        {
            pepperBottleBody2.ScaleZTo(Pouring.DrawnBack, 0.5f).Linear();
            pepperBottleBody3.ScaleZTo(Pouring.DrawnBack, 0.5f).Delay(0.3f).Linear();
            manager.EnableHintButton();
        });
    }

    IEnumerator<Wait> DisableTeaForAWhile()
    {
        isPepperAdding = true;
        cup.HideOutline();
        yield return Wait.Seconds(3);

        cup.ShowOutline();
        isPepperAdding = false;
    }

    void Drink()
    {
        isTeaDrunk = true;
        cup.Hide();
        cupInHand.Show();
        playerAnimator.SetTrigger("eating");
    }

    void EnjoyTea()
    {
        pepperBottle.HideOutline();
        cup.HideOutline();
        // With this set, Hint3 no longer starts the excavator.
        isLevelComplete = true;
        Lose(1);
    }

    /// <summary>
    /// He is shut in the booth about 6.5 seconds after this starts: 2 for drinking, 1 doubled over,
    /// 0.5 turning, 2 running and 1 stepping inside.
    /// </summary>
    IEnumerator<Wait> GoToBathroom()
    {
        yield return Wait.Seconds(2);

        ShowFace(0);
        // Taken out of his hand before it gets a body, so that it falls by itself instead of
        // following his arm.
        cupInHand.Detach();
        cupInHand.WithSphereCollider(0.16f, center: new(0, 0.1f, 0)).WithBody();
        player.MoveTo(playerMovePos, 0.5f);
        teaVFX.ShowAll();
        playerAnimator.SetTrigger("stomach");
        Sound.PlaySound(dropCup);
        manager.VibrateDevice();
        yield return Wait.Seconds(1);

        player.TurnTo(-85, 0.5f).Then(() =>
        {
            playerAnimator.SetTrigger("stomachRun");
            player.MoveTo(bathroomPos, 2).Then(EnterBooth);
        });
    }

    void EnterBooth()
    {
        SwingDoor(isOpen: true);
        player.TurnTo(-100, 0.5f);
        player.MoveTo(bathroomPosInside, 1).Then(() =>
        {
            SwingDoor(isOpen: false);
            player.TurnTo(0, 0.3f);
            playerAnimator.SetTrigger("idle");
            cam1.Hide();
            // More than a change of view: the scene starts the booth's shaking and smoke when cam2
            // becomes active.
            cam2.Show();
            manager.EnableHintButton();
            CheckLevelFail(10, LeaveBooth, unless: () => isDestroyingBoothStarted);
        });
    }

    IEnumerator<Wait> LeaveBooth()
    {
        HideOutlines();
        playerAnimator.SetTrigger("idle");
        yield return Wait.Seconds(1);

        cam3.Hide();
        cam1.Show();
        SwingDoor(isOpen: true);
        player.Euler = new(0, 90, 0);
        ShowFace(1);
        yield return Wait.Seconds(0.5f);

        SetWalking(true);
        player.MoveTo(outPos, 8);
        // Called as the walk begins, not when he reaches outPos.
        Lose(0.5f);
    }

    void SwingDoor(bool isOpen)
    {
        // A swing still under way would pull against the new one, as when the excavator shuts a
        // door that has just begun to open.
        door.KillTweens();
        door.RotateLocalTo(new(0, isOpen ? -80 : 0, 0), 0.5f);
    }
}
