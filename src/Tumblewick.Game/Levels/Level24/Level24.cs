namespace Tumblewick.Game;

/// <summary>
/// The drain cleaner in the soup. Swap the two bottles, then tap the soup: he pours whatever stands by his right hand, stirs
/// it in and eats. With the milk still there he only has a good lunch.
/// </summary>
public sealed class Level24 : PuzzleLevel
{
    public required Node milkBottle, drainCleanerBottle;

    /// <summary>What the bottles pass through as they change places: first the tapped one's way, then the other's.</summary>
    public required Node[] movePoints;
    public required Node milkBottleInHand, drainCleanerBottleInHand;

    /// <summary>The gauge, the spurt and the swell of each held bottle: see <see cref="Pouring"/>.</summary>
    public required Node milkBottleInHand1, milkBottleInHand2, milkBottleInHand3;
    public required Node drainCleanerBottleInHand1, drainCleanerBottleInHand2, drainCleanerBottleInHand3;

    /// <summary>A standing bottle's gauge, and then the parts that it has lost once it has been used.</summary>
    public required Node[] milkBottleBody, drainCleanerBody;
    public required Node spoonInHand, spoonInCup, spoonInHand2;
    public required Node drainVFX, milkVFX, blood;

    /// <summary>The stream, which sinks to a pool on the soup, and its look when it is drain cleaner.</summary>
    public required Node cylynder;
    public required Material mat;
    public required AudioClip vomit, dropPoison, dragBottle;

    readonly bool isRotating = true;

    /// <summary>The drain cleaner stands in the pouring place.</summary>
    bool flag;
    bool isPoured;
    Vector3 milkPos, drainPos;
    Vector3 pouringPlace, otherPlace;
    int swapsUnderWay;

    Node Soup => outlineObjects[0];
    Node StandingBottle => flag ? drainCleanerBottle : milkBottle;
    Node HeldBottle => flag ? drainCleanerBottleInHand : milkBottleInHand;

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("stiring");
        StorePlaces();
        (pouringPlace, otherPlace) = (milkPos, drainPos);
    }

    public override void ShowHint()
    {
        if (isPoured)
            return;
        isPoured = flag;
        if (flag)
            manager.ShowHandToClick(Soup, 2);
        else
            manager.ShowHandToClick(milkBottle, 1);
    }

    // The soup may have been tapped while the hand was on its way, and what he pours is settled by then.
    public override void Hint1()
    {
        if (!isPoured)
            RotateBottles(milkBottle);
        manager.EnableHintButton();
    }

    public override void Hint2() => TakeBottle();

    protected override void OnTap(Node hit)
    {
        if (isPoured || hit.Name is not ("MilkBottle" or "DrainCleaner" or "Soup"))
            return;
        ShowClickEffect();
        if (hit.Name == "Soup")
            TakeBottle();
        else
            RotateBottles(hit);
    }

    protected override void WhilePlaying()
    {
        if (isRotating)
            milkBottle.Euler = drainCleanerBottle.Euler = new(0, 190, 0);
    }

    void StorePlaces() => (milkPos, drainPos) = (milkBottle.Position, drainCleanerBottle.Position);

    void RotateBottles(Node obj)
    {
        StorePlaces();
        flag = !flag;
        Sound.PlaySound(dragBottle);
        manager.VibrateDevice();
        var milkWay = obj.Name == "MilkBottle" ? 0 : 1;
        milkBottle.MoveTo(movePoints[milkWay], 0.2f).Then(() => milkBottle.MoveTo(drainPos, 0.2f));
        drainCleanerBottle.MoveTo(movePoints[1 - milkWay], 0.2f).Then(() => drainCleanerBottle.MoveTo(milkPos, 0.2f));
        Run(CheckOutline());
    }

    IEnumerator<Wait> CheckOutline()
    {
        swapsUnderWay++;
        yield return Wait.Seconds(0.5f);

        foreach (var bottle in outlineObjects[1..])
            bottle.Get<Outline>().Enabled = !flag && !isPoured;
        StorePlaces();
        if (--swapsUnderWay == 0)
            TidyBottles();
    }

    /// <summary>A swap begun during another ends in mid-table, where nobody could tell which he will take.</summary>
    void TidyBottles()
    {
        var places = flag ? (otherPlace, pouringPlace) : (pouringPlace, otherPlace);
        if (places == (milkPos, drainPos))
            return;
        (milkPos, drainPos) = places;
        milkBottle.MoveTo(milkPos, 0.2f);
        drainCleanerBottle.MoveTo(drainPos, 0.2f);
    }

    void TakeBottle()
    {
        playerAnimator.SetTrigger("pouring");
        isPoured = true;
        spoonInHand.Hide();
        spoonInCup.Show();
        StandingBottle.Hide();
        HeldBottle.Show();
        HideOutlines();
        Run(AnimateLiquid());
    }

    IEnumerator<Wait> AnimateLiquid()
    {
        var (gauge, spurt, swell, effect) = flag
            ? (drainCleanerBottleInHand1, drainCleanerBottleInHand2, drainCleanerBottleInHand3, drainVFX)
            : (milkBottleInHand1, milkBottleInHand2, milkBottleInHand3, milkVFX);
        yield return Wait.Seconds(1.5f);

        Pouring.Begin(gauge, spurt, swell).Then(() => StartStream(effect));
        yield return Wait.Seconds(2);

        playerAnimator.SetTrigger("stiring");
        spoonInCup.Hide();
        spoonInHand.Show();
        effect.Hide();
        swell.ScaleZTo(Pouring.DrawnBack, 0.5f).Linear();
        spurt.ScaleZTo(Pouring.DrawnBack, 0.5f).Linear();
        PutBottleBack();
        yield return Wait.Seconds(2);

        spoonInHand2.Show();
        spoonInHand.Hide();
        playerAnimator.SetTrigger("eating");
        yield return Wait.Seconds(2);

        if (flag)
            Run(Choke());
        else
            EnjoyLunch();
    }

    void StartStream(Node effect)
    {
        effect.Show();
        Sound.PlaySound(dropPoison);
        manager.VibrateDevice();
        if (flag)
            cylynder.Get<MeshRenderer>().Material = mat;
        cylynder.Show();
        cylynder.ScaleYTo(0.0006f, 1);
    }

    void PutBottleBack()
    {
        var parts = flag ? drainCleanerBody : milkBottleBody;
        HeldBottle.Detach();
        HeldBottle.RotateTo(Vector3.Zero, 0.2f);
        HeldBottle.MoveTo(flag ? drainPos : milkPos, 0.2f).Then(() =>
        {
            StandingBottle.Show();
            HeldBottle.Hide();
            parts[1..].HideAll();
            parts[0].ScaleZTo(Pouring.LowLevel, 0.1f).Linear();
        });
    }

    IEnumerator<Wait> Choke()
    {
        Sound.PlaySound(vomit);
        manager.VibrateDevice();
        blood.Show();
        ShowFace(1);
        playerAnimator.SetTrigger("chocking");
        yield return Wait.Seconds(3);

        ShowFace(2);
        BecomeRagdoll(Vector3.Zero, faceMaterials[2], keepsItems: true);
        Win(2);
    }

    void EnjoyLunch()
    {
        ShowFace(0);
        Lose(0.5f);
    }
}
