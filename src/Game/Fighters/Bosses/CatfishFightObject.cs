/*
 * Runs a timer on each frame in which the catfish is alive and fighting, and when it passes the
 * cooldown creates a ring of skeletons through the factory given to Construct.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>The catfish, who stays near home and summons rings of skeletons while it fights.</summary>
public sealed class CatfishFightObject : BossFightObject
{
    private const float Cooldown = 45f;
    private const int Skeletons = 5;
    private const float RingRadius = 5f;

    public FightObject skeletonPrefab = null!;

    private SpawnableObjectFactory _spawnableObjectFactory = null!;
    /// <summary>
    /// Starts 5 s short of the cooldown, so the first ring comes after about 5 s of fighting and
    /// later ones about 45 s apart.
    /// </summary>
    private float timeToSpawn = 40f;

    protected override bool RepeatsAudio => false;

    public void Construct(SpawnableObjectFactory spawnableObjectFactory) => _spawnableObjectFactory = spawnableObjectFactory;

    public void SpawnSkeletons()
    {
        foreach (Vector3 point in BossRing.Points(Object.Position, RingRadius, Skeletons))
            _spawnableObjectFactory.CreateSpawnableObject(skeletonPrefab, point, Quaternion.Look(Object.Forward));
    }

    protected override void InstallStates() => StateMachine.Factory.CreateCatfish();

    protected override void OnFrame()
    {
        // Outside a fight the timer keeps its value rather than starting over.
        if (!isFighting || !Damageable.IsAlive)
            return;
        timeToSpawn += Clock.Delta;
        if (timeToSpawn <= Cooldown)
            return;
        SpawnSkeletons();
        timeToSpawn = 0f;
    }
}
