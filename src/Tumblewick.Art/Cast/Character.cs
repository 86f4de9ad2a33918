namespace Tumblewick.Art;

/// <summary>Someone who can be put in a scene. The mesh is modelled when it is first needed and shared from then on.</summary>
public sealed class Character
{
    readonly Lazy<Mesh> mesh;

    internal Character(string name, Func<Figure> dress) : this(name, () => dress().ToMesh()) { }

    internal Character(string name, Func<Mesh> model) => (Name, mesh) = (name, new(model));

    public string Name { get; }

    public Mesh Mesh => mesh.Value;

    public override string ToString() => Name;
}
