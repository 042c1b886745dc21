namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// A spot laid out before the room's shape was known, which stands itself on the ground once the ground takes casts. A spot over
/// nothing within its reach is switched off, with whatever it carries.
/// </summary>
public sealed class GroundedSpot : Component
{
    /// <summary>How far above and below the spot the ground is looked for.</summary>
    public float reach = 4;

    /// <summary>Stands a spot on the ground below or above it, within the reach; false when there is none.</summary>
    public static bool Drop(SceneObject spot, float reach)
    {
        if (!Casts.Ray(spot.Position + Vector3.Up * reach, Vector3.Down, out RayHit hit, reach * 2, Tags.WallLayerMask))
            return false;
        spot.Position = hit.Point + Vector3.Up * 0.1f;
        return true;
    }

    protected override void OnFirstFrame() => StartRoutine(Settle());

    private IEnumerator Settle()
    {
        yield return Wait.Step;
        if (!Drop(Object, reach))
            Object.Active = false;
    }
}
