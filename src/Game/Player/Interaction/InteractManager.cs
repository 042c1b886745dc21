/*
 * Runs a look, hold and use cycle each frame while the player is controllable. Detect casts a ray
 * from the camera and sets or clears lookingAt, Hold then counts the time the input is held on
 * that target, and a full count calls its Interact. After a use, alreadyInteracted halts the whole
 * cycle, weapon drops included, until interactInterval has passed. The user interface is told of
 * each change through UIEvents.
 */
namespace skarvel;

/// <summary>Finds what the player looks at, times the hold that uses it, and drops weapons and attachments.</summary>
public sealed partial class InteractManager : Component
{
    /// <summary>
    /// Where each hold starts counting. Being just below zero, it adds 0.01 seconds: a requirement
    /// of 0.5 takes 0.51 seconds of holding.
    /// </summary>
    private const float NotHolding = -0.01f;

    public int mask;
    public float detectInteractionDistance;
    public float progressRequiredToInteract;
    public float interactInterval = 0.4f;
    public bool canInspect, realtimeAttachmentCustomization, displayCurrentAttachmentsOnly, inspecting;
    public Events events = new();

    private PlayerMovement playerMovement = null!;
    private WeaponController wcon = null!;
    private float progressElapsed = NotHolding;
    private bool alreadyInteracted;

    public Interactable? lookingAt { get; private set; }

    public void GenerateInspectionUI() => UIEvents.onGenerateInspectionUI?.Invoke(wcon);

    /// <summary>
    /// Called by the timer that Hold starts; calling it sooner ends the pause early.
    /// </summary>
    public void ResetInteractTimer() => alreadyInteracted = false;

    protected override void OnWake()
    {
        wcon = Require<WeaponController>();
        playerMovement = Require<PlayerMovement>();
    }

    protected override void OnEnabled() => UIEvents.onAttachmentUIElementClicked += DropAttachment;

    protected override void OnDisabled()
    {
        UIEvents.onAttachmentUIElementClicked = null;
        Forget();
    }

    protected override void OnFrame()
    {
        if (alreadyInteracted || !PlayerStats.Controllable)
            return;
        Detect();
        Hold();
        DropWeaponIfAsked();
    }

    private void Detect()
    {
        var eye = wcon.mainCamera.Object;
        // The ground layers are in the mask so that a wall stops the ray before it reaches
        // something behind the wall.
        int layers = mask | playerMovement.whatIsGround;
        bool hits = Casts.Ray(eye.Position, eye.Forward, out var hit, mask: layers, triggers: true);
        Interactable? seen = hits ? Interactable.Of(hit.Collider) : null;

        // The look reaches as far as the usual reach, or as far as the thing it meets is worked from.
        if (!hits || hit.Distance > (seen?.Reach(detectInteractionDistance) ?? detectInteractionDistance))
            Forget();
        else if (seen?.IsForbiddenTo(wcon) == true)
            UIEvents.forbiddenInteraction?.Invoke();
        else if (seen is { isInteractable: true })
            Offer(seen);

        // Anything else within reach, such as a wall beside the target, leaves the target and its prompt as they were.
    }

    private void Offer(Interactable seen)
    {
        // Highlight and the prompt belong to the moment the target changes, so a look that stays
        // on it ends here.
        if (seen == lookingAt)
            return;
        lookingAt = seen;
        seen.Highlight();
        UIEvents.allowedInteraction?.Invoke(seen.needReward);
    }

    /// <summary>
    /// Detect calls this in every frame that finds nothing within reach, so listeners to both
    /// events must bear being called again and again.
    /// </summary>
    private void Forget()
    {
        lookingAt = null;
        progressElapsed = NotHolding;
        UIEvents.disableInteractionUI?.Invoke();
        UIEvents.onFinishInteractionProgress?.Invoke();
    }

    private void Hold()
    {
        // The target can have been destroyed since it was last seen, for instance by its own use.
        if (!lookingAt.Exists())
        {
            progressElapsed = NotHolding;
            return;
        }
        if (!InputManager.interacting)
        {
            progressElapsed = NotHolding;
            UIEvents.onFinishInteractionProgress?.Invoke();
            return;
        }

        progressElapsed += Clock.Delta;
        // The check avoids dividing by zero when no hold is required. The share can be slightly
        // negative in the first frame, as the count starts below zero.
        if (progressRequiredToInteract > 0)
            UIEvents.onInteractionProgressChanged?.Invoke(progressElapsed / progressRequiredToInteract);
        if (progressElapsed < progressRequiredToInteract)
            return;

        // The pause and its end are set up before Interact, so they stand even if Interact throws.
        // Forget has to come after it, because it clears lookingAt.
        alreadyInteracted = true;
        After(interactInterval, ResetInteractTimer);
        lookingAt.Interact();
        Forget();
        events.OnFinishedInteraction.Raise();
    }

    public sealed class Events
    {
        public Signal OnFinishedInteraction = new();
    }
}
