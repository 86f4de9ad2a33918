/*
 * Short fits of pain, each built from a pose at time zero and timed keys that vary a few private
 * base poses. Each clip is made on first use and then kept, while the base poses are computed anew
 * at every mention. HeadHit ends in his resting clip; the others loop with no end of their own.
 */
using System.Runtime.CompilerServices;
using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// What hurts, short of knocking him down.
public static partial class Clips
{
    /// <summary>Hops on his left foot, clutching the right.</summary>
    public static Clip HopInPain => field ??= Mime.From(Clutching.Crouch(0.12f))
        .At(0.17f, Clutching.InAir(0.22f).LeftFoot(-0.06f, 0, 0, tiptoe: 30).Lean(6, 6).Nod(-32), Ease.OutQuad)
        .At(0.32f, Clutching, Ease.InQuad)
        .At(0.4f, Clutching.Crouch(0.12f))
        .At(0.57f, Clutching.InAir(0.22f).LeftFoot(-0.06f, 0, 0, tiptoe: 30).Lean(6, -8).Nod(-28).Look(-20), Ease.OutQuad)
        .At(0.72f, Clutching, Ease.InQuad)
        .Loop(0.8f);

    /// <summary>
    /// Neighbouring keys, 0.06 s apart, swap his sides: Jolted at 0, mirrored at 0.06, and so on to
    /// mirrored at 0.3. An even number of steps keeps the swap going across the loop at 0.36.
    /// </summary>
    public static Clip Electrocuted => field ??= Mime.From(Jolted)
        .At(0.06f, Jolted.Mirrored().InAir(0.14f).Nod(10))
        .At(0.12f, Jolted.InAir(0.05f).Lean(-14).Arms(10, 125, 10, 80))
        .At(0.18f, Jolted.Mirrored().Look(20))
        .At(0.24f, Jolted.InAir(0.16f).Lean(8, 6).Arms(20, 70, 60, 80))
        .At(0.3f, Jolted.Mirrored().InAir(0.04f).Nod(-24))
        .Loop(0.36f).FadingIn(0.04f);

    /// <summary>His head snaps back, and he sways about holding it.</summary>
    public static Clip HeadHit => field ??= Mime.From(Standing)
        .At(0.08f, Standing.Shift(up: -0.04f, forward: -0.08f).Lean(-22).Nod(-34).Arms(55, 45, 25), Ease.OutQuad)
        .At(0.4f, Aching.Crouch(0.08f).Lean(28).Nod(16))
        .At(0.85f, Aching.Shift(right: 0.07f).Lean(12, 13))
        .At(1.3f, Aching.Shift(right: -0.07f).Lean(14, -13))
        .At(1.7f, Aching.Lean(8, 4))
        .At(2.1f, Standing)
        .ThenRest().FadingIn(0.04f);

    /// <summary>Both hands at his throat, heaving.</summary>
    public static Clip Choke => field ??= Choking(Standing.Crouch(0.05f));

    public static Clip ChokeSeated => field ??= Choking(Seated);

    /// <summary>
    /// The hands are set relative to the right shin, so they depend on how RightLeg holds it.
    /// HopInPain varies only the standing foot, trunk and head.
    /// </summary>
    static Pose Clutching => Standing.LeftFoot(-0.06f, 0, 0).RightLeg(95, 4, 105, 20).Lean(20).Nod(-14)
        .Hands(apart: 0.2f, -0.08f, 0.04f, on: Rig.RightShin, elbowOut: 60);

    /// <summary>
    /// Deliberately lopsided, for on a symmetrical pose Mirrored would change nothing and
    /// Electrocuted would lose its jerks.
    /// </summary>
    static Pose Jolted => Standing.Lean(-6, 7).Nod(-14).TiltHead(-12)
        .RightLeg(10, 24, 6, 30).LeftLeg(-4, 14, 20, 30).RightArm(5, 115, 35, 85).LeftArm(5, 75, 30, -70);

    static Pose Aching => Standing.Crouch(0.06f).HandsOnHead();

    /// <summary>
    /// The compiler fills in the calling property's name, so Choke and ChokeSeated each name their
    /// own clip.
    /// </summary>
    static Clip Choking(Pose body, [CallerMemberName] string name = "")
    {
        var gasping = body.Hands(apart: 0.24f, 0.33f, 0.22f, on: Rig.Chest, elbowOut: 15);
        return Mime.From(gasping.Lean(-12).Nod(-26), name)
            .Alternate(until: 0.6f, every: 0.15f, gasping.Lean(20).Nod(-4), gasping.Lean(8).Nod(-18))
            .At(0.95f, gasping.Lean(-8, 14).Nod(-24).Look(20))
            .At(1.3f, gasping.Lean(-8, -14).Nod(-24).Look(-20))
            .Loop(1.6f);
    }
}
