namespace Tumblewick.Art;

/// <summary>
/// A body being dressed. It starts as a head; the wardrobe's words add the rest, and each figure needs a top, something on
/// its legs and something on its feet. Heights are those of a figure at rest.
/// </summary>
sealed class Figure
{
    readonly List<(Model Model, Vector3 Origin, Skinning Skinning)> models = [];

    [ThreadStatic] static bool undressing;

    public Figure(Color skin, Physique? physique = null, float nose = 1)
    {
        (Skin, Physique, Bathing) = (skin, physique ?? Physique.Average, undressing);
        Trunk = Physique.Trunk(Mesh);
        Arms = [Physique.Arm(Mesh, -1), Physique.Arm(Mesh, 1)];
        Legs = [Physique.Leg(Mesh, -1), Physique.Leg(Mesh, 1)];
        Feet = [Physique.Shoe(Mesh, -1), Physique.Shoe(Mesh, 1)];
        Head = Attach(Skull.Center, SkinnedMeshBuilder.Rigid(Rig.Head));
        Torso = Attach(Vector3.Zero, Trunk.Skinning);

        Skull.AddSkin(Mesh, skin);
        // A grown-up's nose: a ridge from between the eyes down to a rounded tip, in the skin's own colour.
        var flesh = Color.Lerp(skin, Palette.Red, 0.07f);
        var bridge = Head.Group().At(Skull.Point(0, -4, -0.012f)).Scaled(nose).Detail(1.2f);
        bridge.Ellipsoid(0.03f, 0.075f, 0.045f, skin).At(0, 0.012f, 0).Turned(-16, 0, 0);
        bridge.Ellipsoid(0.046f, 0.038f, 0.046f, flesh).At(0, -0.045f, 0.026f).Glossy(0.25f);
        bridge.Ellipsoid(0.022f, 0.022f, 0.024f, flesh).At(0.03f, -0.058f, 0.012f).MirrorX();
        var ears = Head.Group().At(Skull.Point(90, -4, 0.004f)).Turned(-14).Detail(1.1f).MirrorX();
        ears.Ellipsoid(0.044f, 0.068f, 0.028f, skin);
        ears.Ellipsoid(0.022f, 0.04f, 0.016f, flesh.Darker(0.1f)).At(0.012f, 0, 0.014f);
        // Long enough to show under the jaw and at the nape.
        Attach(Vector3.Zero, point => SkinnedMeshBuilder.Bend(Rig.Head, Rig.Chest, 1.4f, 0.06f, point))
            .Rod(new(0, 1.3f, -0.01f), new(0, 1.56f, 0), 0.094f, skin.Darker(0.06f));
    }

    public Color Skin { get; }

    /// <summary>
    /// Dressed for the bath: bare but for trunks in the colour of what it wears on its legs, with its hair and glasses and
    /// no hat, shoes, trimmings or costume. The words that it ignores say so.
    /// </summary>
    public bool Bathing { get; }
    public Physique Physique { get; }
    public SkinnedMeshBuilder Mesh { get; } = new();
    public Loft Trunk { get; }
    public Loft[] Arms { get; }
    public Loft[] Legs { get; }
    public Loft[] Feet { get; }

    /// <summary>Shapes that move with the head, measured from the middle of the skull.</summary>
    public Model Head { get; }

    /// <summary>Shapes that bend with the trunk, measured from the floor.</summary>
    public Model Torso { get; }

    /// <summary>A model whose shapes are fixed to one bone, measured from a point in that bone's space.</summary>
    public Model On(int bone, Vector3 origin = default) => Attach(Anatomy.JointOf(bone) + origin, SkinnedMeshBuilder.Rigid(bone));

    /// <summary>For what is one figure's own.</summary>
    public Figure With(Action<Figure> add)
    {
        if (!Bathing)
            add(this);
        return this;
    }

    /// <summary>The mesh of the figure that <paramref name="dress"/> makes, as it looks in the bath.</summary>
    public static Mesh Undressed(Func<Figure> dress)
    {
        undressing = true;
        try
        {
            return dress().ToMesh();
        }
        finally
        {
            undressing = false;
        }
    }

    public Mesh ToMesh()
    {
        foreach (var (model, origin, skinning) in models)
            Mesh.AddMesh(model.ToMesh(), origin, skinning);
        return Mesh.ToMesh();
    }

    Model Attach(Vector3 origin, Skinning skinning)
    {
        models.Add((new(), origin, skinning));
        return models[^1].Model;
    }
}
