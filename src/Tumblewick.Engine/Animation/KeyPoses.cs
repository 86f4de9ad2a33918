using System.Runtime.CompilerServices;

namespace Tumblewick.Engine;

/// <summary>
/// Writes a clip for any tree of nodes. Parts go by name, at any depth; <see cref="Self"/> is the animated node. Values
/// count from how the part was built, and a part with no key at time 0 starts from there.
/// <code>
/// new KeyPoses()
///     .At(0.15f).Turn("Bin", z: -8)
///     .At(0.6f, Ease.OutBounce).Turn("Bin", z: 90).Move("Lid", x: -0.5f)
///     .Hold();
/// </code>
/// </summary>
public sealed class KeyPoses([CallerMemberName] string name = "")
{
    public const string Self = "";

    readonly Dictionary<Track, List<CurveKey>> keys = [];
    float time;
    Ease? ease;

    /// <summary>Begins the pose at that time. With no ease the parts flow smoothly into it and on.</summary>
    public KeyPoses At(float seconds, Ease? ease = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, time);
        (time, this.ease) = (seconds, ease);
        return this;
    }

    /// <summary>Degrees about its own axes. 360 is a whole turn.</summary>
    public KeyPoses Turn(string part, float x = 0, float y = 0, float z = 0) => Key(new(part, Channels.Rotation), [x, y, z]);

    /// <summary>Along its parent's axes.</summary>
    public KeyPoses Move(string part, float x = 0, float y = 0, float z = 0) => Key(new(part, Channels.Position), [x, y, z]);

    public KeyPoses Scale(string part, float x, float y, float z) => Key(new(part, Channels.Scale), [x, y, z]);

    public KeyPoses Scale(string part, float scale) => Scale(part, scale, scale, scale);

    /// <summary>Repeats. A part with no key at the very end returns to its first one by then.</summary>
    public Clip Loop(float seconds) => At(seconds).Finish(Ending.Loop);

    /// <summary>Plays once and stays in the last pose.</summary>
    public Clip Hold() => Finish(Ending.Hold);

    /// <summary>Plays once and gives way to the resting clip.</summary>
    public Clip ThenRest() => Finish(Ending.Rest);

    public Clip Then(Clip next) => Hold().Then(next);

    KeyPoses Key(Track track, float[] values)
    {
        if (!keys.TryGetValue(track, out var list))
            keys[track] = list = time == 0 ? [] : [new(0, track.Channels == Channels.Scale ? [1, 1, 1] : [0, 0, 0])];
        list.Add(new(time, values, ease));
        return this;
    }

    Clip Finish(Ending ending)
    {
        var loops = ending == Ending.Loop;
        var curves = keys.ToDictionary(each => each.Key, each => new KeyCurve(loops ? Closed(each.Value) : each.Value, loops));
        return new(name, new KeyedMovement(curves), MathF.Max(time, Clock.FrameTime), ending);
    }

    List<CurveKey> Closed(List<CurveKey> list) => list[^1].Time < time ? [.. list, new(time, list[0].Values)] : list;

    sealed class KeyedMovement(Dictionary<Track, KeyCurve> curvesByTrack) : Movement
    {
        readonly KeyCurve[] curves = [.. curvesByTrack.Values];

        public override IReadOnlyList<Track> Tracks { get; } = [.. curvesByTrack.Keys];

        public override void Sample(float time, Span<Offset> offsets)
        {
            Span<float> values = stackalloc float[3];
            for (var i = 0; i < curves.Length; i++)
            {
                curves[i].Sample(time, values);
                offsets[i] = Tracks[i].Channels switch
                {
                    Channels.Position => Offset.None with { Position = new(values) },
                    Channels.Rotation => Offset.None with { Rotation = Quaternion.FromEuler(new(values)) },
                    _ => Offset.None with { Scale = new(values) },
                };
            }
        }
    }
}
