/*
 * Shows a cool-down by filling an image from empty to full, and a refused or finished one by a
 * colour flash. Starting either kills its predecessor, so two tweens never compete for one
 * property.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Drives the HUD image of a special weapon's cool-down. Without an image it does nothing.</summary>
public sealed class CooldownIndicator(UiImage? image)
{
    private const float FlashSeconds = 0.25f;

    private Tween? _filling;
    private Tween? _flash;

    public void Fill(float seconds)
    {
        Reset();
        image?.Fill = 0;
        _filling = image?.TweenFill(1, seconds).Eased(Ease.Linear);
    }

    public void FlashRefused() => Flash(Colour.Red);

    public void FlashReady() => Flash(Colour.Green);

    public void Reset()
    {
        _filling?.Kill();
        image?.Fill = 1;
        CheckTweenerColor();
    }

    private void Flash(Colour colour)
    {
        CheckTweenerColor();
        _flash = image?.TweenColour(colour, FlashSeconds).Yoyo();
    }

    /// <summary>
    /// A flash killed half-way would leave its tint behind, so white is restored.
    /// </summary>
    private void CheckTweenerColor()
    {
        _flash?.Kill();
        image?.Colour = Colour.White;
    }
}
