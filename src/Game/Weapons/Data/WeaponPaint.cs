namespace skarvel;

/// <summary>Puts a skin on a weapon model.</summary>
internal static class WeaponPaint
{
    /// <summary>Replaces each use of <paramref name="paintable"/> by a white copy that shows the texture. No texture means no skin.</summary>
    public static void Apply(MeshRenderer? renderer, Material? paintable, Picture? texture)
    {
        if (!renderer.Exists() || paintable == null || texture == null)
            return;

        var painted = paintable.Copy();
        painted.Picture = texture;
        painted.Colour = Colour.White;
        for (int i = 0; i < renderer.Materials.Count; i++)
        {
            if (renderer.Materials[i].Name == painted.Name)
                renderer.Materials[i] = painted;
        }
    }
}
