/*
 * Holds the toy tank's measurements, colours, tread material and meshes, all drawn by code. Each
 * mesh, and the tread with its picture, is made on first read and kept in its property, so later
 * reads get the same object. The meshes are drawn round their own pivots, and the template places
 * them, so an offset here often has a partner there. The track constants serve the drawing and the
 * physics alike, and a change to one moves both.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The toy tank: a bevelled hull on two rubber tracks, a round turret and a long gun.</summary>
public static partial class Tanks
{
    public const float TurretHeight = 1.75f;
    /// <summary>
    /// Distance from the middle line to the centre of a track. With a belt 0.85 wide, each track
    /// covers 0.925 to 1.775 m.
    /// </summary>
    private const float TrackX = 1.35f;
    private const float WheelY = 0.45f;
    /// <summary>
    /// The radius the sprung wheels roll on and the track scroll is worked out from; the drawn
    /// wheel is 0.06 smaller, to stay within the belt.
    /// </summary>
    private const float WheelRadius = 0.42f;
    private const float Suspension = 0.3f;
    /// <summary>
    /// Sets both the tiling of Tread and the scroll factor handed to Tank. The two must agree, or
    /// the ribs slide against the ground.
    /// </summary>
    private const float TreadRibs = 4f;
    /// <summary>
    /// Places of the drawn wheels only; what carries the tank stands at ColliderZ.
    /// </summary>
    private static readonly float[] WheelZ = [2.0f, 1.0f, 0f, -1.0f, -2.0f];
    private static readonly float[] ColliderZ = [1.3f, 0.45f, -0.45f, -1.3f];
    private static readonly Colour Livery = Palette.Olive;
    private static readonly Colour Trim = Palette.Sand;

    /// <summary>Ribs across a track, one every quarter metre of its length.</summary>
    public static Material Tread => field ??= new Material
    {
        Name = "Tread",
        Picture = TreadPicture,
        Tiling = new Vector2(TreadRibs),
        Gloss = 0.2f,
    };

    private static Picture TreadPicture => field ??= MakeTread();

    /// <summary>
    /// The picture has to repeat, because Tread tiles it four times per unit.
    /// </summary>
    private static Picture MakeTread()
    {
        // Max cuts off the sine's negative half, so half of each tile is a flat groove at 0.35 and
        // the other half one rib. At p.Y = 0.25 the rib peaks between 0.65 and 0.85, as the ripple
        // along X varies.
        var picture = Picture.Shaded(64, 64, p =>
            Colour.White * (0.35f + 0.5f * MathF.Max(0, MathF.Sin(p.Y * MathF.Tau)) * (0.8f + 0.2f * MathF.Sin(p.X * 30))));
        (picture.Name, picture.Repeats) = ("Tread", true);
        return picture;
    }

    /// <summary>
    /// The sand plate spans 1.41 to 1.53 m, so the turret, mounted at 1.47, starts inside it and
    /// leaves no gap. Mirrored needs just one side's shapes, given here at positive x.
    /// </summary>
    private static Mesh Hull => field ??= MeshBuilder.Deferred("TankHull", m => m
        .Paint(Livery, 0.35f).Taper(new(0, 1.05f, 0), new(2.3f, 0.8f, 5.2f), new(0.92f, 0.86f), new(0, -0.15f), bevel: 0.12f)
        .Paint(Livery, 0.35f).Taper(new(0, 0.95f, 2.78f), new(2.1f, 0.6f, 0.5f), new(1, 0.2f), new(0, -0.2f), bevel: 0.06f)
        .Paint(Trim, 0.3f).Box(new(0, 1.47f, -0.6f), new(2.0f, 0.12f, 2.8f), 0.05f)
        .Mirrored(side => side
            .Paint(Livery, 0.35f).Box(new(TrackX, 1.02f, 0), new(0.95f, 0.16f, 5.6f), 0.06f)
            .Paint(Trim, 0.3f).Row(4, new(TrackX, 1.12f, 2.1f), new(TrackX, 1.12f, -2.1f), (box, at) => box.Box(at, new(0.6f, 0.12f, 0.8f), 0.04f))
            .Glow(Palette.Lamplight, 1.6f).Cylinder(new(0.95f, 1.2f, 2.72f), new(0.95f, 1.2f, 2.85f), 0.13f, 0.02f, 12)
            .Paint(Palette.Charcoal, 0.6f).Pipe(1.2f, 2.55f, 2.73f, 0.17f, x: 0.95f, sides: 12)
            .Paint(Palette.Charcoal, 0.5f).Pipe(1.3f, -2.75f, -2.45f, 0.12f, x: 0.6f, sides: 10))
        .Paint(Palette.Red, 0.4f).Box(new(0, 1.25f, -2.62f), new(1.3f, 0.22f, 0.06f), 0.03f));

    /// <summary>
    /// Drawn round x = 0, since the track's own object stands at TrackX. The end boxes start at
    /// 0.10 m and the middle at -0.04, which lifts the belt's nose and tail off the ground.
    /// </summary>
    private static Mesh TrackBelt => field ??= MeshBuilder.Deferred("TankTrack", m => m
        .Paint(Palette.Grey, 0.2f).Box(new(0, WheelY, 0), new(0.85f, 0.98f, 4.6f), 0.42f)
        .Box(new(0, WheelY + 0.05f, 2.45f), new(0.85f, 0.8f, 0.6f), 0.38f).Box(new(0, WheelY + 0.05f, -2.45f), new(0.85f, 0.8f, 0.6f), 0.38f));

    /// <summary>
    /// Shapes are drawn along Y, and the pushed quarter turn about Z lays that axis across the tank
    /// as the axle. The hubs reach 0.5 to each side, past the belt's half width of 0.425, and so
    /// stay visible.
    /// </summary>
    private static Mesh RoadWheel => field ??= MeshBuilder.Deferred("TankWheel", m => m.Push(default, new(0, 0, 90))
        .Paint(Palette.Charcoal, 0.4f).Cylinder(new(0, -0.46f, 0), new(0, 0.46f, 0), WheelRadius - 0.06f, 0.05f, 16)
        .Paint(Trim, 0.35f).Cylinder(new(0, 0.46f, 0), new(0, 0.5f, 0), 0.24f, 0.03f, 12).Cylinder(new(0, -0.5f, 0), new(0, -0.46f, 0), 0.24f, 0.03f, 12)
        .Paint(Palette.Steel, 0.7f).Around(5, bolt => bolt.Stud(new(0.14f, 0.5f, 0), 0.04f, 0.04f, 0.04f)).Pop());

    /// <summary>
    /// The sand box at the front spans z 0.9 to 1.3 and y 0 to 0.5, so it encloses the gun's pivot
    /// at (0, 0.42, 1.25) and hides the joint. The pennant's height follows the tip of the aerial;
    /// move them together.
    /// </summary>
    private static Mesh Turret => field ??= MeshBuilder.Deferred("TankTurret", m => m
        .Paint(Livery, 0.35f).Taper(new(0, 0.35f, -0.2f), new(2.0f, 0.7f, 2.6f), new(0.78f, 0.7f), new(0, -0.1f), bevel: 0.22f)
        .Paint(Livery, 0.35f).Dome(new(0, 0.68f, -0.35f), new(0.75f, 0.28f, 0.85f), sides: 16)
        .Paint(Trim, 0.3f).Cylinder(new(-0.35f, 0.85f, -0.5f), new(-0.35f, 0.95f, -0.5f), 0.32f, 0.04f, 14)
        .Paint(Palette.Charcoal, 0.5f).Cylinder(new(-0.35f, 0.95f, -0.5f), new(-0.35f, 1.0f, -0.5f), 0.22f, 0.03f, 12)
        .Paint(Trim, 0.3f).Box(new(0, 0.25f, 1.1f), new(0.8f, 0.5f, 0.4f), 0.1f)
        .Paint(Palette.Charcoal, 0.6f).Rod(new(0.55f, 0.7f, -1.1f), new(0.7f, 2.4f, -1.3f), 0.025f)
        .Paint(Palette.Red, 0.4f).Slab([new(0, 0), new(0.45f, -0.12f), new(0, -0.28f)], 0.02f, 0, new(0.7f, 2.35f, -1.3f), new(-90, 90, 0))
        .Paint(Palette.Steel, 0.7f).Mirrored(side => side.Row(3, new(0.95f, 0.3f, 0.3f), new(0.95f, 0.3f, -0.7f), (can, at) => can
            .Cylinder(at, at + new Vector3(0.12f, 0, 0), 0.14f, 0.03f, 10))));

    /// <summary>
    /// A quarter turn about X points the drawn Y axis forward, with the gun's pivot at zero.
    /// Neighbouring sections overlap by 0.05, and the last ends at 3.15, just short of the muzzle
    /// point at 3.2.
    /// </summary>
    private static Mesh Barrel => field ??= MeshBuilder.Deferred("TankBarrel", m => m.Push(default, new(90, 0, 0))
        .Paint(Livery, 0.4f).Cylinder(new(0, 0, 0), new(0, 0.45f, 0), 0.22f, 0.05f, 14)
        .Paint(Palette.Gunmetal, 0.6f).Cylinder(new(0, 0.4f, 0), new(0, 2.8f, 0), 0.12f, 0.02f, 14)
        .Paint(Trim, 0.35f).Cylinder(new(0, 1.6f, 0), new(0, 1.95f, 0), 0.16f, 0.04f, 14)
        .Paint(Palette.Charcoal, 0.6f).Cylinder(new(0, 2.75f, 0), new(0, 3.15f, 0), 0.19f, 0.05f, 14).Pop());
}
