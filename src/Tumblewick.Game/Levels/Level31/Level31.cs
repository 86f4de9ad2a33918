/*
 * Walks him down the street toward the manhole and settles the ending by the order of the taps.
 * WhilePlaying moves him on and tests his z against Brink and StreetEnd. Taps and hints reach
 * StartTexting and SlideCap, and a tap on the cover can also cause Sidestep. An open cover on his
 * track leads to FallPlayer and a win; stepping round it, or reaching the end of the street,
 * loses.
 */
namespace Tumblewick.Game;

/// <summary>
/// The open manhole. Get him texting, then slide the cover off, and he walks straight in. With his eyes on the street he steps
/// round it.
/// </summary>
public sealed class Level31 : PuzzleLevel
{
    /// <summary>The z at which he drops.</summary>
    public const float Brink = 28.7f;
    const float StreetEnd = 40;

    public required Node manHoleCap, capMovePos;
    public required AudioClip notification, drag, fell;

    /// <summary>Dust at the start of the fall, and at its end.</summary>
    public required Node[] dirtPartiles, dirtPartiles2;

    bool isCapOpened;
    bool isMobileClicked;
    bool isTrackChanged;

    Node Phone => outlineObjects[1];

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
        manager.cam.Enabled = false;
    }

    public override void ShowHint()
    {
        // The flag is claimed as the hand appears, so the next hint moves on to the cover.
        if (!isMobileClicked)
        {
            isMobileClicked = true;
            manager.ShowHandToClick(Phone.Position + new Vector3(-0.5f, 0, 1), 1);
        }
        else if (!isCapOpened)
        {
            isCapOpened = true;
            manager.ShowHandToClick(manHoleCap, 2);
        }
    }

    public override void Hint1()
    {
        StartTexting();
        manager.EnableHintButton();
    }

    public override void Hint2() => SlideCap();

    protected override void WhilePlaying()
    {
        player.MoveForward(3);
        if (player.Position.Z > Brink && isCapOpened && !isTrackChanged)
        {
            isLevelComplete = true;
            FallPlayer();
        }
        else if (player.Position.Z > StreetEnd)
        {
            isLevelComplete = true;
            Lose(0.5f);
        }
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "manHoleCap")
        {
            Accept(hit, drag, "manHoleCapHitted");
            SlideCap();
            isCapOpened = true;
            // With his eyes still on the street he steps aside, and the isTrackChanged that this
            // sets rules out the fall in WhilePlaying.
            if (!isMobileClicked)
                Sidestep();
        }
        if (hit.Tag == "Player")
        {
            Accept(hit, notification, "CellphoneHitted");
            isMobileClicked = true;
            StartTexting();
        }
    }

    static void Accept(Node hit, AudioClip sound, string newName)
    {
        Sound.PlaySound(sound);
        manager.VibrateDevice();
        ShowClickEffect();
        // Under its new name the cover no longer matches in OnTap, so a second tap on it is
        // ignored.
        hit.Name = newName;
    }

    void StartTexting()
    {
        // The collider may already be gone when a hint follows a tap, hence the null check.
        player.Find<CapsuleCollider>()?.Destroy();
        Phone.HideOutline();
        SetWalking(false);
        playerAnimator.SetTrigger("textWalk");
    }

    void SlideCap()
    {
        manHoleCap.MoveTo(capMovePos, 0.5f);
        manHoleCap.HideOutline();
    }

    void Sidestep()
    {
        playerAnimator.SetTrigger("dodge");
        ShowFace(1);
        isTrackChanged = true;
        player.MoveLocalXTo(player.Position.X + 2.5f, 0.5f).Delay(0.1f).Then(() =>
        {
            SetWalking(true);
            ShowFace(2);
            player.LocalRotation = Quaternion.Identity;
            Lose(2);
        });
    }

    void FallPlayer()
    {
        playerAnimator.SetTrigger("idle");
        ShowFace(0);
        dirtPartiles.ShowAll();
        Sound.PlaySound(fell);
        manager.VibrateDevice();
        // The drop of 5 takes him below y = -0.5, where ApproachCamera stops following his walk
        // and closes in on the hole. The second dust and the win wait for the bottom.
        player.MoveYTo(player.Position.Y - 5, 0.1f).Then(() =>
        {
            dirtPartiles2.ShowAll();
            Win(1);
        });
    }
}
