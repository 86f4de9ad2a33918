namespace Tumblewick.Game;

/// <summary>
/// The loaded gun. Slip the bullet into it, then point it out to him: he leaves the vacuuming, and looks down its barrel
/// for dust. An empty one he only puts away.
/// </summary>
public sealed class Level45 : PuzzleLevel
{
    /// <summary>The spots that he vacuums.</summary>
    public required Node[] petrolPoints;
    public required Node outPos;
    public required Node bullet, bulletMovePoint;

    /// <summary>The gun on its stand, in his hand, and in his belt.</summary>
    public required Node gun, gunInHand, gunInHand2;
    public required Node stick;
    public required Node[] bloods;
    public required AudioClip vaccumCleaner, gunShot, scream;
    public Node[] linePoints = [];

    LineRenderer? line;
    Vector3 targetPos;

    // The three walks: to a dusty spot, to the gun, and out of the room.
    bool isCleaning = true;
    bool isFinalMove;
    bool isMovingOut;

    bool isGunLoaded;

    /// <summary>He has been sent for the gun.</summary>
    bool isGunCleaning;

    public override void Enter()
    {
        base.Enter();
        GetNextPos();
    }

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        Sound.PlaySoundLoop(vaccumCleaner);
        SetWalking(false);
        playerAnimator.SetTrigger("vaccum");
        ActivateCam(0);
        After(60, GiveUp);
    }

    public override void ShowHint()
    {
        if (!isGunLoaded)
        {
            isGunLoaded = true;
            manager.ShowHandToClick(bullet, 1);
        }
        else if (!isGunCleaning)
        {
            isGunCleaning = true;
            manager.ShowHandToClick(gun, 2);
        }
    }

    public override void Hint1() => SlideBullet().Then(manager.EnableHintButton);

    public override void Hint2()
    {
        isGunCleaning = true;
        ShowClickEffect();
        WalkTowardsGun();
    }

    /// <summary>Runs the character's line, if he has one, through <see cref="linePoints"/>.</summary>
    public void ShowLines() => line?.SetPoints(Array.ConvertAll(linePoints, point => point.Position));

    protected override void OnEntered() => line = player.Find<LineRenderer>();

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        if (isMovingOut)
        {
            Walk();
            return;
        }
        if (isFinalMove && Walk())
        {
            ReachGun();
            return;
        }
        if (isCleaning && !isGunCleaning && Walk())
            Run(Linger());
        base.OnFrame();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name == "Bullet")
        {
            isGunLoaded = true;
            ShowClickEffect();
            SlideBullet();
        }
        else if (hit.Name == "Gun" && !isGunCleaning)
        {
            Hint2();
            hit.Name = "GunHitted";
        }
    }

    /// <returns>Whether he has arrived.</returns>
    bool Walk() => player.SteerToward(targetPos, speed: 1.5f) < 0.5f;

    void GetNextPos() => targetPos = Dice.Game.Pick(petrolPoints).Position;

    IEnumerator<Wait> Linger()
    {
        GetNextPos();
        playerAnimator.SetTrigger("idleVaccum");
        isCleaning = false;
        yield return Wait.Seconds(Dice.Game.Range(1, 3));

        // By now he may be on his way to the gun, or already bent over it.
        if (isFinalMove || isLevelComplete)
            yield break;
        isCleaning = true;
        playerAnimator.SetTrigger("vaccum");
    }

    Tween SlideBullet() => bullet.MoveTo(bulletMovePoint, 0.5f).Then(bullet.Hide);

    void DropStick()
    {
        stick.Detach();
        Physics.Ignore(stick, player);
        var body = stick.Get<Body>();
        body.IsKinematic = false;

        // Let go, it would stay standing on its head: a push at the grip lays it down.
        var back = -(stick.Forward with { Y = 0 }).Normalized();
        body.AddImpulse(back * body.Mass * 1.5f, stick.Position);
        SetWalking(true);
        foreach (var thing in outlineObjects[2..])
            thing.HideOutline();
    }

    void WalkTowardsGun()
    {
        isCleaning = false;
        DropStick();
        targetPos = (bulletMovePoint.Position + new Vector3(0.3f, 0, -0.3f)) with { Y = player.Position.Y };
        isFinalMove = true;
        After(3, () => stick.Get<Body>().IsKinematic = true);
    }

    void ReachGun()
    {
        HideOutlines();
        isLevelComplete = true;
        isFinalMove = false;
        manager.DisableHintButton();
        playerAnimator.SetTrigger("kiss");
        Run(LoadGun());
    }

    IEnumerator<Wait> LoadGun()
    {
        yield return Wait.Seconds(1.5f);

        gunInHand.Show();
        gun.Hide();
        ActivateCam(2);
        yield return Wait.Seconds(2);

        if (isGunLoaded)
            Fire();
        else
            PutGunAway();
    }

    void Fire()
    {
        Log.Debug("Gun loaded...");
        gunInHand.Detach();
        gunInHand.Get<Body>().IsKinematic = false;
        manager.VibrateDevice();
        Sound.PlaySound(gunShot);
        Sound.PlaySound2(scream);
        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        bloods.ShowAll();
        Win(2);
    }

    void PutGunAway()
    {
        Log.Debug("Gun NOT loaded...");
        gunInHand.Hide();
        gunInHand2.Show();
        SetWalking(false);
        playerAnimator.SetTrigger("vaccum");
        Leave();
    }

    void GiveUp()
    {
        if (isLevelComplete)
            return;
        isLevelComplete = true;
        DropStick();
        Leave();
    }

    void Leave()
    {
        targetPos = outPos.Position;
        isMovingOut = true;
        Lose(0.5f);
    }
}
