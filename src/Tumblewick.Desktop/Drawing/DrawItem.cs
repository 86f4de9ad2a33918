using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>One mesh renderer, as the passes see it. It lasts from frame to frame, and so notices movement.</summary>
sealed class DrawItem(MeshRenderer renderer)
{
    const int MostBones = 64;

    int meshVersion;

    public Mesh Mesh { get; private set; } = null!;
    public GpuMesh GpuMesh { get; private set; } = null!;
    public Material Material => renderer.Material;
    public int Layer => renderer.Node.Layer;
    public Node Node => renderer.Node;
    public Matrix4x4 World { get; private set; }

    /// <summary>For a mesh that bends: from its own space to the world, by way of each bone.</summary>
    public Matrix4x4[] Pose { get; private set; } = [];

    public Bounds Bounds { get; private set; }
    public bool IsSkinned => Pose.Length > 0;
    public bool IsTransparent => Material.IsTransparent || Material.Color.A < 1;
    public bool CastsShadow => renderer.CastsShadow && !IsTransparent;
    public bool TakesOutline => renderer.TakesOutline;
    public bool IsMirrored => (IsSkinned ? Pose[0] : World).GetDeterminant() < 0;

    /// <summary>Drawn frames since it last moved or changed shape. One that bends never counts as still.</summary>
    public int FramesStill { get; private set; }

    /// <summary>The frame of its list in which it was last found running.</summary>
    public long SeenAt { get; set; }

    /// <summary>Which outline it lies within, counted from 1; 0 for none.</summary>
    public int OutlineNumber { get; set; }

    public float SortKey { get; set; }

    public void Update(Mesh mesh, GpuMesh gpuMesh)
    {
        var bones = mesh is { BoneLinks: not null, BindPoses: not null } ? renderer.Bones : null;
        var world = bones is null ? renderer.Node.WorldMatrix : Matrix4x4.Identity;
        var isSame = bones is null && mesh == Mesh && mesh.Version == meshVersion && world == World;
        FramesStill = isSame ? FramesStill + 1 : 0;
        (Mesh, GpuMesh, meshVersion, World) = (mesh, gpuMesh, mesh.Version, world);
        if (bones is not null)
            Bend(bones, mesh.BindPoses!);
        else if (!isSame)
            (Pose, Bounds) = ([], mesh.Bounds.Transformed(world));
    }

    /// <summary>Draws as much of it as the matrix shows, with a program that includes placing.glsl.</summary>
    public void Draw(Gpu gpu, ShaderProgram program, in Matrix4x4 worldToClip)
    {
        gpu.Gl.FrontFace(IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Switch(EnableCap.CullFace, !Material.IsTwoSided);
        if (!IsSkinned)
        {
            program.Set("model", World);
            GpuMesh.Draw(new Frustum(World * worldToClip));
            return;
        }

        Span<Vector4> rows = stackalloc Vector4[Pose.Length * 3];
        for (var i = 0; i < Pose.Length; i++)
        {
            var matrix = Matrix4x4.Transpose(Pose[i]);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        program.Set("bones", rows);
        GpuMesh.Draw(frustum: null);
    }

    void Bend(Node[] bones, Matrix4x4[] bindPoses)
    {
        if (bindPoses.Length > Math.Min(bones.Length, MostBones))
            throw new InvalidOperationException($"{renderer} needs a node for each bind pose, and at most {MostBones}.");
        if (Pose.Length != bindPoses.Length)
            Pose = new Matrix4x4[bindPoses.Length];
        Bounds = Bounds.Empty;
        for (var i = 0; i < Pose.Length; i++)
        {
            Pose[i] = bindPoses[i] * bones[i].WorldMatrix;
            Bounds = Bounds.Including(GpuMesh.Shape.BoneBounds[i].Transformed(Pose[i]));
        }
    }
}
