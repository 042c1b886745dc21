using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Asks, until it gets an answer, whether this player has to be asked for consent. It needs an object of its own.</summary>
public sealed class GdprMonoBehaviour : Component
{
    protected override void OnWake() => Object.SurvivesSceneLoads = true;

    protected override void OnFirstFrame()
    {
        if (GamePropertiesImpl.IsGdprApplicableStatic == GDPRStatus.Unknown)
            StartRoutine(Backoff.AskUntilAnswered(Run.Host.Get<IWebQueries>().GetConsentStatus, Store));
        else
            Object.Destroy();
    }

    private void Store(string text)
    {
        if (JsonText.Parse(text) is not { ValueKind: JsonValueKind.Object } answer
            || !answer.TryGetProperty("status", out JsonElement status)
            || status.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            return;

        // The player may have consented while the answer was on its way.
        if (GamePropertiesImpl.IsGdprApplicableStatic != GDPRStatus.Obtained)
            GamePropertiesImpl.IsGdprApplicableStatic = status.GetBoolean() ? GDPRStatus.Applies : GDPRStatus.DoesNotApply;
        Object.Destroy();
    }
}
