/*
 * Listens for fuel changes only while enabled, and reads the fuel once on enabling, so that a
 * change missed in between still reaches the bar.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The jetpack's fuel bar.</summary>
public sealed class JetPackProgressView : Component
{
    public PlayerStats playerStats = null!;
    public UiImage fill = null!;

    public void UpdateFuel(float fraction) => fill.Fill = fraction;

    protected override void OnEnabled()
    {
        playerStats.OnJetFuelChanged += UpdateFuel;
        UpdateFuel(playerStats.JetPackFuel / playerStats.maxJetPackFuel);
    }

    protected override void OnDisabled() => playerStats.OnJetFuelChanged -= UpdateFuel;
}
