/*
 * Puts the spawn menu's things on gallery sheets, and stages a village of them that is built,
 * broken and then overrun. The building and toy sheets draw on Show, which finds the recipes by
 * reflection, so a new recipe property appears there without a change here. The village stop keeps
 * what it spawns, because it later destroys the same objects.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The nextbots, buildings and loose props of the spawn menu.</summary>
internal static class ToyBoxSheets
{
    [Gallery]
    private static void NextbotFaces(Sheet sheet)
    {
        sheet.CellSize = 260;
        // The models are turned to yaw 0 with a slight pitch, since it is their faces that matter.
        foreach (FighterRecipe nextbot in Nextbots.All)
            sheet.Add(SpawnCatalog.CaptionOf(nextbot.Template.Object), nextbot.Template.Object, yaw: 0, pitch: 4);
    }

    [Gallery]
    private static void BuildingModels(Sheet sheet) => Show(sheet, typeof(Buildings));

    [Gallery]
    private static void ToyModels(Sheet sheet) => Show(sheet, typeof(Toys));

    [TourStop]
    private static void ToyBox(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(new Vector3(0, 0, 20));
        (string Name, float Ahead, float Aside)[] village =
        [
            ("Cottage", 17, -9), ("Watchtower", 22, 9), ("CastleTower", 28, -2), ("CastleWall", 28, 2), ("PicketFence", 12, -9),
                ("Sandbags", 11, 7),
            ("DoorWall", 18, -2), ("WindowWall", 18, 2), ("Sofa", 9, -4), ("Piano", 12, -3.5f), ("SoccerBall", 5, 1), ("RubberDuck", 7,
                3.5f),
            ("Trampoline", 12, 2), ("Pinata", 6, -2), ("Watermelon", 4.5f, -0.6f), ("Vase", 7, 0),
        ];
        List<SpawnableObject> placed = [.. village.Select(item => game.Spawn($"{item.Name}Prefab", item.Ahead, item.Aside))];
        game.Choose(TabsName.Buildings, "StoneBlockPrefab");
        // Both points are worked out before the clicks, so that aiming at the site cannot shift
        // them.
        Vector3 middle = game.Ahead(12) + Vector3.Up * 1.5f, site = game.Ahead(8) + Vector3.Left * 7;
        game.ClickAt(site);
        // The second click aims 1.5 higher, to set one block on top of the other.
        game.ClickAt(site + Vector3.Up * 1.5f);
        game.LookAt(middle);
        game.RunFor(1);
        tour.Shoot("village");

        // Props without an IDamageable are passed over and stay standing.
        foreach (SpawnableObject prop in placed)
            prop.Get<IDamageable>()?.Die(DeathFrom.Player);
        game.RunFor(0.3f);
        tour.Shoot("broken");

        // The six come in a zigzag, 14 and 16 ahead, and from -7 to 8 across in steps of 3.
        foreach (var (i, nextbot) in Nextbots.All.Take(6).Index())
            game.Spawn(nextbot, ahead: 14 + i % 2 * 2, aside: i * 3 - 7);
        game.StartFight();
        game.RunFor(1);
        tour.Shoot("chased");
    }

    private static void Show(Sheet sheet, Type recipes)
    {
        // The value of every public property is read with no instance, so those properties must be
        // static; ones that do not hold a PropRecipe are then dropped.
        foreach (PropRecipe recipe in recipes.GetProperties().Select(property => property.GetValue(null)).OfType<PropRecipe>())
            sheet.Add(SpawnCatalog.CaptionOf(recipe.Template), recipe.Template, pitch: 20);
    }
}
