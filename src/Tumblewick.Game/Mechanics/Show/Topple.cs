namespace Tumblewick.Game;

/// <summary>
/// Tips the level's fallen character over backwards as one stiff piece, about his heels, faster and faster like a plank,
/// and lets him go just before he lands, so that he hits the floor flat on his back; as his back meets it he is given a
/// little hop, a bounce. It starts when its node is shown, and only steers him: the landing is the physics'.
/// </summary>
public sealed class Topple : Component
{
    /// <summary>How fast he tips at first, in radians a second, and how fast that grows, in radians a second a second.</summary>
    public float startRate = 0.8f, speedUp = 14;

    /// <summary>How far over he is let go, in radians from upright, and how long he is steered at most.</summary>
    public float letGoAt = 1.2f, longest = 0.9f;

    /// <summary>How fast he bounces up off the floor, in units a second, and how low his chest is when his back meets it.</summary>
    public float bounce = 1.8f, backOnFloor = 0.32f;

    float time;
    Vector3 axis;
    bool isDone, hasBounced;

    protected override void OnActivate()
    {
        var bones = Bones();
        var back = -(bones[Rig.Chest].Forward with { Y = 0 });
        axis = back.LengthSquared() > 1e-4f ? Vector3.Cross(Vector3.Up, back.Normalized()) : Vector3.Right;
    }

    protected override void OnPhysicsStep()
    {
        var bones = Bones();
        if (isDone)
        {
            Bounce(bones);
            return;
        }
        time += Clock.PhysicsStep;
        var heels = (bones[Rig.LeftFoot].Position + bones[Rig.RightFoot].Position) / 2;
        var pivot = heels with { Y = bones.Min(bone => bone.Position.Y) };
        var up = bones[Rig.Head].Position - pivot;
        if (time > longest || MathF.Acos(Math.Clamp(up.Normalized().Y, -1, 1)) > letGoAt)
        {
            isDone = true;
            return;
        }
        var rate = startRate + speedUp * time;
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            if (!body.IsFree)
                continue;
            body.Velocity = Vector3.Cross(axis, bone.Position - pivot) * rate;
            body.AngularVelocity = axis * rate;
        }
    }

    void Bounce(Node[] bones)
    {
        if (hasBounced || bones[Rig.Chest].Position.Y > backOnFloor)
            return;
        hasBounced = true;
        foreach (var bone in bones)
            bone.Get<Body>().Velocity += Vector3.Up * bounce;
    }

    Node[] Bones()
    {
        var level = Node.FindAbove<PuzzleLevel>()!;
        return [.. Enumerable.Range(0, Rig.BoneCount).Select(level.Bone)];
    }
}
