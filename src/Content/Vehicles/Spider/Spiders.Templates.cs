namespace Wendlow.Games.Zentrova.Content;

public static partial class Spiders
{
    public static SceneObject Template => Once.Template(root =>
    {
        var body = VehicleFrame.Body(root, new(0, 1.6f, -0.5f), new(6f, 3.2f, 6.4f), mass: 1200)
            .Feels(new(0, 1.9f, -0.8f), new(2.6f, 2f, 4.4f));
        Look.Build(body);
        Riders.Seat(body, new(0, SaddleHeight * Unit - 0.55f, 0.1f));
    }, "SpiderPrefab");
}
