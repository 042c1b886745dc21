namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A ground vehicle that can drive itself at a target.</summary>
public interface EvilCarBehaviour
{
    bool IsEvilCarActive { get; }

    /// <summary>Stops the chase; the vehicle can be boarded again.</summary>
    void DisableBehaviour();

    /// <summary>Starts driving at the target, with a skull over the vehicle; nobody can board it meanwhile.</summary>
    void SetTarget(SceneObject tr);

    void UpdateBehaviour();
}
