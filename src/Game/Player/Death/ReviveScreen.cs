namespace skarvel;

/// <summary>What the lose screens share: a revive for a rewarded ad, after which no harm comes to the player for a while.</summary>
public abstract class ReviveScreen : Component
{
    public const string RevivePlacement = "REVIVE";

    private ZentrovaAdsManager _adsManager = null!;
    private InvulnerabilityController _invulnerabilityController = null!;

    public event Action? OnRevive;

    [Injected]
    public void Construct(ZentrovaAdsManager adsManager, InvulnerabilityController invulnerabilityController)
    {
        _adsManager = adsManager;
        _invulnerabilityController = invulnerabilityController;
    }

    public void Revive()
    {
        OnRevive?.Invoke();
        Protect();
    }

    /// <summary>Shows the revive ad; the player comes back only if it is watched.</summary>
    protected void AskForRevive() => _adsManager.ShowRewardedName(RevivePlacement, Revive);

    protected void Protect() => _invulnerabilityController.SetInvulnerability();
}
