namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>The HUD's shoot buttons, in their order.</summary>
public enum AttackButton
{
    Main,
    Second,
    Third,
    Fourth,
}

/// <summary>Which of a driven fighter's attacks lies on which button.</summary>
public static class AttackButtons
{
    /// <summary>The attacks by <see cref="AttackButton"/>: the best ranged one, then the blow, then the laser of one who also has rockets.</summary>
    public static IBotAttack?[] Assign(IBotAttack[] attacks)
    {
        IBotAttack? melee = Last<MeleeBotAttack>(attacks);
        IBotAttack? rocket = Last<RocketBotAttack>(attacks);
        IBotAttack? laser = Last<LaserBotAttack>(attacks);
        IBotAttack? ranged = rocket ?? laser ?? Last<EnergyBallBotAttack>(attacks) ?? Last<MachineGunBotAttack>(attacks);
        return ranged is null ? [melee] : [ranged, melee, rocket is null ? null : laser];
    }

    private static IBotAttack? Last<T>(IBotAttack[] attacks) where T : IBotAttack => attacks.LastOrDefault(attack => attack is T);
}
