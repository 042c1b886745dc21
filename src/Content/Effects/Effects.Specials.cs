/*
 * Builds the effects of the cannon, bow, staff and mech. The staff has two: SpellOrb times a
 * flight and the whirl after it within one object, and SpellSlam is a separate burst. BallFire,
 * MechThruster and MechLanding use Emits, so their objects stay until something else removes them,
 * while those that use Bursts remove themselves. MechBlast takes Explode at full size and sets the
 * root to a quarter, which the fivefold enlargement turns into 0.25 x 5 = 1.25.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Effects
{
    /// <summary>
    /// In seconds. It is both the time for which the orb's glow and stars are emitted and the delay
    /// before the whirl, so one change moves the handover as a whole. It only times emitters and
    /// does not move the orb.
    /// </summary>
    private const float OrbFlight = 1;
    /// <summary>
    /// How long the whirl emits, in seconds. After the flight of 1 it runs until 2.25, and its last
    /// motes fade a little later.
    /// </summary>
    private const float SpellLift = 1.25f;

    /// <summary>
    /// Held wraps the whole chain, so the motes and the light's object all go to the weapons layer.
    /// Both mote styles are local and stay with the gun as it moves.
    /// </summary>
    public static SceneObject CannonSmoke => Once.Template(root => Held(root.Flashes(Palette.Orange, 12, 0.15f).Shakes(0.3f).Bursts(
        Motes.Dust.Forwards(60) with { Burst = 8, Local = true, Size = (0.15f, 0.28f), Speed = (0.6f, 1.8f), Life = (0.3f, 0.55f) },
        Motes.Fireball.Forwards(30) with { Burst = 6, Local = true, Size = (0.2f, 0.34f), Speed = (1, 4), Life = (0.1f, 0.2f), Gravity = 0 })));

    /// <summary>In the measure of an uncharged cannon ball, with which it grows. The ball's fire is weak, so the first rate is high.</summary>
    public static ParticleEmitter BallFire => Once.Template(root => root.Plays(Sounds.Ignition, 15).Emits(
        Motes.Flame.Streaming(1300) with
        {
            Local = true,
            Size = (0.05f, 0.085f),
            Speed = 0.02f,
            Gravity = -0.6f,
            Life = (0.25f, 0.45f),
            Prewarm = true
        },
        Motes.Fireball with
        {
            RatePerMetre = 1.2f,
            Loop = true,
            Radius = 0.08f,
            Size = (0.02f, 0.04f),
            Gravity = -0.3f,
            Life = (0.15f, 0.3f),
            MostAlive = 30
        }))
        .Require<ParticleEmitter>();

    /// <summary>
    /// The flash sits 0.2 along the root's forward, clear of the point that was hit. The ring faces
    /// the viewer, so it is never seen edge on.
    /// </summary>
    public static SceneObject ArrowImpact => Once.Template(root => root.Plays(Sounds.Thunk, 12).Bursts(
        Motes.Star with { Burst = 9, Size = (0.3f, 0.55f), Speed = (3, 7), Colours = Motes.Solid(Palette.Yellow) },
        Motes.Flash with { Burst = 1, Size = 1.3f, Life = 0.12f, Offset = new(0, 0, 0.2f) },
        Motes.Ring.Tinted(Palette.Amber) with { Burst = 1, Size = 2.6f, Facing = ParticleFacing.View }));

    /// <summary>The staff's orb, which opens into a whirl once it has flown.</summary>
    public static SceneObject SpellOrb => Once.Template(root =>
    {
        // Delay and Duration are left out here because the Select below sets them for every style,
        // and would overwrite any given here. The wide ring closes in from 26 to 26 x 0.05 = 1.3
        // during its life. The pink rings fly straight, as their cone has no angle, and cover
        // about 16 x 0.6 = 9.6, close to the glow at height 10.
        var whirl = new ParticleStyle[]
        {
            Motes.Ring.Tinted(Palette.NeonViolet) with { Rate = 4, Burst = 1, Size = 26, Life = 0.7f, Offset = new(0, 0.1f, 0),
                Sizes = Curve.Linear((0, 1), (1, 0.05f)) },
            Motes.Ring.Tinted(Palette.NeonPink) with { Rate = 9, Shape = EmitterShape.Cone, ConeAngle = 0, Speed = 16, Size = 7,
                Life = 0.6f, Sizes = Curve.Linear((0, 1), (1, 0.4f)) },
            Motes.Spark with
            {
                Rate = 90, Shape = EmitterShape.Cone, ConeAngle = 0, Radius = 5, Speed = (10, 18), Gravity = 0, Size = 0.12f, Life = 0.6f,
                Stretch = 0.1f,
                Colours = ColourRamp.Even(Palette.NeonViolet, Palette.Pink),
            },
            Motes.Of(MoteShape.Glow).Tinted(Palette.NeonViolet) with { Rate = 8, Size = 8, Life = 0.4f, Offset = new(0, 10, 0) },
        };
        // Orb and whirl go into one call, so they answer to the same first emitter, the glow,
        // which destroys the object at the end. Split into two calls, each group would have its
        // own. The glow is local and rides with the orb, while the stars are not set so and are
        // left behind as a trail. The whirl's styles are copied with their times added.
        root.Plays(Sounds.SpellRises, 30).Bursts(
        [
            Motes.Of(MoteShape.Glow) with { Rate = 40, Local = true, Size = 1.1f, Life = 0.1f, Delay = 0.1f, Duration = OrbFlight,
                Colours = Motes.Solid(Palette.NeonViolet) },
            Motes.Star with { Rate = 60, Radius = 0.15f, Delay = 0.05f, Duration = OrbFlight, Speed = 1,
                Colours = ColourRamp.Even(Colour.White, Palette.NeonPink) },
            .. whirl.Select(style => style with { Delay = OrbFlight, Duration = SpellLift }),
        ]);
    });

    /// <summary>
    /// Light and tremor reach far to suit a ring of 30: the tremor's 60 is twice the default. The
    /// violet ring faces the viewer, while the pink one keeps its usual facing. Strong gravity
    /// pulls the stars down again.
    /// </summary>
    public static SceneObject SpellSlam => Once.Template(root => root.Plays(Sounds.SpellSlam, 30).Shakes(0.4f, 60)
        .Flashes(Palette.NeonViolet, 30, 0.5f).Bursts(
        Motes.Ring.Tinted(Palette.NeonViolet) with { Burst = 1, Size = 20, Life = 0.5f, Facing = ParticleFacing.View },
        Motes.Ring.Tinted(Palette.NeonPink) with { Burst = 1, Size = 30, Life = 0.6f },
        Motes.Flash with { Burst = 1, Size = 8, Life = 0.12f, Colours = Motes.Solid(Palette.Pink) },
        Motes.Star with
        {
            Burst = 40,
            Size = (0.6f, 1.3f),
            Speed = (10, 26),
            Life = (0.6f, 1.1f),
            Gravity = 8,
            Colours = ColourRamp.Even(Colour.White, Palette.NeonViolet)
        }));

    /// <summary>
    /// The first style is the jet, local to the mech. The second emits by distance, so 10 metres of
    /// flight leave about 9 balls and standing still leaves none. Loop keeps it emitting for as
    /// long as the thruster is on.
    /// </summary>
    public static SceneObject MechThruster => Once.Template(root => root.Plays(Sounds.RocketFlight, 20, loop: true).Emits(
        Motes.Fireball.Forwards(8).Streaming(45) with { Local = true, Size = (0.7f, 1.2f), Speed = (6, 11), Life = (0.15f, 0.3f), Drag = 0 },
        Motes.Fireball with { RatePerMetre = 0.9f, Loop = true, Size = (1.2f, 2), Life = (0.2f, 0.4f), MostAlive = 24 }));

    /// <summary>
    /// Emits has to come last, since it returns the emitter and not the root that Plays and Shakes
    /// need. It also leaves the object in place after the burst, unlike Bursts. The dust starts on
    /// a ring of radius 1.5 and is slowed by drag as it spreads.
    /// </summary>
    public static SceneObject MechLanding => Once.Template(root => root.Plays(Sounds.MechLands, 30).Shakes(0.8f, 60).Emits(
        Motes.Dust with
        {
            Burst = 26,
            Shape = EmitterShape.Ring,
            Radius = 1.5f,
            Offset = new(0, 0.4f, 0),
            Size = (1.6f, 2.6f),
            Speed = (10, 22),
            Drag = 3.5f,
            Life = (0.8f, 1.4f)
        },
        Motes.Ring.Tinted(Palette.Cream) with { Burst = 1, Size = 24, Life = 0.6f },
        Motes.Chip with
        {
            Burst = 30,
            Shape = EmitterShape.Cone,
            ConeAngle = 55,
            Radius = 2,
            Size = (0.2f, 0.5f),
            Speed = (6, 13),
            Life = (0.8f, 1.4f),
            Colours = Motes.Solid(Palette.Earth)
        }));

    /// <summary>A mech's death enlarges it five times.</summary>
    public static SceneObject MechBlast => Once.Template(root => Explode(root, 1).Plays(Sounds.Explosion, 30).Shakes(0.5f)
        .LocalScale = new Vector3(0.25f));
}
