/*
 * Runs a puzzle in which the order of two steps decides the ending. Dragging the torch to the door
 * starts BurnDoorHandle, which sets isDoorHandleBurn; tapping the bell starts HitBell, which ends
 * play and sends him to the door. HitBell reads the flag only when he has tried the handle, then
 * wins through GetBurnt or loses through OpenOnNobody. The hints run the same two coroutines, so
 * taps and hints share one set of flags.
 */
namespace Tumblewick.Game;

/// <summary>The red-hot door handle. Drag the blowtorch to the door, then ring the bell. Cold, it only opens the door.</summary>
public sealed class Level58 : PuzzleLevel
{
    public const float OpenDoorYaw = -43;

    /// <summary>The chair, the corner of his way, and the door mat.</summary>
    public required Node[] playerMoveSteps;
    /// <summary>
    /// The door field is the hinge, which OpenOnNobody turns. The drop target named "door" is the
    /// leaf beneath it, so the two are different nodes.
    /// </summary>
    public required Node sitPos, door, handle, smoke;

    /// <summary>The torch on the table, and at the door.</summary>
    public required Node fireGun1, fireGun2;
    public required DragIcon uiFireGun;
    public required Color burnColor;
    public required AudioClip flame, bell, scream;

    bool isDoorHandleBurn, isBellHitted;

    /// <summary>
    /// The scene must keep the bell third in outlineObjects, after the torch and the leaf.
    /// </summary>
    Node DoorBell => outlineObjects[2];

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        playerAnimator.SetTrigger("sit");
        player.Position = sitPos.Position;
        ActivateCam(1);
    }

    public override void ShowHint()
    {
        if (isLevelComplete)
            return;
        if (!isDoorHandleBurn)
            manager.ShowHandDrag(fireGun1, fireGun2, 1, moveTime: 0.5f, uiFireGun.Node);
        else
            manager.ShowHandToClick(DoorBell, 2);
    }

    // While the hand is on its way, the player may take either step first.
    public override void Hint1()
    {
        uiFireGun.Deliver();
        if (!isDoorHandleBurn)
            Run(BurnDoorHandle());
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (isLevelComplete)
            return;
        if (uiFireGun.IsCarried)
            uiFireGun.GlideBack();
        Run(HitBell());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name.Contains("fireGun") && !uiFireGun.IsCarried && !isDoorHandleBurn)
        {
            uiFireGun.PickUp();
        }
        else if (hit.Name == "Bell" && !isBellHitted)
        {
            isBellHitted = true;
            ShowClickEffect();
            hit.Name = "BellHitted";
            Run(HitBell());
        }
    }

    protected override void WhilePlaying()
    {
        if (!uiFireGun.IsLetGo)
            return;
        if (UnderPointer() is { Name: "door" })
        {
            uiFireGun.Deliver();
            fireGun2.Show();
            Run(BurnDoorHandle());
        }
        else
        {
            uiFireGun.GlideBack();
        }
    }

    IEnumerator<Wait> BurnDoorHandle()
    {
        // Set before the first wait, so a bell rung while the torch is still burning counts as
        // hot. The handle glows after 1 s, and he needs 3 s from the bell before he reaches for
        // it.
        isDoorHandleBurn = true;
        manager.VibrateDevice();
        Sound.PlaySound(flame);
        yield return Wait.Seconds(1);

        handle.Get<MeshRenderer>().Color = burnColor;
        smoke.Show();
        yield return Wait.Seconds(1);

        Sound.StopSound();
        fireGun2.MoveTo(fireGun1, 0.2f).Then(fireGun2.Hide).Then(fireGun1.Show).Then(() => fireGun1.HideOutline());
    }

    IEnumerator<Wait> HitBell()
    {
        manager.DisableHintButton();
        manager.VibrateDevice();
        Sound.PlaySoundLoop(bell);
        isLevelComplete = true;
        HideOutlines();
        FrontDoor.ShakeBell(DoorBell);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        // The two legs of the walk take 1 s each, which leaves 0.5 s of this 2.5 s wait with the
        // door camera on before he reaches out.
        WalkToDoor();
        yield return Wait.Seconds(2.5f);

        playerAnimator.SetTrigger("pullLever");
        yield return Wait.Seconds(1);

        if (isDoorHandleBurn)
            GetBurnt();
        else
            OpenOnNobody();
    }

    void WalkToDoor()
    {
        SetWalking(true);
        player.TurnTo(-90, 0.2f);
        player.MoveTo(playerMoveSteps[1], 1).Linear().Then(() =>
        {
            player.TurnTo(-180, 0.2f);
            player.MoveTo(playerMoveSteps[2], 1).Linear().Then(() => SetWalking(false)).Then(() => ActivateCam(2));
        });
    }

    void GetBurnt()
    {
        manager.VibrateDevice();
        Sound.PlaySound2(scream);
        // He faces -z at the door, so the +z part of the push throws him back into the room.
        BecomeRagdoll(new(0, 100, 25), faceMaterials[0]);
        Win(2);
    }

    void OpenOnNobody() => door.TurnTo(OpenDoorYaw, 0.4f).Linear().Then(() =>
    {
        Lose(0.5f);
        playerAnimator.SetTrigger("surprise");
    });
}
