/*
 * Extends Car's wheel handling to six more wheels. The second rear axle joins ForAxles, so
 * whatever is set on the rear wheels reaches it too, whereas the trailer's wheels appear only in
 * UpdateWheels and take nothing from ForAxles.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A car with a second rear axle and a trailer that rolls behind it on four free wheels.</summary>
public sealed class Truck : Car
{
    public Wheel backRightWheelCollider2 = null!, backLeftWheelCollider2 = null!;
    public SceneObject backLeftWheel2 = null!, backRightWheel2 = null!;
    public Wheel trailerWheelColliderFL = null!, trailerWheelColliderBL = null!, trailerWheelColliderFR = null!, trailerWheelColliderBR = null!;
    public SceneObject trailerWheelFL = null!, trailerWheelBL = null!, trailerWheelFR = null!, trailerWheelBR = null!;

    /// <summary>
    /// A direction of -11 exactly does not brake by itself; nearly no torque, up to 0.01 either
    /// way, does.
    /// </summary>
    protected override bool Brakes(float direction) => direction < -11f || MathF.Abs(_currentTorque) <= 0.01f;

    protected override void ApplyTorque()
    {
        // The base must see FastStop as false while it applies torque; the value is put back
        // afterwards for other readers.
        bool fastStop = FastStop;
        FastStop = false;
        base.ApplyTorque();
        FastStop = fastStop;
    }

    protected override void ForAxles(DriveType type, Action<Wheel> set)
    {
        base.ForAxles(type, set);
        // Rear and Full both go on to the second rear axle.
        if (type == DriveType.Front)
            return;
        set(backLeftWheelCollider2);
        set(backRightWheelCollider2);
    }

    protected override void UpdateWheels()
    {
        base.UpdateWheels();
        UpdateWheel(backRightWheel2, backRightWheelCollider2);
        UpdateWheel(backLeftWheel2, backLeftWheelCollider2);
        UpdateWheel(trailerWheelFL, trailerWheelColliderFL);
        UpdateWheel(trailerWheelFR, trailerWheelColliderFR);
        UpdateWheel(trailerWheelBL, trailerWheelColliderBL);
        UpdateWheel(trailerWheelBR, trailerWheelColliderBR);
    }
}
