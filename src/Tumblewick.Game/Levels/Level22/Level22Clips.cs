/*
 * Supplies the motion for the television fright: the man's triggers and the animation that plays
 * on the screen. Level22Scene gives Repertoire to his Animator and Programme to the picture's. The
 * properties build a clip on first read and keep it. Programme moves nodes by name, so its names
 * must match the parts in Level22Props.Programme.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level22Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard
        .On("stumbleBack", BlownOver)
        .On("confuse", Clips.Puzzled.Pulling(Faces.Confused));

    /// <summary>He goes limp at 0.3 s with no push of his own, so by then he is off his feet and well past saving.</summary>
    public static Clip BlownOver => field ??= Mime.From(Standing.Crouch(0.1f).Look(-25).Arms(50, 30, 110))
        .At(0.14f, Flung.InAir(0.45f).Tilt(-14), Ease.OutQuad)
        .At(0.3f, Flung.Shift(forward: -0.25f).InAir(0.8f).Tilt(-58).Legs(45, 24, 30))
        .Freeze().FadingIn(0.04f)
        .Calling(0.01f, _ => Scene.Find("QuestionMark")?.Hide())
        .Calling(0.01f, _ => SoundManager.instance.PlaySound3(Sounds.Scream));

    /// <summary>A bunny hops across a meadow, and just before the end something else bursts out of the screen.</summary>
    public static Clip Programme => field ??= BunnyThenMonster();

    /// <summary>
    /// The jaw opens at 0.2 s and 0.6 s; the 0.8 s loop leaves 0.2 s to return to the first key.
    /// </summary>
    public static Clip Roaring => field ??= new KeyPoses()
        .At(0).Scale("Monster", 1.05f).Turn("Monster", y: -22, z: 5).Turn("Jaw")
        .At(0.2f).Turn("Jaw", x: 24)
        .At(0.4f).Scale("Monster", 0.98f).Turn("Monster", y: -12, z: -5).Turn("Jaw")
        .At(0.6f).Turn("Jaw", x: 24)
        .Loop(0.8f);

    static Pose Flung => Standing.Lean(-8).Nod(10).Look(-35).Legs(25, 20, 35).Arms(30, 115, 35, 80);

    static Clip BunnyThenMonster()
    {
        const int hops = 5;
        const float hopSeconds = 0.55f, hopLength = 0.12f, burst = Level22.ProgrammeLength - 0.15f;
        var poses = new KeyPoses().At(0).Scale("Horror", 0).Scale("Monster", 0).Scale("Meadow", 1, 0.02f, 1)
            .At(0.15f, Ease.OutQuad).Scale("Meadow", 1);
        // Hop 2 peaks at 0.825 s with x 0.18 and lands at 1.1 s with x 0.24; the fifth lands at
        // 2.75 s, half a second before the burst at 3.25 s.
        for (var hop = 1; hop <= hops; hop++)
        {
            poses.At((hop - 0.5f) * hopSeconds, Ease.OutQuad).Move("Bunny", x: (hop - 0.5f) * hopLength, y: 0.09f);
            poses.At(hop * hopSeconds, Ease.InQuad).Move("Bunny", x: hop * hopLength);
        }
        // Repeating the zero scales at the burst keeps the horror from growing slowly through the
        // hops.
        return poses
            .At(burst, Ease.Linear).Scale("Horror", 0).Scale("Monster", 0)
            .At(burst + 0.02f, Ease.Linear).Scale("Horror", 1)
            .At(burst + 0.25f, Ease.OutBack).Scale("Monster", 1.05f)
            .Then(Roaring);
    }
}
