using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level14Props
{
    const int Pieces = 6;
    const float Radius = 0.4f;

    /// <summary>The best china, with a flat collider that slides well.</summary>
    public static Node WholePlate() => Model.Build("Plate", m =>
    {
        m.Glossy();
        m.Lathe([(0, 0), (0.22f, 0), (Radius, 0.08f), (Radius - 0.01f, 0.1f), (0.22f, 0.04f), (0, 0.04f)], White);
        m.Torus(Radius - 0.015f, 0.028f, Blue).At(0, 0.09f);
        m.Ellipsoid(0.06f, 0.008f, 0.035f, Blue).At(0.1f, 0.04f).Around(6);
        m.Ellipsoid(0.04f, 0.01f, 0.04f, Yellow).At(0, 0.04f);
    }).WithBoxCollider(new(1.5f * Radius, 0.1f, 2 * Radius), center: new(0, 0.05f, 0));

    /// <summary>The pieces are heavy, or the blow that scatters them would shoot them out of the room.</summary>
    public static Node BrokenPlate()
    {
        var plate = new Node("BrokenPlate");
        for (var i = 0; i < Pieces; i++)
            plate.Add(Wedge()).Turned(i * 360f / Pieces).WithHullCollider().WithBody(mass: 3.5f, kinematic: true, bounce: 0.45f);
        return plate.With(new Plate { parts = [.. plate.Children] });
    }

    /// <summary>Red along the edge of <see cref="Props.Knife"/>.</summary>
    public static Node Smear() =>
        Model.Build("bloodOnKnife", m => m.Ellipsoid(0.1f, 0.014f, 0.035f, Blood).At(0.08f, 0.022f, -0.03f));

    // Flushed skin: a thumb in the red of blood read as a bleeding hand.
    static readonly Color SoreSkin = Color.Lerp(Palette.Skin, Pink, 0.6f);

    /// <summary>A thumb that swells, throbs and drips.</summary>
    public static Node SoreHand()
    {
        var hand = Model.Build("SoreHand", m =>
            m.Part("Thumb").At(0, -0.07f).Ellipsoid(0.11f, 0.15f, 0.11f, SoreSkin).At(0, -0.06f).Glossy());
        hand.Add(Effects.BloodDrip());
        return hand.With(new Animator(Level14Clips.Throb));
    }

    static Node Wedge() => Model.Build("Piece", m =>
    {
        m.Glossy();
        m.Extrude([(0.08f, 0), (Radius - 0.03f, -0.15f), (Radius + 0.02f, 0), (Radius - 0.03f, 0.15f)], 0.05f, White)
            .Turned(90, 0, 0);
        m.Arc(Radius, 0.028f, -21, 21, Blue).Turned(90, 0, 0).At(0, 0.015f);
    });
}
