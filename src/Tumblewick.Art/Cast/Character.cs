namespace Tumblewick.Art;

/// <summary>Someone who can be put in a scene. The mesh is modelled when it is first needed and shared from then on.</summary>
public sealed class Character
{
    readonly Lazy<Mesh> mesh;
    readonly Lazy<Mesh>? bather;

    internal Character(string name, Func<Figure> dress) : this(name, () => dress().ToMesh()) =>
        bather = new(() => Figure.Undressed(dress));

    internal Character(string name, Func<Mesh> model)
    {
        (Name, mesh) = (name, new(model));
        Portrait = RenderTexture.Picture(
            SitForPortrait, 200, 200, from: new(0, 1.95f, 4.6f), lookingAt: new(0, 1.72f, 0), fieldOfView: 18);
    }

    public string Name { get; }

    public Mesh Mesh => mesh.Value;

    /// <summary>The same figure ready for the bath, or <see cref="Mesh"/> for one that was not dressed from the wardrobe.</summary>
    public Mesh Bather => bather?.Value ?? Mesh;

    /// <summary>Whether the mesh is this one's, without modelling it to find out.</summary>
    internal bool Owns(Mesh candidate) => mesh.IsValueCreated && mesh.Value == candidate;

    /// <summary>Head and shoulders, square, on a clear ground.</summary>
    public Texture Portrait { get; }

    public override string ToString() => Name;

    Node SitForPortrait()
    {
        var rig = Cast.Statue(this);
        rig.Bones[Rig.Head].Turned(-3, -6, 5);
        // As large as the hat or the hair allows.
        var reach = Mesh.Bounds.Max;
        var scale = Math.Clamp(MathF.Min(1.3f / (reach.Y - 1.05f), 0.6f / reach.X), 0.9f, 1.2f);
        return rig.Node.Turned(16).Scaled(scale).At(0, 1 - 1.02f * scale);
    }
}
