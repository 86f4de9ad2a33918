namespace Tumblewick.Art;

/// <summary>
/// The skeleton that all four-legged animals share, in one animal's proportions. Points are those of the right side.
/// </summary>
/// <param name="Shoulder">The top of the front leg. The hind leg is as far behind the middle.</param>
sealed record Quadruped(Vector3 Shoulder, Vector3 Neck, Vector3 Hinge, Vector3 Ear, Vector3 Rump)
{
    public const int Body = 0;
    public const int Head = 1;
    public const int Jaw = 2;
    public const int Tail = 3;
    const int LeftEar = 4;
    const int FirstLeg = 6;

    /// <summary>Each has a bone "{leg} leg" and, below that, "{leg} shin".</summary>
    public static readonly string[] Legs = ["Front left", "Front right", "Hind left", "Hind right"];

    public float LegLength => Shoulder.Y;

    public AnimalBone[] Bones() =>
    [
        new("Body", -1, new(0, LegLength, 0)),
        new("Head", Body, Neck),
        new("Jaw", Head, Hinge),
        new("Tail", Body, Rump),
        new("Left ear", Head, Ear with { X = -Ear.X }),
        new("Right ear", Head, Ear),
        .. Legs.SelectMany((leg, i) => (AnimalBone[])
            [new($"{leg} leg", Body, TopOf(i)), new($"{leg} shin", FirstLeg + i * 2, TopOf(i) with { Y = LegLength / 2 })]),
    ];

    /// <summary>
    /// Models all four legs, bending at the knee. <paramref name="addFoot"/> is handed a group on the ground under each.
    /// </summary>
    public void AddLegs(Model m, float thigh, float ankle, Color coat, Action<Model> addFoot)
    {
        for (var i = 0; i < Legs.Length; i++)
        {
            var (top, bone) = (TopOf(i), FirstLeg + i * 2);
            m.Tube([top, top with { Y = top.Y * 0.55f }, top with { Y = ankle * 1.2f }], thigh * 0.9f, coat, ankle).Detail(0.6f)
                .Bones(bone, bone + 1, top with { Y = top.Y * 0.65f }, top with { Y = top.Y * 0.35f });
            m.Ellipsoid(thigh * 1.08f, thigh * 1.35f, thigh * 1.25f, coat).At(top).Detail(0.7f).Bone(bone);
            addFoot(m.Group().At(top with { Y = 0 }).Bone(bone + 1));
        }
    }

    /// <summary>Models both ears from a right one, about its root.</summary>
    public void AddEars(Model m, Action<Model> addEar)
    {
        addEar(m.Group().At(Ear with { X = -Ear.X }).Scaled(-1, 1, 1).Bone(LeftEar));
        addEar(m.Group().At(Ear).Bone(LeftEar + 1));
    }

    Vector3 TopOf(int leg) => Shoulder * new Vector3(leg % 2 == 0 ? -1 : 1, 1, leg < 2 ? 1 : -1);
}
