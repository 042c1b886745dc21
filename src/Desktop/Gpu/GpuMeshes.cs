/*
 * Uploads each mesh once, as a vertex buffer, an index buffer and a vertex array that remembers
 * both, and leaves their lifetime to the base cache. Bind goes through Get, which calls Upload
 * only for a mesh that is not held, so changes made to a held mesh do not reach the card.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Gpu;

/// <summary>Meshes in the graphics card's memory.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Buffers>
{
    internal sealed record Buffers(uint Layout, uint Vertices, uint Indices);

    public void Bind(Mesh mesh) => gl.BindVertexArray(Get(mesh).Layout);

    /// <summary>Feeds a shader's input from a run of floats that starts at a field of the bound buffer's vertices.</summary>
    public static void Describe<TVertex>(GL gl, uint input, int floats, nint offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, floats, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), offset);
    }

    protected override Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array must be bound first, since it records the index buffer and the inputs
        // described below. Each input also records the vertex buffer bound at that moment.
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Input numbers, float counts and offsets must agree with the shaders' inputs and the
        // fields of Vertex.
        Describe<Vertex>(gl, 0, 3, OffsetOf(nameof(Vertex.Position)));
        Describe<Vertex>(gl, 1, 3, OffsetOf(nameof(Vertex.Normal)));
        Describe<Vertex>(gl, 2, 2, OffsetOf(nameof(Vertex.Uv)));
        Describe<Vertex>(gl, 3, 4, OffsetOf(nameof(Vertex.Colour)));
        Describe<Vertex>(gl, 4, 4, OffsetOf(nameof(Vertex.Glow)));
        gl.EnableVertexAttribArray(5);
        // The integer form keeps bone numbers whole; the plain one would hand them to the shader
        // as floats.
        gl.VertexAttribIPointer(5, 2, VertexAttribIType.UnsignedShort, (uint)sizeof(Vertex), OffsetOf(nameof(Vertex.Bone)));
        return buffers;
    }

    protected override void Release(Buffers buffers)
    {
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    }

    /// <summary>
    /// Widening before multiplying keeps large meshes from overflowing an int.
    /// </summary>
    protected override long SizeOf(Mesh mesh) => (long)mesh.Vertices.Length * sizeof(Vertex) + (long)mesh.Indices.Length * sizeof(int);

    private static nint OffsetOf(string field) => Marshal.OffsetOf<Vertex>(field);
}
