namespace skarvel;

/// <summary>The mark at the centre of the view.</summary>
public sealed class Crosshair : Component
{
    public UiImage crosshairImage = null!;
    public Colour defaultColor, enemySpottedColor;

    public void SpotEnemy(bool condition) => crosshairImage.Colour = condition ? enemySpottedColor : defaultColor;
}
