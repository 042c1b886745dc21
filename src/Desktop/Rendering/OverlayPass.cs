namespace Wendlow.Desktop.Rendering;

/// <summary>Draws the user interface over the finished scene.</summary>
internal sealed class OverlayPass(Device device)
{
    private readonly DrawList list = new();

    /// <summary>The rectangle of the screen, in pixels, that the painted overlay hides.</summary>
    public (Vector2 Min, Vector2 Max)? Covered => list.Covered;

    /// <summary>Lays out and paints what the overlay will show, before the scene is drawn under it.</summary>
    public void Paint() => Overlay.Paint(list);

    public void Draw(Vector2 size)
    {
        device.Stream.Load(list.Vertices);
        device.SetBlend(Blend.Alpha, testsDepth: false);
        device.SetSides(Sides.Both);
        device.Gl.Enable(EnableCap.ScissorTest);
        foreach (DrawList.Stretch stretch in list.Stretches)
        {
            Vector2 min = Vector2.Clamp(Vector2.Round(stretch.ClipMin), Vector2.Zero, size);
            Vector2 max = Vector2.Clamp(Vector2.Round(stretch.ClipMax), min, size);
            device.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            device.Use("Batch", Features.Flat | Features.Textured.If(stretch.Picture != Picture.White)).Set("options", new Vector4(new Vector2(2f) / size, 0f, 0f));
            device.Pictures.Bind(stretch.Picture);
            device.Gl.DrawArrays(PrimitiveType.Triangles, stretch.Start, (uint)stretch.Count);
            device.Count(stretch.Count);
        }
        device.Gl.Disable(EnableCap.ScissorTest);
    }
}
