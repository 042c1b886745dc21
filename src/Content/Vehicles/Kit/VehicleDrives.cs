namespace Wendlow.Games.Zentrova.Content;

/// <summary>Adds each kind of vehicle's own component to a built body and wires it to its wheels.</summary>
public static class VehicleDrives
{
    public static T Car<T>(VehicleKit.Parts parts, float torque, float topSpeed, float steer, DriveType motor = DriveType.Rear) where T : Car, new() =>
        parts.Body.Add(new T
        {
            maxTorque = torque, maxVelocity = topSpeed, maxAngle = steer, carMotorType = motor, carBrakeType = DriveType.Full,
            frontLeftWheelCollider = parts.Collider(0, true), frontRightWheelCollider = parts.Collider(0, false),
            backLeftWheelCollider = parts.Collider(1, true), backRightWheelCollider = parts.Collider(1, false),
            frontLeftWheel = parts.Visual(0, true), frontRightWheel = parts.Visual(0, false),
            backLeftWheel = parts.Visual(1, true), backRightWheel = parts.Visual(1, false),
        });

    /// <summary>Axle 0 steers; the others drive. The board's torque counts twice, so it is small.</summary>
    public static T Board<T>(VehicleKit.Parts parts, float torque, float topSpeed, float steer) where T : BoardDrive, new() =>
        parts.Body.Add(new T
        {
            maxTorque = torque, maxVelocity = topSpeed, maxAngle = steer,
            leftWheelColliders = parts.Side(left: true), rightWheelColliders = parts.Side(left: false),
        });
}
