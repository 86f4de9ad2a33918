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

        /// <summary>Steps toward a point without passing it.</summary>
        public Vector3 MovedToward(Vector3 target, float step) =>
            vector.DistanceTo(target) <= step ? target : vector + (target - vector).Normalized() * step;
    }
}
