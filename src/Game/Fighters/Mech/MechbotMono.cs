namespace Wendlow.Games.Zentrova.Runtime.Fight.MechBotStates;

/// <summary>The parts of a mech that its drop from the sky works with.</summary>
public interface MechbotView
{
    RigidBody Rigidbody { get; }
    Animator Animator { get; }
    ParticleEmitter Smoke { get; }
    ParticleEmitter[] Fire { get; }
}

/// <summary>Holds a mech's view, and marks the spawnable as a mech.</summary>
public sealed class MechbotMono : Component, MechbotView
{
    public RigidBody rgdbody = null!;
    public Animator animator = null!;
    public ParticleEmitter smoke = null!;
    public ParticleEmitter[] fire = [];

    public RigidBody Rigidbody => rgdbody;
    public Animator Animator => animator;
    public ParticleEmitter Smoke => smoke;
    public ParticleEmitter[] Fire => fire;
}
