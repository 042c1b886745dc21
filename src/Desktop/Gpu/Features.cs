namespace Wendlow.Desktop.Gpu;

/// <summary>The switches that a shader is specialised by. SoftShadows is SOFT_SHADOWS in the shader, and so on.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1 << 0,
    Skinned = 1 << 1,
    Shadowed = 1 << 2,
    SoftShadows = 1 << 3,
    Polished = 1 << 4,
    Cutout = 1 << 5,
    Blended = 1 << 6,
    DepthOnly = 1 << 7,
    Flat = 1 << 8,
    Clouds = 1 << 9,
    Stars = 1 << 10,
    Gather = 1 << 11,
    Blur = 1 << 12,
    SmoothEdges = 1 << 13,
    Halo = 1 << 14,
}

/// <summary>Shorthand for building a set of features.</summary>
internal static class FeatureSets
{
    public static Features If(this Features features, bool wanted) => wanted ? features : Features.None;
}
