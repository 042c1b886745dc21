namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A room on the open sea: islands rise out of water at <see cref="Seafront.WaterLevel"/> that the player swims in. Boats wait at
/// the docks for the player, and enemy brigs are put out at their points, one for each, every sunk one replaced.
/// </summary>
public abstract class SeaRoomDesign : RoomDesign
{
    /// <summary>Where the player's boats lie at the piers, on the water, bows out to sea.</summary>
    public abstract Spot[] Docks { get; }

    /// <summary>Where the enemy brigs are put out, on the water.</summary>
    public abstract Vector3[] BrigPoints { get; }

    /// <summary>The sea the brigs sail, round the middle of the room.</summary>
    public virtual float SeaWidth => 1800;

    public override IEnumerable<IRoomFeature> Features => [.. base.Features, new Sailing(this)];

    /// <summary>The height of the land at a point.</summary>
    protected static Vector3 OnLand(Terrain land, float x, float z) => new(x, land.HeightAt(x, z), z);

    protected static Vector3 OnWater(float x, float z) => new(x, Seafront.WaterLevel, z);
}
