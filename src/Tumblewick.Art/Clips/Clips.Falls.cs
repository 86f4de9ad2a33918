using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Falling down and getting up. On his back he lies with his hips over the node, on his face with them 0.45 ahead of it.
public static partial class Clips
{
    /// <summary>His feet skate, fly up, and he lands on his back at 0.8 s.</summary>
    public static Clip SlipFall => field ??= Mime.From(Standing)
        .At(0.12f, Skidding)
        .At(0.26f, Skidding.Mirrored().Tilt(-26).RightArm(190, 45, 20))
        .At(0.42f, OnBack.InAir(0.55f).Tilt(-62).Nod(5).RightLeg(70, 8, 10).LeftLeg(30, 8, 40).Arms(120, 60, 25))
        .At(0.6f, OnBack.InAir(0.95f).Tilt(-98).RightLeg(35, 14, 35).LeftLeg(65, 14, 8).Arms(60, 75, 20))
        .At(0.8f, Flattened, Ease.InQuad)
        .At(0.93f, Flattened.InAir(0.1f).Lean(16).Legs(62, 16, 20), Ease.OutQuad)
        .At(1.08f, Sprawled.Legs(26, 16, 25), Ease.InQuad)
        .At(1.25f, Sprawled)
        .Then(Dazed).FadingIn(0.08f);

    /// <summary>Over like a plank onto his face, landing at 0.5 s.</summary>
    public static Clip FallFlat => field ??= Mime.From(Standing)
        .At(0.12f, Standing.Feet(tiptoe: 25).Shift(up: 0.05f, forward: 0.05f).Lean(-14).Nod(-12).Arms(60, 55, 30))
        .At(0.32f, OnFront.Shift(forward: 0.3f).Tilt(42).Lean(-14)
            .RightLeg(-25, 6, 40, 30).LeftLeg(8, 4, 0, 10).Arms(135, 45, 20))
        .At(0.5f, FaceDown.Legs(-8, 10, 25, 50), Ease.InQuad)
        .At(0.64f, FaceDown.InAir(0.05f).Tilt(100).Lean(-20).Legs(-22, 12, 85, 40), Ease.OutQuad)
        .At(0.85f, FaceDown.RightLeg(4, 12, 80, 30), Ease.InQuad)
        .At(1.3f, FaceDown.RightLeg(4, 12, 70, 50))
        .At(1.5f, FaceDown, Ease.InQuad)
        .Hold().FadingIn(0.08f);

    /// <summary>Knocked over backward, landing at 0.5 s.</summary>
    public static Clip FallBack => field ??= Mime.From(Standing)
        .At(0.1f, Standing.Feet(tiptoe: -20).Lean(-16).Nod(-24).Arms(60, 35, 20))
        .At(0.3f, OnBack.Tilt(-38).Lean(-4).Nod(8).Legs(4, 5, 4).Arms(85, 30, 12))
        .At(0.5f, Flattened.Legs(20, 10, 8), Ease.InQuad)
        .At(0.68f, Flattened.Tilt(-104).Lean(22).Legs(60, 14, 15))
        .At(0.95f, Sprawled, Ease.InQuad)
        .Then(Dazed).FadingIn(0.06f);

    /// <summary>
    /// Reels back two steps with his arms wheeling, and lands on his seat at 0.85 s, about 0.9 behind the node.
    /// </summary>
    public static Clip StumbleBack => field ??= Mime.From(Standing)
        .At(0.12f, Standing.Shift(forward: -0.1f).Tilt(-8).Lean(-16).Nod(-14).Arms(80, 40, 50))
        .At(0.34f, Reeling.Shift(forward: -0.34f).RightFoot(0.16f, 0, -0.42f).LeftFoot(-0.14f, 0, 0, tiptoe: -25))
        .At(0.58f, Reeling.Mirrored().Shift(forward: -0.66f).RightFoot(0.16f, 0, -0.42f, tiptoe: -25).LeftFoot(-0.16f, 0, -0.62f))
        .At(0.85f, SatUp.Shift(forward: -0.9f).Tilt(-32).Legs(78, 14, 25).Arms(95, 50, 20), Ease.InQuad)
        .At(1.02f, SatUp.Shift(forward: -0.92f).Tilt(-52).Nod(16).Legs(85, 16, 15).Arms(30, 60, 20))
        .At(1.3f, SatUp.Shift(forward: -0.9f).Tilt(-30).Nod(14).Legs(60, 16, 4).Arms(-42, 26, 8))
        .Hold().FadingIn(0.08f);

