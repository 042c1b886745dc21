namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A nozzle that blows a jet for a while and rests as long, over and over. Only fighters in the jet are touched by it.</summary>
public abstract class JetTrap : Component, ITriggerStay
{
    public ParticleEmitter particleSystem = null!;

    /// <summary>The seconds of each spell on, and of each spell off.</summary>
    public float speed = 1;

    public Collider collider = null!;
    public float duration = 10;
    public float _inheritSpeed = 0.05f;
    public float force = 3;

    /// <summary>Roars while the jet blows.</summary>
    public SoundSource? jetSound;

    protected JetDose Dose => new(_inheritSpeed, duration, force);

    /// <summary>Whether the jet is blowing just now.</summary>
    public bool IsOn => collider.Enabled;

    public void OnTriggerStay(Collider other)
    {
        if (collider.Enabled)
            Expose(other);
    }

    protected abstract void Expose(Collider other);

    public static bool IsFighterLayer(int layer) => layer is Tags.FighterEnemyLayerNumber or Tags.FighterLayerNumber;

    protected override void OnWake() => StartRoutine(Rhythm());

    protected override void OnFirstFrame()
    {
        particleSystem.Stop();
        particleSystem.Clear();
        particleSystem.Play();
    }

    /// <summary>One burst of a jet: its flame, its reach and its sound on for <paramref name="seconds"/>, then off for as long.</summary>
    public static IEnumerator Burst(ParticleEmitter flame, Collider reach, SoundSource? sound, float seconds)
    {
        flame.Play();
        reach.Enabled = true;
        sound?.Play();
        yield return Wait.Seconds(seconds);

        flame.Stop();
        reach.Enabled = false;
        sound?.Stop();
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator Rhythm()
    {
        while (true)
            yield return Burst(particleSystem, collider, jetSound, speed);
    }
}

/// <summary>How much a jet gives in each step of exposure, and the limits of duration and strength that it feeds.</summary>
public readonly record struct JetDose(float Inherit, float Duration, float Force);
