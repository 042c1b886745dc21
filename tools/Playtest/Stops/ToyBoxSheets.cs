namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The nextbots, buildings and loose props of the spawn menu.</summary>
internal static class ToyBoxSheets
{
    [Gallery]
    private static void NextbotFaces(Sheet sheet)
    {
        sheet.CellSize = 260;
        foreach (FighterRecipe nextbot in Nextbots.All)
            sheet.Add(SpawnCatalog.CaptionOf(nextbot.Template.Object), nextbot.Template.Object, yaw: 0, pitch: 4);
    }
}
