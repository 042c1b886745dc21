namespace Wendlow.Games.Zentrova.Content;

/// <summary>The template of the game's own consent pop-up.</summary>
public static class ConsentPopUp
{
    private const string Explanation =
        "Zentrova records how it is played and shows ads, to keep the game free and to make it better. "
        + "We need your consent for that before you start.";

    public static SceneObject Build()
    {
        var root = new SceneObject("ConsentPopUp") { Active = false };
        UiImage shade = root.Add(new UiCanvas { SortOrder = SortOrders.Consent }).Sunburst("Consent");
        ThemeWindow window = shade.Window("Panel", "YOUR PRIVACY", 1080f, 720f);
        window.Close.Object.Destroy();

        UiImage well = window.Body.Well("Explanation").Along(Anchor.Top, 250f);
        UiButton accept = window.Body.BlankButton("Accept").At(Anchor.TopLeft, 110f, -284f).Sized(88f);
        accept.Image("Mark").At(Anchor.Centre, 0f, 4f).Sized(64f).NeedsArt = true;
        accept.Label("I agree to this use of my data", 42f, Anchor.Left).At(Anchor.Left, 112f, 4f).Sized(700f, 80f).CatchesPointer = true;

        UiText link = window.Body.Label("Read the privacy policy", 32f).Called("PrivacyPolicy")
            .At(Anchor.Bottom).Sized(460f, 52f).Coloured(Theme.Yellow);
        link.CatchesPointer = true;
        link.Object.Add(new UiButton { Look = Theme.Springy });

        root.Add(new GdprUiMonoBehaviour
        {
            checkedOn = Art.Icon("Icons/check"),
            textTitle = window.Title,
            textTop = well.Paragraph(Explanation, 38f).Inset(40f, 20f, 40f, 20f),
            textBottom = link,
            buttonAccept = accept,
            buttonOk = GreyedOutUntilTicked(window.Body.Button("OK", "OK", Theme.Green, textSize: 52f).At(Anchor.Bottom, 0f, 68f).Sized(420f, 116f)),
            gdprPanel = shade.Object,
        });
        return root;
    }

    private static UiButton GreyedOutUntilTicked(UiButton ok)
    {
        ok.Object.Add(new GreysOut { Button = ok, Face = ok.Require<UiImage>() });
        return ok;
    }

    /// <summary>A darker green would still look like a button to press: a disabled one turns grey.</summary>
    private sealed class GreysOut : Component
    {
        public UiButton Button = null!;
        public UiImage Face = null!;

        protected override void OnLateFrame() => Face.Colour = Button.Interactable ? Theme.Green : Theme.Muted;
    }
}
