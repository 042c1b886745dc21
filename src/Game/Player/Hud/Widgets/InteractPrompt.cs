namespace skarvel;

/// <summary>Says what using the thing in sight will do.</summary>
public sealed class InteractPrompt : Component
{
    public UiText label = null!;

    protected override void OnLateFrame() => label.Text = ThePlayer.Require<InteractManager>().lookingAt?.interactText ?? "";
}
