namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Shows the state of a rotary gun: its barrels spin and whine while the trigger is held, and steam when they are hot.</summary>
public sealed class SpinningBarrels : Component
{
    private const float DegreesPerSecond = 1000;
    private const float SpinUpSeconds = 0.45f;
    private const float SpinDownSeconds = 1.2f;
    private const float SteamsFromHeat = 0.5f;

    public SceneObject rotor = null!;
    public SoundSource motor = null!;
    public ParticleEmitter steam = null!;

    private WeaponIdentification instance = null!;
    private float spin;

    protected override void OnEnabled() => (instance, spin) = (Object.InParents<WeaponIdentification>()!, 0);

    protected override void OnFrame()
    {
        bool driven = InputManager.shooting && PlayerStats.Controllable;
        spin = Maths.MoveTowards(spin, driven ? 1 : 0, Clock.Delta / (driven ? SpinUpSeconds : SpinDownSeconds));
        rotor.Rotate(new Vector3(0, 0, spin * DegreesPerSecond * Clock.Delta));
        (motor.Volume, motor.Pitch) = (spin, 0.5f + spin);
        steam.RateMultiplier = Maths.InverseLerp(SteamsFromHeat, 1, instance.heatRatio);
    }
}
