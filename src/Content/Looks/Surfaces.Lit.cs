using static Wendlow.Games.Zentrova.Content.Patterns;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Surfaces
{
    /// <summary>The width of one window and the height of one storey, in metres.</summary>
    public const float Bay = 4;

    /// <summary>A wall with a framed window in each bay.</summary>
    public static readonly Material Windows = Tiling("Windows", Bay * 4, p =>
    {
        var bay = Bond(p, 4, 4);
        var off = Vector2.Abs(bay.Inside - new Vector2(0.5f, 0.47f));
        bool sill = off.X < 0.36f && bay.Inside.Y is > 0.78f and < 0.85f;
        return off.X < 0.27f && off.Y < 0.27f && off.X > 0.016f ? Pane(bay)
            : off.X < 0.31f && off.Y < 0.31f ? Colour.White
            : Shade(sill ? 0.68f : 0.9f + Mottle(p, 12) * 0.07f);
    });

    /// <summary>A tower's curtain of glass.</summary>
    public static readonly Material Glazing = Tiling("Glazing", Bay * 4, p =>
    {
        var bay = Bond(p, 8, 4);
        return bay.Inside.Y > 0.78f ? Shade(0.95f) : bay.Edge < 0.005f ? Shade(0.8f) : Pane(bay).Lighter(0.3f);
    }, gloss: 0.3f);

    /// <summary>A dark wall in which some windows are lit in the colour of the paint.</summary>
    public static readonly Material NightWindows = Shining(1.1f, Tiling("Night windows", Bay * 8, p =>
    {
        var bay = Bond(p, 8, 8);
        var off = Vector2.Abs(bay.Inside - new Vector2(0.5f));
        bool glass = off.X < 0.34f && off.Y < 0.22f;
        return !glass ? new Colour(0.09f, 0.08f, 0.17f) : bay.Id < 0.5f ? new Colour(0.13f, 0.14f, 0.26f) : Shade(bay.Id);
    }));

    /// <summary>Shining lines on a dark floor, in the colour of the paint.</summary>
    public static readonly Material NeonGrid = Shining(0.9f, Tiling("Neon grid", 8, p =>
    {
        float edge = Bond(p, 1, 1).Edge;
        float light = Step(0.016f, 0.008f, edge) + 0.22f * Step(0.09f, 0, edge) + 0.1f * Step(0.006f, 0.002f, Bond(p, 4, 4).Edge);
        return Colour.Lerp(new(0.1f, 0.06f, 0.17f), Colour.White, light);
    }));

    public static readonly Material Water = Flowing(new(0.012f, 0.007f), Tiling("Water", 8, p =>
        Shade(0.82f + Mottle(p, 4) * 0.14f + 0.18f * Step(0.012f, 0, Cells(p, 6).Edge + Mottle(p, 12, 1) * 0.02f)), gloss: 0.6f));

    /// <summary>Molten rock; paint the mesh white.</summary>
    public static readonly Material Lava = Shining(1.15f, Flowing(new(0.008f, 0.004f), Tiling("Lava", 10, p =>
        Colour.Lerp(Colour.Hex(0xffb52e), Colour.Hex(0xb8260f), Step(0, 0.022f, Cells(p, 6).Edge + Mottle(p, 12) * 0.04f)))));

    /// <summary>See-through panes, tinted by the paint.</summary>
    public static readonly Material Glass =
        new() { Name = "Glass", Colour = Colour.White.WithAlpha(0.22f), Blend = Blend.Alpha, Gloss = 0.8f };

    private static Colour Pane(Piece bay)
    {
        float glint = Step(0.12f, 0.08f, MathF.Abs(bay.Inside.X + bay.Inside.Y - 0.7f - bay.Id * 0.4f)) * 0.25f;
        return Colour.Lerp(new(0.2f, 0.34f, 0.55f), new(0.55f, 0.78f, 1f), bay.Id * 0.4f + bay.Inside.Y * 0.4f + glint);
    }

    private static Material Shining(float glow, Material material)
    {
        material.Glow = glow;
        return material;
    }

    private static Material Flowing(Vector2 drift, Material material)
    {
        material.Scroll = drift;
        return material;
    }
}
