namespace Wendlow.Games.Zentrova.Content;

/// <summary>Keeps the label on its object worded for the device in use.</summary>
public sealed class WordedLabel : Component
{
    public Wording Wording = "";

    protected override void OnLateFrame() => Require<UiText>().Text = Wording.Current;
}
