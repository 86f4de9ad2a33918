namespace Tumblewick.Game;

/// <summary>The ladder over the manhole. Slide the cover off and drag the hole under the ladder that he is standing on.</summary>
public sealed class Level52 : ManholeLevel
{
    /// <summary>The standing ladder, and the one that drops in its place.</summary>
    public required Node ladder, ladder2;
    public required Node manHoleMovePos, outPos;
    public required Node[] bloods;
    public required AudioClip fellLadder, scream, hit;

    bool hasFallen;
    bool hasClimbedDown;

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        SetWalking(false);
        ActivateCam(0);
        CheckLevelFail(60, GiveUp);
    }

    public override void Hint1()
    {
        Scrape();
        SlideCover().Then(manager.EnableHintButton);
    }

    public override void Hint2() => MoveHoleUnder(manHoleMovePos, 1);

    /// <summary>The hole has come under the ladder. Once he is off it, it drops alone.</summary>
    public void FellPlayer()
    {
        isLevelComplete = true;
        manager.VibrateDevice();
        Sound.PlaySound(fellLadder);
        manHole.HideOutline();
        ladder.Destroy();
        ladder2.Show();
        // It gathers speed as it goes, like a thing that falls, rather than leaping most of its length in the first frames.
        ladder2.MoveYTo(ladder2.Position.Y - 20, 1).Ease(Ease.InQuad);
        if (hasClimbedDown)
            return;

        hasFallen = true;
        playerAnimator.Enabled = false;
        Bone(Rig.Hips).Get<Body>().AddForce(new(0, -60, 0));
        Run(ChangePlayerParent());
    }

    IEnumerator<Wait> ChangePlayerParent()
    {
        yield return Wait.Seconds(0.2f);

        ActivateCam(1);
        Win(2);
        bloods.ShowAll();
        yield return Wait.Seconds(0.6f);

        Sound.PlaySound2(hit);
        Sound.PlaySound3(scream);
    }

    IEnumerator<Wait> GiveUp()
    {
        manHole.HideOutline();
        manHoleCap.HideOutline();
        player.SetParent(null);
        player.Position += new Vector3(0, -1, 1);
        playerAnimator.SetTrigger("climbDown");
        yield return Wait.Seconds(3);

        if (hasFallen)
            yield break;
        hasClimbedDown = true;
        SetWalking(true);
        player.Rotation = Quaternion.Looking(outPos.Position - player.Position);
        player.MoveTo(outPos, 5);
        yield return Wait.Seconds(1);

        Lose(0.5f);
    }
}

public sealed partial class HoleCollision
{
    public Level52 level52 { set => OnLadderFell = value.FellPlayer; }
}

public sealed partial class dragControl
{
    /// <summary>With it, the hole may go anywhere.</summary>
    public Level52? level52 { set => isConfined = value is null; }
}
