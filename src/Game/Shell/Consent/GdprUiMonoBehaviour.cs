/*
 * Runs the game's own consent pop-up. Construct wires the buttons and must come before Show, which
 * opens the panel with the box unticked. The tick, kept in wasAccepted, enables OK, and Confirm
 * then records the consent and closes the pop-up. GDPRFlowImpl and the idle counter read
 * IsPopUpShown to learn whether it is open.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>A tick box, an OK button that waits for the tick, and a link to the privacy policy.</summary>
public sealed class GdprUiMonoBehaviour : Component, GdprUi
{
    private const int LowestSortOrder = 10000;

    private static readonly Colour ColorAccepted = Colour.Hex(0x5E8765);
    private static readonly Colour ColorNotAccepted = Colour.Hex(0xF3CA52);

    public Sprite? checkedOn;
    public Sprite? checkedOff;
    public UiText textTitle = null!;
    public UiText textTop = null!;
    public UiText textBottom = null!;
    public UiButton buttonAccept = null!;
    public UiButton buttonOk = null!;
    public SceneObject gdprPanel = null!;

    private ZentrovaAnalytics analytics = null!;
    private GameProperties properties = null!;
    private IAdMediation mediation = null!;
    private bool wasAccepted;

    public bool IsPopUpShown { get; private set; }

    [Injected]
    public void Construct(ZentrovaAnalytics analytics, GameProperties properties, IAdMediation mediation, Links links, ServiceSettings settings)
    {
        this.analytics = analytics;
        this.properties = properties;
        this.mediation = mediation;
        // Raises a low canvas but never lowers one: 5 becomes 10000, while 12000 stays.
        if (Get<UiCanvas>() is { } canvas)
            canvas.SortOrder = Math.Max(canvas.SortOrder, LowestSortOrder);
        buttonAccept.Clicked.Listen(() => SetAccepted(!wasAccepted));
        buttonOk.Clicked.Listen(Confirm);
        textBottom.Require<UiButton>().Clicked.Listen(() =>
        {
            analytics.GdprPrivacyPolicyClicked();
            links.Open(settings.Addresses.PrivacyPolicy);
        });
    }

    public void Show()
    {
        // Any other status makes this a silent no-op, so callers must check IsPopUpShown
        // afterwards.
        if (properties.GdprStatus != GDPRStatus.Applies)
            return;
        SetShown(true);
        analytics.GdprShown();
        // Clears a tick left from an earlier showing and disables OK again.
        SetAccepted(false);
    }

    private void SetAccepted(bool accepted)
    {
        wasAccepted = accepted;
        buttonOk.Interactable = accepted;
        List<UiImage> images = buttonAccept.Object.AllInChildren<UiImage>();
        // Relies on the template's order: the first image takes the colour, the second the tick
        // sprite, and fewer than two would throw.
        images[0].Colour = accepted ? ColorAccepted : ColorNotAccepted;
        images[1].Sprite = accepted ? checkedOn : checkedOff;
    }

    private void Confirm()
    {
        analytics.GdprAccepted();
        // Consent is stored before the pop-up hides, so a routine waiting for it to close finds
        // the status already Obtained.
        properties.GdprStatus = GDPRStatus.Obtained;
        mediation.SetUserConsent(true);
        mediation.SetDoNotSell(false);
        SetShown(false);
    }

    private void SetShown(bool shown) => IsPopUpShown = Object.Active = gdprPanel.Active = shown;
}
