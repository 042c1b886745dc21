namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Site
{
    /// <summary>A shape at least this wide, and wider than it is tall, is something to stand on.</summary>
    private const float NarrowestGround = 3;

    private readonly Dictionary<(bool IsGround, FloorKind? Kind), SceneObject> colliderHolders = [];

    private void AddCollider(Vector3[] points)
    {
        if (!solid)
        {
            return;
        }

        var bounds = Bounds.Around(points);
        var box = AsBox(points);
        var size = box?.Size ?? bounds.Size;
        var holder = ColliderHolder(surface, MathF.Min(size.X, size.Z) >= MathF.Max(NarrowestGround, size.Y));
        holder.Add<Collider>(box is null ? new ConvexCollider { Points = points } : box);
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

    private static BoxCollider? AsBox(Vector3[] corners)
    {
        if (corners.Length != 8)
        {
            return null;
        }

        Vector3 x = corners[1] - corners[0], y = corners[2] - corners[0], z = corners[4] - corners[0];
        float skew = MathF.Abs(Vector3.Dot(x.Normalised(), y.Normalised())) + MathF.Abs(Vector3.Dot(z.Normalised(), y.Normalised()));
        if (skew > 1e-3f || Vector3.Distance(corners[0] + x + y + z, corners[7]) > 1e-3f)
        {
            return null;
        }

        return new BoxCollider
        {
            Centre = (corners[0] + corners[7]) / 2,
            Size = new(x.Length(), y.Length(), z.Length()), Turn = Quaternion.Look(z, y)
        };
    }
}
