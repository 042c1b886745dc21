/*
 * Holds fixed colours, each made once from a six-digit red, green and blue number. No colour is
 * derived from another, so their order is free. Users make their own variants, for instance with
 * WithAlpha or by blending two entries, and particle styles take the values into their ramps when
 * they are first set up. Changing an entry therefore shifts every effect, projectile and surface
 * that names it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The colours that characters, weapons, props and rooms share.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x1d1f2b);
    /// <summary>
    /// Darker than Ink, yet not pure black: the blue channel stands slightly above the other two.
    /// </summary>
    public static readonly Colour Black = Colour.Hex(0x16171d);
    /// <summary>
    /// The dark stripe of Surfaces.Hazard, blended there against Yellow.
    /// </summary>
    public static readonly Colour Charcoal = Colour.Hex(0x33363f);
    public static readonly Colour Slate = Colour.Hex(0x55607a);
    /// <summary>
    /// The base of Motes.Smoke, which lowers its alpha to 0.7.
    /// </summary>
    public static readonly Colour Grey = Colour.Hex(0x8b909b);
    public static readonly Colour Silver = Colour.Hex(0xc9ced6);
    /// <summary>
    /// Slightly warm and about 0.96 bright, so it is not interchangeable with Colour.White, which
    /// Motes.Ring and Motes.Star use.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xf6f6f2);
    public static readonly Colour Cream = Colour.Hex(0xf7ebcd);
    /// <summary>
    /// Colours Motes.Dust, at an alpha of 0.75.
    /// </summary>
    public static readonly Colour Bone = Colour.Hex(0xe9dfc4);

    public static readonly Colour Gunmetal = Colour.Hex(0x3c424d);
    public static readonly Colour Iron = Colour.Hex(0x5f6670);
    public static readonly Colour Steel = Colour.Hex(0xa9b3bf);
    public static readonly Colour Gold = Colour.Hex(0xf2bc3a);
    public static readonly Colour Brass = Colour.Hex(0xcfa043);
    public static readonly Colour Bronze = Colour.Hex(0xa8703a);
    public static readonly Colour Copper = Colour.Hex(0xcb7445);
    public static readonly Colour Rust = Colour.Hex(0x9c4f2b);
    public static readonly Colour Rubber = Colour.Hex(0x26272c);

    public static readonly Colour Red = Colour.Hex(0xe03e36);
    public static readonly Colour Crimson = Colour.Hex(0xb52335);
    /// <summary>
    /// The last key of Motes.Burning, at alpha 0. It still shows, because the ramp blends towards
    /// it from Red while the mote is partly opaque.
    /// </summary>
    public static readonly Colour Maroon = Colour.Hex(0x732332);
    public static readonly Colour Coral = Colour.Hex(0xff7a62);
    public static readonly Colour Orange = Colour.Hex(0xf78a24);
    /// <summary>
    /// Motes.Glow adds this to the scene, so its channels are amounts of light: full red, 180 of
    /// 255 green and only 40 blue.
    /// </summary>
    public static readonly Colour Amber = Colour.Hex(0xffb428);
    /// <summary>
    /// Shared by fire, sparks, the rocket's band and the hazard stripes, so a change here shows in
    /// all of them.
    /// </summary>
    public static readonly Colour Yellow = Colour.Hex(0xffd93b);
    public static readonly Colour Pink = Colour.Hex(0xf78fb8);
    public static readonly Colour Magenta = Colour.Hex(0xdd3fa4);
    public static readonly Colour Purple = Colour.Hex(0x8148c4);
    public static readonly Colour Violet = Colour.Hex(0xa57cf0);

    /// <summary>
    /// Surfaces.Crowd shows this wherever a point falls on neither a head nor a body.
    /// </summary>
    public static readonly Colour Navy = Colour.Hex(0x23345f);
    public static readonly Colour Blue = Colour.Hex(0x2f72dd);
    public static readonly Colour Denim = Colour.Hex(0x40629a);
    public static readonly Colour Sky = Colour.Hex(0x6dbcf5);
    public static readonly Colour Cyan = Colour.Hex(0x35d3ea);
    public static readonly Colour Ice = Colour.Hex(0xc4ebfa);
    public static readonly Colour Teal = Colour.Hex(0x1fa79a);
    public static readonly Colour Mint = Colour.Hex(0x8fe3bd);
    public static readonly Colour Lime = Colour.Hex(0xa4dd3c);
    public static readonly Colour Green = Colour.Hex(0x43ab47);
    public static readonly Colour Forest = Colour.Hex(0x27683c);
    public static readonly Colour Olive = Colour.Hex(0x69733a);

    /// <summary>
    /// The default colour of Motes.Chip; chips of another material need their own Colours.
    /// </summary>
    public static readonly Colour Wood = Colour.Hex(0xb9834c);
    public static readonly Colour DarkWood = Colour.Hex(0x6b4428);
    /// <summary>
    /// The dark end of the range of head colours in Surfaces.Crowd.
    /// </summary>
    public static readonly Colour Brown = Colour.Hex(0x7d5233);
    public static readonly Colour Leather = Colour.Hex(0x8f5a34);
    public static readonly Colour Tan = Colour.Hex(0xd0a673);
    public static readonly Colour Khaki = Colour.Hex(0xb5a470);
    public static readonly Colour Sand = Colour.Hex(0xe9cd8f);
    public static readonly Colour Earth = Colour.Hex(0x8a6543);
    public static readonly Colour Grass = Colour.Hex(0x7dbf4a);
    public static readonly Colour Stone = Colour.Hex(0xa3a19b);
    public static readonly Colour Concrete = Colour.Hex(0xbdbcb6);
    public static readonly Colour Brick = Colour.Hex(0xbd5c42);
    public static readonly Colour Asphalt = Colour.Hex(0x585c66);
    public static readonly Colour Snow = Colour.Hex(0xf2f7ff);
    public static readonly Colour Water = Colour.Hex(0x3ba7dd);

    /// <summary>
    /// Each neon colour has one channel at full strength, 0xff.
    /// </summary>
    public static readonly Colour NeonPink = Colour.Hex(0xff3fb4);
    public static readonly Colour NeonCyan = Colour.Hex(0x2ff0ff);
    public static readonly Colour NeonGreen = Colour.Hex(0x5dff7a);
    public static readonly Colour NeonViolet = Colour.Hex(0xa35bff);
    public static readonly Colour NeonOrange = Colour.Hex(0xff9433);
    /// <summary>
    /// Close to Orange but with full red; it is the middle key of Motes.Burning.
    /// </summary>
    public static readonly Colour Flame = Colour.Hex(0xff8a2a);
    public static readonly Colour Lamplight = Colour.Hex(0xffe2a0);
}
