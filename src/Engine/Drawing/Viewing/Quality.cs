namespace Wendlow.Engine.Drawing;

/// <summary>How the stair-steps along edges are hidden.</summary>
public enum EdgeSmoothing
{
    None,
    Filtered,
    Multisampled,
}

/// <summary>What one quality level affords.</summary>
/// <param name="Resolution">Multiplies the render scale, up to the screen's own resolution.</param>
/// <param name="ShadowSize">Pixels along the side of the shadow map.</param>
/// <param name="Lamps">The most point lights on one surface.</param>
/// <param name="Detail">Multiplies the distance up to which meshes keep all their triangles.</param>
public sealed record QualityLevel(float Resolution, int ShadowSize, bool SoftShadows, EdgeSmoothing Edges, bool Halos, int Lamps, float Detail);

/// <summary>The six steps between speed and looks.</summary>
public static class Quality
{
    public const int Highest = 5;

    private static readonly QualityLevel[] Levels =
    [
        new(0.75f, 2048, SoftShadows: false, EdgeSmoothing.None, Halos: false, Lamps: 2, Detail: 0.5f),
        new(1f, 2048, SoftShadows: false, EdgeSmoothing.None, Halos: false, Lamps: 2, Detail: 0.7f),
        new(1f, 4096, SoftShadows: false, EdgeSmoothing.None, Halos: true, Lamps: 2, Detail: 0.8f),
        new(1f, 4096, SoftShadows: false, EdgeSmoothing.Filtered, Halos: true, Lamps: 4, Detail: 1f),
        new(1.5f, 4096, SoftShadows: true, EdgeSmoothing.Multisampled, Halos: true, Lamps: 4, Detail: 1.5f),
        new(2f, 4096, SoftShadows: true, EdgeSmoothing.Multisampled, Halos: true, Lamps: 6, Detail: 3f),
    ];

    /// <summary>The level at which a run starts.</summary>
    public static int StartingLevel { get; set; } = Highest;

    /// <summary>From 0 to <see cref="Highest"/>.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Highest); } = Highest;

    public static QualityLevel Current => Levels[Level];

    [RunReset]
    private static void Reset() => Level = StartingLevel;
}
