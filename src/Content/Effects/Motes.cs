/*
 * Defines particle styles as variations on one another, to be copied and adjusted with a
 * with-expression. Of supplies the material and sheet cell, and each style adds its motion and
 * picks a size curve or colour ramp where it needs one. The extension methods return changed
 * copies, so they chain and leave the shared styles alone. Field order matters: static
 * initialisers run from the top down, so the curves and Burning must precede the styles that read
 * them, and Smoke must precede Dust.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Ready particle styles to start from: <c>Motes.Smoke with { Burst = 6 }</c>. None of them emits until given a burst or a rate.</summary>
public static class Motes
{
    /// <summary>
    /// Ends at 1.15 rather than 0, so a style that uses it needs colours that fade out, or its
    /// motes would vanish at full size.
    /// </summary>
    public static readonly Curve Grows = Curve.Smooth((0, 0.35f), (0.25f, 0.8f), (1, 1.15f));
    /// <summary>
    /// Ends at 0, which lets Spark and Chip keep opaque colours to the last.
    /// </summary>
    public static readonly Curve Shrinks = Curve.Smooth((0, 1), (0.6f, 0.8f), (1, 0));
    public static readonly Curve Pops = Curve.Smooth((0, 0.4f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>
    /// Stays opaque to half of the life, thins to 0.85 at 0.8 and is clear at 1, so Flame and
    /// Fireball fade by colour.
    /// </summary>
    public static readonly ColourRamp Burning = new(
        (0, Colour.Hex(0xfff6c0)), (0.2f, Palette.Yellow), (0.5f, Palette.Flame), (0.8f, Palette.Red.WithAlpha(0.85f)),
            (1, Palette.Maroon.WithAlpha(0)));

    /// <summary>
    /// The one style here on the additive material: it brightens what lies behind it instead of
    /// covering it.
    /// </summary>
    public static readonly ParticleStyle Glow = Of(MoteShape.Glow, shines: true) with { Life = 0.15f, Colours = Fading(Palette.Amber) };
    public static readonly ParticleStyle Flash = Of(MoteShape.Flash) with
    {
        Life = 0.06f,
        Colours = ColourRamp.Even(Colour.Hex(0xfffbe0), Palette.Yellow)
    };

    /// <summary>
    /// Gravity is negative, opposite in sign to that of Spark and Chip, so smoke rises while they
    /// fall.
    /// </summary>
    public static readonly ParticleStyle Smoke = Of(MoteShape.Puff) with
    {
        Life = (0.9f, 1.6f),
        Size = (0.6f, 1),
        Speed = (0.3f, 1),
        Spin = (-40, 40),
        Gravity = -1,
        Drag = 1.5f,
        Shade = (0.8f, 1.1f),
        Nearer = 0.4f,
        Sizes = Grows,
        Colours = Fading(Palette.Grey.WithAlpha(0.7f)),
    };

    /// <summary>
    /// Whatever is not set here, such as Spin, Shade, Nearer and Sizes, comes from Smoke, so a
    /// change there reaches dust too.
    /// </summary>
    public static readonly ParticleStyle Dust = Smoke with
    {
        Life = (0.35f, 0.7f),
        Size = (0.2f, 0.4f),
        Speed = (0.6f, 2.2f),
        Drag = 5,
        Gravity = 0,
        Colours = Fading(Palette.Bone.WithAlpha(0.75f)),
    };

    /// <summary>An upright tongue of fire.</summary>
    public static readonly ParticleStyle Flame = Of(MoteShape.Flame) with
    {
        Life = (0.35f, 0.65f),
        Size = (0.35f, 0.6f),
        Speed = (0.1f, 0.4f),
        Roll = (-12, 12),
        Gravity = -4,
        Nearer = 0.3f,
        Sizes = Pops,
        Colours = Burning,
    };

    /// <summary>A rolling ball of fire.</summary>
    public static readonly ParticleStyle Fireball = Of(MoteShape.Puff) with
    {
        Life = (0.35f, 0.6f),
        Spin = (-90, 90),
        Gravity = -3,
        Drag = 6,
        Nearer = 0.5f,
        Sizes = Grows,
        Colours = Burning,
    };

    /// <summary>
    /// Facing follows the flight, so the round streak cell can be drawn out into a line along its
    /// path.
    /// </summary>
    public static readonly ParticleStyle Spark = Of(MoteShape.Streak) with
    {
        Life = (0.15f, 0.4f),
        Size = (0.025f, 0.045f),
        Speed = (3, 8),
        Gravity = 10,
        Drag = 1,
        Facing = ParticleFacing.Flight,
        Stretch = 0.03f,
        Sizes = Shrinks,
        Colours = ColourRamp.Even(Colour.Hex(0xfffbe0), Palette.Yellow, Palette.Orange),
    };

    public static readonly ParticleStyle Chip = Of(MoteShape.Chip) with
    {
        Life = (0.4f, 0.8f),
        Size = (0.05f, 0.11f),
        Speed = (2, 5),
        Spin = (-600, 600),
        Gravity = 14,
        Shade = (0.7f, 1.1f),
        Sizes = Shrinks,
        Colours = Solid(Palette.Wood),
    };

    /// <summary>A wave that spreads flat around the style's direction.</summary>
    public static readonly ParticleStyle Ring = Of(MoteShape.Ring) with
    {
        Life = 0.4f,
        Facing = ParticleFacing.Flat,
        Sizes = Curve.Linear((0, 0.1f), (0.3f, 0.65f), (1, 1)),
        Colours = Fading(Colour.White),
    };

    /// <summary>
    /// Solid never fades, so it relies on Pops, which shrinks the star to nothing by the end.
    /// </summary>
    public static readonly ParticleStyle Star = Of(MoteShape.Star) with
    {
        Life = (0.4f, 0.8f),
        Size = (0.15f, 0.3f),
        Speed = (1, 3),
        Roll = 0,
        Drag = 3,
        Sizes = Pops,
        Colours = Solid(Colour.White),
    };

    /// <summary>A plain white style of any shape on the sheet. One that shines adds light, and so shows best in the dark.</summary>
    public static ParticleStyle Of(MoteShape shape, bool shines = false) =>
        new() { Material = shines ? MoteSheet.Shining : MoteSheet.Blended, Cell = MoteSheet.Cell(shape) };

    /// <summary>
    /// The middle key scales the colour's own alpha: smoke that starts at 0.7 has 0.56 at 0.4 of
    /// its life and 0 at the end.
    /// </summary>
    public static ColourRamp Fading(Colour colour) => new((0, colour), (0.4f, colour.WithAlpha(colour.A * 0.8f)), (1, colour.WithAlpha(0)));

    /// <summary>
    /// A single key gives one colour, alpha included, for the whole life.
    /// </summary>
    public static ColourRamp Solid(Colour colour) => new((0, colour));

    /// <summary>Sprays along the object's forward direction.</summary>
    public static ParticleStyle Forwards(this ParticleStyle style, float coneAngle) =>
        style with { Shape = EmitterShape.Cone, Direction = Vector3.Forward, ConeAngle = coneAngle };

    /// <summary>Emits for as long as it plays.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) => style with { Rate = rate, Loop = true };

    /// <summary>
    /// Replaces the whole ramp, not just its hue: a tinted Flame loses Burning, and a tinted Smoke
    /// starts at the alpha of the given colour instead of 0.7.
    /// </summary>
    public static ParticleStyle Tinted(this ParticleStyle style, Colour colour) => style with { Colours = Fading(colour) };
}
