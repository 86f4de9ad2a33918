/*
 * Makes the clips of a four-legged animal by computing key poses from its leg length. All builds
 * the set and files each clip under its trigger. Walk and Run share Cycle, which moves the legs
 * from footfall times while a callback poses the rest, and they carry a stride length for pacing.
 * The other clips key the body directly, with Ears and Brace for the paired parts. Bones are
 * addressed by the names that Quadruped gives them.
 */
namespace Tumblewick.Art;

/// <summary>The clips of a four-legged animal. Distances are in lengths of its legs, and long legs move more slowly.</summary>
sealed class QuadrupedClips(float leg)
{
    /// <summary>
    /// Must stay even: Idle alternates its beat from key to key, and an odd count would put two
    /// equal beats together at the loop.
    /// </summary>
    const int KeysPerCycle = 12;

    /// <summary>
    /// It is 1 for a leg of 0.5 and about 1.3 for one of 0.85, which stretches an idle of 3.6
    /// seconds to 4.7. Idle, walk and run use it; eating, barking and biting keep fixed times.
    /// </summary>
    float Tempo => MathF.Sqrt(leg / 0.5f);

    public Repertoire All()
    {
        var idle = Idle();
        var run = Run();
        // Walk comes last because its gait refers to the idle and run clips.
        var walk = Walk(idle, run);
        return new Repertoire(idle).On("idle", idle).On("walk", walk).On("run", run).On("eating", Eat())
            .On("bark", Bark(lunge: 0)).On("bark2", Bark(lunge: 1)).On("bite", Bite());
    }

    Clip Idle()
    {
        const float seconds = 3.6f;
        var poses = new KeyPoses();
        for (var i = 0; i < KeysPerCycle; i++)
        {
            // The beat flips between -1 and 1, and the look makes one slow sweep per loop. With
            // beat - 1 the body only sinks from rest, by 0 or 0.016 of a leg.
            var (beat, look) = (i % 2 * 2 - 1, Wave((float)i / KeysPerCycle));
            poses.At(seconds * i / KeysPerCycle).Move("Body", y: (beat - 1) * 0.008f * leg)
                .Turn("Head", beat * 1.5f, look * 16, look * -7).Turn("Jaw", 9 + beat * 4).Turn("Tail", z: beat * 24);
            // One key out of twelve lifts the ears, which gives a single twitch per loop.
            Ears(poses, i == 7 ? 28 : 0);
        }
        return poses.Loop(seconds).Lasting(seconds * Tempo);
    }

    // A trot: the legs move in diagonal pairs, and the body dips as far as the slanting legs fall short.
    Clip Walk(Clip still, Clip fast)
    {
        const float swing = 28;
        var clip = Cycle([0, 0.5f, 0.5f, 0], swing, stance: 0.5f, (poses, phase) =>
        {
            // The slant is that of the legs on the ground: 28 degrees at a footfall, none a
            // quarter cycle later. At 28 the body drops by (1 - 0.88) * 0.7, about 0.08 of a leg.
            var slant = MathF.Abs(phase % 0.5f - 0.25f) * 4 * swing * Maths.Radians;
            poses.Move("Body", y: (MathF.Cos(slant) - 1) * leg * 0.7f).Turn("Body", z: Wave(phase) * 2.5f)
                .Turn("Head", Wave(phase * 2) * 4, Wave(phase) * 4).Turn("Jaw", 8).Turn("Tail", z: Wave(phase) * 22);
            Ears(poses, 8 + Wave(phase * 2 + 0.3f) * 10);
        });
        var gait = new Gait(StrideOf(swing, stance: 0.5f), still, fast, TopSpeed: leg * 4.5f);
        return clip.Named(nameof(Walk)).Lasting(0.7f * Tempo).Paced(gait);
    }

    // A bound: the front legs land, then the hind ones, then it flies.
    Clip Run()
    {
        const float swing = 48;
        const float stance = 0.33f;
        // With a stance of 0.33 the last hind foot lifts at 0.83, and nothing touches the ground
        // until 1. The body's wave peaks at 0.88, inside that flight.
        var clip = Cycle([0, 0.08f, 0.42f, 0.5f], swing, stance, (poses, phase) =>
        {
            poses.Move("Body", y: (0.07f + 0.13f * Wave(phase - 0.63f)) * leg).Turn("Body", Wave(phase + 0.05f) * 8)
                .Turn("Head", 12 - Wave(phase) * 9).Turn("Jaw", 22 + Wave(phase) * 8).Turn("Tail", -20 + Wave(phase - 0.2f) * 25);
            Ears(poses, 55 + Wave(phase - 0.8f) * 35);
        });
        return clip.Named(nameof(Run)).Lasting(0.42f * Tempo).Paced(new(StrideOf(swing, stance)));
    }

    Clip Eat()
    {
        var poses = new KeyPoses();
        for (var i = 0; i < 4; i++)
        {
            poses.At(i * 0.3f).Turn("Body", 9).Move("Head", y: -0.28f * leg, z: 0.1f * leg)
                .Turn("Head", 36 + i % 2 * 7, z: Wave(i / 4f) * 6)
                .Turn("Jaw", i % 2 * 18, Wave(i / 4f) * 8).Turn("Tail", z: Wave(i / 4f) * 25);
            // Legs hang from the body and inherit its pitch of 9, so -9 keeps the hind legs
            // upright, while the front ones reach 29 degrees forward.
            Brace(poses, front: -38, hind: -9);
        }
        return poses.Loop(1.2f).FadingIn(0.4f);
    }

