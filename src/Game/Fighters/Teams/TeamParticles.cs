/*
 * Spawns the burst and the ring for the side that the team holds at the time of the call, so
 * isEnemy must be set before Create; each call first destroys the last pair.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>The burst over a fighter that changes sides, and the ring in its team's colour that stays at its feet.</summary>
public sealed class TeamParticles(EffectsSettings effectsSettings, FightObject fightObject, FightTeam team)
{
    private const float BurstAboveHead = 1.5f;
    private const float RingHeight = 0.05f;

    private SceneObject? _changedTeamParticles;
    private SceneObject? _teamParticles;

    public void Create()
    {
        DestroyParticles();
        SceneObject fighter = fightObject.Object;
        // Half the size above the centre is the head: a fighter 2 high gets its burst 1 + 1.5 =
        // 2.5 above its centre.
        Vector3 overHead = fighter.Position + fightObject.center + Vector3.Up * (fightObject.size.Y / 2f + BurstAboveHead);
        SceneObject burst = team.isEnemy ? effectsSettings.EnemyTeamParticles : effectsSettings.AllyTeamParticles;
        _changedTeamParticles = burst.Instantiate(overHead, Quaternion.Identity);

        ParticleEmitter ring = effectsSettings.TeamColorParticles;
        // Colour and size are set on the template first, so that the ring instantiated from it
        // starts with them.
        ring.StartColour = team.isEnemy ? Colour.Red : Colour.Green;
        ring.StartSize = fightObject.size.Largest();
        _teamParticles = ring.Object.Instantiate(fighter.PointToWorld(Vector3.Up * RingHeight), ring.Object.Rotation, fighter);
    }

    public void DestroyParticles()
    {
        _changedTeamParticles?.Destroy();
        _teamParticles?.Destroy();
    }
}
