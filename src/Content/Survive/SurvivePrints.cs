/*
 * Paints four small repeating pictures: stripes, dots, checks and waves. All gives Print a
 * function from picture coordinates to a colour, and Print softens the result and marks the
 * picture as repeating. Patterns must therefore meet at opposite edges, which is why their
 * multipliers are whole numbers, and even ones for stripes and checks.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The light paints that the weapons handed out in a survive room wear, one drawn at random for each.</summary>
public static class SurvivePrints
{
    private const int Size = 64;

    public static Picture[] All => Once.Value(() => new[]
    {
        Print("Stripes", uv => (int)((uv.X + uv.Y) * 8) % 2 == 0 ? Palette.Yellow : Colour.White),
        Print("Dots", uv => Vector2.Distance(new Vector2(uv.X * 4 % 1, uv.Y * 4 % 1), new Vector2(0.5f)) < 0.28f ? Palette.Sky : Colour.White),
        Print("Checks", uv => ((int)(uv.X * 4) + (int)(uv.Y * 4)) % 2 == 0 ? Palette.Mint : Colour.White),
        Print("Waves", uv => MathF.Sin((uv.X + 0.15f * MathF.Sin(uv.Y * MathF.Tau * 2)) * MathF.Tau * 3) > 0 ? Palette.Pink : Colour.White),
    });

    private static Picture Print(string name, Func<Vector2, Colour> shade)
    {
        // Mixes 70 percent of the shade into white, so a channel of 0 becomes 0.3 and white stays
        // white.
        Picture print = Picture.Shaded(Size, Size, uv => Colour.Lerp(Colour.White, shade(uv), 0.7f));
        print.Name = $"{name}Print";
        print.Repeats = true;
        return print;
    }
}
