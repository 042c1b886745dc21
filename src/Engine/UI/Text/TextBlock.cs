/*
 * Holds a text as letters with their advances and colours, and as lines that index into those
 * letters. Read fills the letters but leaves the old lines standing, so Break or Cut has to follow
 * before lines and size match. The spans look straight into the lists and must be fetched again
 * after each of these calls.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Wendlow.Engine.UI;

/// <summary>A text with its colour tags read, broken into lines. Measures are in ems.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];

    public readonly record struct Letter(char Character, float Advance, Colour? Colour);

    /// <summary>
    /// End is exclusive: the index of the space or newline that broke the line, which belongs to no
    /// line, or the letter count.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);
    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, Typeface face, bool tags)
    {
        _letters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            int taken = tags ? ReadTag(text, ref colour) : 0;
            if (taken == 0 && text[0] != '\r')
                _letters.Add(new Letter(text[0], char.IsControl(text[0]) ? 0f : face.Advance(text[0]), colour));
            text = text[Math.Max(taken, 1)..];
        }
    }

    /// <summary>Breaks at line ends, and at the last space that keeps a line within the width. A single word is never split.</summary>
    public void Break(float maxWidth)
    {
        _lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        int space = -1;
        float width = 0f;
        float widthAtSpace = 0f;
        for (int i = 0; i < _letters.Count; i++)
        {
            Letter letter = _letters[i];
            if (letter.Character == ' ')
                (space, widthAtSpace) = (i, width);
            width += letter.Advance;

            // A space at or before the line's start cannot break it, so an overlong word runs on
            // to the next space or newline.
            bool tooLong = width > maxWidth && space > start;
            if (!tooLong && letter.Character != '\n')
                continue;

            AddLine(tooLong ? new Line(start, space, widthAtSpace) : new Line(start, i, width));
            i = _lines[^1].End;
            start = i + 1;
            width = 0f;
        }

        AddLine(new Line(start, _letters.Count, width));
    }

    /// <summary>Keeps as much of a single line as fits the width with an ellipsis after it.</summary>
    public void Cut(float maxWidth, Typeface face)
    {
        const char Ellipsis = '…';
        float dots = face.Advance(Ellipsis);
        float width = 0f;
        int kept = 0;
        // Room for the ellipsis is set aside from the start: with advances of 1, a width of 4
        // keeps three letters.
        while (kept < _letters.Count && width + _letters[kept].Advance + dots <= maxWidth)
            width += _letters[kept++].Advance;
        Colour? colour = kept > 0 ? _letters[kept - 1].Colour : null;
        _letters.RemoveRange(kept, _letters.Count - kept);
        _letters.Add(new Letter(Ellipsis, dots, colour));
        Break(float.PositiveInfinity);
    }

    private void AddLine(Line line)
    {
        _lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, line.Width), _lines.Count * LineHeight);
    }

    private static int ReadTag(ReadOnlySpan<char> text, ref Colour? colour)
    {
        if (text.StartsWith(CloseTag))
        {
            colour = null;
            return CloseTag.Length;
        }

        // With six digits the bracket is at 14, and 14 - 8 gives 6. With no bracket, -1 - 8 gives
        // -9, and the text is kept as plain letters.
        int digits = text.StartsWith(OpenTag) ? text.IndexOf('>') - OpenTag.Length : 0;
        if (digits is not (6 or 8) || !uint.TryParse(text.Slice(OpenTag.Length, digits), NumberStyles.HexNumber, null, out uint value))
            return 0;
        colour = digits == 6 ? Colour.Hex(value) : Colour.Hex(value >> 8, (value & 255) / 255f);
        return OpenTag.Length + digits + 1;
    }
}
