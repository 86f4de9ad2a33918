namespace Tumblewick.Art;

/// <summary>
/// Something placed in a model: a <see cref="Shape"/> or another <see cref="Model"/>. <see cref="Shaping"/> has its words.
/// </summary>
public abstract class Piece
{
    internal Vector3 Position;
    internal Quaternion Rotation = Quaternion.Identity;
    internal Vector3 Scale = Vector3.One;
    internal Finish Finish = new(Detail: 1);

    /// <summary>Where it shows again, in the space of the model that holds it.</summary>
    internal List<Matrix4x4> Copies = [Matrix4x4.Identity];

    internal Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    internal float Zoom => MathF.Max(MathF.Abs(Scale.X), MathF.Max(MathF.Abs(Scale.Y), MathF.Abs(Scale.Z)));

    /// <summary>Adds it and its copies to the meshes being made.</summary>
    internal abstract void Bake(Baker baker, Matrix4x4 outer, Finish outerFinish);
}

/// <summary>What a model hands down to the pieces in it, unless they say otherwise.</summary>
readonly record struct Finish(float Detail, float? Gloss = null, float? Glow = null, Func<Vector3, BoneLink>? Skin = null)
{
    public Finish Within(Finish outer, float zoom) =>
        new(Detail * outer.Detail * zoom, Gloss ?? outer.Gloss, Glow ?? outer.Glow, Skin ?? outer.Skin);
}
