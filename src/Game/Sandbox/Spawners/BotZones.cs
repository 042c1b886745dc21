namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A trigger that acts on spawners' fighters, and on no others.</summary>
public abstract class BotZone : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        // A fighter's collider lies below its root, so the fighter is found through the body.
        if (!other.IsTrigger && other.Body?.Get<BotMove>() is { } bot)
            Act(bot);
    }

    protected abstract void Act(BotMove bot);
}

/// <summary>Sends fighters the way it points.</summary>
public sealed class BotChangeDirectory : BotZone
{
    protected override void Act(BotMove bot) => bot.MoveToPoint(bot.Object.Position + Object.Forward * BotMove.FarAway);
}

/// <summary>Sends fighters right, straight on and left, in turn.</summary>
public sealed class BotSpreading : BotZone
{
    private const float StepDegrees = 45f;
    private const int Turns = 3;

    public int currentSpreading;
    public int[] spreading = [1, 0, -1];

    protected override void Act(BotMove bot)
    {
        Quaternion turn = Quaternion.Euler(0f, spreading[currentSpreading % spreading.Length] * StepDegrees, 0f);
        bot.MoveToPoint(Object.Position + turn * Object.Forward * BotMove.FarAway);
        currentSpreading = (currentSpreading + 1) % Turns;
    }
}

/// <summary>Stops fighters.</summary>
public sealed class BotStopMovment : BotZone
{
    protected override void Act(BotMove bot) => bot.StopMoving();
}

/// <summary>Moves fighters to the other side.</summary>
public sealed class BotChangeTeam : BotZone
{
    protected override void Act(BotMove bot)
    {
        if (bot.Get<FightTeam>() is { } team)
            team.ChangeTeam(!team.isEnemy);
    }
}

/// <summary>Kills fighters.</summary>
public sealed class BotDeath : BotZone
{
    private const float Lethal = 2147483648f;

    protected override void Act(BotMove bot) => bot.Get<IDamageable>()?.Damage(Lethal, DeathFrom.Default);
}
