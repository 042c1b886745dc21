namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The mech summoner: it marks a spot, and a mech falls onto it from the sky.</summary>
public class MechbotWeapon : ChargedWeapon
{
    public const string LandingAnimation = "Landing";
    public const int FullCharges = 2;
    public const float CallSeconds = 2;
    public const float FallSeconds = 4;
    private const float Cooldown = 5;
    private const float DropHeight = 150;
    private const float RestHeight = 0.2f;
    private const float LandingSeconds = 1;
    private const float SmoulderSeconds = 2;

    public MechbotWeaponBullet bulletPrefab = null!;
    public SpawnableObject mechPrefab = null!;

    private SpawnableObjectFactory _spawnableObjectFactory = null!;

    protected override int Charges => FullCharges;

    [Injected]
    public void Construct(SpawnableObjectFactory spawnableObjectFactory) => _spawnableObjectFactory = spawnableObjectFactory;

    protected override void Fire(WeaponIdentification held) => Launch(bulletPrefab, held).OnHit += OnHit;

    protected override IEnumerator Recharge(WeaponIdentification held) => FillIndicator(Cooldown);

    private void OnHit(RayHit hit) => Unfold(CreateMechbot(hit.Point));

    private IEnumerator CreateMechbot(Vector3 spot)
    {
        yield return Wait.Seconds(CallSeconds);
        var facing = Quaternion.Look(-camera.Object.Forward.Flat());
        var mech = _spawnableObjectFactory.CreateSpawnableObject(mechPrefab, spot + Vector3.Up * DropHeight, facing);

        // On the mech itself, so that the drop ends with it if it is shot down or cleared away.
        mech.StartRoutine(Drop(mech.Require<MechbotView>(), spot));
    }

    private static IEnumerator Drop(MechbotView mech, Vector3 spot)
    {
        // It comes from outside the room, and the zone around that kills what it touches.
        mech.Rigidbody.Collides = false;
        mech.Rigidbody.TweenPosition(spot + Vector3.Up * RestHeight, FallSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(FallSeconds / 2);
        mech.Rigidbody.Kinematic = true;
        Array.ForEach(mech.Fire, fire => fire.Object.Active = true);
        yield return Wait.Seconds(FallSeconds / 2);
        mech.Smoke.Object.Active = mech.Rigidbody.Collides = true;
        mech.Animator.Fire(LandingAnimation);
        yield return Wait.Seconds(LandingSeconds);
        mech.Rigidbody.Kinematic = false;
        ParticleEmitter[] effects = [mech.Smoke, .. mech.Fire];
        Array.ForEach(effects, effect => effect.Stop());
        yield return Wait.Seconds(SmoulderSeconds);
        Array.ForEach(effects, effect => effect.Object.Active = false);
    }
}

/// <summary>The mech summoner of the mazes, which keeps the charges that it is given.</summary>
public sealed class MazeMechbotWeapon : MechbotWeapon
{
    protected override void WeaponInitialized(int slot) { }
}
