namespace Tumblewick.Game;

/// <summary>The fork in the path. He walks straight on; drag the fork under his feet before he is past it.</summary>
public sealed class Level21 : PuzzleLevel
{
    /// <summary>The x at which he treads on the fork, or does not.</summary>
    public const float Line = -127;

    /// <summary>The fork is in place strictly between these values of z.</summary>
    public const float BandFrom = -15, BandTo = -14;

    /// <summary>The fork to drag, and the one that swings up in its place.</summary>
    public required Node fork, fork2;

    /// <summary>The body in <see cref="fork2"/>, which drops after the blow.</summary>
    public required Node insideFork;

    /// <summary>Where the hint puts the fork.</summary>
    public required Node movePos;
    public required Node hitFXPlayerHead, hitFXPlayerBody;
    public required AudioClip hitFork;

    bool isPlayerMoving = true;

    /// <summary>The outline marks a fork that has yet to be placed.</summary>
    public bool IsForkInPlace => fork.Find<Outline>() is { Enabled: false };

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
    }

    public override void ShowHint() => manager.ShowHandDrag(fork, movePos, 1, 0.6f);

    public override void Hint1() => fork.MoveTo(movePos, 0.6f);

    protected override void WhilePlaying()
    {
        if (isPlayerMoving)
            WalkOn();
        if (fork.Position.Z is > BandFrom and < BandTo)
            fork.HideOutline();
        else
            fork.ShowOutline();
    }

    void WalkOn()
    {
        player.MoveForward(speed: 3);
        if (player.Position.X <= Line)
            return;
        isLevelComplete = true;
        if (IsForkInPlace)
            StepOnFork();
        else
            Lose(0.5f);
    }

    void StepOnFork()
    {
        isPlayerMoving = false;
        player.Position += Vector3.Up * 0.4f;
        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        hitFXPlayerBody.Show();
        fork.Get<CustomDragObjectScript>().Enabled = false;
        Run(HitFork());
    }

    IEnumerator<Wait> HitFork()
    {
        fork2.Position = fork2.Position with { Z = fork.Position.Z };
        fork.Hide();
        fork2.Show();
        Sound.PlaySound(hitFork);
        manager.VibrateDevice();
        fork2.RotateTo(new Vector3(-110, 90, 180), 0.2f).Then(() =>
        {
            insideFork.Get<Body>().IsKinematic = false;
            hitFXPlayerHead.Show();
            Win(1);
        });
        yield return Wait.Seconds(0.2f);
    }
}
