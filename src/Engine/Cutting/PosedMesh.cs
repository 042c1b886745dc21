namespace Wendlow.Engine.Cutting;

/// <summary>A thing's look, frozen in its pose: one mesh in metres along the thing's axes, with a material for each sub-mesh.</summary>
internal sealed record PosedMesh(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    private const float PieceMass = 25f;
    private const float PieceAngularDrag = 0.8f;

    public static PosedMesh Of(SceneObject root)
    {
        Matrix4x4 toRoot = Matrix4x4.CreateTranslation(-root.Position) * Matrix4x4.CreateFromQuaternion(root.Rotation.Inverted());
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<SubMesh> subMeshes = [];
        List<Material> materials = [];
        foreach (MeshRenderer renderer in root.AllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.Mesh is null || (renderer.Material.IsBlended && renderer.Get<CutTarget>() is null))
                continue;
            Mesh mesh = renderer is SkinnedRenderer skinned ? skinned.Bake() : renderer.Mesh;
            Matrix4x4 placement = renderer.Object.WorldMatrix * toRoot;
            (int firstVertex, int firstIndex) = (vertices.Count, indices.Count);
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex.Transformed(placement)));
            indices.AddRange(mesh.Indices.Select(index => index + firstVertex));
            subMeshes.AddRange(mesh.SubMeshes.Select(part => part with { Start = part.Start + firstIndex }));
            materials.AddRange(Enumerable.Range(0, mesh.SubMeshes.Length).Select(renderer.MaterialOf));
        }

        return new PosedMesh(new Mesh([.. vertices], [.. indices], [.. subMeshes]), materials);
    }

    /// <summary>The two halves, or null when the plane misses. It may run on any thread.</summary>
    public PosedMesh[]? Split(Vector3 point, Vector3 normal, Material cap)
    {
        IReadOnlyList<Material> materials = Materials is [.., var last] && last == cap ? Materials : [.. Materials, cap];
        return MeshSlicer.Slice(Mesh, point, normal, materials.Count - 1) is var (above, below) ? [new(above, materials), new(below, materials)] : null;
    }

    /// <summary>Makes a loose body of the mesh where the original stands, moving as that does. Returns its child with the mesh.</summary>
    public SceneObject Drop(SceneObject original, int layer)
    {
        Vector3 centre = Mesh.Bounds.Centre;
        var root = new SceneObject("Piece") { Layer = layer, Position = original.Position + original.Rotation * centre, Rotation = original.Rotation };
        RigidBody body = root.Add(new RigidBody { Mass = PieceMass, AngularDrag = PieceAngularDrag });
        SceneObject look = root.AddChild("Mesh", -centre);
        look.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials] });
        look.Add(ConvexCollider.Around(Mesh));
        Scenes.Add(root);
        body.Velocity = original.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
        return look;
    }
}
