/*
 * Describes workouts as poses at rising times in seconds, which Mime joins into clips. Each clip
 * is built when first asked for and kept, so later callers share the same one. The private poses
 * at the end hold what stays still in an exercise, and the keys vary the rest; the time given to
 * Loop is the full cycle and leaves room after the last key to return to the first.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Keeping fit. All of these loop.
public static partial class Clips
{
    /// <summary>Jumping jacks.</summary>
    public static Clip Exercise => field ??= Mime.From(Standing.Feet(0.24f).Crouch(0.1f).Lean(4).Arms(0, 16, 12, 60))
        .At(0.22f, Standing.InAir(0.15f).Legs(0, 12, 6, 30).Arms(0, 85, 10, 80))
        .At(0.45f, Standing.Feet(0.72f, toeOut: 20).Crouch(0.13f).Lean(-4).Nod(-8).Arms(0, 130, 10, 90))
        .At(0.68f, Standing.InAir(0.15f).Legs(0, 14, 6, 30).Arms(0, 100, 22, 90))
        .Loop(0.9f);

    /// <summary>
    /// The same stance is repeated in each key, so that the feet stay planted while the hips sink.
    /// </summary>
    public static Clip Squats => field ??= Mime.From(Standing.Feet(0.44f, toeOut: 16).Lean(-4).Arms(-8, 20, 20))
        .At(0.65f, Squatting.Feet(0.44f, toeOut: 16).Lean(6).Arms(122, 10, 6))
        .At(0.85f, Squatting.Feet(0.44f, toeOut: 16).Crouch(0.03f).Lean(8).Arms(128, 10, 4))
        .Loop(1.5f);

    /// <summary>His hips are over the node and his head toward +z.</summary>
    public static Clip PushUps => field ??= Mime.From(Plank.HipsAt(0, 0.46f, -0.03f).Tilt(68))
        .At(0.5f, Plank.HipsAt(0, 0.27f, 0.02f).Tilt(85).Nod(-46))
        .At(0.62f, Plank.HipsAt(0, 0.26f, 0.02f).Tilt(85).Nod(-50))
        .At(1, Plank.HipsAt(0, 0.47f, -0.03f).Tilt(67))
        .Loop(1.2f).FadingIn(0.35f);

    public static Clip SitUps => field ??= Mime.From(Crunch)
        .At(0.55f, Crunch.Tilt(-28).Lean(30).Nod(12))
        .At(0.75f, Crunch.Tilt(-24).Lean(34).Nod(16))
        .At(1.35f, Crunch.Lean(8))
        .Loop(1.5f).FadingIn(0.35f);

    /// <summary>A bar pressed from his chest to arm's length in front of his forehead, where it is from 0.9 to 1.5 s.</summary>
    public static Clip Lift => field ??= Mime.From(Lifting.Hands(0.8f, 1.2f, 0.3f))
        .At(0.35f, Lifting.Crouch(0.16f).Lean(5).Hands(0.8f, 1.04f, 0.3f))
        .At(0.9f, Lifting.Lean(-10).Nod(-26).Hands(0.8f, 1.86f, 0.2f))
        .Alternate(until: 1.5f, every: 0.1f,
            Lifting.Crouch(0.02f).Lean(-10, 2).Nod(-26).Hands(0.8f, 1.83f, 0.2f),
            Lifting.Lean(-10, -2).Nod(-26).Hands(0.8f, 1.85f, 0.2f))
        .At(1.85f, Lifting.Lean(-8).Nod(-14).Hands(0.8f, 1.5f, 0.36f))
        .At(2.15f, Lifting.Crouch(0.07f).Hands(0.8f, 1.12f, 0.3f))
        .Loop(2.4f);

    /// <summary>A weight in each hand, raised in turn.</summary>
    public static Clip FrontRaises => field ??= Mime.From(Lifting.Arms(8, 18, 10))
        .At(0.6f, Lifting.Lean(-7).Twist(-6).Look(8).Arms(-4, 18, 10).RightArm(98, 12, 8))
        .At(1.2f, Lifting.Crouch(0.03f).Arms(8, 18, 10))
        .At(1.8f, Lifting.Lean(-7).Twist(6).Look(-8).Arms(-4, 18, 10).LeftArm(98, 12, 8))
        .Loop(2.4f);

    /// <summary>
    /// Hands and feet are placed relative to his node, not his body, so they stay put while PushUps
    /// moves only the hips, tilt and head.
    /// </summary>
    static Pose Plank => Standing.Feet(0.24f, z: -0.86f, tiptoe: 72, toeOut: 0)
        .Hands(apart: 0.76f, 0.06f, 0.45f, elbowOut: 55).Nod(-34);

    /// <summary>
    /// The hands are placed relative to the head, so they follow it as the trunk rises.
    /// </summary>
    static Pose Crunch => OnBack.Feet(0.3f, z: 0.46f).Hands(apart: 0.68f, 0.2f, -0.06f, on: Rig.Head);

    static Pose Lifting => Standing.Feet(0.46f, toeOut: 16).Crouch(0.03f);
}
