/*
 * Turns two actions, pouring oil and calling him to the grill, into one ending. A tap, a drag
 * released over the grill or a hint starts DropOil or TakeLighter, which run as timed coroutines.
 * They share isOilDropped: it is set as soon as a pour is claimed, and TakeLighter reads it only
 * once the coals are lit, to choose Explode or Lose. The waits in TakeLighter follow the walk and
 * the two clips in Level55Clips, so a change there has to be matched here.
 */
namespace Tumblewick.Game;

/// <summary>The oiled barbecue. Drag the can onto the grill, then tap that: he comes to light it. Dry, it only cooks.</summary>
public sealed class Level55 : PuzzleLevel
{
    /// <summary>The can in its place, and over the grill.</summary>
    public required Node oilCan, oilCan2;
    public required DragIcon uiOilCan;
    public required Node lighter, lighterInHand, flame, playerMovePos1;
    public required Node oilDropVFX, bigFire, explosionVFX;
    public required Node[] smallFires;
    public required AudioClip pourOil, lighterSound, explosion, scream, flameSound;

    bool isOilDropped;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        SetWalking(false);
        ActivateCam(1);
    }

    public override void ShowHint()
    {
        // The oil is claimed before the hand sets off, so that the player cannot pour as well in
        // the meantime; Hint1 then does the pouring.
        if (!isOilDropped)
        {
            isOilDropped = true;
            manager.ShowHandDrag(oilCan, oilCan2, 1, moveTime: 0.5f, uiOilCan.Node);
        }
        else if (!isLevelComplete)
        {
            manager.ShowHandToClick(outlineObjects[1], 2);
        }
    }

    public override void Hint1() => Run(DropOil(0.5f));

    // While the hand was on its way, the player may have tapped the grill first.
    public override void Hint2()
    {
        if (!isLevelComplete)
            CallHimToGrill();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name.Contains("grill") && !uiOilCan.IsCarried)
            CallHimToGrill();
        else if (hit.Name.Contains("oilCan") && !isOilDropped)
            uiOilCan.PickUp();
    }

    protected override void WhilePlaying()
    {
        if (!uiOilCan.IsLetGo || isOilDropped)
            return;
        if (UnderPointer()?.Name.Contains("grill") == true)
        {
            isOilDropped = true;
            Run(DropOil(0));
        }
        else
        {
            uiOilCan.GlideBack();
        }
    }

    void CallHimToGrill()
    {
        outlineObjects[1].HideOutline();
        outlineObjects[2].HideOutline();
        ShowClickEffect();
        Run(TakeLighter());
        if (!isOilDropped)
            HideOutlines();
    }

    IEnumerator<Wait> DropOil(float waitTime)
    {
        yield return Wait.Seconds(waitTime);

        uiOilCan.Deliver();
        oilCan2.Show();
        yield return Wait.Seconds(0.2f);

        oilCan2.RotateTo(new Vector3(0, 0, 103.4f), 0.5f).Linear().Then(() => Sound.PlaySound(pourOil)).Then(oilDropVFX.Show);
        // Counted from the start of the tilt, so the oil runs for about 1.5 s: 2 s less the 0.5 s
        // the can takes to tip.
        yield return Wait.Seconds(2);

        oilDropVFX.Hide();
        oilCan2.RotateTo(Vector3.Zero, 0.5f).Linear().Then(() => oilCan2.MoveTo(oilCan, 0.2f).Linear().Then(PutCanBack));
    }

    void PutCanBack()
    {
        oilCan2.Hide();
        oilCan.Show();
        outlineObjects[0].HideOutline();
        manager.EnableHintButton();
    }

    IEnumerator<Wait> TakeLighter()
    {
        isLevelComplete = true;
        yield return Wait.Seconds(0.2f);

        SetWalking(true);
        // Faces him along his walk: from the scene's StartPlace to CookPlace he goes 1.1 sideways
        // and 1.9 forward, an angle of about 30 degrees.
        player.TurnTo(-30, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(playerMovePos1, 2).Linear().Then(() => playerAnimator.SetTrigger("takeItem"));
        // 2 s of walking plus the first 1.5 s of the takeItem clip, by when his hand is at the
        // lighter and the two can change places.
        yield return Wait.Seconds(3.5f);

        lighter.Hide();
        lighterInHand.Show();
        player.TurnTo(0, 0.2f);
        yield return Wait.Seconds(1.5f);

        playerAnimator.SetTrigger("pushButton");
        yield return Wait.Seconds(1);

        manager.VibrateDevice();
        Sound.PlaySound(lighterSound);
        yield return Wait.Seconds(0.5f);

        flame.Show();
        Sound.PlaySound(flameSound);
        yield return Wait.Seconds(0.5f);

        smallFires.ShowAll();
        if (isOilDropped)
            Explode();
        else
            Lose(0.5f);
    }

    void Explode()
    {
        bigFire.Show();
        explosionVFX.LocalScale *= 2;
        explosionVFX.Show();
        Sound.PlaySound(explosion);
        Sound.PlaySound2(scream);
        ActivateCam(2);
        // The push is up and along -z, away from the grill, which lies toward +z from where he
        // stands.
        BecomeRagdoll(new(0, 100, -25), faceMaterials[0]);
        Win(2);
    }
}
