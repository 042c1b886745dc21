/*
 * Raises city buildings on a Site. Townhouse and NightTower both set Storeys on a base of
 * ShopHeight and wrap that base with ShopFronts, so the size they are given leaves out the ground
 * floor. Skyline draws simpler far towers by itself, and ClockFace is a separate wall piece.
 * Colours, words and sizes are drawn from s.Random as the code runs, so an added or moved pick
 * shifts the ones after it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>City buildings. Widths and depths are multiples of two bays and heights of one, so that no window is cut.</summary>
public static class Towers
{
    public const float ShopHeight = 6;

    public static readonly Colour[] Facades =
        [Colour.Hex(0xe08a6b), Colour.Hex(0xf3d7a3), Colour.Hex(0x9cc4d9),
            Colour.Hex(0xd9a5a0), Colour.Hex(0xb9d3b0), Colour.Hex(0xe9e4da)];

    /// <summary>
    /// BigCityNeonRoom indexes this array modulo 5, so it needs at least five entries.
    /// </summary>
    public static readonly Colour[] Neons = [Palette.NeonPink, Palette.NeonCyan, Palette.NeonViolet, Palette.NeonOrange, Palette.NeonGreen];

    private static readonly string[] Trades = ["CAFE", "TOYS", "HOTEL", "BOOKS", "PIZZA", "BANK", "HATS", "DELI", "MUSIC", "TEA"];
    private static readonly string[] NightTrades = ["NOODLE", "ARCADE", "CLUB", "24H", "VOLT", "OPEN", "BYTE", "HOTEL"];

    extension(Site s)
    {
        /// <summary>Storeys of windows under a cornice, with a roof to stand on.</summary>
        public void Storeys(Vector3 foot, Vector3 size, Material facade, Colour colour, Colour roof)
        {
            using var place = s.Place(foot);
            s.Solid(facade, colour).Plate(default, size);
            // The roof slab overhangs each wall by 0.6 and adds 0.9 above size.Y; Townhouse counts
            // on that 0.9 when it works out where its roof pieces stand.
            s.Solid(Surfaces.Plaster, roof).Block(new(0, size.Y, 0), new(size.X + 1.2f, 0.9f, size.Z + 1.2f), bevel: 0.3f);
        }

        /// <summary>A daytime building with shops towards -z and +x, and a set-back top if it is tall.</summary>
        public void Townhouse(Vector3 at, float yaw, Vector3 size, Colour roof)
        {
            using var place = s.Place(at, yaw);
            // The limit looks at the storeys without the ground floor, and 36 itself still counts
            // as low. A tall building gets glazing, a paler colour and a second, narrower block
            // with a spire.
            var (colour, trim, tall) = (s.Random.Pick(Facades), s.Random.Pick(Clutter.Bright), size.Y > 36);
            var facade = tall ? Surfaces.Glazing : Surfaces.Windows;
            s.Solid(Surfaces.Brick, colour.Darker(0.2f)).Plate(default, size with { Y = ShopHeight });
            s.Decor(roof).Plate(new(0, ShopHeight - 0.3f, 0), new(size.X + 0.7f, 0.5f, size.Z + 0.7f));
            s.Storeys(new(0, ShopHeight, 0), size, facade, tall ? colour.Lighter(0.5f) : colour, roof);
            s.ShopFronts(size, Palette.Lamplight.Darker(0.1f), 0.7f);
            s.Awning(new(-size.X / 4, 4.6f, -size.Z / 2), size.X / 2 - 2, 2.2f, trim);
            s.Sign(s.Random.Pick(Trades), new(size.X / 4, 4.7f, -size.Z / 2 - 0.2f), 0, 0.9f, trim.Darker(0.3f), Palette.White);
            var top = new Vector3(0, ShopHeight + size.Y + 0.9f, 0);
            if (tall)
            {
                s.Storeys(top, new(size.X - 8, 12, size.Z - 8), facade, colour.Lighter(0.5f), roof);
                s.Decor(Palette.Silver).Spire(top + Vector3.Up * 12, 0.5f, 16, sides: 4);
            }
            else
            {
                // These offsets are fixed, not scaled to the building. The tank's roof reaches x =
                // 6.6 and the metal box x = -7, so a low building needs a width of about 14 to
                // carry both.
                s.Solid(Surfaces.Plank, Palette.Wood).Post(top + new Vector3(4, 0, 3), 2.2f, 4.5f)
                    .Paint(roof).Spire(top + new Vector3(4, 4.5f, 3), 2.6f, 1.6f);
                s.Solid(Surfaces.Metal, Palette.Steel).Plate(top + new Vector3(-5, 0, -3), new(4, 2, 3));
            }
        }

        /// <summary>A building of lit windows, neon bands and signs.</summary>
        public void NightTower(Vector3 at, float yaw, Vector3 size)
        {
            using var place = s.Place(at, yaw);
            var (neon, second) = (s.Random.Pick(Neons), s.Random.Pick(Neons));
            s.Solid(Surfaces.Metal, Palette.Slate.Darker(0.2f)).Plate(default, size with { Y = ShopHeight });
            s.Storeys(new(0, ShopHeight, 0), size, Surfaces.NightWindows, neon.Lighter(0.55f), Palette.Navy);
            s.ShopFronts(size, second.Darker(0.25f), 1.1f);
            s.NeonRim(new(0, ShopHeight, 0), size.X + 0.3f, size.Z + 0.3f, neon, 0.3f);
            // The cornice from Storeys adds 1.2 to each side length, so adding 1.4 puts the rim
            // 0.1 clear of it all round.
            s.NeonRim(new(0, ShopHeight + size.Y + 0.5f, 0), size.X + 1.4f, size.Z + 1.4f, neon, 0.5f);
            s.NeonLine(neon, 0.4f, new(size.X / 2, ShopHeight, -size.Z / 2), new(size.X / 2, ShopHeight + size.Y, -size.Z / 2));
            s.Sign(s.Random.Pick(NightTrades), new(0, s.Random.Range(9f, 15), -size.Z / 2 - 0.3f), 0, 2.4f, Palette.Ink, second, 2);
            s.Pool(new(0, 0, -size.Z / 2 - 2), 12, second, 0.4f);
        }

        /// <summary>Plain towers in a ring, to close the view.</summary>
        public void Skyline(Vector3 centre, float distance, int count, float height, bool night = false)
        {
            for (int i = 0; i < count; i++)
            {
                using var place =
                    s.Place(centre + Shapes.Towards(360f * i / count) * distance * s.Random.Range(1, 1.35f), s.Random.Range(0, 2) * 30);
                // Heights are cut to whole fours and sides are multiples of eight, which keeps the
                // windows uncut. A height of 150 with a factor of 0.5 gives (int)18.75 * 4 = 72.
                var size = new Vector3(s.Random.Range(3, 6) * 8, (int)(height * s.Random.Range(0.35f, 1) / 4) * 4,
                    s.Random.Range(3, 6) * 8);
                var colour = night ? s.Random.Pick(Neons) : s.Random.Pick(Facades);
                s.Shell(night ? Surfaces.NightWindows : i % 2 == 0 ? Surfaces.Glazing : Surfaces.Windows, colour.Lighter(0.4f))
                    .Plate(default, size).Plate(new(0, size.Y + 1, 0), new(size.X - 8, 12, size.Z - 8));
                s.Glow(night ? colour : Palette.White, night ? 2 : 0).Plate(new(0, size.Y, 0), new(size.X + 1, 1, size.Z + 1));
                // The cap starts where the upper block ends, 1 + 12 above the main one. i % 3
                // cycles it through a straight slab 1 high and tapering tops 7 and 13 high.
                s.Flat(night ? Palette.Navy : Palette.Silver)
                    .Pylon(new(0, size.Y + 13, 0), new(size.X - 7, i % 3 * 6 + 1, size.Z - 7), i % 3 == 0 ? 1 : 0.1f, 0);
            }
        }

        /// <summary>A clock on a wall that looks along -z.</summary>
        public void ClockFace(Vector3 centre, float radius)
        {
            // The frame is scaled by radius, so the sizes below are fractions of it. Each layer
            // lies a little further along -z than the last, which keeps the face in front of the
            // rim and the hands in front of the face.
            using var place = s.Place(centre, 0, radius);
            var m = s.Flat(Palette.Gold).Cylinder(default, new(0, 0, -0.1f), 1.12f, sides: 20)
                .Glow(Palette.Cream, 0.7f).Cylinder(default, new(0, 0, -0.12f), 1, sides: 20);
            m.Paint(Palette.Ink).Bar(new(0, 0, -0.13f), new(0.62f, 0.42f, -0.13f), 0.07f)
                .Bar(new(0, 0, -0.13f), new(-0.4f, 0.28f, -0.13f), 0.09f);
            // A patch lies flat, so the frame is tipped by 90 degrees to stand the twelve marks
            // against the face. Pop has to match Push, or later drawing with this brush would stay
            // tipped.
            m.Push(new(0, 0, -0.12f), new(-90, 0, 0)).Around(12, mark => mark.Patch(new(0, 0, 0.85f), 0.06f, 0.16f)).Pop();
        }

        private void ShopFronts(Vector3 size, Colour light, float glow) => s.Around(4, side =>
        {
            // Around turns the frame for each side, so odd sides swap width and depth. A base of
            // 24 by 16 has one wall at z = -8 with 4 panes and the next at z = -12 with 3; a wall
            // under 5 wide gets none.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            s.Row(new(3 - width / 2, 2.1f, -depth / 2 - 0.04f), new(width / 2 - 3, 2.1f, -depth / 2 - 0.04f), (int)(width / 5), pane => s
                .Flat(Palette.Charcoal).Facing(pane, 3.9f, 3.1f)
                .Glow(light, glow).Fade(light * Palette.Sky * 0.7f, 0.5f, 3.6f).Facing(pane + new Vector3(-0.9f, 0, -0.04f), 1.65f, 2.7f)
                .Facing(pane + new Vector3(0.9f, 0, -0.04f), 1.65f, 2.7f));
        });
    }
}
