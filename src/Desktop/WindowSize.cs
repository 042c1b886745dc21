/*
 * Turns text such as "1280x720" into a width and height, or null if its form or a side's range is
 * wrong.
 */
using System.Globalization;

namespace Wendlow.Desktop;

/// <summary>A size as it is written on a command line.</summary>
public static class WindowSize
{
    public const string Advice = "A size is written like 1280x720, with sides from 200 to 8192.";

    public static (int Width, int Height)? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height ? (width, height) : null;

    /// <summary>
    /// NumberStyles.None accepts digits only, so "+800" and " 800" give null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= 200 and <= 8192 ? side : null;
}
