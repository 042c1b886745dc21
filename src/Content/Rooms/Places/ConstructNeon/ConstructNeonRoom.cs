/*
 * Builds the night-time building site as static scenery plus two fixtures. Draw lays the ground,
 * skyline and fence in room coordinates, then hands the tower to Frame and the containers and
 * machines to Stores, passing the same Site to both. Frame moves the origin to the tower's centre
 * for its own duration, so its numbers are relative to z 72 while those in Draw and Stores are
 * not. The storey height ties slabs, columns, ramps and the power-up together.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A building site on the night shift: a half-built tower with ramps to every floor, between two cranes.</summary>
internal sealed class ConstructNeonRoom : RoomDesign
{
    /// <summary>
    /// Height from one walking surface to the next. Slabs, columns, ramps, the outline on top and
    /// the power-up derive from it, but the ramps' 28 length is fixed, so a larger value makes them
    /// steeper.
    /// </summary>
    private const float Storey = 9;

    private static readonly Vector3 Middle = new(0, 0, 40);

    public override Spot Start => new(default);
    public override Bounds Bounds => Outdoors(Middle, 380);
    public override Viewpoint[] Views => [new(new(18, 8, 14), new(-4, 24, 70)), new(new(-46, 26, 20), new(10, 18, 70))];
    public override StandStyle Stand => StandStyle.Neon;
    public override RoomTheme Theme => RoomTheme.Cyberpunk;
    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x04102a, horizon: 0x0d6a80, fog: 0x0f4f68, sun: 0xa9b8d4, shade: 0x7f92b0,
        sunDirection: new(0.4f, 0.6f, -0.7f), clouds: 0).Starry();

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Concrete, Palette.Slate, Palette.Iron) { Centre = Middle, Cells = 16 });
        s.Skyline(Middle, 190, 34, 130, night: true);
        s.Walls(Middle, new(170, 170), (_, length) =>
        {
            s.Solid(Surfaces.Corrugated, Palette.Denim).Plate(default, new(length, 5, 0.6f));
            // The light runs along the top edge of the 5 high fence. Its z of -0.3 is half the
            // plate's 0.6 thickness, which puts it on the face rather than inside.
            s.NeonLine(Palette.NeonOrange, 0.3f, new(-length / 2, 5, -0.3f), new(length / 2, 5, -0.3f));
        });
        Frame(s);
        s.Crane(new(-42, 0, 66), 140, 52, 46, Palette.NeonOrange, 1.3f);
        s.Crane(new(52, 0, 92), -150, 62, 50, Palette.Yellow, 1.2f);
        s.Glow(Palette.NeonOrange).Mirrored(m => m.Stripe(new(9, 0, -30), new(9, 0, 48), 0.3f));
        // Each step draws half an arrowhead, from 2.5 to the side and 2 back up to the centre
        // line. The mirror adds the other half, so the four arrows point down the approach to the
        // tower.
        s.Row(new(0, 0, 14), new(0, 0, 42), 4, at => s.Glow(Palette.NeonCyan)
            .Mirrored(m => m.Stripe(at + new Vector3(2.5f, 0, -2), at, 0.5f)));
        s.Mirrored(() => s.Row(new(10, 0, 16), new(10, 0, 44), 5, s.TrafficCone));
        s.Flat(Surfaces.NeonGrid, Palette.NeonCyan).Patch(new(0, 0, 72), 64, 48);
        s.Row(new(0, 0, 8), new(0, 0, 40), 3, at => s.Pool(at, 11, Palette.NeonViolet, 0.35f));
        Stores(s);
    }

    private static void Frame(Site s)
    {
        // Coordinates below count from the tower's centre until the method returns and the
        // placement is disposed. Anything moved out of here needs 72 added to its z.
        using var place = s.Place(new(0, 0, 72));
        for (int floor = 0; floor < 4; floor++)
        {
            // Three floors are 42 wide and the last 22, a narrower top. The side flips from 1 to
            // -1 with the floor, which turns the next ramp round.
            float y = floor * Storey, width = floor < 3 ? 42 : 22, side = floor % 2 == 0 ? 1 : -1;
            var colour = Towers.Neons[floor];
            // The slab starts 0.7 below the next level, so its top lies exactly on it: for floor 0
            // that is 8.3 + 0.7 = 9. The columns stop at the same 0.7 to meet its underside.
            s.Solid(Surfaces.Concrete, Palette.Concrete).Block(new(0, y + Storey - 0.7f, 0), new(width, 0.7f, 30));
            s.NeonRim(new(0, y + Storey - 0.35f, 0), width + 0.2f, 30.2f, colour, 0.55f);
            s.Pool(new(0, y, 0), 15, colour, 0.6f);
            s.Around(2, _ => s.Row(new(1 - width / 2, y, 14), new(width / 2 - 1, y, 14), floor < 3 ? 5 : 3, foot =>
            {
                s.Solid(Surfaces.Metal, Palette.Coral).Plate(foot, new(1, Storey - 0.7f, 1));
                s.Glow(colour).Plate(foot + new Vector3(0, 2, 0.5f), new(0.45f, 5, 0.1f));
            }));

            // Ramps zigzag up the front, each with a landing that joins it to its floor.
            if (floor < 3)
            {
                // The two lanes are 5 apart and the ramps 4.6 wide, so a ramp does not run under
                // the one above it. Floor 0 climbs from x -14 to 14 at z -17.5, and floor 1 climbs
                // back from 14 to -14 at z -22.5.
                float z = floor % 2 == 0 ? -17.5f : -22.5f;
                s.Catwalk(new(-side * 14, y, z), new(side * 14, y + Storey, z), 4.6f, Palette.Yellow);
                s.NeonLine(colour, 0.25f, new(-side * 14, y, z - 2.4f), new(side * 14, y + Storey, z - 2.4f));
                // The landing covers x 14 to 21 on the ramp's high side and z -25 to -15. That
                // spans both lanes and touches the slab's front edge at z -15, so one can step
                // inside or turn onto the next ramp.
                s.Solid(Surfaces.Hazard, Colour.White).Block(new(side * 17.5f, y + Storey - 0.5f, -20), new(7, 0.5f, 10));
            }
        }

        // Turning and mirroring one post gives four, at x ±10 and z ±14. They rise 14 above the
        // top slab, and the 20 by 28 rims below join them at half and full height.
        s.Glow(Palette.NeonCyan, 2).Around(2, m => m.Mirrored(ghost => ghost.Plate(new(10, Storey * 4, 14), new(0.25f, 14, 0.25f))));
        s.NeonRim(new(0, Storey * 4 + 7, 0), 20, 28, Palette.NeonCyan);
        s.NeonRim(new(0, Storey * 4 + 14, 0), 20, 28, Palette.NeonCyan);
        s.Sign("BUILD", new(0, Storey * 4 + 3, -14), 0, 3.2f, Palette.Ink, Palette.NeonPink, 2);
        s.Put(FixtureKind.DamagePowerUp, new(0, Storey * 3, 0));
        s.Put(FixtureKind.CompassMark, default);
    }

    private static void Stores(Site s)
    {
        Vector3[] containers = [new(-28, 0, 26), new(-33, 0, 27), new(-30, 4, 27), new(34, 0, 30),
            new(36, 4, 31), new(39, 0, 30), new(56, 0, -10), new(-50, 0, -14), new(-60, 0, 40)];
        foreach (var (i, at) in containers.Index())
        {
            // The two colour lists wrap at different lengths, 6 and 5, so box and rim pairings
            // shift: container 6 takes Bright[0] with Neons[1]. The rim sits 4 up, at the
            // container's top, which is also the y of the stacked ones.
            s.Container(at, 0, Clutter.Bright[i % 6]);
            s.NeonRim(at + Vector3.Up * 4, 4.2f, 11.2f, Towers.Neons[i % 5], 0.15f);
        }

        s.Mirrored(() =>
        {
            s.Floodlight(new(66, 0, 6), 110, 16);
            s.Pool(new(42, 0, 12), 24, Palette.Ice, 0.3f);
        });
        // The ramp starts at z 9 and runs 11.5 to z 20.5, where it meets the end of the first
        // container at its roof height of 4.
        s.NeonRamp(new(-28, 0, 9), new(4, 4, 11.5f), 0, Palette.NeonGreen);
        s.Barrier(new(-15, 0, 20), 20, Palette.Orange);
        s.Barrier(new(18, 0, 36), -30, Palette.Orange);
        s.Crates(new(20, 0, 18), 40);
        s.Digger(new(-19, 0, 38), 60, glow: 0.5f);
        s.Lorry(new(22, 0, 44), -70, Palette.Magenta);
        s.Solid(Surfaces.Sand, Palette.Sand).Spire(new(54, 0, 58), 11, 6, 1, 10).Spire(new(-58, 0, 100), 12, 7, 1, 10);
        s.Row(new(-18, 1, -16), new(-14, 1, -16), 3, at => s.Pipe(Palette.Cyan, 0.95f, at, at + Vector3.Back * 10));
    }
}
