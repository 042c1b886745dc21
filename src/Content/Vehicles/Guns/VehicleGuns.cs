namespace Wendlow.Games.Zentrova.Content;

/// <summary>The data of the guns mounted on vehicles.</summary>
public static class VehicleGuns
{
    private static readonly PerRun<Weapon_SO> Chin = new(() => new Weapon_SO { Name = "ChinGun", _name = "ChinGun", bulletRange = 300 });

    private static readonly PerRun<Weapon_SO> Cannon = new(() => new Weapon_SO
    {
        Name = "TankCannon",
        _name = "TankCannon",
        projectile = Shell,
        damagePerBullet = 60,
        criticalDamageMultiplier = 1,
        speed = 90,
        bulletDuration = 4,
        bulletRange = 500,
        explosionOnHit = true,
        explosionRadius = 5,
        explosionForce = 900,
        explosionVFX = Effects.Explosion,
        pitchVariationFiringSFX = 0.08f,
        audioSFX = new() { firing = MountSounds.CannonBlast },
    });

    /// <summary>Only its range counts: the gun's own fields give the rest.</summary>
    public static Weapon_SO ChinGun => Chin.Value;

    public static Weapon_SO TankCannon => Cannon.Value;

    public static SceneObject CannonFlash => Once.Template(root => Effects.Flash(root, 5, Palette.Orange), "TankCannonFlash");

    /// <summary>The chin gun's round, which has no look of its own: the flash at the muzzle and the spark where it lands show it.</summary>
    public static Bullet Round => Once.Template(root => root.Add(new Bullet { hitVFX = Effects.BodyImpact }), "ChinGunRound").Require<Bullet>();

    /// <summary>A fat shell with a glowing tail.</summary>
    public static Bullet Shell => Once.Template(root =>
    {
        root.Add(new MeshRenderer { Mesh = ShellMesh });
        var trail = Effects.Smoke.Object.Instantiate(root);
        root.Add(new Bullet { exhaust = trail.Require<ParticleEmitter>(), explosionLayers = Tags.BulletLayerMask, hitVFX = Effects.BodyImpact });
        root.AddChild("Glow", Vector3.Back * 0.3f).Add(new GlowBeam { From = default, To = Vector3.Back * 1.4f, Width = 0.35f, Colour = Palette.Flame });
    }, "TankShell").Require<Bullet>();

    private static Mesh ShellMesh => field ??= MeshBuilder.Deferred("TankShell", m => m.Push(default, new(90, 0, 0))
        .Paint(Palette.Brass, 0.8f).Cylinder(new(0, -0.25f, 0), new(0, 0.1f, 0), 0.11f, 0.02f, 10)
        .Paint(Palette.Olive, 0.5f).Lathe([new(0.11f, 0.1f), new(0.1f, 0.25f), new(0.04f, 0.36f), new(0, 0.38f)], sides: 10).Pop());
}
