namespace Tumblewick.Vacuum;

/// <summary>Most of the sample's rules ignore height.</summary>
static class Levelling
{
    extension(Vector3 vector)
    {
        public Vector3 Level => vector with { Y = 0 };

        /// <summary>The turn about the upright that faces this way.</summary>
        public Quaternion Heading => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(vector.X, vector.Z));
    }
}
