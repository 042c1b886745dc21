/*
 * Works between the drop and BaseLoot. OnWake stores the icon's authored pose and switches the
 * collider off, and StartEffect, called when the drop's hop lands, animates the icon back to that
 * pose. Once BaseLoot reports the pickup as taken, the particles play on their own.
 */
namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>Hides a pickup's icon upside down and squashed until the pickup is dropped, then pops it in and only then arms it.</summary>
public sealed class LootEffect : Component
{
    private const float PopSeconds = 0.5f;
    private static readonly Vector3 HiddenPosition = new(0, 0.332f, -0.035f);
    private static readonly Vector3 HiddenAngles = new(180, 0, 0);
    private static readonly Vector3 HiddenScale = new(0.6052256f, 0.7319967f, 0.6052256f);

    public ParticleEmitter particleSystem = null!;
    public ParticleEmitter idleParticleSystem = null!;
    public LookAt lookAt = null!;
    public SceneObject iconTransform = null!;
    public Collider collider = null!;

    /// <summary>
    /// The authored local pose, read in OnWake before the hidden one overwrites it, and the target
    /// of the pop-in.
    /// </summary>
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private Vector3 _startScale;

    /// <summary>True once the pop-in is over and the pickup can be taken.</summary>
    public bool IsArmed => collider.Enabled;

    public void StartEffect() => StartRoutine(PopIn());

    protected override void OnWake()
    {
        Require<BaseLoot>().OnLootedEvent += OnLooted;
        lookAt.Enabled = false;
        collider.Enabled = false;
        (_startPosition, _startRotation, _startScale) = (iconTransform.LocalPosition, iconTransform.LocalRotation, iconTransform.LocalScale);
        iconTransform.LocalPosition = HiddenPosition;
        iconTransform.LocalRotation = Quaternion.Euler(HiddenAngles);
        iconTransform.LocalScale = HiddenScale;
    }

    private IEnumerator PopIn()
    {
        // The three tweens run side by side, so one wait of the same length covers them all.
        iconTransform.TweenScale(_startScale, PopSeconds);
        iconTransform.TweenLocalPosition(_startPosition, PopSeconds);
        iconTransform.TweenLocalRotation(_startRotation, PopSeconds);
        yield return Wait.Seconds(PopSeconds);
        lookAt.Enabled = true;
        idleParticleSystem.Play();
        collider.Enabled = true;
    }

    private void OnLooted()
    {
        // Detached because BaseLoot destroys the pickup 0.2 seconds after it is taken, which would
        // cut the particles short.
        particleSystem.Object.SetParent(null);
        particleSystem.Play();
    }
}
