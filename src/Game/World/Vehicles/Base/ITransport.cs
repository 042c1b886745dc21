namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>What the rest of the game may ask of anything the player can ride.</summary>
public interface ITransport
{
    /// <summary>The player rides it.</summary>
    bool IsActive { get; }

    /// <summary>The drive strength, in the vehicle's own unit: wheel torque for wheeled vehicles.</summary>
    float MaxTorque { get; set; }

    event Action<bool>? OnSetActive;

    /// <summary>How hard the engine runs, for sound and effects: the speed of ground vehicles.</summary>
    float Engine { get; }

    /// <summary>Replaces the speed cap of vehicles that have one.</summary>
    void SetMaxVelocity(float velocity);

    /// <summary>Puts back the speed cap that the vehicle had when it woke.</summary>
    void ResetMaxVelocity();
}
