/*
 * Lists the three house ads and animates the product of each. Numbered chooses among them by the
 * remainder of a division by three, so another ad added here also needs a case there. Poster calls
 * an ad's act once with an empty stage; the act adds its pictures and hands Animate a function
 * that works out the whole pose from the seconds given, so no state is carried from frame to
 * frame.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

// The ads, and the little act that each product puts on.
sealed partial record HouseAd
{
    static readonly HouseAd Boots = new(
        "Peel-Proof Boots", "Never slip again!", Palette.Teal, Palette.Red, AdArt.Boot, AdArt.Sparkle, StompOnPeel);

    static readonly HouseAd Pianos = new(
        "Featherfall Pianos", "They land ever so gently.", Palette.Water, Palette.Purple, AdArt.Piano, AdArt.Note, FloatPiano);

    static readonly HouseAd Fizz = new(
        "Burpleberry Fizz", "Please do not shake!", Palette.Yellow, Palette.Pink, AdArt.Bottle, AdArt.Bubble, ShakeBottle);

    static void StompOnPeel(Node stage)
    {
        const float floor = -275;
        stage.Add(Skin.Picture(AdArt.Shadow, 480)).At(0, floor + 12);
        var peel = StandOnOrigin(stage.Add(Skin.Picture(AdArt.Peel, 250))).At(0, floor);
        var boot = StandOnOrigin(stage.Add(Skin.Picture(AdArt.Boot, 370)));
        Animate(stage, seconds =>
        {
            // The absolute sine makes the boot bounce. Squash stays 0 until hop falls below two
            // thirds and is 1 at the floor, where the peel is 1.4 times as wide and 0.28 times as
            // tall.
            var hop = MathF.Abs(MathF.Sin(seconds * 3.2f + 1));
            var squash = Maths.Clamp01(1 - hop * 1.5f);
            peel.Scaled(1 + 0.4f * squash, 1 - 0.72f * squash, 1);
            boot.At(0, floor + 28 + 175 * hop).Turned(0, 0, 10 * hop);
            boot.Scaled(1 + 0.14f * squash * squash, 1 - 0.16f * squash * squash, 1);
        });
    }

    static void FloatPiano(Node stage)
    {
        var rig = stage.Add("Rig");
        Color[] colors = [Palette.Red, Palette.Green, Palette.Yellow];
        foreach (var (i, color) in colors.Index())
        {
            var balloon = StandOnOrigin(rig.Add(Skin.Picture(AdArt.Balloon(color), 270))).At((i - 1) * 40, 10);
            // The balloons fan out at 24, 0 and -24 degrees, and the 2 * i puts their swings out
            // of step.
            Animate(balloon, seconds => balloon.Turned(0, 0, (1 - i) * 24 + 6 * MathF.Sin(seconds * 2.4f + 2 * i)));
        }
        rig.Add(Skin.Picture(AdArt.Piano, 350)).At(0, -115);
        // The rise runs at twice the rate of the sideways swing, which traces a figure of eight.
        // Balloons and piano move together as children of the rig.
        Animate(rig, seconds => rig.At(34 * MathF.Sin(seconds * 1.3f), 16 * MathF.Sin(seconds * 2.6f))
            .Turned(0, 0, 7 * MathF.Sin(seconds * 1.3f)));
    }

    static void ShakeBottle(Node stage)
    {
        const float period = 2.4f, popsAt = 0.9f;
        stage.Add(Skin.Picture(AdArt.Shadow, 300)).At(0, -262);
        var foam = StandOnOrigin(stage.Add(Skin.Picture(AdArt.Foam, 270))).At(0, 75);
        var bottle = StandOnOrigin(stage.Add(Skin.Picture(AdArt.Bottle, 400))).At(0, -280);
        Animate(stage, seconds =>
        {
            var moment = seconds % period;
            // Grows from 0 to 1 over the first 0.9 seconds of each round and drops to 0 at the
            // pop.
            var shaking = moment < popsAt ? moment / popsAt : 0;
            // The foam springs out at the pop and shrinks away over the last quarter second, from
            // 2.15 to 2.4. Both curves get arguments below 0 before their turn and must give 0
            // there.
            var gush = Ease.OutElastic.At((moment - popsAt) * 1.2f) * (1 - Ease.InQuad.At((moment - period) * 4 + 1));
            bottle.Turned(0, 0, 10 * shaking * MathF.Sin(seconds * 38)).Scaled(1 + 0.14f * shaking, 1 - 0.05f * shaking, 1);
            foam.Scaled(gush * (1 + 0.04f * MathF.Sin(seconds * 16)), gush, 1);
        });
    }

    /// <summary>Makes a picture turn and stretch from the middle of its bottom edge.</summary>
    static Node StandOnOrigin(Node picture)
    {
        picture.Get<Image>().Pivot = new(0.5f, 0);
        return picture;
    }
}
