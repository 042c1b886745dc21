/*
 * Scales the room materials for props, with factors below 1 that make the pattern smaller, and
 * tells which of them give a prop its own kind of footing.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The rooms' painted surfaces at the finer scale of things that are seen from close by.</summary>
public static class PropSurfaces
{
    public static readonly Material Bricks = Surfaces.Brick.Enlarged(0.75f);
    public static readonly Material Planks = Surfaces.Plank.Enlarged(0.75f);
    public static readonly Material Masonry = Surfaces.Stone.Enlarged(0.5f);
    public static readonly Material Cement = Surfaces.Concrete.Enlarged(0.5f);
    public static readonly Material Plates = Surfaces.Metal.Enlarged(0.5f);
    public static readonly Material Ribs = Surfaces.Corrugated.Enlarged(0.6f);
    public static readonly Material Shingles = Surfaces.Roof.Enlarged(0.6f);
    public static readonly Material Stucco = Surfaces.Plaster.Enlarged(0.4f);
    public static readonly Material Foliage = Surfaces.Leaves.Enlarged(0.5f);
    public static readonly Material Warning = Surfaces.Hazard.Enlarged(0.5f);
    public static readonly Material Crag = Surfaces.Rock.Enlarged(0.4f);

    /// <summary>
    /// SketchedModel passes a prop's first listed surface and adds a FloorSurface only when the
    /// result is not null. Planks give Wood, while Bricks, like the other surfaces not named here,
    /// give null.
    /// </summary>
    internal static FloorKind? Footing(Material surface) =>
        surface == Planks ? FloorKind.Wood
        : surface == Plates || surface == Ribs ? FloorKind.Metal
        : surface == Foliage ? FloorKind.Grass
        : null;
}
