/*
 * Reactions to what happens around him, mostly a quick wind-up, a held or trembling pose, and a
 * way out. That way out is his resting clip, a held last pose, a loop of its own, or another clip,
 * as Confuse runs on into ScratchHead. Each clip is made once and kept, and its keys vary the
 * private poses at the end, so a change to one of those shows in every clip built on it.
 */
using System.Runtime.CompilerServices;
using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// What he makes of things.
public static partial class Clips
{
    /// <summary>A start, and a look over his right shoulder.</summary>
    public static Clip LookBack => field ??= Mime.From(Standing)
        .At(0.1f, Standing.Crouch(0.06f).Look(-12).Nod(6).Arms(10, 24, 45))
        .At(0.32f, OverShoulder.Twist(46).Look(76))
        .At(0.48f, OverShoulder)
        .At(1, OverShoulder.Lean(6, 4).TiltHead(10))
        .At(1.4f, Standing)
        .ThenRest().FadingIn(0.1f);

    /// <summary>Shrugs, looks both ways, and goes on scratching his head.</summary>
    public static Clip Confuse => field ??= Mime.From(Standing)
        .At(0.15f, Standing.Crouch(0.06f).Lean(7).Nod(8).Arms(8, 12, 50))
        .At(0.4f, Shrugging.Lean(-9).TiltHead(16).Arms(8, 42, 105, 55))
        .At(0.75f, Shrugging.Twist(16).Look(36).TiltHead(8))
        .At(1.25f, Shrugging.Twist(-16).Look(-36).TiltHead(-8))
        .At(1.7f, Scratching(0))
        .Then(ScratchHead);

    /// <summary><see cref="Confuse"/> under a question mark.</summary>
    public static Clip Puzzled => field ??= Confuse.Named(nameof(Puzzled)).Wondering();

    /// <summary>For when he has his back to us: he hops round to his right, and shrugs.</summary>
    public static Clip TurnsAndShrugs => field ??= Mime.From(Standing)
        .At(0.1f, Standing.Crouch(0.08f).Look(30).Arms(8, 12, 50))
        .At(0.25f, Standing.Legs(12, 5, 25).InAir(0.14f).Turn(80).Look(30).Arms(8, 30, 70))
        .At(0.42f, Shrugging.Legs(8, 4, 16).InAir(0).Turn(140))
        .At(0.65f, TurnedRound.Lean(-9).TiltHead(16).Arms(8, 42, 105, 55))
        .At(1.3f, TurnedRound.Look(-20).TiltHead(-10))
        .At(1.9f, TurnedRound.TiltHead(8))
        .Hold().Pulling(Faces.Confused).Wondering();

    /// <summary>
    /// Confuse hands over to this after its own last key, Scratching(0), so it has to begin in that
    /// pose or the hand would jump. Eight beats of 0.12 s fill the time to 0.96 and finish on
    /// Scratching(0) again, before he glances to either side.
    /// </summary>
    public static Clip ScratchHead => field ??= Mime.From(Scratching(0))
        .Alternate(until: 0.96f, every: 0.12f, Scratching(0.1f), Scratching(0))
        .At(1.5f, Scratching(0.03f).Twist(12).Look(26))
        .At(2.2f, Scratching(0.03f).Twist(-8).Look(-24))
        .Loop(2.6f);

    /// <summary>Jumps out of his skin, and stays tense for a moment.</summary>
    public static Clip Surprise => field ??= Mime.From(Standing)
        .At(0.08f, Standing.Crouch(0.13f).Lean(12).Nod(10).Arms(10, 14, 60))
        .At(0.27f, Standing.InAir(0.35f).Lean(-14).Nod(-12).Legs(28, 24, 45, 20).Arms(20, 115, 40, 80), Ease.OutQuad)
        .At(0.46f, Recoiling.Crouch(0.14f), Ease.InQuad)
        .At(0.62f, Recoiling)
        .Alternate(until: 1.34f, every: 0.09f, Recoiling.Lean(-11, 2).Look(3), Recoiling.Lean(-10, -2).Look(-3))
        .At(1.8f, Standing)
        .ThenRest().FadingIn(0.06f);

