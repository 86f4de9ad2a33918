/*
 * Runs the level from the robbery to the shot. WhilePlaying waits for the cut scene's flag, then
 * ActivateMainScene opens the street for play and starts a 12-second limit. Letting go over the
 * player, the hint or that limit starts PoliceAttack, which sends the car and then settles the
 * outcome by isBagInPlayersHand: the player shot with the bag is a win, the thief shot is a loss.
 * Level44Scene hangs the officer, poses and effects on whether policeCamera, playerBag and bullet
 * are active, so these nodes double as signals.
 */
namespace Tumblewick.Game;

/// <summary>
/// The stolen briefcase. A thief stops for breath beside him, with the police on their way: they shoot whoever has the bag.
/// </summary>
public sealed class Level44 : PuzzleLevel
{
    const int NotCalled = -1, Driving = 0, Arrived = 1;
    const int PlayerIndex = 0, DavidIndex = 1;

    public required Node cutScene, gameScene, policeScene;
    public required Node policeCar, policeCamera, bullet;

    /// <summary>The thief.</summary>
    public required Node david;
    public required Node davidTarget, playerTargert;
    public required Node[] davidBloods, playerBloods;
    public required Func<Node> hitVFX;
    public required Node davidGun, bulletDavidGun, cam;

    /// <summary>The briefcase on the pavement, and in his hand.</summary>
    public required Node bag, playerBag;
    public required DragIcon bagImage;
    public required AudioClip shoot, police, scream;

    int state = NotCalled;

    /// <summary>Seconds that the police car has driven.</summary>
    float time;
    bool isGameStarted;

    /// <summary>The police are coming.</summary>
    bool isGameOver;
    bool isBagInPlayersHand;

    public override void LoadPlayer()
    {
        base.LoadPlayer();
        outlineObjects[1] = body!;
    }

    public override void Init()
    {
        ShowOutlines();
        interacteWithObject = true;
        cutScene.Show();
    }

    public override void ShowHint() => manager.ShowHandDrag(bag, Bone(Rig.Hips), 1, moveTime: 1, bagImage.Node);

    public override void Hint1()
    {
        bagImage.Deliver();
        bag.Hide();
        bagImage.Node.Show();
        After(1, () =>
        {
            // If the time limit strikes during this second, the bag still counts: PoliceAttack
            // reads the flag 4.5 seconds after it starts, and the second call ends at once.
            GiveBag();
            Run(PoliceAttack());
        });
    }

    /// <summary>The thief fires at the camera.</summary>
    public IEnumerator<Wait> EnemyFiringUser()
    {
        davidGun.Show();
        david.Get<Animator>().SetTrigger("shoot");
        bulletDavidGun.LookAt(cam);
        yield return Wait.Seconds(1);

        bulletDavidGun.Show();
        bulletDavidGun.MoveTo(cam, 0.5f).Then(() => cam.Shake(1, strength: 1));
    }

    /// <summary>
    /// The flags are static and outlast a level, so one left set would cut this cut scene short.
    /// </summary>
    protected override void OnEntered() => DataManager.isCutSceneFinished = DataManager.isMainScenePlayig = false;

    protected override void WhilePlaying()
    {
        if (DataManager.isCutSceneFinished && !DataManager.isMainScenePlayig)
        {
            DataManager.isMainScenePlayig = true;
            Run(ActivateMainScene());
        }
        if (state != Driving)
            return;
        // At 15 a second, 1.8 seconds take the car about 27 units, from x 20.6 to about -6.4 in
        // the street's space.
        policeCar.MoveForward(15);
        time += Clock.DeltaTime;
        if (time > 1.8f)
        {
            state = Arrived;
            // Level44Scene takes the hidden camera to mean that the car has stopped, and brings on
            // the skid, the officer and the suspects' poses.
            policeCamera.Hide();
        }
    }

    protected override void InteractionObject()
    {
        if (!isGameStarted || isGameOver)
            return;
        if (Pointer.WentDown && UnderPointer()?.Name == "bag")
            bagImage.PickUp();
        if (Pointer.WentUp && !isBagInPlayersHand)
            Release();
    }

    void Release()
    {
        // Letting go over the player calls the police even when no bag is carried.
        if (UnderPointer()?.Tag == "Player")
        {
            if (bagImage.IsCarried)
            {
                GiveBag();
                manager.DisableHintButton();
            }
            Run(PoliceAttack());
        }
        else if (bagImage.IsCarried)
        {
            bagImage.GlideBack();
        }
    }

    void GiveBag()
    {
        // The scene reads playerBag.Active to aim the bullet and choose poses, while PoliceAttack
        // reads the flag, so the two must change together.
        playerBag.Show();
        bagImage.Deliver();
        isBagInPlayersHand = true;
    }

    IEnumerator<Wait> ActivateMainScene()
    {
        manager.ShowTransition();
        yield return Wait.Seconds(0.3f);

        cutScene.Hide();
        gameScene.Show();
        isGameStarted = true;
        manager.ShowHintButton();
        yield return Wait.Seconds(12);

        Run(PoliceAttack());
    }

    /// <summary>The drop, a hint and the time limit may all call them, but they come once.</summary>
    IEnumerator<Wait> PoliceAttack()
    {
        if (isGameOver)
            yield break;
        // Set before the first wait, so that a later caller finds it and stops.
        isGameOver = true;
        HideOutlines();
        yield return Wait.Seconds(0.5f);

        ActivatePoliceScene();
        yield return Wait.Seconds(4);

        if (isBagInPlayersHand)
            Shoot(PlayerIndex, playerTargert, isSuccess: true);
        else
            Shoot(DavidIndex, davidTarget, isSuccess: false);
    }

    void ActivatePoliceScene()
    {
        Sound.PlaySound(police);
        // InteractionObject ignores the pointer by now, so a bag still being dragged is sent back
        // here. The car waits for it, but PoliceAttack's 4 seconds are already running.
        if (bagImage.IsCarried)
            bagImage.GlideBack().Then(DriveUp);
        else
            DriveUp();
    }

    void DriveUp()
    {
        (time, state) = (0, Driving);
        policeScene.Show();
    }

    void Shoot(int index, Node target, bool isSuccess)
    {
        bullet.Show();
        manager.VibrateDevice();
        Sound.PlaySound(shoot);
        bullet.MoveTo(target, 0.4f).Then(() =>
        {
            hitVFX().PlayAt(target.Position).LocalScale *= 2;
            Run(index == DavidIndex ? HitDavid() : HitPlayer());
            if (isSuccess)
                Win(2);
            else
                Lose(0.5f);
        });
    }

    IEnumerator<Wait> HitDavid()
    {
        david.Get<Animator>().SetTrigger("fallDown");
        playerAnimator.SetTrigger("jumpBack");
        player.LookAt(david);
        ShowFace(1);
        davidBloods.ShowAll();
        yield return Wait.Seconds(0.5f);

        playerAnimator.SetTrigger("idle");
    }

    IEnumerator<Wait> HitPlayer()
    {
        player.Get<CapsuleCollider>().Enabled = false;
        playerAnimator.SetTrigger("headHit");
        Sound.PlaySound(scream);
        david.Get<Animator>().SetTrigger("running");
        ShowFace(0);
        // Level44Scene also puts the close-up viewpoint and dizzy stars in this array.
        playerBloods.ShowAll();
        yield return Wait.Seconds(1);

        // The Spun clip lies still at 1 second, so the animator goes off only then. The bag leaves
        // the hand and turns non-kinematic, to fall by itself.
        playerAnimator.Enabled = false;
        playerBag.Detach();
        playerBag.Get<Body>().IsKinematic = false;
    }
}
