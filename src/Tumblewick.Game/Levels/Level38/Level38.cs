/*
 * Plays a timing puzzle that ends by a tap on the node named Karen, by the hint, or by her walking
 * out of reach. Init starts the couple walking and WhilePlaying carries them forward and watches
 * the limit. A tap is judged by HasKarenPassed: Attack runs to Win if it is true, and Lose follows
 * if it is false. All the endings set isLevelComplete, which stops the walk and makes Hint1 do
 * nothing.
 */
namespace Tumblewick.Game;

/// <summary>
/// The couple with the knife. Tap Karen once she has passed him, and she blames him. Too early and she cannot; too late and
/// they are gone.
/// </summary>
public sealed class Level38 : PuzzleLevel
{
    const float moveSpeed = 2;
    /// <summary>
    /// Public because the scene's GoneView switches on at the same limit.
    /// </summary>
    public const float OutOfReachX = 8;

    public required Node karen, james, knife;

    /// <summary>Where James steps to.</summary>
    public required Node movePos;
    public required Node cam0, cam1, cam2;
    public required Node[] bloods;
    public required AudioClip bodyTap, stab, scream;

    /// <summary>
    /// A request waiting for its moment: ShowHint sets it, and WhilePlaying holds it until a tap
    /// would win.
    /// </summary>
    bool isHintclicked;

    /// <summary>
    /// Compares x alone, since the couple walk toward +x. He stands at 3.9, so the winning stretch
    /// runs from there to OutOfReachX at 8; level with him still counts as too early.
    /// </summary>
    bool HasKarenPassed => karen.Position.X > player.Position.X;

    public override void Init()
    {
        cam0.Hide();
        cam1.Show();
        karen.Show();
        james.Show();
        CueCouple("walk");
        OpenPlay();
        playerAnimator.SetTrigger("idle");
    }

    public override void ShowHint()
    {
        isHintclicked = true;
        manager.DisableHintButton();
    }

    // She may have been tapped, or have got away, while the hand was on its way.
    public override void Hint1()
    {
        if (isLevelComplete)
            return;
        HideOutlines();
        isLevelComplete = true;
        Run(Attack());
    }

    protected override void OnEntered()
    {
        karen.Hide();
        james.Hide();
    }

    protected override void WhilePlaying()
    {
        if (isLevelComplete)
            return;
        if (isHintclicked && HasKarenPassed)
        {
            // Cleared before the hand is called, or a new hand would be asked for on the next pass
            // too.
            isHintclicked = false;
            manager.ShowHandToClick(outlineObjects[0].Position + new Vector3(1, 1, -0.5f), 1);
        }
        karen.MoveForward(moveSpeed);
        james.MoveForward(moveSpeed);
        // Karen alone decides this. James starts 0.9 behind her and is at about 7.1 when she
        // crosses 8.
        if (karen.Position.X > OutOfReachX)
        {
            isLevelComplete = true;
            HideOutlines();
            CueCouple("idle");
            Lose(0.5f);
        }
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Karen")
            return;
        ShowClickEffect();
        manager.VibrateDevice();
        Sound.PlaySound(bodyTap);
        HideOutlines();
        isLevelComplete = true;
        manager.DisableHintButton();
        if (HasKarenPassed)
        {
            Run(Attack());
            return;
        }
        CueCouple("idle");
        Lose(0.5f);
    }

    void CueCouple(string trigger)
    {
        karen.Get<Animator>().SetTrigger(trigger);
        james.Get<Animator>().SetTrigger(trigger);
    }

    /// <summary>
    /// James sets off at 1 s and takes 0.5 s, so the knife is out at about 1.5 s. The scream comes
    /// at 1.8 s, as the first jab lands 0.3 s into the stab clip. Changing one of these waits puts
    /// the others out of step.
    /// </summary>
    IEnumerator<Wait> Attack()
    {
        CueCouple("lookBack");
        yield return Wait.Seconds(1);

        karen.LookAt(player);
        james.LookAt(player);
        // The angryPoint clip sets her feet 0.1 below her node, so without this lift they would
        // sink into the ground.
        karen.Position += Vector3.Up * 0.1f;
        karen.Get<Animator>().SetTrigger("angryPoint");
        james.Get<Animator>().SetTrigger("walk");
        ShowFace(0);
        player.LookAt(james);
        james.MoveTo(movePos, 0.5f).Then(DrawKnife);
        yield return Wait.Seconds(0.8f);

        playerAnimator.SetTrigger("headHit");
        manager.VibrateDevice();
        Sound.PlaySound(scream);
        bloods.ShowAll();
        cam2.Show();
        cam1.Hide();
        yield return Wait.Seconds(2);

        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        james.Get<Animator>().SetTrigger("idle");
        Win(2);
    }

    void DrawKnife()
    {
        // Where he came from depends on when she was tapped, so the two square up afresh.
        james.LookAt(player);
        player.RotateTo(Quaternion.Looking(james.Position - player.Position), 0.2f);
        knife.Show();
        james.Get<Animator>().SetTrigger("stab");
        manager.VibrateDevice();
        Run(StabSound());
    }

    /// <summary>
    /// Sounds at 0.3 s and, after waits of 1 and 0.3, at 1.6 s from the knife being drawn. These
    /// are the times in Level38Clips.Blows, which place the bursts, so change them together.
    /// </summary>
    IEnumerator<Wait> StabSound()
    {
        for (var blow = 0; blow < 2; blow++)
        {
            yield return Wait.Seconds(0.3f);
            Sound.PlaySound2(stab);
            yield return Wait.Seconds(1);
        }
    }
}
