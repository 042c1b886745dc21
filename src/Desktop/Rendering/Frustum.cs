namespace Wendlow.Desktop.Rendering;

/// <summary>The space that a view can see.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(toClip);

    /// <summary>False only for a box that is surely out of sight, or is not a number.</summary>
    public bool Touches(Bounds box) =>
        Reaches(rows.W + rows.X, box) && Reaches(rows.W - rows.X, box)
        && Reaches(rows.W + rows.Y, box) && Reaches(rows.W - rows.Y, box)
        && Reaches(rows.W + rows.Z, box) && Reaches(rows.W - rows.Z, box);

    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) + plane.W >= 0f;
}