    // Two barks and a growl. With a lunge it jumps at whatever it is barking at.
    Clip Bark(float lunge)
    {
        var poses = new KeyPoses();
        foreach (var start in (float[])[0, 0.45f])
        {
            poses.At(start).Move("Body", y: -0.1f * leg, z: -0.14f * leg).Turn("Body", 7).Turn("Head", 10).Scale("Head", 1)
                .Turn("Jaw").Turn("Tail", z: 25);
            Brace(poses, front: -40, hind: -16);
            Ears(poses, 0);
            // A lunge of 1 raises the leap from 0.06 to 0.41 of a leg and its reach from 0.15 to
            // 0.65. The front legs then stretch forward to -45 and the hind ones push back to 41.
            poses.At(start + 0.14f).Move("Body", y: (0.06f + lunge * 0.35f) * leg, z: (0.15f + lunge * 0.5f) * leg)
                .Turn("Body", -6 - lunge * 14).Turn("Head", -20).Scale("Head", 1.15f).Turn("Jaw", 45).Turn("Tail", z: -25);
            Brace(poses, front: 10 - lunge * 55, hind: 16 + lunge * 25);
            Ears(poses, 75);
        }
        poses.At(0.9f).Move("Body", y: -0.08f * leg).Turn("Body", 6).Turn("Head", 8, z: 8).Scale("Head", 1).Turn("Jaw", 6);
        Brace(poses, front: -32, hind: -6);
        Ears(poses, 0);
        return poses.Loop(1.5f);
    }

    // It has hold of something, and tugs and shakes it.
    Clip Bite()
    {
        var poses = new KeyPoses();
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 * 2 - 1;
            // The body backs off a little more at each key, up to 0.18 of a leg, and the loop
            // brings it forward for the next tug. The jaw is open at the first key and clamped
            // after it.
            poses.At(i * 0.13f).Move("Body", y: -0.1f * leg, z: -0.06f * i * leg).Turn("Body", 9, side * -6)
                .Turn("Head", 16, side * 26, side * 16).Turn("Jaw", i == 0 ? 35 : 4).Turn("Tail", z: side * 35);
            Brace(poses, front: -46, hind: -18);
            Ears(poses, 45 + side * 30);
        }
        return poses.Loop(0.52f).FadingIn(0.08f);
    }

    /// <param name="footfalls">For each leg, the phase at which its foot comes down.</param>
    /// <param name="stance">The share of the cycle that a foot spends on the ground.</param>
    static Clip Cycle(float[] footfalls, float swing, float stance, Action<KeyPoses, float> poseBody)
    {
        // Keys are set by phase, so the loop lasts one second until the caller stretches it with
        // Lasting.
        var poses = new KeyPoses();
        for (var key = 0; key < KeysPerCycle; key++)
        {
            var phase = (float)key / KeysPerCycle;
            poseBody(poses.At(phase), phase);
            foreach (var (index, name) in Quadruped.Legs.Index())
            {
                // Adding 1 before the remainder keeps the leg's own phase from going negative: a
                // foot that lands at 0.5 is at 0.5 when the cycle starts.
                var own = (phase - footfalls[index] + 1) % 1;
                var flight = MathF.Max(0, (own - stance) / (1 - stance));
                var tuck = MathF.Sin(flight * MathF.PI);
                // On the ground the leg sweeps evenly back from -swing to swing, and in the air it
                // eases forward again. Both halves meet at swing on lift-off and at -swing on
                // landing, so the leg does not jump. In mid-flight the angle is 0 and the tuck is
                // full: leg -25, shin 70.
                var angle = own < stance ? float.Lerp(-swing, swing, own / stance) : swing * MathF.Cos(flight * MathF.PI);
                poses.Turn($"{name} leg", angle - tuck * 25).Turn($"{name} shin", tuck * 70);
            }
        }
        return poses.Loop(1);
    }

    /// <summary>
    /// A planted foot passes 2 * leg * sin(swing) beneath the body in its share of the cycle;
    /// dividing by that share gives the whole cycle's travel. Walking with a leg of 0.5 covers 2 *
    /// 0.5 * 0.47 / 0.5, about 0.94.
    /// </summary>
    float StrideOf(float swing, float stance) => 2 * leg * MathF.Sin(swing * Maths.Radians) / stance;

    static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>
    /// The ears mirror each other, so equal lifts need opposite signs.
    /// </summary>
    static void Ears(KeyPoses poses, float lift) => poses.Turn("Left ear", z: -lift).Turn("Right ear", z: lift);

    /// <summary>
    /// Negative angles put a foot forward and positive ones back.
    /// </summary>
    static void Brace(KeyPoses poses, float front, float hind)
    {
        foreach (var (index, name) in Quadruped.Legs.Index())
            poses.Turn($"{name} leg", index < 2 ? front : hind);
    }
}
