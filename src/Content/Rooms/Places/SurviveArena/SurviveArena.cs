namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A survive room: open ground of radius 50 round the centre, where the waves come in, with trap spots on the ways in, cover in
/// loose clusters at its edge, and the look of its theme in a ring of scenery beyond the fighting ground.
/// </summary>
internal sealed class SurviveArena(ArenaLook look) : RoomDesign
{
    /// <summary>How far from the centre the waves come in.</summary>
    public const float FightingGround = 50;

    private const float Scenery = 60;

    // Beyond the edge where the waves come in, so that nothing on the ground between lies in an enemy's way or hides the player
    // from it: an enemy that loses sight of a player behind cover, or snags on it, can stand there for good and hold its wave open.
    private const float CoverRing = 55;
    private const int CoverClusters = 7;

    /// <summary>The trap spots, in the order in which they open: first on the near ways in, then further round.</summary>
    public static readonly Vector3[] TrapSpots =
        [.. new (float Angle, float Radius)[] { (90, 15), (270, 15), (0, 18), (180, 18), (45, 24), (225, 24) }
            .Select(spot => Quaternion.Euler(0, spot.Angle, 0) * new Vector3(0, 0, spot.Radius))];

    public ArenaLook Look { get; } = look;

    // The waves come in on the far side of the centre from the player, so each metre between the start and the centre is one more
    // that they walk under fire: from here a first wave has some 74 m to cover, and the pistol's rounds and the loot last out.
    public override Spot Start => new(new(0, 0, -24));

    // Beside the start, turned to it: behind it stands cover, and ahead lie the way in and the centre.
    public override Spot WeaponStand => new(new(9, 0, -25), 270);

    public override Bounds Bounds => Outdoors(default, 420);

    public override Viewpoint[] Views =>
        [new(new(0, 6, -20), new(0, 2, 30)), new(new(34, 22, -34), default), new(new(-8, 3, 14), new(-30, 3, 48))];

    public override RoomTheme Theme => Look.Theme;

    protected override Atmosphere Sky() => Look.Sky();

    protected override void Draw(Site s)
    {
        s.Land(Look.Ground with { Rise = (x, z) => 34 * Patterns.Step(Scenery + 15, 170, MathF.Sqrt(x * x + z * z)) * (0.4f + Noise.Layered(x / 70, z / 70, 2)) });
        s.Plaza(default, 8, Look.Plaza, Look.PlazaColour, Look.Trim);
        s.Reserve(default, 9);
        foreach (Vector3 spot in TrapSpots)
            s.Reserve(spot, 2.5f);
        for (int i = 0; i < CoverClusters; i++)
        {
            float angle = (i + 0.5f) * 360f / CoverClusters;
            Vector3 at = Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, CoverRing);
            s.Reserve(at, 5);
            using (s.Place(at, angle))
                Look.Cover(s);
        }

        Look.Rim(s);
        Look.Far(s);
        s.Scatter(48, default, 11, FightingGround - 2, at => Look.Dressing(s, at), gap: 3);
    }
}

/// <summary>
/// What makes one survive room look like its theme: sky, ground, centre, cover, the scenery round the ground, and what is strewn on
/// the ground that nobody bumps into.
/// </summary>
internal sealed record ArenaLook(
    RoomTheme Theme,
    Func<Atmosphere> Sky,
    Terrain Ground,
    Material Plaza,
    Colour PlazaColour,
    Colour Trim,
    Action<Site> Cover,
    Action<Site> Rim,
    Action<Site> Far,
    Action<Site, Vector3> Dressing);
