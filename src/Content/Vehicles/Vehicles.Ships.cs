using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The boats of the sea rooms: the sloop that the player sails, and the enemy brig with its broadside.</summary>
public static partial class Vehicles
{
    private static readonly ShipLook SloopLook = new(9, 3.4f, Palette.Red, Palette.Cream, Palette.White, Palette.Yellow, Masts: 1, Guns: 2);
    private static readonly ShipLook BrigLook = new(15, 5, Palette.Charcoal, Palette.Crimson, Colour.Hex(0x3b3340), Palette.Black, Masts: 2, Guns: 3);

    public static SceneObject Ship => ShipTemplate.Value;

    public static SceneObject Brig => BrigTemplate.Value;

    public static Sound Wash => field ??= Sound.Loop("ShipWash", 0.12f,
        Hiss(1.4f).LowPass(700).Tremolo(0.7f, 0.5f).Gain(0.7f),
        Hiss(1.4f).BandPass(2400).Tremolo(3, 0.6f).Gain(0.15f),
        Tone(1.4f, 48, Waveform.Saw).LowPass(300).Tremolo(11, 0.7f).Gain(0.25f));

    private static readonly PerRun<SceneObject> ShipTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("Ship", 2400, new(0, 0.5f, 0), new(3.2f, 1.6f, 9), 0, [])
        {
            Seat = new(0, SloopLook.Deck + 0.1f - ShipLook.Origin, -2.4f), CameraOffset = new(4.5f, 7.5f, -18), Engine = Wash, TopEngine = 18, Pitch = (0.6f, 1.4f),
        },
        new VehicleModel(SloopLook.DrawAfloat),
        Sailed));

    private static TransportBase Sailed(VehicleKit.Parts parts)
    {
        RigidBody body = parts.Body.Require<RigidBody>();
        body.Locks = BodyLocks.RotationX | BodyLocks.RotationZ;
        body.CentreOfMass = Vector3.Zero;

        // The water holds a boat that nobody sails: it drifts to a stop instead of gliding on for ever.
        (body.Drag, body.AngularDrag) = (1.2f, 2f);

        // A hull slides over sand and turns on the spot where it runs aground.
        foreach (BoxCollider hull in parts.Body.GetAll<BoxCollider>())
            hull.Friction = 0;
        Sides(parts.Body, new Vector2(parts.Frame.BoxSize.X, parts.Frame.BoxSize.Z));
        ParticleEmitter Spray(string name, Vector3 at, ParticleStyle style) =>
            parts.Body.AddChild(name, at).Add(new ParticleEmitter { Style = style, PlayOnEnable = false });
        var ship = parts.Body.Add(new Ship
        {
            maxTorque = 18,
            torqueVfx = Spray("Wake", new(0, -0.25f, -4.6f), Foam(40, 1.2f)),
            velocityVfx = [Spray("BowSpray", new(0, 0, 5.2f), Foam(30, 0.6f))],
            rippleVfx = [Spray("Ripples", new(0, -0.25f, 0), Motes.Ring.Streaming(3) with
            {
                Size = 9, Life = 3, Colours = Motes.Fading(Colour.White.WithAlpha(0.45f)),
            })],
        });
        Animator rider = Riders.Seated(parts.Body, parts.Frame.Seat, Riders.Boarding);
        ship.rider = rider;
        var (left, right) = Batteries(parts.Body, SloopLook);
        parts.Body.Add(new ShipWeaponController
        {
            weapon = SloopCannon, leftPoints = left, rightPoints = right, leftVfx = Smoke(left), rightVfx = Smoke(right), shootDelay = 1.2f,
            backForce = 900, aimMark = AimMark(parts.Body), shootMask = Tags.BulletLayerMask | 1 << Tags.WaterLayerNumber,
            cannonSound = parts.Body.Add(new SoundSource { Clip = Sounds.CannonShot, Volume = 0.9f, NearDistance = 15, FarDistance = 300 }),
        });
        return ship;
    }

    /// <summary>
    /// The hull's sides at the water line as a swimmer meets them: from under the keel to over the swimmer's head, a little
    /// proud of the hull, and immovable, so that a swimmer neither slips under the hull nor shoves the boat about.
    /// </summary>
    private static void Sides(SceneObject body, Vector2 footprint)
    {
        const float Proud = 0.05f, OverHead = 0.8f;
        float waterLine = Afloat.Keel(body), bottom = waterLine - ShipLook.Draught;
        SceneObject sides = body.AddChild("Sides", Vector3.Up * ((bottom + waterLine + OverHead) / 2));
        sides.Layer = Tags.OnlyPlayerLayerNumber;
        sides.Add(new RigidBody { Kinematic = true });
        sides.Add(new BoxCollider { Size = new(footprint.X + 2 * Proud, ShipLook.Draught + OverHead, footprint.Y + 2 * Proud), Friction = 0 });
    }

    private static readonly Material AimPaint = new() { Name = "Aim mark", Unlit = true };

    /// <summary>A ring with a dot in it, laid on the water where the broadside will come down.</summary>
    private static SceneObject AimMark(SceneObject body)
    {
        SceneObject mark = body.AddChild("AimMark");
        mark.Layer = Tags.IgnoreCastsLayerNumber;
        mark.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("AimMark", m => m.Paint(Palette.Yellow, 0).Torus(default, 3.2f, 0.32f, sides: 32)
                .Paint(Palette.Red, 0).Torus(default, 1.2f, 0.28f, sides: 20)),
            Material = AimPaint, CastsShadows = false,
        });
        mark.Active = false;
        return mark;
    }

    private static ParticleStyle Foam(float rate, float size) => Motes.Smoke.Streaming(rate) with
    {
        Size = (size * 0.6f, size),
        Gravity = 0.6f,
        Life = (0.8f, 1.4f),
        Colours = Motes.Fading(Colour.White.WithAlpha(0.8f)),
    };

    /// <summary>
    /// The brig's cannon: a heavy ball that bursts where it falls. Brigs fight ships, and a rider is safe aboard, so their balls
    /// spare the player too: one who steps off with a volley already in the air is not struck down on the deck.
    /// </summary>
    private static Weapon_SO BrigCannon => Once.Value(() => new Weapon_SO
    {
        _name = "Brig cannon", speed = 80, damagePerBullet = 22, criticalDamageMultiplier = 1, bulletDuration = 12,
        explosionOnHit = true, explosionRadius = 5, explosionForce = 12, hurtsPlayer = false, explosionVFX = Effects.SmallExplosion,
        projectile = CannonShot,
    });

    private static Bullet CannonShot => Once.Template(root =>
    {
        root.Layer = Tags.IgnoreCastsLayerNumber;
        root.Add(new MeshRenderer { Mesh = MeshBuilder.Deferred("BrigBall", m => m.Paint(Palette.Charcoal, 0.6f).Sphere(default, 0.42f, 10)) });
        var trail = root.AddChild("Trail").Add(new ParticleEmitter { Style = Motes.Smoke.Streaming(40) with { Size = (0.3f, 0.6f), Life = 0.6f } });
        root.Add(new Bullet { exhaust = trail, explosionLayers = Tags.BulletLayerMask | 1 << Tags.ObjectLayerNumber, splashVFX = Effects.Splash });
    }).Require<Bullet>();

    private static readonly PerRun<SceneObject> BrigTemplate = new(() =>
    {
        var root = new SceneObject("ShipBotPrefab");
        // It opens fire only once the sloop's guns reach it too: their mark lies on the water out to some 280 m.
        var fight = root.Add(new ShipBotFightObject { center = new(0, 6, 0), size = new(5, 12, 16), attackDistance = 200 });
        SceneObject body = root.AddChild(VehicleKit.BodyName);
        body.Layer = Tags.TransportLayerNumber;
        var rigidbody = body.Add(new RigidBody
        {
            Mass = 6000, Locks = BodyLocks.RotationX | BodyLocks.RotationZ, CentreOfMass = Vector3.Zero, Drag = 1.2f, AngularDrag = 2,
        });
        Vector3 hull = new(4.8f, 2.4f, 15);
        body.Add(new BoxCollider { Centre = new(0, 0.9f, 0), Size = hull, Friction = 0.3f });

        // The rigging too stops a shot, so that a broadside aimed at the sails finds the brig.
        body.Add(new BoxCollider { Centre = new(0, 9, 0), Size = new(5, 12, 11) });
        body.Add(new MeshRenderer { Mesh = MeshBuilder.Deferred("Brig", BrigLook.DrawAfloat) });
        Sides(body, new Vector2(hull.X, hull.Z));
        var damageable = body.Add(new ShipBotDamageable
        {
            health = 100, baseCollidersGo = [body],
            explosionPrefabs = [.. new[] { 4f, -2f, 1f, -5f }.Select((z, i) => Inactive(body, $"Blast{i}", new(i % 2 == 0 ? 1.5f : -1.5f, 2, z), Effects.Explosion))],
        });
        body.Add(new SoundSource { Clip = Sounds.CannonShot, Volume = 0.9f, NearDistance = 20, FarDistance = 400 });

        var (left, right) = Batteries(body, BrigLook);

        // The agent rides on the hull, which sails away from the root where the brig was put out.
        var agent = body.Add(new PathAgent());
        root.Add(new ShipBotMove
        {
            fightObject = fight, rb = rigidbody, seeker = root.Add(new PathSeeker()), aiPath = agent, damageable = damageable, moveSpeed = 12,
        });
        body.Add(new ShipBotAttack
        {
            fightObject = fight, leftPoints = left, rightPoints = right, leftVfx = Smoke(left), rightVfx = Smoke(right), weapon = BrigCannon,
            transportRigidbody = rigidbody, damageable = damageable, cannonSound = body.Get<SoundSource>(), shootDelay = 2.5f, backForce = 1500,
        });
        return root;
    });

    /// <summary>The muzzles of a hull's guns, each pointing out of its side, left side first.</summary>
    private static (SceneObject[] Left, SceneObject[] Right) Batteries(SceneObject body, ShipLook look)
    {
        float deck = look.Deck - 0.55f - ShipLook.Origin, side = look.Width / 2 + 0.6f;
        SceneObject[] Battery(float sign) => [.. look.GunPlaces.Select((z, i) =>
        {
            var point = body.AddChild($"Gun{(sign < 0 ? "Left" : "Right")}{i}", new(sign * side, deck, z));
            point.LocalRotation = Quaternion.Look(new Vector3(sign, 0, 0));
            return point;
        })];
        return (Battery(-1), Battery(1));
    }

    private static SceneObject[] Smoke(SceneObject[] guns) => [.. guns.Select((gun, i) => Inactive(gun, $"Smoke{i}", default, Effects.CannonSmoke))];

    /// <summary>The sloop's cannon: two volleys sink a brig.</summary>
    private static Weapon_SO SloopCannon => Once.Value(() => new Weapon_SO
    {
        _name = "Sloop cannon", speed = 90, damagePerBullet = 60, criticalDamageMultiplier = 1, bulletDuration = 12,
        explosionOnHit = true, explosionRadius = 11, explosionForce = 12, hurtsPlayer = false, explosionVFX = Effects.SmallExplosion,
        projectile = CannonShot,
    });

    private static SceneObject Inactive(SceneObject parent, string name, Vector3 at, SceneObject effect)
    {
        SceneObject copy = parent.Adopt(effect.Copy());
        copy.Name = name;
        copy.LocalPosition = at;
        copy.Active = false;
        return copy;
    }
}
