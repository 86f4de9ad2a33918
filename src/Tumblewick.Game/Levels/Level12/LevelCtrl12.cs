namespace Tumblewick.Game;

/// <summary>
/// The water by the socket. Pull the television's plug, then throw the glass: he kneels in the puddle to plug it back in.
/// A glass thrown first spills too far away.
/// </summary>
public sealed class LevelCtrl12 : PuzzleLevel
{
    const int WaterElsewhere = 1, WaterBySocket = 2;

    /// <summary>The splash and the puddle by the socket.</summary>
    public required Node waterFX, water;

    /// <summary>The splash and the puddle out on the floor.</summary>
    public required Node waterFX2, water2;
    public required Node lightningFX, lightningFX2;
    public required Node plug, glass, fan;

    /// <summary>The television's picture.</summary>
    public required Node tv;

    /// <summary>The corner and the end of his way to the socket.</summary>
    public required Node walkToArea, walkToArea2;

    /// <summary>Where the plug belongs, and where he does.</summary>
    public required Node plugPos, playerPos;
    public required Node cam1, cam2;
    public required AudioClip lightning, dropPlug, glassThrow;

    int glassState;
    bool isPlugRemoved, isGlassClicked;

    Node Socket => outlineObjects[1];

    public override void Init() => OpenPlay();

    public override void ShowHint()
    {
        if (!isPlugRemoved)
        {
            manager.ShowHandToClick(Socket, 1);
        }
        else if (!isGlassClicked)
        {
            isGlassClicked = true;
            manager.ShowHandToClick(glass, 2);
        }
    }

    // The player may have pulled it himself while the hand was on its way.
    public override void Hint1()
    {
        if (!isPlugRemoved)
            PullPlug();
        manager.EnableHintButton();
    }

    public override void Hint2() => Run(ThrowGlass());

    /// <summary>Goes over to the close view, a second later.</summary>
    public IEnumerator<Wait> ChangeCam()
    {
        yield return Wait.Seconds(1);

        cam2.Show();
        cam1.Hide();
    }

    protected override void OnEntered()
    {
        Appliances.StartFan(fan);
        playerAnimator.SetTrigger("sit");
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Socket" && !isPlugRemoved)
        {
            ShowClickEffect();
            PullPlug();
            Sound.PlaySound(dropPlug);
            manager.VibrateDevice();
        }
        else if (hit.Name == "Glass" && !isGlassClicked)
        {
            isGlassClicked = true;
            ShowClickEffect();
            Run(ThrowGlass());
            Sound.PlaySound(glassThrow);
            manager.VibrateDevice();
        }
    }

    void PullPlug()
    {
        Socket.HideOutline();
        plug.Get<Body>().IsKinematic = false;
        tv.Hide();
        isPlugRemoved = true;
        After(2, () => plug.Get<Body>().IsKinematic = true);
        Run(PlugBackIn());
    }

    /// <summary>Tipped over, it empties at once. Upright, it keeps its water until it lands.</summary>
    IEnumerator<Wait> ThrowGlass()
    {
        var isTipped = isPlugRemoved;
        if (isTipped)
            glass.Euler = new(-60, 0, 0);
        glass.Get<Body>().IsKinematic = false;
        glass.Get<Body>().AddImpulse(new(2.5f, 2.5f, -2.5f));
        glass.HideOutline();
        yield return Wait.Seconds(isTipped ? 0.2f : 0.7f);

        (isTipped ? waterFX : waterFX2).Show();
        (isTipped ? water : water2).Show();
        glassState = isTipped ? WaterBySocket : WaterElsewhere;
    }

    IEnumerator<Wait> PlugBackIn()
    {
        yield return Wait.Seconds(1);

        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(1);

        SetWalking(true);
        WalkTo(walkToArea, yaw: 90, turnSeconds: 0.25f).Then(() => WalkTo(walkToArea2, yaw: 180, turnSeconds: 0.25f).Then(() =>
        {
            SetWalking(false);
            playerAnimator.SetTrigger("pickup2");
        }));
        yield return Wait.Seconds(3);

        plug.MoveTo(plugPos, 2).Delay(0.5f).Then(() =>
        {
            manager.DisableHintButton();
            if (glassState == WaterBySocket)
                GetShocked();
            else
                GoBackToSeat();
        });
    }

    void GetShocked()
    {
        Sound.PlaySound(lightning);
        manager.VibrateDevice();
        BecomeRagdoll(new(0, 100, -200), faceMaterials[0]);
        lightningFX.Show();
        lightningFX2.Show();
        plug.Get<Body>().IsKinematic = false;
        Win(2);
    }

    void GoBackToSeat()
    {
        tv.Show();
        HideOutlines();
        SetWalking(true);
        WalkTo(walkToArea, yaw: 360, turnSeconds: 0.5f).Then(() => WalkTo(playerPos, yaw: 270, turnSeconds: 0.5f).Then(() =>
        {
            Lose(0.5f);
            player.TurnTo(180, 0.5f).Linear().Then(() => playerAnimator.SetTrigger("sit"));
        }));
    }

    Tween WalkTo(Node place, float yaw, float turnSeconds)
    {
        player.TurnTo(yaw, turnSeconds).Linear();
        return player.MoveTo(place, 1).Linear();
    }
}
