namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>The root of everything that the player can put into a room. Its identity is its template's name.</summary>
public class SpawnableObject : Component
{
    /// <summary>Fixed furniture: placed flush with the surface, and attached to that surface's body if it has one.</summary>
    public bool isStatic;

    /// <summary>The centre of the object's bounding box, in its own frame.</summary>
    public Vector3 center;

    public Vector3 size;

    /// <summary>A spawner prop may spawn it only after a rewarded unlock.</summary>
    public bool isReward;

    public LockReasonType lockReasonType;
    public bool isNew;
}
