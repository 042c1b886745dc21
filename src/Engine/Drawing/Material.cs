namespace Wendlow.Engine.Drawing;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light; alpha is its strength.</summary>
    Additive,
}

/// <summary>Which sides of a triangle are drawn.</summary>
public enum Sides
{
    Front,
    Back,
    Both,
}

/// <summary>The look of a surface: picture × colour × vertex colour. It is shared, so change a <see cref="Copy"/>.</summary>
public sealed class Material : Asset
{
    /// <summary>Shows a mesh just as its vertices are painted. Never change it.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public Colour Colour { get; set; } = Colour.White;
    public Picture? Picture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>How far the picture drifts each second: water, lava, belts.</summary>
    public Vector2 Scroll { get; set; }

    public Blend Blend { get; set; }
    public Sides Sides { get; set; }

    /// <summary>Added to each vertex's glow.</summary>
    public float Glow { get; set; }

    /// <summary>Added to each vertex's gloss.</summary>
    public float Gloss { get; set; }

    /// <summary>Ignores light and shadow.</summary>
    public bool Unlit { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>A colour laid over the surface, as strongly as its alpha says: soot, frost, a flash.</summary>
    public Colour Wash { get; set; }

    /// <summary>Multiplies the finished colour.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Light along the silhouette, as strong as its alpha.</summary>
    public Colour Rim { get; set; }

    /// <summary>Metres by which the surface is pushed out along its normals. With <see cref="Sides.Back"/> that is an outline.</summary>
    public float Swell { get; set; }

    /// <summary>Shows through whatever is in front of it. For blended materials.</summary>
    public bool OnTop { get; set; }

    public bool IsBlended => Blend >= Blend.Alpha;

    /// <summary>A material of its own with the same name and values.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
