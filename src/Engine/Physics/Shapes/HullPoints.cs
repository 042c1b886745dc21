namespace Wendlow.Engine.Physics;

/// <summary>Picks the few points of a cloud that outline its convex hull.</summary>
internal static class HullPoints
{
    private const int MostPoints = 48;
    private static readonly float GoldenAngle = MathF.PI * (3f - MathF.Sqrt(5f));

    public static int Farthest(Vector3[] points, Vector3 direction)
    {
        int best = 0;
        float bestReach = float.NegativeInfinity;
        for (int i = 0; i < points.Length; i++)
        {
            float reach = Vector3.Dot(points[i], direction);
            if (reach > bestReach)
                (best, bestReach) = (i, reach);
        }

        return best;
    }

    public static Vector3[] Outline(Vector3[] points)
    {
        if (points.Length <= MostPoints)
            return points;

        // Directions are spread evenly over the cloud's own proportions, or a long thing would get points at its ends only.
        Vector3 size = Vector3.Max(Bounds.Around(points).Size, new Vector3(Solid.LeastSize));
        var chosen = new List<Vector3>(MostPoints);
        for (int i = 0; i < MostPoints; i++)
        {
            float y = 1f - 2f * i / (MostPoints - 1);
            float ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
            var direction = new Vector3(ring * MathF.Cos(i * GoldenAngle), y, ring * MathF.Sin(i * GoldenAngle));
            Vector3 point = points[Farthest(points, direction / size)];
            if (!chosen.Contains(point))
                chosen.Add(point);
        }

        return [.. chosen];
    }
}
