/*
 * Builds a hidden shade with one card for each entry of the map table, and does all its opening
 * and closing by switching that shade's Active flag. The given button shows it, while the Back
 * button and the panel claim's back action hide it; a card starts a round in its room through
 * MazeRoundMode.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The main menu's way into a timed maze round: a panel of the five round maps.</summary>
public static class MazeEntry
{
    /// <summary>
    /// Cards stand in this order. Five of 310 with four gaps of 28 take 1662 of the row's 1700, so
    /// a sixth needs narrower cards or a wider row.
    /// </summary>
    private static readonly (Rooms Room, string Name, Colour Colour)[] Maps =
    [
        (Rooms.SmallMaze, "HEDGE MAZE", Theme.Green), (Rooms.FlatgrassScene, "MEADOW", Theme.Sky), (Rooms.BigMaze, "STONE MAZE", Theme.Orange),
        (Rooms.FlatGrassNeonScene, "NEON FIELD", Theme.Purple), (Rooms.BigCityWinter, "BOSS CITY", Theme.Red),
    ];

    public static void Build(SceneObject root, UiButton open)
    {
        UiCanvas canvas = Theme.Canvas(root, "MazeCanvas", SortOrders.Settings);
        UiImage shade = canvas.Backdrop("MazeMaps", 0.8f).Hidden();
        var claim = shade.Object.Add(new PanelClaim());
        UiImage ribbon = shade.Image("Ribbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Top, 0, -80).Sized(760, 130).Tilted(-2);
        ribbon.Title("MAZE RUN", 76).Inset(30, 0, 30, 12);
        shade.Label("Four minutes, endless bots. How many can you stop?", 36).At(Anchor.Top, 0, -240).Sized(1400, 60);
        UiStack row = shade.Row("Maps", 28).At(Anchor.Centre, 0, -10).Sized(1700, 300);
        foreach ((Rooms room, string name, Colour colour) in Maps)
        {
            UiButton card = row.BlankButton(room.SceneName(), colour).Sized(310, 290);
            // A room without a photo gets the placeholder icon, so a new map can be listed before
            // its picture exists.
            card.Image("Picture", Art.Photo($"Rooms/{room.SceneName()}") ?? Art.Icon("Shell/unbuilt")).Inset(12, 12, 12, 84);
            card.Label(name, 36).At(Anchor.Bottom, 0, 14).Sized(290, 60);
            if (room == Rooms.BigCityWinter)
                card.Badge("BOSS").At(Anchor.TopRight, 10, 14);
            // The loop variable is fresh in each round, so each card keeps its own room.
            card.Clicked.Listen(() => MazeRoundMode.Play(room));
        }
        UiButton back = shade.Button("Back", "BACK", Theme.Blue, "back", 38).At(Anchor.Bottom, 0, 110).Sized(320, 104);
        back.Clicked.Listen(() => shade.Object.Active = false);
        claim.Back.Wire(() => shade.Object.Active = false);
        open.Clicked.Listen(() => shade.Object.Active = true);
    }
}
