namespace Wendlow.Games.Zentrova.Tests;

public sealed class CarTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_is_boarded_driven_and_left_beside_it()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab");
        Vector3 parked = car.Object.Position;
        game.RunFor(2);
        Assert.True(Vector3.Distance(parked, car.Object.Position) < 0.1f, $"the parked car crept from {parked} to {car.Object.Position}");

        game.Board(car);
        Assert.True(InputManager.inTransport && car.IsActive);
        game.Hold(Key.W, 3f);
        Vector3 travel = car.Object.Position - parked;
        Assert.True(Vector3.Dot(travel, car.Object.Forward) > 8f, $"drove only {travel}");

        game.Release(Key.W);
        game.RunUntil(() => car.Rigidbody.Velocity.Length() < 0.05f, seconds: 6);
        game.Leave();
        Assert.False(InputManager.inTransport || car.IsActive);
        Assert.True(game.Player.IsRunning);
        Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
        float away = Vector3.Distance(game.Player.Object.Position.Flat(), car.Object.Position.Flat());
        Assert.InRange(away, 1f, 4f);
    }
}
