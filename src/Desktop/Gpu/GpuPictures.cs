using System.Buffers;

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
        Send(picture);
        texture.Version = picture.Version;
    }

    protected override Uploaded Upload(Picture picture) => new(gl.GenTexture());

    protected override void Release(Uploaded texture) => gl.DeleteTexture(texture.Handle);

    // A chain of smaller copies adds a third.
    protected override long SizeOf(Picture picture) => picture.Width * picture.Height * 4L * (picture.MipMapped ? 4 : 3) / 3;

    private void Send(Picture picture)
    {
        byte[] pixels = ArrayPool<byte>.Shared.Rent(picture.Pixels.Length);
        Alpha.Premultiply(picture, pixels);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);

        GLEnum mipFilter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetSampling(gl, picture.MipMapped ? mipFilter : GLEnum.Linear, picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!picture.MipMapped)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (anisotropic)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else if (picture.Repeats)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SoftwareSharpening);
    }
}
