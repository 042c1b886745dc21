using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The soft pop with which the control on its object answers a press.</summary>
public sealed class ClickSound : Component, IPointerDown
{
    private static readonly Sound Pop = new("Button", Click(2600), Thump(0.07f, 520)) { Level = 0.3f };

    public void OnPointerDown(PointerEvent e)
    {
        if (Get<UiControl>() is not { Interactable: false })
            Mixer.Play(Pop);
    }
}
