/*
 * Sorts a prop's shapes into one builder for each surface, then joins them into a single mesh with
 * a submesh for each builder. The submeshes keep the order of the surfaces, so the renderer's
 * materials must be listed in that order too. Shapes drawn on Unseen report their solids like the
 * others, but Build leaves them out of the mesh.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A prop being drawn: one mesh builder for each of its surfaces.</summary>
public sealed class PropSketch
{
    private readonly Material[] surfaces;
    private readonly MeshBuilder[] builders;

    internal PropSketch(Material[] surfaces, Action<Vector3[]>? solidAdded = null)
    {
        this.surfaces = surfaces;
        builders = Array.ConvertAll(surfaces, _ => new MeshBuilder());
        foreach (var builder in builders.Append(Unseen))
            builder.SolidAdded += solidAdded;
    }

    /// <summary>For a simple solid that stands in for something drawn in many small pieces.</summary>
    public MeshBuilder Unseen { get; } = new();

    /// <summary>
    /// Works only if Material.Plain is among the surfaces; SketchedModel puts it first.
    /// </summary>
    public MeshBuilder In(Colour colour, float gloss = 0.15f) => In(Material.Plain, colour).Paint(colour, gloss);

    public MeshBuilder In(Material surface, Colour colour) => Array.IndexOf(surfaces, surface) is >= 0 and int index
        ? builders[index].Paint(colour, 0.05f)
        : throw new ArgumentException($"The prop does not list '{surface.Name}' among its surfaces.", nameof(surface));

    internal Mesh Build()
    {
        var whole = new MeshBuilder();
        List<SubMesh> parts = [];
        foreach (var builder in builders)
        {
            // The range starts where the merged indices end so far, so it must be taken before the
            // merge.
            parts.Add(new SubMesh(whole.TriangleCount * 3, builder.TriangleCount * 3));
            whole.Merge(builder);
        }

        var mesh = whole.Build();
        return new Mesh(mesh.Vertices, mesh.Indices, [.. parts]);
    }
}
