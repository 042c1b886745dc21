namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Plain fighters with known numbers, so that tests of the rules do not depend on the roster's tuning.</summary>
internal static class Sparring
{
    public static FighterRecipe Partner(Team team = Team.Enemy, string name = "Partner") =>
        new(name, team, new Humanoid(1.9f, Physique.Standard, Complexion.Tan));

    extension(FightObject fighter)
    {
        public BotBaseState State => fighter.Require<FighterStateMachine>().CurrentState;

        public float Health => fighter.Damageable.CurrentHealth;
    }
}
