/*
 * Builds the thumper's recipe once, along with the two templates its weapon needs. ShaiHuludWeapon
 * gets the marker to throw and the worm to call; the hammer part takes its name from a constant on
 * that same class, so both sides agree on it. Each template is filled in by a callback that adds
 * children and components to a root and wires them to one controlling component.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Colours the body and, darkened, the lip around the mouth, so one change recolours both.
    /// </summary>
    private static readonly Colour WormSkin = Colour.Hex(0xb98b62);

    /// <summary>A thumper: a drum on a grip with a hammer on top that pounds the sand and calls a worm where its marker lands.</summary>
    public static WeaponRecipe WormSummoner => field ??= new WeaponRecipe("WormSummoner")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Orange, 0.45f).Cylinder(new(0, 0.05f, 0.02f), new(0, 0.2f, 0.02f), 0.05f, 0.01f, 14)
            .Paint(Palette.Brown, 0.3f).Torus(new(0, 0.09f, 0.02f), 0.051f, 0.006f, sides: 14).Torus(new(0, 0.16f, 0.02f), 0.051f, 0.006f, sides: 14)
            .Paint(Dark, 0.4f).Pipe(0.09f, 0.08f, 0.24f, 0.02f).Glow(Palette.Amber, 1.2f).Sphere(new(0, 0.09f, 0.24f), 0.018f))
        .Part(ShaiHuludWeapon.WormThumperHammer, new(0, 0.21f, 0.02f), m => m.Paint(Palette.Steel, 0.7f)
            .Rod(new(0, 0.2f, 0.02f), new(0, 0.27f, 0.02f), 0.008f).Paint(Palette.Gunmetal, 0.6f).Cylinder(new(0, 0.26f, 0.02f), new(0, 0.3f, 0.02f), 0.035f, 0.006f, 12))
        .Hands(Grasp.Trigger())
        .Held(new(0.2f, -0.22f, 0.47f), new(0, -7, 0))
        .Muzzle(new(0, 0.09f, 0.26f))
        .Reports(Sounds.WormCall, () => Effects.HeldPuff)
        .AsSpecial(ShaiHuludWeapon.FullCharges, _ => new ShaiHuludWeapon { spawnShaiHuludBulletPrefab = WormMarker, wormPrefab = SummonedWorm });

    /// <summary>The thrown marker: a glowing stake that arcs down and sticks where it lands.</summary>
    private static SpawnShaiHuludBullet WormMarker => Once.Template(root =>
    {
        root.Layer = Tags.IgnoreCastsLayerNumber;
        root.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("WormMarker", m => m.Paint(Palette.Orange, 0.4f).Cone(new(0, 0, 0.25f), new(0, 0, -0.25f), 0.08f, 0.02f, 8)
                .Glow(Palette.Amber, 1.5f).Sphere(new(0, 0, 0.25f), 0.07f, 8)),
        });
        // The nested Add calls are arguments, so they run first: body, sound and dust already hang
        // on the object when the bullet joins it. The dust does not play on enable and has to be
        // started through effectParticle.
        root.Add(new SpawnShaiHuludBullet
        {
            rigidbody = root.Add(new RigidBody { Mass = 1, Collides = false }),
            audioSource = root.Add(new SoundSource { Clip = Sounds.WormCall, NearDistance = 10, FarDistance = 200 }),
            effectParticle = root.AddChild("Dust").Add(new ParticleEmitter
            {
                Style = Motes.Dust.Streaming(30) with { Colours = Motes.Fading(Palette.Sand) }, PlayOnEnable = false,
            }),
        });
    }).Require<SpawnShaiHuludBullet>();

    /// <summary>A sand mound and the worm that bursts out of it, mouth first.</summary>
    private static SceneObject SummonedWorm => Once.Template(root =>
    {
        // Sand and worm are separate children, so one can be scaled and the other switched on
        // without affecting each other.
        var sand = root.AddChild("Sand");
        // The mound starts with no size; its mesh is drawn at the full size it has at scale one.
        sand.LocalScale = Vector3.Zero;
        sand.Add(new MeshRenderer { Mesh = MeshBuilder.Deferred("WormSand", m => m.Paint(Palette.Sand, 0.1f).Dome(default, new(6, 1.8f, 6))) });
        var worm = root.AddChild("Worm");
        // Hidden from the start, and its collider with it, until wormObject is made active.
        worm.Active = false;
        // The tube begins 2 below the origin, so its cut end stays under the sand, and leans
        // forward to z 2.5 at the mouth.
        worm.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("SummonedWorm", m => m.Paint(WormSkin, 0.3f).Tube([new(0, -2, 0), new(0, 5, 0.5f), new(0, 11, 2.5f)], 2.6f, 2.2f, 14, 3)
                .Paint(Palette.Maroon, 0.2f).Cylinder(new(0, 11.1f, 2.5f), new(0, 10.6f, 2.4f), 1.9f, 0, 16)
                .Paint(WormSkin.Darker(0.2f), 0.3f).Torus(new(0, 11.1f, 2.5f), 2.1f, 0.5f, sides: 16)),
        });
        worm.Add(new RigidBody { Kinematic = true });
        // An upright capsule approximates the leaning body: z 1 lies between the foot at 0 and the
        // mouth at 2.5, and 2.4 between the tube's radii of 2.6 and 2.2.
        worm.Add(new CapsuleCollider { Centre = new(0, 5, 1), Radius = 2.4f, Height = 12 });
        // Sits on the root, which stays active while the worm child is off. The sound source has
        // no clip of its own because rising and sinking use different ones.
        root.Add(new Worm
        {
            showParticleSystem = root.AddChild("Burst").Add(new ParticleEmitter
            {
                Style = Motes.Dust.Streaming(80) with { Size = (0.8f, 1.6f), Speed = (2, 6), Colours = Motes.Fading(Palette.Sand) }, PlayOnEnable = false,
            }),
            sandObject = sand, wormObject = worm, showWorm = Sounds.WormRises, hideWorm = Sounds.WormSinks,
            audioSource = root.Add(new SoundSource { NearDistance = 15, FarDistance = 300 }),
        });
    });
}
