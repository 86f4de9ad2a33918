namespace Tumblewick.Engine;

enum WobbleChannel { Position, Rotation, Scale }

/// <summary>
/// A shake or a punch: a run through offsets from the resting value, to which it returns even when killed. If something
/// else moves the node meanwhile, that becomes the resting value.
/// </summary>
sealed class Wobble(Node target, WobbleChannel channel, float seconds, Vector3[] offsets) : Tween(target, seconds)
{
    const float Rounding = 1e-4f;

    readonly Node node = target;
    Vector4 rest;
    Vector4? written;

    WobbleChannel Channel => channel;

    Vector4 Current => channel switch
    {
        WobbleChannel.Position => new(node.LocalPosition, 0),
        WobbleChannel.Scale => new(node.LocalScale, 0),
        _ => node.LocalRotation.AsVector4(),
    };

    public static Tween Shake(Node node, WobbleChannel channel, float seconds, Vector3 strength, int vibrato, float randomness)
    {
        var offsets = Swings(seconds, vibrato);
        var direction = Vector3.One;
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            direction = Quaternion.Around(Dice.Effects.OnSphere(), Dice.Effects.Range(0, randomness)).Rotate(-direction);
            var reach = (direction * strength).Normalized() * MathF.Max(strength.X, MathF.Max(strength.Y, strength.Z));
            offsets[i] = reach * Fade(i, offsets);
        }
        return new Wobble(node, channel, seconds, offsets).Linear();
    }

    public static Tween Punch(Node node, WobbleChannel channel, float seconds, Vector3 punch, int vibrato, float elasticity)
    {
        var offsets = Swings(seconds, vibrato);
        for (var i = 1; i < offsets.Length - 1; i++)
            offsets[i] = punch * Fade(i, offsets) * (i % 2 == 1 ? 1 : -elasticity);
        return new Wobble(node, channel, seconds, offsets).Linear();
    }

    public override void Kill()
    {
        if (IsActive && written is not null)
            Write(Vector3.Zero);
        base.Kill();
    }

    private protected override void Begin()
    {
        // Two at once would each take the other's offset for the resting value.
        Stage.Current.Tweens
            .Where(tween => tween is Wobble { written: not null } other && other.node == node && other.Channel == channel)
            .ForEach(tween => tween.Kill());
    }

    private protected override void Apply(float progress, int cycle)
    {
        var at = Maths.Clamp01(progress) * (offsets.Length - 1);
        var index = Math.Min((int)at, offsets.Length - 2);
        Write(Vector3.Lerp(offsets[index], offsets[index + 1], Engine.Ease.InOutSine.At(at - index)));
    }

    static Vector3[] Swings(float seconds, int vibrato) => new Vector3[Math.Max(2, (int)(seconds * vibrato)) + 1];

    static float Fade(int index, Vector3[] offsets) => 1 - (index - 1f) / (offsets.Length - 1);

    // An axis that was left alone still carries the last offset, which would add up from frame to frame if it were taken too.
    Vector4 RestAfterMove(Vector4 last) =>
        Vector4.ConditionalSelect(Vector4.LessThan(Vector4.Abs(Current - last), new(Rounding)), rest, Current);

    void Write(Vector3 offset)
    {
        if (Current != written)
            rest = written is { } last && channel != WobbleChannel.Rotation ? RestAfterMove(last) : Current;
        if (channel == WobbleChannel.Position)
            node.LocalPosition = rest.AsVector3() + offset;
        else if (channel == WobbleChannel.Scale)
            node.LocalScale = rest.AsVector3() + offset;
        else
            node.LocalRotation = rest.AsQuaternion() * Quaternion.FromEuler(offset);
        written = Current;
    }
}
