namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Traps of every lasting kind laid in a grid among the fighters of a brawl.</summary>
internal static class TrapField
{
    private const float Spacing = 4.5f;
    private const int Columns = 10;

    // Mines are gone at the first touch, and a frozen fighter that is hurt shatters, which would thin the brawl out.
    private static readonly string[] Kinds =
    [
        "FireJetPrefab", "JumpPadPrefab", "FanPrefab", "SpeedPadPrefab", "TeleportPrefab", "SpikeWallsPrefab", "RisingSpikesPrefab",
        "HammerPrefab", "SawPrefab", "RollerPrefab", "BallGunPrefab",
    ];

    public static List<SpawnableObject> Lay(TestGame game, int count, Vector3 centre)
    {
        List<SpawnableObject> traps = [];
        for (int i = 0; i < count; i++)
        {
            var spot = centre + new Vector3((i % Columns - (Columns - 1) / 2f) * Spacing, 0, (i / Columns - count / Columns / 2f) * Spacing * 2);
            var template = SpawnCatalog.Named(Kinds[i % Kinds.Length]);
            traps.Add(game.Factory.CreateSpawnableObject(template, spot, Quaternion.Euler(0, i * 37 % 360, 0))!);
        }

        game.Step(2);
        return traps;
    }
}
