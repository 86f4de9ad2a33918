namespace Tumblewick.Game;

/// <summary>
/// On the weightlifter: while his lift stands still with the bar at arm's length, he does not. His knees shake, he sways
/// under the bar, his face screws up by turns and he sweats.
/// </summary>
public sealed class HeldStrain : Component
{
    // Degrees and radians a second: a slow sway of the chest under the bar, and a quick shake of the knees and arms.
    const float Sway = 3.5f, SwayRate = 5.2f;
    const float Shake = 1.4f, ShakeRate = 47;

    // Seconds between one grimace and the next.
    const float Grimace = 0.35f;

    Animator? animator;
    Rig? rig;
    Node? sweat;
    float held;

    protected override void OnCreate()
    {
        (animator, rig) = (Node.Get<Animator>(), Node.Get<Rig>());
        sweat = rig.Bones[Rig.Head].Add(Effects.Drip(0.6f, Palette.Sky).Named("Sweat")).At(0.12f, 0.28f, 0.18f).Hidden();
    }

    /// <summary>After the animator has laid its pose, which it lays again each frame even when it is stopped.</summary>
    protected override void OnAnimate()
    {
        if (animator is not { Enabled: true } || animator.Speed > 0)
        {
            if (held > 0)
                LetUp();
            return;
        }
        if (held == 0)
            sweat!.Show();
        held += Clock.DeltaTime;

        // It sets in at once but grows over the first quarter of a second, so the stop does not jerk.
        var grow = MathF.Min(1, held * 4);
        var sway = Sway * grow * MathF.Sin(held * SwayRate);
        var shake = Shake * grow * MathF.Sin(held * ShakeRate);
        var bones = rig!.Bones;
        bones[Rig.Chest].Rotate(new(shake * 0.4f, 0, sway));
        bones[Rig.Head].Rotate(new(-shake, 0, -sway * 0.7f));
        bones[Rig.LeftShin].Rotate(new(shake, 0, 0));
        bones[Rig.RightShin].Rotate(new(-shake, 0, 0));
        bones[Rig.LeftUpperArm].Rotate(new(0, 0, shake * 0.6f));
        bones[Rig.RightUpperArm].Rotate(new(0, 0, -shake * 0.6f));
        rig.ShowFace((int)(held / Grimace) % 2 == 0 ? Faces.Straining : Faces.Pain);
    }

    void LetUp()
    {
        held = 0;
        sweat!.Hide();
        rig!.ShowFace(Faces.Straining);
    }
}
