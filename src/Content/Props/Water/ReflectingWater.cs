namespace Wendlow.Games.Zentrova.Content;

/// <summary>A round pool of still water that shows the room mirrored in it, as a camera under its surface sees it.</summary>
public static class ReflectingWater
{
    private const int PictureSide = 128;
    private const int Segments = 32;

    /// <summary>Its origin is the middle of the surface, and its y axis the surface's normal.</summary>
    public static SceneObject Pool(float radius, Colour tint)
    {
        var root = new SceneObject("ReflectingWater");
        var picture = new Picture(PictureSide, PictureSide) { MipMapped = false, Name = "Reflection" };
        var surface = root.AddChild("Surface", Vector3.Up * 0.02f);
        surface.Add(new MeshRenderer
        {
            Mesh = Disc(radius),
            Material = new Material { Name = "ReflectingWater", Picture = picture, Colour = tint, Gloss = 0.9f, Sides = Sides.Both },
            CastsShadows = false,
        });
        var eye = root.AddChild("ReflectionCamera");
        eye.Add(new Camera { OnScreen = false, Mask = ~(1 << Tags.PlayerLayerNumber) });
        eye.Add(new WaterReflection { reflectionPlane = root, outputTexture = picture, copyCameraParamerers = true });
        return root;
    }

    /// <summary>A flat disc whose picture spans it once, its top edge towards -z.</summary>
    private static Mesh Disc(float radius)
    {
        var vertices = new Vertex[Segments + 1];
        vertices[0] = new Vertex(default, Vector3.UnitY, new(0.5f, 0.5f), Colour.White);
        for (int i = 0; i < Segments; i++)
        {
            float angle = i * MathF.Tau / Segments;
            var edge = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            vertices[i + 1] = new Vertex(new(edge.X * radius, 0, edge.Y * radius), Vector3.UnitY, (edge + Vector2.One) / 2, Colour.White);
        }

        int[] indices = [.. Enumerable.Range(0, Segments).SelectMany(i => new[] { 0, 1 + (i + 1) % Segments, 1 + i })];
        return new Mesh(vertices, indices) { Name = "ReflectingDisc" };
    }
}
