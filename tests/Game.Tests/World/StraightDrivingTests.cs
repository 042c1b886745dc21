namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A ground vehicle driven with the throttle alone runs straight: no side of it pulls.</summary>
public sealed class StraightDrivingTests : IDisposable
{
    private const float Run = 60f;

    /// <summary>A straight run strays by millimetres; a resting steering angle of under a degree already takes a car metres off.</summary>
    private const float MostStray = 0.1f;

    private const float MostTurn = 0.25f;

    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CarPrefab")]
    [InlineData("PoliceCarPrefab")]
    [InlineData("BuggyPrefab")]
    [InlineData("TruckPrefab")]
    [InlineData("SpiderPrefab")]
    [InlineData("SandWormPrefab")]
    [InlineData("SkateboardPrefab")]
    [InlineData("SlideCarPrefab")]
    [InlineData("MotorbikePrefab")]
    [InlineData("TankPrefab")]
    public void Driven_from_rest_with_the_throttle_alone_it_keeps_its_line_for_sixty_metres(string name)
    {
        TransportBase vehicle = game.SpawnVehicle(name, ahead: 6);
        game.Board(vehicle);
        Vector3 start = vehicle.Object.Position, ahead = vehicle.Object.Forward.Flat().Normalised();
        float heading = vehicle.Object.Euler.Y;

        game.Hold(Key.W);
        game.RunUntil(() => Vector3.Dot(vehicle.Object.Position - start, ahead) >= Run, seconds: 15);

        float stray = Vector3.Dot(vehicle.Object.Position - start, Vector3.Cross(Vector3.Up, ahead));
        float turn = Maths.DeltaAngle(heading, vehicle.Object.Euler.Y);
        Assert.True(MathF.Abs(stray) < MostStray && MathF.Abs(turn) < MostTurn, $"{name} strayed {stray:F2} m sideways (to its right if positive) and turned {turn:F2} degrees over {Run} m");
    }
}
