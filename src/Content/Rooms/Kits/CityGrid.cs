/*
 * Lays out a city in one loop over rows and columns, with a placement at each block's centre so
 * that roads, paving and buildings are drawn in block coordinates. The caller's delegate draws the
 * buildings, while the code here picks their places and heights. The open square's two blocks get
 * only road markings in the loop, and are reserved and paved as one piece after it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The street plan that the city rooms share: square blocks between roads that cross at multiples of the pitch.</summary>
public static class CityGrid
{
    public const float Pitch = 72;
    public const float RoadWidth = 16;
    public const float BlockWidth = Pitch - RoadWidth;

    public static readonly Vector3 Middle = new(0, 0, Pitch * 1.5f);

    /// <summary>
    /// Four columns by five rows of blocks; the middle row's two inner blocks make one open square round <see cref="Middle"/>.
    /// </summary>
    /// <param name="building">Draws one building at a point with a yaw and a size.</param>
    public static void City(this Site s, Material pavement, Colour pavementColour,
        Colour lines, float glow, Action<Vector3, float, Vector3> building)
    {
        for (int row = -1; row < 4; row++)
        {
            for (int column = -2; column < 2; column++)
            {
                var centre = new Vector3((column + 0.5f) * Pitch, 0, (row + 0.5f) * Pitch);
                bool inner = column is -1 or 0, square = inner && row == 1;
                using var place = s.Place(centre);
                // The road on the +x side of column -1 lies at x 0, right through the square, so
                // in the square's row it is left unmarked.
                s.Markings(lines, glow, alongZ: !(square && column == -1));
                if (!square)
                {
                    s.Pavement(default, BlockWidth, BlockWidth, pavement, pavementColour);
                    s.Buildings(inner && row is (0 or 2), MathF.Abs(centre.X) + MathF.Max(0, centre.Z), building);
                }
            }
        }

        s.Row(Middle + Vector3.Back * Pitch / 2, Middle + Vector3.Forward * Pitch / 2, 2, at => s.Reserve(at, Pitch * 2 + RoadWidth / 2));
        // It is 128 wide, from x -64 to 64, and so covers the road between the two blocks as well.
        s.Pavement(Middle, BlockWidth + Pitch, BlockWidth, pavement, pavementColour);
    }

    private static void Pavement(this Site s, Vector3 centre, float width, float length, Material surface, Colour colour)
    {
        s.Flat(surface, colour).Patch(centre, width, length, 2).Paint(colour.Darker(0.25f)).Push(centre)
            .Around(2, m => m.Plate(new(width / 2, 0, 0), new(0.4f, 0.08f, length))
                .Plate(new(0, 0, length / 2), new(width, 0.08f, 0.4f))).Pop();
    }

    private static void Markings(this Site s, Colour lines, float glow, bool alongZ)
    {
        // Yaw 0 marks the road on the block's +x side and -90 the one on its +z side, so
        // neighbours do not mark the same stretch twice.
        foreach (float yaw in alongZ ? [0f, -90f] : (float[])[-90f])
        {
            using var place = s.Place(default, yaw);
            s.CentreLine(new(Pitch / 2, 0, -21), new(Pitch / 2, 0, 21), lines, glow);
            s.Crossing(new(Pitch / 2, 0, -26), RoadWidth, Palette.White, glow / 3);
            s.Crossing(new(Pitch / 2, 0, 26), RoadWidth, Palette.White, glow / 3);
        }
    }

    private static void Buildings(this Site s, bool downtown, float remoteness, Action<Vector3, float, Vector3> building)
    {
        // The upper bound grows by one bay for every 22 units of remoteness: 72 gives Range(3, 9).
        // Draws come from the site's one random stream, so a building added or moved in the order
        // changes the heights after it.
        float Height() => Surfaces.Bay * s.Random.Range(3, 6 + (int)(remoteness / 22));

        if (downtown)
        {
            s.Around(4, _ => building(new(12.2f, 0, -12.2f), 0, new(24, Height(), 24)));
        }
        else
        {
            s.Around(2, _ => building(new(0, 0, -12.2f), 0, new(48, Height(), 24)));
        }
    }
}
