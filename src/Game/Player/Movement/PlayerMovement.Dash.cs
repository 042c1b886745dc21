/*
 * Holds the dash settings and counts the charges. HasDash tells whether a dash may start, and
 * SpendDash takes a charge without checking, so callers must ask first.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    public DashMethod dashMethod;
    public bool canDash;
    public bool damageProtectionWhileDashing;
    public bool dashing;
    public float dashForce;

    public bool infiniteDashes;
    public int amountOfDashes = 3;
    public float dashCooldown;
    public int currentDashes;
    public float dashDuration;
    public bool canShootWhileDashing;
    public float fovToAddOnDash;

    public enum DashMethod { ForwardAlways, InputBased, Free }

    public bool HasDash => canDash && (infiniteDashes || currentDashes > 0);

    /// <summary>Uses up one charge, which comes back after the cooldown.</summary>
    public void SpendDash()
    {
        currentDashes--;
        // Each charge has its own timer: with a cooldown of 5, charges spent at seconds 0 and 1
        // return at 5 and 6.
        After(dashCooldown, RegainDash);
        UIEvents.onDashUsed?.Invoke(currentDashes);
    }

    private void RegainDash()
    {
        currentDashes++;
        UIEvents.onDashGained?.Invoke();
    }
}