    /// <summary>Sways, drops to his knees and keels over on his face at 1.7 s.</summary>
    public static Clip Collapse => field ??= Mime.From(Standing)
        .At(0.2f, Standing.Feet(tiptoe: 18).Shift(up: 0.04f).Lean(-16).Nod(-25).Arms(30, 45, 60))
        .At(0.6f, Standing.Shift(right: 0.09f, up: -0.08f).Lean(6, 14).TiltHead(18).Nod(8).Arms(5, 20, 8))
        .At(0.95f, Kneeling.Lean(12, -6).Nod(22), Ease.InQuad)
        .At(1.3f, Kneeling.Lean(-8, 5).Nod(-18).TiltHead(10))
        .At(1.7f, FaceDown.Shift(forward: 0.1f).Arms(8, 26, 8).Legs(8, 8, 50, 50), Ease.InQuad)
        .At(1.85f, FaceDown.Shift(forward: 0.1f).Arms(-15, 30, 8).Legs(-4, 8, 75, 50))
        .At(2.15f, FaceDown.Shift(forward: 0.1f).Arms(8, 26, 8), Ease.InQuad)
        .Hold();

    /// <summary>Flat on his back, with his head rolling and a foot twitching.</summary>
    public static Clip Dazed => field ??= Mime.From(Sprawled)
        .At(0.8f, Sprawled.Look(22).Lean(7))
        .At(1.3f, Sprawled.Look(10))
        .At(1.4f, Sprawled.Look(5).RightLeg(16, 16, 30, -10))
        .At(1.55f, Sprawled.Look(-4))
        .At(2.1f, Sprawled.Look(-22).Lean(7))
        .Loop(2.8f);

    /// <summary>From his back to his feet in 1.3 s.</summary>
    public static Clip GetUp => field ??= Mime.From(Sprawled)
        .At(0.35f, SatUp.Tilt(-25).Lean(26).Nod(10).Legs(70, 10, 20).Arms(-35, 26, 15))
        .At(0.62f, Gathered)
        .At(0.92f, Squatting)
        .At(1.25f, Standing.Lean(-6).Arms(-10, 24, 20))
        .At(1.5f, Standing)
        .ThenRest().FadingIn(0.25f);

    /// <summary>From his face to his feet in 1.4 s.</summary>
    public static Clip GetUpFromFront => field ??= Mime.From(FaceDown)
        .At(0.3f, OnFront.Shift(forward: 0.4f).Tilt(78).Lean(-18).Legs(-6, 6, 15, 50).Hands(apart: 0.75f, 0.06f, 0.85f))
        .At(0.65f, OnFront.Shift(forward: 0.2f).Tilt(72).Legs(80, 8, 100, 50).Hands(apart: 0.7f, 0.06f, 0.75f))
        .At(1, Squatting)
        .At(1.35f, Standing.Lean(-6).Arms(-10, 24, 20))
        .At(1.6f, Standing)
        .ThenRest().FadingIn(0.25f);

    static Pose Skidding => Standing.Crouch(0.04f).Tilt(-14).Lean(-8).Nod(12)
        .RightLeg(48, 6, 8, -15).RightArm(-45, 50, 25).LeftArm(135, 45, 25);

    static Pose Reeling => Standing.Crouch(0.06f).Tilt(-14).Lean(-8, 6).Nod(14).RightArm(160, 50, 20).LeftArm(30, 65, 30);

    static Pose Sprawled => OnBack.Legs(0, 15, 6, 25).Arms(-10, 72, 25, 80);

    static Pose Flattened => OnBack.Legs(42, 14, 15).Arms(25, 70, 25, 40);

    static Pose FaceDown => OnFront.Shift(forward: 0.45f).Look(40).Legs(6, 12, 10, 60).Arms(15, 100, 45, 80);

    static Pose Kneeling => Standing.Shift(forward: 0.1f).Legs(4, 6, 94, 60).Arms(0, 18, 6);

    static Pose Gathered => SatUp.Shift(forward: -0.25f).Tilt(-8).Lean(28).Legs(122, 12, 108, 20).Arms(70, 18, 20);

    static Pose Squatting => Standing.Shift(up: -0.36f, forward: -0.14f).Tilt(30).Lean(20).Nod(-22).Arms(65, 20, 25);
}
