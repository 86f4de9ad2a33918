/*
 * Plays the dive from the walk along the board to a win or a loss. Init starts ShowJump, a timed
 * routine that ends by hanging him on the pivot; from then on WhilePlaying drops and turns the
 * pivot each frame, and its timer calls StraightenOut, then EndDive. Meanwhile a tap or Hint1 may
 * call OpenDrain. The two sides meet in isWaterReleased, which EndDive reads to choose between
 * ragdoll and swim.
 */
namespace Tumblewick.Game;

/// <summary>The pool drain. Tap it at any time before his dive is over.</summary>
public sealed class Level50 : PuzzleLevel
{
    public const float WaterLevel = -9;
    const float DiveSpeed = 20;
    const float DiveSeconds = 1.3f;

    public required Node drainCap, manHole, water, waterVFX, ladder;
    public required Node playerMovePos, playerMovePos2, playerJumpPosition;

    /// <summary>The pivot that carries him through the dive.</summary>
    public required Node rotateObject;

    /// <summary>Splashes, of which item 4 comes first.</summary>
    public required Node[] waterExplosionVFX;
    public required Node[] bloods;
    public required AudioClip waterDrain, jumpIntoPool, headHit, scream;

    /// <summary>
    /// Set by OpenDrain and not cleared again. The outcome hangs on its value when EndDive runs, so
    /// a tap 0.1 s before the end still wins, though the water takes 3 s to sink.
    /// </summary>
    bool isWaterReleased;
    bool isRotate;
    bool isDive;
    /// <summary>
    /// Seconds since the dive began. It stays just above DiveSeconds afterwards, which tells Hint1
    /// that the dive is over.
    /// </summary>
    float timer;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        SetWalking(false);
        ActivateCam(0);
        Run(ShowJump());
    }

    public override void ShowHint()
    {
        if (!isWaterReleased)
            manager.ShowHandToClick(drainCap, 1);
    }

    public override void Hint1()
    {
        // The hand may arrive when the dive is over and he is already swimming.
        if (!isWaterReleased && timer <= DiveSeconds)
            OpenDrain(manHole);
    }

    public override void Hint2() { }

    public static void AddOutlineEffect() => gameManager.SetUpOutlines();

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name == "collider" && !isWaterReleased)
            OpenDrain(outlineObjects[0]);
    }

    protected override void WhilePlaying()
    {
        // The turn is counted in frames, and frames go on behind an ad.
        if (!isDive || Clock.DeltaTime == 0)
            return;
        timer += Clock.DeltaTime;
        if (timer > 0.9f && isRotate)
            StraightenOut();
        // At 60 frames a second about 54 frames fit into 0.9 s, which makes 540 degrees, so he
        // ends head down.
        if (isRotate)
            rotateObject.Rotate(new(10, 0, 0));
        if (timer > 1.1f && !isWaterReleased)
            waterExplosionVFX.ShowAll();
        if (timer > DiveSeconds)
            EndDive();
        rotateObject.Position += Vector3.Down * (DiveSpeed * Clock.DeltaTime);
    }

    IEnumerator<Wait> ShowJump()
    {
        yield return Wait.Seconds(1);

        WalkTo(playerMovePos, 4).Then(() => playerAnimator.SetTrigger("readyToJump"));
        yield return Wait.Seconds(8);

        WalkTo(playerMovePos2, 1.2f);
        yield return Wait.Seconds(1.5f);

        playerAnimator.SetTrigger("poolJump");
        yield return Wait.Seconds(1);

        // Springs is fully tucked 1.5 s after its trigger, just as this move ends and the turning
        // starts. That is 12 s after Init.
        player.MoveTo(playerJumpPosition, 0.5f).Then(() =>
        {
            player.SetParent(rotateObject);
            isRotate = isDive = true;
        });
    }

    void OpenDrain(Node outlined)
    {
        isWaterReleased = true;
        ShowClickEffect();
        drainCap.MoveZTo(drainCap.Position.Z + 6, 0.5f);
        manager.VibrateDevice();
        Sound.PlaySound(waterDrain);
        waterVFX.Show();
        outlined.HideOutline();
        // The pool is 9.75 deep in world units, so a drop of 10 takes the surface just under the
        // floor.
        water.MoveYTo(water.Position.Y - 10, 3).Linear().Then(waterVFX.Hide);
    }

    void StraightenOut()
    {
        Log.Debug("Stoping rotaion...");
        isRotate = false;
        playerAnimator.SetTrigger("idle");
        if (isWaterReleased)
            return;
        manager.VibrateDevice();
        Sound.PlaySound(jumpIntoPool);
        waterExplosionVFX[4].Show();
    }

    void EndDive()
    {
        isDive = false;
        player.Detach();
        if (!isWaterReleased)
        {
            // A drain opened from now on would leave him swimming in the air.
            interacteWithObject = false;
            Run(ChangePlayerRotation());
            return;
        }
        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        manager.VibrateDevice();
        Sound.PlaySound2(headHit);
        Sound.PlaySound(scream);
        bloods.ShowAll();
        Win(3);
    }

    IEnumerator<Wait> ChangePlayerRotation()
    {
        playerAnimator.SetTrigger("swim");
        yield return Wait.Seconds(0.5f);

        waterExplosionVFX.HideAll();
        // Height comes before the look: the ladder's origin is at WaterLevel too, so he turns to
        // it without tilting.
        player.Position = player.Position with { Y = WaterLevel };
        player.LookAt(ladder);
        isLevelComplete = true;
        Lose(2);
        // As long as the scene's swim to the ladder takes.
        yield return Wait.Seconds(10);

        playerAnimator.SetTrigger("swimToEdge");
    }
}
