namespace skarvel;

/// <summary>Something that the player uses by looking at its collider and holding the interact input.</summary>
public class Interactable : Component
{
    public string interactText = "Use";
    public bool isInteractable = true;

    /// <summary>Using it first asks for a rewarded ad.</summary>
    public bool needReward;

    protected SceneObject player = null!;

    public virtual void Interact() => Log.Info("Interacted with" + Object.Name);

    /// <summary>Called once when the player's look settles on it.</summary>
    public virtual void Highlight() { }

    /// <summary>Whether the player, with this weapon in hand, is told that it cannot be used.</summary>
    public virtual bool IsForbiddenTo(WeaponController hands) => false;

    [Injected]
    private void Construct([Named(Tags.Player)] SceneObject playerObject) => player = playerObject;
}
