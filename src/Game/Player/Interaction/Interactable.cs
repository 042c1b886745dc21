namespace skarvel;

/// <summary>Something that the player uses by looking at its collider and holding the interact input.</summary>
public class Interactable : Component
{
    public string interactText = "Use";
    public bool isInteractable = true;

    /// <summary>Using it first asks for a rewarded ad.</summary>
    public bool needReward;

    protected SceneObject player = null!;

    /// <summary>A look at any collider of the body that carries it finds it too, and not only a look at its own collider.</summary>
    public virtual bool CoversBody => false;

    /// <summary>What a look at a collider finds: the collider's own, or else the one that stands for the whole body it is part of.</summary>
    public static Interactable? Of(Collider collider)
    {
        if (collider.Object.Get<Interactable>() is { } own)
            return own;
        if (collider.Body?.Object is not { } body)
            return null;
        if (body.Get<Interactable>() is { CoversBody: true } whole)
            return whole;
        foreach (SceneObject part in body.Children)
        {
            if (part.Active && part.Get<Interactable>() is { CoversBody: true } found)
                return found;
        }
        return null;
    }

    public virtual void Interact() => Log.Info("Interacted with" + Object.Name);

    /// <summary>Called once when the player's look settles on it.</summary>
    public virtual void Highlight() { }

    /// <summary>How far from the eye a look finds it: the player's usual reach, unless it is worked from further.</summary>
    public virtual float Reach(float usual) => usual;

    /// <summary>Whether the player, with this weapon in hand, is told that it cannot be used.</summary>
    public virtual bool IsForbiddenTo(WeaponController hands) => false;

    [Injected]
    private void Construct([Named(Tags.Player)] SceneObject playerObject) => player = playerObject;
}
