namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts of a titled panel that its screen fills and wires.</summary>
public sealed record ThemeWindow(UiImage Panel, UiText Title, UiRect Body, UiButton Close);

public static partial class Theme
{
    extension(Component parent)
    {
        /// <summary>An empty rectangle that covers its parent until it is placed.</summary>
        public UiRect Area(string name) => parent.Object.AddChild(name).Rect.Inset();

        /// <summary>Any art, or plain colour, in the middle of its parent.</summary>
        public UiImage Image(string name, Sprite? sprite = null, Colour? colour = null) =>
            parent.Part(name, new UiImage { Sprite = sprite, Colour = colour ?? Colour.White });

        /// <summary>A file of Art/Icons or, by its path, of any other folder there.</summary>
        public UiImage Icon(string icon, float size = 64f) =>
            parent.Part("Icon", new UiImage { Sprite = Art.Icon(icon.Contains('/') ? icon : "Icons/" + icon), KeepsAspect = true }).Sized(size);

        /// <summary>Dims what lies behind, and keeps the pointer from it.</summary>
        public UiImage Backdrop(string name, float alpha = 0.6f) =>
            parent.Part(name, new UiImage { Colour = Ink.WithAlpha(alpha), CatchesPointer = true }).Inset();

        public UiImage Panel(string name, Colour? colour = null) =>
            parent.Part(name, new UiImage { Sprite = PanelArt, Colour = colour ?? Blue, CatchesPointer = true, IsOpaque = (colour ?? Blue).A >= 1f });

        /// <summary>A sunken area of a panel.</summary>
        public UiImage Well(string name) => parent.Image(name, WellArt, Deep);

        /// <summary>A flat rounded plate; dark glass unless coloured.</summary>
        public UiImage Chip(string name, Colour? colour = null, float radius = 22f) =>
            parent.Part(name, new UiImage { Sprite = RoundArt, Colour = colour ?? Glass, Border = radius });

        /// <summary>A panel with a title on its top edge and a close button on its corner.</summary>
        public ThemeWindow Window(string name, string title, float width, float height)
        {
            UiImage panel = parent.Panel(name).Sized(width, height);
            UiRect body = panel.Area("Body").Inset(40f, 84f, 40f, 52f);
            UiImage ribbon = panel.Image("Ribbon", ButtonArt, Orange).At(Anchor.Top, 0f, 48f).Sized(MathF.Min(width - 220f, 620f), 108f);
            UiText caption = ribbon.Title(title, 54f).Inset(28f, 6f, 28f, 16f);
            return new ThemeWindow(panel, caption, body, panel.IconButton("Close", "close", Red, 92f).At(Anchor.TopRight, 26f, 30f));
        }

        /// <summary>A bar in a dark track, 400 by 36 until sized. Place the track; set the fill of the bar.</summary>
        public UiImage Meter(string name, Colour colour, out UiImage bar)
        {
            UiImage track = parent.Image(name, PillArt, Ink).Sized(400f, 36f);
            bar = track.Image("Bar", BarArt, colour).Inset(5f);
            return track;
        }

        private T Part<T>(string name, T part) where T : Component => parent.Object.AddChild(name).Rect.Object.Add(part);
    }
}
