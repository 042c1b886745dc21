/*
 * Builds an indoor arena by overriding RoomDesign's settings and drawing the geometry into the
 * Site that Draw receives. Draw lays floor, ceiling and the ground far below, hands each wall to
 * Lifts or WindowWall, then fills the middle with desks and Reception. Draw and Reception place
 * things in room coordinates with the floor at y 0. Lifts and WindowWall work in a wall's own
 * frame, where x runs along the wall and negative z points into the room, while Pod moves the
 * origin to its own centre.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>An open-plan floor high above the city: desks on both sides of an atrium that leads to the lifts.</summary>
internal sealed class OfficeRoom : RoomDesign
{
    private const float Height = 16;
    /// <summary>
    /// Height of the gallery's walking surface. The slab, stairs, fences and the walls beneath it
    /// in Lifts derive from it, and WindowWall runs a rail at the same level.
    /// </summary>
    private const float Gallery = 7.5f;
    /// <summary>
    /// Ground level outside, 110 below the office floor. The paving and both skylines take it, so
    /// the buildings stay on the ground if it changes.
    /// </summary>
    private const float Street = -110;

    /// <summary>
    /// Centre of the floor, not of the volume: y is 0, so adding Height gives the ceiling. With
    /// Size, the room spans x -36 to 36 and z 142 to 238.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0, 190);
    private static readonly Vector2 Size = new(72, 96);

    public override Spot Start => new(new(0, 0, 172));
    public override Bounds Bounds => Indoors(Middle, Size, Height);
    public override Viewpoint[] Views => [new(new(-26, 6, 193), new(8, 3, 224)), new(new(20, 12, 225), new(-10, 1, 184))];
    public override StandStyle Stand => StandStyle.Cabinet;
    public override BossType Boss => BossType.Teacher;
    public override BossFightPrize Prize => BossFightPrize.SixWeapons;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x2f7fe0, horizon: 0xb5defa, fog: 0xcfe8f8, sun: 0xe6dcc8, shade: 0xb8c0d0,
        sunDirection: new(-0.35f, 0.85f, -0.45f), clouds: 0.4f, fogEnd: 1000);

    protected override void Draw(Site s)
    {
        s.Floor(Middle, Size, Surfaces.Carpet, Colour.Hex(0x7f9bc0));
        s.Ceiling(Middle + Vector3.Up * Height, Size, Surfaces.Concrete, Palette.Silver);
        s.Flat(Surfaces.Plank, Palette.Tan).Patch(Middle, 18, Size.Y);
        // The patch reaches 1200 each way, past the fogEnd of 1000 set in Sky, so its straight
        // edges fade out before they can be seen from the windows.
        s.Flat(Surfaces.Paving, Palette.Grey).Patch(Middle.WithY(Street), 2400, 2400);
        s.Skyline(Middle.WithY(Street), 150, 22, 190);
        s.Skyline(Middle.WithY(Street), 300, 30, 170);
        s.Walls(Middle, Size, (side, length) =>
        {
            if (side == 0)
            {
                Lifts(s, length);
            }
            else
            {
                WindowWall(s, length);
            }
        });
        s.Mirrored(() =>
        {
            // Both ranks step by 12 along z, so the pods line up across the aisle. The rear rank
            // has four, not five, and leaves the place at z 214 empty.
            s.Row(new(16, 0, 166), new(16, 0, 214), 5, at => Pod(s, at, Palette.Orange));
            s.Row(new(28, 0, 166), new(28, 0, 202), 4, at => Pod(s, at, Palette.Lime));
            s.Row(new(10.5f, 0, 160), new(10.5f, 0, 208), 3, at =>
            {
                s.Shell(Surfaces.Plaster, Palette.White).Post(at, 0.8f, Height, 12);
                s.PottedPlant(at + new Vector3(0.4f, 0, 2.2f), 1.2f);
            });
            // The row supplies only z and height; its x of 0 is replaced by 6 and 22, and Mirrored
            // adds the other side. Starting 0.3 below Height makes the 0.3 thick lamps end flush
            // with the ceiling.
            s.Row(new(0, Height - 0.3f, 150), new(0, Height - 0.3f, 230), 9, at =>
                s.Glow(Palette.White, 1.3f).Plate(at.WithX(6), new(1.2f, 0.3f, 6)).Plate(at.WithX(22), new(8, 0.3f, 1.2f)));
            s.Sofa(new(20, 0, 147), 0, Palette.Coral);
            s.Solid(Surfaces.Plank, Palette.Wood).Post(new(20, 0, 151), 1.3f, 0.6f, 12);
        });
        Reception(s);
        s.Put(FixtureKind.Ammo, new(-6.5f, 0, 168));
    }

    private static void Reception(Site s)
    {
        s.Flat(Surfaces.Carpet, Palette.Teal).Disc(new(0, 0, 200), 7.5f, 2, 32).Paint(Palette.Amber).Band(new(0, 0, 200), 5.6f, 6.2f, 3);
        s.Sofa(new(-7, 0, 190), 90, Palette.Amber);
        s.Sofa(new(7, 0, 192), -90, Palette.Coral);
        s.Solid(Surfaces.Plaster, Palette.White).Block(new(0, 0, 222), new(8, 1.3f, 1.6f))
            .Mirrored(m => m.Block(new(4.6f, 0, 223), new(2.8f, 1.3f, 1.6f), -40));
        s.Decor(Surfaces.Plank, Palette.Wood).Block(new(0, 1.3f, 222), new(8.2f, 0.14f, 1.9f));
        s.Chair(new(0, 0, 224), 180, Palette.Navy);
        s.Mirrored(() =>
        {
            s.Solid(Palette.White).Block(new(9, 0, 206), new(0.8f, 1.4f, 0.8f))
                .Paint(Palette.Sky, 0.8f).Post(new(9, 1.4f, 206), 0.36f, 0.9f, 10, 0.12f);
            s.Solid(Palette.Silver).Block(new(22, 0, 184), new(1.8f, 1.3f, 1.2f))
                .Paint(Palette.Gunmetal).Block(new(22, 1.3f, 184), new(1.6f, 0.3f, 1.1f));
            // Pods are 7.4 wide at x 16 and 28, which leaves an aisle from 19.7 to 24.3. The
            // bookcases, like the cabinet above, stand on its centre line at x 22.
            s.Row(new(22, 0, 172), new(22, 0, 208), 2, at => s.Bookcase(at, 0));
        });
    }

    private static void Pod(Site s, Vector3 at, Colour screen)
    {
        // Moves the origin to the pod until the method returns. Without the disposal, whatever is
        // drawn next would be offset by this pod's position.
        using var place = s.Place(at);
        s.Solid(Surfaces.Carpet, screen).Block(default, new(7.4f, 1.7f, 0.2f)).Block(default, new(0.2f, 1.7f, 3.6f));
        // Two desks on one side of the long screen, repeated after a half turn, give four, one in
        // each quarter of the cross.
        s.Around(2, _ => s.Row(new(-1.9f, 0, -1), new(1.9f, 0, -1), 2, desk => s.Desk(desk, 0)));
    }

    private static void WindowWall(Site s, float length)
    {
        s.WallBand(length, 0, 1, Surfaces.Plaster, Palette.White, 0.3f);
        s.WallBand(length, Height - 1.5f, Height, Surfaces.Plaster, Palette.White, 0.3f);
        // Between the bands, from y 1 to 14.5, only thin frames are visible, so an unseen slab
        // closes the whole wall. It is 4 thick and centred on z 2, which puts its inner face on
        // the wall line and takes no floor space.
        s.Unseen().Plate(new(0, 0, 2), new(length, Height, 4));
        var frames = s.Flat(Palette.Slate).Plate(new(0, Gallery, 0), new(length, 0.25f, 0.25f));
        // The extra one counts the post at the far end: a length of 72 gives 13 posts with 12 gaps
        // of 6, and 96 gives 17.
        s.Row(new(-length / 2, 0, 0), new(length / 2, 0, 0), (int)(length / 6) + 1, at => frames.Plate(at, new(0.35f, Height, 0.5f)));
    }

    private static void Lifts(Site s, float length)
    {
        s.WallBand(length, 0, Height, Surfaces.Plank, Palette.Wood.Lighter(0.1f));
        s.Shell(Surfaces.Tile, Palette.Teal).Plate(new(0, 0, -0.4f), new(22, Height, 0.8f));
        s.Sign("OFFICE", new(0, 12, -1), 0, 2.4f, Palette.Navy, Palette.White, 1);
        s.Row(new(-6.5f, 0, -0.9f), new(6.5f, 0, -0.9f), 3, at =>
        {
            // Push makes the lift's own centre the mirror axis, so one leaf at x 1 yields a pair
            // with a 0.08 gap; otherwise the second leaf would land across the wall's centre. Pop
            // restores the frame.
            s.Flat(Palette.Gunmetal).Plate(at, new(4.6f, 5.4f, 0.2f)).Paint(Palette.Silver, 0.8f).Push(at)
                .Mirrored(m => m.Plate(new(1, 0, -0.1f), new(1.92f, 5, 0.2f))).Pop();
            s.Glow(Palette.Amber).Extrude([new(-0.4f, 0), new(0.4f, 0), new(0, 0.6f)], 0.2f, at: at.WithY(5.7f));
        });
        s.Put(FixtureKind.CompassMark, new(0, 0, -5));
        s.Mirrored(() =>
        {
            s.Solid(Surfaces.Carpet, Palette.Silver).Block(new(24, Gallery - 0.5f, -6), new(24, 0.5f, 12));
            // The foot is at z -27 and the run is 15, so the top step meets the slab's edge at z
            // -12. Change the run and the foot together.
            s.Stairs(new(32, 0, -27), new(5, Gallery, 15), 0, Surfaces.Plank, Palette.Tan);
            // Ends at x 29.4 because the stairs, 5 wide around x 32, begin at 29.5. A longer fence
            // would block the way up.
            s.Fence(new(12.2f, Gallery, -11.8f), new(29.4f, Gallery, -11.8f), Palette.White);
            s.Fence(new(12.2f, Gallery, -11.8f), new(12.2f, Gallery, -0.5f), Palette.White);
            // Closes the front of the space under the gallery, from x 12 to 29. Its height is
            // Gallery less the slab's 0.5, so it stops at the underside; the side wall below does
            // the same.
            s.Doorway(new(20.5f, 0, -11.6f), 0, new(17, Gallery - 0.5f, 0.4f), Surfaces.Plaster, Palette.Yellow.Lighter(0.3f));
            s.Solid(Surfaces.Plaster, Palette.Yellow.Lighter(0.3f)).Plate(new(12.2f, 0, -5.7f), new(0.4f, Gallery - 0.5f, 11.4f));
            s.Row(new(17, 0, -0.6f), new(27, 0, -0.6f), 3, at => s.Bookcase(at, 0));
            s.Desk(new(22, 0, -5), 180);
            s.Sofa(new(22, Gallery, -2), 180, Palette.Violet);
            s.PottedPlant(new(15, Gallery, -2), 1.4f);
            s.ClockFace(new(24, 12.6f, 0), 1.5f);
        });
        // Placed outside Mirrored on purpose of count: one power-up, on one of the two galleries.
        s.Put(FixtureKind.HealthPowerUp, new(22, Gallery, -7));
    }
}
