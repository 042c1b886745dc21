namespace Wendlow.Engine.Cutting;

/// <summary>A closed line in the plane of a cut. Its area is negative when it runs around a hole.</summary>
internal sealed class CutOutline
{
    private readonly List<(Vector3 Point, Vector2 Flat)> _corners;

    public CutOutline(List<Vector3> points, Vector3 normal)
    {
        Vector3 across = normal.Perpendicular();
        Vector3 along = Vector3.Cross(normal, across);
        _corners = points.ConvertAll(point => (point, new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along))));
        for (int i = 1; i < _corners.Count; i++)
            Area += Turn(At(0), At(i), At(i + 1)) / 2f;
    }

    public float Area { get; }

    public bool Encloses(CutOutline other) => other._corners.TrueForAll(corner => Contains(corner.Flat));

    /// <summary>Takes a hole into the line, over a bridge of no width between their nearest corners.</summary>
    public void Spare(CutOutline hole)
    {
        var (own, theirs) = Enumerable.Range(0, _corners.Count)
            .SelectMany(i => Enumerable.Range(0, hole._corners.Count).Select(j => (Own: i, Theirs: j)))
            .MinBy(pair => Vector2.DistanceSquared(At(pair.Own), hole.At(pair.Theirs)));
        _corners.InsertRange(own, [_corners[own], .. hole._corners[theirs..], .. hole._corners[..(theirs + 1)]]);
    }

    /// <summary>Clips ears off until nothing is left. Where a tangled line has no ear any corner goes, so the cap always closes.</summary>
    public void Triangulate(List<(Vector3, Vector3, Vector3)> triangles)
    {
        int corner = 0;
        while (_corners.Count >= 3)
        {
            for (int tries = 0; tries < _corners.Count && !IsEar(corner); tries++)
                corner++;
            corner %= _corners.Count;
            int middle = (corner + 1) % _corners.Count;
            triangles.Add((_corners[corner].Point, _corners[middle].Point, _corners[(corner + 2) % _corners.Count].Point));
            _corners.RemoveAt(middle);
            corner++;
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Vector2 At(int index) => _corners[index % _corners.Count].Flat;

    private bool IsEar(int first)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (At(first), At(first + 1), At(first + 2));
        if (Turn(a, b, c) < 0f)
            return false;
        foreach (var (_, point) in _corners)
        {
            if (point != a && point != b && point != c && Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f)
                return false;
        }

        return true;
    }

    private bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < _corners.Count; i++)
        {
            (Vector2 a, Vector2 b) = (At(i), At(i + 1));
            if (a.Y > point.Y != b.Y > point.Y && Turn(a, b, point) > 0f == b.Y > a.Y)
                inside = !inside;
        }

        return inside;
    }
}
