namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>What a floor is made of. Each value is the layer by which footsteps know that floor.</summary>
public enum FloorKind
{
    Ground = 3,
    Grass = 10,
    Metal = 11,
    Mud = 12,
    Wood = 13,
}

/// <summary>Gives the colliders on and below its object a footstep sound, while they stay on the layer that walls and floors share.</summary>
public sealed class FloorSurface : Component
{
    public FloorKind Kind = FloorKind.Ground;

    /// <summary>The layer that a footstep on the object counts as.</summary>
    public static int LayerOf(SceneObject floor) =>
        (int?)floor.InParents<FloorSurface>()?.Kind ?? (Checks.Contains(Tags.WallLayerMask, floor.Layer) ? (int)FloorKind.Ground : floor.Layer);
}
