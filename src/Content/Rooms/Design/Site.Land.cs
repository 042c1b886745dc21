namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Site
{
    private const int TriesPerThing = 12;

    private readonly List<Bounds> taken = [];
    private Terrain? terrain;

    /// <summary>The height of the terrain; 0 in a room without any.</summary>
    public float HeightAt(float x, float z) => terrain?.HeightAt(x, z) ?? 0;

    public Vector3 OnLand(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>
    /// Lays the room's terrain. Its level part is one box to the physics, so that nothing snags on seams there; its slopes are
    /// named as terrain, which ships run aground on and bosses never hop onto.
    /// </summary>
    public void Land(Terrain land)
    {
        terrain = land;
        using (Place(land.Centre))
        {
            Flat(land.Surface, land.Low)
                .HeightField(new(land.Size), land.Cells, (x, z) => land.Height(x + land.Centre.X, z + land.Centre.Z) - land.Centre.Y,
                point => land.ColourAt(point + land.Centre), land.HiddenBelow);
            Flat(land.Surface, land.Low).Around(4, m => m.Quad(
                new(-land.Size / 2, 0, land.Size / 2), new(-Terrain.Reach, 0, Terrain.Reach),
                    new(Terrain.Reach, 0, Terrain.Reach), new(land.Size / 2, 0, land.Size / 2)));
            Unseen(land.Surface).Box(new(0, -5, 0), new(land.Size, 10, land.Size), 0);
        }

        var (vertices, indices) = land.Slopes();
        SceneObject holder = ColliderHolder(land.Surface, isGround: true);
        var slopes = holder.Parent!.AddChild($"{Ship.LandName}{holder.Name}");
        slopes.Layer = holder.Layer;
        if (holder.Get<FloorSurface>() is { } floor)
            slopes.Add(new FloorSurface { Kind = floor.Kind });
        slopes.Add(new MeshCollider { Vertices = vertices, Indices = indices });
    }

    /// <summary>Keeps scattered things away from a point.</summary>
    public void Reserve(Vector3 at, float radius) => taken.Add(new Bounds(mesh.Placed(at), new Vector3(radius * 2)));

    /// <summary>Puts things on the land between two distances from a centre, wherever nothing stands yet. Draw them last.</summary>
    public void Scatter(int count, Vector3 centre, float fromRadius, float toRadius, Action<Vector3> thing, float gap = 2)
    {
        for (int tries = count * TriesPerThing; count > 0 && tries > 0; tries--)
        {
            var offset = Random.OnCircle * Random.Range(fromRadius, toRadius);
            var at = OnLand(centre.X + offset.X, centre.Z + offset.Y);
            if (!taken.Exists(other =>
                MathF.Abs(other.Centre.X - at.X) < other.Extents.X + gap && MathF.Abs(other.Centre.Z - at.Z) < other.Extents.Z + gap))
            {
                thing(at);
                count--;
            }
        }
    }
}
