/*
 * Owns a framebuffer with a colour buffer and, if asked for, a depth buffer. Begin must come
 * first, as it binds the framebuffer and allocates storage whenever the size or sample count
 * changes. With no samples, colour goes to Texture; with samples it goes to a renderbuffer, which
 * has to be resolved into another framebuffer with CopyTo before its pixels can be read.
 */
namespace Wendlow.Desktop.Gpu;

/// <summary>Somewhere to draw other than the window. Its colour can be read as a texture unless it is multisampled.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth)
{
    private readonly uint colourSamples = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int samples;
    private long bytes;

    public uint Handle { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes it the place where drawing goes, at this size.</summary>
    public void Begin(int width, int height, int sampleCount = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Reallocating discards the contents, so a target that is begun with alternating sizes
        // pays for new storage each time.
        if ((width, height, sampleCount) != (Width, Height, samples))
        {
            (Width, Height, samples) = (width, height, sampleCount);
            Allocate();
        }
        // The viewport belongs to the context, not the framebuffer, so it is set even when nothing
        // was reallocated.
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies its colour to a framebuffer of the same size, averaging samples.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are equal because a multisampled source cannot be scaled while it is
        // resolved. The two framebuffers stay bound afterwards.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Its pixels, with rows from the top.</summary>
    public byte[] Read()
    {
        // The array can start uninitialised because reading fills every byte of it.
        byte[] pixels = GC.AllocateUninitializedArray<byte>(Width * Height * 4);
        Read(pixels);
        return pixels;
    }

    /// <summary>Its pixels, with rows from the top, into an array of exactly their size.</summary>
    public void Read(byte[] pixels)
    {
        int stride = Width * 4;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // OpenGL gives the bottom row first, so the loop below turns the picture over. Rows of
        // four-byte pixels need no padding at the default alignment of four.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Span<byte> spare = stackalloc byte[stride];
        // Swaps rows from the outside in. With a height of 5, rows 0 and 4 and then 1 and 3 change
        // places, and row 2 stays.
        for (int row = 0; row < Height / 2; row++)
        {
            Span<byte> upper = pixels.AsSpan(row * stride, stride);
            Span<byte> lower = pixels.AsSpan((Height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    private void Allocate()
    {
        // Depth is counted at four bytes a sample, like colour. At 1280 by 720 with four samples
        // and depth there are 8 layers, or 29,491,200 bytes.
        long layers = Math.Max(samples, 1) * (hasDepth ? 2 : 1);
        TargetMemory.Change(ref bytes, Width * Height * 4L * layers);
        // Acts on the bound framebuffer, which Begin has just set. Either branch replaces whatever
        // was attached as colour before.
        if (samples > 0)
        {
            Attach(colourSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            GpuPictures.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }
        if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A sample count of zero gives plain single-sampled storage, so depth matches the colour
        // texture in that case too.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
