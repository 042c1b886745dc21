namespace Wendlow.Platform;

/// <summary>What all kinds of ad have in common.</summary>
public interface IAdFormat
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? RevenuePaid;

    void Load(string unit);
}

/// <summary>The strip at the top centre of the screen.</summary>
public interface IBannerAds : IAdFormat
{
    /// <summary>Of a banner across the whole screen, in density-independent units.</summary>
    float Height { get; }

    /// <summary>Pixels to one density-independent unit.</summary>
    float Density { get; }

    void Create(string unit);
    void Show(string unit);
    void Hide(string unit);
    void Destroy(string unit);
}

/// <summary>Ads that cover the game. Every show ends in exactly one Hidden or DisplayFailed; a reward comes before that.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<AdInfo>? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? RewardEarned;
    event Action<AdInfo>? Hidden;

    bool IsReady(string unit);
    void Show(string unit, string placement);
}
