namespace Wendlow.Games.Zentrova.Content;

/// <summary>The toys that tumble on the ad card, on a stage far from any room that only the card's own flat camera sees.</summary>
public static class AdShowcase
{
    private static readonly Vector3 Place = new(3000f, -3000f, 0f);
    private const float Distance = 10f;
    // The toys stand on their origins; this puts their middles level with the dial.
    private const float Row = -1.9f;

    private static readonly (float X, PropModel Model, Vector3 Turn)[] Toys =
    [
        (-5.3f, new BallModel(0.42f, BallPatterns.Bowling, gloss: 0.9f), new Vector3(20f, 70f, 0f)),
        (-3.7f, new BallModel(0.5f, BallPatterns.Beach, gloss: 0.6f), new Vector3(-30f, 50f, 15f)),
        (-2.2f, new BallModel(0.4f, BallPatterns.Soccer), new Vector3(40f, -60f, 0f)),
        (2.2f, new BallModel(0.4f, BallPatterns.Basket, gloss: 0.2f), new Vector3(-40f, 60f, 0f)),
        (3.7f, new BallModel(0.44f, BallPatterns.Melon), new Vector3(25f, -45f, 20f)),
        (5.3f, new BallModel(0.4f, BallPatterns.Soccer), new Vector3(-20f, -70f, 0f)),
    ];

    /// <summary>Lays the toys over the card's backdrop. The stage goes with the card, and its camera never takes the screen.</summary>
    public static void Build(UiImage backdrop)
    {
        SceneObject stage = backdrop.Object.Root.AddChild("Showcase");
        stage.Position = Place;
        Atmosphere light = stage.Add(PreviewStage.Studio());
        foreach (var (x, model, turn) in Toys)
        {
            SceneObject toy = stage.AddChild("Toy", new Vector3(x, Row, 0f));
            model.AddTo(toy);
            toy.Add(new Turntable { turn = turn });
        }

        SceneObject lens = stage.AddChild("Camera", Vector3.Back * Distance);
        Camera camera = lens.Add(new Camera
        {
            OnScreen = false,
            Mask = 1 << Tags.UILayerNumber,
            Background = Colour.Clear,
            Atmosphere = light,
            Near = 1f,
            Far = Distance * 2f,
        });
        lens.Add(new AspectRatioCameraFitter { w_amount = 13.7f, h_amount = 7.7f });
        stage.SetLayerOfTree(Tags.UILayerNumber);
        UiImage shot = backdrop.Image("Showcase").Inset();
        shot.Object.Add(new LiveShot { camera = camera, image = shot });
    }
}
