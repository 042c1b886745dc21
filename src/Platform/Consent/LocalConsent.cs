namespace Wendlow.Platform;

/// <summary>A consent service without a form, so that the game's own pop-up asks where consent applies.</summary>
public sealed class LocalConsent : IConsentService
{
    public bool IsConsentRequired => false;
    public bool IsFormAvailable => false;

    public void Update(bool underAge, Action<string?> updated) => Answer.Soon(() => updated(null));

    public void LoadForm(Action<IConsentForm?, string?> loaded) => Answer.Soon(() => loaded(null, "There is no consent form."));
}
