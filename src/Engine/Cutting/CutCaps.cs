namespace Wendlow.Engine.Cutting;

/// <summary>Fills the outlines that a cut leaves with triangles, sparing their holes.</summary>
internal static class CutCaps
{
    /// <summary>Outlines are joined across gaps this wide, which the seam of a lathed form may leave.</summary>
    private const float WidestGap = 0.001f;

    /// <summary>Triangles that face along the normal, for edges that run around it with the solid on their inner side.</summary>
    public static List<(Vector3 A, Vector3 B, Vector3 C)> Fill(List<(Vector3 From, Vector3 To)> edges, Vector3 normal)
    {
        List<CutOutline> outlines = [.. Chain(edges).Select(points => new CutOutline(points, normal))];
        foreach (CutOutline hole in outlines.Where(outline => outline.Area < 0f).ToList())
        {
            if (outlines.Where(outline => outline.Area > -hole.Area && outline.Encloses(hole)).MinBy(outline => outline.Area) is not { } around)
                continue;
            around.Spare(hole);
            outlines.Remove(hole);
        }

        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (CutOutline outline in outlines)
            outline.Triangulate(triangles);
        return triangles;
    }

    private static IEnumerable<List<Vector3>> Chain(List<(Vector3 From, Vector3 To)> edges)
    {
        ILookup<Vector3, int> leaving = Enumerable.Range(0, edges.Count).ToLookup(i => edges[i].From);
        HashSet<Vector3> reached = [.. edges.Select(edge => edge.To)];
        List<int> looseStarts = [.. Enumerable.Range(0, edges.Count).Where(i => !reached.Contains(edges[i].From))];
        bool[] used = new bool[edges.Count];

        // An open surface leaves a line rather than a ring, and that has to be followed from its beginning.
        foreach (int first in looseStarts.Concat(Enumerable.Range(0, edges.Count)))
        {
            var points = new List<Vector3>();
            for (int edge = first; edge >= 0 && !used[edge];)
            {
                used[edge] = true;
                points.Add(edges[edge].From);
                Vector3 end = edges[edge].To;
                if (end == points[0])
                    break;
                edge = leaving[end].Concat(looseStarts).FirstOrDefault(i => !used[i] && Vector3.Distance(edges[i].From, end) < WidestGap, -1);
                if (edge < 0)
                    points.Add(end);
            }

            if (points.Count >= 3)
                yield return points;
        }
    }
}
