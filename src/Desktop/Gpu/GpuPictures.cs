using System.Buffers;
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Gpu;

/// <summary>Pictures in the graphics card's memory, premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed class GpuPictures(GL gl, bool isSoftware) : GpuCache<Picture, GpuPictures.Uploaded>
{
    internal sealed class Uploaded(uint handle)
    {
        public uint Handle { get; } = handle;
        public int? Version { get; set; }
    }

    private const float Anisotropy = 8f;

    // Anisotropic filtering is far too slow in software; leaning to the sharper copy keeps the ground from smearing.
    private const float SoftwareSharpening = -0.8f;

    private readonly bool anisotropic = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind(Picture picture)
    {
        Uploaded texture = Get(picture);
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        if (texture.Version == picture.Version)
            return;
        // A picture that changed in part, such as an atlas that gained a letter, sends only that part when it keeps no smaller copies.
        var area = picture.TakeChangedArea();
        if (texture.Version is not null && !picture.MipMapped && area is { } part && part != (0, 0, picture.Width, picture.Height))
            SendPart(picture, part);
        else
            Send(picture);
        texture.Version = picture.Version;
    }

    /// <summary>
    /// Sends a picture that is new to the card now, while time is spent anyway, rather than in the picture that first shows it,
    /// and keeps it until then.
    /// </summary>
    public void SendAhead(Picture picture)
    {
        if (Holds(picture))
            return;
        Bind(picture);
        KeepUntilDrawn(picture);
    }

    protected override Uploaded Upload(Picture picture) => new(gl.GenTexture());

    protected override void Release(Uploaded texture) => gl.DeleteTexture(texture.Handle);

    // A chain of smaller copies adds a third.
    protected override long SizeOf(Picture picture) => picture.Width * picture.Height * 4L * (picture.MipMapped ? 4 : 3) / 3;

    private void Send(Picture picture)
    {
        byte[] pixels = ArrayPool<byte>.Shared.Rent(picture.Pixels.Length);
        Alpha.Premultiply(picture, pixels);
        Load(0, picture.Width, picture.Height, pixels);
        GLEnum mipFilter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetSampling(gl, picture.MipMapped ? mipFilter : GLEnum.Linear, picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (picture.MipMapped && isSoftware)
            LoadSmallerCopies(picture.Width, picture.Height, pixels);
        ArrayPool<byte>.Shared.Return(pixels);
        picture.LetGoOfPixels();
        if (!picture.MipMapped)
            return;
        if (!isSoftware)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        if (anisotropic)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else if (picture.Repeats)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SoftwareSharpening);
    }

    private void SendPart(Picture picture, (int Left, int Top, int Width, int Height) area)
    {
        int bytes = area.Width * area.Height * 4;
        byte[] pixels = ArrayPool<byte>.Shared.Rent(bytes);
        Alpha.Premultiply(picture, area, pixels);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan(0, bytes));
        ArrayPool<byte>.Shared.Return(pixels);
    }

    /// <summary>
    /// A software driver makes smaller copies by drawing each of them, which takes longer than sending the picture. Averaging
    /// each square of four pixels here, in the same array, is many times quicker.
    /// </summary>
    private void LoadSmallerCopies(int width, int height, byte[] pixels)
    {
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (int wider, int taller) = (width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            Halve(pixels, wider, taller, width, height);
            Load(level, width, height, pixels);
        }
    }

    // Each pixel is written before any pixel that a later one reads, so the copy can shrink within the array. Two channels are
    // summed at once, each in its own half of a 32-bit number.
    private static void Halve(byte[] bytes, int wider, int taller, int width, int height)
    {
        const uint Halves = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int y = 0; y < height; y++)
        {
            int top = Math.Min(2 * y, taller - 1) * wider;
            int bottom = Math.Min(2 * y + 1, taller - 1) * wider;
            for (int x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, wider - 1);
                int right = Math.Min(2 * x + 1, wider - 1);
                var (a, b, c, d) = (pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
                uint even = (a & Halves) + (b & Halves) + (c & Halves) + (d & Halves) + Rounding;
                uint odd = (a >> 8 & Halves) + (b >> 8 & Halves) + (c >> 8 & Halves) + (d >> 8 & Halves) + Rounding;
                pixels[y * width + x] = (even >> 2 & Halves) | (odd >> 2 & Halves) << 8;
            }
        }
    }

    private void Load(int level, int width, int height, byte[] pixels) => gl.TexImage2D<byte>(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
        pixels.AsSpan(0, width * height * 4));
}
