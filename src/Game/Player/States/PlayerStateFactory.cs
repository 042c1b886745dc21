/*
 * Passes itself to each state, so that any state can ask for the next one.
 */
namespace skarvel;

/// <summary>Makes a new state object for every switch.</summary>
public sealed class PlayerStateFactory(PlayerStates context)
{
    public PlayerBaseState Default() => new PlayerDefaultState(context, this);

    public PlayerBaseState Jump() => new PlayerJumpState(context, this);

    public PlayerBaseState Crouch() => new PlayerCrouchState(context, this);

    public PlayerBaseState Die() => new PlayerDeadState(context, this);

    /// <summary>
    /// Reads the input now, which fixes it for the whole dash; vertical input becomes Z.
    /// </summary>
    public PlayerBaseState Dash() => new PlayerDashState(context, this, new Vector3(InputManager.x, 0, InputManager.y));
}
