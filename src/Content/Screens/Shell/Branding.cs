namespace Wendlow.Games.Zentrova.Content;

/// <summary>The logo and the sunburst that the game's full-screen cards share.</summary>
public static class Branding
{
    private const int SunburstPixels = 768;

    /// <summary>Covers the corners of the widest canvas at any turn.</summary>
    private const float SunburstUnits = 3300f;

    public static Sprite LogoArt => Art.Icon("Shell/logo");
    public static Sprite SpinnerArt => Art.Icon("Shell/spinner");

    extension(Component parent)
    {
        public UiImage Logo(float width)
        {
            UiImage logo = parent.Image("Logo", LogoArt).Sized(width, width * LogoArt.Size.Y / LogoArt.Size.X);
            logo.NeedsArt = true;
            return logo;
        }

        /// <summary>An opaque, slowly turning backdrop that keeps the pointer from whatever lies behind.</summary>
        public UiImage Sunburst(string name)
        {
            UiImage cover = parent.Backdrop(name).Coloured(Theme.Deep);
            UiImage rays = cover.Image("Rays").Sized(SunburstUnits);
            rays.Picture = Art.Picture("Shell/sunburst", SunburstPixels, SunburstPixels);
            rays.Object.Add(new UiSway { Spin = -4f });
            return cover;
        }

        public UiImage Spinner(float size)
        {
            UiImage spinner = parent.Image("Spinner", SpinnerArt).Sized(size);
            spinner.NeedsArt = true;
            spinner.Object.Add(new UiSway { Spin = -400f });
            return spinner;
        }
    }
}
