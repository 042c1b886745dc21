/*
 * Sets up the layers in one pass: first their names, then the pairs that collide. Names come from
 * the table and from FloorKind, whose values are layer numbers themselves. Collision rules mostly
 * go through CollideOnlyWith, and pairs that no rule mentions keep the setting they had.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Names the layers and says which of them pass through each other.</summary>
internal static class LayerTable
{
    private static readonly (int Layer, string Name)[] Names =
    [
        (Tags.DefaultLayerNumber, "Default"),
        (Tags.IgnoreCastsLayerNumber, "IgnoreCasts"),
        (Tags.WaterLayerNumber, Tags.WaterLayerName),
        (Tags.UILayerNumber, "UI"),
        (Tags.PlayerLayerNumber, Tags.Player),
        (Tags.WeaponsLayerNumber, Tags.WeaponsLayerName),
        (Tags.ObjectLayerNumber, Tags.ObjectLayerName),
        (Tags.RagdollLayerNumber, Tags.RagdollLayerName),
        (Tags.OnlyGravityLayerNumber, Tags.OnlyGravityLayerName),
        (Tags.FireLayerNumber, "Fire"),
        (Tags.DebrisLayerNumber, "Debris"),
        (Tags.TransportLayerNumber, Tags.TransportLayerName),
        (Tags.FighterLayerNumber, Tags.FighterLayerName),
        (Tags.FighterEnemyLayerNumber, Tags.FighterEnemyLayerName),
        (Tags.RoomObjectsLayerNumber, Tags.RoomObjectsLayerName),
        (Tags.OnlyPlayerLayerNumber, Tags.OnlyPlayerLayerName),
    ];

    [RunReset]
    private static void Define()
    {
        foreach (var (layer, name) in Names)
            Layers.Define(layer, name);
        // Adds layers 3 and 10 to 13, which the table above therefore leaves out.
        foreach (FloorKind floor in Enum.GetValues<FloorKind>())
            Layers.Define((int)floor, floor.ToString());

        // The wall mask holds bits 18 and 23, so debris meets transport and room objects and
        // passes through the rest, other debris included.
        CollideOnlyWith(Tags.DebrisLayerNumber, Tags.WallLayerMask);
        CollideOnlyWith(Tags.FireLayerNumber, Tags.BulletLayerMask | 1 << Tags.ObjectLayerNumber);
        // An empty mask turns off every pair, even the layer with itself.
        CollideOnlyWith(Tags.UILayerNumber, mask: 0);
        CollideOnlyWith(Tags.WeaponsLayerNumber, mask: 0);
        CollideOnlyWith(Tags.OnlyGravityLayerNumber, Tags.RoomObjectsLayerMask);
        CollideOnlyWith(Tags.OnlyPlayerLayerNumber, 1 << Tags.PlayerLayerNumber);

        // The sea bears boats alone: swimmers, bodies and things sink into it.
        CollideOnlyWith(Tags.WaterLayerNumber, 1 << Tags.TransportLayerNumber);

        // Fighters cannot step over anything, so a brawl would silt up with its own fallen.
        PhysicsWorld.SetLayersCollide(Tags.RagdollLayerNumber, Tags.FighterLayerNumber, false);
        PhysicsWorld.SetLayersCollide(Tags.RagdollLayerNumber, Tags.FighterEnemyLayerNumber, false);
    }

    private static void CollideOnlyWith(int layer, int mask)
    {
        // Writes both true and false for the whole row, so a later call for a layer replaces its
        // earlier one instead of adding to it.
        for (int other = 0; other < Layers.Count; other++)
            PhysicsWorld.SetLayersCollide(layer, other, Checks.Contains(mask, other));
    }
}
