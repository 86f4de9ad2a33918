namespace Tumblewick.Game;

/// <summary>
/// The two windows. Throw the ball through the lower one, wait until he has sat down by it, and tap the upper one. It is lost
/// if that comes down too soon.
/// </summary>
public sealed class Level49 : PuzzleLevel
{
    /// <summary>Where he walks in to, and the window seat.</summary>
    public required Node playerMovePos1, playerMovePos2;
    public required Node door, ball, window, topWindow, topGlass;
    public required Node[] windowGlasses, topGlasses, bloods;
    public required AudioClip glassBreak, scream;

    bool isPlayerReached;
    bool isWindowDropped;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        door.TurnTo(-90, 0.5f).Then(ShowCutscene);
    }

    public override void ShowHint()
    {
        if (isPlayerReached)
            manager.ShowHandToClick(topWindow, 2);
        else
            manager.ShowHandDrag(ball, window, 1, moveTime: 0.3f);
    }

    public override void Hint1() => ball.Get<DrawProjection>().PlayHint();

    public override void Hint2() => DropWindow();

    /// <summary>The ball has met the lower pane.</summary>
    public void HitWindow()
    {
        if (!window.Active)
            return;
        window.Hide();
        manager.VibrateDevice();
        Sound.PlaySound(glassBreak);
        windowGlasses.ShowAll();
        outlineObjects[1].HideOutline();

        // He may still be on his way in, and the end of that walk would turn him round and stop his legs.
        door.KillTweens();
        door.TurnTo(-90, 0.2f);
        player.KillTweens();
        ActivateCam(1);
        WalkTo(playerMovePos2, 2).Then(() =>
        {
            playerAnimator.SetTrigger("maleSit");
            isPlayerReached = true;
            manager.EnableHintButton();
        });
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name == "TopWindow")
            DropWindow();
    }

    void ShowCutscene()
    {
        ActivateCam(1);
        WalkTo(playerMovePos1, 3, stops: false).Then(() => player.TurnTo(0, 0.5f).Then(() => SetWalking(false)));
    }

    void DropWindow()
    {
        if (isWindowDropped)
            return;
        isWindowDropped = true;
        topWindow.HideOutline();
        ShowClickEffect();
        topWindow.MoveYTo(topWindow.Position.Y - 10, 0.4f);
        Run(HitFloor());
    }

    IEnumerator<Wait> HitFloor()
    {
        yield return Wait.Seconds(0.2f);

        isLevelComplete = true;
        if (isPlayerReached)
        {
            Crush();
        }
        else
        {
            Lose(2);
            HideOutlines();
        }
        yield return Wait.Seconds(0.4f);

        topGlass.Hide();
        topWindow.Get<Body>().IsKinematic = false;
        topGlasses.ShowAll();
    }

    void Crush()
    {
        ActivateCam(2);
        manager.VibrateDevice();
        Sound.PlaySound(glassBreak);
        Sound.PlaySound2(scream);
        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        bloods.ShowAll();
        Bone(Rig.Head).Get<Body>().AddImpulse(new(-20, 0, 0));
        Win(2);
    }
}

public sealed partial class DrawProjection
{
    public Level49 level49 { set => (Rules, OnWindow) = (ThrowRules.Level49, value.HitWindow); }
}
