namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A room under construction. Pick a finish, then draw with the mesh kit: every closed shape drawn after <c>Solid</c> gets a collider
/// of its own outline, so what is seen and what is felt cannot drift apart.
/// </summary>
public sealed partial class Site
{
    private readonly MeshBuilder mesh = new();
    private readonly List<SceneryRun> runs = [];
    private readonly List<Fixture> fixtures = [];
    private Material surface = Material.Plain;
    private bool solid;
    private bool floor;

    internal Site(SceneObject root)
    {
        Root = root;
        mesh.SolidAdded += AddCollider;
    }

    public SceneObject Root { get; }

    /// <summary>The same stream at every visit.</summary>
    public RandomSource Random { get; } = new(1);

    public MeshBuilder Solid(Material material, Colour colour) => Use(material, SceneryRole.Shadowing, isSolid: true).Paint(colour, 0.05f);

    public MeshBuilder Solid(Colour colour, float gloss = 0.15f) => Solid(Material.Plain, colour).Paint(colour, gloss);

    /// <summary>Solid by its very triangles, for hollow or bent shapes. It costs more than <c>Solid</c>, and has no inside.</summary>
    public MeshBuilder Crust(Material material, Colour colour, bool shadows = true) =>
        Use(material, shadows ? SceneryRole.Shadowing : SceneryRole.Shadowless, isSolid: false, isCrust: true).Paint(colour, 0.05f);

    public MeshBuilder Crust(Colour colour, float gloss = 0.15f) => Crust(Material.Plain, colour).Paint(colour, gloss);

    /// <summary>Things to look at and pass through.</summary>
    public MeshBuilder Decor(Material material, Colour colour) => Use(material, SceneryRole.Shadowing, isSolid: false).Paint(colour, 0.05f);

    public MeshBuilder Decor(Colour colour, float gloss = 0.15f) => Decor(Material.Plain, colour).Paint(colour, gloss);

    /// <summary>Decor that casts no shadow: markings, paths, distant things.</summary>
    public MeshBuilder Flat(Material material, Colour colour) => Use(material, SceneryRole.Shadowless, isSolid: false).Paint(colour, 0.05f);

    public MeshBuilder Flat(Colour colour) => Flat(Material.Plain, colour);

    /// <summary>Solid, but light passes: floors, and the walls and ceilings of interiors.</summary>
    public MeshBuilder Shell(Material material, Colour colour) => Use(material, SceneryRole.Shadowless, isSolid: true).Paint(colour, 0.05f);

    public MeshBuilder Glow(Colour colour, float strength = 1.6f) => Flat(colour).Glow(colour, strength);

    /// <summary>A simple collider for something that is drawn in many small pieces. A floor is one whatever its shape, as a flight of steps.</summary>
    public MeshBuilder Unseen(Material? feelsLike = null, bool isFloor = false) =>
        Use(feelsLike ?? Material.Plain, SceneryRole.Unseen, isSolid: true, isFloor);

    public MeshBuilder.Placement Place(Vector3 at, float yaw = 0, float scale = 1) => mesh.Place(at, new Vector3(0, yaw, 0), scale);

    public void Mirrored(Action part) => mesh.Mirrored(_ => part());

    public void Around(int count, Action<int> part)
    {
        for (int i = 0; i < count; i++)
        {
            using (Place(default, 360f * i / count))
            {
                part(i);
            }
        }
    }

    /// <summary>Evenly spaced points of a line, both ends included.</summary>
    public void Row(Vector3 from, Vector3 to, int count, Action<Vector3> part)
    {
        for (int i = 0; i < count; i++)
        {
            part(Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f));
        }
    }

    public void Put(FixtureKind kind, Vector3 at, float yaw = 0, Vector3 size = default)
    {
        var position = mesh.Placed(at);
        var ahead = mesh.Placed(at + Quaternion.Euler(0, yaw, 0) * Vector3.Forward) - position;
        fixtures.Add(new Fixture(kind, new Spot(position, MathF.Atan2(ahead.X, ahead.Z) * Maths.ToDegrees), size));
        Reserve(at, 2);
    }

    /// <summary>An object of its own at a point of the current placement, for what moves, shines or sounds.</summary>
    public SceneObject Anchor(string name, Vector3 at)
    {
        var anchor = Root.AddChild(name);
        anchor.Position = mesh.Placed(at);
        anchor.Rotation = Quaternion.Look(mesh.Placed(at + Vector3.Forward) - anchor.Position, Vector3.Up);
        anchor.LocalScale = new Vector3(Vector3.Distance(mesh.Placed(at + Vector3.Up), anchor.Position));
        return anchor;
    }

    internal IReadOnlyList<Fixture> Finish()
    {
        var whole = mesh.Build();
        var spans = runs.Select((run, i) => run with { End = i + 1 < runs.Count ? runs[i + 1].Start : whole.Indices.Length }).ToList();
        SceneryBatches.AddRenderers(Root, whole, spans);
        AddCrusts(whole, spans);
        return fixtures;
    }

    private MeshBuilder Use(Material material, SceneryRole role, bool isSolid, bool isFloor = false, bool isCrust = false)
    {
        (surface, solid, floor) = (material, isSolid, isFloor);
        runs.Add(new SceneryRun(mesh.TriangleCount * 3, material, role, isCrust));
        return mesh;
    }
}
