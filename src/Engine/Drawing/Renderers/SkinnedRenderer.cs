namespace Wendlow.Engine.Drawing;

/// <summary>Draws a mesh that bends with a set of bones, wherever its own object may be.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MostBones = 32;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    public int BoneCount => Math.Min(MostBones, Math.Min(Bones.Length, Mesh?.BindPoses.Length ?? 0));

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            for (int bone = 0; bone < BoneCount; bone++)
            {
                if (Mesh!.BoneBounds[bone] is not { } own)
                    continue;
                Bounds inWorld = own.Transformed(Bones[bone].WorldMatrix);
                all = all?.Including(inWorld) ?? inWorld;
            }
            return all ?? base.Bounds;
        }
    }

    /// <summary>The matrix that takes the vertices of one bone from the mesh's space into the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => bone < BoneCount ? Mesh!.BindPoses[bone] * Bones[bone].WorldMatrix : Object.WorldMatrix;

    public override Vector3 VertexInWorld(int index)
    {
        ref readonly Vertex vertex = ref Mesh!.Vertices[index];
        return Vector3.Transform(vertex.Position, Matrix4x4.Lerp(SkinMatrix(vertex.Bone), SkinMatrix(vertex.SecondBone), vertex.SecondWeight));
    }

    /// <summary>A rigid mesh of the present pose, in this object's own space.</summary>
    public Mesh Bake()
    {
        Mesh mesh = Mesh ?? throw new InvalidOperationException($"'{Object.Name}' has no mesh to bake.");
        Matrix4x4[] skin = LocalSkin();
        Vertex[] vertices = [.. mesh.Vertices];
        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            vertex = vertex.Transformed(Matrix4x4.Lerp(skin[vertex.Bone], skin[vertex.SecondBone], vertex.SecondWeight));
            (vertex.Bone, vertex.SecondBone, vertex.SecondWeight) = (0, 0, 0f);
        }
        return new Mesh(vertices, mesh.Indices, mesh.SubMeshes) { Name = mesh.Name };
    }

    /// <summary>The box that just holds the present pose, in this object's own space.</summary>
    public Bounds PosedBounds()
    {
        Matrix4x4[] skin = LocalSkin();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly Vertex vertex in Mesh!.Vertices.AsSpan())
        {
            Vector3 point = Vector3.Transform(vertex.Position, Matrix4x4.Lerp(skin[vertex.Bone], skin[vertex.SecondBone], vertex.SecondWeight));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return Bounds.Between(min, max);
    }

    private Matrix4x4[] LocalSkin()
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal))
            toLocal = Matrix4x4.Identity;
        return [.. Enumerable.Range(0, MostBones).Select(bone => SkinMatrix(bone) * toLocal)];
    }
}
