/*
 * Assembles the two dragon mounts and what they breathe. Mount builds all that they share and
 * returns the body, drive, camera rig and mouth, and each template then adds its own weapon to the
 * body from those pieces. The fire dragon's weapon is given a lasting beam, the ice dragon's a
 * short puff along with the materials and particles for frozen targets. Both aim with the same
 * BreathMask.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Dragons
{
    /// <summary>
    /// Scales the drawing's units to the scene, so that the saddle at 118 lies at 118 * 0.026 =
    /// 3.068.
    /// </summary>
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
        // The two masks differ: hitLayer takes in bots and room objects, while freezeLayer holds
        // bots alone. The looping sound is added to the body in passing, so the weapon holds the
        // source it needs.
        body.Add(new DragonInteractableIceWeapon
        {
            firePoint = mouth, camera = rig.camera, dragon = dragon, maxDistance = 150, hitLayer = BreathMask, freezeLayer = Tags.OnlyBotsLayerMask,
            iceMaterial = Effects.Frost, iceParticles = Effects.BodyFrost, hitVFX = Effects.FrostImpact, muzzleVFX = FrostPuff, canKill = true,
            audioSource = body.Add(new SoundSource { Clip = MountSounds.Frost, Loop = true, Volume = 0.7f }),
        });
    }, "IceDragonPrefab");

    /// <summary>What breath meets: fighters and the room, but not the dragon it comes from.</summary>
    private static int BreathMask => Tags.OnlyBotsLayerMask | Tags.RoomObjectsLayerMask;

    /// <summary>
    /// The beam's sound loops and starts when it is enabled, to last as long as the breath. At a
    /// rate of 70 and lives of up to 0.7, some 49 fireballs are alive at once, below the cap of 60,
    /// so the stream is not cut short.
    /// </summary>
    private static SceneObject FireBeam => Once.Template(root =>
    {
        root.Add(new GlowBeam { Colour = Palette.Flame.WithAlpha(0.8f), Width = 1.1f });
        root.Add(new SoundSource { Clip = MountSounds.Roar, Loop = true, PlayOnEnable = true, Volume = 0.8f, Spatial = 0.6f });
        root.Emits(Motes.Fireball.Streaming(70).Forwards(7) with
        {
            Speed = (24, 32),
            Life = (0.45f, 0.7f),
            Size = (1.4f, 2.6f),
            Drag = 0.8f,
            Gravity = -1.5f,
            MostAlive = 60,
        }, Motes.Flame.Streaming(40).Forwards(12) with { Speed = (14, 22), Life = (0.3f, 0.5f), Size = (1f, 1.8f), Gravity = 0, MostAlive = 30 });
        root.Add(new PointLight { Colour = Palette.Flame, Range = 9, Intensity = 1.2f });
    }, "DragonFireBeam");

    /// <summary>One frame's breath of frost; the dragon triples it.</summary>
    private static SceneObject FrostPuff => Once.Template(root => root.Bursts(
        Motes.Smoke.Forwards(3) with
        {
            Rate = 90,
            Duration = 0.05f,
            Speed = (16, 22),
            Life = (0.45f, 0.65f),
            Size = (0.9f, 1.5f),
            Gravity = 0,
            Drag = 0.5f,
            Sizes = Curve.Linear((0, 0.1f), (1, 1)),
            Colours = ColourRamp.Even(Colour.White, Palette.Ice.WithAlpha(0.8f), Palette.Cyan.WithAlpha(0)),
        },
        Motes.Chip.Forwards(8) with { Rate = 40, Duration = 0.05f, Speed = (8, 14), Life = (0.3f, 0.5f), Size = (0.15f, 0.3f) }), "DragonFrostPuff");

    /// <summary>
    /// The look decides the colours and shape, while boxes, mass, speed and seat are the same for
    /// both dragons. The order matters: the seat and door need the drive, and the animation needs
    /// the rider that the seat returns.
    /// </summary>
    private static (SceneObject Body, Helicopter Dragon, FlyCamera Rig, SceneObject Mouth) Mount(SceneObject root, MountModel look)
    {
        var body = MountFrame.Body(root, new(0, 3.37f, -1.5f), new(7.1f, 6.75f, 11.6f), mass: 700, ownGravity: true)
            .Feels(new(0, 1.95f, 0), new(2.3f, 2.2f, 3.8f)).Feels(new(0, 0.6f, 0), new(1.8f, 1.2f, 2.8f), friction: 0.9f)
            .Feels(new(0, 3.6f, 2.6f), new(1.4f, 1.4f, 1.6f));
        var animator = look.Build(body);
        var rig = MountFrame.FlyRig(root, body, new(0, 8.5f, -15f));
        var dragon = body.Add(new Helicopter { maxMoveSpeed = 24, flyCamera = rig.camera });
        // The rider sits at 3.068 + 0.1 = 3.168, just over the saddle that Shape draws from the
        // same constant.
        var rider = MountFrame.Seat(body, dragon, new(0, SaddleHeight * Unit + 0.1f, -0.05f), MountFrame.Saddle);
        MountFrame.Door(body, dragon, rig.camera, "Ride");
        var wings = body.Add(new SoundSource { Clip = MountSounds.Wings, Loop = true, Volume = 0.7f });
        body.Add(new DragonInteractableAnimation { animator = animator, dragon = dragon, audioSource = wings, character = rider });
        // The mouth is looked up among the body's descendants, so this works only after look.Build
        // has made the figure. Shape must go on placing a muzzle, because the null is suppressed
        // here and would reach the weapon as its firePoint.
        return (body, dragon, rig, body.Descendant(Sculpt.MuzzleSocket)!);
    }
}
