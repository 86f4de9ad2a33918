using static Tumblewick.Art.SkinnedMeshBuilder;

namespace Tumblewick.Art;

/// <summary>The flesh on the shared skeleton.</summary>
/// <param name="Belly">Units added around the waist.</param>
/// <param name="Chest">Units added around the ribs.</param>
/// <param name="Limbs">Multiplies the thickness of arms and legs.</param>
/// <param name="Bust">Units that a woman's bust stands out in front.</param>
sealed record Physique(float Belly, float Chest, float Limbs, float Bust = 0)
{
    public static Physique Average { get; } = new(0, 0, 1);
    public static Physique Slim { get; } = new(-0.04f, -0.018f, 0.86f);
    public static Physique Plump { get; } = new(0.045f, 0.01f, 1.05f);
    public static Physique Stout { get; } = new(0.095f, 0.02f, 1.14f);
    public static Physique Burly { get; } = new(0, 0.06f, 1.28f);
    public static Physique Padded { get; } = new(0.04f, 0.035f, 1.32f);

    /// <summary>The same build with a woman's bust and waist.</summary>
    public Physique Woman() => this with { Bust = 0.05f, Belly = Belly - 0.02f };

    // A grown man's: narrow at the waist, wide and square at the shoulders.
    static readonly Slice[] TrunkSlices =
    [
        new(0.66f, 0, 0), new(0.675f, 0.12f, 0.06f), new(0.715f, 0.2f, 0.11f), new(0.78f, 0.232f, 0.15f),
        new(0.86f, 0.226f, 0.156f), new(0.94f, 0.228f, 0.162f), new(1.02f, 0.238f, 0.168f), new(1.1f, 0.252f, 0.172f),
        new(1.18f, 0.266f, 0.17f), new(1.25f, 0.276f, 0.156f), new(1.3f, 0.262f, 0.134f), new(1.34f, 0.2f, 0.106f),
        new(1.365f, 0.1f, 0.072f),
    ];

    // Height, radius and distance from the middle of the figure. The shoulders stand out past the joints, for a man's
    // width, and the arm comes back to its bones by the elbow, so that the hands are where they always were.
    static readonly (float Y, float Radius, float X)[] ArmSlices =
    [
        (0.62f, 0.046f, 0.371f), (0.68f, 0.052f, 0.364f), (0.8f, 0.064f, 0.352f), (0.88f, 0.068f, 0.343f),
        (0.925f, 0.068f, 0.338f), (0.975f, 0.069f, 0.332f), (1.02f, 0.071f, 0.325f), (1.12f, 0.079f, 0.31f),
        (1.21f, 0.087f, 0.288f), (1.27f, 0.088f, 0.264f), (1.315f, 0.074f, 0.239f), (1.345f, 0.044f, 0.222f),
        (1.355f, 0, 0.217f),
    ];

    static readonly (float Y, float Radius)[] LegSlices =
    [
        (0.08f, 0.058f), (0.16f, 0.062f), (0.3f, 0.078f), (0.37f, 0.083f), (0.415f, 0.084f), (0.465f, 0.087f),
        (0.51f, 0.091f), (0.64f, 0.104f), (0.76f, 0.11f), (0.83f, 0.092f), (0.875f, 0),
    ];

    // Long and low, as a man's shoe is.
    static readonly Slice[] ShoeSlices =
    [
        new(0, 0, 0, Z: 0.06f), new(0.001f, 0.08f, 0.17f, Z: 0.06f), new(0.02f, 0.092f, 0.186f, Z: 0.06f),
        new(0.05f, 0.09f, 0.184f, Z: 0.06f), new(0.08f, 0.084f, 0.162f, Z: 0.05f), new(0.105f, 0.077f, 0.118f, Z: 0.026f),
        new(0.128f, 0.071f, 0.084f, Z: 0.004f), new(0.148f, 0.05f, 0.05f),
    ];

    public Loft Trunk(SkinnedMeshBuilder mesh) =>
        new(mesh, point => Bend(Rig.Chest, Rig.Hips, 1, 0.14f, point), 18, [.. TrunkSlices.Select(Fatten)]);

    /// <summary>What hangs from the waist: a skirt, an apron or the tails of a coat. It swings with both thighs.</summary>
    public Loft Skirt(SkinnedMeshBuilder mesh, float downTo, float flare)
    {
        var waist = Fatten(TrunkSlices[4]);
        var hip = waist with { Y = 0.79f, Width = waist.Width + 0.012f };
        // It is closed underneath, and shallow from front to back, so that it lies on the lap of someone who sits.
        var hem = new Slice(downTo, 0.26f + flare * (0.8f - downTo), 0.165f);
        var thighs = new Slice(0.69f, (hip.Width + hem.Width) / 2, (hip.Depth + hem.Depth) / 2, Z: hip.Z / 2);
        return new(mesh, Swing, 18, [new(downTo - 0.004f, 0, 0), hem, hem with { Y = downTo + 0.025f }, thighs, hip, waist]);

        static BoneLink Swing(Vector3 point) => point.Y < 0.72f
            ? new(Rig.LeftThigh, Rig.RightThigh, Maths.SmoothStep(-0.14f, 0.14f, point.X))
            : Bend(Rig.Hips, point.X < 0 ? Rig.LeftThigh : Rig.RightThigh, 0.76f, 0.1f, point);
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public Loft Arm(SkinnedMeshBuilder mesh, int side)
    {
        var upper = side < 0 ? Rig.LeftUpperArm : Rig.RightUpperArm;
        var slices = ArmSlices.Select(slice => new Slice(slice.Y, slice.Radius * Limbs, slice.Radius * Limbs, slice.X * side));
        return new(mesh, point => Bend(upper, upper + 1, Anatomy.JointOf(upper + 1).Y, 0.075f, point), 10, [.. slices]);
    }

    public Loft Leg(SkinnedMeshBuilder mesh, int side)
    {
        var thigh = side < 0 ? Rig.LeftThigh : Rig.RightThigh;
        var knee = Anatomy.JointOf(thigh + 1);
        var girth = MathF.Sqrt(Limbs);
        var slices = LegSlices.Select(slice => new Slice(slice.Y, slice.Radius * girth, slice.Radius * girth, knee.X));
        return new(mesh, point => Bend(thigh, thigh + 1, knee.Y, 0.08f, point), 10, [.. slices]);
    }

    public static Loft Shoe(SkinnedMeshBuilder mesh, int side)
    {
        var foot = side < 0 ? Rig.LeftFoot : Rig.RightFoot;
        // The toes turn out a little.
        var slices = ShoeSlices.Select(slice => slice with { X = Anatomy.JointOf(foot).X + side * slice.Z * 0.15f });
        return new(mesh, Rigid(foot), 14, [.. slices]);
    }

    Slice Fatten(Slice slice)
    {
        var belly = Belly * Bump(slice.Y, middle: 0.95f, reach: 0.29f);
        var chest = Chest * Bump(slice.Y, middle: 1.17f, reach: 0.24f);
        var bust = Bust * Bump(slice.Y, middle: 1.13f, reach: 0.12f);
        return new(
            slice.Y, slice.Width + belly * 0.75f + chest * 0.8f + bust * 0.2f, slice.Depth + belly + chest + bust * 0.7f,
            Z: (belly + chest) * 0.35f + bust * 0.55f);
    }

    static float Bump(float y, float middle, float reach) => MathF.Max(0, 1 - MathF.Pow((y - middle) / reach, 2));
}
