/*
 * Plays the first puzzle as timed coroutines. Init starts WalkIn, which opens play; after that a
 * tap, or a hint through Hint1 or Hint2, starts TipBinOver or OpenMicrowave. Both steps set their
 * flag before their first wait, and callers check it, so neither step is taken twice. Opening the
 * microwave ends the choosing: once he has looked round, isDustbinFalled decides between Slip,
 * which wins, and FindNothing, which loses.
 */
namespace Tumblewick.Game;

/// <summary>
/// The banana peel. Knock the bin over, then open the microwave: he walks over to shut it, across the peel.
/// With the bin still standing he gets there and finds nothing.
/// </summary>
public sealed class LevelCtrl1 : PuzzleLevel
{
    public required Node microwaveOvan, microwaveOutlineObject, ovenlight;
    public required Node dustBin, dustinbinOutlineObject;

    /// <summary>What spills from the bin, and where each thing lands.</summary>
    public required Node bananaPeel, mug, cookie, bananaPos, mugPos, cookiePos;
    public required Node initMovePos;
    public required Node bananaSqueezeFx, fallFx;
    public required AudioClip binFall, doorOpen, fell;

    bool isInitWalkComplete;
    bool isOpened;
    bool isDustbinFalled;

    public override void Init() => Run(WalkIn());

    /// <summary>
    /// The numbers match Hint1, which tips the bin, and Hint2, which opens the door. Once the door
    /// is open no step is left to show.
    /// </summary>
    public override void ShowHint()
    {
        if (isOpened)
            return;
        if (isDustbinFalled)
            manager.ShowHandToClick(microwaveOvan, 2);
        else
            manager.ShowHandToClick(dustBin, 1);
    }

