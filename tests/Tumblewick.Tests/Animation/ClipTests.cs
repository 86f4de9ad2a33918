/*
 * Tests the game's real clips and poses on a full rig, by measuring where soles, hands and bones
 * end up in the world. The tests check that limbs reach the points a pose names, that a planted
 * foot stays put, that clips neither sink nor jump, and that triggers suit the posture. Spawn adds
 * the rig at the origin and runs one frame, so until a test moves it, world points equal the
 * figure's own.
 */
using System.Reflection;
using Tumblewick.Art;

namespace Tumblewick.Tests;

public sealed class ClipTests : StageTest
{
    readonly Rig rig = Rig.Create("Figure");

    [Fact]
    public void HandsAndFeetLandOnTheirPoints_AndOnTheOtherSideWhenMirrored()
    {
        var pose = Pose.Standing.Crouch(0.15f).Turn(20).Lean(25, 10).RightHand(0.3f, 0.9f, 0.5f).LeftFoot(-0.2f, 0.1f, 0.3f)
            .LeftHand(-0.35f, 0.2f, 0, on: Rig.Head);
        var animator = Spawn(new(Mime.From(pose).Freeze()));
        AssertNear(new(0.3f, 0.9f, 0.5f), At(Rig.RightForearm, Rig.RightHand));
        AssertNear(new(-0.2f, 0.1f, 0.3f), At(Rig.LeftFoot, Rig.Sole));
        // This hand's point is given in the head's space, so it is carried into the world through
        // the head before comparing.
        AssertNear(At(Rig.Head, new(-0.35f, 0.2f, 0)), At(Rig.LeftForearm, Rig.LeftHand));

        animator.Play(Mime.From(pose.Mirrored()).Freeze());
        // Gives the blend from the first pose time to end. Mirrored swaps left and right and turns
        // the sign of x, so the right hand's 0.3 becomes the left hand's -0.3.
        Pass(0.5f);
        AssertNear(new(-0.3f, 0.9f, 0.5f), At(Rig.LeftForearm, Rig.LeftHand));
        AssertNear(new(0.2f, 0.1f, 0.3f), At(Rig.RightFoot, Rig.Sole));
        AssertNear(At(Rig.Head, new(0.35f, 0.2f, 0)), At(Rig.RightForearm, Rig.RightHand));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.8f)]
    [InlineData(3)]
    public void AFootThatIsFlatOnTheFloorDoesNotSlide(float speed)
    {
        Spawn(new(Moves.Standard)).SetBool("walk", true);
        // The height of 1 in this first value keeps it from passing for a foot on the floor.
        var (planted, last) = (0, Vector3.One);
        for (var frame = 0; frame < 240; frame++)
        {
            rig.Node.Position += Vector3.Forward * speed * Clock.FrameTime;
            Step();
            var sole = At(Rig.RightFoot, Rig.Sole);
            // The first frames are left out while the walk sets in. The foot counts as planted
            // only if it was down in the frame before too, since landing and lifting may move it.
            if (frame > 30 && sole.Y < 0.002f && last.Y < 0.002f)
            {
                planted++;
                // A fifth of the way that the body goes in a frame.
                AssertNear(last, sole, tolerance: 0.2f * speed * Clock.FrameTime);
            }
            last = sole;
        }
        // The lower bound proves that the check above ran at all; the upper one, out of 209
        // frames, that the foot does not just stay on the floor.
        Assert.InRange(planted, 5, 120);
    }

    [Fact]
    public void NoSharedClipSinksIntoTheFloorOrJumpsBetweenFrames()
    {
        var animator = Spawn(new(Clips.Idle));
        // A set, because the same fault would show in many frames. They are gathered so that one
        // run names them all.
        var faults = new HashSet<string>();
        // A new public static property of Clips is tested without being listed here, and has to be
        // a Clip for the cast. WakeUpFrom is a method, so it is appended by hand.
        var clips = typeof(Clips).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(each => (Clip)each.GetValue(null)!);
        foreach (var clip in clips.Except([Clips.Swim, Clips.StairsUp, Clips.StairsDown]).Append(Clips.WakeUpFrom(0.55f)))
        {
            // In slow motion a quick move is smooth, and only a real jump shows.
            animator.Controller = new(clip.Paced(null).Holding().Lasting(clip.Length * 8));
            // This frame changes the clip and is not compared with the one before. Holding lets
            // the phase reach 1 and end the loop, where a looping clip would start over.
            Step();
            while (animator.Phase < 1)
            {
                // ToArray reads the rotations now; a lazy query would read them after the Step and
                // find no difference.
                var before = rig.Bones.Select(bone => bone.Rotation).ToArray();
                Step();
                var jumped = rig.Bones.Where((bone, i) => bone.Rotation.AngleTo(before[i]) > 10).FirstOrDefault();
                if (jumped is not null)
                    faults.Add($"{clip}: {jumped} jumps");
                Vector3[] ends = [At(Rig.LeftFoot, Rig.Sole), At(Rig.RightFoot, Rig.Sole), At(Rig.RightForearm, Rig.RightHand)];
                if (ends.Concat(rig.Bones.Select(bone => bone.Position)).Any(point => point.Y < -0.02f))
                    faults.Add($"{clip} sinks");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("sit", "standup", "StandUp")]
    [InlineData("sit", "sit", "Sitting")]
    [InlineData("sit", "drinkCola", "DrinkSeated")]
    [InlineData("eating", "standup", "StandUp")]
    [InlineData("sleep", "standup", "GetUp")]
    [InlineData("slipFall", "standup", "GetUp")]
    [InlineData("fallFlat", "standup", "GetUpFromFront")]
    [InlineData("excersise", "standup", "Idle")]
    public void ATriggerSuitsThePostureThatHeIsIn(string first, string second, string expected)
    {
        var animator = Spawn(new(Moves.Standard));
        animator.SetTrigger(first);
        // Time enough for the first trigger to bring him into its posture, on which the second
        // one's clip depends.
        Pass(3);
        animator.SetTrigger(second);
        Step();
        Assert.Equal(expected, animator.Showing!.Name);

        // Measured right after the change of clip, so blending too has to do without garbage.
        var garbage = GC.GetAllocatedBytesForCurrentThread();
        Pass(0.5f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - garbage, 0, 200);
    }

    /// <summary>
    /// Carries a point from a bone's own space into the world.
    /// </summary>
    Vector3 At(int bone, Vector3 point) => rig.Bones[bone].ToWorld(point);

    Animator Spawn(Animator animator)
    {
        Scene.Add(rig.Node.With(animator));
        Step();
        return animator;
    }
}
