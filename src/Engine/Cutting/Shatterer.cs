namespace Wendlow.Engine.Cutting;

/// <summary>Breaks things into fragments that scatter and melt away. There is one for the whole run.</summary>
public sealed class Shatterer
{
    private const int FragmentCount = 16;
    private const float BurstSpeed = 4f;
    private const float BurstSpin = 6f;

    public static Shatterer Instance { get; private set; } = new();

    public int FragmentLayer { get; set; }

    /// <summary>The look of the broken faces.</summary>
    public Material InsideMaterial { get; set; } = new() { Name = "Fracture", Colour = new Colour(0.72f, 0.92f, 1f), Gloss = 0.9f, Glow = 0.3f };

    /// <summary>Replaces the object with fragments that burst away from the centre. The callback comes while the original is still there.</summary>
    public void Shatter(SceneObject thing, Vector3 centre, float radius, Action? started = null)
    {
        if (!thing.Exists())
            return;
        foreach (PosedMesh fragment in Break(PosedMesh.Of(thing)))
        {
            SceneObject root = fragment.Drop(thing, FragmentLayer).Parent!;
            root.Add(new Fragment());
            RigidBody body = root.Require<RigidBody>();
            Vector3 outwards = ((root.Position - centre) / MathF.Max(radius, Solid.LeastSize)).ClampLength(1f);
            body.Velocity += (outwards + Dice.InSphere * 0.7f + Vector3.Up * 0.5f) * BurstSpeed;
            body.AngularVelocity = Dice.InSphere * BurstSpin;
        }

        Guard.Raise(started);
        thing.Destroy();
    }

    private List<PosedMesh> Break(PosedMesh whole)
    {
        // The fragments keep the look of this moment, whatever becomes of the original's materials.
        List<PosedMesh> fragments = whole.Mesh.TriangleCount > 0 ? [whole with { Materials = [.. whole.Materials.Select(material => material.Copy())] }] : [];
        for (int cut = 1; cut < FragmentCount && fragments.Count > 0; cut++)
        {
            PosedMesh largest = fragments.MaxBy(fragment => fragment.Mesh.Bounds.Size.LengthSquared())!;
            Bounds bounds = largest.Mesh.Bounds;
            if (largest.Split(bounds.Centre + Dice.InSphere * bounds.Size * 0.1f, Dice.OnSphere * bounds.Size * bounds.Size, InsideMaterial) is not { } halves)
                continue;
            fragments.Remove(largest);
            fragments.AddRange(halves);
        }

        return fragments;
    }

    [RunReset]
    private static void Reset() => Instance = new Shatterer();
}
