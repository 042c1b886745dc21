namespace Wendlow.Games.Zentrova.Runtime.Desert;

/// <summary>
/// A sand worm called up by the worm summoner: the sand heaves into a mound, the worm bursts out of it and throws whatever stands
/// there, sinks back, and the whole goes 11 s after it came.
/// </summary>
public sealed class Worm : Component
{
    public const string AttackType = "AttackType";

    private const float BurstRadius = 9f;
    private const float BurstDamage = 45f;
    private const float BurstForce = 40f;

    public ParticleEmitter showParticleSystem = null!;
    public SceneObject sandObject = null!;
    public SceneObject wormObject = null!;
    public Sound? showWorm;
    public Sound? hideWorm;
    public SoundSource audioSource = null!;

    /// <summary>How it rose this time: 0 straight up, 1 arching over.</summary>
    public int Attack { get; private set; }

    protected override void OnFirstFrame() => StartRoutine(Appear());

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(1);
        if (showWorm is not null)
            audioSource.PlayOnce(showWorm);
        showParticleSystem.Play();
        yield return Wait.Seconds(2);
        sandObject.TweenScale(Vector3.One, 2);
        yield return Wait.Seconds(2);
        Attack = Dice.Range(0, 2);
        wormObject.LocalEuler = new Vector3(Attack == 0 ? 0 : 35, 0, 0);
        wormObject.Active = true;
        new Blast(Object.Position, BurstRadius, BurstDamage, BurstForce).Strike(Object, Tags.GravityAndRagdollLayerMask | 1 << Tags.RagdollLayerNumber, DeathFrom.Player, null);
        yield return Wait.Seconds(1);
        showParticleSystem.Stop();
        if (hideWorm is not null)
            audioSource.PlayOnce(hideWorm);
        yield return Wait.Seconds(3);
        showParticleSystem.Play();
        sandObject.TweenScale(Vector3.Zero, 2);
        yield return Wait.Seconds(1);
        wormObject.Active = false;
        showParticleSystem.Stop();
        yield return Wait.Seconds(1);
        Object.Destroy();
    }
}
