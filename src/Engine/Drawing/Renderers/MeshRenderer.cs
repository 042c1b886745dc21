namespace Wendlow.Engine.Drawing;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each sub-mesh (the last serves any that are left); each further one draws the whole mesh again, as an overlay.</summary>
    public List<Material> Materials { get; set; } = [Material.Plain];

    public bool CastsShadows { get; set; } = true;

    /// <summary>Scenery that never moves is merged with its neighbours. Should it move or change after all, this turns itself off.</summary>
    public bool Static { get; set; }

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials.Count > 0 ? Materials[0] : Material.Plain;
        set
        {
            if (Materials.Count == 0)
                Materials.Add(value);
            Materials[0] = value;
        }
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Object.WorldMatrix) ?? base.Bounds;

    public Material MaterialOf(int subMesh) => subMesh < Materials.Count ? Materials[subMesh] : Materials is [.., var last] ? last : Material.Plain;

    /// <summary>Where one of the mesh's vertices now is in the world.</summary>
    public virtual Vector3 VertexInWorld(int index) => Vector3.Transform(Mesh!.Vertices[index].Position, Object.WorldMatrix);
}
