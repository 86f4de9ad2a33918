namespace Tumblewick.Game;

// He runs toward -x, the dog gains on him and bites, and it comes back with its prize.
public sealed partial class LevelCtrl16
{
    /// <summary>The share of its way that the camera makes up in a second.</summary>
    const float speed = 2;

    public required Node cam1, hitFX;
    public required AudioClip dogAttack, scream;

    /// <summary>The camera aims for the dog's position less this.</summary>
    public Vector3 offset;

    float dogSpeed = 3;
    float timer;
    bool isAttack, isDogChasingPlayer, isStopGame, isDogTookLeg, isStopCamMovement;

    void Attack()
    {
        if (isLevelComplete)
            return;
        isAttack = isLevelComplete = true;

        // This stops the hand too, which may have been on its way to the rope.
        Tween.KillAll();
        manager.HideHand();
        CutRope();
        ShowFace(0);
        body!.HideOutline();
        playerAnimator.SetTrigger("run");
        player.Euler = new(0, -90, 0);
        dogAnimator.SetTrigger("run");
    }

    void Flee()
    {
        player.MoveForward(3);
        timer += Clock.DeltaTime;
        if (timer > 0.5f && player.Position.X < dog.Position.X - 1)
            isDogChasingPlayer = true;
    }

    void Chase()
    {
        dog.LookAt(player);
        dog.MoveForward(dogSpeed);
        dogSpeed += 0.01f;
        FollowDog();
        if (dog.Position.DistanceTo(player.Position) < 0.5f)
            Run(Bite());
    }

    IEnumerator<Wait> Bite()
    {
        manager.VibrateDevice();
        Sound.PlaySound(dogAttack);
        Sound.PlaySound2(scream);
        isStopGame = true;
        dogAnimator.SetTrigger("bite");
        BecomeRagdoll(player.Forward * 100, faceMaterials[0]);
        yield return Wait.Seconds(0.2f);

        dog.Position += dog.Forward * 2;
        hitFX.Show();
        yield return Wait.Seconds(2);

        dogAnimator.SetTrigger("run");
        dog.TurnTo(90, 0.4f).Then(() =>
        {
            isDogTookLeg = true;
            timer = 0;
            offset = new(-6, -2, -2);
        });
    }

    void RunOff()
    {
        dog.MoveForward(6);
        if (isStopCamMovement)
            return;
        FollowDog();
        timer += Clock.DeltaTime;
        if (timer <= 0.5f)
            return;
        isStopCamMovement = true;
        Win(2);
    }

    void FollowDog() =>
        cam1.Position = Vector3.Lerp(cam1.Position, dog.Position - offset, Maths.Clamp01(speed * Clock.DeltaTime));
}
