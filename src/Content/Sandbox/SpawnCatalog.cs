namespace Wendlow.Games.Zentrova.Content;

/// <summary>Everything that the spawn menu offers. The lists themselves are in the other files of this class, one line to an entry.</summary>
public static partial class SpawnCatalog
{
    private static readonly PerRun<Lists> Built = new(() => new Lists(Fighters, NextbotEntries, BuildingEntries, Spawners, Interactables, CarEntries));

    private sealed record Lists(
        SpawnEntry[] Fighters, SpawnEntry[] Nextbots, SpawnEntry[] Buildings, SpawnEntry[] Spawners, SpawnEntry[] Interactables, SpawnEntry[] Cars)
    {
        public Dictionary<string, SpawnEntry> ByName { get; } = Fighters.Concat(Nextbots).Concat(Buildings).Concat(Spawners).Concat(Interactables)
            .Concat(Cars).ToDictionary(entry => entry.Template.Name);
    }

    /// <summary>The templates of every tab and every theme.</summary>
    public static IEnumerable<SpawnableObject> All => Built.Value.ByName.Values.Select(entry => entry.Prepare());

    /// <summary>The names of the enemies that no theme claims as its own, and that every room therefore offers.</summary>
    public static IEnumerable<string> SharedEnemies => Built.Value.Fighters.Select(entry => entry.Template)
        .Where(fighter => IsShared(fighter.Name) && fighter.Require<FightTeam>().isEnemy)
        .Select(fighter => fighter.Name);

    public static SpawnableObject Named(string name) =>
        Built.Value.ByName.GetValueOrDefault(name)?.Prepare() ?? throw new ArgumentException($"The spawn catalogue has no '{name}'.", nameof(name));

    public static string CaptionOf(SceneObject template) => (Built.Value.ByName.GetValueOrDefault(template.Name) ?? template).Caption;

    public static void Stock(SpawnObjects menu, RoomTheme theme)
    {
        // Unlocks are remembered by place in the tab, so the shared fighters come first and keep their places in every room.
        string[] themed = ThemedEnemies(theme);
        List<SpawnableObject> fighters = [.. Prepared(Built.Value.Fighters)];
        IEnumerable<SpawnableObject> shared = fighters.Where(fighter => IsShared(fighter.Object.Name));
        menu.enemyObjects = [.. shared.Concat(fighters.Where(fighter => themed.Contains(fighter.Object.Name))).Cast<FightObject>()];
        menu.nextbotsObjects = Prepared(Built.Value.Nextbots);
        menu.buildingsObjects = Prepared(Built.Value.Buildings);
        menu.spawnerObjects = Prepared(Built.Value.Spawners);
        menu.interactableObjects = Prepared(Built.Value.Interactables);
        menu.carsObjects = Prepared(Built.Value.Cars);
        menu.toolsInfo = Tools;
        menu.otherSpawnableHolder = ToolTemplates;
        menu.customNexbotPrefab = Nextbots.Custom.Template;
        Preparations.ForSpawning(All);
    }

    private static SpawnableObject[] Prepared(SpawnEntry[] entries) => [.. entries.Select(entry => entry.Prepare())];

    private static bool IsShared(string name) => !Enum.GetValues<RoomTheme>().Any(theme => ThemedEnemies(theme).Contains(name));

    private static string[] ThemedEnemies(RoomTheme theme) => theme switch
    {
        RoomTheme.Asian => AsianSpawnMenuPrefabNames.Own,
        RoomTheme.Cyberpunk => CyberpunkSpawnMenuPrefabNames.Own,
        RoomTheme.Dune => DuneSpawnMenuPrefabNames.Own,
        RoomTheme.School => SchoolSpawnMenuPrefabNames.Own,
        _ => RoomSpawnMenuPrefabNames.Own,
    };
}
