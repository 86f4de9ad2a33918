/*
 * Films effects at fixed moments and lays the frames out as contact sheets. Pages hands out
 * delegates, and drawing one calls Strip or OnScreen, which has Dress set up the scene, adds the
 * effect and passes it to Film. Dress runs at once while Film yields lazily, and all strips share
 * the one Studio, so the frames of one strip have to be taken before the next strip begins and
 * clears the scene.
 */
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Every effect as a strip of frames, where it would be used beside or on a character.</summary>
public sealed class EffectSheet : IGallerySheet
{
    /// <summary>
    /// Seconds on the clock, not waits between frames. The count also sets the layout: five frames
    /// in ten columns put two effects on a row.
    /// </summary>
    static readonly float[] Moments = [0.08f, 0.22f, 0.45f, 0.8f, 1.4f];
    static readonly Vector3 Ground = new(0.45f, 0, -0.3f);
    static readonly Vector3 Air = new(0.45f, 1.2f, -0.3f);
    static readonly Vector3 Hand = new(-0.3f, 1.2f, -0.3f);
    static readonly Vector3 Belly = new(-0.8f, 1, 0);
    static readonly Vector3 Overhead = new(-0.8f, 2.15f, 0);

    /// <summary>
    /// Factories rather than nodes, because Dress clears the scene before each strip and the effect
    /// has to be made after that. Named keeps the captions of the Impact kinds apart, since Film
    /// takes the caption from the node's name.
    /// </summary>
    static readonly Func<Node>[] Placed =
    [
        () => Effects.Dust().At(Ground),
        () => Effects.DustTrail().At(Ground),
        () => Effects.Impact().At(-0.8f, 1.8f, 0),
        () => Effects.Impact(kind: Hit.Crash).Named("Impact (crash)").At(Belly),
        () => Effects.Impact(kind: Hit.Zap).Named("Impact (zap)").At(Belly),
        () => Effects.DizzyStars().At(Overhead),
        () => Effects.Shards().At(Ground),
        () => Effects.Debris().At(Ground),
        () => Effects.Confetti().At(Ground),
        () => Effects.Sparkle().At(Air),
        () => Effects.Sleep().At(-0.5f, 1.7f, 0),
        () => Effects.Ringing().At(Air),
        () => Effects.QuestionMark().At(Overhead),
        () => Effects.ExclamationMark().At(Overhead),
        () => Effects.Fire().At(Ground),
        () => Effects.Fire(size: 1.2f, spread: 3).At(Ground),
        () => Effects.FlameJet().At(Hand).Turned(90),
        () => Effects.Smoke().At(Ground),
        () => Effects.Steam().At(Air),
        () => Effects.Poof().At(Air),
        () => Effects.Explosion().At(Air),
        () => Effects.Sparks().At(Air),
        () => Effects.Shock().At(Belly),
        () => Effects.Lightning().At(Ground),
        () => Effects.Splash().At(Ground),
        () => Effects.Wake().At(Ground),
        () => Effects.Pour(push: 1).At(Hand).Turned(90),
        () => Effects.Spray(speed: 3.5f).At(Hand).Turned(-35, 90, 0),
        () => Effects.Drip().At(Air),
        () => Effects.Puddle().At(Ground),
        () => Effects.Bubbles().At(Ground),
        () => Effects.Blood().At(Air),
        () => Effects.BloodDrip().At(Air),
        () => Effects.BloodInWater().At(Ground),
    ];

    public IEnumerable<GalleryPage> Pages()
    {
        foreach (var (index, page) in Placed.Chunk(10).Index())
            yield return new($"effects {index + 1}", studio => ContactSheet.Of(page.SelectMany(make => Strip(studio, make)), 10));
        yield return new("effects on screen", studio => ContactSheet.Of(OnScreen(studio), columns: Moments.Length));
    }

    /// <summary>
    /// The order matters: Dress clears the studio, so the effect is made and added after it.
    /// </summary>
    static IEnumerable<(string, SKBitmap)> Strip(Studio studio, Func<Node> make)
    {
        Dress(studio, fieldOfView: 40);
        return Film(studio, Scene.Add(make()), pace: 1, () => studio.CaptureMiddle(196, 220));
    }

    static IEnumerable<(string, SKBitmap)> OnScreen(Studio studio)
    {
        // The confetti hangs on the camera's node, so it needs the camera that Dress has just
        // returned.
        var camera = Dress(studio, fieldOfView: 50);
        return Film(studio, camera.Node.Add(Effects.ScreenConfetti()), pace: 2, () => studio.Capture(360, 640));
    }

    static Camera Dress(Studio studio, float fieldOfView)
    {
        studio.Clear();
        Scene.Add(Model.Build("Corner", m =>
        {
            m.Tile(30, 30, Palette.DarkFloor);
            m.Quad(30, 14, Palette.Teal).At(0, 7, 2.5f);
        }));
        // Belly with its height set to zero puts the character on the floor at x -0.8, directly
        // under the Belly and Overhead points that effects are placed at.
        Scene.Add(Cast.Player().At(Belly with { Y = 0 }).Turned(165));
        return studio.Look(from: new(0, 3.6f, -7.6f), at: new(0, 1.25f, 0), fieldOfView);
    }

    static IEnumerable<(string, SKBitmap)> Film(Studio studio, Node effect, float pace, Func<SKBitmap> capture)
    {
        foreach (var moment in Moments)
        {
            // Passes just the time still missing up to the target. At pace 2 the targets are 0.16,
            // 0.44, 0.9, 1.6 and 2.8 s, so from 0.16 the next wait is 0.28 s.
            studio.Pass(moment * pace - (float)Clock.Time);
            yield return ($"{effect.Name} {moment * pace:0.0#} s", capture());
        }
    }
}
