/*
 * Turns taps, a drag and hints into two facts, isPepperAddedToSoup and isBottleShaked, which Dine
 * and ReachForCola read later to choose the ending. Tap and hint share the same methods,
 * PourPepper, ShakeCola and CallToTable, so both have the same effect. CallToTable closes the
 * setting-up for good: it sets clicksDisabled, which nothing clears, and starts Dine.
 */
namespace Tumblewick.Game;

/// <summary>
/// The peppered soup and the shaken cola. Drag the pepper to the soup, shake the cola, then tap the soup to call him to the
/// table. This file is the setting-up; the meal is in the other.
/// </summary>
public sealed partial class LevelCtrl13 : PuzzleLevel
{
    const float PourWithin = 1;

    public required Node fan, soup;
    public required Node colaBottle, colaBottleBody, bottleNeck;
    public required Material colaShakeMaterial;
    public required Node pepperBottle, pepperLiquid;

    /// <summary>The gauge, the spurt and the swell: see <see cref="Pouring"/>.</summary>
    public required Node pepperBottleBody, pepperBottleBody2, pepperBottleBody3;
    public required AudioClip bottleShake, pourLiquid;

    bool clicksDisabled;
    bool isSoupClicked;
    /// <summary>
    /// Set as soon as the pouring starts, or already when the hint is asked for, so that the next
    /// hint moves on and the bottle cannot be picked up meanwhile.
    /// </summary>
    bool isPepperAddedToSoup;
    bool isPepperAdding;
    bool isPepperBottleInHand;
    bool isBottleShaked;

    /// <summary>Where the pepper stands. Taken once, so that a bottle caught on its way back is not left in the air.</summary>
    Vector3 bottlePos;

    /// <summary>
    /// The new figure needs the scene's own controller, which holds this level's clips, and the
    /// spoon and bottle hung on the old one. Both are found by the names that the scene gave them.
    /// </summary>
    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        player.Get<Animator>().Controller = standIn.Get<Animator>().Controller;
        HandOver(standIn, player, "spoonInPlayerHand", "Cola");
    }

    public override void Init()
    {
        bottlePos = pepperBottle.Position;
        OpenPlay();
    }

    public override void ShowHint()
    {
        // Each step below is marked as done before the hand sets out, and the matching Hint method
        // does the work afterwards.
        if (isSoupClicked)
            return;
        if (!isPepperAddedToSoup)
        {
            isPepperAddedToSoup = true;
            manager.ShowHandDrag(pepperBottle, outlineObjects[1], 1, moveTime: 0.3f);
        }
        else if (!isBottleShaked)
        {
            isBottleShaked = true;
            manager.ShowHandToClick(colaBottle, 2);
        }
        else
        {
            isSoupClicked = true;
            manager.ShowHandToClick(outlineObjects[1], 3);
        }
    }

    public override void Hint1()
    {
        LiftPepper();
        Run(PourPepper());
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        ShakeCola();
        manager.EnableHintButton();
    }

    public override void Hint3() => CallToTable();

    protected override void OnEntered() => Appliances.StartFan(fan);

    protected override void OnTap(Node hit)
    {
        // The soup answers only while outlined and not during a pour, so he cannot be called to a
        // half-peppered bowl by a tap.
        if (hit.Name == "Soup" && soup.IsOutlined && !isPepperAdding && !isSoupClicked)
        {
            isSoupClicked = true;
            CallToTable();
        }
        else if (hit.Name == "Cola" && !isBottleShaked && !clicksDisabled)
        {
            ShowClickEffect();
            ShakeCola();
        }
        else if (hit.Name == "PepperBottle" && !clicksDisabled && !isPepperAddedToSoup)
        {
            isPepperBottleInHand = true;
            ShowClickEffect();
            LiftPepper();
        }
    }

    protected override void WhilePlaying()
    {
        // The bottle is judged once, on release: closer than PourWithin to the soup it pours,
        // otherwise it goes home.
        if (!Pointer.WentUp || !isPepperBottleInHand)
            return;
        isPepperBottleInHand = false;
        if (pepperBottle.Position.DistanceTo(soup.Position) < PourWithin)
            Run(PourPepper());
        else
            PutPepperBack();
    }

    void LiftPepper()
    {
        // A bottle caught on its way back still has a tween running, which would pull it out of
        // the player's hand.
        pepperBottle.KillTweens();
        pepperBottle.Euler = new(0, 0, 25);
    }

    Tween PutPepperBack() => DinnerTable.PutBack(pepperBottle, bottlePos);

    IEnumerator<Wait> PourPepper()
    {
        Run(BlockSoup());
        isPepperAddedToSoup = true;
        // With the drag script gone, the bottle cannot be dragged off while it pours. CallToTable
        // may have removed it already, hence the null check.
        pepperBottle.Find<CustomDragObjectScript>()?.Destroy();
        outlineObjects[2].HideOutline();
        DinnerTable.TipOver(pepperBottle, soup)
            .Then(() => Pouring.Begin(pepperBottleBody, pepperBottleBody2, pepperBottleBody3).Then(StartStream));
        // The 2.5 s count from the start of the tipping, not from the first drop. BlockSoup runs
        // for 3 s, so the soup opens 0.5 s after the stream stops.
        yield return Wait.Seconds(2.5f);

        pepperLiquid.Hide();
        PutPepperBack().Then(() => Pouring.End(pepperBottleBody2, pepperBottleBody3));
    }

    void StartStream()
    {
        Sound.PlaySound(pourLiquid);
        manager.VibrateDevice();
        pepperLiquid.Show();
    }

    IEnumerator<Wait> BlockSoup()
    {
        isPepperAdding = true;
        soup.HideOutline();
        yield return Wait.Seconds(3);

        // If he has been called meanwhile, the outline must stay off, since HideOutlines has
        // already cleared the table for the meal.
        if (clicksDisabled)
            yield break;
        soup.ShowOutline();
        isPepperAdding = false;
    }

    void ShakeCola()
    {
        Sound.PlaySound(bottleShake);
        manager.VibrateDevice();
        isBottleShaked = true;
        Run(DinnerTable.Shake(colaBottle, colaBottleBody, colaShakeMaterial, bottleNeck));
    }

    void CallToTable()
    {
        // A hint can call him while the pepper still pours, so the stream is stopped here too.
        pepperLiquid.Hide();
        HideOutlines();
        clicksDisabled = true;
        pepperBottle.Find<CustomDragObjectScript>()?.Destroy();
        ShowClickEffect();
        Run(Dine());
    }
}
