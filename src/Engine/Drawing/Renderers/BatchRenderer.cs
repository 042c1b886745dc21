namespace Wendlow.Engine.Drawing;

/// <summary>A renderer that makes its triangles anew for each view. They are drawn in order of their <see cref="Renderer.Bounds"/>, far to near.</summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Adds triangles in world space, after choosing their material with <see cref="TriangleBatch.Use"/>.</summary>
    public abstract void Fill(TriangleBatch batch);
}
