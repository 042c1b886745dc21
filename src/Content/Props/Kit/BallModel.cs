/*
 * Makes a ball from one shared unit sphere, scaled to the radius, and a picture painted by the
 * caller's pattern. AddTo places the mesh, the skin and a matching sphere collider so that the
 * ball rests on its origin. Direction serves both the mesh and the picture, so a spot on the globe
 * shows the colour that the pattern gives for its direction.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A true sphere with a painted skin.</summary>
/// <param name="pattern">The colour in each direction from the centre.</param>
public sealed class BallModel(float radius, Func<Vector3, Colour> pattern, float gloss = 0.4f) : PropModel
{
    private const int Columns = 24;
    private const int Rows = 14;
    private const int PixelsHigh = 192;

    private static readonly Mesh Globe = Mesh.Deferred(BuildGlobe);

    public override Bounds Bounds => new(Vector3.Up * radius, new Vector3(radius * 2));

    private Material Skin =>
        field ??= new Material { Picture = Picture.Shaded(PixelsHigh * 2, PixelsHigh, uv => pattern(Direction(uv))), Gloss = gloss };

    public override void AddTo(SceneObject root)
    {
        SceneObject model = root.Shows("Model", Globe, Bounds.Centre);
        model.LocalScale = new Vector3(radius);
        model.Require<MeshRenderer>().Material = Skin;
        root.Add(new SphereCollider { Centre = Bounds.Centre, Radius = radius });
    }

    /// <summary>
    /// The top pole is at uv.Y 0 and the bottom one at 1. Halfway, girth is 1 and height 0, so uv
    /// (0, 0.5) gives (0, 0, -1).
    /// </summary>
    private static Vector3 Direction(Vector2 uv)
    {
        var (girth, height) = float.SinCosPi(uv.Y);
        var (sin, cos) = float.SinCosPi(uv.X * 2);
        return new Vector3(sin * girth, height, -cos * girth);
    }

    private static Mesh BuildGlobe()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= Rows; row++)
        {
            // The last column repeats the first one's positions with uv.X at 1; without it the
            // picture would run backwards across the seam.
            for (int column = 0; column <= Columns; column++)
            {
                var uv = new Vector2((float)column / Columns, (float)row / Rows);
                int here = vertices.Count, below = here + Columns + 1;
                vertices.Add(new Vertex(Direction(uv), Direction(uv), uv));
                if (row < Rows && column < Columns)
                    indices.AddRange([here, here + 1, below + 1, here, below + 1, below]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
