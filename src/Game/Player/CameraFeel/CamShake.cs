/*
 * Turns hits, shots and explosions into a decaying shake of the camera's local pose. Callers reach
 * it through the static instance, set on waking and cleared for each scene, and every shake goes
 * through Shake, which sets the trauma and the wobble settings. OnFrame then spends the trauma,
 * moving the object by noise until none is left.
 */
namespace skarvel;

/// <summary>Shakes the camera on hits, shots and explosions.</summary>
public sealed class CamShake : Component
{
    public float power = 16;
    public float movementAmount = 0.8f;
    public float rotationAmount = 17;
    public float traumaDepthMag = 0.6f;
    public float traumaDecay = 1.3f;

    private float trauma;
    private float timeCounter;

    public static CamShake instance { get; private set; } = null!;

    public float Trauma
    {
        get => trauma;
        // Held to 0 to 1, so repeated shots cannot pile up beyond a full shake.
        set => trauma = Maths.Clamp01(value);
    }

    public void Shake(float amount, float power, float movementAmount, float rotationAmount)
    {
        Trauma = amount;
        this.power = power;
        this.movementAmount = movementAmount;
        this.rotationAmount = rotationAmount;
    }

    public void ShootShake(float amount) => Shake(Trauma + amount, 16, 0.8f, 17);

    /// <summary>
    /// Nearer blasts add more: 0.5 at a distance of 20, a full shake at 10 or less.
    /// </summary>
    public void ExplosionShake(float distance) => Shake(Trauma + 10 / distance, 30, 1, 30);

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        if (!PlayerStats.Controllable)
            return;
        if (Trauma > 0)
        {
            timeCounter += Clock.Delta * MathF.Pow(Trauma, 0.3f) * power;
            Object.LocalPosition = new Vector3(Wobble(1), Wobble(10), traumaDepthMag * Wobble(100)) * movementAmount * Trauma;
            // The added 0.3 keeps the decay going near zero, so a full shake ends after about 1.1
            // seconds at the default rate.
            Trauma -= Clock.Delta * traumaDecay * (Trauma + 0.3f);
        }
        else
        {
            Object.LocalPosition = Vector3.Mix(Object.LocalPosition, Vector3.Zero, Clock.Delta);
        }
        Object.LocalRotation = Quaternion.Euler(Object.LocalPosition * rotationAmount);
    }

    [RunReset(EachScene = true)]
    private static void Reset() => instance = null!;

    private float Wobble(float seed) => 2 * (Noise.At(seed, timeCounter) - 0.5f);
}
