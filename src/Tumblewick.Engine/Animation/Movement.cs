namespace Tumblewick.Engine;

/// <summary>What a <see cref="Clip"/> shows: where some nodes are at any moment.</summary>
public abstract class Movement
{
    /// <summary>The nodes that it moves.</summary>
    public abstract IReadOnlyList<Track> Tracks { get; }

    /// <summary>Writes one offset for each track. Called every frame, so it must not allocate.</summary>
    public abstract void Sample(float time, Span<Offset> offsets);
}

/// <summary>A node below the animated one, by name ("" is the animated node itself), and what is changed about it.</summary>
public readonly record struct Track(string Part, Channels Channels);

[Flags]
public enum Channels { None = 0, Position = 1, Rotation = 2, Scale = 4 }

/// <summary>How far a node is from where it was built: moved in its parent's space, turned and scaled in its own.</summary>
public readonly record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Offset Blend(in Offset from, in Offset to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));
}
