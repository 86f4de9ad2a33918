/*
 * Bakes live particles into a single triangle list, on the processor, anew at each Refill. For
 * each particle, Place works out a matrix, Along reads the size and colour curves at its progress,
 * and Append writes a transformed copy of the shape into the two shared lists. Those lists are
 * emptied first and handed to the mesh last, and they keep their room between calls.
 */
using System.Runtime.InteropServices;

namespace Tumblewick.Engine;

/// <summary>Turns an emitter's particles into one mesh in its node's space: a copy of the style's shape for each.</summary>
sealed class ParticleMesh
{
    static readonly Vector3 Splatted = new(1.7f, 0.22f, 1.7f);

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Mesh Mesh { get; } = new();

    /// <param name="room">How many particles there may be, so that room for them all is made at once.</param>
    public void Refill(ParticleStyle style, ReadOnlySpan<Particle> particles, Node node, int room)
    {
        vertices.Clear();
        indices.Clear();
        vertices.EnsureCapacity(room * style.Shape.Vertices.Length);
        indices.EnsureCapacity(room * style.Shape.Indices.Length);
        Mesh.Reserve(vertices.Capacity, indices.Capacity);
        // A node scaled to zero on an axis has no inverse; the lists then stay empty, and so does
        // the mesh.
        if (Matrix4x4.Invert(node.WorldMatrix, out var worldToNode))
        {
            var eye = style.Facing == ParticleFacing.Camera || style.Nearer != 0 ? Camera.FindMain()?.Node : null;
            var (eyePosition, eyeRotation) = (eye?.Position ?? Vector3.Zero, eye?.Rotation ?? Quaternion.Identity);
            // Local particles hold positions in the node's space, so the eye must be brought there
            // before Place compares them.
            if (style.IsLocal)
                (eyePosition, eyeRotation) = (node.ToLocal(eyePosition), node.Rotation.Inverted() * eyeRotation);
            foreach (ref readonly var particle in particles)
            {
                var placement = Place(style, particle, eyePosition, eyeRotation);
                var tint = particle.Color * Along(style.ColorOverLife, particle.Progress, Color.Lerp);
                Append(style, style.IsLocal ? placement : placement * worldToNode, tint);
            }
        }
        Mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    static Matrix4x4 Place(ParticleStyle style, in Particle particle, Vector3 eyePosition, Quaternion eyeRotation)
    {
        var size = particle.Size * Along(style.SizeOverLife, particle.Progress, float.Lerp);
        var scale = new Vector3(size);
        var rotation = style.Facing switch
        {
            ParticleFacing.Tumbling => Quaternion.Around(particle.Axis, particle.Angle),
            ParticleFacing.Camera => eyeRotation * Quaternion.Around(Vector3.Forward, particle.Angle),
            ParticleFacing.Travel => Quaternion.Between(Vector3.Up, particle.Velocity),
            _ => particle.Rotation * Quaternion.Around(Vector3.Up, particle.Angle),
        };
        if (particle.HasLanded && style.Landing == ParticleLanding.Splats)
            (scale, rotation) = (scale * Splatted, Quaternion.Identity);
        else if (!particle.HasLanded)
            scale.Y += particle.Velocity.Length() * style.Stretch * size / particle.Size;

        // Sway, swirl and the pull toward the eye move only this copy, so the particle's own
        // motion never feels them.
        var position = particle.Position;
        if (style.Sway != 0 && !particle.HasLanded)
        {
            var swing = MathF.Sin(particle.Age * (5 + 2 * particle.Axis.Y)) * style.Sway * particle.Scale;
            position += (particle.Axis with { Y = 0 }).Normalized() * swing;
        }
        if (style.Swirl != 0)
            position = Quaternion.Around(Vector3.Up, style.Swirl * particle.Age).Rotate(position);
        position += (eyePosition - position).Normalized() * (style.Nearer * particle.Scale);

        // Scaling comes before turning, so a stretch runs along the shape's own y, wherever that
        // ends up pointing.
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = position;
        return placement;
    }

    static T Along<T>(T[] steps, float progress, Func<T, T, float, T> blend)
    {
        // Four steps have three gaps: in [1, 1, 1, 0], progress 0.9 gives place 2.7, so 0.7 of the
        // way from 1 to 0, or 0.3. A single step is returned as it is; an empty array throws.
        var place = progress * (steps.Length - 1);
        var index = (int)place;
        return index >= steps.Length - 1 ? steps[^1] : blend(steps[index], steps[index + 1], place - index);
    }

    void Append(ParticleStyle style, in Matrix4x4 placement, Color tint)
    {
        // A size of zero has no inverse. Leaving before either list grows keeps them in step.
        if (!Matrix4x4.Invert(placement, out var inverse))
            return;
        // The inverse transpose keeps normals square to the surface under uneven scale, as in a
        // splat.
        var forNormals = Matrix4x4.Transpose(inverse);
        // Indices go first, while the vertex count is still where this copy starts: with 4
        // vertices a shape, index 1 of the third copy becomes 9.
        foreach (var index in style.Shape.Indices)
            indices.Add(vertices.Count + index);
        foreach (ref readonly var vertex in style.Shape.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                Color = vertex.Color * tint,
                Glow = style.Glow,
            });
        }
    }
}
