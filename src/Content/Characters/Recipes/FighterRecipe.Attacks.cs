/*
 * Adds attacks to a fighter's recipe. Each public method registers a build step through With and
 * returns the recipe, so calls chain and each fighter built gets its own attack component.
 * Shooting attacks pass a factory to Ranged, which runs it at build time and fills in the
 * distances and muzzles; beams get there by way of Beam. A melee or explosion has to be added
 * before a ranged attack, and ClosesIn after it.
 */
namespace Wendlow.Games.Zentrova.Content;

// A fighter's close attack comes first and its ranged one second. One with no close attack shoots at any distance.
public sealed partial class FighterRecipe
{
    /// <summary>
    /// Applies only to fighters that also have a close attack; Ranged makes the choice.
    /// </summary>
    private const float NearestShot = 4f;

    public FighterRecipe Melee(float damage = 2f, float delay = 1f, float reach = 1.2f) => Melee<MeleeBotAttack>(damage, delay, reach);

    public FighterRecipe Melee<T>(float damage, float delay, float reach) where T : MeleeBotAttack, new() =>
        With((root, _) => root.Add(new T { attackDamage = damage, attackDelay = delay, attackRange = reach }));

    /// <summary>A blast around itself. The model must have no ragdoll.</summary>
    public FighterRecipe Explosion(float damage = 4f, float radius = 7f, float delay = 2.5f)
    {
        // Set on the recipe at once, not in the step below, which runs only when a fighter is
        // built.
        collidesAtRoot = true;
        return With((root, _) => root.Add(new ExplosionBotAttack
        {
            attackDamage = damage, attackDelay = delay, explosionRadius = radius, explosionForce = 1100f, explosionVFX = Effects.Explosion,
        }));
    }

    public FighterRecipe MachineGun(
        float damage = 1f, int bullets = 5, float delay = 2f, float range = 40f, Colour? tracer = null, Sound? report = null) =>
        Ranged(range, () => new MachineGunBotAttack
        {
            attackDamage = damage, attackDelay = delay, bulletsInQueue = bullets,
            projectilePrefab = FighterEffects.Tracer(tracer ?? Palette.Amber),
            muzzleFlash = FighterEffects.Muzzle(tracer ?? Palette.Amber, report ?? Sounds.RifleShot),
        });

    public FighterRecipe Rocket(float damage = 7.5f, float delay = 3f, float range = 50f, float size = 1f) =>
        Rocket<RocketBotAttack>(damage, delay, range, size);

    /// <summary>
    /// Speed falls as size grows: size 1 flies at 32 and size 2 at 16. Size must be above zero.
    /// </summary>
    public FighterRecipe Rocket<T>(float damage, float delay, float range, float size) where T : RocketBotAttack, new() => Ranged(range, () => new T
    {
        attackDamage = damage, attackDelay = delay, projectileScale = size, projectileSpeed = 32f / size,
        projectilePrefab = Projectiles.Rocket.Object,
        muzzleFlash = FighterEffects.Muzzle(Palette.Orange, Sounds.RocketLaunch),
        rocketVFX = Effects.SmallExplosion,
    });

    public FighterRecipe EnergyBall(Colour colour, float damage = 6f, float delay = 3f, float range = 40f, float size = 1.3f) =>
        Ranged(range, () => new EnergyBallBotAttack
        {
            attackDamage = damage, attackDelay = delay, size = size, projectileSpeed = 26f,
            projectilePrefab = FighterEffects.Orb(colour),
            muzzleFlash = FighterEffects.Muzzle(colour, Sounds.Zap),
            explosionVFX = FighterEffects.OrbBurst(colour),
        });

    /// <summary>A sweeping beam that deals the square of its strength a second, for the tenth or so that it lingers. Colours take turns.</summary>
    public FighterRecipe Laser(float strength, params Colour[] colours)
    {
        // The first colour is read when the fighter is built, so at least one has to be passed.
        Beam(strength, () => FighterEffects.Laser(colours[0]));
        // A single colour needs no changer. Otherwise LaserChanger gets a laser for each colour in
        // the order given, the first included.
        return colours.Length == 1 ? this : With((root, _) => root.Add(new LaserChanger { lasers = [.. colours.Select(FighterEffects.Laser)] }));
    }

    public FighterRecipe FireBreath(float strength = 5.5f) => Beam(strength, () => FighterEffects.FireBreath, range: 22f);

    /// <summary>Holds its fire until it has come this near.</summary>
    public FighterRecipe ClosesIn(float range) => With((root, _) => root.Require<RangedBotAttack>().maxAttackRange = range);

    private FighterRecipe Beam(float strength, Func<SceneObject> beam, float range = 35f) => Ranged(range, () => new LaserBotAttack
    {
        attackDamage = strength, attackDelay = 3f, laserPrefab = beam(), hitVFX = FighterEffects.BeamSparks,
    });

    private FighterRecipe Ranged(float range, Func<RangedBotAttack> make) => With((root, parts) =>
    {
        RangedBotAttack attack = make();
        // With no close attack the minimum is below any real distance: a range of 40 gives -40.
        // Otherwise shots start at 4, which leaves the nearer space to the close attack.
        attack.minAttackRange = root.Get<CloseBotAttack>() is null ? -range : NearestShot;
        attack.maxAttackRange = range;
        attack.firePoints = parts.Muzzles;
        // Added last, so the attack already has its distances and muzzles when it joins the root.
        root.Add(attack);
    });
}
