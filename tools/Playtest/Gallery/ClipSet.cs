namespace Tumblewick.Playtest;

/// <summary>What a clip is shown on: a floor of half-unit tiles, and the seat, bed or stairs that it calls for.</summary>
sealed class ClipSet
{
    public const float BedHeight = 0.55f;

    public ClipSet(Clip clip)
    {
        var rise = clip == Clips.StairsUp ? Clips.StairRise : clip == Clips.StairsDown ? -Clips.StairRise : 0;
        Travel = new Vector3(0, rise, Clips.StairRun).Normalized() * (clip.Gait?.Stride ?? 0);
        Scene.Add(rise == 0 ? Floor() : Treads(rise));

        var seated = new Vector3(0, Clips.SeatHeight - Rig.Seat.Y, -Clips.SeatBehind);
        if (HipsAt(clip, 0).DistanceTo(seated) < 0.1f || HipsAt(clip, 1).DistanceTo(seated) < 0.1f)
            Scene.Add(Block(0.5f, Clips.SeatHeight, 0.44f, -Clips.SeatBehind));
        else if (clip.Name == nameof(Clips.WakeUpFrom))
            Scene.Add(Block(2.4f, BedHeight, 0.9f, -Clips.BedBehind));
    }

    /// <summary>How far the figure goes in one round of the clip.</summary>
    public Vector3 Travel { get; }

    static Vector3 HipsAt(Clip clip, float phase)
    {
        var offsets = new Offset[clip.Movement.Tracks.Count];
        clip.Sample(phase, offsets);
        return Anatomy.JointOf(Rig.Hips) + offsets[Rig.Hips].Position;
    }

    static Node Floor() => Model.Build("Floor", m =>
    {
        for (var x = -10; x < 6; x++)
        {
            for (var z = -8; z < 10; z++)
                m.Tile(0.5f, 0.5f, (x + z) % 2 == 0 ? Palette.Floor : Palette.DarkFloor).At(x / 2f + 0.25f, 0, z / 2f + 0.25f);
        }
    });

    // The first tread lies under the place where a cycle's first foot comes down.
    static Node Treads(float rise) => Model.Build("Treads", m =>
    {
        for (var i = -4; i < 7; i++)
            m.Box(1, 0.2f, Clips.StairRun, Palette.Wood, round: 0.01f)
                .At(0, (i + 0.5f) * rise - 0.1f, (i + 0.5f) * Clips.StairRun + 0.04f);
    });

    static Node Block(float width, float height, float depth, float z) =>
        Model.Build("Block", m => m.Box(width, height, depth, Palette.Teal).At(0, height / 2, z));
}
