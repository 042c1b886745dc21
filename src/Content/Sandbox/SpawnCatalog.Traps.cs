/*
 * Lists the traps as spawn entries, all marked new. Captions come from the template's name, except
 * where a row gives a title, as for the roller.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class SpawnCatalog
{
    /// <summary>
    /// Rows call the constructor because the implicit conversion cannot set IsNew.
    /// </summary>
    private static SpawnEntry[] TrapEntries =>
    [
        new(Traps.GroundMine, IsNew: true),
        new(Traps.LaserMine, IsNew: true),
        new(Traps.FireJet, IsNew: true),
        new(Traps.IceJet, IsNew: true),
        new(Traps.JumpPad, IsNew: true),
        new(Traps.Fan, IsNew: true),
        new(Traps.SpeedPad, IsNew: true),
        new(Traps.Teleport, IsNew: true),
        new(Traps.SpikeWalls, IsNew: true),
        new(Traps.RisingSpikes, IsNew: true),
        new(Traps.Hammer, IsNew: true),
        new(Traps.Saw, IsNew: true),
        new(Traps.Roller, "Spiked Roller", IsNew: true),
        new(Traps.BallGun, IsNew: true),
    ];
}
