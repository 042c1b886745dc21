namespace Wendlow.Games.Zentrova.Content;

public static partial class Dragons
{
    private const float Unit = Size / 100;

    public static SceneObject FireDragon => Once.Template(root =>
    {
        var (body, dragon, rig, mouth) = Mount(root, FireLook);
        body.Add(new DragonInteractableWeapon
        {
            firePoint = mouth, camera = rig.camera, dragon = dragon, laserPrefab = FireBeam, shootMask = BreathMask, damage = 6,
        });
    }, "FireDragonPrefab");

    public static SceneObject IceDragon => Once.Template(root =>
    {
        var (body, dragon, rig, mouth) = Mount(root, IceLook);
        body.Add(new DragonInteractableIceWeapon
        {
            firePoint = mouth, camera = rig.camera, dragon = dragon, maxDistance = 150, hitLayer = BreathMask, freezeLayer = Tags.OnlyBotsLayerMask,
            iceMaterial = Effects.Frost, iceParticles = Effects.BodyFrost, hitVFX = Effects.FrostImpact, muzzleVFX = FrostPuff, canKill = true,
        });
    }, "IceDragonPrefab");

    /// <summary>What breath meets: fighters and the room, but not the dragon it comes from.</summary>
    private static int BreathMask => Tags.OnlyBotsLayerMask | Tags.RoomObjectsLayerMask;

    private static SceneObject FireBeam => Once.Template(root =>
    {
        root.Add(new GlowBeam { Colour = Palette.Flame, Width = 0.9f });
        root.Add(new SoundSource { Clip = VehicleSounds.Roar, Loop = true, PlayOnEnable = true, Volume = 0.8f, Spatial = 0.6f });
        Effects.Fire.Object.Instantiate(root).LocalScale = new Vector3(0.6f);
    }, "DragonFireBeam");

    private static SceneObject FrostPuff => Once.Template(root => root.Bursts(Motes.Chip with { Burst = 3, Life = (0.15f, 0.3f) }), "DragonFrostPuff");

    private static (SceneObject Body, Helicopter Dragon, FlyCamera Rig, SceneObject Mouth) Mount(SceneObject root, MountModel look)
    {
        var body = VehicleFrame.Body(root, new(0, 2.2f, -0.6f), new(4.4f, 4.4f, 9f), mass: 700, ownGravity: true)
            .Feels(new(0, 1.95f, 0), new(2.3f, 2.2f, 3.8f)).Feels(new(0, 0.6f, 0), new(1.8f, 1.2f, 2.8f), friction: 0.9f)
            .Feels(new(0, 3.6f, 2.6f), new(1.4f, 1.4f, 1.6f));
        var animator = look.Build(body);
        var rider = Riders.Seat(body, new(0, SaddleHeight * Unit - 0.55f, -0.05f));
        var rig = VehicleFrame.Rig<FlyCamera>(root, body, new(0, 4.2f, -13f));
        var dragon = body.Add(new Helicopter { maxMoveSpeed = 24, flyCamera = rig.camera });
        var wings = body.Add(new SoundSource { Clip = VehicleSounds.Wings, Loop = true, Volume = 0.7f });
        body.Add(new DragonInteractableAnimation { animator = animator, dragon = dragon, audioSource = wings, character = rider });
        return (body, dragon, rig, body.Descendant(Sculpt.MuzzleSocket)!);
    }
}
