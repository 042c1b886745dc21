/*
 * Builds an office floor with a galleried lift wall at its far end and four lobbies stacked above
 * the ceiling. Draw lays the floor, ceiling and city, then has Walls call back for each side: side
 * 0 becomes Lifts, the others WindowWall. Lifts works in that wall's own coordinates, with the
 * room on the -z side, and calls LiftWall, Shaft, Bridge and Lobby. Floors ties these together,
 * since the lift, the doorways, the lobbies and LiftTop are all measured from it, and its entries
 * must rise in order.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>An open-plan floor high above the city: desks on both sides of an atrium that leads to the lifts.</summary>
internal sealed class OfficeRoom : RoomDesign
{
    private const float Height = 16;
    private const float Gallery = 7.5f;
    private const float Street = -110;

    private static readonly Vector3 Middle = new(0, 0, 190);
    private static readonly Vector2 Size = new(72, 96);

    /// <summary>The lift stops at the office, at the bridge between the galleries, and at four lobbies above the ceiling.</summary>
    private static readonly float[] Floors = [0, Gallery, 21, 28.5f, 36, 43.5f];

    /// <summary>
    /// The lobby heights in Floors rise by this amount, from 21 to 43.5, and a change here has to
    /// be made there as well.
    /// </summary>
    private const float Storey = 7.5f;
    /// <summary>
    /// The outer face of the shaft's side wall: half the shaft's width plus a wall 0.4 thick. The
    /// ceiling and the back wall leave their hole up to this line.
    /// </summary>
    private static readonly float ShaftSide = Lift.Shaft.X / 2 + 0.4f;
    /// <summary>
    /// Comes to 43.5 + 7.5 + 0.5 = 51.5. It is the height of the shaft's roof and of Bounds, which
    /// has to take in the lobbies above the office.
    /// </summary>
    private static float LiftTop => Floors[^1] + Storey + 0.5f;

    public override Spot Start => new(new(0, 0, 172));
    public override Bounds Bounds => Indoors(Middle, Size, LiftTop);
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
        Ceiling(s);
        s.Flat(Surfaces.Plank, Palette.Tan).Patch(Middle, 18, Size.Y);
        s.Flat(Surfaces.Paving, Palette.Grey).Patch(Middle.WithY(Street), 2400, 2400);
        s.Skyline(Middle.WithY(Street), 150, 22, 190);
        s.Skyline(Middle.WithY(Street), 300, 30, 170);
        // The callback draws with the origin at the foot of the wall's middle, so negative z is
        // inside the room and positive z outside it.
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
            s.Row(new(16, 0, 166), new(16, 0, 214), 5, at => Pod(s, at, Palette.Orange));
            // One pod fewer than the inner row. A fifth would stand at z = 214, where the stairs
            // to the gallery begin at z = 211 and cover x from 29.5 to 34.5.
            s.Row(new(28, 0, 166), new(28, 0, 202), 4, at => Pod(s, at, Palette.Lime));
            s.Row(new(10.5f, 0, 160), new(10.5f, 0, 208), 3, at =>
            {
                s.Shell(Surfaces.Plaster, Palette.White).Post(at, 0.8f, Height, 12);
                s.PottedPlant(at + new Vector3(0.4f, 0, 2.2f), 1.2f);
            });
            // The lamps are 0.3 thick and start 0.3 below Height, so their tops meet the ceiling.
            // The row runs along x = 0, and WithX moves each lamp to its place.
            s.Row(new(0, Height - 0.3f, 150), new(0, Height - 0.3f, 230), 9, at =>
                s.Glow(Palette.White, 1.3f).Plate(at.WithX(6), new(1.2f, 0.3f, 6)).Plate(at.WithX(22), new(8, 0.3f, 1.2f)));
            s.Sofa(new(20, 0, 147), 0, Palette.Coral);
            s.Solid(Surfaces.Plank, Palette.Wood).Post(new(20, 0, 151), 1.3f, 0.6f, 12);
        });
        Reception(s);
        s.Put(FixtureKind.Ammo, new(-6.5f, 0, 168));
    }

    // Well below the eyes, and darker than the plank floor, so that a player walking into it sees a counter and not more floor.
    private const float CounterHeight = 1.05f;
    private static readonly Colour CounterTop = Palette.Wood.Darker(0.45f);

    private static void Reception(Site s)
    {
        s.Flat(Surfaces.Carpet, Palette.Teal).Disc(new(0, 0, 200), 7.5f, 2, 32).Paint(Palette.Amber).Band(new(0, 0, 200), 5.6f, 6.2f, 3);
        s.Sofa(new(-7, 0, 190), 90, Palette.Amber);
        s.Sofa(new(7, 0, 192), -90, Palette.Coral);
        s.Solid(Surfaces.Plaster, Palette.White).Block(new(0, 0, 222), new(8, CounterHeight, 1.6f))
            .Mirrored(m => m.Block(new(4.6f, 0, 223), new(2.8f, CounterHeight, 1.6f), -40));
        // The top is 0.2 longer and 0.3 deeper than the counter, so it overhangs by 0.1 at the
        // ends and 0.15 at front and back.
        s.Decor(Surfaces.Plank, CounterTop).Block(new(0, CounterHeight, 222), new(8.2f, 0.14f, 1.9f));
        s.Chair(new(0, 0, 224), 180, Palette.Navy);
        s.Mirrored(() =>
        {
            s.Solid(Palette.White).Block(new(9, 0, 206), new(0.8f, 1.4f, 0.8f))
                .Paint(Palette.Sky, 0.8f).Post(new(9, 1.4f, 206), 0.36f, 0.9f, 10, 0.12f);
            s.Solid(Palette.Silver).Block(new(22, 0, 184), new(1.8f, 1.3f, 1.2f))
                .Paint(Palette.Gunmetal).Block(new(22, 1.3f, 184), new(1.6f, 0.3f, 1.1f));
            s.Row(new(22, 0, 172), new(22, 0, 208), 2, at => s.Bookcase(at, 0));
        });
    }

    private static void Pod(Site s, Vector3 at, Colour screen)
    {
        using var place = s.Place(at);
        // The two screens cross in the middle and divide the pod into quarters. The row below puts
        // two desks on one side, and its half turn adds the other two.
        s.Solid(Surfaces.Carpet, screen).Block(default, new(7.4f, 1.7f, 0.2f)).Block(default, new(0.2f, 1.7f, 3.6f));
        s.Around(2, _ => s.Row(new(-1.9f, 0, -1), new(1.9f, 0, -1), 2, desk => s.Desk(desk, 0)));
    }

    private static void WindowWall(Site s, float length)
    {
        s.WallBand(length, 0, 1, Surfaces.Plaster, Palette.White, 0.3f);
        s.WallBand(length, Height - 1.5f, Height, Surfaces.Plaster, Palette.White, 0.3f);
        // Covers the full height, including the window between the bands at 1 and 14.5, and
        // extends 4 outwards from the wall line.
        s.Unseen().Plate(new(0, 0, 2), new(length, Height, 4));
        var frames = s.Flat(Palette.Slate).Plate(new(0, Gallery, 0), new(length, 0.25f, 0.25f));
        // Adding one counts the posts at both ends: a length of 96 gives 17 posts, 6 apart.
        // Lengths that aren't multiples of 6 get a slightly wider spacing.
        s.Row(new(-length / 2, 0, 0), new(length / 2, 0, 0), (int)(length / 6) + 1, at => frames.Plate(at, new(0.35f, Height, 0.5f)));
    }

    private static void Lifts(Site s, float length)
    {
        // Each plate runs from ShaftSide to 2 beyond the room's corner. With a length of 72 it
        // ends at 38, and the space between the two plates is left for the shaft.
        s.Mirrored(() => s.Shell(Surfaces.Plank, Palette.Wood.Lighter(0.1f))
            .Plate(new((length + 4) / 4 + ShaftSide / 2, 0, 2), new((length + 4) / 2 - ShaftSide, Height, 4)));
        LiftWall(s, 0, Height, Surfaces.Tile, Palette.Teal, 22, Floors[..2]);
        s.Sign("OFFICE", new(0, 14.2f, -1), 0, 2.4f, Palette.Navy, Palette.White, 1);
        s.Mirrored(() =>
        {
            var at = new Vector3(6.5f, 0, -0.9f);
            // Push makes at the origin, so Mirrored reflects a door leaf about the middle of its
            // own frame and not about the room. The leaves are 1.92 wide with centres 2 apart,
            // which leaves a slit of 0.08.
            s.Flat(Palette.Gunmetal).Plate(at, new(4.6f, 5.4f, 0.2f)).Paint(Palette.Silver, 0.8f).Push(at)
                .Mirrored(m => m.Plate(new(1, 0, -0.1f), new(1.92f, 5, 0.2f))).Pop();
            s.Glow(Palette.Amber).Extrude([new(-0.4f, 0), new(0.4f, 0), new(0, 0.6f)], 0.2f, at: at.WithY(5.7f));
        });
        Shaft(s);
        // The anchor lies on the room side of the lift wall. The lift is built from the same
        // Floors that place the doorways, so its stops and the openings agree.
        s.Anchor("Lift", new(0, 0, -Lift.Wall)).Adopt(Lift.Build(Floors));
        s.KeyHandler();
        Bridge(s);
        // Entries 0 and 1 are the office and the bridge, which the wall above already serves, so
        // the lobbies start at 2.
        for (int floor = 2; floor < Floors.Length; floor++)
            Lobby(s, floor);
        s.Put(FixtureKind.CompassMark, new(0, 0, -5));
        s.Mirrored(() =>
        {
            s.Solid(Surfaces.Carpet, Palette.Silver).Block(new(24, Gallery - 0.5f, -6), new(24, 0.5f, 12));
            s.Stairs(new(32, 0, -27), new(5, Gallery, 15), 0, Surfaces.Plank, Palette.Tan);
            // The front fence ends at 29.4 because the stairs arrive at the gallery's edge from x
            // = 29.5.
            s.Fence(new(12.2f, Gallery, -11.8f), new(29.4f, Gallery, -11.8f), Palette.White);
            // The side fence stops at BridgeEdge, leaving the way from the gallery to the bridge
            // open.
            s.Fence(new(12.2f, Gallery, -11.8f), new(12.2f, Gallery, -BridgeEdge), Palette.White);
            s.Doorway(new(20.5f, 0, -11.6f), 0, new(17, Gallery - 0.5f, 0.4f), Surfaces.Plaster, Palette.Yellow.Lighter(0.3f));
            s.Solid(Surfaces.Plaster, Palette.Yellow.Lighter(0.3f)).Plate(new(12.2f, 0, -5.7f), new(0.4f, Gallery - 0.5f, 11.4f));
            s.Row(new(17, 0, -0.6f), new(27, 0, -0.6f), 3, at => s.Bookcase(at, 0));
            s.Desk(new(22, 0, -5), 180);
            s.Sofa(new(22, Gallery, -2), 180, Palette.Violet);
            s.PottedPlant(new(15, Gallery, -2), 1.4f);
            s.ClockFace(new(24, 12.6f, 0), 1.5f);
        });
        s.Put(FixtureKind.HealthPowerUp, new(22, Gallery, -7));
    }

    private const float BridgeEdge = 5.8f;

    private static void Ceiling(Site s)
    {
        // The ceiling leaves a hole for the lift's shaft, which rises through it.
        const float Thick = 4;
        var ceiling = s.Shell(Surfaces.Concrete, Palette.Silver).Paint(Palette.Silver, 0, 0.6f);
        float wall = Middle.Z + Size.Y / 2;
        // Moving the plate back by half its thickness and adding Thick to its length makes it end
        // exactly at the lift wall, z = 238, while it covers the walls on the other three sides.
        ceiling.Plate(Middle.WithY(Height) + Vector3.Back * Thick / 2, new(Size.X + Thick * 2, Thick, Size.Y + Thick));
        // These two plates carry the ceiling 4 further over the lift wall, each from ShaftSide to
        // x = 40, so that only the shaft's width stays open.
        s.Mirrored(() => ceiling.Plate(new((ShaftSide + Size.X / 2 + Thick) / 2, Height, wall + Thick / 2),
            new(Size.X / 2 + Thick - ShaftSide, Thick, Thick)));
    }

    /// <summary>A wall across the lift's face, from one height to another, with the lift's doorway at each floor it reaches.</summary>
    private static void LiftWall(Site s, float bottom, float top, Material surface, Colour colour, float width, float[] floors)
    {
        var wall = s.Shell(surface, colour);
        float z = -Lift.Wall / 2, door = Lift.Opening.X;
        // Each side plate fills the wall from the doorway's edge at door / 2 to width / 2.
        s.Mirrored(() => wall.Plate(new((width + door) / 4, bottom, z), new((width - door) / 2, top - bottom, Lift.Wall)));
        // This is the top of the last opening, or the foot of the wall at first. Each pass fills
        // the strip from there to the next floor and then skips the doorway. In the office the
        // strips run from 0 to 0, from the first opening's top to 7.5, and from the second's to
        // 16. The floors must be in rising order, with room for an opening between them.
        float from = bottom;
        foreach (float floor in floors)
        {
            wall.Plate(new(0, from, z), new(door, floor - from, Lift.Wall));
            from = floor + Lift.Opening.Y;
        }

        wall.Plate(new(0, from, z), new(door, top - from, Lift.Wall));
        var trim = s.Decor(Palette.Gunmetal, 0.7f);
        foreach (float floor in floors)
        {
            // The lintel is 0.6 wider than the door so that it covers both jambs, each 0.3 wide.
            // The trim is 0.1 deep and sits on the wall's room side.
            trim.Plate(new(0, floor + Lift.Opening.Y, -Lift.Wall - 0.05f), new(door + 0.6f, 0.3f, 0.1f))
                .Mirrored(m => m.Plate(new(door / 2 + 0.15f, floor, -Lift.Wall - 0.05f), new(0.3f, Lift.Opening.Y, 0.1f)));
        }
    }

    /// <summary>The shaft behind the lift wall, from a pit under the office to a roof over the top lobby.</summary>
    private static void Shaft(Site s)
    {
        var shaft = s.Shell(Surfaces.Concrete, Palette.Concrete);
        float depth = Lift.Shaft.Y, bottom = -1;
        s.Mirrored(() => shaft.Plate(new(ShaftSide - 0.2f, bottom, depth / 2), new(0.4f, LiftTop - bottom, depth)));
        // Back wall, pit floor and roof close the shaft, whose side walls stand just above. The
        // front gets no plate here, since LiftWall supplies it with its doorways.
        shaft.Plate(new(0, bottom, depth + 0.2f), new(ShaftSide * 2, LiftTop - bottom, 0.4f))
            .Plate(new(0, bottom - 0.4f, depth / 2), new(ShaftSide * 2, 0.4f, depth + 0.8f))
            .Plate(new(0, LiftTop, depth / 2), new(ShaftSide * 2, 0.5f, depth + 0.8f));
        s.Mirrored(() => s.Decor(Palette.Gunmetal, 0.6f).Plate(new(1.6f, bottom, depth - 0.3f), new(0.2f, LiftTop - bottom, 0.2f)));
    }

    /// <summary>A bridge along the lift wall between the two galleries, where the lift's second floor opens.</summary>
    private static void Bridge(Site s)
    {
        // Half of this is 12.2, the x of the galleries' side fences, so the bridge meets both
        // galleries.
        float width = 24.4f, edge = -BridgeEdge;
        s.Solid(Surfaces.Carpet, Palette.Silver).Block(new(0, Gallery - 0.5f, (edge - Lift.Wall) / 2), new(width, 0.5f, -edge - Lift.Wall));
        s.Decor(Palette.White).Plate(new(0, Gallery - 0.7f, edge + 0.1f), new(width, 0.2f, 0.2f));
        s.Fence(new(-width / 2, Gallery, edge), new(width / 2, Gallery, edge), Palette.White);
        // The lamps are 0.05 thick and start 0.55 below the walkway, so they touch the underside
        // of a slab 0.5 thick.
        s.Row(new(-8, Gallery - 0.55f, edge / 2), new(8, Gallery - 0.55f, edge / 2), 3, at =>
            s.Glow(Palette.White, 1.3f).Plate(at, new(2.4f, 0.05f, 1.4f)));
    }

    /// <summary>A lobby above the office ceiling, with a window over the city.</summary>
    private static void Lobby(Site s, int floor)
    {
        // Heights below are relative to the lobby's own floor, and front lies 8 into the room side
        // of the lift wall, so depth always comes to 8.
        float y = Floors[floor], room = Storey - 0.5f, half = 6.5f, front = -Lift.Wall - 8;
        float middle = (front - Lift.Wall) / 2, depth = -Lift.Wall - front;
        using var place = s.Place(new(0, y, 0));
        s.Solid(Surfaces.Carpet, floor % 2 == 0 ? Palette.Navy : Palette.Maroon).Block(new(0, -0.1f, middle), new(half * 2, 0.1f, depth));
        // This layer is also the ceiling of the lobby beneath: 0.5 below one floor is 7 above the
        // last, which equals room. Only the top lobby has nothing over it and so needs the extra
        // plate that follows.
        s.Shell(Surfaces.Concrete, Palette.Silver).Paint(Palette.Silver, 0, 0.6f).Plate(new(0, -0.5f, middle), new(half * 2, 0.4f, depth));
        if (floor == Floors.Length - 1)
            s.Shell(Surfaces.Concrete, Palette.Silver).Paint(Palette.Silver, 0, 0.6f).Plate(new(0, room, middle), new(half * 2, 0.5f, depth));
        s.Mirrored(() => s.Shell(Surfaces.Plaster, Palette.Cream).Plate(new(half + 0.2f, -0.5f, middle), new(0.4f, room + 1, depth)));
        LiftWall(s, -0.5f, room + 0.5f, Surfaces.Tile, floor % 2 == 0 ? Palette.Teal : Palette.Coral, half * 2, [0]);
        using (s.Place(new(0, 0, front)))
        {
            // The sill ends at 0.9 and the upper band starts at room - 1 = 6, which leaves a
            // window 5.1 high. That is the room - 1.9 used for the unseen plate and the frames.
            s.Shell(Surfaces.Plaster, Palette.Cream).Plate(new(0, -0.5f, 0.2f), new(half * 2, 1.4f, 0.4f))
                .Plate(new(0, room - 1, 0.2f), new(half * 2, 1.5f, 0.4f));
            s.Unseen().Plate(new(0, 0.9f, 0.2f), new(half * 2, room - 1.9f, 0.4f));
            var frames = s.Flat(Palette.Slate);
            s.Row(new(-half, 0.9f, 0.2f), new(half, 0.9f, 0.2f), 4, at => frames.Plate(at, new(0.3f, room - 1.9f, 0.3f)));
        }

        // Floors counts from 0, so the lobbies at entries 2 to 5 are signed 3 to 6.
        s.Sign($"FLOOR {floor + 1}", new(-half + 0.3f, 3.6f, middle), -90, 1.2f, Palette.Navy, Palette.White, 1);
        s.Sofa(new(half - 1.6f, 0, middle - 1), -90, floor % 2 == 0 ? Palette.Amber : Palette.Teal);
        s.PottedPlant(new(-half + 1.2f, 0, front + 1.2f), 1.2f);
        s.Glow(Palette.White, 1.3f).Plate(new(0, room - 0.1f, middle), new(4, 0.1f, 2));
    }
}
