namespace Wendlow.Platform;

/// <summary>The consent-management service. Callbacks receive an error text, or null when all went well.</summary>
public interface IConsentService
{
    bool IsConsentRequired { get; }
    bool IsFormAvailable { get; }

    void Update(bool underAge, Action<string?> updated);
    void LoadForm(Action<IConsentForm?, string?> loaded);
}

/// <summary>The service's own consent form.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
