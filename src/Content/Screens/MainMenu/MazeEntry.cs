namespace Wendlow.Games.Zentrova.Content;

/// <summary>The main menu's way into a timed maze round: a panel of the five round maps.</summary>
public static class MazeEntry
{
    private static readonly (Rooms Room, string Name, Colour Colour)[] Maps =
    [
        (Rooms.SmallMaze, "HEDGE MAZE", Theme.Green), (Rooms.FlatgrassScene, "MEADOW", Theme.Sky), (Rooms.BigMaze, "STONE MAZE", Theme.Orange),
        (Rooms.FlatGrassNeonScene, "NEON FIELD", Theme.Purple), (Rooms.BigCityWinter, "BOSS CITY", Theme.Red),
    ];

    public static void Build(UiRect parent, UiButton open)
    {
        UiImage shade = parent.Backdrop("MazeMaps", 0.6f).Hidden();
        var claim = shade.Object.Add(new PanelClaim());
        UiImage ribbon = shade.Image("Ribbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Top, 0, -80).Sized(760, 130).Tilted(-2);
        ribbon.Title("MAZE RUN", 76).Inset(30, 0, 30, 12);
        shade.Label("Four minutes, endless bots. How many can you stop?", 36).At(Anchor.Top, 0, -240).Sized(1400, 60);
        UiStack row = shade.Row("Maps", 28).At(Anchor.Centre, 0, -20).Sized(1700, 170);
        foreach ((Rooms room, string name, Colour colour) in Maps)
            row.Button(room.SceneName(), name, colour, room == Rooms.BigCityWinter ? "star" : "play", 34).Sized(310, 150).Clicked.Listen(() => MazeRoundMode.Play(room));
        UiButton back = shade.Button("Back", "BACK", Theme.Blue, "back", 38).At(Anchor.Bottom, 0, 110).Sized(320, 104);
        back.Clicked.Listen(() => shade.Object.Active = false);
        claim.Back.Wire(() => shade.Object.Active = false);
        open.Clicked.Listen(() => shade.Object.Active = true);
    }
}
