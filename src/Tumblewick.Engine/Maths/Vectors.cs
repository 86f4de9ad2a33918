namespace Tumblewick.Engine;

public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.Length() is > 0.00001f and var length ? vector / length : Vector3.Zero;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>
        /// The angle in radians, from -pi to pi, that turns this direction toward another about an axis, both seen across
        /// the axis; positive where this one crossed with the other points along the axis.
        /// </summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            MathF.Atan2(Vector3.Dot(Vector3.Cross(vector, other), axis), Vector3.Dot(vector, other));

        /// <summary>Steps toward a point without passing it.</summary>
        public Vector3 MovedToward(Vector3 target, float step) =>
            vector.DistanceTo(target) <= step ? target : vector + (target - vector).Normalized() * step;

        /// <summary>
        /// One step of a critically damped spring that trails a moving target by about <paramref name="lag"/> seconds.
        /// </summary>
        /// <param name="speed">The spring's state: keep it from one step to the next.</param>
        public Vector3 SprungToward(Vector3 target, ref Vector3 speed, float lag, float seconds)
        {
            var rate = 2 / MathF.Max(lag, 0.0001f);
            var (gap, decay) = (vector - target, MathF.Exp(-rate * seconds));
            var push = (speed + rate * gap) * seconds;
            speed = (speed - rate * push) * decay;
            return target + (gap + push) * decay;
        }
    }
}
