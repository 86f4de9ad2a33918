namespace Tumblewick.Art;

/// <summary>
/// Cuts a figure's clip down to some of its bones, to be played over another as <see cref="Animator.Overlay"/>.
/// </summary>
public static class Overlays
{
    extension(Clip clip)
    {
        public Clip Only(params int[] bones) => clip.Showing(new SomeBones(clip.Movement, bones));

        public Clip OnlyRightArm() => clip.Only(Rig.RightUpperArm, Rig.RightForearm);

        public Clip OnlyArms() => clip.Only(Rig.LeftUpperArm, Rig.LeftForearm, Rig.RightUpperArm, Rig.RightForearm);

        /// <summary>Chest, arms and head.</summary>
        public Clip OnlyUpperBody() => clip.Only([.. Enumerable.Range(Rig.Chest, Rig.BoneCount - Rig.Chest)]);
    }

    sealed class SomeBones(Movement whole, int[] bones) : Movement
    {
        public override IReadOnlyList<Track> Tracks { get; } = [.. bones.Select(bone => whole.Tracks[bone])];

        public override void Sample(float time, Span<Offset> offsets)
        {
            Span<Offset> all = stackalloc Offset[Rig.BoneCount];
            whole.Sample(time, all);
            for (var i = 0; i < bones.Length; i++)
                offsets[i] = all[bones[i]];
        }
    }
}
