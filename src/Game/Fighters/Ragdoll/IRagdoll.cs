namespace skarvel;

/// <summary>What moves a body's bones.</summary>
public enum RagdollState
{
    Ragdoll,
    Lerping,
    Animator,
}

/// <summary>A body that can be thrown. Callers damage it, switch it to ragdoll, push it, and then allow it to stand up.</summary>
public interface IRagdoll
{
    event Action? OnRagdollEnabled;

    RagdollState State { get; }
    bool CanStandUp { get; }

    void Switch(RagdollState state);

    /// <summary>Allows standing up after the delay, if the fighter lives.</summary>
    void SwitchToAnimator(IDamageable damageable, float delay);

    /// <summary>Pushes the body as a whole, sharing a force or an impulse out among the bones.</summary>
    void AddForce(Vector3 force, Push mode);

    /// <param name="upwards">How far below the centre the push seems to come from, which decides how much it lifts.</param>
    void AddExplosionForce(float force, Vector3 position, float radius, float upwards);

    /// <summary>Begins to blend the lying bones into the stand-up pose.</summary>
    void StartLerp();

    void Lerp();

    /// <summary>Makes the fighter's main body follow the lying bones.</summary>
    void MoveCollider();

    /// <summary>Moves the main body to the root bone.</summary>
    void ResetCollider();

    /// <summary>Moves the whole fighter to stand on that point, or, lying, to rest on the ground there in the pose it has.</summary>
    void PlaceOn(Vector3 ground);

    /// <summary>Gives every bone a wall checker; the root bone's comes first.</summary>
    CrossbowWallChecker[] AddPencilWallsChecker();
}
