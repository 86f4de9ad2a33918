namespace Tumblewick.Game;

/// <summary>
/// While a figure is held in one pose, with his animator off and his bones not yet loose, he kicks, waves and rocks about in it
/// rather than riding along like a statue. What it bends it puts back before anything else looks at his bones.
/// </summary>
/// <param name="figure">Looked up each frame, since the level may have swapped him for another character.</param>
public sealed class Flailing(Func<Node> figure) : Component
{
    // Radians a second of the flailing.
    const float Rate = 15;

    // Each bone swings about its own axes by up to these degrees, in phases that keep the limbs out of step.
    static readonly (int Bone, Vector3 Swing, float Phase)[] Limbs =
    [
        (Rig.Hips, new(8, 0, 14), 0),
        (Rig.Chest, new(14, 0, 8), 1.3f),
        (Rig.Head, new(18, 0, 14), 2.4f),
        (Rig.LeftUpperArm, new(55, 0, 35), 0.5f),
        (Rig.RightUpperArm, new(55, 0, -35), 3.6f),
        (Rig.LeftThigh, new(35, 0, 10), 1.9f),
        (Rig.RightThigh, new(35, 0, -10), 5),
    ];

    readonly Quaternion[] held = new Quaternion[Limbs.Length];
    IReadOnlyList<Node>? bones;
    float time;

    protected override void OnFrame() => PutBack();

    protected override void OnDeactivate() => PutBack();

    protected override void OnLateFrame()
    {
        if (figure() is not { IsDestroyed: false } him || him.Get<Animator>().Enabled)
            return;
        var parts = him.Get<BodyParts>().parts;
        if (!parts[Rig.Hips].Get<Body>().IsKinematic)
            return;

        // It starts from still, so the first frames of the pose are the pose.
        time += Clock.DeltaTime;
        var grow = MathF.Min(1, time * 6);
        for (var i = 0; i < Limbs.Length; i++)
        {
            var (bone, swing, phase) = Limbs[i];
            held[i] = parts[bone].LocalRotation;
            parts[bone].Rotate(swing * (grow * MathF.Sin(time * Rate + phase)));
        }
        bones = parts;
    }

    void PutBack()
    {
        if (bones is null)
            return;
        for (var i = 0; i < Limbs.Length; i++)
        {
            if (bones[Limbs[i].Bone] is { IsDestroyed: false } bone)
                bone.LocalRotation = held[i];
        }
        bones = null;
    }
}
