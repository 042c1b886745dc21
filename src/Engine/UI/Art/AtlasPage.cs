/*
 * Packs small pictures into one square picture, so that many sprites and glyphs can be drawn from
 * it. Add asks Reserve for a spot on a shelf, copies the art there through Bled and returns its
 * place as fractions of the side. Space is given back only by Clear, for the whole page at once.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Engine.UI;

/// <summary>One picture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int side, bool mipMapped)
{
    private const uint ColourBits = 0x00FFFFFF;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    /// <summary>
    /// Empty texels kept between pieces, so that filtering does not mix neighbours. Mip levels need
    /// more: 8 texels shrink to 1 after three halvings.
    /// </summary>
    private readonly int _gap = mipMapped ? 8 : 2;

    public Picture Picture { get; } = Blank(side, mipMapped);

    /// <summary>
    /// Tiles handed out earlier now point at blank texels, so Atlas.Clear forgets them too.
    /// </summary>
    public void Clear()
    {
        _shelves.Clear();
        Texels(Picture).Fill(ColourBits);
        Picture.Changed();
    }

    /// <summary>Copies the art in; null when there is no room.</summary>
    public UvRect? Add(Picture art)
    {
        if (Reserve(art.Width + _gap, art.Height + _gap) is not var (left, top))
            return null;

        Span<uint> source = Texels(art);
        Span<uint> page = Texels(Picture);
        for (int y = 0; y < art.Height; y++)
        {
            for (int x = 0; x < art.Width; x++)
                page[(top + y) * side + left + x] = Bled(source, art.Width, x, y);
        }

        Picture.Changed(left, top, art.Width, art.Height);
        return new UvRect((float)left / side, (float)top / side, (float)(left + art.Width) / side, (float)(top + art.Height) / side);
    }

    /// <summary>
    /// Takes the first shelf with room whose height the piece fills by at least two thirds: a shelf
    /// of 30 accepts 20 to 30. Otherwise it opens a shelf below the last. A new shelf's width is
    /// not checked, so the caller must keep art narrower than the page.
    /// </summary>
    private (int Left, int Top)? Reserve(int width, int height)
    {
        int bottom = _gap;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(_shelves))
        {
            bottom = shelf.Top + shelf.Height;
            if (height <= shelf.Height && height * 3 >= shelf.Height * 2 && shelf.Used + width <= side)
                return ((shelf.Used += width) - width, shelf.Top);
        }

        if (bottom + height > side)
            return null;
        _shelves.Add((bottom, height, _gap + width));
        return (_gap, bottom);
    }

    // A clear texel takes its neighbour's colour, or filtering would draw a dark fringe round light art.
    private static uint Bled(Span<uint> texels, int width, int x, int y)
    {
        int at = y * width + x;
        if (texels[at] > ColourBits)
            return texels[at];
        foreach (int near in (ReadOnlySpan<int>)[at - 1, at + 1, at - width, at + width])
        {
            // As uint, a negative index becomes huge, so one comparison covers both ends.
            if ((uint)near < texels.Length && texels[near] > ColourBits)
                return texels[near] & ColourBits;
        }

        return ColourBits;
    }

    private static Picture Blank(int side, bool mipMapped)
    {
        var picture = new Picture(side, side) { Name = "UI atlas", MipMapped = mipMapped };
        Texels(picture).Fill(ColourBits);
        return picture;
    }

    private static Span<uint> Texels(Picture picture) => MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
}
