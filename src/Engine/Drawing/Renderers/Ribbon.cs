namespace Wendlow.Engine.Drawing;

/// <summary>Lays a strip that faces the view through a series of points, one point at a time.</summary>
public struct Ribbon(TriangleBatch batch)
{
    private BatchVertex left;
    private BatchVertex right;
    private bool begun;

    /// <summary>Extends the strip to a point, where it runs <paramref name="along"/> and shows column <paramref name="u"/> of its picture.</summary>
    public void To(Vector3 point, Vector3 along, float width, Colour colour, float u)
    {
        Vector3 across = batch.Across(point, along) * (width / 2f);
        var nextLeft = new BatchVertex(point - across, new Vector2(u, 0f), colour);
        var nextRight = new BatchVertex(point + across, new Vector2(u, 1f), colour);
        if (begun)
            batch.Quad(left, nextLeft, nextRight, right);
        (left, right, begun) = (nextLeft, nextRight, true);
    }
}