    // The player may have taken the step while the hand was on its way.
    public override void Hint1()
    {
        if (!isDustbinFalled && !isOpened)
            Run(TipBinOver());
        // Enabled even if the step was already taken, because the microwave may still need a hint.
        // Hint2 has no such line, as opening is the last step.
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isOpened)
            Run(OpenMicrowave());
    }

    /// <summary>The tutorial hand slides down to the bin and taps, over and over.</summary>
    public IEnumerator<Wait> PointAtBin()
    {
        var hand = manager.hand2;
        hand.Show();
        // Read once, before the loop, so that each round starts from the same place and size and
        // the shrinking doesn't add up.
        var (home, scale) = (hand.LocalPosition, hand.LocalScale);
        var bin = Camera.Main.WorldToScreen(dustBin.Position);
        // A round takes 2.5 + 1 + 1 = 4.5 seconds, and the loop has no end of its own.
        while (true)
        {
            hand.At(home).MoveYTo(bin.Y, 2);
            yield return Wait.Seconds(2.5f);

            hand.ScaleTo(scale * 0.7f, 0.5f);
            yield return Wait.Seconds(1);

            hand.ScaleTo(scale, 0.5f);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Endless too: red and white for 0.2 seconds each. The scene starts it when the microwave's
    /// animator is enabled.
    /// </summary>
    public IEnumerator<Wait> BlinkOvenLight()
    {
        for (var isRed = true; ; isRed = !isRed)
        {
            ovenlight.Get<MeshRenderer>().Color = isRed ? new(1, 0, 0) : Color.White;
            yield return Wait.Seconds(0.2f);
        }
    }

    protected override void OnTap(Node hit)
    {
        if (!isInitWalkComplete || isOpened)
            return;
        if (hit.Name.Contains("microwave"))
            Run(OpenMicrowave());
        else if (hit.Name.Contains("dustBin") && !isDustbinFalled)
            Run(TipBinOver());
    }

    static void AnswerTap(Node outlined)
    {
        outlined.HideOutline();
        ShowClickEffect();
        manager.hand2.Hide();
        manager.VibrateDevice();
    }

    IEnumerator<Wait> WalkIn()
    {
        playerAnimator.Speed = 1;
        SetWalking(true);
        player.MoveTo(initMovePos, 2.2f).Linear();
        // The turn runs from 1.75 to 2.5 seconds, so it overlaps the end of the walk at 2.2 and
        // the opening of play at 2.35.
        player.TurnTo(180, 0.75f).Delay(1.75f).Linear();
        yield return Wait.Seconds(2.25f);

        SetWalking(false);
        yield return Wait.Seconds(0.1f);

        outlineObjects = [microwaveOutlineObject, dustinbinOutlineObject];
        OpenPlay();
        isInitWalkComplete = true;
        manager.hand2.Position = Camera.Main.WorldToScreen(dustBin.Position + Vector3.Up * 0.5f);
        manager.hand2.Show();
    }

    IEnumerator<Wait> TipBinOver()
    {
        isDustbinFalled = true;
        AnswerTap(dustinbinOutlineObject);
        dustBin.Get<Animator>().Enabled = true;
        Sound.PlaySound(binFall);
        // BinTipsOver has the bin down at 0.24 seconds, so the things appear just before it lands.
        yield return Wait.Seconds(0.2f);

        new[] { bananaPeel, mug, cookie }.ShowAll();
        bananaPeel.MoveTo(bananaPos, 0.5f);
        mug.MoveTo(mugPos, 0.2f);
        cookie.MoveTo(cookiePos, 0.2f);
    }

    IEnumerator<Wait> OpenMicrowave()
    {
        isOpened = true;
        AnswerTap(microwaveOutlineObject);
        microwaveOvan.Get<Animator>().Enabled = true;
        Sound.PlaySound(doorOpen);
        yield return Wait.Seconds(0.2f);

        // He has faced 180 since WalkIn, so this jumps 80 degrees at once. The lookBack clip
        // begins turned 80 degrees back, which hides the jump.
        player.Euler = new(0, 100, 0);
        playerAnimator.SetTrigger("lookBack");
        yield return Wait.Seconds(0.3f + 1);

        if (isDustbinFalled)
            Run(Slip());
        else
            FindNothing();
    }

    /// <summary>
    /// Counted from here, slipFall starts at 0.6 seconds and meets the peel 0.8 later, at 1.4, with
    /// the sound. The squirt follows at 1.5. At 2.1 he is on his back, the thud 0.7 into the sound
    /// is heard and the level is won; the dust comes at 2.15. Changing one wait shifts only what
    /// follows it, not the delays set at the top.
    /// </summary>
    IEnumerator<Wait> Slip()
    {
        After(1.5f, bananaSqueezeFx.Show);
        After(1.5f + 0.65f, fallFx.Show);
        player.TurnTo(20, 0.75f).Delay(0.25f).Linear();
        player.MoveTo(new Vector3(microwaveOvan.Position.X - 1.5f, player.Position.Y, 1.2f), 0.75f).Delay(1).Linear();
        yield return Wait.Seconds(0.6f);

        SetWalking(true);
        // This delay counts from after the wait, so the peel shoots away at 1.6 seconds, once he
        // has trodden on it.
        bananaPeel.MoveTo(bananaPeel.Position + new Vector3(0.3f, 0, 2.5f), 0.75f).Delay(1);
        playerAnimator.SetTrigger("slipFall");
        yield return Wait.Seconds(0.8f);

        Sound.PlaySound(fell);
        ShowFace(1);
        yield return Wait.Seconds(0.7f);

        ShowFace(2);
        Win(2);
    }

    void FindNothing()
    {
        SetWalking(true);
        // The parts run one after another, 0.2 seconds of turning and 1.5 of walking, so he shrugs
        // and loses 1.7 seconds in.
        Tween.Sequence()
            .Append(player.TurnTo(20, 0.2f).Linear())
            .Append(player.MoveTo(new Vector3(microwaveOvan.Position.X - 1, player.Position.Y, 2), 1.5f).Linear())
            .Then(() =>
            {
                SetWalking(false);
                playerAnimator.SetTrigger("confuse");
                ShowFace(0);
                Lose(0.5f);
            });
    }
}
