namespace Tumblewick.Desktop;

/// <summary>The four sides of what a matrix puts on the screen, in the space that the matrix starts from.</summary>
readonly struct Frustum
{
    readonly Vector4 left, right, top, bottom;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (top, bottom) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(left) && Reaches(right) && Reaches(top) && Reaches(bottom);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }
}
