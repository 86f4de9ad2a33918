/*
 * Runs the oil-and-bell puzzle on top of StairsLevel. A tap on the bottle takes it in hand, and
 * letting go over the stairs pours the oil, while letting go elsewhere sends it back. Ringing the
 * bell starts HitBell, which brings him down the stairs. WhilePlaying watches that descent and
 * turns it into a fall if the oil is there; otherwise HitBell ends in a loss. The flags for oil
 * and bell are what tie these paths together.
 */
namespace Tumblewick.Game;

/// <summary>
/// Oil on the stairs. Drag the bottle over them, then ring the door bell: he comes down faster than he meant to.
/// On dry stairs he opens the door to nobody.
/// </summary>
public sealed class Level25() : StairsLevel(OpenDoorYaw)
{
    /// <summary>He is on the oily step when he passes this.</summary>
    public const float OilX = -1.2f;
    public const float OpenDoorYaw = 10;

    public required Node bottle, bottleMovePos, oilSprite, oilDropFX;
    public required Node hitFX, hitFx2;
    public required AudioClip pourOil, slipFall;

    Vector3 bottlePos;
    bool isBottleInHand;
    /// <summary>
    /// Stays set once the pour has begun, so a level gets one pour at most.
    /// </summary>
    bool isOilDropAnimPlaying;
    bool isOilDropped;

    protected override bool IsListening => isLevelPlaying && !manager.isGameOver;

    /// <summary>
    /// X is not tested. In Level25Scene the bottle rests at z 3.75, which fails, and the stairs run
    /// at z 5.7, which passes.
    /// </summary>
    bool IsBottleOverStairs => bottle.Position is { Z: > 4.8f, Y: > 0.5f and < 4 };

    public override void ShowHint()
    {
        if (!isOilDropped)
        {
            isOilDropped = true;
            manager.ShowHandDrag(bottle, bottleMovePos, 1, moveTime: 1);
        }
        else if (!isHitBell)
        {
            isHitBell = true;
            manager.ShowHandToClick(DoorBell, 2);
        }
    }

    public override void Hint1()
    {
        DropOil();
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(HitBell());

    /// <summary>
    /// Kept both as the place the bottle returns to and as the lowest height it may be dragged to.
    /// </summary>
    protected override void OnEntered() => bottlePos = bottle.Position;

    protected override void InteractionObject()
    {
        if (isBottleInHand && bottle.Position.Y < bottlePos.Y)
            bottle.Position = bottle.Position with { Y = bottlePos.Y };
        base.InteractionObject();
        if (!Pointer.WentUp || !isBottleInHand || isOilDropAnimPlaying)
            return;
        Log.Debug("Mouse up");
        if (IsBottleOverStairs)
            DropOil();
        else
            PutBottleBack();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Bell" && !isHitBell)
        {
            ShowClickEffect();
            hit.Name = "BellHitted";
            Run(HitBell());
        }
        if (hit.Name == "OilBottle" && !isOilDropped && !isHitBell)
            isBottleInHand = true;
    }

    protected override void WhilePlaying()
    {
        // All three must hold: the bell has rung, the oil is down, and he has come past OilX on
        // his way along +x.
        if (!isHitBell || !isOilDropped || player.Position.X <= OilX)
            return;
        isLevelPlaying = false;
        // The walk down must stop first, since FallPlayer moves him itself.
        Tween.Kill(StairTween);
        Run(FallPlayer());
    }

    void PutBottleBack()
    {
        isBottleInHand = false;
        bottle.MoveTo(bottlePos, 0.2f);
    }

    // A hint that is bought during the pour must not start a second one.
    void DropOil()
    {
        if (isOilDropAnimPlaying)
            return;
        isOilDropAnimPlaying = true;
        Oiling.Pour(bottle, bottleMovePos, oilDropFX, oilSprite, StartPouring).Then(FinishPouring);
    }

    void StartPouring()
    {
        Sound.PlaySound(pourOil);
        manager.VibrateDevice();
    }

    void FinishPouring()
    {
        PutBottleBack();
        // Index 0 is skipped because the scene lists the door bell there, and the bell still has
        // to be rung.
        Array.ForEach(outlineObjects[1..], thing => thing.HideOutline());
        isOilDropped = true;
        bottle.Get<CapsuleCollider>().Enabled = false;
    }

    /// <summary>
    /// The oil is checked only at the end, 4.5 s after the ring, so a pour that finishes in the
    /// meantime still spares the loss.
    /// </summary>
    IEnumerator<Wait> HitBell()
    {
        isHitBell = true;
        DoorBell.HideOutline();
        Sound.PlaySoundLoop(bell);
        manager.VibrateDevice();
        FrontDoor.ShakeBell(DoorBell);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        GoDownstairs();
        yield return Wait.Seconds(4);

        Tween.Kill(FrontDoor.BellTween);
        HideOutlines();
        bottle.Get<CustomDragObjectScript>().Destroy();
        PutBottleBack();
        if (!isOilDropped)
            Lose(8);
    }

    IEnumerator<Wait> FallPlayer()
    {
        Win(1);
        ShowFace(1);
        player.Position += new Vector3(-0.2f, -0.2f, 0);
        playerAnimator.Speed = 3;
        playerAnimator.SetTrigger("slipFall");
        Sound.PlaySound(slipFall);
        manager.VibrateDevice();
        yield return Wait.Seconds(0.2f);

        hitFX.Show();
        player.MoveTo(playerMoveSteps[0], 1);
        yield return Wait.Seconds(0.2f);

        // Comes 0.2 s into a slide of 1 s, so the pose is fixed well before that slide's time is
        // up.
        FreezePose();
        yield return Wait.Seconds(0.5f);

        hitFx2.Show();
    }
}
