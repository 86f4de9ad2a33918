namespace Tumblewick.Engine;

/// <summary>
/// Space is left-handed: x right, y up, z forward. Yaw 0 faces +z, yaw 90 faces +x and positive x pitches the nose
/// down. Euler angles are degrees, applied z, then x, then y.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Radians);

        /// <summary>The rotation whose z axis points along <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized();
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized(), to.Normalized());
            var w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
            return new(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized(), 0);
        }

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted() => Quaternion.Conjugate(rotation);

        /// <summary>Degrees between two orientations.</summary>
        public float AngleTo(Quaternion other)
        {
            var step = rotation.Inverted() * other;
            return 2 * MathF.Atan2(new Vector3(step.X, step.Y, step.Z).Length(), MathF.Abs(step.W)) * Maths.Degrees;
        }
    }

    static float Wrap(float radians) => radians < -1e-6f ? radians * Maths.Degrees + 360 : MathF.Max(0, radians * Maths.Degrees);
}
