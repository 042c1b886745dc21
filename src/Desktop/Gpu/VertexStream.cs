namespace Wendlow.Desktop.Gpu;

/// <summary>The buffer for triangles that are made anew for each picture.</summary>
internal sealed class VertexStream
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;

    public VertexStream(GL gl)
    {
        this.gl = gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        Load([]);
        GpuMeshes.Describe<BatchVertex>(gl, 0, 3, 0);
        GpuMeshes.Describe<BatchVertex>(gl, 1, 2, 3 * sizeof(float));
        GpuMeshes.Describe<BatchVertex>(gl, 2, 4, 5 * sizeof(float));
    }

    /// <summary>Replaces the contents and leaves them bound for drawing.</summary>
    public void Load(ReadOnlySpan<BatchVertex> vertices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }
}
