using static Tumblewick.Art.SkinnedMeshBuilder;

namespace Tumblewick.Art;

/// <summary>The flesh on the shared skeleton.</summary>
/// <param name="Belly">Units added around the waist.</param>
/// <param name="Chest">Units added around the ribs.</param>
/// <param name="Limbs">Multiplies the thickness of arms and legs.</param>
sealed record Physique(float Belly, float Chest, float Limbs)
{
    public static Physique Average { get; } = new(0, 0, 1);
    public static Physique Slim { get; } = new(-0.04f, -0.018f, 0.86f);
    public static Physique Plump { get; } = new(0.045f, 0.01f, 1.05f);
    public static Physique Stout { get; } = new(0.095f, 0.02f, 1.14f);
    public static Physique Burly { get; } = new(0, 0.06f, 1.28f);
    public static Physique Padded { get; } = new(0.04f, 0.035f, 1.32f);

    static readonly Slice[] TrunkSlices =
    [
        new(0.66f, 0, 0), new(0.675f, 0.12f, 0.06f), new(0.715f, 0.2f, 0.11f), new(0.78f, 0.236f, 0.155f),
        new(0.86f, 0.238f, 0.18f), new(0.94f, 0.234f, 0.186f), new(1.02f, 0.232f, 0.185f), new(1.1f, 0.235f, 0.18f),
        new(1.18f, 0.24f, 0.17f), new(1.26f, 0.236f, 0.152f), new(1.315f, 0.205f, 0.13f), new(1.35f, 0.15f, 0.105f),
        new(1.37f, 0.07f, 0.065f),
    ];

    // Height, radius and distance from the middle of the figure.
    static readonly (float Y, float Radius, float X)[] ArmSlices =
    [
        (0.62f, 0.046f, 0.371f), (0.68f, 0.052f, 0.364f), (0.8f, 0.064f, 0.352f), (0.88f, 0.068f, 0.343f),
        (0.925f, 0.068f, 0.338f), (0.975f, 0.069f, 0.33f), (1.02f, 0.071f, 0.32f), (1.12f, 0.078f, 0.294f),
        (1.21f, 0.083f, 0.265f), (1.27f, 0.083f, 0.24f), (1.315f, 0.068f, 0.215f), (1.34f, 0.04f, 0.2f), (1.348f, 0, 0.195f),
    ];

    static readonly (float Y, float Radius)[] LegSlices =
    [
        (0.08f, 0.058f), (0.16f, 0.062f), (0.3f, 0.078f), (0.37f, 0.083f), (0.415f, 0.084f), (0.465f, 0.087f),
        (0.51f, 0.091f), (0.64f, 0.104f), (0.76f, 0.11f), (0.83f, 0.092f), (0.875f, 0),
    ];

    static readonly Slice[] ShoeSlices =
    [
        new(0, 0, 0, Z: 0.055f), new(0.001f, 0.085f, 0.158f, Z: 0.055f), new(0.02f, 0.098f, 0.172f, Z: 0.055f),
        new(0.055f, 0.098f, 0.17f, Z: 0.055f), new(0.09f, 0.091f, 0.153f, Z: 0.048f), new(0.115f, 0.08f, 0.118f, Z: 0.026f),
        new(0.135f, 0.074f, 0.084f, Z: 0.004f), new(0.15f, 0.05f, 0.05f),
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
        return new(slice.Y, slice.Width + belly * 0.75f + chest * 0.8f, slice.Depth + belly + chest, Z: (belly + chest) * 0.35f);
    }

    static float Bump(float y, float middle, float reach) => MathF.Max(0, 1 - MathF.Pow((y - middle) / reach, 2));
}
