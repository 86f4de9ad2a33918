namespace Tumblewick.Art;

/// <summary>
/// The words for a shape or a group. In whatever order they are said, it is scaled, turned, moved and then copied.
/// </summary>
public static class Shaping
{
    extension<T>(T piece) where T : Piece
    {
        public T At(float x, float y, float z = 0) => piece.At(new Vector3(x, y, z));

        public T At(Vector3 position)
        {
            piece.Position = position;
            return piece;
        }

        public T Turned(float yaw) => piece.Turned(0, yaw, 0);

        public T Turned(float x, float y, float z) => piece.Turned(Quaternion.FromEuler(x, y, z));

        public T Turned(Quaternion rotation)
        {
            piece.Rotation = rotation;
            return piece;
        }

        /// <summary>Lays an upright thing on its side, with its top toward +x.</summary>
        public T AlongX() => piece.Turned(0, 0, -90);

        /// <summary>
        /// Lays an upright thing on its side, with its top toward the front (-z): a dial, a knob, a clock's face.
        /// </summary>
        public T AlongZ() => piece.Turned(-90, 0, 0);

        public T Scaled(float scale) => piece.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z)
        {
            piece.Scale = new(x, y, z);
            return piece;
        }

        public T Glossy(float amount = 1)
        {
            piece.Finish = piece.Finish with { Gloss = amount };
            return piece;
        }

        public T Glowing(float amount = 1)
        {
            piece.Finish = piece.Finish with { Glow = amount };
            return piece;
        }

        /// <summary>
        /// Cuts curves as finely as if it were that many times its size: above 1 for close-ups, below for far things.
        /// </summary>
        public T Detail(float factor)
        {
            piece.Finish = piece.Finish with { Detail = factor };
            return piece;
        }

        /// <summary>Adds its mirror image across x = 0. With <see cref="MirrorZ"/>, one leg becomes four.</summary>
        public T MirrorX() => piece.Copied(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

        public T MirrorY() => piece.Copied(2, _ => Matrix4x4.CreateScale(1, -1, 1));

        public T MirrorZ() => piece.Copied(2, _ => Matrix4x4.CreateScale(1, 1, -1));

        /// <summary>Makes a row of <paramref name="count"/>, each that far from the one before.</summary>
        public T Repeat(int count, float x = 0, float y = 0, float z = 0) =>
            piece.Copied(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

        /// <summary>Makes a ring of <paramref name="count"/> about an axis (y unless given) through the model's origin.</summary>
        public T Around(int count, Vector3? axis = null) =>
            piece.Copied(count, i => Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count));

        /// <summary>Ties it rigidly to one bone.</summary>
        public T Bone(int bone) => piece.Skinned(_ => new((byte)bone, (byte)bone, 0));

        /// <summary>Hands it over from one bone to another on the way between two points of the finished mesh.</summary>
        public T Bones(int first, int second, Vector3 from, Vector3 to) => piece.Skinned(point =>
            new((byte)first, (byte)second,
                Maths.SmoothStep(0, (to - from).LengthSquared(), Vector3.Dot(point - from, to - from))));

        /// <summary>Ties each vertex to bones by where it lies in the finished mesh.</summary>
        public T Skinned(Func<Vector3, BoneLink> link)
        {
            piece.Finish = piece.Finish with { Skin = link };
            return piece;
        }

        T Copied(int count, Func<int, Matrix4x4> step)
        {
            var originals = piece.Copies;
            piece.Copies = [];
            for (var i = 0; i < count; i++)
            {
                foreach (var original in originals)
                    piece.Copies.Add(i == 0 ? original : original * step(i));
            }
            return piece;
        }
    }
}
