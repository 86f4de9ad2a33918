namespace Tumblewick.Game;

/// <summary>The overloaded wheelbarrow. Drag three rocks into it before he has pushed it up the hill, toward -z.</summary>
public sealed class LevelCtrl20 : PuzzleLevel
{
    public const float moveSpeed = 0.2f;
    const float PathEndZ = 4;
    const int RocksTooMany = 3;

    /// <summary>The three rocks that the hints take. A fourth lies with them.</summary>
    public required Node rock1, rock2, rock4;
    public required DragIcon uiRock;
    public required Node barrow, rockInBarrow, rockInBarrow2, rockInBarrow3;
    public required Node hitFX, hitFX2, blood, blood2;

    /// <summary>Its height is how much he climbs for each unit that he goes.</summary>
    public required Node outPos;

    /// <summary>It climbs with him until the crash, carrying the camera that will show it.</summary>
    public required Node cameraFollowObject;
    public required Node headPos, cam0, cam1, cam2;
    public required AudioClip rockSound, scream, collapse;

    Node? activeRock;
    Vector3 activeRockPos;
    Tween? rockReturning;
    int rockCount;

    Node[] RocksInBarrow => [rockInBarrow, rockInBarrow2, rockInBarrow3];

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("walkWithBarrow");
        barrow.Show();
        After(2, () =>
        {
            cam0.Hide();
            cam1.Show();
        });
    }

    public override void ShowHint()
    {
        Node[] rocks = [rock1, rock2, rock4];
        if (Array.FindIndex(rocks, rock => rock.Active) is not (>= 0 and var index))
            return;
        rockCount++;
        manager.ShowHandDrag(rocks[index], headPos, index + 1, moveTime: 0.3f, uiRock.Node);
    }

    public override void Hint1() => Run(HintRock(rock1, rockInBarrow));

    public override void Hint2() => Run(HintRock(rock2, rockInBarrow2));

    public override void Hint3() => Run(HintRock(rock4, rockInBarrow3));

    protected override void InteractionObject()
    {
        base.InteractionObject();
        if (!Pointer.WentUp || activeRock is not { } rock)
            return;
        activeRock = null;
        uiRock.Deliver();
        if (UnderPointer() is { } hit && IsBarrow(hit) && rockCount < RocksTooMany)
        {
            DropInBarrow();
            return;
        }
        rock.Position = Camera.Main.ScreenToWorld(Pointer.Position with { Z = Camera.Main.WorldToScreen(activeRockPos).Z });
        rock.Show();
        rockReturning = rock.MoveTo(activeRockPos, 0.2f);
    }

    protected override void OnTap(Node hit)
    {
        // One that is still on its way back would be given a new home in mid-air.
        if (!hit.Name.Contains("Rock") || rockReturning is { IsActive: true })
            return;
        (activeRock, activeRockPos) = (hit, hit.Position);
        uiRock.PickUp(hit);
    }

    protected override void WhilePlaying()
    {
        if (isLevelComplete)
            return;
        Climb(player);
        Climb(cameraFollowObject);
        if (player.Position.Z >= PathEndZ)
            return;
        barrow.Detach();
        playerAnimator.SetTrigger("idle");
        uiRock.Deliver();
        isLevelComplete = true;
        Lose(0.5f);
    }

    static bool IsBarrow(Node hit) =>
        hit.Name.Contains("Barrow") || (hit.Tag.Contains("Player") && hit.Tag.Contains(BodyParts.BoneTag));

    void Climb(Node climber) =>
        climber.Position += (climber.Forward with { Y = outPos.Position.Y }) * (moveSpeed * Clock.DeltaTime);

    void DropInBarrow()
    {
        Sound.PlaySound(rockSound);
        manager.VibrateDevice();
        ShowClickEffect();
        Land(RocksInBarrow[rockCount++]);
        if (rockCount < RocksTooMany)
            return;
        Sound.PlaySound2(scream);
        Sound.PlaySound(collapse);
        Crash();
    }

    IEnumerator<Wait> HintRock(Node rock, Node inBarrow)
    {
        rock.Hide();
        yield return Wait.Seconds(0.3f);

        // The player's own third rock, or the top of the hill, may have come while the hand was on its way.
        if (isLevelComplete)
            yield break;
        Land(inBarrow);
        manager.EnableHintButton();
        if (rockCount < RocksTooMany)
            yield break;
        rockCount++;
        Land(rockInBarrow3);
        Crash();
        manager.DisableHintButton();
    }

    void Land(Node rock)
    {
        rock.Show();
        barrow.Shake(0.2f, 0.2f);
        hitFX2.Euler = new(-70, 0, 0);
        Restart(hitFX2, rock.Position);
    }

    static void Restart(Node effect, Vector3 place)
    {
        effect.Hide();
        effect.Position = place;
        effect.Show();
    }

    void Crash()
    {
        isLevelComplete = true;
        barrow.Get<BoxCollider>().Destroy();
        HideOutlines();
        var z = player.Position.Z + 0.6f;
        player.MoveZTo(z, 0.4f).Then(() =>
        {
            barrow.Detach();

            // It is still being moved by force, and would bat him away rather than roll over him.
            Physics.Ignore(barrow, BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true));
            cam1.Hide();
            cam2.Show();
        });
        barrow.MoveZTo(z, 0.5f).Then(Spill);
    }

    void Spill()
    {
        foreach (var loose in (Node[])[rockInBarrow, rockInBarrow2, barrow])
        {
            loose.Detach();
            loose.Get<Body>().IsKinematic = false;
        }
        Restart(hitFX, barrow.Position);
        blood.Show();
        blood2.Show();
        Win(2);
    }
}
