/*
 * Moves and turns the weapon holder along the curves of the last shot until its progress reaches
 * 1. A new shot replaces the pattern and starts from the beginning, even during an earlier kick.
 */
namespace skarvel;

/// <summary>Plays a shot's kick on the weapon holder.</summary>
public sealed class ProceduralShot : Component
{
    public WeaponController weapon = null!;

    private ProceduralShot_SO? pattern;
    private float timer;

    public static ProceduralShot Instance { get; private set; } = null!;

    public void Shoot(ProceduralShot_SO? shot)
    {
        pattern = shot;
        timer = 0;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (pattern is null || timer >= 1)
            return;
        // A play speed of 2 finishes the kick in half a second.
        timer += Clock.Delta * pattern.playSpeed;
        float moved = weapon.isAiming ? pattern.aimingTranslationMultiplier : 1;
        float turned = weapon.isAiming ? pattern.aimingRotationMultiplier : 1;
        // Sets the pose outright, so the holder rests wherever the curves end.
        Object.LocalPosition = pattern.translation.At(timer) * pattern.translationDistance * moved;
        Object.LocalRotation = Quaternion.Euler(pattern.rotation.At(timer) * pattern.rotationDistance * turned);
    }

    [RunReset(EachScene = true)]
    private static void Reset() => Instance = null!;
}
