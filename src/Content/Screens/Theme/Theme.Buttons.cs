namespace Wendlow.Games.Zentrova.Content;

public static partial class Theme
{
    /// <summary>The height of a button's darker lower edge, above which its face is centred.</summary>
    private const float Lip = 10f;

    extension(Component parent)
    {
        /// <summary>A button with nothing on it yet. Its art is the image on its own object.</summary>
        public T BlankButton<T>(string name, Colour? colour = null, Sprite? art = null) where T : UiControl, new()
        {
            UiImage face = parent.Part(name, new UiImage { Sprite = art ?? ButtonArt, Colour = colour ?? Sky, CatchesPointer = true });
            face.Object.Add(new ClickSound());
            return face.Object.Add(new T { Look = Springy, Target = face });
        }

        public UiButton BlankButton(string name, Colour? colour = null, Sprite? art = null) => parent.BlankButton<UiButton>(name, colour, art);

        /// <summary>400 by 104 until sized. Its children are "Label" and, if asked for, "Icon".</summary>
        public UiButton Button(string name, string text, Colour? colour = null, string? icon = null, float textSize = 42f) =>
            parent.Button<UiButton>(name, text, colour, icon, textSize);

        public T Button<T>(string name, string text, Colour? colour = null, string? icon = null, float textSize = 42f) where T : UiButton, new()
        {
            T button = parent.BlankButton<T>(name, colour).Sized(400f, 104f);
            float iconSize = icon is null ? 0f : textSize * 1.4f;
            if (icon is not null)
                button.Icon(icon, iconSize).At(Anchor.Left, 22f, Lip / 2f);
            button.Label(text, textSize).Inset(22f + iconSize, 0f, 22f, Lip);
            return button;
        }

        public UiButton IconButton(string name, string icon, Colour? colour = null, float size = 104f)
        {
            UiButton button = parent.BlankButton(name, colour).Sized(size);
            button.Icon(icon, size * 0.62f).At(Anchor.Centre, 0f, Lip / 2f);
            return button;
        }
    }

    /// <summary>Hangs a key cap on the lower edge of a button.</summary>
    public static T WithKey<T>(this T button, string key, string? pad = null) where T : Component
    {
        button.KeyCap(key, pad).At(Anchor.Bottom, 0f, -20f);
        return button;
    }
}
