/*
 * Builds one page of close-ups and one page of clip strips per animal. Place empties the studio's
 * scene and sets up ground, camera and animal; Sides and Strip then turn the animal, let time pass
 * and capture it. Both are lazy, so each picture is taken before the next call to Place clears the
 * scene.
 */
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Each animal from near, and each of its clips as a row of frames.</summary>
public sealed class AnimalSheets : IGallerySheet
{
    /// <summary>
    /// Also the number of columns, so each trigger fills exactly one row.
    /// </summary>
    const int Frames = 7;

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("animals close-up", studio => ContactSheet.Of(
            [.. Sides(studio, Animals.Dog, 1.2f), .. Sides(studio, Animals.Bull, 2.1f), .. Sides(studio, SharkAloft, 2.3f)], 3)),
        Strips("dog", Animals.Dog, size: 1.4f, "idle", "walk", "run", "bark", "bark2", "bite"),
        Strips("bull", Animals.Bull, size: 2.3f, "idle", "walk", "run", "eating"),
        Strips("shark", SharkAloft, size: 2.5f, "swim", "up", "down", "attack"),
    ];

    /// <summary>
    /// Raised one unit, so that it swims clear of the ground.
    /// </summary>
    static Node SharkAloft() => Animals.Shark().At(0, 1);

    static IEnumerable<(string, SKBitmap)> Sides(Studio studio, Func<Node> make, float size)
    {
        // Three views to match the three columns of the close-up page, which gives each animal its
        // own row.
        foreach (var yaw in (float[])[165, 120, 40])
        {
            var animal = Place(studio, make, size).Turned(yaw);
            studio.Pass();
            yield return ($"{animal.Name} {animal.Get<MeshRenderer>().Mesh!.TriangleCount}", studio.CaptureMiddle(420, 340));
        }
    }

    static GalleryPage Strips(string name, Func<Node> make, float size, params string[] triggers) =>
        new($"animals {name}", studio => ContactSheet.Of(triggers.SelectMany(trigger => Strip(studio, make, size, trigger)),
            Frames));

    static IEnumerable<(string, SKBitmap)> Strip(Studio studio, Func<Node> make, float size, string trigger)
    {
        var animal = Place(studio, make, size).Turned(110);
        var animator = animal.Get<Animator>();
        var start = animal.Position;
        animator.ApplyRootMotion = true;
        animator.SetTrigger(trigger);
        // Gives the animator a second to take up the triggered clip, whose length is read below.
        studio.Pass(1);
        for (var i = 0; i < Frames; i++)
        {
            // Steps of a seventh of the clip: one of 1.4 seconds is captured every 0.2 seconds.
            studio.Pass(animator.Showing!.Length / Frames);
            // Root motion carries the animal along, so it is put back before each capture to stay
            // in front of the fixed camera.
            animal.Position = start;
            yield return (trigger, studio.CaptureMiddle(240, 190));
        }
    }

    static Node Place(Studio studio, Func<Node> make, float size)
    {
        studio.Clear();
        Scene.Add(Sets.Ground());
        // Camera and target both scale with size, so a large animal fills about as much of the
        // picture as a small one.
        studio.Look(new Vector3(0, 1.7f, -6) * size, new Vector3(0, 0.48f, 0) * size, fieldOfView: 30);
        return Scene.Add(make());
    }
}
