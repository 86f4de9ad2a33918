/*
 * Runs the level from entry to win or loss. A tap on the toaster or the hint leads to DropToaster,
 * which frees the pieces and starts GetElectrocuted, whose timed steps end in the win. With no
 * drop in time, GetOut ends in a loss.
 */
namespace Tumblewick.Game;

/// <summary>The toaster in the bath. One tap knocks it in. Left alone for a minute, he has finished his soak.</summary>
public sealed class Level33 : PuzzleLevel
{
    public required Node toaster, brea1, bread2;

    /// <summary>The plug, and the two ends of the cord.</summary>
    public required Node ropeHead;
    public required Node[] linePoints;
    public LineRenderer? line;
    public required Node hitFX, shock1, shock2;

    /// <summary>The views before and during play.</summary>
    public required Node cam0, cam1;
    public required AudioClip lightning;

    /// <summary>
    /// Set at the moment of the drop, about three seconds before isLevelComplete, so that neither a
    /// second drop nor the timeout can cut in meanwhile.
    /// </summary>
    bool isDropped;

    public override void Init()
    {
        OpenPlay();
        CheckLevelFail(60, GetOut, unless: () => isDropped);
        cam0.Hide();
        cam1.Show();
    }

    public override void ShowHint() => manager.ShowHandToClick(toaster, 1);

    public override void Hint1() => DropToaster();

    protected override void OnEntered()
    {
        playerAnimator.SetTrigger("laying");
        ShowFace(Faces.Happy);
        DrawCord();
    }

    protected override void WhilePlaying() => DrawCord();

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Toaster")
            return;
        manager.DisableHintButton();
        ShowClickEffect();
        // With the new name, further taps fail the test above.
        hit.Name = "ToasterHitted";
        DropToaster();
    }

    /// <summary>
    /// Runs every frame of play because the ends move. Without a line, the points are not read at
    /// all.
    /// </summary>
    void DrawCord() => line?.SetPoints(linePoints[0].Position, linePoints[1].Position);

    void DropToaster()
    {
        if (isDropped || isLevelComplete)
            return;
        isDropped = true;
        foreach (var piece in (Node[])[ropeHead, brea1, bread2])
        {
            // Detached first, so that each piece falls by itself instead of being carried along by
            // its parent.
            piece.Detach();
            piece.Get<Body>().IsKinematic = false;
        }
        toaster.Get<Body>().IsKinematic = false;
        toaster.Get<Body>().AddImpulse(new(0, 0, -12));
        Run(GetElectrocuted());
        toaster.HideOutline();
    }

    IEnumerator<Wait> GetElectrocuted()
    {
        // Gives the toaster time to fall before the shock.
        yield return Wait.Seconds(1);

        ShowFace(0);
        playerAnimator.SetTrigger("electrocuted");
        toaster.MoveYTo(toaster.Position.Y - 0.2f, 0.5f);
        shock1.Show();
        shock2.Show();
        Sound.PlaySound(lightning);
        manager.VibrateDevice();
        hitFX.Show();
        ropeHead.Get<Body>().IsKinematic = true;
        yield return Wait.Seconds(2);

        BecomeRagdoll(Vector3.Zero, faceMaterials[0]);
        isLevelComplete = true;
        Win(2);
    }

    IEnumerator<Wait> GetOut()
    {
        HideOutlines();
        playerAnimator.SetTrigger("idle");
        player.MoveYTo(player.Position.Y + 0.5f, 1);
        Lose(0.5f);
        // Makes this an iterator, as its return type needs, though it never waits.
        yield break;
    }
}
