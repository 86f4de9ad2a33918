namespace Tumblewick.Game;

public static class Flight
{
    /// <summary>Where a thrown thing is after some seconds, if it meets nothing.</summary>
    public static Vector3 At(Vector3 start, Vector3 velocity, float seconds) =>
        start + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);

    /// <summary>The rotation whose up direction sends a thing of that speed through a target, by the flatter way.</summary>
    public static Quaternion Aim(Vector3 start, Vector3 target, float speed)
    {
        var way = target - start;
        var level = way with { Y = 0 };
        var (gravity, squared) = (-Physics.Gravity.Y, speed * speed);
        var spare = squared * squared - gravity * (gravity * level.LengthSquared() + 2 * way.Y * squared);
        if (spare < 0)
            throw new ArgumentOutOfRangeException(nameof(speed), "Too slow to get there.");
        return Quaternion.Between(Vector3.Up, (level with { Y = (squared - MathF.Sqrt(spare)) / gravity }).Normalized());
    }
}
