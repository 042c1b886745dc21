namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Where the player's projectiles start.</summary>
public static class LaunchPoints
{
    private const float Clearance = 0.2f;

    /// <summary>A muzzle reaches further than the player's body and may poke through a wall; the shot then starts on the near side.</summary>
    public static Vector3 LaunchPoint(this Camera eye, SceneObject muzzle) =>
        Casts.Line(eye.Object.Position, muzzle.Position, out var wall, Tags.WallLayerMask)
            ? Vector3.MoveTowards(wall.Point, eye.Object.Position, Clearance)
            : muzzle.Position;
}
