namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The HUD's label of a throw's score, which floats up the screen as it shows.</summary>
public sealed class PlayerScoreHolder : Component
{
    public UiRect rectTransform = null!;
    public UiText text = null!;
    public Vector2 startPos = new(0, -65);

    public void Show(int score)
    {
        text.Text = $"YOUR SCORE {score}";
        rectTransform.Position = startPos;
        rectTransform.Object.Active = true;
        rectTransform.TweenY(250, 1);
    }

    public void Hide()
    {
        rectTransform.Object.Active = false;
        rectTransform.Position = startPos;
    }
}
