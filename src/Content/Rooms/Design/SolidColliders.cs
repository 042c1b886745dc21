/*
 * Turns the points of one closed shape into a box collider if its eight corners pass as a box, and
 * otherwise into a convex collider.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Colliders for the closed shapes that the mesh kit reports.</summary>
internal static class SolidColliders
{
    public static Collider Around(Vector3[] points) => AsBox(points) ?? (Collider)new ConvexCollider { Points = points };

    private static BoxCollider? AsBox(Vector3[] corners)
    {
        if (corners.Length != 8)
        {
            return null;
        }

        // Corner 0 must have its neighbours along x, y and z at 1, 2 and 4 and its opposite at 7;
        // slanted sides give a skew and stay convex.
        Vector3 x = corners[1] - corners[0], y = corners[2] - corners[0], z = corners[4] - corners[0];
        float skew = MathF.Abs(Vector3.Dot(x.Normalised(), y.Normalised())) + MathF.Abs(Vector3.Dot(z.Normalised(), y.Normalised()));
        if (skew > 1e-3f || Vector3.Distance(corners[0] + x + y + z, corners[7]) > 1e-3f)
        {
            return null;
        }

        return new BoxCollider
        {
            Centre = (corners[0] + corners[7]) / 2, Size = new(x.Length(), y.Length(), z.Length()),
            Turn = Quaternion.Look(z, y)
        };
    }
}
