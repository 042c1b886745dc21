namespace Wendlow.Desktop.Rendering;

/// <summary>A mesh somewhere in the world: a renderer's, or a patch of merged scenery.</summary>
internal readonly record struct Model(Mesh Mesh, Bounds Bounds, MeshRenderer? Renderer, StaticScenery.Patch? Patch)
{
    public int Layer => Patch?.Layer ?? Renderer!.Object.Layer;
    public bool CastsShadows => Patch?.CastsShadows ?? Renderer!.CastsShadows;
    public bool IsSkinned => Renderer is SkinnedRenderer { BoneCount: > 0 };

    /// <summary>The sub-meshes, and then the overlays.</summary>
    public int Coats => Math.Max(Mesh.SubMeshes.Length, Renderer?.Materials.Count ?? 0);

    public bool IsSeenBy(int mask) => (mask >> Layer & 1) != 0;

    public Material MaterialOf(int coat) => Patch?.Material ?? Renderer!.MaterialOf(coat);

    public SubMesh RangeOf(int coat) => coat < Mesh.SubMeshes.Length ? Mesh.SubMeshes[coat] : new SubMesh(0, Mesh.Indices.Length);

    /// <summary>The same model without details that are smaller than <paramref name="size"/> metres.</summary>
    public Model Coarser(float size) =>
        Renderer is null ? this : this with { Mesh = Mesh.Coarser(size / Vector3.Abs(Renderer.Object.WorldScale).Largest()) };

    /// <summary>Gives the program the matrices that place it. True if they mirror it.</summary>
    public bool SendPose(ShaderProgram program)
    {
        int count = IsSkinned ? ((SkinnedRenderer)Renderer!).BoneCount : 1;
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        Matrix4x4 matrix = Matrix4x4.Identity;
        for (int i = 0; i < count; i++)
        {
            if (Renderer is not null)
                matrix = Matrix4x4.Transpose(Renderer is SkinnedRenderer skin ? skin.SkinMatrix(i) : Renderer.Object.WorldMatrix);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        program.Set("pose", rows);
        return matrix.GetDeterminant() < 0f;
    }
}
