/*
 * Plays a two-step puzzle: the cactus is dragged to the plate, then a tap on the player makes him
 * eat it. OnTap and InteractionObject turn input into calls to DropOnPlate and Serve, and the two
 * hints call the same methods. isCactusAddedToPlate opens the way for the tap on him, and
 * isTakenCactus, set by Serve, is the condition that spares him GoHungry. CollectCactus then plays
 * out the bite and wins.
 */
namespace Tumblewick.Game;

/// <summary>
/// The cactus on the plate. Drag it there, then tap him: he tucks in with his eyes shut. After a minute he goes hungry.
/// </summary>
public sealed class Level39 : PuzzleLevel
{
    public required Node cactus, cactusOnPlate, cactusInHand, cactusInMouth, plate;
    public required DragIcon imageCactus;
    public required Node playerMovePos, outPos, outPos2;

    /// <summary>The table, and the whole room.</summary>
    public required Node cam1, cam2;
    public required Node[] bloods;
    public required AudioClip scream, dropFruit;

    /// <summary>
    /// Holds null until LoadPlayer has run, so nothing that touches his outline may come earlier.
    /// </summary>
    Node stickMan = null!;
    bool isCactusAddedToPlate;
    bool isTakenCactus;

    public override void LoadPlayer()
    {
        base.LoadPlayer();
        stickMan = body!;

        // Seated, he is behind his node. The capsule goes round all of him, so that a tap meets it rather than a bone.
        var capsule = player.Get<CapsuleCollider>();
        (capsule.Radius, capsule.Center) = (0.55f, new(0, 0.9f, -0.3f));
    }

    public override void Init()
    {
        OpenPlay(hintAfter: 1.5f);
        playerAnimator.SetTrigger("sit");
        // The condition is a lambda so that isTakenCactus is read when it is asked for; passing
        // its value here would fix it at false.
        CheckLevelFail(60, GoHungry, unless: () => isTakenCactus);
        Run(ChangeCam());
    }

    public override void ShowHint()
    {
        // Points at the step still to be done: his head once the plate is filled, otherwise the
        // drag from cactus to plate.
        if (isCactusAddedToPlate)
            manager.ShowHandToClick(Bone(Rig.Head), 2);
        else
            manager.ShowHandDrag(cactus, plate, 1, moveTime: 1, imageCactus.Node);
    }

    /// <summary>
    /// The player may fill the plate himself during this second. DropOnPlate then returns at its
    /// first test, and the button is still enabled for the next hint.
    /// </summary>
    public override void Hint1() => After(1, () =>
    {
        DropOnPlate();
        manager.EnableHintButton();
    });

    public override void Hint2() => Serve();

    protected override void InteractionObject()
    {
        base.InteractionObject();
        if (!Pointer.WentUp || !imageCactus.IsCarried)
            return;
        // Nothing under the pointer gives null, which counts as a miss, so the icon glides back.
        if (UnderPointer()?.Name == "Plate")
            DropOnPlate();
        else
            imageCactus.GlideBack();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Cactus" && !imageCactus.IsCarried)
            imageCactus.PickUp();
        else if (hit.Tag == "Player" && isCactusAddedToPlate)
            Serve();
    }

    IEnumerator<Wait> ChangeCam()
    {
        yield return Wait.Seconds(0.5f);
        cam1.Show();
        cam2.Hide();
    }

    void DropOnPlate()
    {
        if (isCactusAddedToPlate || isLevelComplete)
            return;
        isCactusAddedToPlate = true;
        manager.VibrateDevice();
        Sound.PlaySound(dropFruit);
        imageCactus.Deliver();
        cactusOnPlate.Show();
        plate.HideOutline();
        plate.Get<BoxCollider>().Destroy();
        stickMan.ShowOutline();
    }

    void Serve()
    {
        // Both the tap and Hint2 lead here. isLevelComplete stays false until the bite about 3.1 s
        // later, so isTakenCactus is what stops a second serving in between.
        if (isTakenCactus || isLevelComplete)
            return;
        isTakenCactus = true;
        manager.DisableHintButton();
        stickMan.HideOutline();
        // The target is just 0.05 along x from his seat, yet this small move is what switches on
        // the scene's BiteView.
        player.MoveTo(playerMovePos, 0.5f);
        playerAnimator.SetTrigger("takeFruit");
        player.Get<CapsuleCollider>().Destroy();
        Run(CollectCactus());
    }

    /// <summary>
    /// The waits follow the TucksIn clip: his hand reaches the plate at 2.5 s, and the bite comes
    /// 0.6 s later, at 3.1 s. Retiming the clip means changing them too.
    /// </summary>
    IEnumerator<Wait> CollectCactus()
    {
        yield return Wait.Seconds(2.5f);

        cactusOnPlate.Hide();
        cactusInHand.Show();
        yield return Wait.Seconds(0.6f);

        ShowFace(0);
        cactusInHand.Hide();
        cactusInMouth.Show();
        bloods.ShowAll();
        manager.VibrateDevice();
        Sound.PlaySound(scream);
        BecomeRagdoll(new(20, 20, 0), faceMaterials[0], keepsItems: true);
        isLevelComplete = true;
        Win(2);
    }

    IEnumerator<Wait> GoHungry()
    {
        // He is not among outlineObjects, so his own outline, lit once the plate is filled, has to
        // be hidden separately.
        HideOutlines();
        stickMan.HideOutline();
        if (imageCactus.IsCarried)
            imageCactus.GlideBack();
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(1);

        cam1.Hide();
        cam2.Show();
        SetWalking(true);
        player.TurnTo(-165, 0.2f);
        yield return Wait.Seconds(0.2f);

        player.MoveTo(outPos, 2);
        yield return Wait.Seconds(1);

        player.TurnTo(-90, 0.2f);
        player.MoveTo(outPos2, 2);
        Lose(0.5f);
    }
}
