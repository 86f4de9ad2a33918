/*
 * Runs the bottle puzzle from the stroll to its outcome. WhilePlaying moves him on, and a tap or
 * the hint lets the bottle fall by handing it to physics. ColaBottle then reports what it met, to
 * HitPlayer for a win or HitFloor for a loss. Whichever outcome comes first sets isLevelComplete,
 * and the others check it or stop.
 */
namespace Tumblewick.Game;

/// <summary>The falling cola bottle. He strolls toward +z under a balcony; tap the bottle so that it meets his head.</summary>
public sealed class Level37 : PuzzleLevel
{
    const float moveSpeed = 1;
    /// <summary>
    /// From z = 19 a requested hint may show its hand, and past 19.7 the button is disabled if the
    /// bottle still hangs.
    /// </summary>
    const float HintFromZ = 19;
    const float HintUntilZ = 19.7f;
    const float StreetEndZ = 24;

    public required Node hitFX, cam1, cam2;
    public required Node[] blood;
    public required AudioClip hitFloor, hitHead, screem;

    bool isColaDroped;
    bool isHintclicked;

    /// <summary>
    /// The scene must list the bottle first among the outlined objects.
    /// </summary>
    Node Bottle => outlineObjects[0];

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
    }

    public override void ShowHint()
    {
        isHintclicked = true;
        manager.DisableHintButton();
    }

    public override void Hint1() => DropBottle();

    public void HitPlayer()
    {
        // One bottle can touch him and then the ground, so only the first contact may count.
        if (isLevelComplete)
            return;
        Log.Debug("Player Hit...");
        cam1.Hide();
        cam2.Show();
        Sound.PlaySound(screem);
        Sound.PlaySound2(hitHead);
        Strike(player.Position);
        FreezePose();
        ShowFace(0);
        Win(2);
        blood.ShowAll();
    }

    public void HitFloor()
    {
        if (isLevelComplete)
            return;
        Sound.PlaySound(hitFloor);
        Strike(Bottle.Position);
        ShowFace(1);
        SetWalking(false);
        playerAnimator.SetTrigger("ducking");
        Lose(0.5f);
    }

    // The capsule stands well clear of his bones, or a bottle that met a bone first would bounce off uncounted.
    protected override void OnEntered()
    {
        var capsule = player.Get<CapsuleCollider>();
        (capsule.Radius, capsule.Height, capsule.Center) = (0.45f, 2.15f, new(0, 1.075f, 0));
    }

    protected override void WhilePlaying()
    {
        player.MoveForward(moveSpeed);
        var z = player.Position.Z;
        if (isHintclicked && !isColaDroped && z > HintFromZ)
        {
            isHintclicked = false;
            manager.ShowHandToClick(Bottle, 1);
        }
        if (z > HintUntilZ && !isColaDroped)
            manager.DisableHintButton();
        if (z <= StreetEndZ)
            return;
        // Set before losing, so that a bottle still in the air cannot change the result when it
        // lands.
        isLevelComplete = true;
        Bottle.HideOutline();
        Lose(0.5f);
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Cola")
            return;
        manager.DisableHintButton();
        ShowClickEffect();
        // The new name fails the test above, so a second tap does nothing.
        hit.Name = "ColaHitted";
        DropBottle();
    }

    void DropBottle()
    {
        isColaDroped = true;
        Bottle.Get<Body>().IsKinematic = false;
        Bottle.HideOutline();
    }

    void Strike(Vector3 place)
    {
        manager.VibrateDevice();
        hitFX.Position = place;
        hitFX.Show();
        isLevelComplete = true;
        // With the capsule gone, the bottle cannot strike it again.
        player.Get<CapsuleCollider>().Destroy();
    }
}
