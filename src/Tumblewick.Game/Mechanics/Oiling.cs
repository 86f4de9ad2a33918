using static Tumblewick.Art.Clips;

namespace Tumblewick.Game;

/// <summary>Oil on stairs that go down toward +x.</summary>
public static class Oiling
{
    /// <summary>
    /// A pool on one tread that runs over onto the next: an uneven puddle of the bottle's gold, a sheet over the nosing that
    /// hangs down the riser in tongues of different lengths, and a smaller puddle below. It is modelled for a scale of 0.8.
    /// </summary>
    // It was once a bar on each tread with three even drips between them, which read as a little gate on the stairs.
    public static Node Pool() => Model.Build("oilSprite", m =>
    {
        var oil = m.Group().Scaled(1 / 0.8f).Glossy().Glowing(0.15f);
        var color = Palette.Gold;
        oil.Ellipsoid(0.2f, 0.025f, 0.46f, color).At(0.06f, 0.01f, 0.06f);
        oil.Ellipsoid(0.15f, 0.024f, 0.26f, color).At(-0.07f, 0.012f, -0.28f);
        oil.Ellipsoid(0.12f, 0.026f, 0.2f, color).At(0.1f, 0.014f, 0.42f);
        oil.Ellipsoid(0.05f, 0.02f, 0.05f, color).At(-0.16f, 0.01f, 0.3f);
        oil.Ellipsoid(0.04f, 0.012f, 0.1f, Palette.White).At(0, 0.03f, -0.05f).Turned(20);
        oil.Ellipsoid(0.05f, 0.06f, 0.5f, color).At(0.24f, -0.02f, 0.05f);
        foreach (var (z, length) in ((float, float)[])[(-0.3f, 0.45f), (-0.08f, 0.75f), (0.12f, 0.55f), (0.34f, 0.85f)])
        {
            oil.Ellipsoid(0.035f, StairRise * length / 2, 0.09f, color).At(0.26f, -StairRise * length / 2, z);
            oil.Ball(0.045f, color).At(0.265f, -StairRise * length, z);
        }
        oil.Ellipsoid(0.15f, 0.024f, 0.36f, color).At(0.44f, 0.01f - StairRise, 0.1f);
    });

    /// <summary>The bottle goes to its place over the stairs, tips, leaves the pool, and stands upright again.</summary>
    /// <param name="flowing">Called as the oil begins to run.</param>
    public static Tween Pour(Node bottle, Node place, Node stream, Node pool, Action? flowing = null)
    {
        return Tween.Sequence()
            .Append(bottle.MoveTo(place, 1))
            .Append(bottle.RotateTo(new Vector3(0, 0, 122), 1))
            .Append(pool.ScaleTo(0.8f, 1).OnStart(Begin).Then(stream.Hide))
            .Append(bottle.RotateTo(Vector3.Zero, 0.5f));

        void Begin()
        {
            stream.Show();
            flowing?.Invoke();
            pool.Scaled(0).Show();
        }
    }

    /// <summary>Adds the hidden splash of his slip. His pose is frozen on the way down, so this also shakes him.</summary>
    public static Node AddBumps(this Node root, Vector3 tread)
    {
        var bumps = root.Add("Bumps").At(tread).With(new Flailing(() => root.Get<PuzzleLevel>().player)).Hidden();
        bumps.Add(Effects.Splash(0.6f, Palette.Yellow, floor: tread.Y));
        bumps.Add(Effects.DustTrail(0.7f, seconds: 0.8f)).Over(Rig.Hips);
        return bumps.WhenShown(Bump, after: 0.22f);

        void Bump() => root.Get<PuzzleLevel>().Bone(Rig.Hips).Punch(Vector3.Up * 0.45f, 0.9f, vibrato: 9, elasticity: 0);
    }

    /// <summary>Seconds from the dust at the foot of the stairs to the end of his ride down to it.</summary>
    public const float RideLeft = 0.3f;

    /// <summary>
    /// Adds the hidden dust and stars of his arrival at the foot. When the ride is over his held pose gives way, and he flops
    /// out flat, still going the way that he slid.
    /// </summary>
    /// <param name="slide">How fast his hips and legs are still going toward +x as he flops.</param>
    /// <param name="upperSlide">
    /// The same for the rest of him, by default as fast. Slower, his feet go on ahead and pull him out flat at once, rather
    /// than leaving him slumped against the bottom step first.
    /// </param>
    public static Node AddLanding(this Node root, string name, Vector3 foot, float slide = 2.5f, float? upperSlide = null)
    {
        var landing = root.Add(name).At(foot).Hidden();
        landing.Add(Effects.Dust(0.7f)).At(0.5f, 0);
        landing.Add(Effects.DizzyStars(0.8f)).Over(Rig.Head, 0.8f);
        return landing.WhenShown(() => GoLimp(root.Get<PuzzleLevel>().player, slide, upperSlide ?? slide),
            after: RideLeft);
    }

    static readonly int[] UpperHalf =
        [Rig.Chest, Rig.Neck, Rig.Head, Rig.LeftUpperArm, Rig.LeftForearm, Rig.RightUpperArm, Rig.RightForearm];

    static void GoLimp(Node figure, float slide, float upperSlide)
    {
        var parts = figure.Get<BodyParts>().parts;
        foreach (var bone in parts)
        {
            var body = bone.Get<Body>();
            body.IsKinematic = false;
            body.Velocity = new(slide, 0, 0);
        }
        foreach (var bone in UpperHalf)
            parts[bone].Get<Body>().Velocity = new(upperSlide, 0, 0);
    }
}
