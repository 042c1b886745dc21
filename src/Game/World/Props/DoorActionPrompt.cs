namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// Shows the interact prompt over a door leaf or a lift button, and with it the touch HUD's interact button. The press itself
/// is worked by <see cref="DoorAction"/> at once, from any distance, so using the prompt adds nothing of its own.
/// </summary>
public sealed class DoorActionPrompt : Interactable
{
    public override void Interact() { }

    /// <summary>E works it from wherever it is in sight, so the prompt shows from as far.</summary>
    public override float Reach(float usual) => float.PositiveInfinity;
}
