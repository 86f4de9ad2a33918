namespace Tumblewick.Game;

/// <summary>
/// The metro platform. A ball on the head knocks him onto the tracks, where he stays for about five seconds: a train has to come
/// by in that time. The ball's own <see cref="DrawProjection"/> reads the drag.
/// </summary>
public sealed class Level48 : PuzzleLevel
{
    public const float TrackLevel = -1.43f;

    const int Returns = 3;
    const float DoorSlide = 0.5f;

    public required Node train;

    /// <summary>Where the train comes from, where it stops, and where it leaves to.</summary>
    public required Node[] trainPos;
    public required Node[] leftDoor, rightDoor;

    /// <summary>The passenger who gets off.</summary>
    public required Node james;
    public required Node jamesMovePos1, jamesMovePos2;
    public required Node ball;

    /// <summary>Where the hint drags to. How far it is from the ball across the screen sets the strength of that throw.</summary>
    public required Node headPos;
    public required Node playerOutPos;
    public required Node[] bloods;
    public required AudioClip fell, moveMetro, scream;

    Vector3 playerPos;
    Routine? fall;
    bool isTrainHitPlayer;

    public bool IsKnockedDown => fall is not null;

    public override void Init()
    {
        ShowOutlines();
        interacteWithObject = true;
        SetWalking(false);
        Run(ShowCutScene());
    }

    public override void ShowHint() => manager.ShowHandDrag(ball, headPos, 1, 0.3f);

    public override void Hint1()
    {
        Log.Debug("Hint 1 calling...");
        ball.Get<DrawProjection>().PlayHint();
    }

    public override void Hint2() { }

    /// <summary>The ball has touched something. A rebound onto his head comes too late.</summary>
    public void ballCollide(bool isHitHead)
    {
        if (isLevelComplete)
            return;
        HideOutlines();
        if (!isHitHead)
        {
            Fail();
            return;
        }
        playerAnimator.Speed = 2;
        ShowFace(1);
        playerAnimator.Enabled = false;
        Bone(Rig.Head).Get<Body>().AddImpulse(new(100, 0, 0));
        fall = Run(Fall());
    }

    public void TrainHitPlayer()
    {
        if (isTrainHitPlayer || manager.isGameOver)
            return;
        isTrainHitPlayer = true;
        fall?.Stop();
        player.KillTweens();
        manager.VibrateDevice();
        Sound.PlaySound2(scream);
        playerAnimator.Enabled = false;
        bloods.ShowAll();
        isLevelComplete = true;
        ActivateCam(3);
        Win(3);
    }

    protected override void OnEntered()
    {
        ActivateCam(0);
        var head = Bone(Rig.Head);
        After(0.5f, () => head.Tag = "Head");
        playerPos = player.Position;

        // The capsule round the whole figure would take the ball before his head could.
        Physics.Ignore(ball.Get<Collider>(), player.Get<CapsuleCollider>());
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name == "Bullet")
            ShowClickEffect();
    }

    IEnumerator<Wait> ShowCutScene()
    {
        DriveTo(1);
        yield return Wait.Seconds(2);
        CutTo(1);
        yield return Wait.Seconds(2);
        CutTo(2);
        yield return Wait.Seconds(2);
        EnableHint(0.2f);
        SlideDoors(DoorSlide);
        yield return Wait.Seconds(1);
        GetOff();

        for (var returns = 1; !isLevelComplete; returns++)
        {
            yield return Wait.Seconds(3);
            SlideDoors(-DoorSlide);
            yield return Wait.Seconds(3);
            Sound.PlaySound(moveMetro);
            DriveTo(2);
            yield return Wait.Seconds(3);
            if (isLevelComplete)
                yield break;
            train.Position = trainPos[0].Position;
            DriveTo(1);
            yield return Wait.Seconds(3);
            SlideDoors(DoorSlide);
            if (returns == Returns && !isLevelComplete)
                Fail();
        }
    }

    void CutTo(int cam)
    {
        if (!isTrainHitPlayer)
            ActivateCam(cam);
    }

    void DriveTo(int place) => train.MoveTo(trainPos[place], 1).Ease(Ease.InOutSine);

    void SlideDoors(float apart)
    {
        foreach (var leaf in leftDoor)
            leaf.MoveLocalZTo(leaf.LocalPosition.Z + apart, 0.5f);
        foreach (var leaf in rightDoor)
            leaf.MoveLocalZTo(leaf.LocalPosition.Z - apart, 0.5f);
    }

    void GetOff()
    {
        james.Detach();
        james.Get<Animator>().SetTrigger("walk");
        james.MoveTo(jamesMovePos1, 1).Linear().Then(() =>
        {
            james.LookAt(jamesMovePos2);
            james.MoveTo(jamesMovePos2, 4).Linear();
        });
    }

    IEnumerator<Wait> Fall()
    {
        manager.VibrateDevice();
        Sound.PlaySound(fell);
        yield return Wait.Seconds(1.2f);

        // His body stays where it lies while his node is brought to it, so that he gets up from there.
        var hips = Bone(Rig.Hips);
        var lying = hips.Position;
        player.Position = new(train.Position.X, TrackLevel, playerPos.Z);
        hips.Position = lying;
        player.TurnTo(-70, 0.4f);
        playerAnimator.Enabled = true;
        playerAnimator.Speed = 4;
        playerAnimator.SetTrigger("standUp");
        yield return Wait.Seconds(4);

        playerAnimator.SetTrigger("jump");
        player.MoveTo(playerPos, 0.4f);
        yield return Wait.Seconds(0.5f);

        playerAnimator.Speed = 1;
        SetWalking(true);
        player.MoveTo(playerOutPos, 4);
        Lose(0.5f);
    }

    void Fail()
    {
        isLevelComplete = true;
        Lose(1);
    }
}

public sealed partial class DrawProjection
{
    public Level48 level48 { set => (Rules, OnHeadOrMiss) = (ThrowRules.Level48, value.ballCollide); }
}
