using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level45Props
{
    /// <summary>Its origin is at the grip, and its head is on the floor ahead of the hand.</summary>
    public static Node VacuumStick() => Model.Build("VacuumStick", m =>
    {
        var head = new Vector3(0, 0.07f - Level45Clips.GripHeight, 0.6f);
        m.Rod(Vector3.Zero, head, 0.032f, Steel).Glossy();
        m.Rod(head * -0.1f, head * 0.18f, 0.055f, Blue);
        m.Box(0.55f, 0.12f, 0.24f, Blue, round: 0.05f).At(head).Glossy();
    });

    /// <summary>Faces +z. Child: "Inlet", where the hose goes in.</summary>
    public static Node VacuumCleaner() => Model.Build("VacuumCleaner", m =>
    {
        m.Ellipsoid(0.25f, 0.22f, 0.36f, Blue).At(0, 0.27f).Glossy();
        m.Cylinder(0.17f, 0.08f, Ink).AlongX().At(0.25f, 0.17f, -0.1f).MirrorX();
        m.Cylinder(0.08f, 0.1f, White).AlongX().At(0.26f, 0.17f, -0.1f).MirrorX();
        m.Arc(0.13f, 0.03f, 0, 180, White).Turned(90).At(0, 0.46f);
        m.Part("Inlet").At(0, 0.36f, 0.3f).Ball(0.08f, Ink);
    });

    /// <summary>Hangs on a wall.</summary>
    public static Node MooseHead() => Model.Build("MooseHead", m =>
    {
        m.Cylinder(0.48f, 0.08f, DarkWood).AlongZ().At(0, 0, -0.04f);
        m.Ellipsoid(0.28f, 0.32f, 0.34f, Terracotta).At(0, 0.05f, -0.25f);
        m.Ellipsoid(0.26f, 0.21f, 0.3f, Peach).At(0, -0.17f, -0.56f);
        var side = m.Group().MirrorX();
        side.Ball(0.04f, Ink).At(0.1f, -0.12f, -0.83f);
        side.Ball(0.085f, White).At(0.12f, 0.17f, -0.5f);
        side.Ball(0.04f, Ink).At(0.11f, 0.17f, -0.57f);
        side.Ellipsoid(0.16f, 0.07f, 0.05f, Terracotta).At(0.36f, 0.17f, -0.25f);
        side.Rod(new(0.12f, 0.3f, -0.25f), new(0.85f, 0.5f, -0.3f), 0.06f, Cream);
        side.Capsule(0.06f, 0.42f, Cream).At(0.42f, 0.55f, -0.28f).Turned(0, 0, -12).Repeat(3, x: 0.22f, y: 0.05f);
    });

    /// <summary>Hangs on a wall. Every shot has missed it.</summary>
    public static Node Target() => Model.Build("Target", m =>
    {
        for (var ring = 0; ring < 5; ring++)
            m.Cylinder(0.5f - ring * 0.1f, 0.06f + ring * 0.01f, ring % 2 == 0 ? Red : White).AlongZ().At(0, 0, -0.03f);
        for (var hole = 0; hole < 6; hole++)
            m.Ball(0.045f, Ink).At(MathF.Cos(hole * 2.4f) * (0.6f + hole * 0.03f), MathF.Sin(hole * 2.4f) * 0.68f);
    });

    public static Node BearRug() => Model.Build("BearRug", m =>
    {
        m.Ellipsoid(1.1f, 0.025f, 0.7f, DarkWood);
        m.Ellipsoid(0.55f, 0.025f, 0.22f, DarkWood).At(0.8f, 0, 0.7f).Turned(-50).MirrorX().MirrorZ();
        m.Dome(0.3f, 0.28f, 0.3f, DarkWood).On(-1.3f, 0);
        m.Dome(0.17f, 0.15f, 0.15f, Wood).On(-1.58f, 0);
        m.Ball(0.05f, Ink).At(-1.72f, 0.1f);
        m.Ball(0.035f, Ink).At(-1.5f, 0.19f, 0.11f).MirrorZ();
        m.Ball(0.09f, DarkWood).At(-1.22f, 0.25f, 0.2f).MirrorZ();
    });

    public static Node GunStand() => Model.Build("GunStand", m =>
    {
        m.Box(0.85f, 0.06f, 0.3f, White).On(0, 0);
        m.Cylinder(0.025f, 0.36f, Gold).On(0.22f, 0);
    });

    /// <summary>
    /// A squirt gun of a pistol, as bright as a toy, with a fat barrel that flares at the muzzle like a horn. It points along
    /// +z from its grip, as the shop's revolver does. Child: "Muzzle".
    /// </summary>
    public static Node ToyPistol() => Model.Build("ToyPistol", m =>
    {
        m.Box(0.1f, 0.25f, 0.13f, Red, round: 0.05f).At(0, -0.01f, -0.03f).Turned(16, 0, 0).Glossy();
        m.Box(0.1f, 0.15f, 0.27f, Yellow, round: 0.06f).At(0, 0.14f, 0.07f).Glossy();
        m.Cylinder(0.075f, 0.3f, Blue).AlongZ().At(0, 0.16f, 0.33f).Glossy();
        m.Torus(0.078f, 0.018f, White).AlongZ().At(0, 0.16f, 0.25f).Repeat(2, z: 0.1f);
        m.Lathe([(0.072f, 0), (0.09f, 0.05f), (0.13f, 0.1f), (0.135f, 0.12f), (0.1f, 0.12f), (0.09f, 0.09f)], Orange, round: 0.01f)
            .Turned(90, 0, 0).At(0, 0.16f, 0.45f).Glossy();
        m.Cylinder(0.09f, 0.01f, Ink).AlongZ().At(0, 0.16f, 0.55f);
        m.Ball(0.035f, Red).At(0, 0.245f, 0.46f);
        m.Ball(0.05f, Red).At(0, 0.22f, -0.08f).Glossy();
        m.Torus(0.052f, 0.016f, White).At(0, 0.035f, 0.1f).AlongX();
        m.Part("Muzzle").At(0, 0.16f, 0.58f);
    });

    /// <summary>A fat cartoon cartridge lying on its side, its grey tip toward -x: a brass case with a rim.</summary>
    public static Node Cartridge() => Model.Build("Cartridge", m =>
    {
        var round = m.Group().Turned(0, 0, 90).At(0.1f, 0.075f);
        round.Cylinder(0.075f, 0.03f, Gold.Darker(0.15f), round: 0.01f).On(0, 0).Glossy().Detail(2);
        round.Cylinder(0.068f, 0.17f, Gold, round: 0.01f).On(0, 0.02f).Glossy().Detail(2);
        round.Torus(0.066f, 0.008f, Gold.Darker(0.2f)).At(0, 0.17f);
        round.Dome(0.066f, 0.12f, 0.066f, Steel).On(0, 0.18f).Glossy().Detail(2);
    });

    /// <summary>A fat heart floats up from a point of the world, turned to the camera.</summary>
    public static void BlowKiss(Vector3 at)
    {
        var heart = Scene.Add(Model.Build("Heart", m =>
        {
            (float X, float Y)[] outline = [.. Enumerable.Range(0, 32).Select(i => i * MathF.Tau / 32)
                .Select(t => (MathF.Pow(MathF.Sin(t), 3) * 0.16f,
                    (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) * 0.01f))];
            m.Extrude(outline, 0.07f, Pink, bevel: 0.025f).Glowing(0.5f);
            m.Extrude(outline, 0.03f, Ink, bevel: 0.01f).Scaled(1.15f).At(0, -0.005f, 0.04f);
        }).At(at));
        heart.With(new Tracking(node => node.LookAt(2 * node.Position - Camera.Main.Node.Position)));
        heart.GrowIn(0.3f).Ease(Ease.OutBack);
        heart.MoveTo(at + new Vector3(-0.3f, 0.8f, 0), 1.1f).Then(heart.Destroy);
        SoundManager.instance.PlaySound3(Sounds.Pop);
    }

    /// <summary>The word of a shot on a jagged yellow flash, turned to the camera as it pops.</summary>
    public static Node BangSign() => Model.Build("BangSign", m =>
    {
        (float X, float Y)[] jags = [.. Profile.Star(0.5f, 0.33f, points: 11).Select((p, i) => i % 4 == 0 ? (p.X * 1.2f, p.Y * 1.2f) : p)];
        m.Extrude(jags, 0.04f, Ink, bevel: 0.01f).Scaled(1.1f).At(0, 0, 0.04f);
        m.Extrude(jags, 0.05f, Yellow, bevel: 0.015f).Glowing(0.6f);
        m.Extrude(jags, 0.02f, White, bevel: 0.005f).Scaled(0.7f).At(0, 0, -0.03f).Glowing(0.6f);
        m.Lettering("BANG!", 0.24f, Red, maxWidth: 0.62f).At(0, -0.02f, -0.055f).Glowing(0.3f);
    });
}
