namespace Wendlow.Games.Zentrova.Content;

public static partial class Theme
{
    /// <summary>The least size of any type: 10 pixels high in the smallest window, where the screen is 1920 by 1440 units.</summary>
    public const float SmallestType = 24f;

    /// <summary>A key cap's height, in which its name is of the least size.</summary>
    private const float KeyHeight = 46f;

    extension(Component parent)
    {
        /// <summary>
        /// One line of white outlined type, which reads on anything and shrinks to fit, though never below the least size.
        /// 400 units wide until sized.
        /// </summary>
        public UiText Label(string text, float size = 34f, Vector2? align = null) => parent.Part("Label", new UiText
        {
            Text = text,
            Face = Typeface.Heavy,
            Size = size = MathF.Max(size, SmallestType),
            MinSize = SmallestType,
            Align = align ?? Anchor.Centre,
            Outline = 0.1f,
            Drop = 0.06f,
            OutlineColour = Ink,
        }).Sized(400f, size * 1.4f);

        /// <summary>A snug label that is worded for the device in use.</summary>
        public WordedLabel Instruction(Wording wording, float size) =>
            parent.Label(wording.Current, size).Snug().Object.Add(new WordedLabel { Wording = wording });

        public UiText Title(string text, float size = 72f) => parent.Label(text, size).Called("Title").Sized(1200f, size * 1.4f);

        /// <summary>Running text without an outline, which wraps and shrinks to fit, though never below the least size.</summary>
        public UiText Paragraph(string text, float size = 32f, Vector2? align = null) => parent.Part("Text", new UiText
        {
            Text = text,
            Size = size = MathF.Max(size, SmallestType),
            MinSize = SmallestType,
            Align = align ?? Anchor.Centre,
            Wraps = true,
        }).Sized(700f, size * 4f);

        /// <summary>A key of the keyboard, as wide as its name needs, and tall enough for it to read. It follows the device in use.</summary>
        /// <param name="pad">The gamepad's button, where it is not the usual one for the key.</param>
        public UiImage KeyCap(string key, string? pad = null)
        {
            // Sized for the keyboard from the start, so that a hidden panel is laid out as it will be shown.
            UiImage cap = parent.Image("Key", KeyArt).Sized(KeyCapView.WidthFor(key, KeyHeight), KeyHeight);
            UiText label = cap.Paragraph(key, SmallestType).Inset(4f, 0f, 4f, KeyHeight * 0.1f).Coloured(Ink);
            parent.Object.Add(new KeyCapView { Cap = cap.Rect, Label = label, Key = key, Pad = pad });
            return cap;
        }

        /// <summary>A small coloured tag such as "NEW".</summary>
        public UiImage Badge(string text, Colour? colour = null)
        {
            UiImage badge = parent.Image("Badge", ButtonArt, colour ?? Red).Sized(36f + text.Length * 19f, 46f);
            badge.Label(text, 24f).Inset(8f, 0f, 8f, 5f);
            return badge;
        }
    }

    public static T Coloured<T>(this T graphic, Colour colour) where T : UiGraphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Makes the rectangle just as wide as the text (or, for a paragraph, as high), for use in rows and columns.</summary>
    public static UiText Snug(this UiText text)
    {
        text.FitsRect = true;
        return text;
    }

    /// <summary>Ends a line that does not fit even at the least size in an ellipsis, as for a name that the player chose.</summary>
    public static UiText Shortened(this UiText text)
    {
        text.Ellipsis = true;
        return text;
    }

    /// <summary>Keeps a snug line within a width, shrinking it as far as the smallest type when it is longer.</summary>
    public static UiText Within(this UiText text, float width)
    {
        (text.MaxWidth, text.MinSize) = (width, SmallestType);
        return text;
    }
}
