/*
 * Holds templates for others to copy or read. FireStatusFactory takes FireStatusVFX and
 * FireStatusMaterial from here whenever it ignites a body, so both must be filled in before the
 * first fire.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The effect templates that a scene's services hand out.</summary>
public sealed class EffectsSettings : Component
{
    public FlameHandler FlameHandlerPrefab { get; set; } = null!;
    public ParticleEmitter FireStatusVFX { get; set; } = null!;
    public Material FireStatusMaterial { get; set; } = null!;
    public SceneObject GravityDisabledParticles { get; set; } = null!;
    public SceneObject EnemyTeamParticles { get; set; } = null!;
    public SceneObject AllyTeamParticles { get; set; } = null!;
    public ParticleEmitter TeamColorParticles { get; set; } = null!;
}
