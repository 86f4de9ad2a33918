namespace Tumblewick.Game;

/// <summary>The petrol hose. Cut it while he fills up, then strike the match. After twenty seconds the tank is full.</summary>
public sealed class Level43 : PuzzleLevel
{
    /// <summary>The whole hose, and its two ends once it is cut.</summary>
    public required Node rope1, ropeMesh, rope2, rope3, ropePos;

    /// <summary>What lights the spill.</summary>
    public required Node cylinder;
    public required Node[] petrolParticle, fireParticle, fireInsidePlayer, fireOnFloor;
    public required Node explosion1, explosion2, cam1;
    public required Node car, carMovePos, pumpHead, pumbHeadRot;
    public required AudioClip petrol, flame, explosion;

    bool isHoseClicked;
    bool isFireLit;

    /// <summary>The time is up and the car is on its way out: the loss stands, and nothing may light the spill now.</summary>
    bool isDrivingOff;

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("fishing");
        After(20, DriveOff);
    }

    public override void ShowHint()
    {
        // Mended: a hint asked for as the car left used to light the spill, stop the car in the road and win after the
        // time was up. The drive-off is the loss under way, so the hint has nothing left to show.
        if (isDrivingOff)
            return;
        if (!isHoseClicked)
        {
            manager.ShowHandToClick(ropePos, 1);
            return;
        }
        manager.ShowHandToClick(cylinder, 2);
        isLevelComplete = true;
    }

    public override void Hint1()
    {
        if (!isHoseClicked)
            Run(ShowPetrolParticles());
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isFireLit && !manager.isGameOver)
            Run(ShowFireParticles());
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "RopeMesh")
        {
            Sound.PlaySound(petrol);
            manager.VibrateDevice();
            Run(ShowPetrolParticles());
        }
        // Mended: the match used to light during the drive-off too, and won after the time was up. From then on it is
        // dead, so that the loss stands and he is never blown up under the fail panel.
        if (hit.Name == "Cube" && !isDrivingOff)
        {
            Sound.PlaySound2(flame);
            manager.VibrateDevice();
            ShowClickEffect();
            Run(ShowFireParticles());
        }
    }

    static void Blow(Node thing, Vector3 impulse)
    {
        var body = thing.Get<Body>();
        body.IsKinematic = false;
        body.AddImpulse(impulse);
    }

    IEnumerator<Wait> ShowPetrolParticles()
    {
        isHoseClicked = true;
        ShowClickEffect();
        rope1.Destroy();
        ropeMesh.Destroy();
        new[] { rope2, rope3, petrolParticle[0] }.ShowAll();
        yield return Wait.Seconds(0.6f);

        petrolParticle.ShowAll();
        yield return Wait.Seconds(2);

        cylinder.Active = !isFireLit;
    }

    IEnumerator<Wait> ShowFireParticles()
    {
        isFireLit = true;
        cylinder.Hide();
        fireParticle.ShowAll();
        yield return Wait.Seconds(1);

        fireInsidePlayer.ShowAll();
        ShowFace(0);
        yield return Wait.Seconds(1);

        new[] { explosion1, explosion2, cam1 }.ShowAll();
        Sound.PlaySound(explosion);
        manager.VibrateDevice();
        Blow(car, new(6, 45, 0));
        rope2.Destroy();
        rope3.Destroy();
        Blow(pumpHead, new(-6, 30, -6));
        playerAnimator.Enabled = false;
        Blow(Bone(Rig.Hips), new(-50, 200, 0));
        yield return Wait.Seconds(1);

        fireOnFloor.ShowAll();
        isLevelComplete = true;
        Win(2);
    }

    void DriveOff()
    {
        if (isLevelComplete || isFireLit)
            return;
        isDrivingOff = true;
        player.TurnTo(70, 0.5f);
        pumbHeadRot.RotateTo(new Vector3(-25, 0, 0), 0.5f);
        car.MoveTo(carMovePos, 4).Then(() =>
        {
            Lose(0.5f);
            isLevelComplete = true;
            HideOutlines();
        });
    }
}
