/*
 * Proceed runs the consent step as one routine, polling fields that the consent service's
 * callbacks fill in. It first gives the service and the stored status a limited time to settle,
 * and ends if neither calls for consent. It then shows the service's form if that loads in time,
 * or the game's own pop-up if not.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Where consent is needed, asks for it with the consent service's form or else with the game's own pop-up.</summary>
public sealed class GDPRFlowImpl(GdprUi popUp, GameProperties properties, ZentrovaAnalytics analytics, IConsentService consent) : GDPRFlow
{
    private IConsentForm? form;
    private ConsentFormStatus formStatus;
    private ConsentGivenStatus givenStatus;
    private bool infoUpdated;

    public IEnumerator Proceed()
    {
        consent.Update(underAge: false, OnInfoUpdated);
        yield return new WaitUntilForSeconds(Flow.WaitSeconds, () => infoUpdated);
        // A status still Unknown after the wait counts as not applying, unless the service itself
        // requires consent.
        yield return new WaitUntilForSeconds(Flow.WaitSeconds, () => properties.GdprStatus != GDPRStatus.Unknown);
        if (!consent.IsConsentRequired && properties.GdprStatus != GDPRStatus.Applies)
            yield break;

        var formWait = new WaitUntilForSeconds(
            Flow.WaitSeconds, () => formStatus == ConsentFormStatus.Available, () => formStatus == ConsentFormStatus.Unavailable);
        yield return formWait;
        // Predicate1 means the form is available; a failed load and a timeout both lead to the
        // pop-up.
        yield return formWait.ExhaustionReason == ExhaustionReason.Predicate1 ? ShowForm() : CustomGDPR();
    }

    private IEnumerator ShowForm()
    {
        form!.Show(OnFormDismissed);
        analytics.GdprShown();
        // There is no time limit, since the player may read for long. An errored form also ends
        // the wait but leaves GdprStatus unchanged.
        yield return Wait.Until(() => givenStatus != ConsentGivenStatus.Undetermined);
        if (givenStatus == ConsentGivenStatus.Given)
            properties.GdprStatus = GDPRStatus.Obtained;
    }

    private IEnumerator CustomGDPR()
    {
        yield return Wait.While(() => popUp.IsPopUpShown);
        // The first predicate acts as well as tests: each poll tries to open the pop-up, which
        // works once the status becomes Applies.
        yield return new WaitUntilForSeconds(
            Flow.WaitSeconds, TryShowPopUp, () => properties.GdprStatus is GDPRStatus.DoesNotApply or GDPRStatus.Obtained);
        yield return Wait.While(() => popUp.IsPopUpShown);
    }

    private bool TryShowPopUp()
    {
        popUp.Show();
        return popUp.IsPopUpShown;
    }

    private void OnInfoUpdated(string? error)
    {
        infoUpdated = true;
        if (error is null && consent.IsFormAvailable)
            consent.LoadForm(OnFormLoaded);
        else
            OnFormLoaded(null, error);
    }

    private void OnFormLoaded(IConsentForm? loaded, string? error)
    {
        if (error is not null)
            Log.Error(error);
        form = loaded;
        // Available implies a non-null form, which ShowForm relies on. Failures also set a
        // definite status, so the routine need not wait out its limit.
        formStatus = error is null && loaded is not null ? ConsentFormStatus.Available : ConsentFormStatus.Unavailable;
    }

    private void OnFormDismissed(string? error) => MainThread.Post(() =>
    {
        if (error is not null)
        {
            Log.Error(error);
            givenStatus = ConsentGivenStatus.Errored;
            return;
        }
        analytics.GdprAccepted();
        givenStatus = ConsentGivenStatus.Given;
        consent.LoadForm(OnFormLoaded);
    });

    private enum ConsentFormStatus
    {
        Undetermined,
        Available,
        Unavailable,
    }

    private enum ConsentGivenStatus
    {
        Undetermined,
        Given,
        Errored,
    }
}
