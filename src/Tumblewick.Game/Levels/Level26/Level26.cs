namespace Tumblewick.Game;

/// <summary>The birds behind the glass. Tap either pane, and they settle their score with him. It cannot be lost.</summary>
public sealed class Level26 : PuzzleLevel
{
    public const string Tag = "Level26";

    /// <summary>The two ends of his walk.</summary>
    public required Node[] playerMoveSteps;

    /// <summary>Where the birds fly: perches, far points, and the points around him from which they peck.</summary>
    public required Node[] movePos, backPos, playerPos;
    public required Node[] birds, brockenGlasses, blood;
    public required Node fan, glass1, glass2, cam1, cam2;
    public required AudioClip birdFly, birdAttack, glassBreak;

    bool isMoveForword = true;
    bool isPetroling;
    bool isGlassBrocken;
    bool isPlayerHitAnimPlayed;

    public override void Init() => OpenPlay();

    public override void ShowHint()
    {
        isLevelComplete = true;
        manager.ShowHandToClick(glass2, 1);
    }

    // The hint is on offer even after the glass has gone, and must not break it twice.
    public override void Hint1()
    {
        if (!isGlassBrocken)
            BreakGlass(birdScale: 1);
    }

    /// <summary>The first bird has reached him.</summary>
    public void PlayerGettingHit()
    {
        if (isPlayerHitAnimPlayed)
            return;
        isPlayerHitAnimPlayed = true;
        Sound.PlaySoundLoop(birdAttack);
        manager.VibrateDevice();
        cam1.Hide();
        cam2.Show();
        player.KillTweens();
        ShowFace(0);
        SetWalking(false);
        playerAnimator.SetTrigger("batAttack1");
        Run(FellPlayer());
    }

    protected override void OnEntered() => Appliances.StartFan(fan);

    protected override void WhilePlaying()
    {
        if (isPetroling)
        {
            player.LocalEuler = new(0, isMoveForword ? 0 : 180, 0);
            return;
        }
        isPetroling = true;
        SetWalking(true);
        player.MoveTo(playerMoveSteps[isMoveForword ? 1 : 0], 4).Linear().Id("Petroling")
            .Then(() => (isPetroling, isMoveForword) = (false, !isMoveForword));
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name is not ("glass1" or "glass2") || isGlassBrocken)
            return;
        ShowClickEffect();
        BreakGlass(birdScale: 0.8f);
        isLevelComplete = true;
    }

    void BreakGlass(float birdScale)
    {
        isGlassBrocken = true;
        glass1.Hide();
        glass2.Hide();
        Sound.PlaySound(glassBreak);
        manager.VibrateDevice();
        brockenGlasses.ShowAll();
        Sound.PlaySound2(birdFly);
        foreach (var bird in birds)
        {
            bird.LocalScale *= birdScale;
            bird.Get<Bird>().Attack(player);
        }
    }

    IEnumerator<Wait> FellPlayer()
    {
        yield return Wait.Seconds(1);

        blood.ShowAll();
        yield return Wait.Seconds(1.5f);

        playerAnimator.SetTrigger("idle");
        player.Position += Vector3.Up * 0.5f;
        FreezePose();
        isLevelComplete = true;
        Win(2);
        yield return Wait.Seconds(2);

        foreach (var bird in birds)
            bird.Get<Bird>().FlyAway();
    }
}
