/*
 * Holds the skin tones as ready-made Colour values built once from hex codes, so a character picks
 * one by name and passes it to Humanoid as its skin.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Skin colours.</summary>
public static class Complexion
{
    public static readonly Colour Pale = Colour.Hex(0xfbdcc6);
    public static readonly Colour Fair = Colour.Hex(0xf5c39c);
    public static readonly Colour Tan = Colour.Hex(0xdfa273);
    public static readonly Colour Brown = Colour.Hex(0xb0744a);
    public static readonly Colour Deep = Colour.Hex(0x7d4c30);
    public static readonly Colour Sickly = Colour.Hex(0x93b874);
    public static readonly Colour Ashen = Colour.Hex(0xb4b6c8);
}
