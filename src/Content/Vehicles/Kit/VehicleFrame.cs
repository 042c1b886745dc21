namespace Wendlow.Games.Zentrova.Content;

/// <summary>Where a wheel sits on a vehicle, in the vehicle's space with the ground at height 0, and which side and axle it is on.</summary>
public readonly record struct WheelSpot(float X, float Z, int Axle)
{
    public bool IsLeft => X < 0;
}

/// <summary>
/// The set-up of a vehicle: its box, its weight, its wheels and springs, its seat, its camera and its engine. Lengths are in metres
/// with the ground at height 0 and the front along +z.
/// </summary>
public sealed record VehicleFrame(string Name, float Mass, Vector3 BoxCentre, Vector3 BoxSize, float WheelRadius, WheelSpot[] Wheels)
{
    /// <summary>How far a wheel's spring travels.</summary>
    public float Suspension { get; init; } = 0.3f;

    /// <summary>Bounces a second of the loaded springs; the springing is worked out from it and the weight.</summary>
    public float Springing { get; init; } = 1.4f;

    public float Damping { get; init; } = 0.65f;
    public float WheelWidth { get; init; } = 0.32f;
    public float ForwardGrip { get; init; } = 1.2f;
    public float SideGrip { get; init; } = 1.5f;

    /// <summary>A low centre of mass keeps a toy on its wheels; it is measured from the axles.</summary>
    public float CentreOfMassDrop { get; init; } = 0.25f;

    public Vector3 Seat { get; init; } = new(0, 0.6f, 0);
    public Vector3 CameraOffset { get; init; } = new(0, 2.3f, -6.2f);
    public Sound? Engine { get; init; }
    public float TopEngine { get; init; } = 20f;
    public (float Low, float High) Pitch { get; init; } = (0.7f, 1.7f);

    /// <summary>More boxes that the body is felt by, beside the main one.</summary>
    public (Vector3 Centre, Vector3 Size)[] MoreBoxes { get; init; } = [];

    public float MassPerWheel => Mass / Wheels.Length;

    /// <summary>Held under the cap that the resizing tool keeps springs within.</summary>
    public float Spring => MathF.Min(MassPerWheel * Square(2 * MathF.PI * Springing), 10_000f);

    public float Damper => MathF.Min(2 * Damping * MathF.Sqrt(Spring * MassPerWheel), 10_000f);

    /// <summary>The share of the travel that the springs give under the vehicle's own weight.</summary>
    public float RestShare => Maths.Clamp01(MassPerWheel * 9.81f / Spring / Suspension);

    private static float Square(float value) => value * value;
}
