/*
 * Plays out a barbell falling on a man doing sit-ups. A tap on a rack, or the hint, calls Drop,
 * which hands the bodies to physics and starts ForceWeight, whose fixed waits time the sounds, the
 * pose and the win to the bar's fall. If the bar is left alone, WalkAway ends the level as lost.
 */
namespace Tumblewick.Game;

/// <summary>The barbell on the racks. He does sit-ups under it; tap either rack and both give way.</summary>
public sealed class Level59 : PuzzleLevel
{
    public required Node weight, rack1, rack2;
    public required Node hitFX, outPos;
    public required AudioClip plate, fellMetal, hit, scream;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        After(1, () =>
        {
            // Without this check, a rack tapped at 0.5 s would bring camera 0 at 0.8 s, only to
            // lose it again at 1 s.
            if (!isLevelComplete)
                ActivateCam(1);
        });
        SetWalking(false);
        playerAnimator.SetTrigger("situp");
        CheckLevelFail(60, WalkAway);
    }

    public override void ShowHint() => manager.ShowHandToClick(rack1, 1);

    public override void Hint1()
    {
        if (!isLevelComplete)
            Drop();
    }

    public override void Hint2() { }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name != "rack")
            return;
        ShowClickEffect();
        Drop();
    }

    void Drop()
    {
        isLevelComplete = true;
        rack1.Get<BoxCollider>().Destroy();
        rack2.Get<BoxCollider>().Destroy();
        rack1.Get<Body>().IsKinematic = rack2.Get<Body>().IsKinematic = weight.Get<Body>().IsKinematic = false;
        Run(ForceWeight());
        HideOutlines();
    }

    IEnumerator<Wait> ForceWeight()
    {
        yield return Wait.Seconds(0.3f);

        manager.VibrateDevice();
        Sound.PlaySound(fellMetal);
        Sound.PlaySound2(plate);
        ActivateCam(0);
        weight.Get<Body>().AddImpulse(new(0, 0, 5));
        yield return Wait.Seconds(0.3f);

        playerAnimator.SetTrigger("fallFlat");
        yield return Wait.Seconds(0.5f);

        Sound.PlaySound(hit);
        Sound.PlaySound3(scream);
        hitFX.Show();
        // Flatten lowers his hips by the same 0.2 from about this moment, so that they stay level.
        // Level59Clips.Jolt must match this number.
        player.Position += Vector3.Up * 0.2f;
        Win(2);
    }

    IEnumerator<Wait> WalkAway()
    {
        HideOutlines();
        SetWalking(true);
        player.MoveTo(outPos, 3);
        Lose(0.5f);
        yield break;
    }
}