    /// <summary>A hop backward, away from something dropped. He comes down 0.55 behind the node and stays there.</summary>
    public static Clip JumpBack => field ??= Mime.From(Standing)
        .At(0.08f, Standing.Crouch(0.14f).Lean(14).Nod(14).Arms(20, 20, 50))
        .At(0.26f, Standing.Shift(forward: -0.33f).InAir(0.32f).Lean(18).Nod(10).Legs(45, 14, 45).Arms(70, 55, 40), Ease.OutQuad)
        .At(0.45f, Recoiling.Shift(up: -0.15f, forward: -0.55f).Feet(0.42f, z: -0.55f).Lean(16), Ease.InQuad)
        .At(0.75f, Recoiling.Shift(forward: -0.55f).Feet(0.42f, z: -0.55f).Nod(24))
        .Hold().FadingIn(0.06f);

    /// <summary>Drops with his hands over his head, trembles, and dares a look up.</summary>
    public static Clip Duck => field ??= Mime.From(Standing)
        .At(0.07f, Standing.Feet(tiptoe: 14).Shift(up: 0.03f).Nod(-22).Arms(50, 40, 80))
        .At(0.24f, Cowering.Crouch(0.06f).Lean(34))
        .Alternate(until: 1.2f, every: 0.08f, Cowering.Lean(26, 2), Cowering.Lean(27, -2))
        .At(1.6f, Cowering.Shift(up: 0.1f).Lean(4).Nod(-34).Look(18))
        .Hold().FadingIn(0.06f);

    /// <summary>A leap with his body arched aside, for a node that is moved out of the way between 0.1 and 0.6 s.</summary>
    public static Clip Dodge => field ??= Mime.From(Standing)
        .At(0.09f, Standing.Crouch(0.16f).Lean(12, -10).Arms(-15, 25, 60))
        .At(0.32f, Standing.InAir(0.36f).Tilt(0, 20).Lean(0, -14).Look(-30).RightLeg(35, 18, 70).LeftLeg(5, 28, 25)
            .RightArm(20, 110, 40, 70).LeftArm(40, 60, 60), Ease.OutQuad)
        .At(0.56f, Recoiling.Crouch(0.16f).Lean(10, 12).Look(-35), Ease.InQuad)
        .At(0.8f, Recoiling.Lean(-6, -4).Look(-40))
        .At(1.2f, Standing)
        .ThenRest().FadingIn(0.06f);

    public static Clip ShakeHead => field ??= HeadShaking(Standing);

    /// <summary>
    /// Moves plays this for "shakeHead" when he is seated, and ShakeHead otherwise.
    /// </summary>
    public static Clip ShakeHeadSeated => field ??= HeadShaking(Seated);

    /// <summary>
    /// One hop per loop: off the ground after 0.12 s, highest at 0.3 and down at 0.48. Ease.OutQuad
    /// slows the rise and Ease.InQuad speeds up the fall, as gravity would. The last 0.16 s takes
    /// him back into the opening crouch.
    /// </summary>
    public static Clip Cheer => field ??= Mime.From(Standing.Crouch(0.16f).Lean(10).Arms(30, 30, 120))
        .At(0.12f, Standing.Feet(tiptoe: 30).Shift(up: 0.08f).Arms(130, 40, 50))
        .At(0.3f, Standing.InAir(0.3f).Lean(-10).Nod(-16).Legs(5, 12, 45, 30).Arms(170, 42, 8), Ease.OutQuad)
        .At(0.48f, Standing.Feet(tiptoe: 20).Shift(up: 0.04f).Arms(130, 45, 45), Ease.InQuad)
        .Loop(0.64f);

    /// <summary>Thumbs in his ears, waggling from side to side.</summary>
    public static Clip Mock => field ??= Mime.From(Waggling)
        .At(0.2f, Waggling.Shift(right: -0.08f, up: 0.08f).Tilt(14).Lean(10).TiltHead(0).Hands(0.84f, 0.32f, 0.14f, on: Rig.Head))
        .At(0.4f, Waggling.Mirrored())
        .At(0.6f, Waggling.Shift(right: -0.08f, up: 0.08f).Tilt(14).Lean(10).TiltHead(0).Hands(0.84f, 0.32f, 0.14f, on: Rig.Head))
        .Loop(0.8f);

    /// <summary>Jabs a finger ahead, three times.</summary>
    public static Clip Point => field ??= Mime.From(Standing)
        .At(0.25f, Scolding.Lean(-8).Twist(14).RightArm(70, 25, 125))
        .Alternate(until: 1.45f, every: 0.2f, Scolding.Lean(15).RightArm(105, 14, 4), Scolding.RightArm(80, 18, 65))
        .At(1.9f, Standing)
        .ThenRest();

