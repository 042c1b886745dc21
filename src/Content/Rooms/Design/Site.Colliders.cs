/*
 * Turns a room's solid shapes and crusts into colliders, grouped on shared holder objects by
 * footing and by ground or wall. AddCollider and AddCrusts both get their holder from
 * ColliderHolder, which makes it on first request. AddCollider also records what rises above the
 * land in taken, which Scatter reads, so shapes have to be drawn before things are scattered among
 * them.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Site
{
    /// <summary>A shape at least this wide, and wider than it is tall, is something to stand on.</summary>
    private const float NarrowestGround = 3;

    private readonly Dictionary<(bool IsGround, FloorKind? Kind), SceneObject> colliderHolders = [];
    private SceneObject? canopies;

    /// <summary>A ball round a tree's crown of leaves, which keeps a follow camera out of it and stops nothing else.</summary>
    public void Canopy(Vector3 centre, float radius)
    {
        var at = mesh.Placed(centre);
        if (canopies is null)
        {
            canopies = Root.AddChild("Canopies");
            canopies.Layer = Layers.Sight;
        }

        // The distance between the placed centre and a point placed one unit above it gives the
        // current scale: at double scale it is 2, so a radius of 3 becomes 6.
        canopies.Add(new SphereCollider { Centre = at, Radius = radius * Vector3.Distance(mesh.Placed(centre + Vector3.Up), at) });
    }

    private void AddCollider(Vector3[] points)
    {
        if (!solid)
        {
            return;
        }

        var bounds = Bounds.Around(points);
        var collider = SolidColliders.Around(points);
        var size = (collider as BoxCollider)?.Size ?? bounds.Size;
        // Unless floor is set, the narrower side decides: a slab 4 by 5 and 1 tall is ground,
        // while a block 4 by 4 and 5 tall is a wall.
        var holder = ColliderHolder(surface, floor || MathF.Min(size.X, size.Z) >= MathF.Max(NarrowestGround, size.Y));
        holder.Add(collider);
        // A shape whose top is level with the land, within 0.01, is not recorded, so things can
        // still be scattered over it.
        if (bounds.Max.Y > HeightAt(bounds.Centre.X, bounds.Centre.Z) + 0.01f)
        {
            taken.Add(bounds);
        }
    }

    private void AddCrusts(Mesh whole, List<SceneryRun> spans)
    {
        foreach (var crust in spans.Where(span => span.IsCrust && span.End > span.Start))
        {
            int[] indices = whole.Indices[crust.Start..crust.End];
            // The collider gets only its own slice of vertices, so indices are counted from the
            // lowest: with a first of 40, index 43 becomes 3. The filter above leaves no empty
            // run, on which Min would throw.
            int first = indices.Min();
            ColliderHolder(crust.Material, isGround: false).Add(new MeshCollider
            {
                Vertices = Array.ConvertAll(whole.Vertices[first..(indices.Max() + 1)], vertex => vertex.Position),
                Indices = Array.ConvertAll(indices, index => index - first),
            });
        }
    }

    /// <summary>Weapons tell floors from walls by the word "Ground" in the object's name.</summary>
    private SceneObject ColliderHolder(Material material, bool isGround)
    {
        var kind = Footing(material);
        // A null kind is a key like the others: materials without a footing share holders named
        // just "Ground" or "Walls", which get no FloorSurface.
        if (!colliderHolders.TryGetValue((isGround, kind), out var holder))
        {
            holder = colliderHolders[(isGround, kind)] = Root.AddChild($"{kind}{(isGround ? "Ground" : "Walls")}");
            holder.Layer = Tags.RoomObjectsLayerNumber;
            if (kind is { } floorKind)
            {
                holder.Add(new FloorSurface { Kind = floorKind });
            }
        }

        return holder;
    }

    private static FloorKind? Footing(Material material) =>
        material == Surfaces.Grass || material == Surfaces.Carpet ? FloorKind.Grass
        : material == Surfaces.Metal || material == Surfaces.Corrugated ? FloorKind.Metal
        : material == Surfaces.Dirt || material == Surfaces.Sand || material == Surfaces.Snow ? FloorKind.Mud
        : material == Surfaces.Plank ? FloorKind.Wood
        : null;
}
