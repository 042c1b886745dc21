/*
 * Holds a square depth texture attached to its own framebuffer, so that one pass can fill it and a
 * later shader can compare against it. Begin binds the framebuffer and allocates storage only when
 * the side changes.
 */
namespace Wendlow.Desktop.Gpu;

/// <summary>A square of depths that is drawn into and then compared against.</summary>
internal sealed unsafe class DepthTarget(GL gl)
{
    private int size;
    private long bytes;

    public uint Handle { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.GenTexture();

    /// <summary>Makes it the place where drawing goes, at this size.</summary>
    public void Begin(int side)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        if (side == size)
            return;
        size = side;
        // Two bytes for each 16-bit depth: a side of 1024 takes 2,097,152.
        TargetMemory.Change(ref bytes, side * side * 2L);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuPictures.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        // With this mode a shadow sampler gets the result of comparing depths, not the depth
        // itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        // There is no colour attachment, and OpenGL 3.3 counts the framebuffer as incomplete while
        // a colour buffer is still selected.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
