/*
 * Shows health and shield as bars, numbers or both, and flashes a full-screen overlay. UIEvents
 * calls UpdateHealthUI and HealthSetUp. The flashes for health, coins and XP just set the
 * overlay's colour; FadeOverlay, called from OnFrame, then takes its alpha down, except while
 * SetInvulnerability's sequence runs.
 */
namespace skarvel;

public sealed partial class UIController
{
    private const float FlashSeconds = 0.25f;

    private static readonly Colour _shieldEffectColor = new(0, 0.46f, 1);

    public bool barHealthDisplay, numericHealthDisplay;
    public UiSlider? healthSlider, shieldSlider;
    public UiText? healthTextDisplay, shieldTextDisplay;

    /// <summary>The full-screen overlay that flashes.</summary>
    public UiImage healthStatesEffect = null!;
    public Colour damageColor, healColor, colorInvulnerability, coinCollectColor, xpCollectColor;
    /// <summary>
    /// A rate, not a time: the alpha lost per second, so 2 clears a full overlay in 0.5 s.
    /// </summary>
    public float fadeOutTime;

    private bool _isInvulnerable;

    public void SetInvulnerability(float duration)
    {
        _isInvulnerable = true;
        // Both flashes are part of the duration, which must be at least 0.5 s: 3 s is 0.25 in, 2.5
        // held and 0.25 out.
        Tween.Sequence()
            .Append(healthStatesEffect.TweenColour(colorInvulnerability, FlashSeconds))
            .Pause(duration - 2 * FlashSeconds)
            .Append(healthStatesEffect.TweenColour(Colour.Clear, FlashSeconds))
            .Then(() => _isInvulnerable = false);
    }

    public void UpdateCoinsPanel() => healthStatesEffect.Colour = coinCollectColor;

    public void UpdateXPPanel() => healthStatesEffect.Colour = xpCollectColor;

    private void UpdateHealthUI(float health, float shield, bool damagedHeal, bool damagedShield)
    {
        ShowHealth(health, shield);
        // The shield's colour wins over damage, and with neither flag set the change counts as
        // healing.
        healthStatesEffect.Colour = damagedShield ? _shieldEffectColor : damagedHeal ? damageColor : healColor;
    }

    private void HealthSetUp(float health, float shield, float maxHealth, float maxShield)
    {
        healthSlider?.Max = maxHealth;
        shieldSlider?.Max = maxShield;
        ShowHealth(health, shield);
    }

    private void ShowHealth(float health, float shield)
    {
        if (barHealthDisplay)
        {
            healthSlider?.Value = health;
            shieldSlider?.Value = shield;
        }
        if (numericHealthDisplay)
        {
            // Rounded to a whole number, so 0.4 health reads 0 while the bar still gets 0.4.
            healthTextDisplay?.Text = $"HEALTH {health:F0}";
            shieldTextDisplay?.Text = $"SHIELD {shield:F0}";
        }
    }

    private void FadeOverlay()
    {
        var colour = healthStatesEffect.Colour;
        if (!_isInvulnerable)
            healthStatesEffect.Colour = colour.WithAlpha(MathF.Max(colour.A - Clock.Delta * fadeOutTime, 0));
    }
}