    /// <summary>
    /// Turn, Twist and Look all go to his right, which is positive, so body, trunk and head share
    /// the movement. LookBack first overshoots to 46 and 76, then settles here.
    /// </summary>
    static Pose OverShoulder => Standing.Crouch(0.03f).Turn(26).Twist(40).Look(66).Arms(8, 26, 45);

    /// <summary>
    /// The shrug after the shoulders have come down. Confuse and TurnsAndShrugs reach its peak by
    /// raising the arms to (8, 42, 105, 55).
    /// </summary>
    static Pose Shrugging => Standing.Lean(-5).Arms(4, 32, 95, 50);

    /// <summary>
    /// TurnsAndShrugs lands at 0.42 s with a Turn of 140, and this must keep the same angle or he
    /// would swivel on the ground afterwards.
    /// </summary>
    static Pose TurnedRound => Shrugging.Legs(0, 4).InAir(0).Turn(140);

    /// <summary>
    /// Shift moves the body but not the feet, which have a place of their own. That is why JumpBack
    /// gives -0.55 both to Shift and to the z of Feet; with only one of them he would be stretched
    /// between two spots.
    /// </summary>
    static Pose Recoiling =>
        Standing.Feet(0.42f, toeOut: 14).Shift(up: -0.07f, forward: -0.05f).Lean(-12).Nod(6).Arms(35, 35, 115, 25);

    /// <summary>
    /// Duck makes him tremble by switching between leans of (26, 2) and (27, -2) on top of this,
    /// with his hands staying on his head.
    /// </summary>
    static Pose Cowering =>
        Standing.Feet(0.36f, toeOut: 16).Shift(up: -0.34f, forward: -0.12f).Tilt(20).Lean(26).Nod(10).HandsOnHead();

    /// <summary>
    /// One end of the sway in Mock, with the hips 0.08 to the right; Mirrored gives the other end.
    /// The keys between them shift by -0.08 to cancel that and bring him to the middle, and by 0.08
    /// up, so he bobs as he crosses. The hands are set relative to the head and go along with it.
    /// </summary>
    static Pose Waggling => Standing.Feet(0.44f, toeOut: 18).Shift(right: 0.08f, up: -0.12f, forward: -0.06f)
        .Tilt(16, -6).Lean(10, -10).Nod(-22).TiltHead(-14).Hands(0.8f, 0.22f, 0.04f, on: Rig.Head, elbowOut: 55);

    /// <summary>
    /// Point replaces only the right arm, so the left hand stays on his hip. Its six beats of 0.2
    /// s, from 0.25 to 1.45, make three jabs: out, then back.
    /// </summary>
    static Pose Scolding =>
        Standing.RightFoot(0.16f, 0, 0.18f).Shift(forward: 0.05f).Lean(6).Twist(-14).Look(14).Nod(-6).HandsOnHips();

    /// <summary>
    /// HandsOnHips has to come before RightHand, which then takes the right hand away to the head.
    /// A larger lift moves that hand up and slightly inward: 0 gives (0.37, 0.3) and 0.1 gives
    /// (0.345, 0.4).
    /// </summary>
    static Pose Scratching(float lift) =>
        Slouching.Lean(0, -5).TiltHead(12).Nod(5).HandsOnHips()
            .RightHand(0.37f - lift / 4, 0.3f + lift, 0.06f, on: Rig.Head, elbowOut: 60);

    /// <summary>
    /// Eight shakes of 0.13 s fit between 0.15 and 1.2, the last at 1.19. The following clip is
    /// chosen by comparing body with Seated, so a seated caller must pass exactly that pose; a
    /// varied one would go on to Idle and put him on his feet.
    /// </summary>
    static Clip HeadShaking(Pose body, [CallerMemberName] string name = "") => Mime.From(body, name)
        .At(0.15f, body.Lean(-10).Nod(-12).Arms(30, 35, 100, 20))
        .Alternate(until: 1.2f, every: 0.13f,
            body.Lean(6).Twist(7).Look(38).Nod(6).Arms(35, 38, 105, 30),
            body.Lean(6).Twist(-7).Look(-38).Nod(6).Arms(30, 30, 90, 10))
        .At(1.6f, body)
        .Then(body == Seated ? Sitting : Idle);
}
