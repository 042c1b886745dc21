namespace Wendlow.Games.Zentrova.Content;

public static partial class Vehicles
{
    /// <summary>
    /// A rider at the seat, shown while the vehicle is ridden. In a car the rider leans with the steering; a board poses its own; high
    /// in a truck's cab the rider only sits.
    /// </summary>
    private static T Rider<T>(VehicleKit.Parts parts, T vehicle, RiderPose? pose = null) where T : EvilCarBehaviourBase
    {
        Animator rider = Riders.Seated(parts.Body, parts.Frame.Seat - Vector3.Up * parts.Frame.WheelRadius, pose ?? Riders.Driving);
        if (vehicle is BoardDrive board)
            board.animator = rider;
        else if (vehicle is Truck)
            parts.Body.Add(new TransportCharacterAnimation { player = rider.Object, transport = vehicle });
        else
            parts.Body.Add(new TransportAnimation { animator = rider, car = vehicle });
        if (vehicle is Buggy buggy)
            buggy.animator = rider;
        return vehicle;
    }
}
