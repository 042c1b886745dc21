namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// From the main menu into the maze menu until its first picture is drawn, and on until every bot of its shop has been posed
/// for its preview, which the pictures after the first take.
/// </summary>
internal static class MazeMenuBenchmark
{
    private const int Openings = 5;
    private const int MostPictures = 100;

    [Benchmark]
    private static void MazeMenu(Figures figures)
    {
        using var drawn = new DrawnGame();
        TestGame game = drawn.Game;
        List<double> openings = [], pictured = [];

        // The first opening compiles and builds what every later one finds ready.
        for (int opening = 0; opening <= Openings; opening++)
        {
            double shown = 0;
            double ready = Figures.Milliseconds(() =>
            {
                shown = drawn.Load(MazeMenuScene.Name);
                var shop = game.Get<MazeShopPurchaserImpl>();
                for (int picture = 0; !shop.IsPictured && picture < MostPictures; picture++)
                    drawn.Show(() => game.Step());
            });
            MazeShopSimpleProductHolderMono[] cards = game.Get<MazeShopHolderMono>().Cards;
            if (cards.Length == 0 || cards.Any(card => card.ProductImage.Picture is null))
                throw new InvalidOperationException("The maze menu left a card of its shop without a preview.");
            if (opening == 0)
            {
                figures.Add("maze_menu_previews", cards.Length);
            }
            else
            {
                openings.Add(shown);
                pictured.Add(ready);
            }
            drawn.Load(RoomsExtensions.MenuScene);
        }

        figures.Add("maze_menu_open_ms", Figures.Percentile(openings, 0.5));
        figures.Add("maze_menu_pictured_ms", Figures.Percentile(pictured, 0.5));
    }
}
