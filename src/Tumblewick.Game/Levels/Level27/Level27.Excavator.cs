namespace Tumblewick.Game;

// The excavator takes hold of the booth, lifts it and turns it over.
public sealed partial class Level27
{
    /// <summary>The bucket joint's angles as it grips the booth, and once it has turned it over.</summary>
    public static readonly Vector3 BucketGrips = new(23, 90, 0), BucketTips = new(-23, -88, 0);

    /// <summary>The arm's roll at the grip, and at the top of the lift.</summary>
    public const float ArmDown = -45, ArmUp = -120;
    public const float Heading = -105;
    const float Drop = 3.5f;

    public required Node jcb, hand1, hand4, jcbMovePos;

    /// <summary>Gives the ragdoll its parent and its first place.</summary>
    public required Node ragdollMarker;

    /// <summary>The seat, the booth around it, and the booth's roof.</summary>
    public required Node closet, toilet, toiletTop;
    public required Node[] sewageSplash;
    public required Node explosion1, explosion2;
    public required AudioClip crainStart, crainLoop, fall1;

    public bool isDestroyingBoothStarted { get; private set; }

    // Wherever he has got to, from here on he is in the booth.
    void StartExcavator()
    {
        isJCBClicked = true;
        interacteWithObject = false;
        HideOutlines();
        StopRoutines();
        SwingDoor(isOpen: false);
        Run(DestroyBooth());
    }

    IEnumerator<Wait> DestroyBooth()
    {
        isDestroyingBoothStarted = true;
        Sound.PlaySound(crainStart);
        manager.VibrateDevice();
        var limp = BecomeRagdoll(Vector3.Zero, faceMaterials[2]);
        limp.SetParent(ragdollMarker.Parent);
        (limp.LocalPosition, limp.LocalRotation) = (ragdollMarker.LocalPosition, ragdollMarker.LocalRotation);
        limp.Hide();
        yield return Wait.Seconds(0.2f);

        Sound.PlaySoundLoop(crainLoop);
        limp.Position = closet.Position + Vector3.UnitY * 1.5f;
        closet.Position += Vector3.UnitY * Drop;
        Tween.Sequence()
            .Append(jcb.TurnTo(Heading, 1))
            .AppendCall(cam2.Hide)
            .AppendCall(cam3.Show)
            .Append(jcb.MoveTo(jcbMovePos, 1).Linear())
            .Append(Work(hand4, BucketGrips))
            .Append(Work(hand1, new(0, 0, ArmDown)))
            .AppendCall(() => toilet.SetParent(hand4))
            .Append(Work(hand1, new(0, 0, ArmUp)))
            .Append(Work(hand4, BucketTips))
            .Then(() => Crash(limp));
    }

    static Tween Work(Node joint, Vector3 angles) => joint.RotateLocalTo(angles, 0.5f).Delay(0.2f).Linear();

    void Crash(Node limp)
    {
        Sound.PlaySound(fall1);
        manager.VibrateDevice();
        sewageSplash.ShowAll();
        var landing = closet.Position - Vector3.UnitY * Drop;
        closet.MoveTo(landing, 0.3f).Linear()
            .Then(() => toiletTop.Get<Body>().IsKinematic = closet.Get<Body>().IsKinematic = false);
        closet.MoveTo(landing, 0.3f).Delay(0.3f).Linear();
        limp.Show();
        limp.MoveTo(landing, 0.3f).Delay(0.3f).Linear();
        explosion1.Show();
        explosion1.Destroy(afterSeconds: 4);
        Run(Explode2());
        Bone(Rig.Hips).Get<Body>().AddForce(new(0, -100, 0));
        Win(1);
    }

    IEnumerator<Wait> Explode2()
    {
        yield return Wait.Seconds(0.3f);

        explosion2.Show();
        toilet.Detach();
        explosion2.Destroy(afterSeconds: 4);
    }
}
