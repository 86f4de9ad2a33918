namespace Tumblewick.Art;

/// <summary>
/// A thing put together from simple shapes. All of them end up in one mesh, apart from named parts, see-through colours and
/// pictures.
/// <code>
/// public static Node Stool(Color seat) => Model.Build("Stool", m =>
/// {
///     m.Cylinder(0.25f, 0.08f, seat).At(0, 0.41f).Glossy();
///     m.Rod(new(0.15f, 0.4f, 0), new(0.22f, 0, 0), 0.03f, Palette.Wood).Around(3);
/// });
/// </code>
/// </summary>
public sealed partial class Model : Piece
{
    readonly List<Piece> pieces = [];
    string? partName;
    bool startsHidden;
    Baked? baked;

    /// <summary>A new node that shows the model, which is modelled only once: see <see cref="Cached"/>.</summary>
    public static Node Build(string name, Action<Model> describe) => Cached(describe).ToNode(name);

    /// <summary>
    /// The model that a lambda describes. It is kept for as long as the program runs, and the same lambda with the same captured
    /// numbers, colours and texts gets it again. So the lambda must only describe: no dice, no changing statics. One that
    /// captures any other object is modelled anew each time.
    /// </summary>
    public static Model Cached(Action<Model> describe) => ModelCache.Get(describe);

    /// <summary>An empty model inside this one, to place, mirror or repeat several shapes as one.</summary>
    public Model Group() => Keep(new Model());

    /// <summary>Places another model in this one. The other is not changed.</summary>
    public Model Add(Model other)
    {
        var holder = Group();
        holder.pieces.Add(other);
        return holder;
    }

    /// <summary>A group that becomes a child node of that name, so that it can move. Its origin is its pivot.</summary>
    public Model Part(string name, bool hidden = false) => Keep(new Model { partName = name, startsHidden = hidden });

    /// <summary>A new node. The meshes are made at the first call and shared by all later ones.</summary>
    public Node ToNode(string name) => (baked ??= BakeTree(Finish)).ToNode(name);

    /// <summary>Everything, parts too, as one new mesh. Give <paramref name="bindPoses"/> for a figure that bends.</summary>
    public Mesh ToMesh(Matrix4x4[]? bindPoses = null)
    {
        var baker = new Baker(asOneMesh: true);
        BakePieces(baker, Matrix4x4.Identity, Finish);
        return baker.ToMeshes(bindPoses) is [var only] ? only.Mesh : new();
    }

    internal override void Bake(Baker baker, Matrix4x4 outer, Finish outerFinish)
    {
        var finish = Finish.Within(outerFinish, Zoom);
        foreach (var copy in Copies)
        {
            if (partName is not null && baker.KeepsParts)
                baker.Parts.Add((this, Placement * copy * outer, finish));
            else if (!startsHidden)
                BakePieces(baker, Placement * copy * outer, finish);
        }
    }

    void BakePieces(Baker baker, Matrix4x4 placement, Finish finish)
    {
        foreach (var piece in pieces)
            piece.Bake(baker, placement, finish);
    }

    Baked BakeTree(Finish finish, bool mirrored = false)
    {
        var baker = new Baker();
        var flip = Matrix4x4.CreateScale(-1, 1, 1);
        BakePieces(baker, mirrored ? flip : Matrix4x4.Identity, finish);
        var parts = baker.Parts.ConvertAll(part =>
        {
            // A mirror image goes into the part's mesh, so that no node has a negative scale.
            var isMirrored = part.Placement.GetDeterminant() < 0;
            var placement = isMirrored ? flip * part.Placement : part.Placement;
            return new BakedPart(part.Model.partName!, part.Model.startsHidden, placement,
                part.Model.BakeTree(part.Finish, isMirrored));
        });
        return new(baker.ToMeshes(), baker.SolidBoxes, parts);
    }

    T Keep<T>(T piece) where T : Piece
    {
        pieces.Add(piece);
        baked = null;
        return piece;
    }

    sealed record BakedPart(string Name, bool IsHidden, Matrix4x4 Placement, Baked Model);

    sealed record Baked(List<(Mesh Mesh, Material Material)> Meshes, List<Bounds> SolidBoxes, List<BakedPart> Parts)
    {
        public Node ToNode(string name)
        {
            var node = new Node(name);
            foreach (var (mesh, material) in Meshes)
            {
                var holder = node.Components.Count == 0 ? node : node.Add(material.Name is "" ? "Surface" : material.Name);
                holder.Add(new MeshRenderer(mesh) { Material = material });
            }
            if (SolidBoxes.Count > 0)
                node.Add(new Bulk(SolidBoxes));
            foreach (var part in Parts)
            {
                var child = node.Add(part.Model.ToNode(part.Name));
                Matrix4x4.Decompose(part.Placement, out var scale, out var rotation, out var position);
                (child.LocalPosition, child.LocalRotation, child.LocalScale) = (position, rotation, scale);
                child.Active = !part.IsHidden;
            }
            return node;
        }
    }
}
