namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>
/// The shark: the catfish's partner, which roams the sea far and wide just under the surface and hunts the player only while the
/// player sails or swims. Unlike other bosses it joins the room's fight.
/// </summary>
public sealed class SharkFightObject : BossFightObject
{
    /// <summary>How far under the water line its back swims.</summary>
    public const float SwimDepth = 0.8f;

    private const float HoldDepth = 3f;

    public override void StartFight() => isFighting = true;

    public override void CreateBotScanner() =>
        BotScanner = new SharkScannerImpl(Collider, player, fightTeam, BotAttacks, Scenes.Container?.TryGet<PlayerTracking>());

    protected override void InstallStates() => StateMachine.Factory.CreateShark(Scenes.Container?.TryGet<PlayerTracking>());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rb.UsesGravity = false;
    }

    /// <summary>Back to roaming once it has stopped with nothing left to hunt, as when the player goes ashore.</summary>
    protected override void OnFrame()
    {
        if (Damageable.IsAlive && fightAnimation.FightAnimationState == FightAnimationState.Idle && !BotScanner.HasTarget
            && StateMachine.CurrentState is not SharkRandomMoveState)
            StateMachine.EnterState<BotRandomMoveState>();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (Damageable.IsAlive && !rb.Kinematic)
            rb.Velocity = rb.Velocity.WithY((PlayerTracking.WaterLevel - SwimDepth - rb.Position.Y) * HoldDepth);
    }
}
