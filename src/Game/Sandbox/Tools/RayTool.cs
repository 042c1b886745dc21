namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>The ray with which every tool starts its shot.</summary>
public abstract class RayTool : Component, Tool
{
    private const float Reach = 1000f;

    protected abstract int Mask { get; }

    protected virtual bool HitsTriggers => false;

    public void Shot(Vector3 center, Vector3 direction)
    {
        direction = direction.Normalised();
        if (direction != Vector3.Zero && Casts.Ray(center, direction, out RayHit hit, Reach, Mask & ~PlayersOwnLayers, HitsTriggers))
            Act(hit);
    }

    protected static bool IsMech(SceneObject target) => target.Name.Contains("Mechbot");

    protected abstract void Act(in RayHit hit);

    // The ray starts inside the player, who would otherwise be all that it ever hits.
    private static int PlayersOwnLayers => 1 << Tags.PlayerLayerNumber | 1 << Tags.WeaponsLayerNumber;
}
